namespace Tarvo.Content;

/// <summary>The assets of every bundle, in memory, as the sources assembled them.</summary>
public sealed class ContentSet
{
    private readonly SortedDictionary<string, List<Asset>> _bundles = new(StringComparer.Ordinal);
    private readonly List<object> _offers = [];

    /// <summary>Runs the sources. Their order decides the order of the assets, however the threads interleave.</summary>
    public ContentSet(params IReadOnlyList<ContentSource> sources)
    {
        Sources = sources;
        foreach (var name in Client.BundleNames.Data)
        {
            _bundles[name] = [];
        }

        RunAll((source, content) => source.Build(content));
        RunAll((source, content) => source.Assemble(this, content));
    }

    public IReadOnlyList<ContentSource> Sources { get; }

    public IReadOnlyDictionary<string, List<Asset>> Bundles => _bundles;

    /// <summary>Builds the whole of the game's content.</summary>
    public static ContentSet OfEverySource() => new([
        .. typeof(ContentSet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentSource)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (ContentSource)Activator.CreateInstance(type)!),
    ]);

    /// <summary>The assets of a type that the bundles list.</summary>
    public IEnumerable<T> All<T>() => _bundles.Values.SelectMany(assets => assets).OfType<T>();

    public IEnumerable<T> Offered<T>() => _offers.OfType<T>();

    private void RunAll(Action<ContentSource, ContentBuilder> step)
    {
        var builders = new ContentBuilder[Sources.Count];
        Parallel.For(0, builders.Length, index => step(Sources[index], builders[index] = new ContentBuilder()));
        foreach (var builder in builders)
        {
            _offers.AddRange(builder.Offers);
            foreach (var (bundle, asset) in builder.Assets)
            {
                _bundles.TryAdd(bundle, []);
                _bundles[bundle].Add(asset);
            }
        }
    }
}

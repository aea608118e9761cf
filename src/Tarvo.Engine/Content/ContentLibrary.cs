namespace Tarvo.Engine;

/// <summary>Fetches bundles through the versioned cache, and knows which of them are open.</summary>
public sealed class ContentLibrary : Service
{
    private readonly Dictionary<string, ContentBundle> _open = [];
    private readonly CancellationTokenSource _ending = new();

    // A crowd's skins arrive together. Read a few at a time, so that they leave the frame its share of the processor, and
    // the buffers that reading borrows serve one bundle after another instead of being made for each.
    private readonly SemaphoreSlim _readers = new(Math.Clamp(Environment.ProcessorCount / 4, 1, 4));
    private readonly BundleCache _cache = new(Path.Combine(Machine.DataFolder, "bundles"));

    public static ContentLibrary Current => Runtime.Current.Get<ContentLibrary>();

    public ContentTypes Types { get; set; } = new();

    public WebDownload Download { get; } = new();

    /// <summary>Asks the server, whatever the cache holds.</summary>
    public BundleRequest Request(string address) =>
        new(progress => Task.Run(() => Download.Get(address, progress, _ending.Token)));

    /// <summary>Asks for one version of a bundle. When the cache has it, the request is done at once.</summary>
    public BundleRequest Request(string address, string name, string hash) => new(async progress =>
        _cache.Read(name, hash) ?? await Task.Run(() => Fetch(address, name, hash, progress)).ConfigureAwait(false));

    /// <summary>The open bundle of exactly that name.</summary>
    public ContentBundle? Find(string name) => _open.GetValueOrDefault(name);

    /// <summary>Reads a bundle, unless it is open already, and offers its scenes. Its dependencies should be open.</summary>
    public ContentBundle Open(string name, byte[] bytes)
    {
        if (!_open.TryGetValue(name, out var bundle))
        {
            HashSet<string> missing = [];
            _open[name] = bundle = BundleReader.Read(name, bytes, Types, address => Resolve(address, missing));
            if (missing.Count > 0)
            {
                Log.Warning($"The bundle \"{name}\" lacks its assets from: {string.Join(", ", missing)}");
            }

            bundle.Scenes.ToList().ForEach(Stage.Offer);
        }

        return bundle;
    }

    /// <summary>
    /// Reads a bundle on another thread, for its caller alone: it does not count as open, and offers no scenes.
    /// </summary>
    public Task<ContentBundle> ReadInBackground(string name, byte[] bytes, ContentTypes types)
    {
        var open = new Dictionary<string, ContentBundle>(_open);
        return Task.Run(async () =>
        {
            await _readers.WaitAsync().ConfigureAwait(false);
            try
            {
                return BundleReader.Read(
                    name, bytes, types, address => open.GetValueOrDefault(address.Bundle)?.Assets[address.Index]);
            }
            finally
            {
                _readers.Release();
            }
        });
    }

    public override void Dispose() => _ending.Cancel();

    internal void Forget(ContentBundle bundle)
    {
        if (Find(bundle.Name) == bundle)
        {
            _open.Remove(bundle.Name);
            bundle.Scenes.ToList().ForEach(Stage.Withdraw);
        }
    }

    private async Task<byte[]> Fetch(string address, string name, string hash, Action<float> progress)
    {
        var bytes = await Download.Get(address, progress, _ending.Token).ConfigureAwait(false);
        if (ContentHash.Of(bytes) != hash)
        {
            throw new ContentException($"The bundle \"{name}\" arrived damaged");
        }

        _cache.Write(name, hash, bytes);
        return bytes;
    }

    private Asset? Resolve(AssetAddress address, HashSet<string> missing)
    {
        var asset = Find(address.Bundle)?.Assets[address.Index];
        if (asset is null)
        {
            missing.Add(address.Bundle);
        }

        return asset;
    }
}

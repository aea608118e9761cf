using System.Collections;

namespace Tarvo.Content;

/// <summary>
/// Looks for what a player would meet as a hole. Each source adds its rules in <see cref="ContentSource.Check"/>.
/// </summary>
public sealed class ContentCheck
{
    private readonly List<(object Value, string Where)> _values = [];
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _problems = [];

    private ContentCheck(ContentSet content)
    {
        Content = content;
        foreach (var (bundle, assets) in content.Bundles)
        {
            assets.ForEach(asset => Visit(asset, bundle));
        }
    }

    public ContentSet Content { get; }

    /// <summary>Every problem of the content, one a line.</summary>
    public static IReadOnlyList<string> Run(ContentSet content)
    {
        var check = new ContentCheck(content);
        foreach (var source in content.Sources)
        {
            source.Check(check);
        }

        return [.. check._problems.Distinct()];
    }

    /// <summary>Every asset, component, record or array of a type, however deep in a bundle it lies.</summary>
    public IEnumerable<T> All<T>() => _values.Select(found => found.Value).OfType<T>();

    public void Fail(string problem) => _problems.Add(problem);

    /// <summary>Reports, with its place, every value of a type that is not sound.</summary>
    public void Each<T>(Func<T, bool> isSound, string problem) => _problems.AddRange(
        _values.Where(found => found.Value is T value && !isSound(value)).Select(found => $"{found.Where}: {problem}"));

    /// <summary>Reports every id that occurs twice.</summary>
    public void Unique<TId>(string what, IEnumerable<TId> ids) => _problems.AddRange(
        ids.GroupBy(id => id).Where(same => same.Count() > 1).Select(same => $"Duplicate {what} {same.Key}"));

    /// <summary>Reports every id in use that is not among those defined.</summary>
    public void Defined<TId>(string what, IEnumerable<TId> used, IEnumerable<TId> defined) =>
        _problems.AddRange(used.Except(defined).Select(id => $"There is no {what} {id}"));

    private void Visit(object? value, string where)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive || (value is not ValueType && !_seen.Add(value)))
        {
            return;
        }

        where = value is Asset or SceneObject && value.ToString() is { Length: > 0 } name ? $"{where} > {name}" : where;
        _values.Add((value, where));
        foreach (var part in PartsOf(value))
        {
            Visit(part, where);
        }
    }

    private static IEnumerable<object?> PartsOf(object value) => value switch
    {
        SceneObject node => node.Components.Concat<object>(node.Children),
        IList list => BundleFormat.IsRaw(SavedMembers.ElementType(list.GetType())!) ? [] : list.Cast<object?>(),
        _ => BundleFormat.MembersOf(value.GetType()).Select(member => member.Get(value)),
    };
}

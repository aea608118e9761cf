namespace Tarvo.Content;

/// <summary>Collects what one <see cref="ContentSource"/> contributes.</summary>
public sealed class ContentBuilder
{
    internal List<(string Bundle, Asset Asset)> Assets { get; } = [];

    internal List<object> Offers { get; } = [];

    /// <summary>
    /// Lists an asset in a bundle. What it refers to travels with it, unless that is listed in another bundle, which then
    /// becomes a dependency.
    /// </summary>
    public T Add<T>(string bundle, T asset)
        where T : Asset
    {
        Assets.Add((bundle, asset));
        return asset;
    }

    /// <summary>Hands a part to the source that assembles parts of its type.</summary>
    public void Offer(object part) => Offers.Add(part);
}

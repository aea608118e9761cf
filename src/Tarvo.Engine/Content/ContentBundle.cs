namespace Tarvo.Engine;

/// <summary>The assets of one bundle, in memory.</summary>
public sealed class ContentBundle
{
    private readonly Texture[] _textures;

    internal ContentBundle(string name, Asset[] assets, Texture[] textures) =>
        (Name, Assets, _textures) = (name, assets, textures);

    public string Name { get; }

    /// <summary>The assets that the bundle lists, in its order; what they refer to is reached through them.</summary>
    public IReadOnlyList<Asset> Assets { get; }

    public IEnumerable<SceneTemplate> Scenes => Assets.OfType<SceneTemplate>();

    /// <summary>Takes the bundle and its scenes out of the library. What came from it lives on unless it is destroyed.</summary>
    public void Close(bool destroyTextures = false)
    {
        ContentLibrary.Current.Forget(this);
        if (destroyTextures)
        {
            Array.ForEach(_textures, texture => texture.Destroy());
        }
    }
}

namespace Tarvo.Content;

public sealed partial class Canvas
{
    public Texture ToTexture(string name) => new(width, height, PixelFormat.Rgba32, Bytes.ToArray()) { Name = name };

    /// <summary>On a texture of its own, and centred unless a pivot is given. Small pictures belong in an atlas.</summary>
    public Sprite ToSprite(string name, Vector2? pivot = null) =>
        new(ToTexture(name)) { Name = name, Pivot = pivot ?? new(0.5f) };
}

namespace Tarvo.Engine;

/// <summary>A rectangle of a texture, with its size and its pivot in the world.</summary>
public sealed class Sprite : Asset, IMortal
{
    public Sprite()
    {
    }

    /// <summary>The whole texture unless a source is given.</summary>
    public Sprite(Texture texture, Rect? source = null)
    {
        Texture = texture;
        Source = source ?? new Rect(0, 0, texture.Width, texture.Height);
    }

    public Texture Texture { get; set; } = Texture.White;

    /// <summary>In pixels; Y counts the texture's rows as they are stored.</summary>
    public Rect Source { get; set; } = new(0, 0, 1, 1);

    /// <summary>The point that sits on the object: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; set; } = 16;

    /// <summary>The width in pixels of the edge that keeps its size when a widget stretches the sprite.</summary>
    public float Border { get; set; }

    public bool IsDestroyed => Texture.IsDestroyed;

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Source.Size / PixelsPerUnit, Source.Size / PixelsPerUnit);
}

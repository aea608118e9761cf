namespace Tarvo.Engine;

/// <summary>Shows one sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer, IAnimated
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Without a sprite it is a point, so that a camera still finds it.</summary>
    public override Rect Bounds
    {
        get
        {
            var local = Sprite?.Bounds ?? default;
            return (FlipX ? local with { X = -local.MaxX } : local).Transform(Object.ToWorld);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is { } sprite)
        {
            var area = sprite.Bounds;
            list.Add(sprite, FlipX ? area with { X = -area.X, Width = -area.Width } : area, Color);
        }
    }

    void IAnimated.ShowFrame(Sprite? sprite) => Sprite = sprite;

    void IAnimated.SetAlpha(float alpha) => Color = Color with { A = (byte)(Math.Clamp(alpha, 0, 1) * 255 + 0.5f) };
}

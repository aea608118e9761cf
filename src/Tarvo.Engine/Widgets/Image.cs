namespace Tarvo.Engine;

/// <summary>How an image is uncovered as its fill goes from 0 to 1.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <summary>From twelve o'clock.</summary>
    Anticlockwise,
}

/// <summary>A sprite, or a part of the skin. With neither it draws nothing. It may have children.</summary>
public class Image : Widget
{
    private Sprite? _sprite;
    private string? _part;

    /// <summary>What is shown. Setting it replaces <see cref="Part"/>.</summary>
    [Transient]
    public Sprite? Sprite
    {
        get => _sprite ?? (_part is null ? null : Theme.Icon(_part));
        set => (OwnSprite, Part) = (value, null);
    }

    /// <summary>The sprite that was given directly, which wins over the part.</summary>
    public Sprite? OwnSprite { get => _sprite; set => Change(ref _sprite, value); }

    /// <summary>The name of an icon or nine-slice part of the skin.</summary>
    public string? Part
    {
        get => _part;
        set
        {
            Change(ref _part, value);
            OwnSprite = value is null ? _sprite : null;
        }
    }

    public Color Color { get; set => ChangeLook(ref field, value); } = Color.White;

    /// <summary>When off, a picture is stretched over the whole rectangle.</summary>
    public bool KeepsAspect { get; set => ChangeLook(ref field, value); } = true;

    public float Fill { get; set => ChangeLook(ref field, value); } = 1;

    public FillMode FillMode { get; set => ChangeLook(ref field, value); }

    /// <summary>Degrees anticlockwise about its middle.</summary>
    public float Rotation { get; set => ChangeLook(ref field, value); }

    private Vector2 PictureSize => Sprite is { Border: 0 } sprite ? sprite.Source.Size * Theme.PixelSize : Vector2.Zero;

    protected override Vector2 MeasureContent(float width) => Vector2.Max(PictureSize, base.MeasureContent(width));

    protected override float LeastContentWidth() => Math.Max(PictureSize.X, base.LeastContentWidth());

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not { } sprite || !(Fill > 0))
        {
            return;
        }
        var rect = ContentRect;
        if (KeepsAspect && sprite.Border == 0)
        {
            var zoom = rect.Size / sprite.Source.Size;
            rect = Rect.Around(rect.Center, sprite.Source.Size * Math.Min(zoom.X, zoom.Y));
        }
        if (Fill < 1)
        {
            painter.Filled(sprite, rect, Color, FillMode, Fill);
        }
        else if (_sprite is null && Rotation == 0)
        {
            painter.Part(_part!, rect, Color, painter.State);
        }
        else
        {
            painter.Sprite(sprite, rect, Color * SkinPart.Tint(painter.State), Rotation);
        }
    }
}

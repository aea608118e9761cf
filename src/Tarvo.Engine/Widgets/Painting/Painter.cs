namespace Tarvo.Engine;

/// <summary>What a widget draws with. Rectangles are in the widget's own units, and land on whole pixels.</summary>
public sealed partial class Painter
{
    private readonly WidgetService _service;
    private Placement _place;
    private float _canvasScale;
    private float _alpha;

    internal Painter(WidgetService service) => _service = service;

    /// <summary>The state of the control that the widget is the face of.</summary>
    public ControlState State { get; private set; }

    internal DrawList List { get; private set; } = null!;

    /// <summary>Paints lines of text that lie wholly outside the clip too, for a picture that is kept as it moves.</summary>
    internal bool PaintsUnseenLines { get; init; }

    public void Fill(Rect rect, Color color) =>
        List.Add(_service.Atlas.Texture, Snap(rect), GlyphAtlas.WhiteSource, Faded(color));

    /// <summary>Draws a named part or icon of the skin.</summary>
    public void Part(string name, Rect rect, Color color, ControlState state = ControlState.Normal)
    {
        if (name == Chrome.Solid)
        {
            Fill(rect, color * SkinPart.Tint(state));
        }
        else if (_service.Part(name)?.In(state) is var (sprite, tint))
        {
            Sprite(sprite, rect, color * tint);
        }
    }

    /// <summary>A sprite with a border is stretched in nine slices. The rotation is in degrees, anticlockwise.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color color, float rotation = 0)
    {
        var area = Snap(rect);
        if (area.IsEmpty)
        {
            return;
        }
        if (rotation != 0)
        {
            List.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(rotation), area.Center);
        }
        if (sprite.Border > 0)
        {
            Slices(sprite, area, Faded(color));
        }
        else
        {
            List.Add(sprite, area, Faded(color));
        }
        List.Transform = Matrix3x2.Identity;
    }

    /// <summary>Draws a share of a sprite, from 0 to 1.</summary>
    public void Filled(Sprite sprite, Rect rect, Color color, FillMode mode, float share)
    {
        if (mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            Pie(sprite, Snap(rect), Faded(color), share, mode == FillMode.Clockwise ? 1 : -1);
            return;
        }
        PushClip(mode == FillMode.FromLeft
            ? rect with { Width = rect.Width * share } : rect with { Height = rect.Height * share });
        Sprite(sprite, rect, color);
        PopClip();
    }

    public void PushClip(Rect rect) => List.PushClip(Snap(rect));

    public void PopClip() => List.PopClip();

    internal void Begin(DrawList list, in PlacedWidget placed)
    {
        (List, _place, _canvasScale, _alpha, State) = (list, placed.Place, placed.CanvasScale, placed.Alpha, placed.State);
    }

    internal Rect Snap(Rect rect) => _place.Snap(rect);

    private Color Faded(Color color) => _alpha < 1 ? color with { A = (byte)(color.A * _alpha) } : color;

    private void Slices(Sprite sprite, Rect area, Color color)
    {
        var source = sprite.Source;
        float border = sprite.Border;

        // A whole number of screen pixels to each pixel of the frame keeps its lines even.
        var edge = new Vector2(border * Math.Max(1, MathF.Round(Theme.PixelSize * _place.Scale - 0.01f)));
        edge = Vector2.Min(edge, Vector2.Truncate(area.Size / 2));
        ReadOnlySpan<float> xs = [area.X, area.X + edge.X, area.MaxX - edge.X, area.MaxX];
        ReadOnlySpan<float> ys = [area.Y, area.Y + edge.Y, area.MaxY - edge.Y, area.MaxY];
        ReadOnlySpan<float> us = [source.X, source.X + border, source.MaxX - border, source.MaxX];
        ReadOnlySpan<float> vs = [source.Y, source.Y + border, source.MaxY - border, source.MaxY];
        for (int slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            int sourceRow = sprite.Texture.RowsBottomUp ? row : 2 - row;
            var to = Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]));
            var from = Rect.Between(new(us[column], vs[sourceRow]), new(us[column + 1], vs[sourceRow + 1]));
            if (!to.IsEmpty)
            {
                List.Add(sprite.Texture, to, from, color);
            }
        }
    }

    // One triangle for each eighth of the turn, so that none has to go round a corner of the rectangle.
    private void Pie(Sprite sprite, Rect area, Color color, float share, int direction)
    {
        var middle = Corner(new Vector2(0.5f));
        for (float turn = 0; turn < share; turn += 0.125f)
        {
            var end = Corner(Rim(Math.Min(share, turn + 0.125f)));
            List.Add(sprite.Texture, middle, Corner(Rim(turn)), end, end);
        }

        Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(direction * x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }

        Vertex Corner(Vector2 at)
        {
            var texel = sprite.Source.Min + sprite.Source.Size * (sprite.Texture.RowsBottomUp ? at : at with { Y = 1 - at.Y });
            return new Vertex(area.Min + area.Size * at, color, texel / new Vector2(sprite.Texture.Width, sprite.Texture.Height));
        }
    }
}

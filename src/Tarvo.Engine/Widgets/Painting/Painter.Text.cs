/*
 * Draws laid out text letter by letter from the glyph atlas. Text runs Pass for the effect, if the
 * style has one, and then for the letters above it. Pass places the lines and hands their letters
 * to Letter, which adds the quads to List. From the pen on, positions are in screen pixels, with Y
 * growing upwards and pen.Y on the baseline. Begin has to set the placement, scale and alpha
 * first.
 */
namespace Tarvo.Engine;

public sealed partial class Painter
{
    private const int Ellipsis = '…';
    private const float ItalicSlant = 0.2f;

    // Below this size, letters on whole pixels would look unevenly spaced.
    private const float FinePlacingBelow = 24;
    private const float LargestGlyph = 400;

    /// <summary>Draws a laid out text in the vertical middle of a rectangle, or from its top when it is too tall.</summary>
    internal void Text(TextLayout layout, Rect rect, TextStyle style, TextAlign align, bool ellipsis)
    {
        if (style.Effect != TextEffect.None)
        {
            Pass(layout, rect, style, align, ellipsis, style.Effect);
        }
        Pass(layout, rect, style, align, ellipsis, TextEffect.None);
    }

    private void Pass(TextLayout layout, Rect rect, TextStyle style, TextAlign align, bool ellipsis, TextEffect effect)
    {
        float top = rect.MaxY - Math.Max(0, rect.Height - layout.Size.Y) / 2;
        // Grows with the text but stays at least one pixel: size 18 on a canvas of scale 2 gives
        // 2.
        int thickness = Math.Max(1, (int)MathF.Round(_canvasScale * style.Size / 18));
        int spread = effect == TextEffect.Outline ? thickness : 0;
        foreach (var line in layout.Lines)
        {
            // An align value of 1 takes half of the spare width and 2 all of it. A line wider than
            // the rectangle starts at its left edge.
            var start = new Vector2(rect.X + Math.Max(0, rect.Width - line.Width) * (int)align / 2, top - line.Baseline);
            var pen = Vector2.Round(_place.ToPixels(start))
                + (effect == TextEffect.Shadow ? new Vector2(0, -thickness) : default);
            if (!PaintsUnseenLines
                && (pen.Y + line.Height * _place.Scale < List.Clip.Y || pen.Y - line.Height * _place.Scale > List.Clip.MaxY))
            {
                continue;
            }
            bool tooLong = ellipsis && line.Width > rect.Width + 0.5f;
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                var own = letter.Color is { } tagged ? tagged * (Color.White with { A = style.Color.A }) : style.Color;
                var color = Faded(effect == TextEffect.None ? own : Theme.Dark with { A = own.A });
                float size = letter.Size * layout.Shrink;
                // The first letter that leaves no room of one letter size behind it becomes the
                // ellipsis: at width 100 and size 10, a letter at 85 with advance 6 reaches 101.
                bool last = tooLong && letter.X + letter.Advance + size > rect.Width;
                var at = pen + new Vector2(letter.X * _place.Scale, 0);
                Letter(last ? letter with { Code = Ellipsis } : letter, size, at, color, spread);
                if (last)
                {
                    break;
                }
            }
        }
    }

    private void Letter(Letter letter, float size, Vector2 pen, Color color, int spread)
    {
        var atlas = _service.Atlas;
        if (letter.Underlined)
        {
            // Drawn before the return for blanks, so that the line runs on under spaces.
            var stroke = new Rect(pen.X, pen.Y - MathF.Ceiling(size * _place.Scale / 6), letter.Advance * _place.Scale, 1);
            List.Add(atlas.Texture, stroke with { Height = MathF.Round(_place.Scale) }, GlyphAtlas.WhiteSource, color);
        }
        if (letter.Code is ' ' or '\n')
        {
            return;
        }

        // A widget that swells for a moment stretches the glyphs of its canvas, and does not fill the atlas with sizes.
        float pixels = Math.Min(MathF.Round(size * _canvasScale * 4) / 4, LargestGlyph);
        float zoom = _place.Scale / _canvasScale;
        // Small letters sit on thirds of a pixel, and the key takes the third as 0, 1 or 2. The
        // added 0.01 keeps the cast from falling to the third below: 10.4 becomes 10.343, whose
        // fraction times 3 is 1.03, so 1.
        float x = pixels < FinePlacingBelow ? MathF.Round(pen.X * 3) / 3 + 0.01f : MathF.Round(pen.X);
        var glyph = atlas.Get(new GlyphKey(letter.Code, pixels, letter.Bold, (int)((x - MathF.Floor(x)) * 3), spread));
        var area = new Rect(pen with { X = MathF.Floor(x) } + glyph.Corner * zoom, glyph.Source.Size * zoom);
        if (letter.Italic)
        {
            // Shears around the baseline: a point 10 pixels above it moves 2 to the right, and one
            // on it stays.
            List.Transform = new Matrix3x2(1, 0, ItalicSlant, 1, -ItalicSlant * pen.Y, 0);
        }
        List.Add(atlas.Texture, area, glyph.Source, color);
        List.Transform = Matrix3x2.Identity;
    }
}

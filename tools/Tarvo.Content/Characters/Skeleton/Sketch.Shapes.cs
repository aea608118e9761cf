namespace Tarvo.Content;

internal sealed partial class Sketch
{
    /// <summary>A shaded stroke with round ends, which may taper.</summary>
    public void Stroke(Vector2 from, Vector2 to, float radius, Ramp ramp, float? endRadius = null) =>
        Capsule(from, to, radius, endRadius ?? radius, new(Fill.Solid, Ramp: ramp));

    /// <summary>Covers a stretch of a limb, from 0 at its root to 1 at its end.</summary>
    public void Wrap(Limb limb, float from, float to, float radius, Ramp ramp) =>
        Along(limb, from, to, radius, new(Fill.Solid, Ramp: ramp));

    /// <summary>Keeps the outline off a limb that another layer draws.</summary>
    public void Join(Limb limb, float radius) => Along(limb, 0, 1, radius, new(Fill.Joined));

    /// <summary>Keeps the outline off a piece that another layer draws.</summary>
    public void Join(Stencil stencil, Rig rig, Vector2 offset) => Stamp(stencil, rig, offset, null!, null, joined: true);

    /// <summary>One pixel that gets no outline of its own.</summary>
    public void Dot(Vector2 point, Ink ink) => Put((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), new(Fill.Loose, ink));

    /// <summary>A line one pixel wide, outlined or not.</summary>
    public void Line(Vector2 from, Vector2 to, Ink ink, bool outlined = false)
    {
        Vector2 start = new(MathF.Floor(from.X), MathF.Floor(from.Y));
        Vector2 span = new Vector2(MathF.Floor(to.X), MathF.Floor(to.Y)) - start;
        float steps = Math.Max(1, Math.Max(Math.Abs(span.X), Math.Abs(span.Y)));
        for (int i = 0; i <= steps; i++)
        {
            Vector2 point = start + span * (i / steps);
            Put((int)MathF.Floor(point.X + 0.5f), (int)MathF.Floor(point.Y + 0.5f), new(outlined ? Fill.Solid : Fill.Loose, ink));
        }
    }

    /// <summary>A shaded row of pixels, from <paramref name="left"/> up to, not including, <paramref name="right"/>.</summary>
    public void Row(float left, float right, int y, Ramp ramp)
    {
        for (int x = (int)MathF.Round(left); x < MathF.Round(right); x++)
        {
            Put(x, y, new(Fill.Solid, Ramp: ramp));
        }
    }

    /// <summary>
    /// Draws a stencil. 'f' is the main material and 'g' the trim, both shaded by their edges; 0-4 and 5-9 are their fixed
    /// tones. '#' is the outline, '*' white, 'w' and 'W' cream, 'k' soot, 'p' flesh, and '_' joins another layer.
    /// </summary>
    public void Stamp(Stencil stencil, Rig rig, Vector2 offset, Ramp main, Ramp? trim = null) =>
        Stamp(stencil, rig, offset, main, trim, joined: false);

    private static Cell CellFor(char key, Ramp main, Ramp trim) => key switch
    {
        '_' => new(Fill.Joined),
        'f' => new(Fill.Solid, Ramp: main),
        'g' => new(Fill.Solid, Ramp: trim),
        _ => new(Fill.Solid, key switch
        {
            >= '0' and <= '4' => main[key - '0'],
            >= '5' and <= '9' => trim[key - '5'],
            '#' => Palette.Outline,
            '*' => Palette.White,
            'w' => Palette.Bone.Light,
            'W' => Palette.Bone.Mid,
            'k' => Palette.Slate.Mid,
            'p' => Palette.Red.Light,
            _ => throw new ArgumentException($"'{key}' is not in the legend of a stencil."),
        }),
    };

    private void Stamp(Stencil stencil, Rig rig, Vector2 offset, Ramp main, Ramp? trim, bool joined)
    {
        int y = stencil.Top + (int)MathF.Floor(offset.Y);
        foreach (string row in stencil.Rows(rig.Facing))
        {
            int left = (int)MathF.Floor(offset.X) - row.Length / 2;
            for (int i = 0; i < row.Length; i++)
            {
                if (row[i] != '.')
                {
                    Put(left + i, y, CellFor(joined ? '_' : row[i], main, trim ?? main));
                }
            }

            y--;
        }
    }

    private void Along(Limb limb, float from, float to, float radius, Cell cell)
    {
        Vector2 bend = limb.At(Math.Clamp(0.5f, from, to));
        Capsule(limb.At(from), bend, radius, radius, cell);
        Capsule(bend, limb.At(to), radius, radius, cell);
    }

    private void Capsule(Vector2 from, Vector2 to, float radius, float endRadius, Cell cell)
    {
        var margin = new Vector2(Math.Max(radius, endRadius));
        Vector2 low = Vector2.Min(from, to) - margin;
        Vector2 high = Vector2.Max(from, to) + margin;
        float length = Math.Max(Vector2.DistanceSquared(from, to), 0.0001f);
        for (int y = (int)MathF.Floor(low.Y); y < high.Y; y++)
        {
            for (int x = (int)MathF.Floor(low.X); x < high.X; x++)
            {
                Vector2 point = new Vector2(x + 0.5f, y + 0.5f) - from;
                float share = Math.Clamp(Vector2.Dot(point, to - from) / length, 0, 1);
                if (Vector2.Distance(point, (to - from) * share) <= float.Lerp(radius, endRadius, share))
                {
                    Put(x, y, cell);
                }
            }
        }
    }
}

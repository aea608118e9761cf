namespace Tarvo.Content;

// Verbs change the picture and return it; adjectives (Flipped, Scaled) return a new one.
public sealed partial class Canvas
{
    private const int SolidAlpha = 160;

    /// <summary>Whether a pixel belongs to a body, and not to a shadow or a glow.</summary>
    public bool IsSolid(int x, int y) => this[x, y].A >= SolidAlpha;

    /// <summary>Replaces every pixel that is not clear.</summary>
    public Canvas Recolour(Func<int, int, Ink, Ink> change)
    {
        for (int i = 0; i < _pixels.Length; i++)
        {
            if (!_pixels[i].IsClear)
            {
                _pixels[i] = change(i % width, i / width, _pixels[i]);
            }
        }

        return this;
    }

    /// <summary>Draws a line one pixel wide around everything solid.</summary>
    public Canvas Outline(Ink? ink = null)
    {
        Canvas before = Copy();
        return Paint((x, y) => !before.IsSolid(x, y)
            && (before.IsSolid(x - 1, y) || before.IsSolid(x + 1, y) || before.IsSolid(x, y - 1) || before.IsSolid(x, y + 1))
                ? ink ?? Palette.Outline
                : default);
    }

    /// <summary>Lights the top left rim of everything solid and shades the bottom right rim.</summary>
    public Canvas Bevel(Ramp ramp) => Recolour((x, y, ink) =>
    {
        bool lit = !IsSolid(x - 1, y) || !IsSolid(x, y - 1);
        bool shaded = !IsSolid(x + 1, y) || !IsSolid(x, y + 1);
        return lit == shaded || !IsSolid(x, y) ? ink : lit ? ramp.Light : ramp.Dark;
    });

    /// <summary>Puts a round shadow behind what is already painted.</summary>
    public Canvas Shadow(float cx, float cy, float rx, float ry) =>
        Behind(new Canvas(width, height).Ellipse(cx, cy, rx, ry, Palette.Shadow));

    /// <summary>Puts a picture of the same size behind what is already painted.</summary>
    public Canvas Behind(Canvas back)
    {
        for (int i = 0; i < _pixels.Length; i++)
        {
            _pixels[i] = _pixels[i].Over(back[i % width, i / width]);
        }

        return this;
    }

    /// <summary>Paints a part on a clear layer, outlines it, and draws it on top.</summary>
    public Canvas Part(Action<Canvas> paint, Ink? outline = null)
    {
        var layer = new Canvas(width, height);
        paint(layer);
        return Draw(layer.Outline(outline));
    }

    public Canvas Copy() => Cropped(0, 0, width, height);

    public Canvas Cropped(int x, int y, int w, int h) => new Canvas(w, h).Draw(this, -x, -y);

    /// <summary>Without its clear margins; gives where the kept part began.</summary>
    public Canvas Trimmed(out int left, out int top)
    {
        (left, top) = (width - 1, height - 1);
        (int right, int bottom) = (0, 0);
        for (int i = 0; i < _pixels.Length; i++)
        {
            if (!_pixels[i].IsClear)
            {
                (int y, int x) = Math.DivRem(i, width);
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return Cropped(left, top, Math.Max(right - left, 0) + 1, Math.Max(bottom - top, 0) + 1);
    }

    /// <summary>Mirrored left to right.</summary>
    public Canvas Flipped() => new Canvas(width, height).Paint((x, y) => this[width - 1 - x, y]);

    public Canvas UpsideDown() => new Canvas(width, height).Paint((x, y) => this[x, height - 1 - y]);

    /// <summary>Turned a quarter clockwise.</summary>
    public Canvas Turned() => new Canvas(height, width).Paint((x, y) => this[y, height - 1 - x]);

    /// <summary>Smaller by a whole factor, each pixel the mean of those it stands for. For opaque pictures.</summary>
    public Canvas Shrunk(int factor) => new Canvas(width / factor, height / factor).Paint((x, y) =>
    {
        Ink mean = this[x * factor, y * factor];
        for (int i = 1; i < factor * factor; i++)
        {
            mean = mean.Mix(this[x * factor + i % factor, y * factor + i / factor], 1f / (i + 1));
        }

        return mean;
    });

    public Canvas Scaled(int zoom) => new Canvas(width * zoom, height * zoom).Paint((x, y) => this[x / zoom, y / zoom]);
}

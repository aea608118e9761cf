namespace Tarvo.Content;

/// <summary>Draws one layer of one frame on the skeleton.</summary>
internal delegate void Painter(Sketch sketch, Rig rig);

/// <summary>
/// One frame of one layer being drawn, in the coordinates of <see cref="Rig"/>. Shading and the outline are added last, after
/// mirroring, so the light comes from the top left whichever way the character faces.
/// </summary>
internal sealed partial class Sketch(bool mirrored)
{
    /// <summary>The row of a source frame on which the feet stand.</summary>
    public const int GroundRow = 36;

    private const int Size = CompressedPlayerTexture.FrameSize;

    private readonly Cell[] _cells = new Cell[Size * Size];
    private int _left = Size;
    private int _bottom = Size;
    private int _right = -1;
    private int _top = -1;

    private enum Fill : byte
    {
        Empty,

        /// <summary>Belongs to another layer that this one joins without a seam.</summary>
        Joined,

        /// <summary>Painted, but too thin or too bright for an outline.</summary>
        Loose,
        Solid,
    }

    /// <summary>The ink of the outline.</summary>
    public Ink Edge { get; set; } = Palette.Outline;

    /// <summary>Shades and outlines what was drawn, and leaves the sketch blank for the next frame.</summary>
    public CompressedPlayerTextureQuad Finish()
    {
        // A frame with nothing in it still needs a box: one that lies inside those of both halves of the body.
        (int left, int bottom, int right, int top) = _right < 0
            ? (Size / 2, GroundRow + 9, Size / 2, GroundRow + 9)
            : (_left - 1, _bottom - 1, _right + 1, _top + 1);
        var pixels = new Color[(right - left + 1) * (top - bottom + 1)];
        for (int row = bottom, i = 0; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                Ink ink = InkAt(row * Size + column);
                pixels[i++] = new Color(ink.R, ink.G, ink.B, ink.A);
            }
        }

        Array.Clear(_cells);
        (_left, _bottom, _right, _top) = (Size, Size, -1, -1);
        return new()
        {
            m_PosX = (byte)left,
            m_PosY = (byte)bottom,
            m_PosXRect = (byte)right,
            m_PosYRect = (byte)top,
            m_Pixels = pixels,
        };
    }

    private void Put(int x, int y, Cell cell)
    {
        int column = Size / 2 + (mirrored ? -1 - x : x);
        int row = GroundRow + y;
        ref Cell target = ref _cells[row * Size + column];
        if (cell.Fill == Fill.Joined)
        {
            target = target.Fill == Fill.Empty ? cell : target;
            return;
        }

        target = cell.Fill == Fill.Loose && target.Fill == Fill.Solid ? cell with { Fill = Fill.Solid } : cell;
        _left = Math.Min(_left, column);
        _right = Math.Max(_right, column);
        _bottom = Math.Min(_bottom, row);
        _top = Math.Max(_top, row);
    }

    private Ink InkAt(int at)
    {
        Cell cell = _cells[at];
        if (cell.Fill == Fill.Empty)
        {
            return IsSolid(at - 1) || IsSolid(at + 1) || IsSolid(at - Size) || IsSolid(at + Size) ? Edge : default;
        }

        if (cell.Ramp is not { } ramp)
        {
            return cell.Ink;
        }

        bool shaded = IsEmpty(at + 1) || IsEmpty(at - Size);
        bool lit = IsEmpty(at + Size) || (IsEmpty(at - 1) && !IsEmpty(at + 2));
        return shaded && !IsEmpty(at + Size) ? ramp.Dark : lit && !shaded ? ramp.Light : ramp.Mid;
    }

    private bool IsSolid(int at) => _cells[at].Fill == Fill.Solid;

    private bool IsEmpty(int at) => _cells[at].Fill == Fill.Empty;

    /// <summary>A pixel with a fixed ink, or with a ramp whose tone depends on the edge it lies on.</summary>
    private readonly record struct Cell(Fill Fill, Ink Ink = default, Ramp? Ramp = null);
}

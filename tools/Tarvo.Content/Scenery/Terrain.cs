/*
 * Holds a map's ground as one material per pixel and offers the calls that lay it out. Floor,
 * Patch and Trail take world units, convert them with ToPixel, overwrite what was there and return
 * the terrain for chaining, so later calls lie on top of earlier ones. At and IsWalkable answer
 * for world points from the same array. The wobble table built at class initialisation roughens
 * the rims here and is shared by the painting code.
 */
namespace Tarvo.Content;

/// <summary>What the ground is made of. Everything from <see cref="Water"/> on cannot be walked on.</summary>
public enum Ground : byte
{
    /// <summary>
    /// The order carries meaning: up to Marsh the ground is green, from Soil to Carpet it gets a
    /// straight rim, and from Cliff on it is raised. A new material has to go into the right
    /// stretch.
    /// </summary>
    Grass, Woodland, Marsh, Road, Sand, Soil, Cobbles, Flagstones, Planks, Carpet, Water, Ooze, Cliff, Wall,
}

/// <summary>The ground of a map, pixel by pixel, laid out in world units from (0, 0) at its south-west corner.</summary>
public sealed partial class Terrain
{
    public const int PixelsPerUnit = 16;

    /// <summary>
    /// Must stay a power of two, because WobbleAt wraps coordinates with a bit mask. That also
    /// makes negative coordinates wrap correctly.
    /// </summary>
    private const int WobbleSize = 256;
    private static readonly float[] Wobble = MakeWobble();

    /// <summary>
    /// Row by row, with row 0 at the north edge.
    /// </summary>
    private readonly Ground[] _ground;

    public Terrain(int width, int height, Ground fill)
    {
        Width = width * PixelsPerUnit;
        Height = height * PixelsPerUnit;
        _ground = new Ground[Width * Height];
        Array.Fill(_ground, fill);
    }

    /// <summary>In pixels.</summary>
    public int Width { get; }

    /// <summary>In pixels.</summary>
    public int Height { get; }

    /// <summary>
    /// Reads outside the map return the nearest border pixel, so edge tests see no change of ground
    /// there. A map needs at least one unit each way for the clamp to be valid.
    /// </summary>
    private Ground this[int x, int y] => _ground[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    public Ground At(Vector2 point)
    {
        (int x, int y) = ToPixel(point);
        return this[x, y];
    }

    public bool IsWalkable(Vector2 point) => At(point) < Ground.Water;

    /// <summary>
    /// World y grows northwards and rows grow southwards, hence the flip. On a map 10 units high,
    /// (2, 3) becomes (32, 160 - 48 = 112). A y of 0 gives Height, one past the last row.
    /// </summary>
    public (int X, int Y) ToPixel(Vector2 point) =>
        ((int)MathF.Round(point.X * PixelsPerUnit), Height - (int)MathF.Round(point.Y * PixelsPerUnit));

    /// <summary>A rectangle with straight edges, from its south-west corner.</summary>
    public Terrain Floor(Ground ground, float x, float y, float width, float height)
    {
        (int left, int bottom) = ToPixel(new(x, y));
        (int right, int top) = ToPixel(new(x + width, y + height));
        for (int row = Math.Max(top, 0); row < Math.Min(bottom, Height); row++)
        {
            _ground.AsSpan(row * Width, Width)[Math.Max(left, 0)..Math.Min(right, Width)].Fill(ground);
        }

        return this;
    }

    /// <summary>An ellipse whose rim wanders by up to <paramref name="rough"/> pixels.</summary>
    public Terrain Patch(Ground ground, float x, float y, float rx, float ry, float rough = 22)
    {
        (int cx, int cy) = ToPixel(new(x, y));
        (rx, ry) = (rx * PixelsPerUnit, ry * PixelsPerUnit);
        // The wobble as a share of the shorter radius. With radii of 64 and 32 pixels and a rough
        // of 22 it is about 0.69, so the search box reaches 108 and 54 pixels.
        float slack = rough / Math.Min(rx, ry);
        (int reachX, int reachY) = ((int)(rx * (1 + slack)), (int)(ry * (1 + slack)));
        for (int row = Math.Max(cy - reachY, 0); row < Math.Min(cy + reachY, Height); row++)
        {
            for (int column = Math.Max(cx - reachX, 0); column < Math.Min(cx + reachX, Width); column++)
            {
                // Noise is read at the map position, not relative to the centre, so overlapping
                // patches of a trail share one continuous rim.
                float rim = 1 + slack * WobbleAt(column, row);
                if (new Vector2((column - cx) / rx, (row - cy) / ry).LengthSquared() < rim * rim)
                {
                    _ground[row * Width + column] = ground;
                }
            }
        }

        return this;
    }

    /// <summary>A winding band through x, y, x, y...</summary>
    public Terrain Trail(Ground ground, float width, params float[] points)
    {
        // A single point paints nothing, and an odd number left at the end is ignored.
        int last = points.Length / 2 - 1;
        // Clamping repeats the end points, which gives the first and last stretch the outer
        // neighbours the curve needs.
        Vector2 Point(int i) => new(points[2 * Math.Clamp(i, 0, last)], points[2 * Math.Clamp(i, 0, last) + 1]);
        for (int i = 0; i < last; i++)
        {
            (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            // Patches lie about a fifth of the width apart. With a width of 2 and points 4 apart,
            // step is 0.1, or about ten patches. Width has to be positive for t to advance.
            float step = width / 5 / Vector2.Distance(b, c);
            for (float t = 0; t < 1; t += step)
            {
                // A Catmull-Rom curve: it is at b for t = 0 and reaches c at t = 1, with a and d
                // bending it so that stretches join smoothly.
                Vector2 at = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                Patch(ground, at.X, at.Y, width / 2, width / 2, Math.Min(width * 4, 18));
            }
        }

        return this;
    }

    /// <summary>Noise from -1 to 1 that repeats seamlessly; a table, because every pixel of a map reads it.</summary>
    private static float WobbleAt(int x, int y) => Wobble[(y & (WobbleSize - 1)) * WobbleSize + (x & (WobbleSize - 1))];

    private static float[] MakeWobble()
    {
        static float Raw(int x, int y) => 1.3f * Noise.Smooth(x / 40f, y / 40f) + 0.6f * Noise.Smooth(x / 11f, y / 11f, 1)
            + 0.1f * Noise.Smooth(x / 3f, y / 3f, 2) - 1;
        float[] table = new float[WobbleSize * WobbleSize];
        for (int i = 0; i < table.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, WobbleSize);
            float across = x / (float)WobbleSize;
            // Blends four copies of the noise, one table size apart. Column 0 is wholly Raw(x +
            // 256) and column 255 almost wholly Raw(x), neighbours in the noise, so the table
            // tiles without a seam; rows work the same way.
            table[i] = float.Lerp(float.Lerp(Raw(x + WobbleSize, y + WobbleSize), Raw(x, y + WobbleSize), across),
                float.Lerp(Raw(x + WobbleSize, y), Raw(x, y), across), y / (float)WobbleSize);
        }

        return table;
    }
}

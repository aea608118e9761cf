/*
 * Turns a draw list into a Picture on the CPU. Batches and their quads are taken in list order and
 * each is blended over what is already there, so later ones lie on top. Each quad becomes two
 * triangles, and for each pixel centre inside one, the signed areas that decide coverage also
 * serve as the weights for texture position and tint.
 */
namespace Tarvo.Testing;

/// <summary>
/// Draws a draw list in software, the way the graphics device does, so that a test needs no screen for its pictures.
/// </summary>
public static class Rasteriser
{
    public static Picture Draw(DrawList list, Vector2 size)
    {
        var picture = new Picture((int)size.X, (int)size.Y);
        picture.Fill(list.Background with { A = 255 });
        foreach (var batch in list.Batches)
        {
            for (var index = batch.FirstQuad; index < batch.FirstQuad + batch.QuadCount; index++)
            {
                // FirstQuad counts quads, not vertices: quad 3 owns vertices 12 to 15.
                var quad = list.Vertices.Slice(4 * index, 4);
                // Both triangles share the diagonal from corner 0 to corner 2, so the corners must
                // run round the quad in order.
                DrawTriangle(picture, batch, quad[0], quad[1], quad[2]);
                DrawTriangle(picture, batch, quad[0], quad[2], quad[3]);
            }
        }

        return picture;
    }

    private static void DrawTriangle(Picture picture, in DrawBatch batch, Vertex a, Vertex b, Vertex c)
    {
        var area = Side(a.Position, b.Position, c.Position);
        // Written as a negation so that an area of NaN is skipped along with a flat triangle;
        // either would spoil the division below.
        if (!(Math.Abs(area) > 0))
        {
            return;
        }

        (b, c, area) = area > 0 ? (b, c, area) : (c, b, -area);
        // Only the triangle's bounding box within the clip is visited. The upper bound is
        // exclusive: a clip from 10 to 20 lets pixels 10 to 19 through.
        var min = Vector2.Max(Vector2.Round(batch.Clip.Min), Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)));
        var max = Vector2.Min(Vector2.Round(batch.Clip.Max), Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)));
        var (tintA, tintB, tintC) = (ToVector(a.Color), ToVector(b.Color), ToVector(c.Color));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                if (Covers(b.Position, c.Position, point, out var toA) && Covers(c.Position, a.Position, point, out var toB)
                    && Covers(a.Position, b.Position, point, out var toC))
                {
                    // Each weight is the area facing a corner over the whole. For corners (0,0),
                    // (4,0), (0,4) the area is 16, and the point (0.5, 0.5) gives 12, 2 and 2, so
                    // 0.75, 0.125 and 0.125.
                    var (u, v, w) = ((float)(toA / area), (float)(toB / area), (float)(toC / area));
                    var color = Sample(batch.Texture, a.UV * u + b.UV * v + c.UV * w) * (tintA * u + tintB * v + tintC * w);
                    var blended = Vector4.Lerp(ToVector(picture[x, y]), color, color.W);
                    picture[x, y] = Color.FromFloats(blended.X, blended.Y, blended.Z);
                }
            }
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive when its points run anticlockwise with y
    /// upwards. Swapping the ends of an edge only flips the sign, so neighbouring triangles agree
    /// on which side a point lies.
    /// </summary>
    private static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)from.X - point.X) * ((double)to.Y - point.Y) - ((double)from.Y - point.Y) * ((double)to.X - point.X);

    // A point exactly on an edge belongs to only one of the two triangles that share it.
    private static bool Covers(Vector2 from, Vector2 to, Vector2 point, out double side) =>
        (side = Side(from, to, point)) > 0 || (side == 0 && (to.Y < from.Y || (to.Y == from.Y && to.X < from.X)));

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        Vector4 At(float x, float y) =>
            ToVector(texture.PixelAt(Math.Clamp((int)x, 0, texture.Width - 1), Math.Clamp((int)y, 0, texture.Height - 1)));

        var (x, y) = (uv.X * texture.Width, uv.Y * texture.Height);
        if (!texture.Smooth)
        {
            return At(x, y);
        }

        // Texel centres lie at halves, hence the shift. At u = 0.5 in a texture 4 wide, x is 2 and
        // left is 1, so texels 1 and 2 mix equally.
        var (left, top) = (MathF.Floor(x - 0.5f), MathF.Floor(y - 0.5f));
        return Vector4.Lerp(
            Vector4.Lerp(At(left, top), At(left + 1, top), x - 0.5f - left),
            Vector4.Lerp(At(left, top + 1), At(left + 1, top + 1), x - 0.5f - left),
            y - 0.5f - top);
    }

    private static Vector4 ToVector(Color color) => new Vector4(color.R, color.G, color.B, color.A) / 255;
}

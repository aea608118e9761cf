using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>A corner of a quad: a place in screen pixels, a tint, and a place in the texture from 0 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Color Color, Vector2 UV);

/// <summary>Consecutive quads with the same texture and clip rectangle.</summary>
public record struct DrawBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The picture of one frame as textured quads, back to front. It is all that a host has to draw.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<Rect> _outerClips = [];
    private Vertex[] _vertices = new Vertex[4096];
    private int _quadCount;
    private bool _clipChanged;

    /// <summary>Takes the coordinates that are added from now on to screen pixels.</summary>
    public Matrix3x2 Transform;

    /// <summary>What the screen is cleared to.</summary>
    public Color Background { get; set; }

    /// <summary>In screen pixels.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, 4 * _quadCount);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Begin(Vector2 screenSize)
    {
        _batches.Clear();
        _outerClips.Clear();
        _quadCount = 0;
        Transform = Matrix3x2.Identity;
        Background = Color.Black;
        Clip = new Rect(Vector2.Zero, screenSize);
    }

    /// <summary>Narrows the clip to an area, which <see cref="Transform"/> applies to.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(Clip);
        (Clip, _clipChanged) = (Clip.Intersect(area.Transform(Transform)), true);
    }

    public void PopClip() => (Clip, _clipChanged) = (_outerClips.Pop(), true);

    public void Fill(Rect area, Color color) => Add(Texture.White, area, new Rect(0, 0, 1, 1), color);

    public void Add(Sprite sprite, Rect area, Color color) => Add(sprite.Texture, area, sprite.Source, color);

    /// <summary>Stretches a rectangle of the texture, in pixels, over the area, upright. A negative size mirrors it.</summary>
    public void Add(Texture texture, in Rect area, in Rect source, Color color)
    {
        if (texture.IsDestroyed || color.A == 0)
        {
            return;
        }

        // A hair inside the source, so that rounding never picks up the neighbour in a sheet.
        var inset = new Vector2(texture.Smooth ? 0 : 1 / 128f);
        var size = new Vector2(texture.Width, texture.Height);
        var (min, max) = ((source.Min + inset) / size, (source.Max - inset) / size);
        var (bottom, top) = texture.RowsBottomUp ? (min.Y, max.Y) : (max.Y, min.Y);
        var corner = Vector2.Transform(area.Min, Transform);
        var across = new Vector2(Transform.M11, Transform.M12) * area.Width;
        var up = new Vector2(Transform.M21, Transform.M22) * area.Height;
        var quad = NextQuad(texture);
        quad[0] = new Vertex(corner, color, new Vector2(min.X, bottom));
        quad[1] = new Vertex(corner + across, color, new Vector2(max.X, bottom));
        quad[2] = new Vertex(corner + across + up, color, new Vector2(max.X, top));
        quad[3] = new Vertex(corner + up, color, new Vector2(min.X, top));
    }

    /// <summary>Any convex quad; repeat a corner for a triangle.</summary>
    public void Add(Texture texture, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        if (!texture.IsDestroyed)
        {
            var quad = NextQuad(texture);
            (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, d);
            foreach (ref var vertex in quad)
            {
                vertex.Position = Vector2.Transform(vertex.Position, Transform);
            }
        }
    }

    /// <summary>Quads that were added before, moved by whole pixels, under the clip of now.</summary>
    internal void AddMoved(Texture texture, ReadOnlySpan<Vertex> quads, Vector2 offset)
    {
        var moved = NextQuads(texture, quads.Length / 4);
        for (var i = 0; i < moved.Length; i++)
        {
            moved[i] = quads[i] with { Position = quads[i].Position + offset };
        }
    }

    internal int QuadCount => _quadCount;

    private Span<Vertex> NextQuad(Texture texture) => NextQuads(texture, 1);

    private Span<Vertex> NextQuads(Texture texture, int count)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || (_clipChanged && _batches[^1].Clip != Clip))
        {
            _batches.Add(new DrawBatch(texture, Clip, _quadCount, 0));
        }

        var length = _vertices.Length;
        while (4 * (_quadCount + count) > length)
        {
            length *= 2;
        }
        if (length > _vertices.Length)
        {
            Array.Resize(ref _vertices, length);
        }

        _clipChanged = false;
        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount += count;
        _quadCount += count;
        return _vertices.AsSpan(4 * (_quadCount - count), 4 * count);
    }
}

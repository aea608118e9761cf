using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>
/// The quads that a widget tree painted last, drawn again, moved, for as long as nothing in the tree changes: a crowd's
/// names and bars cost a copy each frame, not a walk through their widgets.
/// </summary>
internal sealed class KeptPicture
{
    // The widgets whose painting depends on their properties alone, which count their changes in Widget.Looks.
    private static readonly Type[] PlainPainters = [typeof(Widget), typeof(Label), typeof(Image), typeof(Bar)];
    private static readonly ConcurrentDictionary<Type, bool> Keepable = new();

    private readonly List<(Texture Texture, int FirstQuad, int QuadCount)> _runs = [];
    private Vertex[] _vertices = [];
    private (Widget? Root, int Looks, float Scale, int Skin) _key;
    private Vector2 _origin;

    /// <summary>Draws the kept quads at a new place, if they are still what the tree would paint.</summary>
    public bool TryDraw(DrawList list, Widget root, Placement place, int skin)
    {
        var offset = place.Origin - _origin;
        if (_key != (root, root.Looks, place.Scale, skin) || offset != Vector2.Round(offset))
        {
            return false;
        }
        foreach (var run in _runs)
        {
            if (run.Texture.IsDestroyed)
            {
                return false;
            }
        }

        foreach (var (texture, first, count) in _runs)
        {
            list.AddMoved(texture, _vertices.AsSpan(4 * first, 4 * count), offset);
        }
        return true;
    }

    /// <summary>Keeps the quads from one on, which the widgets have just painted, unless some of them may not be kept.</summary>
    public void Keep(DrawList list, int firstQuad, ReadOnlySpan<PlacedWidget> painted, Widget root, Placement place, int skin)
    {
        _key = default;
        _runs.Clear();
        foreach (ref readonly var placed in painted)
        {
            // A widget that clips leaves out the children that lie off the screen, which would be missing once it moves on.
            if (placed.Widget.Clips || !Keepable.GetOrAdd(placed.Widget.GetType(), PaintsFromProperties))
            {
                return;
            }
        }

        var batches = list.Batches;
        for (var i = batches.Length - 1; i >= 0 && batches[i].FirstQuad + batches[i].QuadCount > firstQuad; i--)
        {
            // A tree that clips paints under clips of its own, which do not move with it.
            if (batches[i].Clip != list.Clip)
            {
                _runs.Clear();
                return;
            }
            var first = Math.Max(batches[i].FirstQuad, firstQuad);
            _runs.Insert(0, (batches[i].Texture, first - firstQuad, batches[i].FirstQuad + batches[i].QuadCount - first));
        }

        var quads = list.Vertices[(4 * firstQuad)..];
        if (_vertices.Length < quads.Length)
        {
            _vertices = new Vertex[quads.Length];
        }
        quads.CopyTo(_vertices);
        (_key, _origin) = ((root, root.Looks, place.Scale, skin), place.Origin);
    }

    private static bool PaintsFromProperties(Type type) =>
        !type.IsAssignableTo(typeof(Control))
        && Array.IndexOf(PlainPainters, type.GetMethod("Paint", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType) >= 0;
}

using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>The renderers that one camera sees, and the order to draw them in.</summary>
internal sealed class DrawOrder
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Entry> _entries = [];

    // Each renderer's world matrix, read once as the order is made: drawing in that order would read it far from the rest.
    private Matrix3x2[] _toWorld = [];

    public void Clear() => _renderers.Clear();

    public void Add(Renderer renderer) => _renderers.Add(renderer);

    public void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        CollectionsMarshal.SetCount(_entries, _renderers.Count);
        var entries = CollectionsMarshal.AsSpan(_entries);
        if (_toWorld.Length < entries.Length)
        {
            _toWorld = new Matrix3x2[Math.Max(entries.Length, 2 * _toWorld.Length)];
        }
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = new Entry(_renderers[i], i);
            _toWorld[i] = _renderers[i].Object.ToWorld;
        }

        entries.Sort();
        foreach (ref readonly var entry in entries)
        {
            var renderer = _renderers[entry.Index];
            list.Transform = _toWorld[entry.Index] * toScreen;
            try
            {
                renderer.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Drawing {renderer}");
            }
        }
    }

    private readonly struct Entry : IComparable<Entry>
    {
        // Order and height of the renderer or its group; then the group, the order inside it, and the renderer.
        private readonly ulong _depth;
        private readonly uint _group;
        private readonly int _innerOrder;
        private readonly uint _serial;

        public Entry(Renderer renderer, int index)
        {
            var group = renderer.Group;
            var order = (uint)(group?.SortOrder ?? renderer.SortOrder) ^ 0x8000_0000;
            _depth = ((ulong)order << 32) | Ascending(-(group?.Object ?? renderer.Object).ToWorld.M32);
            _group = group?.Serial ?? renderer.Serial;
            (_innerOrder, _serial, Index) = (renderer.SortOrder, renderer.Serial, index);
        }

        public int Index { get; }

        public int CompareTo(Entry other) =>
            _depth != other._depth ? (_depth < other._depth ? -1 : 1) :
            (_group, _innerOrder, _serial).CompareTo((other._group, other._innerOrder, other._serial));

        /// <summary>Bits that sort as integers the way the floats do.</summary>
        private static uint Ascending(float value)
        {
            var bits = BitConverter.SingleToUInt32Bits(value + 0f);
            return bits >> 31 == 0 ? bits | 0x8000_0000 : ~bits;
        }
    }
}

/*
 * Carries a list's contents, or the changes to it, from the server to its copies. While the list
 * is recording, each change is queued in _unsent; Write encodes that queue, or the full contents
 * for a whole state, and ForgetChanges empties it. On the other end Read only checks and buffers
 * into _received, and Apply then moves the buffer into the list, so a message that fails halfway
 * leaves the contents as they were.
 */
namespace Tarvo.Networking;

public abstract partial class SyncedList<T>
{
    private readonly List<(ListChange Change, int Index, T Item)> _unsent = [];
    private readonly List<(ListChange Change, int Index, T Item)> _received = [];
    private bool _receivedWhole;

    internal override bool HasChanges => _unsent.Count > 0;

    internal override void ForgetChanges() => _unsent.Clear();

    internal override void Write(WireWriter writer, bool whole)
    {
        writer.WriteUInt((uint)(whole ? Count : _unsent.Count));
        if (whole)
        {
            // Whole contents go out as bare items without kind or index; Read takes each as an
            // Add.
            foreach (T item in _items)
            {
                SerializeItem(writer, item);
            }

            return;
        }
        foreach (var (change, index, item) in _unsent)
        {
            writer.WriteByte((byte)change);
            if (CarriesIndex(change))
            {
                writer.WriteUInt((uint)index);
            }

            if (CarriesItem(change))
            {
                SerializeItem(writer, item);
            }
        }
    }

    internal override void Read(WireReader reader, bool whole)
    {
        _received.Clear();
        _receivedWhole = whole;
        // The length the list will have after the changes read so far, which is what each index
        // refers to. With two items, an Add makes it 3, so a RemoveAt of index 2 may follow.
        int size = whole ? 0 : Count;
        for (int left = reader.CheckCount(reader.ReadUInt(), 1); left > 0; left--)
        {
            var change = whole ? ListChange.Add : (ListChange)reader.ReadByte();
            if (change > ListChange.Dirty)
            {
                throw new WireException($"{change} is not a change to a list");
            }

            long index = CarriesIndex(change) ? reader.ReadUInt() : change == ListChange.Add ? size : 0;
            // Insert may also name the position just past the end. As a long, an index beyond the
            // int range is caught here, before the cast.
            if (CarriesIndex(change) && index >= (change == ListChange.Insert ? size + 1 : size))
            {
                throw new WireException($"index {index} is outside a list of {size}");
            }

            _received.Add((change, (int)index, CarriesItem(change) ? DeserializeItem(reader) : default!));
            size = change switch
            {
                ListChange.Add or ListChange.Insert => size + 1,
                ListChange.Remove or ListChange.RemoveAt => size - 1,
                ListChange.Clear => 0,
                _ => size,
            };
        }
    }

    internal override void Apply()
    {
        if (_receivedWhole)
        {
            _items.Clear();
        }

        foreach (var (change, index, item) in _received)
        {
            // Goes round Change, so whole contents are neither announced nor recorded.
            if (_receivedWhole)
            {
                _items.Add(item);
            }
            else
            {
                Change(change, index, item);
            }
        }
        _received.Clear();
    }

    private static bool CarriesIndex(ListChange change) => change is not (ListChange.Add or ListChange.Clear);

    /// <summary>
    /// Removals carry no item, because Change takes the removed one from the receiver's own list.
    /// </summary>
    private static bool CarriesItem(ListChange change) =>
        change is ListChange.Add or ListChange.Insert or ListChange.Set or ListChange.Dirty;
}

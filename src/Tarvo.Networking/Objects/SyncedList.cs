using System.Collections;

namespace Tarvo.Networking;

/// <summary>A kind of change to a synchronised list. Dirty is an element sent again.</summary>
public enum ListChange : byte { Add, Clear, Insert, Remove, RemoveAt, Set, Dirty }

/// <summary>What a component needs of its lists, whatever they hold.</summary>
public abstract class SyncedList
{
    /// <summary>Changes are recorded only while the list's object is live on a server.</summary>
    internal bool IsRecording { get; set; }

    internal abstract bool HasChanges { get; }

    internal abstract void Write(WireWriter writer, bool whole);

    internal abstract void Read(WireReader reader, bool whole);

    internal abstract void Apply();

    internal abstract void ForgetChanges();
}

/// <summary>A list that the server changes and every observer replays.</summary>
public abstract partial class SyncedList<T> : SyncedList, IList<T>, IReadOnlyList<T>
{
    private readonly List<T> _items = [];

    /// <summary>Raised after each change, with the element added, set or removed. The first contents are not announced.</summary>
    public event Action<ListChange, int, T>? Changed;

    public int Count => _items.Count;

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index]
    {
        get => _items[index];
        set => Change(ListChange.Set, index, value);
    }

    public void Add(T item) => Change(ListChange.Add, Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        foreach (T item in items)
        {
            Add(item);
        }
    }

    public void Insert(int index, T item) => Change(ListChange.Insert, index, item);

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
        {
            Change(ListChange.Remove, index, item);
        }

        return index >= 0;
    }

    public void RemoveAt(int index) => Change(ListChange.RemoveAt, index, default!);

    public void Clear() => Change(ListChange.Clear, 0, default!);

    /// <summary>Sends an element again, after something inside it was changed in place.</summary>
    public void Resend(int index) => Change(ListChange.Dirty, index, _items[index]);

    public int IndexOf(T item) => _items.IndexOf(item);

    public bool Contains(T item) => _items.Contains(item);

    public int FindIndex(Predicate<T> match) => _items.FindIndex(match);

    public T? Find(Predicate<T> match) => _items.Find(match);

    public List<T> FindAll(Predicate<T> match) => _items.FindAll(match);

    public bool Exists(Predicate<T> match) => _items.Exists(match);

    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public abstract void SerializeItem(WireWriter writer, T item);

    public abstract T DeserializeItem(WireReader reader);

    private void Change(ListChange change, int index, T item)
    {
        switch (change)
        {
            case ListChange.Add or ListChange.Insert:
                _items.Insert(index, item);
                break;
            case ListChange.Set or ListChange.Dirty:
                _items[index] = item;
                break;
            case ListChange.Remove or ListChange.RemoveAt:
                item = _items[index];
                _items.RemoveAt(index);
                break;
            default:
                _items.Clear();
                break;
        }
        if (IsRecording)
        {
            _unsent.Add((change, index, item));
        }

        try
        {
            Changed?.Invoke(change, index, item);
        }
        catch (Exception error)
        {
            // A failing listener must not cost the changes that follow, or the copies would part for good.
            Log.Exception(error, $"A listener of {GetType().Name}");
        }
    }
}

/// <summary>A synchronised list of wire records.</summary>
public class RecordList<T> : SyncedList<T> where T : IWireRecord<T>
{
    public override void SerializeItem(WireWriter writer, T item) => T.Write(writer, item);

    public override T DeserializeItem(WireReader reader) => T.Read(reader);
}

/// <summary>A synchronised list of unsigned numbers.</summary>
public sealed class NumberList : SyncedList<uint>
{
    public override void SerializeItem(WireWriter writer, uint item) => writer.WriteUInt(item);

    public override uint DeserializeItem(WireReader reader) => reader.ReadUInt();
}

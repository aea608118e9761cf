namespace Tarvo.Networking;

public abstract partial class NetComponent
{
    /// <summary>How many dirty bits the class levels so far have taken. Generated code continues it.</summary>
    protected const int SyncedCount = 0;

    private List<SyncedList>? _lists;
    private ulong _receivedLists;
    private double _nextSend;

    /// <summary>One bit for each variable changed since the last update.</summary>
    public ulong DirtyBits { get; private set; }

    private List<SyncedList> Lists
    {
        get
        {
            if (_lists == null)
            {
                CollectLists(_lists = []);
            }

            return _lists;
        }
    }

    /// <summary>Has state that is written by hand sent with the next update.</summary>
    public void MarkDirty() => DirtyBits |= 1;

    /// <summary>
    /// Writes the lists, then each class level's variables: all of them, or what changed since the last update.
    /// </summary>
    public void OnSerialize(WireWriter writer, bool whole)
    {
        ulong lists = whole ? ulong.MaxValue : ChangedLists();
        if (!whole && Lists.Count > 0)
        {
            writer.WriteULong(lists);
        }

        for (int i = 0; i < Lists.Count; i++)
        {
            if (Bits.Has(lists, i))
            {
                Lists[i].Write(writer, whole);
            }
        }
        WriteState(writer, whole);
    }

    /// <summary>Reads what <see cref="OnSerialize"/> wrote and, once all of it has decoded, applies it.</summary>
    public void OnDeserialize(WireReader reader, bool whole)
    {
        Decode(reader, whole);
        Apply();
    }

    protected virtual void CollectLists(List<SyncedList> lists) { }

    protected virtual void WriteState(WireWriter writer, bool whole) { }

    /// <summary>
    /// Decodes the state and keeps it aside. It must have no effect: the rest of the message may yet be refused.
    /// </summary>
    protected virtual void ReadState(WireReader reader, bool whole) { }

    /// <summary>Acts on what <see cref="ReadState"/> kept.</summary>
    protected virtual void ApplyState() { }

    protected void SetSynced<T>(ref T stored, T value, ulong bit)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            DirtyBits |= bit;
        }

        stored = value;
    }

    protected void SetSynced(ref NetObject? stored, ref uint id, NetObject? value, ulong bit)
    {
        SetSynced(ref id, value?.Id ?? 0, bit);
        stored = value;
    }

    protected NetObject? Resolve(NetObject? stored, uint id) => IsClient ? Net.Client.Find(id) : stored.OrNull();

    internal bool IsDue(double now) => now >= _nextSend && (DirtyBits != 0 || ChangedLists() != 0);

    internal void MarkSent(double now)
    {
        _nextSend = now + SyncInterval;
        DirtyBits = 0;
        foreach (var list in Lists)
        {
            list.ForgetChanges();
        }
    }

    internal void Decode(WireReader reader, bool whole)
    {
        _receivedLists = whole || Lists.Count == 0 ? ulong.MaxValue : reader.ReadULong();
        for (int i = 0; i < Lists.Count; i++)
        {
            if (Bits.Has(_receivedLists, i))
            {
                Lists[i].Read(reader, whole);
            }
        }
        ReadState(reader, whole);
    }

    internal void Apply()
    {
        for (int i = 0; i < Lists.Count; i++)
        {
            if (Bits.Has(_receivedLists, i))
            {
                Lists[i].Apply();
            }
        }
        ApplyState();
    }

    private ulong ChangedLists()
    {
        ulong mask = 0;
        for (int i = 0; i < Lists.Count; i++)
        {
            mask |= Lists[i].HasChanges ? 1UL << i : 0;
        }

        return mask;
    }
}

/// <summary>Masks over lists and components.</summary>
internal static class Bits
{
    public static bool Has(ulong mask, int index) => (mask >> index & 1) != 0;
}

using Tarvo.Networking;

namespace Tarvo.Client;

/// <summary>Keeps hold of one entry of an item list while the server changes the list around it.</summary>
public sealed class ItemTracker(Action<Item> p_Changed, Action p_Gone)
{
    private SyncListItem? m_List;
    private Item m_Item;

    /// <summary>Where the item is now; -1 when none is followed.</summary>
    public int Index { get; private set; } = -1;

    public bool IsIn(SyncListItem? p_List) => m_List != null && m_List == p_List;

    public void Follow(SyncListItem p_List, int p_Index)
    {
        Stop();
        (m_List, Index, m_Item) = (p_List, p_Index, p_List[p_Index]);
        m_List.Changed += OnListChanged;
    }

    public void Stop()
    {
        m_List?.Changed -= OnListChanged;
        (m_List, Index) = (null, -1);
    }

    /// <summary>Items have no identity of their own: two count as one when they differ only in what play changes.</summary>
    public static bool IsSame(in Item p_A, in Item p_B) => Traits(p_A) == Traits(p_B);

    private static (ushort, eQuality, int, int, int, int, int, int, int) Traits(in Item p_Item)
    {
        var gear = p_Item.m_Datas.m_EquipmentData;
        return (p_Item.m_Id, p_Item.m_Quality, gear.m_ILevel, gear.m_BonusID,
            gear.m_Strenght, gear.m_Dexterity, gear.m_Intellect, gear.m_Stamina, gear.m_Armor);
    }

    private void OnListChanged(ListChange p_Change, int p_At, Item p_Item)
    {
        switch (p_Change)
        {
            case ListChange.Insert when p_At <= Index:
                Index++;
                break;
            case ListChange.Remove or ListChange.RemoveAt when p_At < Index:
                Index--;
                break;
            case ListChange.Set or ListChange.Dirty when p_At == Index && IsSame(m_Item, m_List![Index]):
                p_Changed(m_Item = m_List[Index]);
                break;
            case ListChange.Clear:
            case not ListChange.Add when p_At == Index:
                Stop();
                p_Gone();
                break;
        }
    }
}

namespace Tarvo.Client;

// The little that a player does by itself in the server role. The rules of the game are the hosting server's.
public partial class Player
{
    private const float PartyPositionPeriod = 1;
    private const float AcceptanceWindow = 0.1f;

    /// <summary>Whether the owner has its world map open.</summary>
    [Transient] public bool m_UIMapIsOpen;

    // Known to a server only.
    [Transient] public long m_Account_id;
    [Transient] public ushort m_MapID;

    private readonly bool[] m_CanAcceptConnection = [true, true, true, true, true];
    private float m_PartyPositionTimer;

    /// <summary>Lets five callers through within any tenth of a second.</summary>
    public bool CanAcceptConnection()
    {
        int slot = Array.IndexOf(m_CanAcceptConnection, true);
        if (slot == -1)
        {
            return false;
        }

        TimerAcceptConnection(slot);
        return true;
    }

    /// <summary>Called every frame, it tells the owner once a second where the party's members on this map are.</summary>
    public void UpdateUIFromServer()
    {
        m_PartyPositionTimer -= Clock.Delta;
        if (m_PartyPositionTimer > 0)
        {
            return;
        }

        m_PartyPositionTimer = PartyPositionPeriod;
        foreach (PartyMember member in m_Party.Members)
        {
            if (member.m_ID != m_Id && m_OnlinePlayers.TryGetValue(member.m_ID, out Player? other))
            {
                CallTargetPartyPosSync(Owner, member.m_ID, other.Object.Position);
            }
        }
    }

    partial void CmdRespawn() => m_CmdEvents.Add(RespawnEvent);

    partial void CmdSprint() => m_CmdEvents.Add(SprintEvent);

    partial void CmdUnSprint() => m_CmdEvents.Add(UnSprintEvent);

    partial void CmdCancelAction() => m_CmdEvents.Add(CancelActionEvent);

    partial void CmdMapIsOpen(bool p_Value) => m_UIMapIsOpen = p_Value;

    partial void CmdSwapInventoryInventory(int fromIndex, int toIndex)
    {
        if (fromIndex != toIndex && CanHandleItem(fromIndex) && CanHandleItem(toIndex))
        {
            (m_Inventory[fromIndex], m_Inventory[toIndex]) = (m_Inventory[toIndex], m_Inventory[fromIndex]);
        }
    }

    partial void CmdUseInventoryItem(int index)
    {
        if (CanHandleItem(index) && m_Level >= m_Inventory[index].m_LevelMin)
        {
            Utils.InvokeMany(typeof(Player), this, "OnUseInventoryItem_", index);
        }
    }

    partial void CmdAddFriend(string p_Name) =>
        LobbyConnector.singleton?.Send(new PlayerAddFriend { m_CharacterID = m_Id, m_TargetCharacterName = p_Name });

    partial void CmdDeleteFriend(uint p_Id) =>
        LobbyConnector.singleton?.Send(new PlayerRemoveFriend { m_CharacterID = m_Id, m_TargetId = p_Id });

    private void TimerAcceptConnection(int p_Slot)
    {
        m_CanAcceptConnection[p_Slot] = false;
        After(AcceptanceWindow, () => m_CanAcceptConnection[p_Slot] = true);
    }

    private bool CanHandleItem(int p_Index) =>
        m_State is EntityState.Idle or EntityState.Moving or EntityState.Casting && m_Inventory.HasIndex(p_Index);
}

namespace Tarvo.Client;

/// <summary>Accepts or declines an invitation of the group finder.</summary>
[Serializable]
public sealed class ClientAnswerLFGInvite() : PacketBase(1013)
{
    public bool m_Accept;
    public uint m_CharacterID;
    public int m_MapID;
}

/// <summary>Leaves a queue of the group finder.</summary>
[Serializable]
public sealed class ClientLeaveLFG() : PacketBase(1014)
{
    public int m_MapID;
}

/// <summary>A group is ready; the timer is in milliseconds.</summary>
[Serializable]
public sealed class InviteLFGGroup() : PacketBase(2003)
{
    public uint m_MapId;
    public byte m_LFGType;
    public int m_Timer;
    public byte m_Difficulty;
}

/// <summary>Withdraws the group finder's invitation.</summary>
[Serializable]
public sealed class UInviteLFGGroup() : PacketBase(2004)
{
    public uint m_MapId;
}

/// <summary>The places of a group being formed: a race, -1 when empty, -2 when ready.</summary>
[Serializable]
public sealed class GroupLFGBuildedPopup() : PacketBase(2006)
{
    public sbyte[]? m_Players;
    public byte m_LFGType;
}

/// <summary>Who of a complete group has accepted so far.</summary>
[Serializable]
public sealed class GroupLFGAssemblyPopup() : PacketBase(2007)
{
    public byte m_LFGType;
    public sbyte[]? m_PlayersAccept;
    public byte m_TotalPlayerNeeded;
    public int m_InvitationTime;
}

/// <summary>The player is no longer queued.</summary>
[Serializable]
public sealed class RemoveFromLFG() : PacketBase(2008)
{
    public byte m_LFGType;
}

/// <summary>The dungeon or battleground is starting.</summary>
[Serializable]
public sealed class StartingLFG() : PacketBase(2009)
{
    public byte m_LFGType;
}

namespace Tarvo.Client;

/// <summary>Invites a character to the sender's group or, with the sender's own id, leaves it.</summary>
[Serializable]
public sealed class PlayerInviteMsg() : PacketBase(1010)
{
    public uint m_CharacterID;
    public bool m_LeavingGroup;
}

/// <summary>Accepts or declines the pending group invitation.</summary>
[Serializable]
public sealed class PlayerInviteMsgAnswer() : PacketBase(1011)
{
    public bool m_Answer;
}

/// <summary>A chat line for the lobby to route.</summary>
[Serializable]
public sealed class ChatMessageMsg() : PacketBase(1020)
{
    public sbyte m_TypeMsg;
    public string? m_TargetName;
    public string? m_Msg;
}

/// <summary>This character invites the player to a group.</summary>
[Serializable]
public sealed class InvitePlayerToGroup() : PacketBase(2010)
{
    public string? m_CharacterName;
}

/// <summary>The whole friend list.</summary>
[Serializable]
public sealed class UpdateFriend() : PacketBase(2061)
{
    public FriendStruct[]? m_FriendList;
}

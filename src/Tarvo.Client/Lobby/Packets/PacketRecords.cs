namespace Tarvo.Client;

/// <summary>The map server to join, and the one-time token to present to it.</summary>
[Serializable]
public struct ServerDefinition
{
    public string? m_Ip;
    public ushort m_Port;
    public int m_MapID;
    public string? m_Token;
}

/// <summary>One visible piece of equipment of a character preview.</summary>
[Serializable]
public struct ItemVisualInformation
{
    public int m_ItemVisualId;
    public short m_SwapColorId;
    public byte m_SwapColorIndex;
    public eItemFlags m_ItemFlags;
}

/// <summary>Where a character stood when it queued, so that it can be sent back there.</summary>
[Serializable]
public struct PlayerPositionOnLFGSubscribe
{
    public long m_Id;
    public int m_OriginMap;
    public float m_PosX;
    public float m_PosY;
}

/// <summary>What a <see cref="GuildPacket"/> asks for.</summary>
public enum eGuildInteraction
{
    CreateGuild,
    InviteMember,
    ChangeGrade,
    LeaveGuild,
    AcceptInvite,
    DeleteGuild,
    Max,
}

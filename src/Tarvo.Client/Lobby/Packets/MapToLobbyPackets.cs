namespace Tarvo.Client;

/// <summary>A map server introduces itself.</summary>
[Serializable]
public sealed class LoginServerMsg() : PacketBase(3000)
{
    public int m_MapID = -1;
    public ushort m_NbPlayer;
    public ushort m_Port;
    public ushort m_MaxPlayer;
    public string? m_Version;
    public string? m_BundleVersion;
}

/// <summary>A character joined the map.</summary>
[Serializable]
public sealed class AddPlayer() : PacketBase(3001)
{
    public uint m_CharacterID;
}

/// <summary>A character left the map.</summary>
[Serializable]
public sealed class RemovePlayer() : PacketBase(3002)
{
    public uint m_CharacterID;
}

/// <summary>A character is to travel to another map.</summary>
[Serializable]
public sealed class PlayerSwitchMap() : PacketBase(3003)
{
    public uint m_CharacterID;
    public ushort m_MapID;
    public bool m_InDungeonMode;
    public float m_PosX;
    public float m_PosY;
}

/// <summary>How many players a battleground takes.</summary>
[Serializable]
public sealed class BGSpecs() : PacketBase(3004)
{
    public ushort m_NbMinPlayer;
    public ushort m_NbMaxPlayer;
    public bool m_CanEnterInProgress;
}

/// <summary>Queues a character for a battleground.</summary>
[Serializable]
public sealed class SubscribePlayerToBattleGround() : PacketBase(3005)
{
    public uint m_CharacterID;
    public ushort m_MapID;
}

/// <summary>The battleground's state changed.</summary>
[Serializable]
public sealed class SetBGState() : PacketBase(3006)
{
    public sbyte m_State;
}

/// <summary>The map server now accepts this token.</summary>
[Serializable]
public sealed class AddPlayerToken() : PacketBase(3007)
{
    public string? m_Token;
    public uint m_CharacterID;
}

/// <summary>The map server no longer accepts the character's token.</summary>
[Serializable]
public sealed class RemovePlayerToken() : PacketBase(3008)
{
    public uint m_CharacterID;
}

/// <summary>The map's capacity, kind and names.</summary>
[Serializable]
public sealed class SendServerSettings() : PacketBase(3009)
{
    public ushort m_MaxPlayer;
    public byte m_ServerType;
    public string? m_NameEN;
    public string? m_NameFR;
    public string? m_NameES;
    public string? m_NamePT;
}

/// <summary>Queues a character in the group finder.</summary>
[Serializable]
public sealed class SubscribPlayerToLFG() : PacketBase(3010)
{
    public uint m_CharacterID;
    public ushort m_MapID;
    public ushort m_SpecFLAG;
    public byte m_Difficulty;
    public ushort m_OriginMapID;
    public float m_PosX;
    public float m_PosY;
}

/// <summary>Every zone of the map is loaded.</summary>
[Serializable]
public sealed class ServerIsReady() : PacketBase(3011);

/// <summary>A chat line that must leave the map.</summary>
[Serializable]
public sealed class ChatMessageFromServer() : PacketBase(3012)
{
    public sbyte m_TypeMsg;
    public uint m_CharacterID;
    public string? m_TargetName;
    public string? m_Msg;
}

/// <summary>A character adds a friend by name.</summary>
[Serializable]
public sealed class PlayerAddFriend() : PacketBase(3013)
{
    public uint m_CharacterID;
    public string? m_TargetCharacterName;
}

/// <summary>A character removes a friend.</summary>
[Serializable]
public sealed class PlayerRemoveFriend() : PacketBase(3014)
{
    public uint m_CharacterID;
    public uint m_TargetId;
}

/// <summary>The dungeon's state changed.</summary>
[Serializable]
public sealed class SetDungeonState() : PacketBase(3020)
{
    public sbyte m_State;
    public int m_EntryPointX;
    public int m_EntryPointY;
    public byte m_MapPlayer;
}

/// <summary>A character acts on a guild.</summary>
[Serializable]
public sealed class GuildPacket() : PacketBase(3021)
{
    public eGuildInteraction m_Action;
    public uint m_PlayerId;
    public string? m_String;
    public byte m_Rank;
    public int m_Data;
}

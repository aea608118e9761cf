namespace Tarvo.Client;

/// <summary>Tells a map server which map to run.</summary>
[Serializable]
public sealed class AssignMapServerMsg() : PacketBase(4000)
{
    public int m_MapID;
    public ushort m_Port;
    public int m_ServerID;
    public string? m_LobbyName;
}

/// <summary>A character will arrive with this token.</summary>
[Serializable]
public sealed class NewPlayerEntering() : PacketBase(4001)
{
    public string? m_Token;
    public uint m_CharacterID;
    public float m_PosX;
    public float m_PosY;
    public sbyte m_AdminLevel;
    public byte m_Language;
}

/// <summary>Sends a character on to another map server.</summary>
[Serializable]
public sealed class SwitchCharacterMap() : PacketBase(4002)
{
    public uint m_CharacterID;
    public ServerDefinition m_ServerDefinition;
    public string? m_Token;
}

/// <summary>Throws a character off the map.</summary>
[Serializable]
public sealed class KickPlayerFromServer() : PacketBase(4003)
{
    public uint m_CharacterID;
}

/// <summary>Accepts a map server's login.</summary>
[Serializable]
public sealed class ServerConnectedMsg() : PacketBase(4004);

/// <summary>Closes a character's connection.</summary>
[Serializable]
public sealed class DisconnectPlayer() : PacketBase(4005)
{
    public uint m_CharacterID;
}

/// <summary>The members of a group, as parallel arrays.</summary>
[Serializable]
public sealed class GroupMembers() : PacketBase(4010)
{
    public bool m_Delete;
    public sbyte m_TypeGroup;
    public uint[]? m_CharactersID;
    public string[]? m_CharactersName;
    public int[]? m_ServersID;
    public byte[]? m_Race;
}

/// <summary>A character is no longer in its group.</summary>
[Serializable]
public sealed class KickedFromGroup() : PacketBase(4011)
{
    public sbyte m_TypeGroup;
    public uint m_CharactersID;
}

/// <summary>Asks for another server for a map.</summary>
[Serializable]
public sealed class InstacianteNewServer() : PacketBase(4020)
{
    public int m_MapId;
}

/// <summary>The difficulty at which the dungeon runs.</summary>
[Serializable]
public sealed class SetDungeonDifficulty() : PacketBase(4021)
{
    public byte m_Difficulty;
}

/// <summary>A chat line for one character of the map.</summary>
[Serializable]
public sealed class LobbyChatMessageToServer() : PacketBase(4022)
{
    public uint m_PlayerIDTarget;
    public sbyte m_TypeMsg;
    public string? m_SenderName;
    public string? m_Msg;
}

/// <summary>A guild's members, for one character of the map.</summary>
[Serializable]
public sealed class GuildMemberUpdate() : PacketBase(4023)
{
    public uint m_PlayerIDTarget;
    public string? m_GuildName;
    public GuildMember[]? m_GuildMembers;
}

/// <summary>A guild was founded.</summary>
[Serializable]
public sealed class GuildSuccessfulCreated() : PacketBase(4024)
{
    public uint m_PlayerID;
    public string? m_GuildName;
}

/// <summary>A character is invited to a guild.</summary>
[Serializable]
public sealed class GuildMemberInvite() : PacketBase(4025)
{
    public string? m_GuildName;
    public uint m_PlayerID;
}

/// <summary>Where the members of a group stood when they queued.</summary>
[Serializable]
public sealed class PositionsOnPlayersTpToLFG() : PacketBase(4026)
{
    public PlayerPositionOnLFGSubscribe[]? m_Positions;
}

namespace Tarvo.Client;

/// <summary>The channels of the chat.</summary>
public enum eChatFilters : byte
{
    General = 3,
    Guild = 0,
    Private = 1,
    Group = 2,

    /// <summary>No channel: the chat is folded away, and only the item bar shows.</summary>
    ItemBar = 4,
    World = 5,
}

/// <summary>The rights of an account.</summary>
public enum eAdminLevel : sbyte
{
    Guest = -2,
    Limited = -1,
    None = 0,
    VIP = 1,
    Moderator = 2,
    Admin = 3,
}

/// <summary>One line of the chat, as it is shown.</summary>
public sealed record MessageInfo(string m_Message, eChatFilters m_Filter);

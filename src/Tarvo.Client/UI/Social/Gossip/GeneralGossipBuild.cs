namespace Tarvo.Client;

/// <summary>What an option of a dialogue does.</summary>
public enum NPCMenuButtons : byte
{
    None,
    InstancePVP,
    SwapSkin,
    QuestGiver,
    QuestFinisher,
    SubGossip,
    CloseActualGossip,
    OutOfInstance,
    GroupInvitePlayer,
    TradeInvitePlayer,
    Shop,
    Repairer,
    InstancePVE,
    AddFriendPlayer,
    CreateGuild,
    AddGuildPlayer,
    Teleport,
    Hairdresser,
    Transmo,
    Max,
}

/// <summary>One option of a dialogue page.</summary>
[WireRecord]
public partial struct GossipButtonOption
{
    public GossipTextStructList m_Text;
    public NPCMenuButtons m_Type;
    public int[]? m_Datas;

    /// <summary>The page that the option leads to.</summary>
    public sbyte m_LinkingGossipIndex;
}

/// <summary>One page of a dialogue.</summary>
[WireRecord]
public partial struct GeneralGossipBuild
{
    public ushort m_GossipID;

    /// <summary>The network id of whoever speaks.</summary>
    public uint m_OwnerNetId;
    public GossipTextStructList m_GossipText;
    public int[]? m_Datas;
    public ItemsLoot[]? m_ItemsLoot;
    public GossipButtonOption[]? m_GossipButtonOptions;
}

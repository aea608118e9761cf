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
public partial struct GossipButtonOption(NPCMenuButtons p_Type)
{
    public GossipTextStructList m_Text;
    public NPCMenuButtons m_Type = p_Type;
    public int[]? m_Datas;

    /// <summary>The page that the option leads to; -1 for none.</summary>
    public sbyte m_LinkingGossipIndex = -1;

    public void AddData(int p_Value) => m_Datas = [.. m_Datas ?? [], p_Value];

    public void AddSubOption(sbyte p_PageIndex) => m_LinkingGossipIndex = p_PageIndex;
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

    public void AddGossipOption(GossipButtonOption p_Option) =>
        m_GossipButtonOptions = [.. m_GossipButtonOptions ?? [], p_Option];

    public void AddData(int p_Value) => m_Datas = [.. m_Datas ?? [], p_Value];

    public void AddItemLoot(ItemsLoot p_Loot) => m_ItemsLoot = [.. m_ItemsLoot ?? [], p_Loot];
}

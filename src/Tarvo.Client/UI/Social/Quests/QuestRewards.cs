namespace Tarvo.Client;

/// <summary>How the dialogue and the quest log read a quest's items.</summary>
internal static class QuestRewards
{
    /// <summary>The items that are given as they are.</summary>
    public static Item[] Given(ItemsLoot[]? p_Loot) =>
        Array.Find(p_Loot ?? [], group => group.m_GroupID == ItemsLoot.NoPack).m_Items ?? [];

    /// <summary>Fills a list with the packs to choose from. They have no button: the choice is sent with the turn-in.</summary>
    public static UIPackSlot[] ShowPacks(ItemsLoot[]? p_Loot, Widget p_List)
    {
        var groups = Array.FindAll(p_Loot ?? [], group => group.m_GroupID != ItemsLoot.NoPack);
        var packs = UIUtils.BalancePrefabs<UIPackSlot>(groups.Length, p_List);
        foreach (var (pack, group) in packs.Zip(groups))
        {
            pack.m_ButtonValidate.Visible = false;
            pack.InitPack(group);
        }
        return packs;
    }
}

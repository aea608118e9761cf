namespace Tarvo.Client;

// What the server shows in the item windows.
public partial class Player
{
    public static UIItembar? m_UIItemBar => UIUtils.m_UIChat?.m_ItemBarPanel;

    partial void TargetShowItemLoot(NetConnection? p_Conn, Item[] l_Items) => UIUtils.m_UILootReward?.ShowUILootReward(l_Items);

    partial void TargetShowCraftedItem(NetConnection? p_Conn, Item p_Item, eExperienceType p_Type, byte p_Index, int p_Id) =>
        UIUtils.m_UICraftedItem?.ShowUICraftedItem(p_Item, p_Type, p_Index, p_Id);

    /// <summary>A new player's lists arrive whole, with no change to announce them.</summary>
    private static void RedrawItemWindows()
    {
        m_UIItemBar?.UpdateItemBar();
        UIUtils.UpdateUIBagPlugin();
        UIUtils.UpdateUIEquipmentPlugin();
        UIUtils.UpdateTitlesPlugin();
        UIUtils.UpdateUICurrencies();
        UIUtils.UpdateUIDeliveryPlugin();
    }
}

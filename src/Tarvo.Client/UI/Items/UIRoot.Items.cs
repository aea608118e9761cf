/*
 * Creates the bag tab, the loot panel and the item dialogs, and gives other code static access to
 * them through UIUtils. Windows with a field in UIUtilsLinks are reached through it; the loot
 * reward and crafted item dialogs are looked up by type. For the plugin lists, an Update method of
 * UIUtils passes one call to the panels in its list, and does nothing while there are no links.
 */
namespace Tarvo.Client;

public sealed partial class UIRoot
{
    [Windows]
    private void AddItemWindows()
    {
        Links.m_BagPanel = AddTab<UIBag>(eMenuType.Bag, "menu/bag", eClientStrings.BagWindowTitle);
        Add<UILoot>(UILayer.SidePanels);
    }

    // After the other dialogs, so that these lie over whichever of them shows an item.
    [Windows(50)]
    private void AddItemPopups()
    {
        Links.m_UIItemAction = Add<UIItemAction>(UILayer.Dialogs);
        Add<UILootReward>(UILayer.Dialogs);
        Add<UICraftedItem>(UILayer.Dialogs);
        // Two boxes of one type: this one keeps the default m_FollowsHover, the next one sets it.
        Links.m_UIClickItemDetails = Add<UIHoverItemDetails>(UILayer.Dialogs);
        Links.m_UIHoverItemDetails = Add<UIHoverItemDetails>(UILayer.Dialogs, box => box.m_FollowsHover = true);
    }
}

public sealed partial class UIUtilsLinks
{
    // A panel enters its list when it is first shown.
    public readonly List<UIBagPlugin> m_UIBagPlugins = [];
    public readonly List<UIEquipmentPlugin> m_UIEquipmentPlugins = [];
    public readonly List<UICurrenciesPlugin> m_UICurrenciesPlugin = [];
    public readonly List<UIDeliveryPlugin> m_UIDeliveryPlugin = [];

    /// <summary>
    /// These stay null until the AddItem methods have run, which the null! hides from the compiler,
    /// so callers must not rely on them earlier.
    /// </summary>
    public UIBag m_BagPanel = null!;
    public UIItemAction m_UIItemAction = null!;
    public UIHoverItemDetails m_UIClickItemDetails = null!;
    public UIHoverItemDetails m_UIHoverItemDetails = null!;
}

public static partial class UIUtils
{
    public static UIBag? m_BagPanel => m_UtilsLinks?.m_BagPanel;

    /// <summary>The equipment is a part of the bag window.</summary>
    public static UIBag? m_StuffPanel => m_BagPanel;

    public static UIItemAction? m_UIItemAction => m_UtilsLinks?.m_UIItemAction;

    public static UIHoverItemDetails? m_UIClickItemDetails => m_UtilsLinks?.m_UIClickItemDetails;

    public static UIHoverItemDetails? m_UIHoverItemDetails => m_UtilsLinks?.m_UIHoverItemDetails;

    public static UILootReward? m_UILootReward => Registered<UILootReward>();

    public static UICraftedItem? m_UICraftedItem => Registered<UICraftedItem>();

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so UpdateBag must not add or remove a
    /// bag panel.
    /// </summary>
    public static void UpdateUIBagPlugin() => m_UtilsLinks?.m_UIBagPlugins.ForEach(static panel => panel.UpdateBag());

    public static void UpdateUIEquipmentPlugin() =>
        m_UtilsLinks?.m_UIEquipmentPlugins.ForEach(static panel => panel.UpdateEquipment());

    /// <summary>
    /// Titles have no list of their own; the equipment panels redraw them.
    /// </summary>
    public static void UpdateTitlesPlugin() => m_UtilsLinks?.m_UIEquipmentPlugins.ForEach(static panel => panel.UpdateTitles());

    public static void UpdateUIEquipmentStats() =>
        m_UtilsLinks?.m_UIEquipmentPlugins.ForEach(static panel => panel.UpdateStats());

    public static void UpdateUICurrencies() =>
        m_UtilsLinks?.m_UICurrenciesPlugin.ForEach(static panel => panel.UpdateCurrencies());

    public static void UpdateUIDeliveryPlugin() =>
        m_UtilsLinks?.m_UIDeliveryPlugin.ForEach(static panel => panel.UpdateDelivery());
}

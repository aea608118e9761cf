namespace Tarvo.Client;

/// <summary>Opens and closes windows by their kind, for the keys, the short cuts and the main menu.</summary>
public static class GameMenus
{
    public static bool IsAnyTabShown => Array.Exists(Tabs, static tab => IsShown(tab.m_MenuType));

    private static ButtonAndSubMenu[] Tabs => UIUtils.m_UIFullMenu?.m_TopMenuBar.m_ButtonsAndSubMenu ?? [];

    /// <summary>Not every kind has a window.</summary>
    public static bool Exists(eMenuType p_Menu) => p_Menu == eMenuType.Help || TabOf(p_Menu) != null;

    public static bool IsShown(eMenuType p_Menu) => TabOf(p_Menu)?.m_BackgroundActivated.Object.ActiveInScene == true;

    public static void Toggle(eMenuType p_Menu)
    {
        // A trade has the full menu to itself.
        if (!Exists(p_Menu) || IsLocked(p_Menu) || UIUtils.m_UIFullMenu is not { m_TradingPanel.Visible: false } fullMenu)
        {
            return;
        }

        UIUtils.m_MainMenu?.Hide();
        if (p_Menu == eMenuType.Help)
        {
            UIUtils.m_UIFaq?.ShowZodizuvoPopup();
        }
        else if (IsShown(p_Menu))
        {
            CloseTabs();
        }
        else
        {
            fullMenu.ShowMenu(p_Menu);
        }
    }

    public static void CloseTabs() => UIUtils.m_UIFullMenu?.m_TopMenuBar.Close();

    /// <summary>The tutorial unlocks menus one by one. Outside it, the two that the side menu never lists still open.</summary>
    public static bool IsLocked(eMenuType p_Menu) =>
        !Utils.IsMenuEnable(UIMenuTopBar.TabOf(p_Menu))
        && (TutoScript.Running != null || p_Menu is not (eMenuType.Craft or eMenuType.Achievements));

    private static UIMenuButton? TabOf(eMenuType p_Menu)
    {
        foreach (var tab in Tabs)
        {
            if (tab.m_MenuType == UIMenuTopBar.TabOf(p_Menu))
            {
                return tab.m_Button;
            }
        }
        return null;
    }
}

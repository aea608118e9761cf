namespace Tarvo.Client;

/// <summary>One tab of the full menu: its button and its window.</summary>
public record struct ButtonAndSubMenu(eMenuType m_MenuType, UIMenuButton m_Button, Widget? m_Panel);

/// <summary>The tab bar of the full menu.</summary>
public sealed class UIMenuTopBar : UIView
{
    private static readonly eMenuType[] DisplayOrder =
    [
        eMenuType.Bag, eMenuType.Stuff, eMenuType.Skills, eMenuType.Quests, eMenuType.Map, eMenuType.Craft,
        eMenuType.Achievements, eMenuType.Friends, eMenuType.Guild, eMenuType.Group, eMenuType.Sale, eMenuType.Shop,
        eMenuType.Boutique, eMenuType.Add, eMenuType.Option, eMenuType.Help, eMenuType.BugReport,
    ];

    public UIMenu m_Menu = null!;
    public Widget m_SideMenuPanel = null!;
    public UIFullMenu m_FullMenuPanel = null!;
    public Widget m_ButtonsPanel = null!;
    public Button m_CloseButton = null!;
    public ButtonAndSubMenu[] m_ButtonsAndSubMenu = [];

    private Row m_Tabs = null!;

    /// <summary>The tab that shows a menu: the equipment is beside the bag.</summary>
    public static eMenuType TabOf(eMenuType p_Menu) => p_Menu == eMenuType.Stuff ? eMenuType.Bag : p_Menu;

    public void FocusOn(eMenuType p_Type)
    {
        p_Type = TabOf(p_Type);
        HideAllPanel();
        m_Menu.m_SideBar.HideSideBarDirect(m_SideMenuPanel);
        if (Array.Find(m_ButtonsAndSubMenu, tab => tab.m_MenuType == p_Type) is { m_Panel: { } panel } chosen)
        {
            panel.Get<IFullMenuInterface>()?.Show();
            chosen.m_Button.SetFocused(true);
        }
    }

    public void HideAllPanel()
    {
        DesactivateAllButton();
        foreach (var tab in m_ButtonsAndSubMenu)
        {
            tab.m_Panel?.Get<IFullMenuInterface>()?.Hide();
        }
    }

    public void DesactivateAllButton()
    {
        foreach (var tab in m_ButtonsAndSubMenu)
        {
            tab.m_Button.SetFocused(false);
        }
    }

    /// <summary>A trade is not closed this way: it would go on unseen.</summary>
    public void Close()
    {
        if (!m_FullMenuPanel.m_TradingPanel.Visible)
        {
            HideAllPanel();
            m_FullMenuPanel.Hide();
        }
    }

    internal void AddTab(eMenuType p_Menu, string p_Icon, eClientStrings p_Title, Widget p_Window)
    {
        // The two plainest icons go without a caption, so that the others keep theirs at full size on the smallest screen.
        bool iconOnly = p_Menu is eMenuType.Option or eMenuType.BugReport;
        var button = m_Tabs
            .Append(New<UIMenuButton>(tab => (tab.m_Icon, tab.m_Title, tab.m_IconOnly) = (p_Icon, p_Title, iconOnly)))
            .Named($"{p_Menu} tab");
        button.m_Button.OnClick(() => FocusOn(p_Menu));
        var tabs = m_ButtonsAndSubMenu.Append(new ButtonAndSubMenu(p_Menu, button, p_Window));
        m_ButtonsAndSubMenu = [.. tabs.OrderBy(tab => Array.IndexOf(DisplayOrder, tab.m_MenuType))];
        button.Object.SiblingIndex = Array.FindIndex(m_ButtonsAndSubMenu, tab => tab.m_Button == button);
    }

    internal void ShowButtons(bool p_Shown)
    {
        m_ButtonsPanel.Visible = p_Shown;
        ShowEnabledTabs();
    }

    protected override Widget Build() =>
        m_ButtonsPanel = Row(
                m_Tabs = Row().Gap(2).Grow().Margin(new Edges(0, 6, 0, 0)),
                m_CloseButton = IconButton(Symbols.Close, Close).Danger())
            .On(Chrome.TitleBar).Pad(8, 0);

    // The tutorial unlocks menus while this one is open.
    protected override void Update() => ShowEnabledTabs();

    private void ShowEnabledTabs()
    {
        foreach (var tab in m_ButtonsAndSubMenu)
        {
            // A key or a short cut also opens a menu that is not listed, but a menu that the tutorial locks loses its tab,
            // and its window with it, so that the lock holds.
            bool focused = tab.m_Button.m_BackgroundActivated.Visible;
            if (focused && GameMenus.IsLocked(tab.m_MenuType) && m_FullMenuPanel.m_Panel.Visible)
            {
                Close();
            }

            tab.m_Button.Visible = Utils.IsMenuEnable(tab.m_MenuType) || (focused && !GameMenus.IsLocked(tab.m_MenuType));
        }
    }
}

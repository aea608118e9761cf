namespace Tarvo.Client;

public sealed partial class UISideMenu
{
    private Grid m_Entries = null!;

    // Crafting and the achievements are never among the enabled menus, so the entries of the tabs leave them out.
    private Button m_CraftButton = null!;
    private Button m_AchievementsButton = null!;

    /// <summary>Makes a button for each tab of the full menu, and after them the two that are open outside the tutorial.</summary>
    internal void List(ButtonAndSubMenu[] p_Tabs)
    {
        m_ButtonsAndSubMenu = [.. p_Tabs.Select(tab => new ButtonSideMenu(tab.m_MenuType, Entry(tab.m_MenuType, tab.m_Button)))];
        m_CraftButton = Entry(eMenuType.Craft, Array.Find(p_Tabs, tab => tab.m_MenuType == eMenuType.Craft).m_Button);
        m_AchievementsButton =
            Entry(eMenuType.Achievements, Array.Find(p_Tabs, tab => tab.m_MenuType == eMenuType.Achievements).m_Button);
    }

    protected override Widget Build()
    {
        var panel = UISideBar.Panel(Label(eClientStrings.MenuTitle), Hide,
            New<UIExperienceBar>(),
            Scroll(m_Entries = Grid(2).Gap(6).At(Anchor.TopEdge)),
            Divider(),
            Row(New<UIVolume>(), New<UIVersion>().Grow(), Button("menu/logout", eClientStrings.QuitGame, UIUtils.AskToQuit).Danger()));
        m_CloseButton = panel.m_TitleBar.Child<Button>(1);
        return m_SideMenu = panel;
    }

    private Button Entry(eMenuType p_Menu, UIMenuButton p_Tab)
    {
        var button = Button(
            Row(Icon(p_Tab.m_Icon), Caption(p_Tab.m_Title).With(caption => caption.Align = TextAlign.Left).Grow()),
            () => Open(p_Menu)).Pad(new Edges(10, 4, 8, 6)).Height(58).Named($"{p_Menu} entry");
        m_Entries.Append(Stack(button));
        return button;
    }
}

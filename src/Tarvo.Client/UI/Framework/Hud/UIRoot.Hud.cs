namespace Tarvo.Client;

public sealed partial class UIRoot
{
    private UIHud m_Hud = null!;

    /// <summary>Builds a piece of the HUD in one of its columns, under the pieces of a lower order.</summary>
    public T AddToHud<T>(HudPlace p_Place, int p_Order, Action<T>? p_SetUp = null) where T : Widget, new() =>
        AddToHud(p_Place, p_Order, View.New(p_SetUp));

    /// <summary>The same for a piece that is already built.</summary>
    public T AddToHud<T>(HudPlace p_Place, int p_Order, T p_Piece) where T : Widget => m_Hud.Place(p_Place, p_Order, p_Piece);

    [Windows(-90)]
    private void AddHud()
    {
        m_Hud = Add<UIHud>(UILayer.Hud);
        AddSideMenu(Links.m_Menu);
        AddBars(Links.m_Menu.m_FullGeneral);
    }

    // By now every feature has added its tabs.
    [Windows(99)]
    private void ListMenus() => Links.m_Menu.m_SideMenu.List(Links.m_Menu.m_FullGeneral.m_TopMenuBar.m_ButtonsAndSubMenu);

    private void AddSideMenu(UIMenu p_Menu)
    {
        p_Menu.m_SideBar = Add<UISideBar>(UILayer.SidePanels);
        var sideMenu = p_Menu.m_SideMenu = Add<UISideMenu>(UILayer.SidePanels, menu =>
            (menu.m_Menu, menu.m_SideBar, menu.m_FullGeneral) = (p_Menu, p_Menu.m_SideBar, p_Menu.m_FullGeneral));
        p_Menu.m_FullGeneral.m_TopMenuBar.m_SideMenuPanel = sideMenu.m_SideMenu;
        p_Menu.m_OpenButton = AddToHud(HudPlace.BottomRight, 20,
            View.IconButton(HudIcons.Menu, sideMenu.ShowHideMenu).Size(56).Tip(eClientStrings.MenuTitle));
    }

    private void AddBars(UIFullMenu p_FullMenu)
    {
        p_FullMenu.m_SkillBar = View.New<UISkillbar>();
        p_FullMenu.m_SkillBarDock = AddToHud(HudPlace.Bottom, 10, View.Stack(p_FullMenu.m_SkillBar));
    }
}

public static partial class UIUtils
{
    public static UISkillbar? m_UISkillBar => Registered<UISkillbar>();
}

/*
 * Assembles the HUD and links its pieces to each other. AddHud creates the UIHud, then fills its
 * columns through AddToHud, which hands each piece to UIHud.Place; ListMenus fills the side menu
 * from the tab bar afterwards. m_Hud must be set before the first AddToHud. Within a column a
 * lower order stands higher, and equal orders keep the sequence in which they were added.
 * References that are needed later are left in Links and in the menu objects.
 */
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
        Links.m_LowLifeEffect = Add<UILowLifeEffect>(UILayer.Hud);
        m_Hud = Add<UIHud>(UILayer.Hud);
        // Has to come before AddFrames, whose argument m_SideBar is created in here.
        AddSideMenu(Links.m_Menu);
        AddBars(Links.m_Menu.m_FullGeneral);
        AddFrames(Links.m_Menu.m_SideBar);
        AddNotices();
        AddToHud(HudPlace.TopRight, 6, View.Row(View.New<UIBattery>(), View.New<UIPing>(), View.New<UIFps>()).Gap(6));
        AddToHud<UIJoystick>(HudPlace.BottomLeft, 0);
        AddToHud<UIAction>(HudPlace.BottomRight, 0);
    }

    // By now every feature has added its tabs.
    [Windows(99)]
    private void ListMenus() => Links.m_Menu.m_SideMenu.List(Links.m_Menu.m_FullGeneral.m_TopMenuBar.m_ButtonsAndSubMenu);

    private void AddSideMenu(UIMenu p_Menu)
    {
        // Assigned before the side menu is made, because the set-up below copies m_SideBar from
        // the menu.
        p_Menu.m_SideBar = Add<UISideBar>(UILayer.SidePanels);
        var sideMenu = p_Menu.m_SideMenu = Add<UISideMenu>(UILayer.SidePanels, menu =>
            (menu.m_Menu, menu.m_SideBar, menu.m_FullGeneral) = (p_Menu, p_Menu.m_SideBar, p_Menu.m_FullGeneral));
        p_Menu.m_FullGeneral.m_TopMenuBar.m_SideMenuPanel = sideMenu.m_SideMenu;
        p_Menu.m_OpenButton = View.IconButton(HudIcons.Menu, sideMenu.ShowHideMenu).Size(UIHud.ButtonSize).Primary()
            .Tip(eClientStrings.MenuTitle);
        // Order 20 puts this row under the UIAction piece, which has order 0 in the same column.
        AddToHud(HudPlace.BottomRight, 20, View.Row(View.New<UINextTarget>(), p_Menu.m_OpenButton).Gap(Theme.SmallGap));
    }

    private void AddFrames(UISideBar p_SideBar)
    {
        // The HUD layer must already carry a UIGUICamera; without one this line throws.
        Layer(UILayer.Hud).Get<UIGUICamera>()!.m_PlayerPortraitAndBars = AddToHud<UIPortraitPlayer>(HudPlace.TopLeft, 0).m_Bars;
        // Created ahead of the target frame, whose portrait button is bound to its Show.
        var playerMenu = Add<UIPlayerMenu>(UILayer.SidePanels, menu => menu.m_SideBar = p_SideBar);
        AddToHud<UITarget>(HudPlace.Top, 0).m_TopBars.m_PortraitButton.OnClick(playerMenu.Show);
    }

    private void AddNotices()
    {
        var battleGround = AddToHud<UIBattleGround>(HudPlace.Notices, 0);
        AddToHud<UITopIndicatorGeneric>(HudPlace.Notices, 10);
        var area = AddToHud<UIAreaIndicator>(HudPlace.Notices, 20);
        Links.m_UIHonorPopUp = AddToHud<UIHonorPopUp>(HudPlace.Notices, 30);
        // Over the bars rather than under the banners, where it would write over the heads around the character.
        AddToHud<UIInfoFloatingText>(HudPlace.Bottom, -10).Width(UIHud.NoticesWidth);
        // The indicator itself stays among the notices, while its m_Panel goes to the top right,
        // above the row of order 6.
        AddToHud(HudPlace.TopRight, 5, area.m_Panel);
        AddToHud<UIInfoBubble>(HudPlace.TopRight, 20);
        // Build leaves the outcome frame out of the battleground's row, so it gets its parent
        // here. On the layer, its centre anchor refers to the whole HUD area and not to the
        // notices column.
        Layer(UILayer.Hud).Append(battleGround.m_PanelScoreFinal);
        Add<UIRespawn>(UILayer.Hud);
    }

    private void AddBars(UIFullMenu p_FullMenu)
    {
        p_FullMenu.m_ItemBar = View.New<UIItembar>();
        // The bar goes into the Body of its dock, and m_ItemBarDock keeps that body, not the
        // UIItemBarDock around it.
        p_FullMenu.m_ItemBarDock = AddToHud<UIItemBarDock>(HudPlace.Bottom, 0).Body!.Holding(p_FullMenu.m_ItemBar);
        p_FullMenu.m_SkillBar = View.New<UISkillbar>();
        // Order 10 puts the skill bar under the item bar, which has order 0.
        p_FullMenu.m_SkillBarDock = AddToHud(HudPlace.Bottom, 10, View.Stack(p_FullMenu.m_SkillBar));
    }
}

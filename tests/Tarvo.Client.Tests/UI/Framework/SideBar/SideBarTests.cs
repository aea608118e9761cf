/*
 * Tests how side panels share the 1280 units of screen width with the HUD, what the side menu
 * offers, and where a dragged menu stops. A docked panel narrows the HUD, and HudWidth reads the
 * result from the laid-out camera area. At most one panel is docked, so showing another replaces
 * it.
 */
namespace Tarvo.Client.Tests;

public sealed class SideBarTests
{
    private static float HudWidth => UIUtils.m_Menu!.m_GUICamera.LaidSize.X;

    [GameFact]
    public void One_panel_docks_at_a_time_and_only_that_one_gives_the_width_back()
    {
        using var host = new TestHost();
        var other = host.LoadInterface().Layer(UILayer.SidePanels)
            .Append(UISideBar.Panel(View.Label("Other"), () => { }).Width(300));
        var (bar, menu) = (UIUtils.m_Menu!.m_SideBar, UIUtils.m_Menu.m_SideMenu);
        host.Click(HudIcons.Menu);
        Assert.Equal(1280 - UISideBar.PanelWidth, HudWidth);

        bar.ShowSideBar(other);
        Assert.False(menu.m_SideMenu.Visible);
        // The side menu has already been replaced, so hiding it must not return width that the
        // other panel now holds: 1280 - 300 = 980.
        menu.Hide();
        Assert.Equal((true, 980), (other.Visible, HudWidth));
        bar.HideSideBarDirect(other);
        Assert.Equal((false, false, 1280), (other.Visible, menu.m_SideMenu.Visible, HudWidth));

        bar.ShowSideBar(other, 0.25f, p_Directly: false);
        host.Advance(1);
        // Here the panel is given a quarter of the screen, 320 units, which leaves 960. It slides
        // in, so a second has to pass before the measurement.
        Assert.Equal((1280, 960), (other.ScreenRect.MaxX, HudWidth));
        bar.HideSideBar();
        host.Advance(1);
        Assert.Equal((false, 1280), (other.Visible, HudWidth));
    }

    [GameFact]
    public void The_side_menu_lists_the_enabled_menus_switches_the_sound_and_opens_a_tab()
    {
        using var host = new TestHost();
        host.LoadInterface();
        Utils.m_MenuEnable[eMenuType.Bag] = false;
        Assert.False(host.Click(HudIcons.Menu).Sees("Bag"));
        Assert.True(host.Sees("Achievements"));

        host.Click("Sound switch");
        Assert.Equal((0, 0), (Preferences.GetFloat("PrefVolume", 1), Mixer.MasterVolume));
        Assert.True(Stage.Find<UIVolume>()!.m_VolOff.Visible);

        Utils.m_MenuEnable[eMenuType.Bag] = true;
        host.Click("Bag entry");
        Assert.Equal((true, 1280), (UIUtils.m_UIFullMenu!.m_Panel.Visible, HudWidth));
    }

    [Fact]
    public void A_dragged_menu_stops_just_inside_its_parent()
    {
        using var host = new TestHost();
        var menu = View.Stack().On(Chrome.Panel).Size(200).At(Anchor.Center).Attach(out UIDragAndDropMenu _);
        ScreenCanvas.Show(menu);
        host.Step();
        host.Drag(menu.ScreenPosition, new Vector2(1270, 400));
        // The pointer at x 1270 would put the right edge of the 200 wide menu at 1370, so it is
        // held at 1277.5, just short of 1280. Downwards there is room, and 400 + 100 = 500 stands.
        Assert.Equal(new Vector2(1277.5f, 500), menu.ScreenRect.Max);
    }
}

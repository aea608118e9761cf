/*
 * Checks the full menu, which shows one window at a time under a bar of tabs. Small Page views
 * stand in as windows for two menus, so the tests can see exactly which one is active. Menus are
 * locked through the static Utils.m_MenuEnable, and the bar takes up such a change only at the
 * next step, so a Step comes before the checks.
 */
namespace Tarvo.Client.Tests;

public class FullMenuTests
{
    [GameFact]
    public void Tabs_show_one_window_at_a_time_follow_the_enabled_menus_and_give_way_to_a_trade()
    {
        using var host = new TestHost();
        var root = host.LoadInterface();
        var menu = UIUtils.m_UIFullMenu!;
        var sale = root.AddTab<Page>(eMenuType.Sale, "menu/shop", eClientStrings.SellButtonShopMenu);
        var add = root.AddTab<Page>(eMenuType.Add, "menu/friends", eClientStrings.Add);
        (bool Sale, bool Add) Shown() => (sale.Object.ActiveInScene, add.Object.ActiveInScene);

        menu.ShowMenu(eMenuType.Sale);
        host.CheckLayout(menu).Picture("full-menu");
        Assert.Equal((true, false), Shown());

        host.Click("Add tab");
        Assert.Equal((false, true), Shown());

        Utils.m_MenuEnable[eMenuType.Sale] = false;
        host.Step();
        Assert.False(menu.Object.Find("Sale tab")!.Active);

        // With no trade open, this must leave the menu as it is.
        menu.HideTradingPanel();
        Assert.True(menu.m_Panel.Visible);
        // A trade takes the place of the windows: neither page stays active and the tab buttons
        // disappear.
        menu.ShowTradingPanel();
        Assert.Equal((false, false), Shown());
        Assert.False(menu.m_TopMenuBar.m_ButtonsPanel.Visible);

        menu.HideTradingPanel();
        // The shop belongs to neither page, so both must stay hidden even though the menu is open
        // again.
        menu.ShowMenu(eMenuType.Shop);
        Assert.Equal((false, false), Shown());
        host.Click(Symbols.Close);
        Assert.False(menu.m_Panel.Visible);
    }

    [GameFact]
    public void A_menu_locked_while_its_tab_is_focused_loses_the_tab_and_its_window_but_one_that_a_key_still_opens_keeps_it()
    {
        using var host = new TestHost();
        var root = host.LoadInterface();
        var menu = UIUtils.m_UIFullMenu!;
        var sale = root.AddTab<Page>(eMenuType.Sale, "menu/shop", eClientStrings.SellButtonShopMenu);
        bool TabShown(eMenuType p_Menu) => menu.Object.Find($"{p_Menu} tab")!.Active;

        menu.ShowMenu(eMenuType.Sale);
        // Locks the menu whose window is showing. As no other window was open, the whole panel
        // must close with it.
        Utils.m_MenuEnable[eMenuType.Sale] = false;
        host.Step();
        Assert.False(TabShown(eMenuType.Sale));
        Assert.False(sale.Visible);
        Assert.False(menu.m_Panel.Visible);

        Utils.m_MenuEnable[eMenuType.Craft] = false;
        // Toggle opens a menu even though it is locked, and its tab must then stay for as long as
        // the window is shown.
        GameMenus.Toggle(eMenuType.Craft);
        host.Step();
        Assert.True(TabShown(eMenuType.Craft));
        Assert.False(sale.Visible);
    }

    [GameFact]
    public void Every_tab_of_the_game_fits_the_bar_at_once_in_every_language()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var menu = UIUtils.m_UIFullMenu!;
        // A menu without an entry counts as enabled, so emptying the table brings up all the tabs
        // at once, the most crowded state of the bar.
        Utils.m_MenuEnable.Clear();
        menu.ShowMenu(eMenuType.Boutique);
        foreach (var language in new[] { Local.FR, Local.ES })
        {
            Utils.m_LanguageClient = language;
            host.Step(3);
            host.Picture($"tabs-{language}".ToLowerInvariant());
        }
        host.CheckLayoutEverywhere(menu);
        Assert.All(menu.m_TopMenuBar.m_ButtonsAndSubMenu, tab => Assert.True(tab.m_Button.Visible));
    }

    [GameFact]
    public void A_window_tab_writes_its_title_each_time_it_appears_and_another_keeps_its_caption()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var menu = UIUtils.m_UIFullMenu!;
        menu.ShowMenu(eMenuType.Bag);
        host.Step();
        // Finds the caption of a tab. Both captions are then blanked by hand, so any text found
        // later must have been written again.
        Label Caption(string tab) => menu.Object.Find(tab)!.GetInChildren<UIWindowName>()!.m_Text!;
        (Caption("Bag tab").Text, Caption("Guild tab").Text) = ("", "");

        menu.Hide();
        host.Step();
        menu.ShowMenu(eMenuType.Bag);
        host.Step();
        // Reopening the bag writes its title back. The guild tab was not opened, so its caption
        // stays empty, which shows that only the appearing window's tab is rewritten.
        Assert.Equal((eClientStrings.BagWindowTitle.Text(), ""), (Caption("Bag tab").Text, Caption("Guild tab").Text));
    }

    /// <summary>
    /// A window with no content that only switches its visibility, enough for the menu to show and
    /// hide it.
    /// </summary>
    private sealed class Page : UIView, IFullMenuInterface
    {
        public void Show() => Visible = true;

        public void Hide() => Visible = false;

        protected override Widget Build() => Inset();
    }
}

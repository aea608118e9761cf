namespace Tarvo.Client;

/// <summary>One entry of the side menu. The button's container is what shows and hides.</summary>
public record struct ButtonSideMenu(eMenuType m_MenuType, Button m_Button);

/// <summary>The docked list of the menus. Each button opens the full menu on its tab.</summary>
public sealed partial class UISideMenu : UIView
{
    public UIMenu m_Menu = null!;
    public Widget m_SideMenu = null!;
    public UISideBar? m_SideBar;
    public ButtonSideMenu[] m_ButtonsAndSubMenu = [];
    public Button m_CloseButton = null!;
    public UIFullMenu m_FullGeneral = null!;

    private Player? m_Player;

    public Button? ButtonOf(eMenuType p_Menu) => Array.Find(m_ButtonsAndSubMenu, entry => entry.m_MenuType == p_Menu).m_Button;

    public void Show()
    {
        UpdateEnableButtons();
        m_SideBar?.ShowSideBar(m_SideMenu);
        m_SideMenu.Visible = true;
    }

    public void Hide()
    {
        m_SideBar?.HideSideBarDirect(m_SideMenu);
        m_SideMenu.Visible = false;
    }

    public void ShowHideMenu()
    {
        if (m_SideMenu.Visible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void UpdateEnableButtons()
    {
        foreach (var entry in m_ButtonsAndSubMenu)
        {
            entry.m_Button.Container!.Visible = Utils.IsMenuEnable(entry.m_MenuType);
        }
        ShowUnlessListed(m_CraftButton, eMenuType.Craft);
        ShowUnlessListed(m_AchievementsButton, eMenuType.Achievements);
    }

    public void Kill() => Machine.Quit();

    private static void ShowUnlessListed(Button p_Extra, eMenuType p_Menu) =>
        p_Extra.Container!.Visible = !Utils.IsMenuEnable(p_Menu) && !GameMenus.IsLocked(p_Menu);

    protected override void Update()
    {
        // A menu left open in one world is not waiting in the next.
        var player = Utils.ClientLocalPlayer();
        if (m_Player != null && m_Player != player)
        {
            Hide();
        }
        m_Player = player;

        if (m_SideMenu.Visible)
        {
            UpdateEnableButtons();
            Utils.InvokeMany(typeof(UIMenu), m_Menu, "Update_");
        }
    }

    private void Open(eMenuType p_Menu)
    {
        m_FullGeneral.ShowMenu(p_Menu);
        m_SideBar?.HideSideBar();
    }
}

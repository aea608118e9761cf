namespace Tarvo.Client;

/// <summary>A window that is a tab of the full menu.</summary>
public interface IFullMenuInterface
{
    void Hide();

    void Show();
}

/// <summary>The menu that covers the screen: a tab bar over the window of the chosen tab.</summary>
public sealed partial class UIFullMenu : UIView
{
    public Widget m_Panel = null!;
    public UIMenuTopBar m_TopMenuBar = null!;
    public UISkillbar m_SkillBar = null!;
    public UIItembar m_ItemBar = null!;

    // The two bars' places on the HUD.
    public Widget m_SkillBarDock = null!;
    public Widget m_ItemBarDock = null!;

    /// <summary>Shown in place of the tabs while a trade lasts. The trade window lives in it.</summary>
    public Widget m_TradingPanel = null!;

    /// <summary>The area under the tab bar, which the tabs' windows fill.</summary>
    public Widget m_Pages = null!;

    private Player? m_Player;

    /// <summary>Makes a window the page of a tab.</summary>
    public T AddTab<T>(eMenuType p_Menu, string p_Icon, eClientStrings p_Title, T p_Window) where T : Widget
    {
        m_TopMenuBar.AddTab(p_Menu, p_Icon, p_Title, m_Pages.Append(p_Window));
        return p_Window;
    }

    public void Show()
    {
        m_Panel.Visible = true;
        m_TopMenuBar.ShowButtons(true);
    }

    /// <summary>Does nothing while a trade has the menu.</summary>
    public void ShowMenu(eMenuType p_Type)
    {
        if (!m_TradingPanel.Visible)
        {
            Show();
            m_TopMenuBar.FocusOn(p_Type);
        }
    }

    public void ShowTradingPanel()
    {
        Show();

        // A tab that was open would show through the trade.
        m_TopMenuBar.HideAllPanel();
        m_TradingPanel.Visible = true;
        m_TopMenuBar.ShowButtons(false);
    }

    public void HideTradingPanel()
    {
        if (m_TradingPanel.Visible)
        {
            Hide();
            m_TradingPanel.Visible = false;
        }
    }

    public void Hide()
    {
        UIUtils.m_BagPanel?.m_ItemInformation.Hide();
        m_ItemBar.DisableDragAndDrop();
        if (m_ItemBar.Container != m_ItemBarDock)
        {
            m_ItemBarDock.Append(m_ItemBar);
        }
        m_ItemBar.Visible = true;
        if (m_SkillBar.Container != m_SkillBarDock)
        {
            m_SkillBar.DisableDragAndDrop();
            m_SkillBarDock.Append(m_SkillBar);
        }
        m_Panel.Visible = false;
        m_TopMenuBar.ShowButtons(false);
    }

    // A tab shows its player's things, so it must not be waiting for whoever enters the world next.
    protected override void Update()
    {
        var player = Utils.ClientLocalPlayer();
        if (m_Panel.Visible && m_Player != null && m_Player != player)
        {
            m_TopMenuBar.Close();
        }
        m_Player = player;
    }
}

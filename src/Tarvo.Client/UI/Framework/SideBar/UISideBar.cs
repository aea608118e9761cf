namespace Tarvo.Client;

/// <summary>Docks one panel at a time at the right edge of the screen, and narrows the HUD to what is left.</summary>
public sealed class UISideBar : UIView
{
    public const float PanelWidth = 380;

    private const float SlideStep = 0.1f;
    private const float SlidePeriod = 0.05f;

    /// <summary>The backing of a panel that slides in.</summary>
    public Widget m_Panel = null!;
    public Camera? m_MainCamera;

    /// <summary>The panel docked last. It may be hidden by now.</summary>
    public Widget? m_CurrentObject;
    public float m_Offset;
    public float m_TotalPercent;
    public float m_MaxPercent = 0.5f;

    private Routine? m_Slide;

    private static Widget? Hud => UIUtils.m_UIGUICamera?.Get<Widget>();

    /// <summary>The frame of a window that docks: screen-high, with a title and a close button. It starts hidden.</summary>
    public static UIDialog Panel(Label p_Title, Action p_Close, params Widget?[] p_Children)
    {
        var panel = Dialog(p_Title, p_Children).Closable(p_Close).Width(PanelWidth).At(Anchor.RightEdge).Hidden();
        panel.Get<UIKeepInScreen>()!.Remove();
        panel.m_TitleBar.Get<UIWindow>()!.Remove();
        return panel;
    }

    public void ShowSideBar(Widget p_Panel)
    {
        Dock(p_Panel);
        NarrowHud(p_Panel.LaidSize.X);

        // The friends window is a tab: it goes with the menu around it.
        if (UIUtils.m_UIFriendMenuMobile is { IsRunning: true })
        {
            UIUtils.m_UIFullMenu?.m_TopMenuBar.Close();
        }
    }

    /// <summary>Does nothing for a panel that another has displaced.</summary>
    public void HideSideBarDirect(Widget? p_Panel)
    {
        if (p_Panel == m_CurrentObject)
        {
            p_Panel.OrNull()?.Visible = false;
            NarrowHud(0);
        }
    }

    /// <summary>Slides a panel in over a share of the screen, which the world gives up too.</summary>
    public void ShowSideBar(Widget p_Panel, float p_MaxPercent, bool p_Directly)
    {
        Dock(p_Panel);
        m_MaxPercent = p_MaxPercent;
        m_Panel.Visible = true;
        if (p_Directly)
        {
            SetSideBarPercent(p_MaxPercent);
        }
        else
        {
            Slide(SlideStep);
        }
    }

    /// <summary>Slides out the panel that slid in, if any.</summary>
    public void HideSideBar()
    {
        if (m_TotalPercent > 0)
        {
            Slide(-SlideStep);
        }
    }

    public void HideSideBar(Widget p_Panel)
    {
        if (p_Panel == m_CurrentObject)
        {
            HideSideBar();
        }
    }

    public void HideDirectlySideBar() => SetSideBarPercent(0);

    public void TimerAnimation() => SetSideBarPercent(m_TotalPercent += m_Offset);

    public void SetSideBarPercent(float p_Percent)
    {
        if (p_Percent <= 0 || p_Percent >= m_MaxPercent)
        {
            m_TotalPercent = p_Percent = Math.Clamp(p_Percent, 0, m_MaxPercent);
            m_Slide?.Stop();
        }
        if (p_Percent == 0)
        {
            m_Panel.Visible = false;
            m_CurrentObject.OrNull()?.Visible = false;
        }

        float width = LaidSize.X * p_Percent;
        NarrowHud(width);
        m_Panel.Width = width;
        m_CurrentObject.OrNull()?.Offset = new Vector2(p_Percent == 0 ? 0 : LaidSize.X * m_MaxPercent - width, 0);
        m_MainCamera.OrNull()?.WidthShare = 1 - p_Percent;
        UIUtils.m_UIGUICamera?.RefreshSafeZone();
    }

    protected override Widget Build() => m_Panel = Stack().On(Chrome.Solid, Theme.Dark).At(Anchor.RightEdge).Hidden();

    private static void NarrowHud(float p_Width) => Hud?.Margin = new Edges(0, 0, p_Width, 0);

    private void Dock(Widget p_Panel)
    {
        if (m_CurrentObject != p_Panel)
        {
            m_CurrentObject.OrNull()?.Visible = false;
        }
        m_CurrentObject = p_Panel;
        p_Panel.Visible = true;
    }

    private void Slide(float p_Step)
    {
        m_Offset = p_Step;
        m_Slide?.Stop();
        m_Slide = Every(0, SlidePeriod, TimerAnimation);
    }
}

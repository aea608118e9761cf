/*
 * Shows an area's name in two stages. EnterArea fills the banner and the small label, shows the
 * banner and starts its fade, whose end swaps it for the label. Both stages go through Switch,
 * which also stops a running fade, so a new area can interrupt the last one's banner. Update hides
 * both once the player who entered is destroyed.
 */
namespace Tarvo.Client;

/// <summary>The name of the area: a banner on entering it, and then a small label that stays.</summary>
public sealed class UIAreaIndicator : UIView
{
    private const int MostSkulls = 10;

    /// <summary>
    /// Stands for 2.5 seconds, then fades for 1 second in 1 / 0.05 = 20 steps.
    /// </summary>
    private static readonly Fading m_Fading = new(2.5f, 1, 0.05f);

    public Widget m_PanelEnter = null!;
    public Label m_EnterAreaName = null!;
    public Image l_Background = null!;
    public Widget m_DifficultyPanel = null!;
    public Widget m_ContentDifficulty = null!;

    /// <summary>The small label. It stands elsewhere on the HUD.</summary>
    public Widget m_Panel = null!;
    public Label m_ActualAreaName = null!;

    private Label m_Discovery = null!;
    private Routine? m_Fade;
    private Player? m_Visitor;

    public void EnterArea(ushort p_Id, string p_Name, byte p_Difficulty, bool p_OpenPvP, bool p_IsNew)
    {
        m_Visitor = Utils.ClientLocalPlayer();
        m_EnterAreaName.Text = m_ActualAreaName.Text = p_Name;
        l_Background.Part = p_IsNew ? HudIcons.NewBanner : HudIcons.Banner;
        m_Discovery.Visible = p_IsNew;
        m_DifficultyPanel.Visible = p_Difficulty != 0;
        // One icon per level up to the cap: a difficulty of 14 shows 10.
        UIUtils.BalancePrefabs(() => Icon("mark/elite", 16), Math.Min((int)p_Difficulty, MostSkulls), m_ContentDifficulty);
        // Must precede the new fade, because Switch stops whatever m_Fade holds.
        Switch(p_Banner: true, p_Label: false);
        m_Fade = Run(m_Fading.Out(m_PanelEnter, () => Switch(p_Banner: false, p_Label: true)));
    }

    protected override Widget Build()
    {
        // The panel and its label are one widget, which is built here but not returned with the
        // banner.
        m_Panel = m_ActualAreaName = Label(Theme.Overlay).Colored(Theme.Accent).OneLine().RightAligned().Max(220).Hidden();
        return m_PanelEnter = Column(
                l_Background = Image(HudIcons.Banner).With(ribbon => ribbon.KeepsAspect = false).Floating(),
                m_Discovery = Label(eClientStrings.NewAreaDiscovered, Theme.Small).Centered(),
                m_EnterAreaName = Label(Theme.Banner with { Size = 28 }).OneLine().Centered(),
                m_DifficultyPanel = m_ContentDifficulty = Row().Gap(2).At(Anchor.Center))
            .Gap(0).Packed(Packing.Center).Pad(12, 8).Width(UIHud.NoticesWidth).Min(0, 64).Hidden();
    }

    // The name belongs to the world that the player has left.
    protected override void Update()
    {
        if (m_Visitor is { IsDestroyed: true })
        {
            m_Visitor = null;
            Switch(p_Banner: false, p_Label: false);
        }
    }

    private void Switch(bool p_Banner, bool p_Label)
    {
        // A fade cut short leaves the banner half transparent, so the alpha goes back to 1 below.
        m_Fade?.Stop();
        (m_PanelEnter.Visible, m_PanelEnter.Alpha, m_Panel.Visible) = (p_Banner, 1, p_Label);
    }
}

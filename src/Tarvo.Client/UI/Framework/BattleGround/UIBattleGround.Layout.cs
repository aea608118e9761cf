/*
 * Builds the battleground widgets, with every panel hidden until Update shows it. Build returns a
 * row of the two clocks and the two score plates, but the outcome frame is only stored in
 * m_PanelScoreFinal and stays outside that row. UIRoot.AddNotices appends it to the HUD layer,
 * which lets it stand in the middle of the screen.
 */
namespace Tarvo.Client;

public sealed partial class UIBattleGround
{
    protected override Widget Build()
    {
        m_PanelScoreFinal = Frame(
                Label(eClientStrings.MatchOver, Theme.Strong).Centered(),
                m_WinImage = Outcome("menu/achievements", eClientStrings.Victory, Theme.Accent),
                m_LoseImage = Outcome("mark/elite", eClientStrings.Defeat, Theme.Bad),
                m_EndButton = Button(eClientStrings.LeaveButton, () => Utils.ClientLocalPlayer()?.CallCmdBattleGroundLeave())
                    .Primary())
            .Min(300).At(Anchor.Center, 0, 30).Hidden();
        return Row(
                m_PanelTimer = Plate(m_TimerText = Label(Theme.Overlay).OneLine()),
                m_PanelScore = Plate(Row(
                    Icon("mark/flag_blue", 16),
                    m_CurrentScoreText = Label(Theme.Title).OneLine(),
                    Icon("mark/flag_red", 16)).Gap(Theme.SmallGap)),
                m_PanelPlayerScore = Plate(m_ScoreJ1 = Label(Theme.Small).RightAligned()),
                m_PanelTimerCenter = Plate(m_CenterTimerText = Label(Theme.Banner with { Size = 24 }).OneLine()))
            .Gap(Theme.SmallGap);
    }

    private static Widget Plate(Widget p_Content) => Stack(p_Content).On(Chrome.Glass).Pad(8, 6).Hidden();

    /// <summary>
    /// Hidden by itself as well as through its frame, so that the frame can open with neither
    /// outcome while the result is unknown.
    /// </summary>
    private static Row Outcome(string p_Icon, eClientStrings p_Text, Color p_Color) =>
        Row(Icon(p_Icon, 64), Label(p_Text, Theme.Banner).Colored(p_Color)).At(Anchor.Center).Hidden();
}

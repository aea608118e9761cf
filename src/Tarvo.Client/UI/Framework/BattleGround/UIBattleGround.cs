namespace Tarvo.Client;

/// <summary>The clock, the score and the outcome of the battleground that the local player is in.</summary>
public sealed partial class UIBattleGround : UIView
{
    public Widget m_PanelTimer = null!;
    public Widget m_PanelTimerCenter = null!;
    public Widget m_PanelScore = null!;
    public Widget m_PanelPlayerScore = null!;

    /// <summary>The outcome. It stands in the middle of the screen, apart from the rest.</summary>
    public Widget m_PanelScoreFinal = null!;
    public Button m_EndButton = null!;
    public Label m_TimerText = null!;
    public Label m_CenterTimerText = null!;
    public Label m_CurrentScoreText = null!;
    public Label m_ScoreJ1 = null!;
    public Widget m_WinImage = null!;
    public Widget m_LoseImage = null!;

    private bool? m_HasWin;
    private Shown<(eClientStrings, int)> m_ClockShown;
    private Shown<(ushort, ushort, ushort, ushort)> m_ScoresShown;

    public void SetHasWin(bool p_HasWin) => m_HasWin = p_HasWin;

    public void Hide() =>
        m_PanelTimer.Visible = m_PanelTimerCenter.Visible = m_PanelScore.Visible = m_PanelPlayerScore.Visible =
            m_PanelScoreFinal.Visible = false;

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is not { } player || !player.InBattleGroundParty())
        {
            Hide();
            return;
        }

        var state = player.m_BattleGroundTimer.m_State;
        bool timed = state is BattleGroundState.Starting or BattleGroundState.InProgress;
        bool deathMatch = state == BattleGroundState.InProgress
            && (player.m_BattleGroundPoints.m_Type == BattleGroundType.DeathMatch
                || player.m_CurrentBGStats.m_Type == BattleGroundType.DeathMatch);
        m_PanelTimer.Visible = m_PanelPlayerScore.Visible = deathMatch;
        m_PanelTimerCenter.Visible = timed && !deathMatch;

        // The last score stays up beside the outcome.
        m_PanelScore.Visible = deathMatch || (m_PanelScore.Visible && !timed);
        m_PanelScoreFinal.Visible = state == BattleGroundState.KickProcess;
        m_WinImage.Visible = m_HasWin == true;
        m_LoseImage.Visible = m_HasWin == false;
        ShowClock(state == BattleGroundState.Starting ? eClientStrings.StartIn : eClientStrings.EndIn,
            player.m_BattleGroundTimer);
        ShowScores(player.m_BattleGroundPoints.m_Points ?? [], player.m_CurrentBGStats);
    }

    private void ShowClock(eClientStrings p_Prefix, BattleGroundTimer p_Timer)
    {
        int seconds = Math.Max(0, (int)p_Timer.m_Timer);
        if (m_ClockShown.Changes((p_Prefix, seconds)))
        {
            m_TimerText.Text = m_CenterTimerText.Text =
                p_Prefix.Text() + BattleGroundManager.DisplayTimerInHH_MM(BattleGroundManager.GetTimerIntoHH_MM(seconds));
        }
    }

    private void ShowScores(ushort[] p_Points, CurrentBattleGroundStats p_Own)
    {
        var (first, second) = (p_Points.ElementAtOrDefault(0), p_Points.ElementAtOrDefault(1));
        if (m_ScoresShown.Changes((first, second, p_Own.m_Kills, p_Own.m_Deaths)))
        {
            m_CurrentScoreText.Text = $"{first} - {second}";
            m_ScoreJ1.Text = $"{eClientStrings.Kills.Text()}{p_Own.m_Kills}\n {eClientStrings.Deaths.Text()}{p_Own.m_Deaths}";
        }
    }
}

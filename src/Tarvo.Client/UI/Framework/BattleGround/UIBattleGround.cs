/*
 * Polls the local player's battleground timer in each Update and shows the panels that fit its
 * state. A deathmatch in progress gets the score, the side clock and the player's own kills and
 * deaths; other running or starting matches get the centre clock alone. The outcome frame opens in
 * KickProcess, and its win or lose row needs a result from SetHasWin. WriteClock and WriteScores
 * rebuild their text only when the values or the language have changed, which the two Shown fields
 * remember.
 */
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

    private bool m_HasWin = true;
    /// <summary>
    /// Tells "no result yet" from a defeat, which m_HasWin cannot do by itself, since it starts as
    /// true.
    /// </summary>
    private bool m_ResultHasBeenSet;
    private Shown<(eClientStrings, int)> m_ClockShown;
    private Shown<(ushort, ushort, ushort, ushort)> m_ScoresShown;

    public void SetHasWin(bool p_HasWin) => (m_ResultHasBeenSet, m_HasWin) = (true, p_HasWin);

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is not { } player || !player.InBattleGroundParty())
        {
            Hide();
            return;
        }

        var timer = player.m_BattleGroundTimer;
        // Stands ahead of the switch because KickProcess has no case of its own there: it ends in
        // the default branch, which does not touch the outcome.
        ShowOutcome(timer.m_State == BattleGroundState.KickProcess);
        switch (timer.m_State)
        {
            // The guard decides between two layouts: a match in progress that is no deathmatch
            // falls through to the next case.
            case BattleGroundState.InProgress when IsDeathMatch(player):
                WriteClock(eClientStrings.EndIn, timer);
                WriteScores(player.m_BattleGroundPoints.m_Points ?? [], player.m_CurrentBGStats);
                ShowScore();
                ShowTimer();
                HideTimerCenter();
                ShowPlayerScores();
                break;
            case BattleGroundState.Starting or BattleGroundState.InProgress:
                WriteClock(timer.m_State == BattleGroundState.Starting ? eClientStrings.StartIn : eClientStrings.EndIn, timer);
                HideScore();
                HideTimer();
                ShowTimerCenter();
                HidePlayerScores();
                break;
            default:
                // The last score stays up beside the outcome.
                HideTimer();
                HideTimerCenter();
                HidePlayerScores();
                break;
        }
    }

    /// <summary>
    /// One of the two sources naming DeathMatch is enough, even if the other holds a different
    /// type.
    /// </summary>
    private static bool IsDeathMatch(Player p_Player) =>
        p_Player.m_BattleGroundPoints.m_Type == BattleGroundType.DeathMatch
        || p_Player.m_CurrentBGStats.m_Type == BattleGroundType.DeathMatch;

    private void ShowOutcome(bool p_IsOver)
    {
        if (!p_IsOver)
        {
            HideScoreFinal();
            return;
        }
        ShowScoreFinal();
        // Without a result both rows stay hidden, and the frame shows just its title and the leave
        // button.
        m_WinImage.Visible = m_ResultHasBeenSet && m_HasWin;
        m_LoseImage.Visible = m_ResultHasBeenSet && !m_HasWin;
    }

    private void WriteClock(eClientStrings p_Prefix, BattleGroundTimer p_Timer)
    {
        // The cast drops the fraction and Max stops at zero: 59.9 counts as 59, and -2 as 0. Whole
        // seconds also keep the text from being rebuilt in every frame.
        int seconds = Math.Max(0, (int)p_Timer.m_Timer);
        // The prefix is part of the compared value, so that going from StartIn to EndIn rewrites
        // the text even at the same second.
        if (m_ClockShown.Changes((p_Prefix, seconds)))
        {
            m_TimerText.Text = m_CenterTimerText.Text =
                p_Prefix.Text() + BattleGroundManager.DisplayTimerInHH_MM(BattleGroundManager.GetTimerIntoHH_MM(seconds));
        }
    }

    private void WriteScores(ushort[] p_Points, CurrentBattleGroundStats p_Own)
    {
        // A side without an entry counts as 0, so the empty array that stands in for null points
        // reads "0 - 0".
        var (first, second) = (p_Points.ElementAtOrDefault(0), p_Points.ElementAtOrDefault(1));
        if (m_ScoresShown.Changes((first, second, p_Own.m_Kills, p_Own.m_Deaths)))
        {
            m_CurrentScoreText.Text = $"{first} - {second}";
            m_ScoreJ1.Text = $"{eClientStrings.Kills.Text()}{p_Own.m_Kills}\n {eClientStrings.Deaths.Text()}{p_Own.m_Deaths}";
        }
    }
}

/*
 * Turns the panels on and off through Visible alone, so a panel comes back with the text last
 * written to it. Update picks the combination for each state of the match, and Hide clears them
 * all when the player is in no battleground.
 */
namespace Tarvo.Client;

// The switches of the five panels.
public sealed partial class UIBattleGround
{
    public void Hide()
    {
        HideTimer();
        HideScoreFinal();
        HideScore();
        HideTimerCenter();
        HidePlayerScores();
    }

    public void ShowScoreFinal() => m_PanelScoreFinal.Visible = true;

    /// <summary>
    /// Both outcome rows go with the frame, so that ShowScoreFinal alone brings up neither of them.
    /// </summary>
    public void HideScoreFinal() => m_PanelScoreFinal.Visible = m_WinImage.Visible = m_LoseImage.Visible = false;

    public void ShowTimer() => m_PanelTimer.Visible = true;

    public void HideTimer() => m_PanelTimer.Visible = false;

    public void ShowTimerCenter() => m_PanelTimerCenter.Visible = true;

    public void HideTimerCenter() => m_PanelTimerCenter.Visible = false;

    public void ShowScore() => m_PanelScore.Visible = true;

    public void HideScore() => m_PanelScore.Visible = false;

    public void ShowPlayerScores() => m_PanelPlayerScore.Visible = true;

    public void HidePlayerScores() => m_PanelPlayerScore.Visible = false;
}

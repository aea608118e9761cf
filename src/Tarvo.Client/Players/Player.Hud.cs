/*
 * Ties the HUD to the local player, then hands the server's notices to the parts that show them.
 * BindHud runs from OnLocalPlayerStart; the Target methods keep nothing, so a notice whose window
 * is absent is lost.
 */
namespace Tarvo.Client;

// What the server tells the HUD through the local player.
public partial class Player
{
    /// <summary>
    /// Each part is reached through a null check of its own, so a missing one does not stop the
    /// others.
    /// </summary>
    private void BindHud()
    {
        m_IndicatorPlayerPrefab?.Spawn(Object.Position, Object).Get<UIIndicatorPlayer>()?.m_Target = this;
        m_BarCanvas?.ShowCastBar();
        UIUtils.m_UIPortraitPlayer?.SetTarget(this);
        UIUtils.m_UIGUICamera?.m_PlayerPortraitAndBars.SetTarget(this);
        UIUtils.m_UIPortraitPlayer?.m_XP.Text = ExperiencePercentText();
    }

    partial void TargetInfoBubble(NetConnection? p_Conn, byte p_Type, string p_Title, string p_Text) =>
        Stage.Find<UIInfoBubble>()?.AddInfoBubble((eInfoBubbleType)p_Type, p_Title, p_Text);

    partial void TargetEnterInArea(
        NetConnection? p_Conn, ushort p_Id, string p_Name, byte p_Difficulty, bool p_OpenPVP, bool p_NewDiscovery) =>
        UIUtils.m_AreaIndicator?.EnterArea(p_Id, p_Name, p_Difficulty, p_OpenPVP, p_NewDiscovery);

    partial void TargetHonorReward(NetConnection? p_Conn, ushort p_Amount) => UIUtils.m_UtilsLinks?.m_UIHonorPopUp.Show(p_Amount);

    /// <summary>
    /// The entity may not be found here, or may have no icon; the change is then dropped, not kept
    /// for when it appears.
    /// </summary>
    partial void TargetSendUpdateEntityOverHeadIcon(NetConnection? p_Conn, uint p_TargetNetId, OverHeadIconPreset p_State) =>
        Utils.GetEntityWithNetID(p_TargetNetId)?.m_OverHeadIcon?.ChangeState(p_State);

    partial void TargetBattleGroundResult(NetConnection? p_Conn, bool p_IsWinner) =>
        Stage.Find<UIBattleGround>()?.SetHasWin(p_IsWinner);

    partial void TargetActivateRespawn(NetConnection? p_Conn) => Stage.Find<UIRespawn>()?.EnableButton();
}

/*
 * Passes each trade message straight to the invitation window or the trade window, and drops it
 * when that window does not exist. No trade state is kept here.
 */
namespace Tarvo.Client;

// What the server tells the windows of a trade between two players.
public partial class Player
{
    partial void TargetTradeInvite(NetConnection? p_Conn, uint p_PlayerNetID) => UIUtils.m_UITradeInvite?.Show(p_PlayerNetID);

    partial void TargetCancelTradeInvite(NetConnection? p_Conn) => UIUtils.m_UITradeInvite?.Hide();

    partial void TargetTradeSync(NetConnection? p_Conn, TradeDatas p_TradeDatas) => UIUtils.m_UITrade?.SetTrade(p_TradeDatas);

    partial void TargetFinishTrade(NetConnection? p_Conn, TradeDatas p_TradeDatas) =>
        UIUtils.m_UITrade?.ShowPanelFinish(p_TradeDatas);

    partial void TargetCancelTrade(NetConnection? p_Conn) => UIUtils.m_UITrade?.Hide();
}

/*
 * Each call goes unchanged to the window that UIUtils holds. Nothing is stored here, so a message
 * that comes while that window is null is dropped, not kept for later.
 */
namespace Tarvo.Client;

// What the server tells the dialogue window and the world map.
public partial class Player
{
    partial void TargetSendGossip(NetConnection? p_Conn, GeneralGossipBuild[] p_GossipBuild) =>
        UIUtils.m_UIGossip?.Show(p_GossipBuild, 0);

    partial void TargetCloseGossip(NetConnection? p_Conn) => UIUtils.m_UIGossip?.Hide();

    partial void TargetSendMapIcons(NetConnection? p_Conn, IconPosition[] p_IconsPosition) =>
        UIUtils.m_UIMap?.UpdateIconsOnMap(p_IconsPosition);

    partial void TargetPartyPosSync(NetConnection? p_Conn, uint p_MemberId, Vector2 p_Pos) =>
        UIUtils.m_UIMap?.MovePartyMember(p_MemberId, p_Pos);
}

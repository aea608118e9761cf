/*
 * Matches a grid of slots to the party at each update, reusing the slots that exist and leaving
 * the local player out.
 */
namespace Tarvo.Client;

/// <summary>The frames of the other members of the party.</summary>
public sealed class UIPartyHUD : UIView
{
    public Widget panel = null!;
    public Widget memberContent = null!;

    protected override Widget Build() => panel = memberContent = Grid(2).Cells(148, 48).Width(300).Hidden();

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            panel.Visible = false;
            return;
        }
        panel.Visible = player.InParty();
        if (panel.Visible)
        {
            ShowMembers(player, player.m_Party);
        }
        Utils.InvokeMany(typeof(UIPartyHUD), this, "Update_");
    }

    private void ShowMembers(Player p_Player, Party p_Party)
    {
        int own = p_Party.GetMemberIndex(p_Player.m_Id);
        // The viewer's own server comes from their entry in the party, with -1 when they have
        // none.
        int ownServer = own < 0 ? -1 : p_Party.Members[own].m_ServerID;
        int rows = 0;
        foreach (var member in p_Party.Members)
        {
            if (member.m_ID == p_Player.m_Id)
            {
                continue;
            }
            // Rows grow one at a time, so at most one slot is missing here.
            if (memberContent.ChildCount == rows)
            {
                memberContent.Append(New<UIPartyHUDMemberSlot>());
            }
            memberContent.Child<UIPartyHUDMemberSlot>(rows++).Fill(member, p_Player, ownServer);
        }
        // Drops slots of members who left: a party of four ends with three rows.
        memberContent.TrimChildren(rows);
    }
}

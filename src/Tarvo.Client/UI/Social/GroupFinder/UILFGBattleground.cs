/*
 * Mirrors the places of a forming battleground group in the queue's own list and in its invite's
 * list, with a count in the heading that UpdateSlots writes and Starting clears.
 */
namespace Tarvo.Client;

/// <summary>The queue for a battleground.</summary>
public sealed class UILFGBattleground : UILFGQueue
{
    public Label m_TextNumber = null!;
    public sbyte[] m_Players = [];
    public UILFGBattlegroundInvite PanelBattlgroundInvite = null!;

    public Widget m_MembersContentInvite => PanelBattlgroundInvite.m_Members;

    public override void Show()
    {
        // The notice of a start may be left over from an earlier group, and the base only makes
        // the panel visible.
        base.Show();
        m_StatingPanel.Visible = false;
    }

    public override void UpdateSlots(sbyte[] p_Places)
    {
        base.UpdateSlots(m_Players = p_Places);
        UILFGPlayerSlot.Fill(m_MembersContentInvite, p_Places);
        // Ready places count as filled, since only Empty is left out: 3, -2, -1, -1 gives "2/4".
        m_TextNumber.Text = $"{p_Places.Count(place => place != UILFGPlayerSlot.Empty)}/{p_Places.Length}";
    }

    public override void Starting()
    {
        base.Starting();
        m_TextNumber.Text = "";
    }

    public void ShowInvite(uint p_MapId, eLFGType p_Type, int p_Milliseconds) =>
        PanelBattlgroundInvite.Show(p_MapId, p_Type, p_Milliseconds);

    protected override Widget Build() =>
        Plate("menu/battleground", eClientStrings.ArenaWaiting, eClientStrings.ArenaGroupSearchLeave,
            m_TextNumber = Label(Theme.Heading).OneLine());
}

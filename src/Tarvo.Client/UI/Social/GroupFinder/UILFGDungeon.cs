/*
 * Adapts the shared queue panel to dungeons, where the list of places and the notice of a start
 * take turns on the panel.
 */
namespace Tarvo.Client;

/// <summary>The queue for a dungeon.</summary>
public sealed class UILFGDungeon : UILFGQueue
{
    public UILFGDungeonInvite PanelDungeonInvite = null!;

    public override void UpdateSlots(sbyte[] p_Places)
    {
        base.UpdateSlots(p_Places);
        // New places mean that the group is still forming, so the notice that Starting showed
        // comes down.
        m_StatingPanel.Visible = false;
    }

    public override void Starting()
    {
        base.Starting();
        m_MembersContent.TrimChildren();
    }

    public void ShowInvite(uint p_MapId, eLFGType p_Type, byte p_Difficulty, int p_Milliseconds) =>
        PanelDungeonInvite.Show(p_MapId, p_Type, p_Difficulty, p_Milliseconds);

    protected override Widget Build() =>
        Plate("menu/dungeon", eClientStrings.DUNGEONWAITING, eClientStrings.QuitDungeonGroupSearch);
}

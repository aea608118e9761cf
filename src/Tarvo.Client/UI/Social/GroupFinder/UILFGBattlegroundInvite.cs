namespace Tarvo.Client;

/// <summary>The ready check of a battleground, with the places of its group.</summary>
public sealed class UILFGBattlegroundInvite : UILFGReadyCheck
{
    public Widget m_Members = null!;

    public void Show(uint p_MapId, eLFGType p_Type, int p_Milliseconds) =>
        Open(p_MapId, p_Type, p_Milliseconds, eClientStrings.DungeonOpenStatement, eClientStrings.ArenaOpenStatement);

    protected override Widget Build() => Question("menu/battleground", m_Members = Grid(0).Cells(40, 40));
}

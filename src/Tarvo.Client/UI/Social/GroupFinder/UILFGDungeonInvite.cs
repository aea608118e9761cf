/*
 * Shows a dungeon's difficulty as a row of icons, then opens the shared ready check with the
 * dungeon titles.
 */
namespace Tarvo.Client;

/// <summary>The ready check of a dungeon, with its difficulty.</summary>
public sealed class UILFGDungeonInvite : UILFGReadyCheck
{
    public Widget m_DifficultyIcons = null!;

    public void Show(uint p_MapId, eLFGType p_Type, byte p_Difficulty, int p_Milliseconds)
    {
        // The difficulty is itself the number of icons, so 3 shows three.
        UIUtils.BalancePrefabs(static () => Icon("mark/elite"), p_Difficulty, m_DifficultyIcons);
        Open(p_MapId, p_Type, p_Milliseconds, eClientStrings.DungeonReady, eClientStrings.ArenaReady);
    }

    protected override Widget Build() => Question("menu/dungeon", m_DifficultyIcons = Grid(0).Cells(32, 32));
}

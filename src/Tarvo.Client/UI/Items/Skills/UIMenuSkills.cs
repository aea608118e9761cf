/*
 * Keeps the skill tree in step with the local player and handles the selection of a cell. Update
 * watches the player, the sum of their ranks and a refresh flag, and calls Rebuild when one of
 * them calls for it. Rebuild clears the selection and passes each slot of the skill tree asset to
 * Fill, which draws the cell, binds its click and selects the remembered cell again. Selecting a
 * cell hands over to SelectRank for the details panel.
 */
namespace Tarvo.Client;

/// <summary>The skill tree, where talent points buy spells and ranks, and from where spells are dragged to the bar.</summary>
public sealed partial class UIMenuSkills : UIView, IFullMenuInterface
{
    private const int Lines = 6;
    private const int Columns = 9;

    public bool m_RefreshSpells = true;
    /// <summary>
    /// Together with the column below, this names the cell that a rebuild selects again. OnEnable
    /// sets the pair back to the first sword cell.
    /// </summary>
    public eSpecType m_LastSelectedSpellType = eSpecType.Sword;

    /// <summary>The column of the cell that was selected last.</summary>
    public byte m_LastSelectedSpellRank;

    private UIMenuSkillSlot[] m_Cells = [];
    /// <summary>
    /// What the tree was last drawn for, so that a new rank or another player leads to a rebuild
    /// without a call to RefreshSpells.
    /// </summary>
    private Shown<(Player, int Ranks)> m_Drawn;

    public UISkillbar m_SkillBar => m_OpenSkillBarButton.m_SkillBar;

    public void Show()
    {
        Visible = true;
        m_SkillBar.EnableDragandDrop();
    }

    public void Hide()
    {
        ClearSelection();
        Visible = false;
        m_OpenSkillBarButton.CloseSkillBar();
    }

    /// <summary>
    /// Just sets a flag: several calls before the next Update cost one rebuild.
    /// </summary>
    public void RefreshSpells() => m_RefreshSpells = true;

    /// <summary>The cell of a line's column; null where the grid has none.</summary>
    public UIMenuSkillSlot? CellOf(eSpecType p_Line, byte p_Column) =>
        p_Column < Columns && Utils.m_SpecTypeToUILineNumber.TryGetValue(p_Line, out byte line)
            ? m_Cells[line * Columns + p_Column]
            : null;

    protected override void OnEnable()
    {
        (m_LastSelectedSpellType, m_LastSelectedSpellRank) = (eSpecType.Sword, 0);
        RefreshSpells();
    }

    protected override void Update()
    {
        m_BarHint.Visible = !m_OpenSkillBarButton.IsOpen();

        // No hook announces a new rank, and it may arrive later than the point that paid for it.
        if (Utils.ClientLocalPlayer() is { } player && (m_Drawn.Changes((player, RanksOwned(player))) || m_RefreshSpells))
        {
            Rebuild(player);
            // Cleared after the rebuild, so a request made while there is no local player waits
            // until there is one.
            m_RefreshSpells = false;
        }
    }

    private static int RanksOwned(Player p_Player)
    {
        int ranks = 0;
        for (int i = 0; i < p_Player.m_Skills.Count; i++)
        {
            ranks += p_Player.m_Skills[i].m_Rank;
        }
        return ranks;
    }

    private void Rebuild(Player p_Player)
    {
        ClearSelection();
        // Emptied first because the tree may have no spell in the remembered cell, and then no
        // Select would replace the old texts.
        m_Description.Text = m_SkillName.Text = "";
        m_LearnOrUpdateButton.Visible = false;
        m_Portrait.SetTarget(p_Player);
        (m_Level.Text, m_TalentPoint.Text) = (p_Player.m_Level.ToString(), p_Player.m_TalentPoint.ToString());
        foreach (var line in ScriptableSkillsTree.GetScriptableSkillsTree()?.m_SkillTree ?? [])
        {
            foreach (var slot in line.m_Skills ?? [])
            {
                Fill(p_Player, line.m_Category, slot);
            }
        }
    }

    private void Fill(Player p_Player, eSpecType p_Line, SkillTreeSlot p_Slot)
    {
        // In a tree slot m_Rank is the column of the grid, not a rank of the spell.
        byte column = p_Slot.m_Rank;
        // A spell without effects counts as missing. Either failure skips this one slot and leaves
        // the rest of the tree to be drawn.
        if (Spell.GetSpellTemplate(p_Slot.m_SkillId) is not { m_SpellEffects.Length: > 0 } spell
            || CellOf(p_Line, column) is not { } cell)
        {
            Log.Warning($"The skill tree cannot show spell {p_Slot.m_SkillId} in line {p_Line}, column {column}.");
            return;
        }

        int index = p_Player.GetSpellIndex(spell.m_Id);
        // A spell that is not learnt has index -1, finds no entry and so gets rank 0.
        int rank = p_Player.m_Skills.AtOrDefault(index).m_Rank;
        bool canUpgrade = index >= 0 && p_Player.CanUpgradeSpell(spell, (byte)(rank + 1));
        // The lock is for spells that cannot be learnt yet; a learnt one is not locked, even when
        // its next rank is out of reach.
        cell.Show(spell, index, rank, p_Blocked: index < 0 && !p_Player.CanLeanSpell(p_Line, column));
        cell.m_SkillRank1.Visible = column == 0;
        // A click opens the rank that matters next: with rank 2 learnt it is 3 if that can be
        // bought, otherwise 2. A spell not learnt gives 0, which is raised to 1.
        cell.m_Button.Clicked.SetListener(() => Select(canUpgrade ? rank + 1 : Math.Max(rank, 1)));
        if ((p_Line, column) == (m_LastSelectedSpellType, m_LastSelectedSpellRank))
        {
            Select(canUpgrade ? rank + 1 : 1);
        }

        void Select(int p_Rank)
        {
            // Clearing all cells before marking this one keeps a single cell highlighted.
            ClearSelection();
            SelectRank(p_Player, spell, rank, p_Rank, p_Line, column);
            cell.SetSelected(true);
            m_OpenSkillBarButton.SetParentCamera();
            (m_LastSelectedSpellType, m_LastSelectedSpellRank) = (p_Line, column);
        }
    }

    /// <summary>
    /// Before Build the array is empty, so this then does nothing.
    /// </summary>
    private void ClearSelection() => Array.ForEach(m_Cells, static cell => cell.SetSelected(false));
}

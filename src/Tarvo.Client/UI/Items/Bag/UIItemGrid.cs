/*
 * Gives item cells a scrolling grid, whose children are the cells in index order; subclasses set
 * their number with Balance and reach them with CellAt.
 */
namespace Tarvo.Client;

/// <summary>Item cells in a grid that scrolls.</summary>
public abstract class UIItemGrid : UIItemCells
{
    public const float CellSize = 60;

    public Grid m_Content = null!;

    /// <summary>
    /// Null outside the grid ends the subclasses' reset loops, and makes the unselected slot -1
    /// harmless.
    /// </summary>
    protected UIBagSlot? CellAt(int p_Index) =>
        p_Index >= 0 && p_Index < m_Content.ChildCount ? m_Content.Child<UIBagSlot>(p_Index) : null;

    protected void Balance(int p_Cells, string p_Kind) =>
        UIUtils.BalancePrefabs(() => New<UIBagSlot>(cell => (cell.m_Kind, cell.m_FillsCell) = (p_Kind, true)), p_Cells,
            m_Content);

    protected override Widget Build() => Inset(Scroll(m_Content = Grid(0).Cells(CellSize, CellSize).Packed(Packing.Center)));
}

/*
 * Refits a grid whenever the laid size of m_Rect differs from the one last fitted, which
 * LateUpdate checks. m_FittedTo starts as null, so the first check fits the grid too. A changed
 * setting at an unchanged size goes unnoticed until UpdateCell is called.
 */
namespace Tarvo.Client;

/// <summary>Fits a grid to its rectangle: either the number of its columns or the size of its cells.</summary>
public sealed class UIGridContent : Component
{
    public bool m_FixedSize;
    public bool m_MakeSquare;
    public bool m_ScallOnlyX;
    public int m_Row = 1;
    public int m_Col = 1;
    public Grid m_Grid = null!;
    public Widget m_Rect = null!;

    private Vector2? m_FittedTo;

    public void UpdateCell()
    {
        m_FittedTo = m_Rect.LaidSize;
        if (m_FixedSize)
        {
            ChangeGridCellNumber();
        }
        else
        {
            ResizeCell();
        }
    }

    /// <summary>
    /// Drops the fraction: cells of 40 with a gap of 10 in a width of 220 give 220 / 50, so 4
    /// columns.
    /// </summary>
    public void ChangeGridCellNumber() => m_Grid.Columns = (int)(m_Rect.LaidSize.X / Math.Max(1, m_Grid.CellSize.X + m_Grid.Gap));

    public void ResizeCell()
    {
        // Each cell gives up one whole gap: a width of 220 in 4 columns with a gap of 10 gives 55
        // - 10 = 45.
        var cell = m_Rect.LaidSize / Vector2.Max(Vector2.One, new Vector2(m_Col, m_Row)) - new Vector2(m_Grid.Gap);
        m_Grid.CellSize = cell with { Y = m_MakeSquare ? cell.X : m_ScallOnlyX ? m_Grid.CellSize.Y : cell.Y };
    }

    protected override void LateUpdate()
    {
        if (m_Rect.LaidSize != m_FittedTo)
        {
            UpdateCell();
        }
    }
}

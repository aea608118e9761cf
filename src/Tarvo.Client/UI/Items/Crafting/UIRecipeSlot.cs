/*
 * Shows one recipe with its first product's icon, and a lock when the profession level is too low.
 * Show does not touch the selection, so a caller that reuses a row has to call SetSelected as
 * well.
 */
namespace Tarvo.Client;

/// <summary>A row of the list of recipes.</summary>
public sealed class UIRecipeSlot : UIView
{
    public Button m_Button = null!;
    public Label m_Text = null!;
    public Color m_SelectedTextColor = Theme.Accent, m_UnselectedTextColor = Theme.Text;
    [Transient] public Recipe m_Recipe;

    private Image m_Icon = null!, m_Lock = null!;

    /// <param name="p_InReach">The player's level in the profession is high enough.</param>
    public void Show(Recipe p_Recipe, bool p_InReach)
    {
        (m_Recipe, m_Text.Text, m_Lock.Visible) = (p_Recipe, p_Recipe.m_Name ?? "", !p_InReach);
        // A recipe without products gets no icon, which also clears the one from an earlier
        // recipe.
        m_Icon.Sprite = p_Recipe.Products is [var product, ..] ? product.icon : null;
    }

    public void SetSelected(bool p_Selected)
    {
        m_Button.Selected(p_Selected);
        m_Text.Color = p_Selected ? m_SelectedTextColor : m_UnselectedTextColor;
    }

    protected override Widget Build() =>
        m_Button = ListRow(m_Icon = Image().Size(32), m_Text = Label(Theme.Strong).OneLine().Grow(), m_Lock = Icon(Symbols.Lock));
}

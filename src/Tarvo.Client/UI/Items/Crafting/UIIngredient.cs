/*
 * Shows one ingredient with the owned and needed amounts, and opens its details on a click. Show
 * may be called again to reuse the row for another ingredient.
 */
namespace Tarvo.Client;

/// <summary>A row for one ingredient of a recipe: how many the bag holds, and how many it takes.</summary>
public sealed class UIIngredient : UIView
{
    public Button m_Button = null!;
    public Image m_Icon = null!;
    public Label m_PlayerAmount = null!, m_AmountNeeded = null!;
    [Transient] public Item m_Item;

    private Label m_Name = null!;

    public void Show(Ingredient p_Ingredient, int p_Owned, UIItemInformation p_Infos)
    {
        m_Item = p_Ingredient.m_Item;
        (m_Icon.Sprite, m_Name.Text) = (m_Item.icon, m_Item.m_Name.Text());
        (m_PlayerAmount.Text, m_AmountNeeded.Text) = (p_Owned.ToString(), p_Ingredient.AmountNeededText);
        // Owning 3 of 5 turns the needed amount red; exactly 5 is enough and leaves it white.
        m_AmountNeeded.Color = p_Owned < p_Ingredient.m_Amount ? Theme.Red : Color.White;
        // The listener reads m_Item at the click, so it opens whatever ingredient the row holds by
        // then.
        m_Button.Clicked.SetListener(() => p_Infos.ShowSample(m_Item));
    }

    protected override Widget Build() =>
        m_Button = ListRow(
            Stack(m_Icon = Image()).On(Chrome.Slot).Pad(4).Size(56),
            m_Name = Label(Theme.Strong).Grow(),
            m_PlayerAmount = Label(Theme.Strong),
            Label("/", Theme.Note),
            m_AmountNeeded = Label(Theme.Strong)).Pad(new Edges(4, 4, 12, 4));
}

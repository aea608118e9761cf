/*
 * A modal that shows one crafted item and remembers which recipe it came from. ShowUICraftedItem
 * stores the profession, index and id, and Hide, which the OK button calls, uses them to return
 * the crafting panel to that recipe.
 */
namespace Tarvo.Client;

/// <summary>Presents what the player has just crafted. Closing it goes back to the recipe.</summary>
public sealed class UICraftedItem : UIView
{
    public UIBagSlot m_Slot = null!;
    public Widget m_Panel = null!;
    public eExperienceType m_Type;

    /// <summary>The recipe's place in the crafting list.</summary>
    public byte m_Index;
    public int m_RecipeId;

    private Label m_Name = null!;

    private static UIRecipes? m_Craft => UIUtils.m_CraftPanel;

    public void ShowUICraftedItem(Item p_Item, eExperienceType p_Type, byte p_Index, int p_Id)
    {
        m_Panel.Visible = true;
        // Cleaned before the item is set, so nothing of the previously crafted item remains in the
        // cell.
        m_Slot.Clean(-1);
        m_Slot.item = p_Item;
        (m_Name.Text, m_Name.Color) = (p_Item.m_Name.Text(), ItemQualities.ColorOf(p_Item.m_Quality));
        (m_Type, m_Index, m_RecipeId) = (p_Type, p_Index, p_Id);
    }

    public void Hide()
    {
        m_Panel.Visible = false;
        // The profession comes first, because m_Index is a place in its list. Without a crafting
        // panel, only the modal closes.
        m_Craft?.ShowProfession(m_Type);
        m_Craft?.SelectRecipe(m_Index, m_RecipeId);
    }

    protected override Widget Build() =>
        m_Panel = Modal(Frame(
            Label(eClientStrings.YouCraft, Theme.Title).Centered(),
            m_Slot = New<UIBagSlot>(slot => slot.m_Size = 76).At(Anchor.Center).Attach(out UIItemTip _),
            m_Name = Label(Theme.Heading).Centered(),
            Button(eClientStrings.OkButton, Hide).Primary().Width(140)).Width(320)).Hidden()
                .OpeningSound(InterfaceSfxType.CraftSuccess);
}

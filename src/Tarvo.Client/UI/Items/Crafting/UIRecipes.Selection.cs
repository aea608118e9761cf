/*
 * Puts one recipe into the workbench and decides whether it can be crafted. SelectRecipe finds and
 * marks the row, fills in the ingredients and the product, then asks Refusal for what stands in
 * the way. That text is both the message and the test: the button can be used only while it is
 * empty. The answer is worked out at selection, not kept up to date afterwards.
 */
namespace Tarvo.Client;

// The selected recipe: what it takes, what it gives, and whether it can be crafted.
public sealed partial class UIRecipes
{
    private static readonly Color CraftColor = Color.Hex(0xFFC04B);

    [Transient] public Recipe m_SelectedRecipe;

    /// <summary>A recipe that has left that row is selected where it is now; one that is not listed is ignored.</summary>
    public void SelectRecipe(int p_Index, int p_RecipeId)
    {
        // With ids 7, 3, 9 in the rows, index 0 with id 9 fails the first test and the search
        // gives 2; id 5 gives -1. An index outside the rows yields null, which also leads to the
        // search.
        int index = m_Rows.ElementAtOrDefault(p_Index)?.m_Recipe.m_Id == p_RecipeId
            ? p_Index
            : Array.FindIndex(m_Rows, row => row.m_Recipe.m_Id == p_RecipeId);
        if (index < 0 || Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        Array.ForEach(m_Rows, row => row.SetSelected(row == m_Rows[index]));
        var recipe = m_SelectedRecipe = m_Rows[index].m_Recipe;
        (m_TitleRecipe.Text, m_RecipeLvl.Text) = (recipe.m_Name ?? "", $"lvl {recipe.m_Rank}");
        m_UIItemInformationCache.Hide();
        UIUtils.BalancePrefabs<UIIngredient>(recipe.Ingredients.Length, m_ContentIngredients);
        recipe.FillToolTipObjectif(player, m_ContentIngredients, m_UIItemInformationCache);
        ShowProduct(recipe.Products);

        m_Error.Text = Refusal(player, recipe);
        m_Craft.Interactable = m_Error.Text.Length == 0;
        m_TextCraft.Color = m_Craft.Interactable ? CraftColor : Color.White;
        // The player can be gone by the time of the click, so it is checked again there.
        m_Craft.Clicked.Set(m_Craft.Interactable ? () => player.OrNull()?.CallCmdUseRecipe(recipe.m_Id, (byte)index) : null);
    }

    private void ShowProduct(Item[] p_Products)
    {
        m_RewardItem.Visible = p_Products.Length > 0;
        // The row shows the first product; each further one only leaves a line in the log.
        if (p_Products is not [var product, .. var others])
        {
            return;
        }

        m_RewardItem.Show(product);
        m_RewardItem.m_Button.Clicked.SetListener(() => m_UIItemInformationCache.ShowSample(product));
        Array.ForEach(others, static _ => Log.Info("Too many reward items"));
    }

    /// <summary>Empty when the recipe can be crafted.</summary>
    private string Refusal(Player p_Player, Recipe p_Recipe) =>
        !p_Recipe.IsRightLevel(p_Player.GetLevel(m_Type)) ? $"Higher {m_Type} level required !"
        : p_Recipe.MissIngredients(p_Player) ? "Missing ingredients to craft."
        : p_Player.InventoryBagFirstSlotFree() == -1 && !p_Player.AvailableSlotIfCraft(p_Recipe.m_Ingredients)
            ? "Not enough slot in bag to craft"
        : "";
}

/*
 * Opens a profession, lists the player's recipes for it by rank and selects the first.
 * ShowProfession settles the tab and calls UpdateRecipes at once, while RefreshRecipes only raises
 * a flag for the next Update, so several requests in a row cost one refill. UpdateRecipes fills
 * the rows and gives each a click that leads to SelectRecipe.
 */
namespace Tarvo.Client;

/// <summary>The crafting window: a tab for each profession, with the recipes that the player knows of it.</summary>
public sealed partial class UIRecipes : UIView, IFullMenuInterface
{
    /// <summary>The profession of the open tab.</summary>
    public eExperienceType m_Type = eExperienceType.Lumber;
    public bool m_RefreshRecipes = true;

    /// <summary>
    /// In the same order as the sorted recipes, so that a recipe's index is also its row's;
    /// SelectRecipe relies on it.
    /// </summary>
    private UIRecipeSlot[] m_Rows = [];

    public void Show()
    {
        Visible = true;
        ShowLumber();
    }

    public void Hide()
    {
        m_UIItemInformationCache.Hide();
        Visible = false;
    }

    public void ShowLumber() => ShowProfession(eExperienceType.Lumber);

    public void ShowLeather() => ShowProfession(eExperienceType.Leather);

    public void ShowHerbalist() => ShowProfession(eExperienceType.Herbalist);

    public void ShowArmorSmith() => ShowProfession(eExperienceType.ArmorSmith);

    /// <summary>A track that has no tab opens the first.</summary>
    public void ShowProfession(eExperienceType p_Type)
    {
        m_Type = m_Tabs.ContainsKey(p_Type) ? p_Type : eExperienceType.Lumber;
        foreach (var (type, tab) in m_Tabs)
        {
            tab.Selected(type == m_Type);
        }
        m_UIItemInformationCache.Hide();
        UpdateRecipes();
    }

    public void RefreshRecipes() => m_RefreshRecipes = true;

    /// <summary>By rising rank. Recipes of one rank do not keep their order: three of them, a b c, end as c a b.</summary>
    public static void SortByRank(Span<Recipe> p_Recipes)
    {
        // The inner loop must cover the whole span: after each outer step the part up to that
        // place is sorted, with the highest rank last. Ranks 2 3 1 become 3 2 1, then 2 3 1, then
        // 1 2 3.
        foreach (ref var first in p_Recipes)
        {
            foreach (ref var second in p_Recipes)
            {
                if (second.m_Rank >= first.m_Rank)
                {
                    (first, second) = (second, first);
                }
            }
        }
    }

    protected override void Update()
    {
        if (m_RefreshRecipes)
        {
            UpdateRecipes();
        }
    }

    private void UpdateRecipes()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            // Raises the flag again, so that Update keeps trying until there is a local player.
            RefreshRecipes();
            return;
        }

        m_RefreshRecipes = false;
        (m_TitleCraft.Text, m_LvlText.Text) = ($"{m_Type}", $"lvl {player.GetLevel(m_Type)}");
        // 30 of 120 gives 0.25. The lower bound of 1 avoids a division by zero when the maximum is
        // 0.
        m_PercentImage.Value = (float)player.GetExperience(m_Type) / Math.Max(1, player.GetExperienceMax(m_Type));

        // A new array, so the sort leaves the player's own list in its order.
        Recipe[] recipes = [.. player.m_Recipes.Where(recipe => recipe.m_Craft == (byte)m_Type)];
        SortByRank(recipes);
        m_Rows = UIUtils.BalancePrefabs<UIRecipeSlot>(recipes.Length, m_GlobalRecipeContent);
        foreach (var (index, recipe) in recipes.Index())
        {
            m_Rows[index].Show(recipe, p_InReach: recipe.IsRightLevel(player.GetLevel(m_Type)));
            m_Rows[index].m_Button.Clicked.SetListener(() => SelectRecipe(index, recipe.m_Id));
        }

        (m_RightPart.Visible, m_NoRecipes.Visible) = (recipes.Length > 0, recipes.Length == 0);
        if (recipes is [var first, ..])
        {
            SelectRecipe(0, first.m_Id);
        }
    }
}

/*
 * Builds the widgets of the crafting window and keeps the ones that change in fields. Build calls
 * the helpers, which assign those fields while they create the tree; the selection and refresh
 * code then writes into them, so it needs the view to be built first. The profession tabs stand
 * above the recipe list and the workbench, and the item details have their own place beside them.
 */
namespace Tarvo.Client;

public sealed partial class UIRecipes
{
    public Label m_TitleCraft = null!, m_LvlText = null!, m_TitleRecipe = null!, m_RecipeLvl = null!;
    public Label m_TextCraft = null!, m_Error = null!;
    public Bar m_PercentImage = null!;
    public Widget m_GlobalRecipeContent = null!, m_RightPart = null!, m_NoRecipes = null!, m_ContentIngredients = null!;
    public UILootSlot m_RewardItem = null!;
    public Button m_Craft = null!;
    public UIItemInformation m_UIItemInformationCache = null!;

    /// <summary>
    /// Filled by ProfessionTab during Build. ShowProfession takes the keys as the professions that
    /// can be opened, and falls back to Lumber for any other.
    /// </summary>
    private readonly Dictionary<eExperienceType, Button> m_Tabs = [];

    protected override Widget Build()
    {
        this.Hidden().OpeningSound(InterfaceSfxType.MenuCraftOpen);
        var details = UIItemDetailsPlace.Create("menu/craft", eClientStrings.SelectAnItem, out m_UIItemInformationCache);
        var tabs = Row(
            ProfessionTab(eExperienceType.Lumber, "menu/lumber", eClientStrings.Lumber),
            ProfessionTab(eExperienceType.Leather, "menu/leather", eClientStrings.Leather),
            ProfessionTab(eExperienceType.Herbalist, "menu/herbalist", eClientStrings.Herbalist),
            ProfessionTab(eExperienceType.ArmorSmith, "menu/armorsmith", eClientStrings.Armorsmith)).Gap(2);
        // The two share one place in the stack, and UpdateRecipes shows one or the other by
        // whether there are recipes.
        var page = Stack(m_RightPart = Workbench().Hidden(), m_NoRecipes = Label(eClientStrings.NoRecipes).Centered());
        return Row(Column(tabs, Inset(Row(RecipeList(), page.Grow()).Gap(12).Grow()).Grow()).Gap(0).Grow(), details).Gap(14);
    }

    private Button ProfessionTab(eExperienceType p_Type, string p_Icon, eClientStrings p_Name) =>
        m_Tabs[p_Type] = Button(p_Icon, p_Name, () => ShowProfession(p_Type)).On(Chrome.Tab);

    private Column RecipeList() =>
        Column(
            Row(m_TitleCraft = Label(Theme.Title).OneLine().Grow(), m_LvlText = Label(Theme.Strong)),
            m_PercentImage = Bar(Theme.Purple).Height(14),
            Scroll(m_GlobalRecipeContent = Column().Gap(2))).Width(340);

    /// <summary>
    /// The product's row loses its hover tip; ShowProduct gives it a click that opens the details
    /// in the window's own panel.
    /// </summary>
    private Column Workbench() =>
        Panel(
            Row(m_TitleRecipe = Label(Theme.Title).Grow(),
                Stack(m_RecipeLvl = Label(Theme.Written with { Bold = true }).Colored(Color.Black))
                    .On(Chrome.BarFill, Theme.Accent).Pad(10, 4).At(Anchor.Center)),
            Label(eClientStrings.RecipeProduct, Theme.Note),
            m_RewardItem = New<UILootSlot>().With(row => row.m_Button.Get<UIItemTip>()!.Remove()),
            Label(eClientStrings.Ingredients, Theme.Note),
            Scroll(m_ContentIngredients = Column().Gap(2)),
            m_Error = Label().Colored(Theme.Bad).Centered(),
            m_Craft = Button(m_TextCraft = Caption(eClientStrings.CRAFT)).Primary().Height(42));
}

/*
 * Drives the recipe window in two settings: a playthrough in which the player ends up holding what
 * was crafted, and a duet in which the commands sent are compared as text. Both select a recipe by
 * clicking its name and then press m_Craft, and read the result from the window. The order of the
 * recipes is checked on SortByRank alone, without a window.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class CraftingTests
{
    private static UIRecipes Window => UIUtils.m_CraftPanel!;

    [GameFact]
    public void A_player_crafts_in_the_four_professions_and_learns_a_recipe_from_notes()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
        {
            foreach (var material in new[] { ItemId.Log, ItemId.Hide, ItemId.Herb, ItemId.Jelly, ItemId.Ore })
            {
                me.Give(material, 6);
            }
            me.Give(ItemId.RecipeScroll);
        });
        game.Press(Key.Escape);
        game.Click("Crafting");
        foreach (var (tab, recipe, product) in new[]
        {
            ("Woodcutter", "Plank", ItemId.Plank), ("Leatherworker", "Leather gloves", ItemId.LeatherGloves),
            ("Herbalist", "Healing potion", ItemId.HealthPotion), ("Armoursmith", "Iron ingot", ItemId.Ingot),
        })
        {
            // C# evaluates the receiver of a call before its arguments, so Row searches the list
            // after the click on the tab, not the rows of the previous profession.
            game.Click(tab).Click(Row(recipe)).Click(Window.m_Craft).Until(() => game.Player.HasItem((ushort)product));
            game.Click("OK");
            Assert.Equal(((ushort)product, 0.35f), (Window.m_SelectedRecipe.m_Id, Window.m_PercentImage.Value));
        }

        game.Click("Iron gauntlets").Click(Window.m_RewardItem).CheckLayoutEverywhere(Window).Picture("crafting");
        Assert.True(game.Click("Iron helm").Sees("Higher ArmorSmith level required !"));
        game.Picture("crafting-refused");

        // The bow must be absent before the scroll is used, or the count of rows below would prove
        // nothing learned.
        Assert.False(game.Click("Woodcutter").Sees("Ivory bow"));
        game.Player.CallCmdUseItemId((ushort)ItemId.RecipeScroll);
        game.Until(() => Window.m_GlobalRecipeContent.ChildCount == 4 && !game.Player.HasItem((ushort)ItemId.RecipeScroll));
    }

    [GameFact]
    public void Only_a_recipe_that_can_be_crafted_is_sent()
    {
        // The bag has 12 cells, and one stack of logs plus 11 swords fills them. A recipe
        // therefore has room for its product only if it uses up both logs.
        using var duet = new Duet().WithBag([ItemId.Log.Make(2), .. Enumerable.Repeat(ItemId.Sword.Make(), 11)]);
        duet.Serve(me =>
        {
            me.m_Experience.Add(new(eExperienceType.Lumber, 9, 0, 0));
            // Against a level of 9, 2 logs and no free cell, each recipe fails for one reason:
            // Hard needs rank 10, Costly needs 3 logs, and Thrifty uses 1 log and so frees no
            // cell. Exact uses both logs, which frees the cell that its product needs.
            me.m_Recipes.AddRange(
                [Needing(1, "Hard", 10, 1), Needing(2, "Costly", 5, 3), Needing(3, "Thrifty", 3, 1), Needing(4, "Exact", -1, 2)]);
        });
        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Craft);
        // Nothing has been clicked yet: Exact has the lowest rank, -1, and is already selected
        // when the window opens.
        Assert.Equal(["CmdUseRecipe(4, 0)"], duet.CommandsOf(() => duet.Click(Window.m_Craft)));
        foreach (var (recipe, refusal) in new[]
        {
            ("Hard", "Higher Lumber level required !"), ("Costly", "Missing ingredients to craft."),
            ("Thrifty", "Not enough slot in bag to craft"),
        })
        {
            // Going back to Exact first clears the previous refusal, so the text seen belongs to
            // this recipe.
            Assert.True(duet.Click("Exact").Click(recipe).Sees(refusal), refusal);
            // Raises the event directly, so that the refusal is tested in the handler and does not
            // depend on the button being clickable.
            Assert.Empty(duet.CommandsOf(Window.m_Craft.Clicked.Invoke));
        }

        Window.SelectRecipe(3, 4);
        // No recipe here has the id 99; after both calls the craft button must still send recipe
        // 4.
        Window.SelectRecipe(0, 99);
        Assert.Equal(["CmdUseRecipe(4, 0)"], duet.CommandsOf(() => duet.Click(Window.m_Craft)));
        Assert.True(duet.Click("Herbalist").Sees("no recipe") && !Window.m_RightPart.Visible);
    }

    [Theory]
    [InlineData(new short[] { 5, 1, 3 }, "bca")]
    [InlineData(new short[] { 2, 2, 2 }, "cab")]
    public void Recipes_are_listed_by_rank(short[] p_Ranks, string p_Order)
    {
        // Names follow the input order, so ranks 5, 1, 3 belong to a, b, c and sort to b, c, a.
        // Equal ranks do not keep their input order: the second case pins c, a, b, which a change
        // of sorting method could alter.
        Recipe[] recipes = [.. p_Ranks.Select((rank, index) => new Recipe { m_Rank = rank, m_Name = $"{(char)('a' + index)}" })];
        UIRecipes.SortByRank(recipes);
        Assert.Equal(p_Order, string.Concat(recipes.Select(recipe => recipe.m_Name)));
    }

    private static Widget Row(string p_Name) =>
        WidgetFinder.Shown(Window).OfType<UIRecipeSlot>().Single(row => row.m_Text.Text == p_Name);

    private static Recipe Needing(ushort p_Id, string p_Name, short p_Rank, short p_Logs) => new()
    {
        m_Id = p_Id,
        m_Name = p_Name,
        m_Rank = p_Rank,
        m_Craft = (byte)eExperienceType.Lumber,
        m_Ingredients = [new() { m_Item = ItemId.Log.Make(), m_Amount = p_Logs }],
    };
}

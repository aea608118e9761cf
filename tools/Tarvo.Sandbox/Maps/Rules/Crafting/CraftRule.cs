/*
 * Keeps each character's list of recipes and turns ingredients into products. Load fills the list
 * with the common recipes and the secret ones already known, and runs again when the player's
 * language changes. Using a recipe item leads to Study, which adds one secret recipe to the same
 * list. The craft command leads to Craft, which checks everything before it takes anything.
 */
namespace Tarvo.Sandbox;

/// <summary>Learning the <see cref="Recipes"/> and crafting them. Each craft gives experience in its profession.</summary>
public sealed class CraftRule : MapRule
{
    /// <summary>
    /// Multiplied by the recipe's rank, not by its yield: a rank 3 craft gives 105, whether it
    /// makes one item or several.
    /// </summary>
    private const int ExperiencePerRank = 35;

    private static readonly GossipTextStructList Learnt = new("Nouvelle recette", "New recipe", "Nueva receta", "Nova receita");

    private static readonly GossipTextStructList NothingNew = new(
        "Vous savez déjà tout cela.", "You know all of this already.", "Ya sabes todo esto.", "Você já sabe tudo isso.");

    /// <summary>After the rule that notes a change of language.</summary>
    public override int Order => 1;

    public override void Start()
    {
        // The row plays no part in the checks; it is handed back to the client with the result.
        Server.OnCmdUseRecipe((player, id, row) => Craft(player.Avatar, id, row));
        Server.OnCmdSendLanguage((player, _) => Load(player.Avatar));
        // The or-assignment keeps an acceptance that is already set. Study runs only for recipe
        // items, and its false, when nothing is left to learn, adds no acceptance.
        Map.On<ItemUsed>(use => use.Accepted |= use.Item.IsRecipe() && Study(use.Avatar));
    }

    /// <summary>Writes the list anew, because a recipe's name is in one language only.</summary>
    public override void Load(Avatar avatar)
    {
        // The array is complete before the list is cleared, so which secrets are known is settled
        // while the old entries still stand.
        Recipe[] known = [.. Recipes.All.Where(kind => !kind.IsSecret || Knows(avatar, kind)).Select(kind => kind.For(avatar))];
        avatar.Sheet.m_Recipes.Clear();
        avatar.Sheet.m_Recipes.AddRange(known);
    }

    private static bool Knows(Avatar avatar, RecipeKind kind) => avatar.Player.AlreadyHasRecipe((ushort)kind.Product);

    private static bool Study(Avatar avatar)
    {
        // The item used does not choose the recipe: the first unknown one in the order of
        // Recipes.All is learnt. With the common ones listed by Load, that is FineBow first, then
        // MageRobe, then FineOrb.
        if (Array.Find(Recipes.All, kind => !Knows(avatar, kind)) is not { } secret)
        {
            avatar.Tell(NothingNew);
            return false;
        }

        avatar.Sheet.m_Recipes.Add(secret.For(avatar));
        avatar.Announce(eInfoBubbleType.Achievement, Learnt, ItemCatalogue.Of(secret.Product).Name);
        return true;
    }

    private static void Craft(Avatar avatar, ushort id, byte row)
    {
        // The id is that of the product. A level equal to the rank is enough, and every ingredient
        // must be there in full; failing any test plays the sound and costs nothing.
        if (Array.Find(Recipes.All, each => (ushort)each.Product == id) is not { } kind || !Knows(avatar, kind)
            || avatar.Player.GetLevel(kind.Craft) < kind.Rank || kind.Needs.Any(need => avatar.Count(need.Item) < need.Amount))
        {
            avatar.Play(InterfaceSfxType.CraftFailed);
            return;
        }

        // Reached only when all needs are met. Crafting HealthPotion takes two Herb and one Jelly,
        // gives two potions and adds 35 experience to Herbalist.
        Array.ForEach(kind.Needs, need => avatar.Take(need.Item, need.Amount));
        avatar.Give(kind.Product, kind.Yield);
        avatar.GainExperience(ExperiencePerRank * kind.Rank, kind.Craft);
        avatar.Player.CallTargetShowCraftedItem(avatar.Connection, kind.Product.Make(kind.Yield), kind.Craft, row, id);
    }
}

/*
 * Defines what each profession can make and from what. Recipes.All holds the fixed table of
 * RecipeKind entries, which CraftRule searches by product when a player crafts and in table order
 * when a player studies. For turns an entry into the Recipe that a character's list holds, with
 * the name in that character's language. The server's checks use the entry itself, so the two must
 * agree on rank, needs and yield.
 */
using static Tarvo.Client.eExperienceType;
using static Tarvo.Content.ItemId;

namespace Tarvo.Sandbox;

/// <summary>How to make an item. A recipe has the id and the name of its product.</summary>
public sealed record RecipeKind(eExperienceType Craft, short Rank, ItemId Product, params (ItemId Item, short Amount)[] Needs)
{
    /// <summary>
    /// How many of the product one craft makes. It sets both the amount shown in the recipe and the
    /// amount that Craft gives, so the two cannot drift apart.
    /// </summary>
    public int Yield { get; init; } = 1;

    /// <summary>It is learnt from an artisan's notes; everybody knows the others.</summary>
    public bool IsSecret { get; init; }

    /// <summary>
    /// The name is resolved to plain text for this avatar at once, so a Recipe does not follow a
    /// later change of language and has to be built again. The product is one stack of Yield items,
    /// and a secret recipe is the one not marked as learnt by itself.
    /// </summary>
    public Recipe For(Avatar avatar) => new()
    {
        m_Id = (ushort)Product,
        m_Name = avatar.Say(ItemCatalogue.Of(Product).Name),
        m_Rank = Rank,
        m_AutoLearnt = !IsSecret,
        m_Craft = (byte)Craft,
        m_Ingredients = [.. Needs.Select(need => new Ingredient { m_Item = need.Item.Make(), m_Amount = need.Amount })],
        m_ItemsLoot = [new() { m_GroupID = ItemsLoot.NoPack, m_Items = [Product.Make(Yield)] }],
    };
}

/// <summary>The recipes of the four professions.</summary>
public static class Recipes
{
    /// <summary>
    /// Built once and shared by all characters. Each product may appear only once, because crafting
    /// and the check for known recipes both go by its id. The order of the secret entries is the
    /// order in which they are learnt, so moving one changes what a player gets next. Each need is
    /// counted on its own, so an ingredient belongs in one pair with its full amount. Some products
    /// feed others: a Bow needs two Plank, which are four Log.
    /// </summary>
    public static RecipeKind[] All { get; } =
    [
        new(Lumber, 1, Plank, (ItemId.Log, 2)),
        new(Lumber, 1, WoodenSword, (ItemId.Log, 1)),
        new(Lumber, 2, Bow, (Plank, 2), (Cloth, 1)),
        new(Lumber, 3, FineBow, (Plank, 4), (Bone, 3), (GoldIngot, 1)) { IsSecret = true },

        new(Leather, 1, LeatherBelt, (Hide, 1)),
        new(Leather, 1, LeatherGloves, (Hide, 2)),
        new(Leather, 2, LeatherBoots, (Hide, 2), (Fur, 1)),
        new(Leather, 2, LeatherLegs, (Hide, 3), (Cloth, 1)),
        new(Leather, 3, LeatherCloak, (Fur, 2), (Cloth, 2)),
        new(Leather, 3, MageRobe, (Cloth, 6), (Flower, 2), (Crystal, 1)) { IsSecret = true },

        new(Herbalist, 1, HealthPotion, (Herb, 2), (Jelly, 1)) { Yield = 2 },
        new(Herbalist, 1, ManaPotion, (Herb, 1), (Mushroom, 2)) { Yield = 2 },
        new(Herbalist, 2, SpeedPotion, (Flower, 2), (Berries, 3)),
        new(Herbalist, 3, FineOrb, (Crystal, 1), (Flower, 4), (Jelly, 4)) { IsSecret = true },

        new(ArmorSmith, 1, Ingot, (Ore, 2)),
        new(ArmorSmith, 1, IronGloves, (Ingot, 1), (Hide, 1)),
        new(ArmorSmith, 2, IronHelm, (Ingot, 2)),
        new(ArmorSmith, 2, IronShoulders, (Ingot, 2), (Hide, 1)),
        new(ArmorSmith, 3, IronCuirass, (Ingot, 4), (Fur, 1)),
        new(ArmorSmith, 3, FineSword, (Ingot, 3), (GoldIngot, 2), (Plank, 1)) { IsSecret = true },
        new(ArmorSmith, 4, RubyRing, (GoldIngot, 2), (Gem, 1)) { IsSecret = true },
    ];
}

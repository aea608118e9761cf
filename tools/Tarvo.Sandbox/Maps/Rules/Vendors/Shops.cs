/*
 * Holds the fixed stock of the vendors and the rule for what they pay. All is built once from
 * small helpers: ForCoins takes its prices from the catalogue, Set expands a run of ids, and
 * Barter asks for items instead of a currency. ShopRule offers the stalls and charges by each
 * ware's Payment. ResalePrice serves both ShopRule and ScriptedTrader, so a change to it moves
 * what either pays.
 */
using static Tarvo.Content.ItemId;

namespace Tarvo.Sandbox;

/// <summary>An item on a vendor's shelf.</summary>
public sealed record Ware(ItemId Item, ushort Price, ScriptableCurrency Payment);

/// <summary>A vendor's shop. Its id is its place in <see cref="Shops.All"/>, counted from 1.</summary>
public sealed record Stall(MonsterId Vendor, GossipTextStructList Sign, params Ware[] Wares);

/// <summary>Who sells what. Every vendor also buys, for a share of the item's price.</summary>
public static class Shops
{
    public static readonly ScriptableCurrency Coins = new(eCurrency.CrystalCoin, " cc");

    /// <summary>
    /// The division drops the remainder and the result is at least 1: a price of 10 resells at 2,
    /// while a price of 3, or an item missing from the catalogue, gives 1.
    /// </summary>
    private const int ResaleDivisor = 4;

    private static readonly ScriptableCurrency Honour = new(eCurrency.Honor, " hp");

    /// <summary>
    /// Static initialisers run from top to bottom, so Coins and Honour must stay above this, or the
    /// wares would be built with an unset payment. Reordering the stalls changes their ids.
    /// </summary>
    public static Stall[] All { get; } =
    [
        new(MonsterId.Merchant, new("Voir la marchandise", "Browse the goods", "Ver la mercancía", "Ver as mercadorias"),
        [
            .. ForCoins(HealthPotion, ManaPotion, SpeedPotion, Apple, Bread, Roast, HomeStone, PupTreat, Horseshoe, RecipeScroll),
            .. ForCoins(Herb, Jelly, ItemId.Log),
            Barter(Amulet, 4, Fang), Barter(Ring, 4, Wing), Barter(Pouch, 5, Jelly),
        ]),
        new(MonsterId.Smith,
            new("Voir les armes et armures", "Browse arms and armour", "Ver armas y armaduras", "Ver armas e armaduras"),
            [.. ForCoins(Sword, Bow, Orb, FineSword, FineBow, FineOrb), .. Set(IronHelm), .. ForCoins(Ore, Ingot, GoldIngot)]),
        new(MonsterId.Tailor, new("Voir les vêtements", "Browse the clothes", "Ver la ropa", "Ver as roupas"),
            [.. Set(LeatherCap), .. Set(MageHat), .. ForCoins(Shirt, Trousers, Shoes, Cloth, Hide)]),
        new(MonsterId.Captain, new("Dépenser de l'honneur", "Spend honour", "Gastar honor", "Gastar honra"),
            new(HealthPotion, 2, Honour), new(SpeedPotion, 5, Honour), new(IronCloak, 20, Honour), new(Horseshoe, 40, Honour),
            new(FineSword, 60, Honour), new(FineBow, 60, Honour), new(FineOrb, 60, Honour), new(RubyRing, 150, Honour)),
    ];

    /// <summary>The coins that a vendor gives for one.</summary>
    public static ushort ResalePrice(Item item) =>
        (ushort)Math.Max(1, (ItemCatalogue.Find(item.m_Id)?.Price ?? 0) / ResaleDivisor);

    private static IEnumerable<Ware> ForCoins(params ItemId[] items) =>
        items.Select(item => new Ware(item, ItemCatalogue.Of(item).Price, Coins));

    /// <summary>
    /// Relies on the pieces of a set having consecutive ids: a first id of 40 and three pieces
    /// would give 40, 41 and 42.
    /// </summary>
    private static IEnumerable<Ware> Set(ItemId first) =>
        ForCoins([.. Enumerable.Range((int)first, Wardrobe.PiecesInSet).Select(id => (ItemId)id)]);

    /// <summary>
    /// The price counts payment items: two amulets at 4 fangs each take 8 fangs.
    /// </summary>
    private static Ware Barter(ItemId item, ushort price, ItemId payment) =>
        new(item, price, new ScriptableCurrency(eCurrencyType.Item, (ushort)payment, " ×"));
}

namespace Tarvo.Content;

/// <summary>The id of every item. But for the first three weapons, it is also the id of the item's look.</summary>
public enum ItemId : ushort
{
    // The tutorial looks for the ids of the bow and the orb.
    Sword = 6, Bow, Orb,

    HealthPotion = 10, ManaPotion, SpeedPotion, Apple, Bread, Roast, Berries, HomeStone, Horseshoe, PupTreat,

    Herb = 30, Flower, Mushroom, Log, Plank, Hide, Fur, Cloth, Ore, Ingot, GoldIngot, Crystal, Gem, Jelly, Fang, Bone, Wing,

    Letter = 60, Key, BogCrown,

    Gift = 70, Pouch, RecipeScroll,

    Ring = 80, RubyRing, Amulet, StarAmulet,

    Shirt = Wardrobe.Shirt, Trousers, Shoes,
    LeatherCap = Wardrobe.LeatherSet, LeatherJerkin, LeatherShoulders, LeatherBelt, LeatherLegs, LeatherBoots, LeatherGloves,
    LeatherCloak,
    IronHelm = Wardrobe.IronSet, IronCuirass, IronShoulders, IronBelt, IronLegs, IronBoots, IronGloves, IronCloak,
    MageHat = Wardrobe.MageSet, MageRobe, MageShoulders, MageBelt, MageLegs, MageBoots, MageGloves, MageCloak,
    FineSword = Wardrobe.FineSword, FineBow, FineOrb, FireSword, VoidOrb, WoodenSword,
}

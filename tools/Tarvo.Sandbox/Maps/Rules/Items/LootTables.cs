namespace Tarvo.Sandbox;

/// <summary>An item that may be found: from one to <paramref name="Most"/> of it.</summary>
/// <param name="Condition">For equipment, the share of its durability that is left.</param>
public sealed record Drop(ItemId Item, float Chance = 1, int Most = 1, float Condition = 1);

/// <summary>What a kind of monster or find holds: coins, items, and a pack of which one item can be taken.</summary>
public sealed record LootTable(int Coins, Drop[] Drops, ItemId[]? Pack = null, TitleId? Title = null);

/// <summary>The loot of the sample world. The first drop of each table is certain, so that no corpse disappoints.</summary>
public static class LootTables
{
    private static readonly Dictionary<MonsterId, LootTable> Monsters = new()
    {
        [MonsterId.TutorialSlime] = new(0, [new(ItemId.Bow), new(ItemId.Orb)]),
        [MonsterId.Slime] = new(2, [new(ItemId.Jelly, Most: 2), new(ItemId.Apple, 0.3f), new(ItemId.LeatherBelt, 0.12f)]),
        [MonsterId.Shroom] = new(3, [new(ItemId.Mushroom, Most: 2), new(ItemId.ManaPotion, 0.2f), new(ItemId.LeatherCap, 0.12f)]),
        [MonsterId.Boar] = new(4, [new(ItemId.Hide, Most: 2), new(ItemId.Roast, 0.5f), new(ItemId.LeatherBoots, 0.15f)]),
        [MonsterId.Wolf] = new(5, [new(ItemId.Fur), new(ItemId.Fang, 0.6f, 2), new(ItemId.LeatherShoulders, 0.15f)]),
        [MonsterId.Goblin] = new(9,
        [
            new(ItemId.Cloth, Most: 2), new(ItemId.Pouch, 0.3f), new(ItemId.WoodenSword, 0.25f, Condition: 0.2f),
            new(ItemId.IronGloves, 0.15f, Condition: 0.5f), new(ItemId.RecipeScroll, 0.1f),
        ]),
        [MonsterId.Bat] = new(5, [new(ItemId.Wing, Most: 2), new(ItemId.SpeedPotion, 0.2f), new(ItemId.MageCloak, 0.08f)]),
        [MonsterId.Skeleton] = new(10,
            [new(ItemId.Bone, Most: 3), new(ItemId.IronShoulders, 0.2f, Condition: 0),
                new(ItemId.IronCuirass, 0.12f, Condition: 0.2f)]),
        [MonsterId.Crab] = new(6, [new(ItemId.Roast), new(ItemId.Crystal, 0.15f), new(ItemId.Ring, 0.1f)]),
        [MonsterId.BogSlime] = new(8, [new(ItemId.Jelly, Most: 3), new(ItemId.HealthPotion, 0.3f), new(ItemId.MageBoots, 0.12f)]),
        [MonsterId.BogKing] = new(120, [new(ItemId.Gem), new(ItemId.RubyRing, 0.5f)],
            [ItemId.FireSword, ItemId.VoidOrb, ItemId.StarAmulet], TitleId.Kingslayer),
    };

    private static readonly Dictionary<FindId, LootTable> Finds = new()
    {
        [FindId.Herb] = new(0, [new(ItemId.Herb, Most: 3), new(ItemId.Flower)]),
        [FindId.Berries] = new(0, [new(ItemId.Berries, Most: 4)]),
        [FindId.Ore] = new(0, [new(ItemId.Ore, Most: 3), new(ItemId.Crystal, 0.15f), new(ItemId.Gem, 0.03f)]),
        [FindId.Timber] = new(0, [new(ItemId.Log, Most: 3)]),
        [FindId.Chest] = new(25, [new(ItemId.HealthPotion, Most: 3), new(ItemId.Amulet, 0.4f), new(ItemId.GoldIngot, 0.4f)],
            [ItemId.FineSword, ItemId.FineBow, ItemId.FineOrb, ItemId.MageHat], TitleId.TreasureHunter),
    };

    /// <summary>Null for whatever holds no loot.</summary>
    public static LootTable? Of(Entity source) => source switch
    {
        Monster monster => Monsters.GetValueOrDefault((MonsterId)monster.m_Id),
        InteractableObject find => Finds.GetValueOrDefault((FindId)find.m_Id),
        _ => null,
    };
}

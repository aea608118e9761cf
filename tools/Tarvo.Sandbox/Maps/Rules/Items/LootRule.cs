namespace Tarvo.Sandbox;

/// <summary>Notice: a character's share of a corpse or a find is being made up, and items can still be added to it.</summary>
public sealed record LootRolling(Avatar Avatar, Entity Source, List<Item> Items);

/// <summary>Each character has a share of its own in a corpse or a find, and takes it item by item.</summary>
public sealed class LootRule : MapRule
{
    private const sbyte PackGroup = 0;

    // The server sees a character a little behind where its player does.
    private const float ReachAllowance = 1;

    private static readonly Color CoinColour = Color.Hex(0x80CCFF);

    // Seeded, so that a playthrough finds the same things every time.
    private readonly Random _random = new(1);
    private readonly Dictionary<(Entity Source, Avatar Looter), Share> _shares = [];

    public override void Start()
    {
        Map.On<MonsterKilled>(kill => Array.ForEach(kill.Credited, avatar => Grant(avatar, kill.Monster)));
        Server.OnCmdMonsterDeadTarget((player, id) => Open(player.Avatar, player.Avatar.Seen<Monster>(id)));
        Server.OnCmdTakeLootItem((player, source, group, index) => Take(player.Avatar, source?.Get<Entity>(), group, index));
    }

    public override void Update() => Forget(static (source, _) => source.IsDestroyed);

    public override void Leave(Avatar avatar) => Forget((_, looter) => looter == avatar);

    private static bool IsInReach(Avatar avatar, Entity source) =>
        Utils.ClosestDistance(avatar.Player.collider!, source.collider!) <= avatar.Player.interactionRange + ReachAllowance;

    /// <summary>
    /// Rolls the character's share, unless it has left one there. The source glitters until the share is taken.
    /// </summary>
    public void Grant(Avatar avatar, Entity source)
    {
        LootTable table = LootTables.Of(source) ?? new(0, []);
        List<Item> items = [.. table.Drops.Where(drop => _random.NextSingle() < drop.Chance)
            .Select(drop => drop.Item.Make(_random.Next(drop.Most) + 1, drop.Condition))];
        Map.Raise(new LootRolling(avatar, source, items));
        var share = new Share(table, items, [.. (table.Pack ?? []).Select(id => id.Make())]);
        if (!share.IsEmpty && _shares.TryAdd((source, avatar), share))
        {
            source.m_EntityLoot!.m_Looters.Add(avatar.Player.NetId);
        }
    }

    /// <summary>Shows the character its share, and hands over the coins the first time.</summary>
    public void Open(Avatar avatar, Entity? source)
    {
        if (source is null || ShareOf(avatar, source) is not { } share)
        {
            return;
        }

        if (!share.WasOpened)
        {
            share.WasOpened = true;
            Reward(avatar, share.Table);
        }

        Send(avatar, source, share);
    }

    private void Forget(Func<Entity, Avatar, bool> matches)
    {
        // A dictionary allows removal while it is walked.
        foreach (var (source, looter) in _shares.Keys)
        {
            if (matches(source, looter) && _shares.Remove((source, looter)) && !source.IsDestroyed)
            {
                source.m_EntityLoot!.m_Looters.Remove(looter.Player.NetId);
            }
        }
    }

    private static void Send(Avatar avatar, Entity source, Share share)
    {
        ItemsLoot[] groups =
            [new() { m_GroupID = ItemsLoot.NoPack, m_Items = [.. share.Items] },
                new() { m_GroupID = PackGroup, m_Items = [.. share.Pack] }];
        source.CallTargetSetLoot(avatar.Connection, Array.FindAll(groups, group => group.m_Items!.Length > 0));
    }

    private void Reward(Avatar avatar, LootTable table)
    {
        if (table.Coins > 0)
        {
            int coins = _random.Next(table.Coins / 2, table.Coins) + 1;
            avatar.Earn(eCurrency.CrystalCoin, coins);
            avatar.Float($"+{coins} cc", CoinColour);
        }

        if (table.Title is { } title)
        {
            avatar.GiveTitle(title);
        }
    }

    private Share? ShareOf(Avatar avatar, Entity source) =>
        _shares.TryGetValue((source, avatar), out Share? share) && avatar.Player.m_Health > 0 && IsInReach(avatar, source)
            ? share : null;

    private void Take(Avatar avatar, Entity? source, sbyte group, byte index)
    {
        if (source is null || ShareOf(avatar, source) is not { WasOpened: true } share)
        {
            return;
        }

        List<Item> offered = group switch { ItemsLoot.NoPack => share.Items, PackGroup => share.Pack, _ => [] };
        if (!offered.HasIndex(index))
        {
            return;
        }

        Item item = offered[index];
        if (!avatar.HasRoomFor(item))
        {
            avatar.Tell(Refusals.BagFull);
            return;
        }

        offered.RemoveRange(group == PackGroup ? 0 : index, group == PackGroup ? offered.Count : 1);
        avatar.Give(item);
        avatar.Play(InterfaceSfxType.LootItem);
        Send(avatar, source, share);
        Forget((each, looter) => share.IsEmpty && each == source && looter == avatar);
    }

    private sealed record Share(LootTable Table, List<Item> Items, List<Item> Pack)
    {
        public bool WasOpened { get; set; }

        public bool IsEmpty => Items.Count + Pack.Count == 0;
    }
}

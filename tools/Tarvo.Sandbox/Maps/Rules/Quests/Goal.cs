using static Tarvo.Client.eQuestObjectiveType;

namespace Tarvo.Sandbox;

/// <summary>One objective of a quest. Its subject is the id of a monster, an item or an area, by its type.</summary>
public sealed record Goal(eQuestObjectiveType Type, int Subject, int Amount, GossipTextStructList Text)
{
    /// <summary>The id of the monster or the find that the goal leads to; zero for none.</summary>
    public ushort Source { get; init; }

    public static Goal Kill(MonsterId monster, int amount, GossipTextStructList text) =>
        new(KillTarget, (int)monster, amount, text) { Source = (ushort)monster };

    public static Goal Talk(MonsterId villager, GossipTextStructList text) =>
        new(SpeackNpc, (int)villager, 1, text) { Source = (ushort)villager };

    public static Goal Visit(ushort area, GossipTextStructList text) => new(GoToSpecificPlace, area, 1, text);

    /// <summary>The monster drops the item for as long as the character needs it.</summary>
    public static Goal Gather(ItemId item, int amount, MonsterId from, GossipTextStructList text) =>
        new(GatherItems, (int)item, amount, text) { Source = (ushort)from };

    public static Goal Gather(ItemId item, int amount, FindId from, GossipTextStructList text) =>
        new(GatherItems, (int)item, amount, text) { Source = (ushort)from };

    public static Goal Harvest(int amount, GossipTextStructList text) => new(Dummy, 0, amount, text);

    /// <summary>
    /// The circles of a map in which the goal can be pursued. An elite is a set piece for a party: where there are others of its
    /// kind, the goal leads to them.
    /// </summary>
    public IEnumerable<(Vector2 Centre, float Radius)> ZonesOn(MapPlaces map)
    {
        Camp[] camps = Array.FindAll(map.Camps, camp => (ushort)camp.Monster == Source);
        Camp[] plain = Array.FindAll(camps, camp => camp.Elite == 0);
        return [
            .. (plain.Length > 0 ? plain : camps).Select(camp => (camp.Centre, camp.Radius + 4)),
            .. map.Finds.Where(spot => (ushort)spot.Find == Source).Select(spot => (spot.Position, 4f)),
            .. map.Areas.Where(area => Type == GoToSpecificPlace && area.Id == Subject)
            .Select(area => (area.Bounds.Center, Math.Min(area.Bounds.Width, area.Bounds.Height) / 2)),
        ];
    }
}

using Tarvo.Content;
using Tarvo.Sandbox;
using Xunit.Abstractions;

namespace Tarvo.Client.Tests;

/// <summary>
/// Elites are set pieces that a character may see and go round, but nothing that the game sends a character to lies within
/// reach of one that kills it in seconds. The places that the quests mark, the places that they and the owl's hints name, the
/// finishers and the chests are each looked at against every elite and every camp above the level of the character sent
/// there. The places, and the camps that reach them, are written to the test's output and to artifacts/destinations.txt.
/// </summary>
public sealed class DestinationTests(ITestOutputHelper p_Output)
{
    private const float LeastKillSeconds = 10;

    // Beyond a monster's sight: the few steps that a character takes about the spot, and a click or a tab on whatever is nearest.
    private const float Margin = 5;

    // As far about a place that a text names as a quest marks about a portal.
    private const float PlaceRadius = 4;

    // The islets teach, and have a test of their own.
    private static readonly MapPlaces[] World = [.. Places.All.Where(map => map.Id != MapId.Tutorial)];

    /// <summary>A circle that a character of a level is drawn to, and where it sets out from, when that is known.</summary>
    public sealed record Destination(MapPlaces Map, string What, int Level, Vector2 Centre, float Radius, Vector2? From)
    {
        /// <summary>How near the camp's nearest monster comes to the circle, or to the straight way there.</summary>
        public float Gap(Camp p_Camp) => p_Camp.Positions.Min(position => Math.Min(
            Math.Max(0, Vector2.Distance(position, Centre) - Radius),
            From is { } from ? DistanceToSegment(position, from, Centre) : float.PositiveInfinity));

        public override string ToString() =>
            $"{Map.Id} ({Centre.X:0.#}, {Centre.Y:0.#}): {What}, for level {Level}"
            + (From is { } from && from != Centre ? $", from ({from.X:0.#}, {from.Y:0.#})" : "");
    }

    /// <summary>
    /// A quest draws a character of its level to the circles that it marks on each map and to its finisher, from its giver where
    /// the giver stands on that map and from the map's start elsewhere; and to the ways into each area that its story names. A
    /// hint of the owl draws one of the level that brings it to the ways into each area that it names. A chest draws one of the
    /// level at which its area is met; one that a camp guards which a quest sends a character to fight is the prize of that
    /// fight, and is meant for that quest's level.
    /// </summary>
    public static List<Destination> Destinations()
    {
        List<Destination> destinations = [];
        foreach (QuestKind quest in QuestBook.All.Concat(QuestBook.Dailies))
        {
            string title = $"the quest \"{quest.Title.GetStringForLocal(Local.EN)}\"";
            foreach (MapPlaces map in World)
            {
                // On the giver's map a goal elsewhere is marked by the portal that leads there; on another, the character is
                // where the goal is, or was not sent.
                Vector2? giver = GiverOn(map, quest);
                foreach (Goal goal in quest.Goals.Append(Goal.Talk(quest.Finisher, default)))
                {
                    string text = goal.Text.GetStringForLocal(Local.EN), what = text == "" ? "turned in" : $"\"{text}\"";
                    destinations.AddRange((giver is null ? goal.ZonesOn(map) : QuestKind.ZonesOf(goal, map)).Select(zone =>
                        new Destination(map, $"{title}, {what}", quest.Level, zone.Centre, zone.Radius, giver ?? map.Start)));
                }
            }

            destinations.AddRange(WaysInto(quest.Story).Select(way => new Destination(way.Map, $"{title}, which names {way.Name}",
                quest.Level, way.Centre, PlaceRadius, GiverOn(way.Map, quest) ?? way.Map.Start)));
        }

        foreach (Hint hint in Hints.All)
        {
            int level = hint.Event == eTutoTriggerType.LevelUp ? hint.Condition : 1;
            destinations.AddRange(WaysInto(hint.Text).Select(way => new Destination(way.Map,
                $"the owl's hint {hint.Id}, which names {way.Name}", level, way.Centre, PlaceRadius, way.Map.Start)));
        }

        foreach (MapPlaces map in World)
        {
            foreach (FindSpot chest in map.Finds.Where(find => find.Find == FindId.Chest))
            {
                int met = map.AreaAt(chest.Position) is { } area && DifficultyTests.Meeting(map, area) is (int level, _)
                    ? level
                    : 1;
                var spot = new Destination(map, "a chest", met, chest.Position, 0, null);
                int prize = map.Camps.Where(camp => Fights(camp) && spot.Gap(camp) < Sight(camp) + Margin)
                    .SelectMany(camp => QuestsToFight(map, camp)).Select(quest => (int)quest.Level).DefaultIfEmpty(met).Max();
                destinations.Add(spot with { Level = Math.Max(met, prize) });
            }
        }

        return destinations;
    }

    [GameFact]
    public void Nothing_sends_a_character_within_reach_of_a_camp_that_would_kill_it_in_seconds()
    {
        using var game = Playthrough.InWorld(p_At: Places.Vale.Start + new Vector2(-14, -8));
        Dictionary<(MonsterId, byte, int, int), float> killSeconds = [];
        List<string> table = [], faults = [];
        foreach (Destination to in Destinations())
        {
            table.Add(to.ToString());
            foreach (Camp camp in to.Map.Camps.Where(camp =>
                Fights(camp) && (camp.Elite > 0 || camp.Level > to.Level) && to.Gap(camp) < Sight(camp) + Margin))
            {
                // The fight runs in the map server's process, which is handed plain values.
                var fight = (camp.Monster, camp.Level, camp.Elite, to.Level);
                var (kind, level, elite, playerLevel) = fight;
                if (!killSeconds.TryGetValue(fight, out float seconds))
                {
                    var bouts = DifficultyTests.Fought(() => game.Ask(me => Sparring.Fight(me, kind, level, elite, playerLevel)));
                    killSeconds[fight] = seconds = bouts.Average(bout => bout.KillSeconds);
                }

                string row = $"    within {to.Gap(camp):0.0} of a {camp.Monster} of level {camp.Level}"
                    + $"{(camp.Elite > 0 ? $", elite {camp.Elite}" : "")} at ({camp.X}, {camp.Y}), of sight {Sight(camp)}: "
                    + $"alone it kills a character of level {to.Level} in {seconds:0.0} s";
                table.Add(row);
                if (seconds < LeastKillSeconds)
                {
                    faults.Add($"{to}: {row.Trim()}");
                }
            }
        }

        p_Output.WriteLine(string.Join("\n", table));
        string file = Path.Combine(Picture.Repository, "artifacts", "destinations.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, table);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Where a character comes into each area that a text names: where it appears in it, and the arches that lead there.
    /// </summary>
    private static IEnumerable<(MapPlaces Map, string Name, Vector2 Centre)> WaysInto(GossipTextStructList p_Text) =>
        from map in World
        from area in map.Areas
        where p_Text.GetStringForLocal(Local.EN).Contains(DifficultyTests.Name(area), StringComparison.Ordinal)
        from way in map.Entrances.Where(area.Bounds.Contains).Select(point => (map, point))
            .Concat(from other in World
                    from portal in other.Portals
                    where other != map && portal.Map == map.Id && area.Bounds.Contains(portal.Arrival)
                    select (other, portal.Position))
            .Distinct()
        select (way.Item1, DifficultyTests.Name(area), way.Item2);

    /// <summary>Where the quest's giver stands on the map; null where it does not, and for a quest that nobody gives.</summary>
    private static Vector2? GiverOn(MapPlaces p_Map, QuestKind p_Quest) =>
        Goal.Talk(p_Quest.Giver, default).ZonesOn(p_Map).Select(zone => (Vector2?)zone.Centre).FirstOrDefault();

    /// <summary>The quests that send a character to fight that camp itself.</summary>
    private static IEnumerable<QuestKind> QuestsToFight(MapPlaces p_Map, Camp p_Camp) =>
        QuestBook.All.Where(quest => quest.Goals.Any(goal => goal.Source == (ushort)p_Camp.Monster
            && goal.ZonesOn(p_Map).Any(zone => zone.Centre == p_Camp.Centre)));

    private static bool Fights(Camp p_Camp) => Temper.Of(p_Camp.Monster) is not null && p_Camp.Monster < MonsterId.Dummy;

    private static float Sight(Camp p_Camp) => Temper.Of(p_Camp.Monster)?.Sight ?? 0;

    private static float DistanceToSegment(Vector2 p_Point, Vector2 p_Start, Vector2 p_End)
    {
        Vector2 along = p_End - p_Start;
        float t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(p_Point - p_Start, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(p_Point, p_Start + along * t);
    }
}

using System.Collections.Concurrent;
using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>
/// Every map's ground as a level designer walks it: no gap that lets a walker in where its body does not fit, planks that
/// can be stepped onto from the land beside them, and bridges that carry a body from one bank to the other.
/// </summary>
public class FootingTests
{
    // How far from its edge a walker steps onto planks, and how far in it must get.
    private const float Approach = 1;

    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    // Each map's grid is made once for the three checks.
    private static readonly ConcurrentDictionary<MapId, Lazy<GroundGrid>> Grids = [];

    [Theory]
    [MemberData(nameof(EveryMap.Ids), MemberType = typeof(EveryMap))]
    public void No_ground_that_a_walker_reaches_is_too_narrow_for_its_body(MapId p_Map)
    {
        var grid = GridOf(p_Map);
        var roomy = grid.Grown(grid.Body, GroundGrid.BodyReach);
        var narrow = grid.Reached.Select((reached, i) => reached && !roomy[i]).ToArray();

        var problems = grid.Pieces(narrow).Select(piece => $"{p_Map}: {Where(grid.Bounds(piece))} lets a walker in "
            + $"where its body ({2 * PlayerTemplate.BodyRadius} wide) does not fit between what stands about").ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(EveryMap.Ids), MemberType = typeof(EveryMap))]
    public void Planks_that_rest_on_land_can_be_stepped_onto_from_it(MapId p_Map)
    {
        var grid = GridOf(p_Map);
        int reach = (int)(Approach / GroundGrid.Step);
        var problems = new List<string>();
        foreach (var deck in Decks(grid))
        {
            foreach (var side in Sides)
            {
                var shut = new bool[grid.Terrain.Length];
                foreach (int edge in deck)
                {
                    int outside = grid.Beside(edge, side, reach);
                    int inside = grid.Beside(edge, (-side.X, -side.Y), reach);
                    bool landBeside = Enumerable.Range(1, reach).All(step => grid.Beside(edge, side, step) is >= 0 and var at
                        && GroundGrid.IsLand(grid.Terrain[at]));
                    bool deckInside = inside >= 0 && grid.Terrain[inside] == Ground.Planks && grid.Walker[inside];
                    if (landBeside && deckInside && grid.Reached[outside]
                        && !Enumerable.Range(-reach, 2 * reach + 1).All(step => grid.Walker[grid.Beside(edge, side, step)]))
                    {
                        shut[edge] = true;
                    }
                }

                // A post or the end of a railing is stepped round; a stretch wider than a body leaves a walker before it.
                problems.AddRange(grid.Pieces(shut).Select(grid.Bounds)
                    .Where(run => (side.X == 0 ? run.Width : run.Height) > 2 * PlayerTemplate.BodyRadius)
                    .Select(run => $"{p_Map}: the planks {Where(grid.Bounds(deck))} are shut off from the land to their "
                        + $"{Name(side)} along {Where(run)}: a walker there cannot step straight onto them"));
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(EveryMap.Ids), MemberType = typeof(EveryMap))]
    public void Every_bridge_carries_a_body_from_the_ground_on_one_bank_to_the_ground_on_the_other(MapId p_Map)
    {
        var grid = GridOf(p_Map);
        var problems = new List<string>();
        int bridges = 0;
        foreach (var deck in Decks(grid))
        {
            var bounds = grid.Bounds(deck);
            bool across = bounds.Width >= bounds.Height;
            var ends = across
                ? (Near: new Rect(bounds.X - Approach, bounds.Y, Approach, bounds.Height), Far: new Rect(bounds.MaxX, bounds.Y,
                    Approach, bounds.Height))
                : (Near: new Rect(bounds.X, bounds.Y - Approach, bounds.Width, Approach), Far: new Rect(bounds.X, bounds.MaxY,
                    bounds.Width, Approach));

            // A deck with water beyond an end is a jetty; one whose both ends rest on land is a bridge.
            if (!grid.Within(ends.Near).Any(at => GroundGrid.IsLand(grid.Terrain[at]))
                || !grid.Within(ends.Far).Any(at => GroundGrid.IsLand(grid.Terrain[at])))
            {
                continue;
            }

            bridges++;
            var way = across ? ("west", "east") : ("south", "north");
            var start = grid.Within(ends.Near).Where(at => grid.Body[at] && grid.Reached[at]).ToList();
            if (start.Count == 0)
            {
                problems.Add($"{p_Map}: the bridge {Where(bounds)} has no ground at its {way.Item1} end where a body stands");
                continue;
            }

            var span = bounds.Grow(Approach);
            var onDeck = grid.Body.Select((fits, i) => fits && span.Contains(grid.PointOf(i))).ToArray();
            var crossed = grid.Flood(onDeck, start);
            if (!grid.Within(ends.Far).Any(at => crossed[at]))
            {
                var reached = grid.Bounds(Enumerable.Range(0, crossed.Length).Where(i => crossed[i]));
                problems.Add($"{p_Map}: a body cannot walk the bridge {Where(bounds)} from its {way.Item1} end to the ground "
                    + $"at its {way.Item2} end; it gets no further than {Where(reached)}");
            }
        }

        Assert.True(problems.Count == 0, $"{p_Map} has {bridges} bridges:\n" + string.Join("\n", problems));
    }

    private static GroundGrid GridOf(MapId p_Map) =>
        Grids.GetOrAdd(p_Map, map => new Lazy<GroundGrid>(() => new GroundGrid(Layouts.Of(map)))).Value;

    private static List<List<int>> Decks(GroundGrid p_Grid) =>
        p_Grid.Pieces([.. p_Grid.Terrain.Select(ground => ground == Ground.Planks)]);

    private static string Where(Rect p_Rect) =>
        $"from ({p_Rect.X:0.##}, {p_Rect.Y:0.##}) to ({p_Rect.MaxX:0.##}, {p_Rect.MaxY:0.##})";

    private static string Name((int X, int Y) p_Side) => p_Side switch
    {
        (1, 0) => "east",
        (-1, 0) => "west",
        (0, 1) => "north",
        _ => "south",
    };
}

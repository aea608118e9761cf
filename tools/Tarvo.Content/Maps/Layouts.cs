/*
 * Builds the layout of a map from its id. Of picks one method per map, and each starts from a base
 * ground, paints terrain over it in order, then puts props at fixed points. Coast and Battleground
 * go on to enclose the map and scatter more props, Tutorial only scatters ripples, and Dungeon is
 * placed wholly by hand. Layouts are built anew on each call.
 */
using static Tarvo.Content.Ground;
using static Tarvo.Content.Props;

namespace Tarvo.Content;

/// <summary>How each map is laid out around its <see cref="Places"/>.</summary>
public static partial class Layouts
{
    /// <summary>Half a screen, so that the camera never looks past the edge.</summary>
    private static readonly Vector2 ScreenMargin = new(20, 12);

    /// <summary>
    /// Halfway between two water tones, for the two maps whose base ground is water.
    /// </summary>
    private static readonly Ink OpenSea = Palette.Water.Mid.Mix(Palette.Water.Dark, 0.5f);

    /// <summary>
    /// An id without a layout throws, so a new map needs an arm here.
    /// </summary>
    public static MapLayout Of(MapId id) => id switch
    {
        MapId.Tutorial => Tutorial(),
        MapId.Vale => Vale(),
        MapId.Coast => Coast(),
        MapId.Dungeon => Dungeon(),
        MapId.Battleground => Battleground(),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    private static MapLayout Tutorial()
    {
        // Three islands in open water, around x 30, 66 and 101. On each, the grass is smaller than
        // the sand and lies one unit higher in y, which leaves a beach that is wider on the low
        // side: 3 units against 1 on the first. The roads stay within their islands, and no ground
        // joins one island to the next.
        var map = new MapLayout(Places.Tutorial, Water, new(8, 8), OpenSea);
        map.Terrain.Patch(Sand, 30, 21.5f, 13.5f, 9).Patch(Grass, 30, 22.5f, 11.5f, 7)
            .Trail(Road, 2.2f, 24, 21, 29, 22, 33, 23, 36, 24.5f)
            .Patch(Sand, 66, 21.5f, 13.5f, 9).Patch(Grass, 66, 22.5f, 11.8f, 7.4f)
            .Trail(Road, 2.2f, 58, 22, 64, 22, 69, 23, 73, 23.5f)
            .Patch(Sand, 101, 21.5f, 10.5f, 7.5f).Patch(Grass, 101, 22.5f, 8.6f, 5.8f).Patch(Cobbles, 102, 22, 5, 3, 5)
            .Floor(Planks, 14, 19, 5, 2);
        return map.Put(Blossom, 27, 27, 96, 25).Put(Oaks[0], 31.5f, 27.5f, 69.5f, 27.5f).Put(Oaks[1], 57, 25)
            .Put(Boat, 14.5f, 17)
            .Put(Palms[0], 41.5f, 20, 77.5f, 20).Put(Palms[1], 23.5f, 15.5f, 109, 19).Put(Cabin, 63, 25.5f)
            .Put(Campfire, 66.5f, 24.75f)
            .Put(Barrel, 59.5f, 25.25f, 20, 21.25f).Put(Signpost, 33.5f, 25).Put(Pillars[0], 100.5f, 25.5f, 107.5f, 24)
            .Put(Pillars[1], 106, 19.5f)
            .Put(Bushes[1], 29, 26, 75, 20).Put(Bushes[2], 39, 24, 62, 17).Put(Rocks[1], 27, 16, 95, 19)
            .Scatter(new(0, 0, 128, 44), Water, 5, Ripple);
    }

    private static MapLayout Coast()
    {
        var map = new MapLayout(Places.Coast, Water, ScreenMargin, OpenSea) { Zones = (2, 1) };
        // Sand goes down first and grass over it, so the shore keeps a rim of beach. The planks
        // form a pier: a walk from y 39 down to 26, with a cross-piece from x 42 to 56 at its end.
        // The second road leads to its landward end at (49, 39).
        map.Terrain.Patch(Sand, 20, 60, 44, 28, 40).Patch(Sand, 72, 58, 30, 29, 40).Patch(Sand, 86, 33, 10, 7)
            .Floor(Sand, 0, 60, 96, 20)
            .Patch(Grass, 16, 64, 46, 25, 40).Patch(Grass, 66, 68, 29, 22, 40).Patch(Cliff, 60, 78, 34, 13)
            .Trail(Road, 2.6f, 25, 50, 34, 49, 44, 48, 56, 49, 68, 51, 80, 53).Trail(Road, 2.2f, 48, 48, 49, 43, 49, 39)
            .Patch(Cobbles, 85, 55, 7, 5.5f, 18).Floor(Planks, 47.5f, 26, 3.5f, 13).Floor(Planks, 42, 26, 14, 3);
        // The cover stones come from Places, flattened into the x and y pairs that Put takes, so
        // the pillars follow when the places change. Ripples reach 8 units past the playable area,
        // so the sea beyond its edge has them too.
        return map.Put(Inn, 44, 51).Put(Cabin, 54, 52).Put(Stalls[1], 57.5f, 46).Put(Boat, 45, 24, 53.5f, 31)
            .Put(Lamp, 47, 39.5f, 42.5f, 28.5f)
            .Put(Crate, 52, 39, 53, 39.5f, 55, 28).Put(Barrel, 46, 40, 54, 28.25f, 49, 51.25f).Put(Campfire, 42, 39)
            .Put(Signpost, 64, 53)
            .Put(Pillars[0], [.. Places.Coast.Cover.SelectMany(stone => new[] { stone.X, stone.Y })])
            .Put(Pillars[1], 90, 51, 80, 50, 86.5f, 61.5f)
            .Put(Rocks[2], 19.5f, 35.5f, 19.75f, 37, 19.25f, 38.5f, 19.75f, 40, 19.5f, 34).Enclose([.. Oaks, .. Palms])
            .Scatter(map.Playable, Sand, 6, [.. Palms, .. Palms, .. Rocks])
            .Scatter(map.Playable, Grass, 5.5f, [.. Palms, .. Bushes, .. Oaks])
            .Scatter(map.Playable.Grow(8), Water, 5, Ripple);
    }

    private static MapLayout Dungeon()
    {
        // The base is solid wall and each floor carves a room or passage out of it, so the
        // rectangles have to touch. The passage from x 35 to 44 joins the hall, which ends at 35,
        // to the side room, which starts at 44; the long corridor runs one unit into the last room
        // at y 48.
        var map = new MapLayout(Places.Dungeon, Wall, new(2, 2), Palette.Slate.Deep);
        map.Terrain.Floor(Flagstones, 16, 6, 16, 9).Floor(Flagstones, 22, 15, 4, 34).Floor(Flagstones, 13, 27, 22, 12)
            .Floor(Flagstones, 35, 31, 9, 4).Floor(Flagstones, 44, 25, 20, 15).Floor(Flagstones, 10, 48, 28, 20)
            .Floor(Carpet, 22.75f, 40, 2.5f, 17).Floor(Carpet, 19, 57, 10, 7)
            .Patch(Ooze, 14, 60, 2.6f, 4.5f, 10).Patch(Ooze, 34, 60, 2.6f, 4.5f, 10).Patch(Ooze, 16.5f, 30, 2.2f, 1.6f, 8);
        // The corridor's middle is x 24, and the braziers and pillars along the main axis pair up
        // about it, as at 21.25 and 26.75.
        return map.Put(Brazier, 21.25f, 14.5f, 26.75f, 14.5f, 21.25f, 38.5f, 26.75f, 38.5f, 34.5f, 35.5f, 45, 39.5f, 63, 39.5f,
            21, 67, 27, 67)
            .Put(Pillars[0], 17, 35.5f, 31, 35.5f, 31, 29, 18, 52, 30, 52, 18, 65, 30, 65).Put(Pillars[1], 12, 50, 36, 50.5f)
            .Put(Geode, 46, 27, 62, 27, 52, 39, 57.5f, 39, 62.5f, 33).Put(Grave, 14.5f, 38, 19, 38, 29, 38, 33, 38)
            .Put(Barrel, 17, 7, 31, 14.25f).Put(Crate, 18, 6.5f, 30, 14.25f).Put(Toadstool, 11.5f, 66.5f, 36.5f, 66.5f);
    }

    private static MapLayout Battleground()
    {
        // Both sides mirror each other about x 50 and the roads also about y 28, so a change to
        // one side needs its twin: (28, 32) answers to (72, 32). The river itself bends freely.
        // The main bridge spans x 39.5 to 60.5 and overlaps the roads that end at 40 and 60.
        var map = new MapLayout(Places.Battleground, Grass, ScreenMargin, Palette.Leaf.Deep);
        map.Terrain.Trail(Water, 4, 52, 58, 49, 46, 50, 36, 50, 20, 51, 10, 48, -2).Patch(Water, 50, 28, 9, 7.5f, 10)
            .Patch(Sand, 50, 28, 6, 4.6f, 8)
            .Patch(Road, 26, 28, 5.5f, 6, 14).Patch(Road, 74, 28, 5.5f, 6, 14).Trail(Road, 3, 28, 28, 40, 28)
            .Trail(Road, 3, 60, 28, 72, 28)
            .Trail(Road, 2, 28, 32, 36, 39, 46, 40).Trail(Road, 2, 72, 32, 64, 39, 54, 40)
            .Trail(Road, 2, 28, 24, 36, 17, 46, 16).Trail(Road, 2, 72, 24, 64, 17, 54, 16)
            .Floor(Planks, 39.5f, 26.5f, 21, 3).Patch(Cobbles, 50, 28, 4.4f, 3.2f, 3).Floor(Planks, 46, 39, 8, 2.5f)
            .Floor(Planks, 46, 15, 8, 2.5f);
        // Tents and banners keep the mirror, 23 against 77 and 30 against 70, and differ only in
        // their variant or colour.
        return map.Put(Tents[1], 23, 33.5f, 23, 22).Put(Tents[0], 77, 33.5f, 77, 22).Put(BlueBanner, 30, 30.5f, 30, 25, 39, 30)
            .Put(RedBanner, 70, 30.5f, 70, 25, 61, 30).Put(Pillars[1], 46, 30.5f, 54, 30.5f).Put(Brazier, 50, 31.75f)
            .Enclose([.. Pines, .. Oaks])
            .Scatter(map.Playable, Grass, 5.5f, [.. Rocks, .. Bushes, .. Pines])
            .Scatter(map.Playable, Water, 4, Ripple);
    }
}

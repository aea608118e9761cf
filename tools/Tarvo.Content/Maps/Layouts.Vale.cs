/*
 * Lays out the open world in two passes: ValeGround paints the terrain, then Village, Farm and
 * Outposts put props on it by hand. Vale ends by enclosing the map and scattering trees, bushes
 * and ripples by kind of ground. Terrain and props are tied only by their coordinates, so moving a
 * road, bridge or clearing means moving what stands on it in the other methods.
 */
using static Tarvo.Content.Ground;
using static Tarvo.Content.Props;

namespace Tarvo.Content;

// The open world: a village among meadows, woods, a fen and a lake.
public static partial class Layouts
{
    private static MapLayout Vale()
    {
        var map = new MapLayout(Places.Vale, Grass, ScreenMargin, Palette.Leaf.Deep) { Zones = (3, 2) };
        ValeGround(map.Terrain);
        Village(map);
        Farm(map);
        Outposts(map);
        // The first four areas match patches of ValeGround: the one from (126, 38) to (164, 60)
        // spans the woodland centred on (146, 48). A patch that moves needs its area moved too. A
        // prop listed more than once takes a larger share of its list, as the maples do.
        return map.Enclose([.. Oaks, .. Oaks, .. Pines])
            .Scatter(new(20, 44, 36, 36), Woodland, 3.6f, [Maple, Maple, Maple, Maple, .. Oaks, Stump])
            .Scatter(new(20, 80, 62, 36), Woodland, 4.2f, [.. Pines, .. Pines, .. Pines, Rocks[1]])
            .Scatter(new(112, 72, 52, 44), Marsh, 4.6f, [Willow, Willow, DeadTree, DeadTree, Reeds, Reeds, Toadstool, Stump])
            .Scatter(new(126, 38, 38, 22), Woodland, 4.4f, [Toadstool, Toadstool, Willow, .. Oaks])
            .Scatter(map.Playable, Grass, 8.5f, [.. Oaks, .. Oaks, Pines[0], Blossom])
            .Scatter(map.Playable, Grass, 7, [.. Bushes, .. Bushes, .. Rocks, Stump])
            .Scatter(map.Playable, Water, 4, Ripple);
    }

    /// <summary>
    /// Order matters, as later ground covers earlier. The lake at (133, 24) is laid over a larger
    /// patch of sand and leaves a beach around it. Roads stop at the river and planks bridge the
    /// gap: one road ends at x 114 and goes on at 122, while the planks run from 113.5 to 122.5.
    /// </summary>
    private static void ValeGround(Terrain terrain) => terrain
        .Patch(Woodland, 30, 64, 24, 20).Patch(Woodland, 44, 100, 36, 22).Patch(Woodland, 146, 48, 20, 10)
        .Patch(Marsh, 150, 98, 30, 26)
        .Patch(Cliff, 60, 124, 34, 14).Patch(Cliff, 98, 126, 22, 14).Patch(Cliff, 66, 80.5f, 6, 3.4f, 12)
        .Patch(Cliff, 102, 83, 5.5f, 3.6f, 12)
        .Patch(Sand, 132, 25, 20, 11).Trail(Water, 5, 128, 130, 124, 112, 119, 94, 116, 78, 118, 61, 121, 46, 127, 32)
        .Patch(Water, 133, 24, 17, 8.5f).Patch(Ooze, 143, 91, 4, 2.4f, 14).Patch(Ooze, 157, 95, 3.6f, 3, 14)
        .Patch(Ooze, 135, 108, 5, 2.6f, 14)
        .Patch(Ooze, 132, 80, 4, 2.4f, 14).Patch(Water, 34, 24, 6, 3.6f, 14)
        .Trail(Road, 3, 30, 64, 42, 63, 56, 61, 72, 61, 96, 61, 114, 61).Trail(Road, 3, 122, 61, 134, 62, 148, 60, 159, 61)
        .Trail(Road, 3, 84, 58, 84, 48, 82, 40, 86, 30, 100, 27, 112, 28)
        .Trail(Road, 2.2f, 83, 41, 74, 37, 66, 34.5f, 62, 38, 48, 39.5f)
        .Trail(Road, 2.2f, 60, 48.5f, 72, 47.5f, 84, 47, 97, 48, 105, 49)
        .Trail(Road, 2.4f, 90, 65, 90, 74, 88, 84, 94, 92, 106, 94, 115.5f, 94).Trail(Road, 2.2f, 88, 84, 74, 86, 60, 90, 52, 94)
        .Trail(Road, 2.2f, 123, 94, 132, 94, 141, 98, 149, 101, 150, 105).Trail(Road, 2.2f, 140, 62, 143, 70, 149, 77)
        .Patch(Road, 95, 98, 9, 7).Patch(Road, 90, 53, 4, 2.4f, 10).Patch(Road, 150, 82, 6, 4.5f, 14)
        .Floor(Planks, 113.5f, 59.25f, 9, 3.5f).Floor(Planks, 114.5f, 92.5f, 9, 3).Floor(Planks, 113, 25, 7, 2)
        .Patch(Cobbles, 84, 61.5f, 12.5f, 5.8f, 5).Floor(Cobbles, 82, 65, 4, 3)
        .Floor(Soil, 47, 28, 13, 7).Floor(Soil, 47, 19, 13, 6);

    /// <summary>
    /// A prop is followed by pairs of x and y, one pair for each copy. The fountain stands at (84,
    /// 61.5), the centre of the cobbled square, and the hall stands on the cobbles that lead off
    /// it.
    /// </summary>
    private static void Village(MapLayout map) => map
        .Put(Fountain, 84, 61.5f).Put(Hall, 84, 67.75f).Put(PotionShop, 73.5f, 66).Put(TailorShop, 94.75f, 66).Put(Inn, 63, 64)
        .Put(Salon, 104, 65).Put(Smithy, 71, 50).Put(Cottage, 98, 50, 75, 74.5f).Put(Cabin, 61.5f, 50.5f, 105, 51)
        .Put(Farmhouse, 98, 74)
        .Put(Stalls[0], 77.5f, 62).Put(Stalls[1], 90.5f, 62).Put(Anvil, 75, 56.5f).Put(Campfire, 75.5f, 53.5f)
        .Put(Well, 101, 57.5f)
        .Put(Lamp, 81.75f, 55.5f, 86.25f, 55.5f, 71, 62.75f, 97.5f, 62.75f, 112.5f, 58.5f, 57, 58.5f, 81.75f, 44.5f)
        .Put(Bench, 79.5f, 57.25f, 88.5f, 57.25f, 61, 58).Put(BlueBanner, 79.25f, 67.25f).Put(RedBanner, 90, 54)
        // What stands in a lane between two houses stands against one wall, and leaves a body room to pass by the other.
        .Put(Barrel, 68, 64.25f, 68.75f, 63.5f, 67.5f, 50.25f, 101, 50.5f)
        .Put(Crate, 69.5f, 66, 75, 50.5f, 58, 64.25f, 99, 66.25f)
        .Put(Signpost, 86.5f, 42, 124.5f, 63.5f, 55, 63.5f, 91.5f, 83)
        .Put(Blossom, 68.5f, 70, 99.5f, 69.5f, 55.5f, 53, 109.5f, 55)
        .Put(Bushes[1], 77.125f, 66, 94.25f, 50.25f).Put(Bushes[2], 108.5f, 65.25f, 65.25f, 50.5f).Put(Oaks[1], 66.5f, 54)
        // The railings of the two bridges run over the water only: the planks that rest on the banks are open to them, and
        // leave no strip of bank between a railing and the water that looks like the bridge and leads nowhere.
        .Fence(115.5f, 62.75f, 5).Fence(116.5f, 59.25f, 4).Fence(117.5f, 95.5f, 5).Fence(116.5f, 92.5f, 4);

    /// <summary>
    /// The fence keeps one unit outside the two fields of soil, which span x 47 to 60 and y 19 to
    /// 35. Its side at x 61 stops at y 25, and its run at y 36 stops at x 58, so that corner stays
    /// open as the way in.
    /// </summary>
    private static void Farm(MapLayout map) => map
        .Put(Windmill, 68, 38).Put(Farmhouse, 50, 41.5f).Put(Haystack, 56, 41.5f, 63, 30, 65, 27.5f)
        .Put(Scarecrow, 53, 31.5f, 56, 22)
        .Put(Crate, 71, 38).Put(Barrel, 45.5f, 41.5f).Fence(46, 36, 12).Fence(46, 18, 15).Fence(46, 18, 0, 18).Fence(61, 18, 0, 7)
        .Put(AppleTree, 95, 39, 100, 39.5f, 105, 39, 97.5f, 34, 102.5f, 34.5f, 107.5f, 34).Put(Boat, 119, 23)
        .Put(Reeds, 28, 26.5f, 29, 21, 40.5f, 25, 39, 27.5f, 115, 50, 124, 52, 113, 72, 120.5f, 74, 147, 32, 140, 34);

    /// <summary>
    /// These groups stand where ValeGround has cleared or led the way: the tents around the patch
    /// at (95, 98), the graves in an arc around the one at (150, 82), and the cave where the trail
    /// ends near (150, 105).
    /// </summary>
    private static void Outposts(MapLayout map) => map
        .Put(Tents[2], 88.5f, 101, 94, 103.5f, 102.5f, 99.5f).Put(Campfire, 95, 100.5f).Put(Crate, 100, 103, 86, 98)
        .Put(Barrel, 101, 102.25f)
        .Put(Cave, 150, 105.5f).Put(Brazier, 146, 103.5f, 154, 103.5f).Put(Pillars[1], 156.5f, 63.5f).Put(Pillars[0], 162, 63)
        .Put(Grave, 144.5f, 85, 147, 87, 150, 87.5f, 153, 87, 155.5f, 85, 156, 81, 144, 80.5f).Put(Rocks[2], 29.5f, 105, 35, 106);
}

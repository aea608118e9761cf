/*
 * Checks each map's places against its walkable ground, and the drawn map picture against the
 * rendered scene. The first test needs only the layout and its mesh; the second loads the Vale's
 * scenes into a host and compares colours.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class MapTests
{
    [Theory]
    [MemberData(nameof(EveryMap.Ids), MemberType = typeof(EveryMap))]
    public void Every_place_can_be_walked_to_and_no_arrival_lands_in_a_portal(MapId p_Map)
    {
        using var host = new TestHost();
        var layout = Layouts.Of(p_Map);
        var places = layout.Places;
        // Has to come before any path search, which looks for its way over the ground laid in the
        // running host.
        var mesh = EveryMap.LayGround(layout);
        var path = new NavPath();

        // Only the tutorial's islets are cut off from each other.
        Vector2[] starts = p_Map == MapId.Tutorial ? [.. places.Entrances] : [places.Start];
        Assert.All(places.Points, point =>
        {
            Assert.Contains(mesh.Cells, cell => cell.Contains(point));
            // A found path may stop short of the point, so its status must be Complete too. One
            // start that gets there is enough.
            Assert.Contains(starts, start => NavWorld.Current.TryFindPath(start, point, path)
                && path.Status == PathStatus.Complete);
            Assert.Single(places.Areas, area => area.Bounds.Contains(point));
        });
        Assert.All(places.Entrances, entrance =>
            Assert.DoesNotContain(places.Portals, portal => Vector2.Distance(portal.Position, entrance) < 2 * Portal.Reach));
        Assert.All(mesh.Cells, cell => Assert.True(layout.Terrain.IsWalkable(cell.Center), $"{cell} is not dry land"));
    }

    [GameFact]
    public void The_map_picture_shows_what_the_scene_shows_at_the_same_coordinates()
    {
        using var host = new TestHost();
        var scenes = new ContentSet(new MapContent()).Bundles[BundleNames.Map((int)MapId.Vale)].Cast<SceneTemplate>().ToList();
        // The first scene replaces what is loaded and the rest join it; loading them all singly
        // would leave only the last.
        scenes.ForEach(scene => Stage.Load(scene, scene == scenes[0] ? SceneLoadMode.Single : SceneLoadMode.Additive));
        host.Until(() => Stage.Scenes.Count == scenes.Count);
        var picture = MapContent.PictureOf(MapId.Vale);

        // A roof, a road, the lake and the fen.
        foreach (var point in new Vector2[] { new(61, 69), new(140, 61.5f), new(133, 24), new(143, 91) })
        {
            Camera.Main!.Object.Position = point;
            host.Step(2);
            var seen = host.Picture()[Display.Width / 2, Display.Height / 2];
            // World heights grow upwards but picture rows count from the top, so the row is taken
            // from the texture's height: 10 pixels above the bottom of a 100 high picture is row
            // 90.
            var pixel = (point - picture.Bounds.Min) * picture.PixelsPerUnit;
            var drawn = picture.Texture.PixelAt((int)pixel.X, picture.Texture.Height - (int)pixel.Y);
            Assert.InRange(Vector3.Distance(new(seen.R, seen.G, seen.B), new(drawn.R, drawn.G, drawn.B)), 0, 60);
        }
    }
}

namespace Tarvo.Content;

/// <summary>Puts each map in its bundle, and gives the pictures of the maps to whoever shows them.</summary>
public sealed class MapContent : ContentSource
{
    private const int PicturePixelsPerUnit = 4;

    private static readonly Dictionary<MapId, Lazy<(SceneTemplate[] Scenes, Sprite Picture)>> Maps =
        Places.All.ToDictionary(map => map.Id, map => new Lazy<(SceneTemplate[], Sprite)>(() => Make(map.Id)));

    /// <summary>The map seen from above. Shown at the world's origin, it covers the same coordinates as the map.</summary>
    public static Sprite PictureOf(MapId id) => Maps[id].Value.Picture;

    public override void Build(ContentBuilder content)
    {
        Parallel.ForEach(Maps.Values, map => _ = map.Value);
        foreach (MapPlaces map in Places.All)
        {
            Array.ForEach(Maps[map.Id].Value.Scenes, scene => content.Add(BundleNames.Map((int)map.Id), scene));
        }
    }

    public override void Check(ContentCheck check)
    {
        check.Unique("area", Places.All.SelectMany(map => map.Areas).Select(area => area.Id));
        check.Unique("respawn point", Places.All.SelectMany(map => map.Respawns).Select(respawn => respawn.Id));
        foreach (MapPlaces map in Places.All)
        {
            foreach (Vector2 point in ArrivalsInNoZone(Maps[map.Id].Value.Scenes[0], map.Entrances))
            {
                check.Fail($"Map{(int)map.Id}: the arrival point ({point.X}, {point.Y}) lies in no zone");
            }
        }
    }

    /// <summary>Where, on a map of zones, a player would appear among scenery that has not been asked for.</summary>
    public static IEnumerable<Vector2> ArrivalsInNoZone(SceneTemplate map, IEnumerable<Vector2> arrivals)
    {
        var zones = map.Roots.SelectMany(root => root.Tree()).Select(node => node.Get<SceneManagerLoader>()).FirstOrDefault(
            found => found is not null);
        return zones is { m_ZoneList.Count: > 0 }
            ? arrivals.Where(point => !zones.m_ZoneList.Exists(zone =>
                zone.m_SceneManagerLoaderScene.m_Collider?.Contains(point) == true))
            : [];
    }

    private static (SceneTemplate[], Sprite) Make(MapId id)
    {
        MapLayout layout = Layouts.Of(id);
        Canvas ground = layout.PaintGround();
        Sprite picture = layout.PaintView(ground).Shrunk(Terrain.PixelsPerUnit / PicturePixelsPerUnit)
            .ToSprite($"map{(int)id}", Vector2.Zero);
        picture.PixelsPerUnit = PicturePixelsPerUnit;
        picture.Texture.Smooth = true;
        return (new MapScenes(layout, ground).Build(), picture);
    }
}

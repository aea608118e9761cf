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

/*
 * Assembles one interface object for the world map and the minimap: two cameras, a picture for
 * each map, and templates for icons, race markers, clouds, mist and zones. Build fills a
 * MapScenery component with them, and the helpers make the nodes it refers to. Node puts its
 * sprites on the one layer that both cameras draw, so a sprite on another layer would not show.
 * The map pictures and the cloud and mist anchors start inactive.
 */
using static Tarvo.Client.OverHeadIconPreset;

namespace Tarvo.Content;

/// <summary>What the world map and the minimap show: each map's picture, the icons, the fog and the two cameras.</summary>
public sealed class WorldMapContent : ContentSource
{
    /// <summary>
    /// Back to front. The face and ring inside a race marker use 1 and 0 instead, since the
    /// marker's SortGroup ranks them against each other and places the whole at MarkerOrder.
    /// </summary>
    private const int PictureOrder = 0, MistOrder = 1, CloudOrder = 2, ZoneOrder = 3, IconOrder = 4, MarkerOrder = 6;

    private static readonly (OverHeadIconPreset Type, string Icon)[] Marks =
    [
        (QuestGiver, "mark/quest"), (QuestFinisher, "mark/quest_done"), (Recoltable, "mark/harvest"), (Shop, "mark/shop"),
        (LFGSubscriptionPVE, "mark/dungeon"), (LFGSubscriptionPVP, "mark/battleground"), (Repair, "mark/repair"),
        (OverHeadIconPreset.Respawn, "mark/respawn"),
    ];

    private readonly Atlas _atlas = new("World map", 512);

    public override void Build(ContentBuilder content)
    {
        var root = new SceneObject("World map");
        root.Add(new MapScenery
        {
            m_MapScale = 0.36f,
            m_CameraMap = AddCamera(root, "Map camera", 120, new CameraMMO2DMap()),
            m_CameraMinimap = AddCamera(root, "Minimap camera", 20, new CameraMMO2D()),
            m_MapsTextures = [.. Places.All.Select(map => Picture(root, map.Id))],
            m_IconSets = [.. Marks.Select(mark => new IconSet { m_Type = mark.Type, m_IconGob = Pin(mark.Icon) })],
            m_Races = [.. Enum.GetValues<eRace>().Except([eRace.MAX]).Select(Marker)],
            m_Clouds = [.. Enumerable.Range(1, 3).Select(Cloud)],
            m_Mist = new ObjectTemplate(Node("Mist", MapArt.Mist(), MapArt.MistCore, MistOrder)),
            m_Zone = new ObjectTemplate(Node("Zone", MapArt.Zone(), MapArt.ZoneRadius * UIMap.ZoneScale, ZoneOrder)),
            m_IconAnchor = root.AddChild("Icons"),
            m_QuestIndicatorAnchor = root.AddChild("Quest places"),
            m_CloudsAnchor = root.AddChild(new SceneObject("Clouds") { Active = false }),
            m_MistAnchor = root.AddChild(new SceneObject("Mist") { Active = false }),
        });
        content.Offer(new InterfaceObject(root));
        content.Offer(new SkinIcon(MapScenery.RecentreIcon, MapArt.Recentre()));
    }

    /// <summary>
    /// The height is given as a half: 120 shows 240 units from bottom to top, and the minimap's 20
    /// shows 40.
    /// </summary>
    private static Camera AddCamera(SceneObject root, string name, float halfHeight, Component follower)
    {
        SceneObject node = root.AddChild(name);
        node.Add(follower);
        return node.Add(new Camera
        {
            InPanel = true,
            HalfHeight = halfHeight,
            Layers = [MapScenery.Layer],
            Background = Palette.Slate.Deep.ToColor(),
        });
    }

    private static MapObject Picture(SceneObject root, MapId id)
    {
        SceneObject picture = root.AddChild(Node($"Map{(int)id} picture", MapContent.PictureOf(id), PictureOrder));
        picture.Active = false;
        return new MapObject { m_MapID = (ushort)id, m_MapTexture = picture };
    }

    private static SceneObject Node(string name, Sprite sprite, int order)
    {
        var node = new SceneObject(name) { Layer = MapScenery.Layer };
        node.Add(new SpriteRenderer { Sprite = sprite, SortOrder = order });
        return node;
    }

    /// <summary>
    /// The scale sets the size on the map: at 16 an icon 16 pixels wide covers one unit, while a
    /// cloud at 2.75 comes out almost six times as large for the same pixels. Passing MistCore
    /// makes that many pixels exactly one unit.
    /// </summary>
    private SceneObject Node(string name, Canvas picture, float pixelsPerUnit, int order)
    {
        Sprite sprite = _atlas.Add(name, picture);
        sprite.PixelsPerUnit = pixelsPerUnit;
        return Node(name, sprite, order);
    }

    /// <summary>It hangs above and to the right of its point, since the points start on an area's lower left edges.</summary>
    private ObjectTemplate Cloud(int seed)
    {
        SceneObject cloud = Node($"Cloud{seed}", MapArt.Cloud(seed), 2.75f, CloudOrder);
        // The pivot lies a tenth in from the left and a fifth of the height below the picture: for
        // 100 by 50 pixels, 10 across and 10 under the bottom edge.
        cloud.Get<SpriteRenderer>()!.Sprite!.Pivot = new Vector2(0.1f, -0.2f);
        return new ObjectTemplate(cloud);
    }

    private ObjectTemplate Pin(string icon)
    {
        SceneObject pin = Node(icon, Icons.Get(icon), 16, IconOrder);
        pin.Add<MapPin>();
        return new ObjectTemplate(pin);
    }

    /// <summary>
    /// Build sends every race but MAX here, so a new race needs an icon called mark/race_ followed
    /// by its lower-case name.
    /// </summary>
    private IconRaceSet Marker(eRace race)
    {
        var marker = new SceneObject($"{race} marker");
        marker.Add<MapPin>();
        marker.Add(new SortGroup { SortOrder = MarkerOrder });
        marker.AddChild(Node($"{race} face", Icons.Get($"mark/race_{race.ToString().ToLowerInvariant()}"), 16, 1));
        SceneObject ring = marker.AddChild(Node($"{race} ring", MapArt.Ring(), 16, 0));
        // Renamed only after Node has used the race's own name for the atlas, so the atlas names
        // stay distinct while each ring node bears the shared one.
        ring.Name = MapScenery.RingName;
        ring.Get<SpriteRenderer>()!.Color = Theme.Accent;
        return new IconRaceSet { m_Race = race, m_IconGob = new ObjectTemplate(marker) };
    }
}

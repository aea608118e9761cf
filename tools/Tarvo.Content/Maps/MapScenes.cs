/*
 * Turns one map's layout and painted ground into scene templates. Build drives it: the map's own
 * scene comes from the camera, ground, music, landmarks and zone loader, and the standing props go
 * either into that scene or into one scene for each zone cell that holds any. Zone hangs a cell's
 * loading trigger under the loader, while Scenery and Stand make the prop nodes. All scenes of one
 * instance share the atlas and the cache of looks.
 */
namespace Tarvo.Content;

/// <summary>Makes the scene of a map, and the zone sub-scenes that hold its props, from its layout.</summary>
internal sealed partial class MapScenes(MapLayout layout, Canvas ground)
{
    private const int GroundTile = 512;

    /// <summary>How far a prop may reach out of its zone. The player's loading circle adds the size of the screen.</summary>
    private const float Overhang = 4;

    private static readonly string[] SeenLayers = [LayerMask.DefaultLayer, "Monster", "Player"];

    private readonly Atlas _atlas = new($"props{(int)layout.Places.Id}_");
    /// <summary>
    /// Keyed by the whole record, whose frame array compares by reference. The shared fields of
    /// Props hit the cache, while a copy with any property changed gets an entry of its own.
    /// </summary>
    private readonly Dictionary<Prop, (Sprite[] Frames, AnimatorGraph? Graph)> _looks = [];

    private MapPlaces Map => layout.Places;

    private string Name => $"Map{(int)Map.Id}";

    /// <summary>The map's own scene comes first.</summary>
    public SceneTemplate[] Build()
    {
        var loader = new SceneObject("Zones").Add<SceneManagerLoader>();
        SceneTemplate map = Scene(Name, [MainCamera(), Ground(), MusicPlayer(), loader.Object, .. Landmarks()]);
        if (layout.Zones == default)
        {
            map.Roots.Add(Scenery(layout.StandingProps));
            return [map];
        }

        Vector2 size = new Vector2(Map.Width, Map.Height) / new Vector2(layout.Zones.Columns, layout.Zones.Rows);
        // The clamp keeps a prop on the far edge in the last cell. With 4 columns on a map 184
        // wide a cell is 46 wide, so x = 100 gives column 2, while x = 184 gives 4, held to 3.
        Vector2 CellOf(PlacedProp prop) =>
            Vector2.Clamp(Vector2.Truncate(prop.Position / size), Vector2.Zero,
                new Vector2(layout.Zones.Columns - 1, layout.Zones.Rows - 1));
        // The spread runs the lazy query here, once. Each Zone call also adds a trigger under the
        // loader that the map scene already holds, so the map template is complete only after this
        // line. A cell without props gets neither scene nor trigger.
        return [map, .. layout.StandingProps.GroupBy(CellOf).Select(zone => Zone(loader, zone.Key, size, zone))];
    }

    private static SceneTemplate Scene(string name, List<SceneObject> roots) =>
        new() { Name = name, Path = $"Scenes/{name}.scene", Roots = roots };

    private static T AddTrigger<T>(SceneObject node, T collider) where T : Collider
    {
        collider.IsTrigger = true;
        collider.ContactLayers = ["Player"];
        return node.Add(collider);
    }

    private SceneTemplate Zone(SceneManagerLoader loader, Vector2 cell, Vector2 size, IEnumerable<PlacedProp> props)
    {
        // The trigger in the map scene finds the zone scene by this name, so both must use the
        // same string. Only the trigger moves to the cell's centre; the props keep their map
        // coordinates.
        string name = $"{Name}_Zone{cell.X}_{cell.Y}";
        SceneObject node = loader.Object.AddChild(new SceneObject(name) { LocalPosition = (cell + new Vector2(0.5f)) * size });
        Collider reach = node.Add(new BoxCollider { IsTrigger = true, Size = size + new Vector2(2 * Overhang) });
        var trigger = node.Add(new SceneManagerLoaderScene { m_Collider = reach, m_SceneName = name });
        loader.m_ZoneList.Add(new ZoneInfo { m_SceneManagerLoaderScene = trigger });
        return Scene(name, [Scenery(props)]);
    }

    /// <summary>It shows about 40 by 22 units at every usual window size, with art pixels all of one size.</summary>
    private SceneObject MainCamera()
    {
        var node = new SceneObject("Main camera") { LocalPosition = Map.Start };
        node.Add(new Camera { HalfHeight = 14, Background = layout.Backdrop.ToColor(), Layers = SeenLayers });
        node.Add<CameraMMO2D>();
        node.Add(new ScalableCamera { m_PixelToUnit = 19 });
        node.Add(new PerfectPixelCamera { m_ArtPixelsPerUnit = Terrain.PixelsPerUnit });
        node.Add(new PixelDensityCamera { pixelsToUnits = Terrain.PixelsPerUnit });
        node.Add<FadeObstruction>();
        return node;
    }

    private SceneObject Ground()
    {
        var node = new SceneObject("Ground");
        node.Add(new NavSurface { Mesh = layout.BuildMesh() });
        for (int y = 0; y < ground.Height; y += GroundTile)
        {
            for (int x = 0; x < ground.Width; x += GroundTile)
            {
                Canvas tile = ground.Cropped(x, y, Math.Min(GroundTile, ground.Width - x),
                    Math.Min(GroundTile, ground.Height - y));
                // Picture rows count down from the top while map y counts up, so the height is
                // turned round, and the pivot (0, 1) hangs each tile from its top left corner.
                node.AddChild("Tile", x / Terrain.PixelsPerUnit, (ground.Height - y) / Terrain.PixelsPerUnit)
                    .Showing(tile.ToSprite($"{Name}_{x}_{y}", Vector2.UnitY), order: DrawOrders.Ground);
            }
        }

        return node;
    }

    private SceneObject Scenery(IEnumerable<PlacedProp> props)
    {
        var node = new SceneObject("Scenery");
        foreach ((Prop prop, Vector2 position) in props)
        {
            node.AddChild(Stand(prop, position));
        }

        return node;
    }

    /// <summary>
    /// Calls itself for chimney smoke, whose position counts from the building's foot. The smoke
    /// prop has no chimney, so this ends after one level, and order 1 draws it over the house.
    /// </summary>
    private SceneObject Stand(Prop prop, Vector2 position, int order = 0)
    {
        (Sprite[] frames, AnimatorGraph? graph) = LookOf(prop);
        SceneObject node = new SceneObject(prop.Name) { LocalPosition = position }.Showing(frames[0], graph, order);
        if (graph is not null)
        {
            node.Get<Animator>()!.Enabled = false;
            node.Add<DisableAnimatorOutOfCamera>();
        }

        if (prop.StirsNowAndThen)
        {
            node.Add<DecorAnimation>();
        }

        if (prop.Chimney is { } chimney)
        {
            node.AddChild(Stand(Props.Smoke, chimney, order: 1));
        }

        if (prop.Fades)
        {
            node.Add<FadeOnObstruct>();
        }

        if (prop.IsBuilding)
        {
            // Where its depth is taken: its foot, above the bottom of the picture.
            node.Add(new TarvoDepthOnStaticObject { m_Offset = prop.Sink / (float)Terrain.PixelsPerUnit });
        }

        return node;
    }

    private (Sprite[] Frames, AnimatorGraph? Graph) LookOf(Prop prop)
    {
        if (!_looks.TryGetValue(prop, out (Sprite[], AnimatorGraph?) look))
        {
            Sprite[] frames = _atlas.AddStanding(prop.Name, prop.Frames, prop.Sink);
            // Four frames take 0.6 seconds and eight take 1.2. A single frame gets no graph, which
            // Stand takes as a still prop without an animator.
            float seconds = frames.Length * 0.15f;
            _looks[prop] = look = (frames, frames.Length == 1 ? null
                : prop.StirsNowAndThen ? Animations.OnCue(prop.Name, AnimatorParameter.Bool(DecorAnimation.TriggerParameter),
                    seconds, frames)
                : Animations.Loop(prop.Name, seconds, frames));
        }

        return look;
    }
}

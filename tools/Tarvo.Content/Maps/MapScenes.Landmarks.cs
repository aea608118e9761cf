/*
 * Builds the scene objects that hold a map's gameplay: respawn stones, area triggers, portals,
 * cover, and the rules of a dungeon or battleground. Landmarks is the way in, and turns the places
 * listed in Map into root objects through the builders below it. The optional places choose the
 * rest: a crystal arena brings the dungeon's rules and effects, a capture point the
 * battleground's. Triggers and children are placed relative to their node, so many offsets here
 * are differences between two map positions.
 */
using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

// The objects that carry the game's own components. They are in the map's scene, whichever zones are loaded.
internal sealed partial class MapScenes
{
    /// <summary>The crypt's widest chamber, where the crystal arena lies.</summary>
    public static readonly Rect GeodeHall = new(44, 25, 20, 15);

    private List<SceneObject> Landmarks()
    {
        var settings = new SceneObject("Settings") { Tag = SceneSettings.Tag }.Add<SceneSettings>();
        // The stones become children of the settings object, which is given no position of its
        // own, so their map positions serve unchanged as local ones.
        settings.m_RespawnList.AddRange(Map.Respawns.Select(spot => settings.Object.AddChild(RespawnStone(spot)).Get<Respawn>()));
        List<SceneObject> roots =
            [settings.Object, .. Map.Areas.Select(AreaMarker), .. Map.Portals.Select(Arch), .. Map.Cover.Select(Cover)];
        // An arena marks the map as the dungeon. Such a map must also have a portal and a BogKing
        // camp, because Dust and DungeonRules read Portals[0] and CampOf throws when no camp
        // matches.
        if (Map.CrystalArena is { } arena)
        {
            roots.AddRange(Arena(arena), DungeonRules(), Glints(), Dust());
        }

        if (Map.CapturePoint is { } point)
        {
            roots.Add(BattlegroundRules(point));
        }

        return roots;
    }

    private static SceneObject AreaMarker(Area area)
    {
        var node = new SceneObject($"Area{area.Id}") { LocalPosition = area.Bounds.Center };
        // The node stands at the centre of the bounds, so a box of the same size covers them
        // without an offset.
        AddTrigger(node, new BoxCollider { Size = area.Bounds.Size });
        node.Add(new EnvironmentArea { m_ZoneId = area.Id });
        return node;
    }

    /// <summary>The foot of a standing stone, which a missile does not pass.</summary>
    private static SceneObject Cover(Vector2 stone)
    {
        var node = new SceneObject("Cover") { LocalPosition = stone, Layer = EffectTemplates.CoverLayer };
        node.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true, ContactLayers = [EffectTemplates.MissileLayer] });
        node.Add<SkillProof>();
        return node;
    }

    private SceneObject RespawnStone(RespawnSpot spot)
    {
        Sprite[] frames = LookOf(Props.RespawnStone).Frames;
        SceneObject node = new SceneObject($"Respawn{spot.Id}") { LocalPosition = spot.Position }
            .Showing(frames[0], Animations.OnCue("Respawn", AnimatorParameter.Trigger("DISCOVERY"), 1, frames));
        AddTrigger(node, new CircleCollider { Radius = RespawnSpot.Reach });
        SceneObject arrival = node.AddChild(new SceneObject("Arrival") { LocalPosition = spot.Arrival - spot.Position });
        // Showing has to come before this, as the animator is looked up on the node.
        node.Add(new Respawn { m_RespawnId = spot.Id, m_Animator = node.Get<Animator>(), m_RespawnTransform = arrival });
        return node;
    }

    private SceneObject Arch(Portal portal)
    {
        SceneObject node = Stand(Props.Portal, portal.Arch);
        // The object stands at the arch, half a unit north of the portal's position. The offset
        // comes to (0, -0.5) and puts the trigger back around the point that players step on.
        AddTrigger(node, new CircleCollider { Radius = Portal.Reach, Offset = portal.Position - portal.Arch });
        node.Add(new InterMapPortal { m_MapID = (ushort)portal.Map, m_Position = new Vector3(portal.Arrival, 0) });
        if (Map.Id == MapId.Tutorial)
        {
            node.Add(new TutorialTP
            {
                m_Id = Array.IndexOf(Places.Tutorial.Portals, portal),
                m_MapID = (ushort)portal.Map,
                m_Position = new Vector3(portal.Arrival, 0),
            });
            node.AddTutorialArrow(_atlas, 3.25f);
        }

        return node;
    }

    /// <summary>A hatch in the floor, and the crystal that comes up through it.</summary>
    private SceneObject Arena(Vector2 position)
    {
        var node = new SceneObject("Crystal arena") { LocalPosition = position };
        Sprite[] hatch = LookOf(Props.Hatch).Frames;
        // Nothing leads back to Shut: the reversed frames of Close end on hatch[0], the same
        // picture, and OpenGate works from any state.
        SceneObject gate = node.AddChild("Gate").Showing(hatch[0], Animations.Graph("Gate",
            [AnimatorParameter.Trigger("OpenGate"), AnimatorParameter.Trigger("CloseGate")],
            [Animations.State("Shut", 1, true, [hatch[0]]), Animations.State("Open", 0.8f, false, hatch),
                Animations.State("Close", 0.8f, false, [.. hatch.Reverse()])],
            Any("Open", Is("OpenGate")), Any("Close", Is("CloseGate"))), DrawOrders.OnGround);

        Sprite[] gem = _atlas.AddStanding("arena_crystal", Beasts.Crystal(Palette.Purple)
            .Frames(Aspect.Front, Doing.Idle), Figure.Sink);
        // Rise and Sink pass on by themselves to Spin and Hidden when they end. Hidden's only
        // frame is null, so no crystal is seen before the first CrystalUp or after it has sunk.
        SceneObject crystal = node.AddChild("Crystal").Showing(null, Animations.Graph("Crystal",
            [AnimatorParameter.Trigger("CrystalUp"), AnimatorParameter.Trigger("CrystalDown")],
            [
                Animations.State("Hidden", 1, true, [null]), Animations.State("Spin", 0.8f, true, gem),
                Animations.State("Rise", 1.5f, false, gem, AnimationTrack.Of(AnimatedProperty.Scale, 0, 1)),
                Animations.State("Sink", 1.5f, false, gem, AnimationTrack.Of(AnimatedProperty.Scale, 1, 0)),
            ],
            Any("Rise", Is("CrystalUp")), Any("Sink", Is("CrystalDown")), AtEnd("Rise", "Spin"), AtEnd("Sink", "Hidden")));
        node.Add(new CrystalArena { m_GateAnimator = gate.Get<Animator>()!, m_CrystalAnimator = crystal.Get<Animator>()! });
        return node;
    }

    private SceneObject DungeonRules()
    {
        var node = new SceneObject("Dungeon") { LocalPosition = Map.Start };
        // The order of the portals matters: the first one is taken as the way out, and its target
        // map and arrival become the dungeon's respawn point.
        Portal exit = Map.Portals[0];
        node.Add(new DungeonManager
        {
            m_EntryPoint = node,
            m_RespawnMapID = (ushort)exit.Map,
            m_RespawnPoint = exit.Arrival,
            m_Dungeon = node.Add<SwampDungeonScript>(),
        });

        // In the boss's room the camera looks ahead, so that the boss is in view from the door.
        SceneObject room = node.AddChild(new SceneObject("Boss room")
        {
            LocalPosition = Map.CampOf(MonsterId.BogKing)
            .Centre - Map.Start
        });
        // The box hangs south of the boss: with the offset it runs from the camp's centre to 14
        // units below it, and 14 units to either side.
        AddTrigger(room, new BoxCollider { Size = new(28, 14), Offset = new(0, -7) });
        room.Add(new CameraMMO2DOnCollision { m_Offset = new(0, 3) });

        // The geode hall is wide, and the crystal's fight runs across all of it: the camera steps back.
        SceneObject hall = node.AddChild(new SceneObject("Geode hall") { LocalPosition = GeodeHall.Center - Map.Start });
        AddTrigger(hall, new BoxCollider { Size = GeodeHall.Size });
        hall.Add<ScalableCameraOnCollision>();
        return node;
    }

    /// <summary>The dust that coming in through the crypt's arch stirs up, which settles a few seconds later.</summary>
    private SceneObject Dust()
    {
        // Shared by the fade and DestroyAfter, so that the object goes just as its alpha reaches
        // 0.
        const float Settles = 4;
        var dust = new Canvas(72, 40);
        // The fixed seed gives the same cloud on every build; changing the order of the draws
        // below changes the picture.
        var random = new Random(5);
        for (int puff = 0; puff < 14; puff++)
        {
            // Sizes run from 4 to 8 and centres from (8, 10) to (63, 31), which keeps even the
            // largest puff, 8 by 6.4, within the 72 by 40 canvas.
            float size = 4 + random.Next(5);
            dust.Blob(8 + random.Next(56), 10 + random.Next(22), size, size * 0.8f, Palette.Stone);
        }

        // Multiplying before dividing matters in whole numbers: 255 becomes 153, while 3 / 5 on
        // its own would be 0.
        dust = dust.Recolour((_, _, ink) => ink.WithAlpha(ink.A * 3 / 5));
        var node = new SceneObject("Dust") { LocalPosition = Map.Portals[0].Arch - new Vector2(0, 0.5f) };
        node.Showing(_atlas.Add("door_dust", dust), Animations.Graph("Dust", [], [Animations.State("Settle", Settles, false,
            [], AnimationTrack.Of(AnimatedProperty.Alpha, 1, 1, 0.6f, 0))]));
        node.Add(new DestroyAfter { time = Settles });
        return node;
    }

    /// <summary>Motes of crystal light that drift up through the geode hall, one tile of them after another.</summary>
    private SceneObject Glints()
    {
        const int Tile = 4;
        // For the hall of 20 by 15 this is 16 by 10 units. Standing 0.5 above the floor and rising
        // by up to one tile of 4, the motes reach 14.5 and stay inside the hall.
        int width = (int)(GeodeHall.Width - 4) * Terrain.PixelsPerUnit, height = (int)(GeodeHall.Height - 5) * Terrain.PixelsPerUnit;
        var motes = new Canvas(width, height);
        var random = new Random(17);
        for (int i = 0; i < width * height / 900; i++)
        {
            // The pattern repeats every tile, so that the wrap back by one tile does not show.
            int x = 2 + random.Next(width - 4), y = 2 + random.Next(Tile * Terrain.PixelsPerUnit);
            Ramp ramp = i % 3 == 0 ? Palette.Purple : Palette.Steel;
            // The canvas is two and a half tiles high, so a mote is drawn two or three times,
            // depending on how low in the tile it starts.
            for (int row = y; row < height - 2; row += Tile * Terrain.PixelsPerUnit)
            {
                motes.Sparkle(x, row, ramp.Light.WithAlpha(190), i % 2);
            }
        }

        // They come out of the floor and fade under the ceiling.
        motes = motes.Recolour((_, y, ink) => ink.WithAlpha((int)(ink.A * Math.Clamp(Math.Min(y, height - y) / 40f, 0, 1))));
        var node = new SceneObject("Glints") { LocalPosition = new(GeodeHall.Center.X, GeodeHall.Y + 0.5f) };
        node.Showing(_atlas.Add("geode_glints", motes, new Vector2(0.5f, 0)), order: DrawOrders.Overhead - 1);
        // The wrap distance must equal the period of the pattern drawn above, or the motes would
        // jump at each wrap.
        node.Add(new Scroller { scrollSpeed = 0.6f, tileSizeZ = Tile });
        return node;
    }

    private SceneObject BattlegroundRules(Vector2 point)
    {
        // Left without a position, so that the circle and the team starts can use map coordinates
        // as local ones.
        var node = new SceneObject("Battleground");
        SceneObject circle = node.AddChild(Stand(Props.RuneCircle, point, DrawOrders.OnGround));
        AddTrigger(circle, new CapsuleCollider { Size = new(6, 4) });
        circle.Add<CapturePoint>();
        var manager = node.Add(new BattleGroundManager
        {
            m_StartPoints = [.. Map.TeamStarts.Select(start => node.AddChild("Start", start.X, start.Y))],
            m_MapID = (ushort)MapId.Vale,
            m_PosX = Places.Vale.Start.X,
            m_PosY = Places.Vale.Start.Y,
        });
        // The manager and the mode refer to each other, so the manager is made first and given its
        // mode afterwards.
        manager.m_CurrentBattleGround = node.Add(new BGCapturePoint { m_BattleGroundManager = manager, m_Points = [circle] });
        return node;
    }
}

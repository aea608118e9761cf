using Tarvo.Networking;

namespace Tarvo.Content;

/// <summary>The object that a map server spawns for every player character.</summary>
public sealed class PlayerTemplate : ContentSource
{
    /// <summary>The round of ground that a character's body covers, as its collider has it.</summary>
    public const float BodyRadius = 0.45f;

    private const float ZoneLoadingRadius = 30;
    private const float NameHeight = 2.25f;
    private const float MountedNameScale = (NameHeight + 0.69f) / 4;

    public override void Build(ContentBuilder content) => content.Offer(Create());

    public static ObjectTemplate Create()
    {
        var root = new SceneObject(Utils.GetClassNameForIndex(0)) { Layer = "Player", Tag = "Player" };
        root.Add<NetObject>();
        root.Add<NetworkName>();
        Player player = root.Add<Player>();
        player.m_PlayerSyncToOwner = root.Add(new PlayerSyncToOwner { m_Player = player });
        player.m_Chat = root.Add(new Chat { m_Player = player });
        // A villager clicked anywhere within about eight units, middle to middle, talks without the player walking up to
        // them; loot, harvest and the windows of a vendor alike.
        player.interactionRange = 7.5f;
        player.m_Proxchecker = root.Add(new NetworkProximityGridChecker { m_Entity = player });
        player.m_GeneralAudio = root.Add<AudioSource>();
        player.m_AnchorSpellHitVisual = Child(root, "HitAnchor", 0.8f);
        player.m_AnchorProjectileLaunch = Child(root, "LaunchAnchor", 0.8f);
        player.damagePopupPrefab = EntityParts.DamagePopup;
        player.indicatorPrefab = GroundMarks.TargetRing();
        player.m_IndicatorPlayerPrefab = GroundMarks.DirectionArrow();
        AddMovement(root, player);
        AddColliders(root, player);
        AddFigure(root, player);
        AddName(root, player);
        return new ObjectTemplate(root);
    }

    /// <summary>
    /// A character that only holds sprites for the interface to show. It is switched off, so it is no part of the world.
    /// </summary>
    public static ObjectTemplate CreatePreview()
    {
        var root = new SceneObject("Preview");
        SubAnimation Half(string name)
        {
            SceneObject half = root.AddChild(name);
            return half.Add(new SubAnimation { renderer = half.Add(new SpriteRenderer { Enabled = false }) });
        }

        Player player = root.Add(
            new Player { Enabled = false, m_SubAnimationTopBody = Half("Top"), m_SubAnimationBottomBody = Half("Bottom") });
        player.m_PlayerTextures = root.Add(new PlayerTextures { m_Player = player });
        return new ObjectTemplate(root);
    }

    private static void AddMovement(SceneObject root, Player player)
    {
        // Enough to step round a trunk, a post or a bush walked straight at, and not round a stall or a house.
        player.m_Agent = root.Add(new NavMeshAgent2D { _speed = 3, _radius = 0.9f });
        player.m_Rubberbanding = root.Add(new NetworkNavMeshAgentRubberbanding2D { m_Agent = player.m_Agent, m_Entity = player });
        root.Add(new NetworkNavMeshAgentDirection { m_Entity = player });
    }

    private static void AddColliders(SceneObject root, Player player)
    {
        root.Add<Body>();
        player.collider = root.Add(new CircleCollider { Radius = BodyRadius, Offset = new(0, 0.3f) });

        SceneObject click = Child(root, "ClickCollider", 0.95f);
        click.Layer = "ClickCollider";
        player.m_ClickCollider = click.Add(new BoxCollider { Size = new(1.1f, 2) });

        CharacterFigure.AddFadeOutline(root);

        SceneObject zones = player.m_EnvironementLoadingCollider = root.AddChild("EnvironmentLoading");
        CircleCollider circle = zones.Add(new CircleCollider { IsTrigger = true, Radius = ZoneLoadingRadius });
        zones.Add(new PlayerEnvironmentLoading { m_CircleCollider = circle, m_RadiusPC = ZoneLoadingRadius });
    }

    private static void AddFigure(SceneObject root, Player player)
    {
        var figure = new CharacterFigure(root);
        player.m_PlayerTextures = root.Add(new PlayerTextures { m_Player = player });
        player.m_SubAnimationTopBody = figure.Top;
        player.m_SubAnimationBottomBody = figure.Bottom;
        player.m_AnimationIncantationAndLaunch = figure.Overlay;
        player.m_Shadow = figure.Shadow;
        player.animator = figure.Body;
        player.m_AnimatorSprint = figure.Sprint;
    }

    private static void AddName(SceneObject root, Player player)
    {
        // A rider's name is lifted to 4 units of its frame. The frame is squashed so that this is just over the rider's head
        // on the pony, which sits the upper body 0.69 higher, while the name on foot stays where it was.
        SceneObject frame = root.AddChild(new SceneObject("NameFrame") { LocalScale = new(1, MountedNameScale) });
        player.m_NameOverlayPosition = Child(frame, "NameOverlay", NameHeight / MountedNameScale);
        player.nameOverlayEnemyColor = Theme.Bad;
        player.nameOverlayGuildColor = Theme.Info;

        Overhead.Add(player, player.m_NameOverlayPosition, Theme.Green, healthShown: false,
            player.m_NameOverlay = View.Label(Theme.Overlay).OneLine().Centered(),
            player.m_GuildOverlay = View.Label(Theme.Overlay with { Color = Theme.Muted }).OneLine().Centered());
    }

    private static SceneObject Child(SceneObject root, string name, float height) =>
        root.AddChild(new SceneObject(name) { LocalPosition = new(0, height) });
}

using Tarvo.Networking;

namespace Tarvo.Content;

/// <summary>The parts that the templates of all entities are put together from.</summary>
public sealed class EntityParts(Atlas atlas)
{
    /// <summary>The child above the head, under which bars, icons and speech go.</summary>
    public const string OverheadName = "Overhead";

    private readonly Dictionary<int, Sprite> _shadows = [];
    private readonly Sprite[] _glitter = atlas.AddStanding("glitter", Enumerable.Range(0, 6).Select(Glitter), 4);

    /// <summary>The number that rises from whoever is hit, and fades.</summary>
    public static ObjectTemplate DamagePopup { get; } = MakeDamagePopup();

    /// <summary>A networked entity that the server shows to those near it.</summary>
    public static T Networked<T>(string name, T entity) where T : Entity
    {
        var root = new SceneObject(name);
        root.Add<NetObject>();
        root.Add(entity);
        root.Add<NetworkName>();
        entity.m_Proxchecker = root.Add(new NetworkProximityGridChecker { m_Entity = entity });
        return entity;
    }

    /// <summary>Lets the server walk it about.</summary>
    public static void AddLegs(Entity entity)
    {
        entity.m_Agent = entity.Object.Add<NavMeshAgent2D>();
        entity.Object.Add(new NetworkNavMeshAgent2D { agent = entity.m_Agent });
    }

    /// <summary>A body of that size in pixels, which can be seen, clicked and hit.</summary>
    public void AddBody(Entity entity, Sprite? sprite, AnimatorGraph graph, int width, int height)
    {
        Vector2 size = new Vector2(width, height) / Terrain.PixelsPerUnit;
        SceneObject root = entity.Object.Showing(sprite, graph);
        root.Add<SortGroup>();
        entity.animator = root.Get<Animator>();
        float radius = Math.Max(0.5f, size.X * 0.4f);
        entity.collider = root.Add(new CircleCollider { Radius = radius, Offset = new(0, radius * 0.75f) });

        SceneObject click = root.AddChild(new SceneObject("Click") { Layer = Player.ClickLayer });
        entity.m_ClickCollider = click.Add(new BoxCollider
        {
            Size = size + new Vector2(0.5f),
            Offset = new(0, size.Y / 2),
            ContactLayers = []
        });
        entity.m_AnchorSpellHitVisual = entity.m_AnchorProjectileLaunch = root.AddChild("Chest", 0, size.Y * 0.45f);
        entity.damagePopupPrefab = DamagePopup;
        root.AddChild(OverheadName, 0, size.Y + 0.25f).Add(new SortGroup { SortOrder = DrawOrders.Overhead });
        AddShadow(entity, width);
    }

    public void AddShadow(Entity entity, int width)
    {
        if (!_shadows.TryGetValue(width, out Sprite? shadow))
        {
            int depth = width / 5 * 2;
            _shadows[width] = shadow = atlas.Add($"shadow{width}", new Canvas(width, depth)
                .Shadow(width / 2f, depth / 2f, width / 2f, depth / 2f));
        }

        SceneObject node = entity.Object.AddChild("Shadow").Showing(shadow);
        node.Add(new SortGroup { SortOrder = DrawOrders.Shadow });
        entity.m_Shadow = node.Get<SpriteRenderer>();
    }

    /// <summary>Loot, and the glitter that tells a player it is theirs.</summary>
    public void AddLoot(Entity entity)
    {
        entity.m_EntityLoot = entity.Object.Add(new EntityLoot { m_Entity = entity });
        entity.m_Glitter = entity.Object.AddChild("Glitter").Showing(_glitter[0], Animations.Loop("Glitter", 0.9f, _glitter),
            order: 1);
        entity.m_Glitter.Active = false;
    }

    private static Canvas Glitter(int frame)
    {
        var glitter = new Canvas(28, 28);
        for (int spark = 0; spark < 4; spark++)
        {
            int age = (frame + spark * 5 / 3) % 6;
            glitter.Sparkle(4 + spark * 13 % 20, 22 - spark % 2 * 5 - age * 2, Palette.Gold.Light, Math.Min(age, 5 - age));
        }

        return glitter;
    }

    private static ObjectTemplate MakeDamagePopup()
    {
        var root = new SceneObject("Damage");
        SceneObject text = root.AddChild(View.Label(Theme.Overlay with { Size = 24 }).OneLine().Centered().Object);
        text.Name = "Amount";
        text.Add(new WorldCanvas { SortOrder = DrawOrders.Overhead + 1, Passes = true });
        root.Add(new StackedPopup { m_Text = text });

        // It is read in the first half of its second, and fades in the other; the end of the rise takes it away.
        text.Add(new TextMeshFadeAlpha { delay = 0.5f, duration = 0.5f });
        AnimatorState rise = Animations.State("Rise", 1, false, [],
            AnimationTrack.Of(AnimatedProperty.Y, 0.9f, 1.9f, 2.3f, 2.5f, 2.6f));
        rise.DestroyAtEnd = true;
        root.Add(new Animator
        {
            Graph = new AnimatorGraph
            {
                Name = "Damage",
                Layers = [new() { Target = text.Name, States = [rise] }]
            }
        });
        return new ObjectTemplate(root);
    }
}

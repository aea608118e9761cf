/*
 * Builds a small linked world for entity tests out of templates that are assembled once and shared
 * by every Meadow. SetUp, handed to the base class, lays the ground and registers the templates
 * for a game. Join then connects a client and has its player spawned, Spawn puts other kinds on
 * the server, and Step or Advance carries changes across to the copies that Seen returns. Place
 * and Learn need no instance: they work on the current game and the spell tables.
 */
namespace Tarvo.Client.Tests;

/// <summary>A map server and its clients on open ground, with the real player and bare templates of the other kinds.</summary>
public sealed class Meadow : LinkedGames
{
    public const float FrameLength = 1 / 30f;
    public const float Speed = 5;

    /// <summary>
    /// Keyed by the concrete type, so Spawn and Place work for these five kinds and throw for any
    /// other.
    /// </summary>
    private static readonly Dictionary<Type, ObjectTemplate> m_Templates = new Entity[]
    {
        Hero(), Creature(), Assemble<Pet>("Monster"), Assemble<Mount>("Default"), Assemble<InteractableObject>("Default"),
    }.ToDictionary(entity => entity.GetType(), entity => new ObjectTemplate(entity.Object));

    /// <summary>
    /// Set by Join and read when the server handles the request, so one join has to be finished
    /// before the next begins.
    /// </summary>
    private Vector2 m_NextStart;

    public Meadow() : base(FrameLength, SetUp) =>
        Server.HandleJoin<AssetId>((from, _) => Server.SpawnPlayer(from, m_Templates[typeof(Player)], m_NextStart));

    /// <summary>A client's copy of one of the server's entities; null while it does not observe it.</summary>
    public static T? Seen<T>(NetClient p_Client, T p_Entity) where T : Entity => p_Client.Find(p_Entity.NetId)?.Get<T>();

    public static SpellEffect Learn(uint p_Id, SpellEffectVisual p_Effect, Action<SpellVisual>? p_Shape = null)
    {
        p_Effect.m_Id = p_Effect.m_SpellId = p_Id;
        var spell = new SpellVisual { m_Id = p_Id, m_Effects = [p_Effect] };
        // The shaping comes before the spell is registered, so the template returned below is made
        // from the finished visual.
        p_Shape?.Invoke(spell);
        SpellVisual.AddSpellVisualToSpell(spell);
        return Spell.GetSpellTemplate(p_Id)!.m_SpellEffects[0];
    }

    /// <summary>An entity in the current game that no network knows of.</summary>
    public static T Place<T>(float p_X, float p_Y = 0, eFaction p_Faction = eFaction.Enemy) where T : Entity
    {
        var entity = m_Templates[typeof(T)].Spawn(new Vector2(p_X, p_Y)).Get<T>()!;
        entity.m_Faction = (uint)p_Faction;
        return entity;
    }

    /// <summary>A client, and the server's copy of its player.</summary>
    public (NetClient Client, Player OnServer) Join(float p_X = 0, float p_Y = 0)
    {
        m_NextStart = new Vector2(p_X, p_Y);
        var client = Connect();
        On(client, () =>
        {
            client.DeclareReady();
            client.Join(new AssetId(0));
        });
        // The request has to reach the server and the spawn has to come back; until then the
        // connection has no player and the next line would fail on the null.
        Step(2);
        return (client, Server.Find(client.Connection!.Player!.Id)!.Get<Player>()!);
    }

    public T Spawn<T>(float p_X, float p_Y = 0, Action<T>? p_Prepare = null) where T : Entity =>
        Server.Spawn(m_Templates[typeof(T)], new Vector2(p_X, p_Y), made => p_Prepare?.Invoke(made.Get<T>()!)).Get<T>()!;

    /// <summary>
    /// Rounds to whole frames: 0.2 s makes 6 steps, while anything under half a frame makes none.
    /// </summary>
    public void Advance(float p_Seconds) => Step((int)MathF.Round(p_Seconds / FrameLength));

    private static void SetUp()
    {
        Stage.Add(new SceneObject()).Add(new NavSurface { Mesh = new NavMeshBuilder().Walkable(new(-40, -40, 160, 80)).Build() });
        foreach (var (index, template) in m_Templates.Values.Index())
        {
            // Ids count from 1 in the order of the shared table, so games set up here agree on
            // which template an id means.
            Net.Templates.Register(new AssetId((uint)index + 1), template);
        }
    }

    private static T Assemble<T>(string p_Layer) where T : Entity, new()
    {
        var root = new SceneObject(typeof(T).Name) { Layer = p_Layer };
        root.Add<NetObject>();
        root.Add<SpriteRenderer>();
        var entity = root.Add<T>();
        entity.collider = root.Add<CircleCollider>();
        entity.m_Agent = root.Add(new NavMeshAgent2D { _speed = Speed });
        entity.m_Proxchecker = root.Add<NetworkProximityGridChecker>();
        // All parameters are declared as floats, including those the tests read with GetBool or
        // GetInt.
        string[] parameters = ["MOVING", "DEAD", "JUSTSPAWN", "HASLOOT", "SKILL_ID", "LookX", "LookY", "AnimationState"];
        entity.animator = root.Add(new Animator
        {
            Graph = new AnimatorGraph { Parameters = [.. parameters.Select(name => AnimatorParameter.Float(name))] },
        });
        if (entity is Pet pet)
        {
            pet.ownerNameOverlay = root.AddChild("Owner").Add<Label>();
        }

        return entity;
    }

    private static Player Hero()
    {
        var hero = Content.PlayerTemplate.Create().Root.Get<Player>()!;
        hero.m_Agent!._speed = Speed;
        return hero;
    }

    private static Monster Creature()
    {
        var monster = Assemble<Monster>("Monster");
        monster.Object.Add(new NetworkNavMeshAgent2D { agent = monster.m_Agent });
        monster.Object.Add<EntityLoot>();
        monster.m_Glitter = monster.Object.AddChild("Glitter");
        monster.m_Shadow = monster.Object.AddChild("Shadow").Add<SpriteRenderer>();
        // The popup is a bare label on a root named "Popup", and it is by that name that the hit
        // test finds it in the client's scene.
        monster.damagePopupPrefab = new ObjectTemplate(new SceneObject("Popup").Add<Label>().Object);
        return monster;
    }
}

/*
 * Checks the pieces that bring the world to life: the match clock, the crystal arena, and the
 * areas that greet, light up, capture or load a scene, along with the choice of a respawn point.
 * The arena and respawn tests run on a bare TestHost; those that need a client and a server use a
 * Duet. The area tests share two helpers: Area lays a trigger with its listener, and Walk puts the
 * local player somewhere and lets time pass so that entering and leaving are noticed.
 */
namespace Tarvo.Client.Tests;

public class WorldContentTests
{
    /// <summary>
    /// Despite the HH_MM in the names, these are minutes and seconds. Below 60 the bare seconds are
    /// shown; from there on the seconds are padded to two digits, so 125 gives 2:05.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(59, "59")]
    [InlineData(60, "1:00")]
    [InlineData(125, "2:05")]
    [InlineData(610, "10:10")]
    public void A_match_clock_shows_minutes_only_when_there_are_some(int seconds, string text) =>
        Assert.Equal(text, BattleGroundManager.DisplayTimerInHH_MM(BattleGroundManager.GetTimerIntoHH_MM(seconds)));

    [GameFact]
    public void The_arena_crystal_rises_speeds_up_slows_down_and_returns_after_45_seconds()
    {
        using var host = new TestHost();
        var root = Stage.Add("Arena");
        var arena = root.Add(
            new CrystalArena { m_GateAnimator = root.Add<Animator>(), m_CrystalAnimator = root.Add<Animator>() });

        Assert.Equal(Crystaltate.GateClose, StateAt(5.5));
        Assert.Equal(Crystaltate.OpenGate, StateAt(6.5));
        Assert.Equal(Crystaltate.Crystal, StateAt(24.5));
        // Ten steps of a tenth each, compounded: about 2.59 times the normal speed.
        Assert.Equal(MathF.Pow(1.1f, 10), arena.m_CrystalAnimator.Speed, 0.001f);
        Assert.Equal(Crystaltate.CrystalDown, StateAt(40));
        var slowed = arena.m_CrystalAnimator.Speed;
        Assert.InRange(slowed, 0.6f, 0.75f);
        Assert.Equal(Crystaltate.GateClose, StateAt(50.5));
        // The gate was open at 6.5 and is open again at 51.5, a full round of 45 seconds later.
        Assert.Equal(Crystaltate.OpenGate, StateAt(51.5));
        // The new round does not reset the speed at once: the crystal still has the slowed one
        // from the last.
        Assert.Equal(slowed, arena.m_CrystalAnimator.Speed);

        // Takes a time on the clock, not a span, and advances by the difference, so the calls must
        // come in rising order.
        Crystaltate StateAt(double time)
        {
            host.Advance((float)(time - Clock.Now));
            return arena.m_CrystalState;
        }
    }

    [GameFact]
    public void A_crystal_changes_colour_a_second_after_the_server_says_so_and_a_boss_shows_its_phase()
    {
        using var game = new Duet();
        var root = Bodies.Entity<Monster>("Monster");
        root.Get<Monster>()!.animator = root.Add(
            new Animator { Graph = new() { Parameters = [AnimatorParameter.Int("PHASE")] } });
        root.Add<PupuceScript>();
        root.Add(new CrystalTriggeredEvent
        {
            m_CrystalSprite = root.AddChild("Crystal").Add<SpriteRenderer>(),
            m_NetworkBehaviorUtility = root.Add<NetworkBehaviorUtilityInt>(),
            m_Spells = [new() { m_Color = Theme.Red }, new() { m_Color = Theme.Blue }],
        });

        var monster = game.AddObject<Monster>(root, Vector2.One, made => made.Get<PupuceScript>()!.m_Step = 2);
        var crystal = monster.Get<CrystalTriggeredEvent>()!;
        game.Step(2);
        Assert.Equal((2, Theme.Red), (monster.animator!.GetInt("PHASE"), crystal.m_CrystalSprite!.Color));

        crystal.m_NetworkBehaviorUtility!.m_IntValue = 1;
        // The colour must hold for 0.9 seconds and have changed by 1.2, which brackets the delay
        // of one second.
        game.Advance(0.9f);
        Assert.Equal(Theme.Red, crystal.m_CrystalSprite.Color);
        game.Advance(0.3f);
        Assert.Equal((Theme.Blue, true), (crystal.m_CrystalSprite.Color, crystal.m_ShouldSwapColor));

        game.Advance(1);
        monster.SetMaterialColor(Theme.Green);
        game.Step();
        Assert.Equal(Theme.Green, crystal.m_CrystalSprite.Color);
        // Taking the tint off must bring back the colour of the active spell, blue, and not the
        // red it began with.
        monster.ResetMaterialColor();
        game.Step();
        Assert.Equal(Theme.Blue, crystal.m_CrystalSprite.Color);

        // There are only two spells, so 99 names none: the colour stays and no swap is left
        // pending.
        game.Serve(monster, boss => boss.Get<NetworkBehaviorUtilityInt>()!.m_IntValue = 99);
        game.Advance(3);
        Assert.Equal((Theme.Blue, false), (crystal.m_CrystalSprite.Color, crystal.m_ShouldSwapColor));
    }

    [GameFact]
    public void Walking_into_a_gossip_area_greets_a_friend_only()
    {
        using var game = new Duet();
        // The player gets a Body here, as do the other visitors in these tests, so that the
        // trigger areas take notice of it.
        game.Me.Object.Add<Body>();
        game.Serve(me => me.m_Faction = (uint)eFaction.Ally);
        var friend = game.AddMonster(new(10, 5), eFaction.Ally);
        Area(new(10, 0), new TriggerGossipArea { m_MonsterLinked = friend });
        Area(new(20, 0), new TriggerGossipArea { m_MonsterLinked = game.AddMonster(new(20, 5)) });

        // Another player steps into the friend's area first: this client must send nothing on that
        // one's behalf.
        Assert.Empty(game.CommandsOf(() => game.AddPlayer(2, new(10, 0)).Object.Add<Body>()));
        Assert.Empty(game.CommandsOf(() => Walk(game, new(20, 0))));
        // The order matters: the friend is made the target before it is spoken to.
        Assert.Equal(
            [$"CmdSetTarget({friend.NetId})", $"CmdSpeakToNPC({friend.NetId})"], game.CommandsOf(() => Walk(game, new(10, 0))));
    }

    [GameFact]
    public void Only_a_respawn_point_unknown_to_the_local_player_lights_up_and_a_capture_point_knows_who_stands_on_it()
    {
        using var game = new Duet();
        game.Me.Object.Add<Body>();
        game.Me.m_RespawnList.Add(1);
        var stranger = game.AddPlayer(2, new(-20, 0));
        stranger.Object.Add<Body>();
        var graph = new AnimatorGraph { Parameters = [AnimatorParameter.Trigger("DISCOVERY")] };
        var point = new CapturePoint();
        Area(new(20, 0), point);

        // A stone is placed where its visitor already stands; the local player ends on the capture point.
        foreach (var (id, visitor, lit) in new (ushort, Player, bool)[] { (3, stranger, false), (1, game.Me, false), (2, game.Me, true) })
        {
            if (visitor == game.Me)
            {
                // Stone 1 is met at x = 10 and stone 2 at x = 20, which is where the capture point
                // lies.
                Walk(game, new(10 * id, 0));
            }

            var stone = new Respawn { m_RespawnId = id };
            stone.m_Animator = Area(visitor.Object.Position, stone).Object.Add(new Animator { Graph = graph });
            game.Advance(0.2f);
            // Stone 3 stays dark because its visitor is not the local player, stone 1 because its
            // id is already on the player's list.
            Assert.Equal(lit, stone.m_Animator.GetBool("DISCOVERY"));
        }

        Assert.Contains(game.Me, point.m_PlayersInZone);
        Walk(game, Vector2.Zero);
        Assert.Empty(point.m_PlayersInZone);
    }

    [GameFact]
    public void A_zone_is_loaded_while_any_collider_of_the_local_player_is_inside()
    {
        using var game = new Duet();
        game.Me.Object.Add<Body>();
        game.Me.Object.AddChild(new SceneObject("Lookout") { LocalPosition = new(5, 0) }).Add<CircleCollider>();
        Stage.Offer(Startup.Scene("Meadow"));
        Stage.Add("Zones").Add<SceneManagerLoader>();
        // With a radius of 6 the zone runs from x = 14 to 26.
        Area(new(20, 0), new SceneManagerLoaderScene { m_SceneName = "Meadow" }).Radius = 6;

        // A monster inside the zone must not load it; the player at 1 and its lookout at 6 are
        // both still outside.
        game.AddMonster(new(20, 0)).Object.Add<Body>();
        Walk(game, new(1, 0));
        Assert.False(Utils.IsSceneOpen("Meadow"));

        Walk(game, new(18, 0));
        // The player is out at 11, but its lookout at 16 is still in, so the scene stays. Single
        // also shows that two colliders did not load it twice.
        Walk(game, new(11, 0));
        Assert.Single(Stage.Scenes, scene => scene.Name == "Meadow");

        Walk(game, Vector2.Zero);
        Assert.False(Utils.IsSceneOpen("Meadow"));
        Walk(game, new(20, 0));
        Assert.True(Utils.IsSceneOpen("Meadow"));
    }

    [GameFact]
    public void A_player_respawns_at_the_nearest_point_it_knows_or_else_at_the_nearest_of_all()
    {
        using var host = new TestHost();
        // With no tagged SceneSettings on the stage yet, there is nothing to read, and the call
        // must throw.
        Assert.Throws<InvalidOperationException>(Utils.UpdateServerSettings);
        var settings = Stage.Add(new SceneObject { Tag = SceneSettings.Tag }).Add<SceneSettings>();
        // The points stand at x equal to their id and are listed out of order, so taking the first
        // in the list would give 30 and fail.
        foreach (var id in new ushort[] { 30, 10, 20 })
        {
            settings.m_RespawnList.Add(
                Stage.Add(new SceneObject { LocalPosition = new(id, 0) }).Add(new Respawn { m_RespawnId = id }));
        }

        Utils.SetServerType(eServerType.Dungeon);
        var player = Bodies.Holding();
        // Announced before the call that logs it: the player knows only 99, which no point bears,
        // so the search falls back to all points and finds 10.
        host.Log.Expect("no respawn foud");

        player.m_RespawnList.Add(99);
        Assert.Equal(new Vector2(10, 0), Utils.GetNearestStartPosition(player));
        player.m_RespawnList.AddRange([30, 20]);
        // Point 10 is nearer but unknown to the player, so 20 wins over 30.
        Assert.Equal(new Vector2(20, 0), Utils.GetNearestStartPosition(player));
    }

    /// <summary>
    /// Returns the collider, so that a caller can widen it or reach the object it sits on.
    /// </summary>
    private static CircleCollider Area(Vector2 at, Component listener)
    {
        var area = Stage.Add(new SceneObject("Area") { LocalPosition = at });
        area.Add(listener);
        return area.Add(new CircleCollider { IsTrigger = true });
    }

    private static void Walk(Duet game, Vector2 to)
    {
        // A jump, not a walk; the time after it lets the areas report who came and went.
        game.Me.m_Agent!.Warp(to, Vector2.UnitX);
        game.Advance(0.2f);
    }
}

/*
 * Exercises spell effects over time: projectiles, marks on a target, ground zones, hit animations
 * and raining arrows. Most tests play in a Duet game, hand AddObject a template from Effect or one
 * built on the spot, and name the caster and target in its callback. They then move time on with
 * Step, Advance or Until and read the position, facing or destruction of the object that came
 * back. What goes through Serve is done on the server, so its outcome has to reach the watched
 * object before it can be asserted.
 */
namespace Tarvo.Client.Tests;

public class EffectTests
{
    [GameFact]
    public void A_projectile_turns_to_its_target_flies_to_it_and_goes_with_its_caster()
    {
        using var game = new Duet();
        var victim = game.AddMonster(new(0, 30));

        var bolt = game.AddObject<Projectile>(Effect<Projectile>(), Vector2.Zero, made =>
        {
            (made.caster, made.target) = (Utils.GetEntityWithNetID(game.Me.NetId), Utils.GetEntityWithNetID(victim.NetId));
            made.m_Speed = 2;
        });

        Assert.Equal(Vector2.UnitY, Facing(bolt));
        var before = bolt.Object.Position.Y;
        game.Advance(1);
        Assert.Equal(2, bolt.Object.Position.Y - before, 0.05f);
        // Sixteen seconds in all at speed 2 would carry the bolt 32 units, past the victim 30
        // away, so the exact match shows that it stops at its target.
        game.Advance(15);
        Assert.Equal(new Vector2(0, 30), bolt.Object.Position);

        // The bolt has arrived and its victim still lives, so the lost caster is what ends it. The
        // server's copy is looked up by net id because the change has to start there.
        game.Serve(_ => Net.Find(bolt.NetId)!.Get<Projectile>()!.caster = null);
        game.Until(() => bolt.IsDestroyed);
    }

    /// <summary>
    /// The rows cover the pairings of trigger and solid colliders except trigger against trigger;
    /// in these three the wall has to end the bolt.
    /// </summary>
    [GameTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void An_obstacle_stops_a_projectile_and_the_sight_of_harmful_spells_only(bool wallIsTrigger, bool boltIsTrigger)
    {
        using var game = new Duet();
        var victim = game.AddMonster(new(40, 0));
        var wall = new SceneObject("Wall") { LocalPosition = new(30, 0) };
        wall.Add<SkillProof>();
        wall.Add(new CircleCollider { IsTrigger = wallIsTrigger });
        // The wall must stand in both worlds: the copy here for the sight checks of this side, the
        // wall itself on the server. It lies at x = 30, on the bolt's way from 0 to 40.
        Stage.Add(wall.Copy());
        game.Serve(_ => Stage.Add(wall));

        var bolt = game.AddObject<Projectile>(Effect<Projectile>(boltIsTrigger), Vector2.Zero, made =>
            (made.caster, made._positionTarget, made.m_Speed) = (Utils.GetEntityWithNetID(game.Me.NetId), new(40, 0), 5));

        game.Until(() => bolt.IsDestroyed);
        Assert.Equal((true, false), (Utils.IsInLineOfSight(game.Me, victim), Utils.IsInLineOfSightToDamage(game.Me, victim)));
    }

    [GameFact]
    public void Effects_on_a_target_follow_it_and_end_with_its_life()
    {
        using var game = new Duet();
        var victim = game.AddMonster(new(3, 0));
        var mark = game.AddObject<OneTimeTargetSkillEffect>(Effect<OneTimeTargetSkillEffect>(), Vector2.Zero, made =>
        {
            (made.caster, made.target) = (Utils.GetEntityWithNetID(game.Me.NetId), Utils.GetEntityWithNetID(victim.NetId));
            // Far longer than the test runs, so the victim's death is what ends the mark and not
            // its own clock.
            made.m_Time = 600;
        });
        // These two differ in m_OnTarget alone: the first moves to the victim and dies with it,
        // the second stays at the origin and outlives it.
        var onTarget = Stage.Add("Hit").Add(new OneTimeTargetSkillEffectAnimation { m_Target = victim });
        var onGround = Stage.Add("Dust").Add(new OneTimeTargetSkillEffectAnimation { m_Target = victim, m_OnTarget = false });
        game.Step();
        Assert.Equal([new(3, 0), new(3, 0), Vector2.Zero],
            new Component[] { mark, onTarget, onGround }.Select(x => x.Object.Position));
        // The offset keeps its length here: (-3, 0) leads from the victim at (3, 0) back to the
        // origin, where a projectile's facing is a unit vector.
        Assert.Equal(new Vector2(-3, 0), Facing(mark));

        game.Serve(victim, monster => monster.m_Health = 0);

        Assert.Equal((true, true, false), (mark.IsDestroyed, onTarget.IsDestroyed, onGround.IsDestroyed));
    }

    [GameFact]
    public void A_mark_runs_out_and_a_zone_names_its_caster_until_its_time_is_up()
    {
        using var game = new Duet();
        var mark = game.AddObject<OneTimeTargetSkillEffect>(Effect<OneTimeTargetSkillEffect>(), Vector2.Zero, made =>
            (made.caster, made.target) = (Utils.GetEntityWithNetID(game.Me.NetId), Utils.GetEntityWithNetID(game.Me.NetId)));
        // Caster and target are the same, which leaves no offset between them to face along, so
        // the player's own direction is expected.
        Assert.Equal(game.Me.m_Agent!.m_Direction, Facing(mark));

        var root = new SceneObject("Zone");
        root.Add<NetObject>();
        root.Add<AreaProjectileSkillEffect>();
        // Long enough that waiting for it to arrive, on a busy machine, never eats its whole time.
        root.Add(new SpellEffectZoneParam { m_DepopTimer = 12 });
        var zone = game.AddObject<AreaProjectileSkillEffect>(root, Vector2.Zero, made =>
            (made.caster, made._targetPosition) = (Utils.GetEntityWithNetID(game.Me.NetId), new Vector3(1, 2, 3)));
        Assert.Equal((game.Me, new Vector3(1, 2, 3)), (zone.caster, zone._targetPosition));

        // The server takes both away when their time is up; the word of that comes over the wire.
        game.Advance(1.5f);
        game.Until(() => mark.IsDestroyed);
        Assert.False(zone.IsDestroyed);
        // At least 1.5 + 5 = 6.5 of the zone's 12 seconds are over after this, so it must still be
        // there.
        game.Advance(5);
        Assert.False(zone.IsDestroyed);
        game.Until(() => zone.IsDestroyed);
    }

    [GameFact]
    public void A_hit_animation_plays_on_its_target_and_a_projectile_whose_target_goes_flies_on_to_the_point()
    {
        using var game = new Duet();
        var spark = new SceneObject("Spark").Add<OneTimeTargetSkillEffectAnimation>().Object;
        Meadow.Learn(1, new SpellEffectVisual { m_AnimationTargetVisualEffect = new ObjectTemplate(spark) });
        var victim = game.AddMonster(new(0, 30));
        var bolt = game.AddObject<Projectile>(Effect<Projectile>(), Vector2.Zero, made =>
        {
            (made.caster, made.target) = (Utils.GetEntityWithNetID(game.Me.NetId), Utils.GetEntityWithNetID(victim.NetId));
            (made._positionTarget, made.m_Speed) = (new(3, 0), 5);
        });

        game.Serve(victim, monster =>
        {
            // No visual was learned for effect 99, so this call must add nothing; otherwise the
            // single animation expected below would not be single.
            monster.CallRpcPlayAnimations(new(0, 4), 1, p_SpellEffectID: 99);
            monster.CallRpcPlayAnimations(new(0, 4), 1, p_SpellEffectID: 1);
        });
        var hit = Assert.Single(victim.Object.GetAllInChildren<OneTimeTargetSkillEffectAnimation>());
        // The direction (0, 4) sent with the call arrives with length 1, as (0, 1).
        Assert.Equal((victim, Vector2.UnitY), (hit.m_Target, hit.m_Direction));

        game.Serve(victim, monster => Net.Server.Despawn(monster.Identity));
        // Three seconds at speed 5 make 15 units, enough to end on the fallback point (3, 0)
        // although the bolt first set out for the victim.
        game.Advance(3);
        Assert.Equal((true, new Vector2(3, 0)), (hit.IsDestroyed, bolt.Object.Position));
    }

    [GameTheory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void Arrows_rain_inside_their_circle_except_on_a_server(bool graphics, int arrows)
    {
        using var host = new TestHost { Graphics = graphics };
        var rain = Stage.Add(new SceneObject("Rain") { LocalPosition = new(100, 0) });
        rain.Add(new RainOfArrawsVisual { m_ArrawAnimation = new ObjectTemplate() });

        host.Advance(1.1f);

        Assert.Equal(arrows, rain.Children.Count);
        // The rain stands at x = 100, so arrows dropped around the world's origin would fail. The
        // extra 0.001 allows for rounding at the rim of radius 5, and the row without graphics
        // passes here with no arrows to check.
        Assert.All(rain.Children, arrow => Assert.InRange(Vector2.Distance(arrow.Position, rain.Position), 0, 5.001f));
    }

    /// <summary>
    /// Reads back what the effect wrote to its animator, so it needs a template from Effect; a root
    /// without an Animator fails on the null.
    /// </summary>
    private static Vector2 Facing(Component effect) =>
        new(effect.Get<Animator>()!.GetFloat("DirectionX"), effect.Get<Animator>()!.GetFloat("DirectionY"));

    private static SceneObject Effect<T>(bool p_IsTrigger = true)
        where T : SkillEffect, new()
    {
        var root = new SceneObject("Effect");
        root.Add<NetObject>();
        root.Add<Body>();
        root.Add(new CircleCollider { IsTrigger = p_IsTrigger });
        var graph =
            new AnimatorGraph { Parameters = [AnimatorParameter.Float("DirectionX"), AnimatorParameter.Float("DirectionY")] };
        var animator = root.Add(new Animator { Graph = graph });
        // The animator fields are set per concrete type, so a type without a case here comes back
        // with no animator wired to it.
        switch (root.Add<T>())
        {
            case Projectile bolt:
                (bolt.m_Animator, bolt.m_WithDirection) = (animator, true);
                break;
            case OneTimeTargetSkillEffect mark:
                (mark.m_Animator, mark.m_WithDirection) = (animator, true);
                break;
        }

        return root;
    }
}

/*
 * Plays a Duet by mouse and keyboard and checks either the commands that reach the server or the
 * distance covered. The server applies no rules, so a command changes nothing by itself: a test
 * sets the resulting state through Serve, which goes by way of the server, or directly on the
 * client's own player. Stride turns frames of movement into a velocity.
 */
namespace Tarvo.Client.Tests;

public class ControlTests
{
    /// <summary>
    /// Three units to the right of the origin, where the local player spawns.
    /// </summary>
    private static readonly Vector2 s_Spot = new(3, 0);

    [GameFact]
    public void A_click_targets_a_foe_greets_an_ally_uses_a_chest_and_passes_through_oneself()
    {
        using var game = new Duet();
        // Faction decides between greeting and targeting. As an ally the player speaks to the
        // allied monster, while the other, an enemy by default, is only targeted.
        game.Serve(me => me.m_Faction = (uint)eFaction.Ally);
        Monster foe = game.AddMonster(s_Spot);
        Monster ally = game.AddMonster(-s_Spot, eFaction.Ally);
        Chest chest = game.AddChest(new(0, 3));

        Assert.Equal([$"CmdSetTarget({ally.NetId})", $"CmdSpeakToNPC({ally.NetId})"], game.ClickAt(-s_Spot));
        Assert.Equal([$"CmdSetTarget({foe.NetId})"], game.ClickAt(s_Spot));
        Assert.Equal([$"CmdUseInteractableObject({chest.NetId})"], game.ClickAt(new(0, 3)));
        SceneObject ring = Player.m_Indicator!;
        Assert.Equal(s_Spot, ring.Position);

        // With click-through on, a click on one's own body counts as one on empty ground, which
        // drops the target and its ring.
        Assert.Equal(["CmdUnselectTarget()"], game.ClickAt(Vector2.Zero));
        Assert.False(ring.IsAlive());

        game.Me.localPlayerClickThrough = false;
        Assert.Equal($"CmdSetTarget({game.Me.NetId})", game.ClickAt(Vector2.Zero)[0]);
    }

    [GameFact]
    public void Clicks_on_a_crowd_take_the_monster_first_and_then_go_round()
    {
        using var game = new Duet();
        Player other = game.AddPlayer(2, s_Spot);
        Monster monster = game.AddMonster(s_Spot);

        foreach (Entity expected in new Entity[] { monster, other, monster })
        {
            Assert.Equal($"CmdSetTarget({expected.NetId})", game.ClickAt(s_Spot)[0]);
            // The server never answers the request, so the target is set by hand; the next click
            // needs it to move on to the other entity.
            game.Me.target = expected;
        }
    }

    [GameFact]
    public void A_corpse_is_looted_by_its_looter_within_reach_and_targeted_otherwise()
    {
        // Two units is within reach and 2.02 is not. The third corpse is near enough, but its
        // looter list holds 999 in place of the player's id.
        using var game = new Duet();
        (Vector2 At, bool Looter, string Command)[] corpses =
        [
            (new(2, 0), true, "CmdMonsterDeadTarget"),
            (new(-2.02f, 0), true, "CmdSetTarget"),
            (new(0, 2), false, "CmdSetTarget"),
        ];

        foreach ((Vector2 at, bool looter, string command) in corpses)
        {
            Monster corpse = game.AddMonster(at);
            game.Serve(corpse, monster =>
            {
                (monster._state, monster.m_Health) = (EntityState.Dead, 0);
                monster.Get<EntityLoot>()!.m_Looters.Add(looter ? game.Me.NetId : 999);
            });
            Assert.Equal([$"{command}({corpse.NetId})"], game.ClickAt(at));
        }
    }

    [GameFact]
    public void Arrows_and_bound_keys_move_the_living_at_full_speed_and_no_faster()
    {
        using var game = new Duet();
        game.Hold(Key.RightArrow);
        // The held arrow and the bound direction both ask for right here, and together they must
        // not exceed the normal speed.
        Assert.Equal(game.Me.speed, Stride(game, () => game.Me.m_XDirection = 1).X, 0.01f);

        Vector2 diagonal = Stride(game, () => game.Me.m_YDirection = -1);
        // The length of the whole vector equals the speed, so each axis gets about 0.71 of it.
        Assert.Equal(game.Me.speed, diagonal.Length(), 0.01f);
        Assert.Equal(diagonal.X, -diagonal.Y, 0.01f);

        game.Release(Key.RightArrow);
        Assert.Equal(Vector2.Zero, Stride(game));

        game.Serve(me => me._state = EntityState.Dead);
        game.Hold(Key.RightArrow);
        Assert.Equal(Vector2.Zero, Stride(game));
    }

    [GameFact]
    public void A_cast_holds_the_caster_for_its_first_fifth_and_after_its_end()
    {
        using var game = new Duet();
        // The cast lasts 20 seconds, so its first fifth is 4. With 17 left, 3 have passed and the
        // caster stands; with 15.5 left, 4.5 have passed and it walks; at -1 the cast is over and
        // it stands again.
        Skill skill = Bodies.Spell(31, castTime: 20000);
        game.Serve(me =>
        {
            me.m_Skills.Add(skill);
            (me._state, me.m_CurrentSkill) = (EntityState.Casting, 0);
        });
        game.Hold(Key.UpArrow);

        foreach ((double remaining, bool moves) in new[] { (17.0, false), (15.5, true), (-1.0, false) })
        {
            // Changes only the client's copy, at index 0, which m_CurrentSkill points to.
            game.Me.m_Skills[0] = skill with { m_CastTimeEnd = Net.Time + remaining };
            // The remaining time stands on both sides only so that a failure tells which case
            // broke.
            Assert.Equal((remaining, moves), (remaining, Stride(game) != Vector2.Zero));
        }
    }

    [GameFact]
    public void On_Windows_the_player_sprints_unless_Shift_is_held_and_asks_once_for_each_wish()
    {
        // The server of a duet has no rules: it never changes the pace by itself.
        using var game = new Duet(HostPlatform.Windows);
        game.Step(5);
        Assert.Equal(["CmdSprint()"], game.Commands().Where(command => command.Contains("Sprint")));
        game.Serve(me => me.m_SpeedState = eSpeedState.Sprinting);
        // Sprinting is now what the player wants, so Escape brings its own command and no further
        // request.
        Assert.Equal(["CmdCancelAction()"], game.CommandsOf(() => game.Press(Key.Escape)));

        Assert.Equal(["CmdUnSprint()"], game.CommandsOf(() =>
        {
            game.Hold(Key.LeftShift);
            game.Step(5);
        }));
        // Letting go of Shift while the server says walking asks for a sprint. When Shift is held
        // again the server is still walking, so that wish is already met and nothing more is sent.
        Assert.Equal(["CmdSprint()"], game.CommandsOf(() =>
        {
            game.Release(Key.LeftShift);
            game.Serve(me => me.m_SpeedState = eSpeedState.Walking);
            game.Hold(Key.LeftShift);
            game.Step(5);
        }));

        // Once met, a wish is asked for again when the server moves away from it.
        Assert.Equal(["CmdUnSprint()"], game.CommandsOf(() => game.Serve(me => me.m_SpeedState = eSpeedState.Sprinting)));

        // One that the server passes over is asked for again a while later, not every frame.
        Assert.Equal(["CmdUnSprint()"], game.CommandsOf(() => game.Advance(2)).Where(command => command.Contains("Sprint")));
    }

    [GameFact]
    public void Tab_asks_for_the_nearest_monster_and_only_known_spells_are_cast()
    {
        using var game = new Duet();
        game.AddMonster(s_Spot * 2);
        Monster nearest = game.AddMonster(s_Spot);
        game.Serve(me => me.m_Skills.Add(Bodies.Spell(31)));

        // The farther monster was added first, so the order of spawning cannot give the right
        // answer by chance.
        Assert.Equal([$"CmdSetTarget({nearest.NetId})"], game.CommandsOf(() => game.Press(Key.Tab)));
        // Neither -1 nor 32 is among the player's skills, so only 31 gets through.
        Assert.Equal(["CmdUseSkill(31)"], game.CommandsOf(() => Array.ForEach([-1, 31, 32], game.Me.UseSkill)));
    }

    /// <summary>The velocity over a few frames, once the last one has worn off.</summary>
    private static Vector2 Stride(Duet game, Action? everyFrame = null)
    {
        Vector2 start = default;
        // Three frames let the previous movement fade. The start is taken at frame 0 before its
        // step, so exactly three frames are measured.
        for (int frame = -3; frame < 3; frame++)
        {
            start = frame == 0 ? game.Me.Object.Position : start;
            everyFrame?.Invoke();
            game.Step();
        }

        return (game.Me.Object.Position - start) / (3 * game.FrameLength);
    }
}

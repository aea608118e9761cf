/*
 * Checks that movement on the server and on the clients agrees, and who gets to see whom. A Meadow
 * holds the server's entities and the clients that join it; Seen gives a client's copy of a
 * server's entity, or null if the client has none. A test changes one side, lets frames pass, and
 * compares the copies. Complaints gathers what was logged meanwhile. The last two tests try agents
 * and waypoints without a client.
 */
using static Tarvo.Client.Tests.Meadow;

namespace Tarvo.Client.Tests;

public sealed class MovementTests
{
    [GameFact]
    public void A_walking_player_is_never_pulled_back_and_others_see_an_even_walk_to_the_same_spot()
    {
        using var meadow = new Meadow();
        var (mine, hero) = meadow.Join();
        var (theirs, _) = meadow.Join(0, 3);
        // Time for the two to come into each other's sight, without which Seen gives null.
        meadow.Advance(1.2f);
        var (own, seen) = (Seen(mine, hero)!, Seen(theirs, hero)!);

        // Those who trail the player cut its corners, and must not catch up and halt.
        Vector2[] legs = [Vector2.UnitX, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX];
        var stalls = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            // Fifteen frames to a leg, and the five legs twice over: frame 40 is in leg 2, to the
            // right, and frame 75 starts again at leg 0.
            own.m_Agent!.velocity = legs[frame / 15 % legs.Length] * Speed;
            meadow.Step();
            // The watcher's copy starts late, so its first frames do not count as stalls.
            stalls += frame > 10 && !seen.m_Agent!.IsMoving ? 1 : 0;
        }

        meadow.Advance(1);
        Assert.Equal(0, stalls);
        // Six of the ten legs go right, while up and down cancel out: 90 frames at 30 a second are
        // 3 seconds, which at a speed of 5 makes 15 units.
        Assert.All([own, hero, seen], copy => AssertAt(15, 0, copy));
        Assert.True(seen.m_Agent is { m_Direction.X: > 0.99f, IsMoving: false });
        Assert.Empty(meadow.Complaints);
    }

    /// <summary>
    /// At a speed of 5, 1.9 seconds are 9.5 units, which the owner keeps; 2.1 seconds are 10.5
    /// units, beyond the limit of 10, and he is put back at 0.
    /// </summary>
    [GameTheory]
    [InlineData(1.9f, 9.5f)]
    [InlineData(2.1f, 0f)]
    public void The_owner_is_pulled_back_only_beyond_two_seconds_of_travel(float p_Seconds, float p_EndsAt)
    {
        using var meadow = new Meadow();
        var (client, hero) = meadow.Join();

        // The server does not follow the reports of the dead.
        hero.m_Health = 0;
        // Only the owner's copy jumps; the server's hero stays at 0, which makes the gap.
        Seen(client, hero)!.m_Agent!.Warp(new Vector2(p_Seconds * Speed, 0), Vector2.Zero);
        meadow.Advance(0.5f);

        AssertAt(0, 0, hero);
        AssertAt(p_EndsAt, 0, Seen(client, hero)!);
    }

    [GameFact]
    public void A_reset_moves_the_owner_and_the_reports_still_under_way_do_not_undo_it()
    {
        using var meadow = new Meadow();
        var (client, hero) = meadow.Join();

        hero.m_Agent!.Warp(new Vector2(4, 4), Vector2.Zero);
        // Reports from 0, 0 may still reach the server after this; if it followed them, the hero
        // would leave 4, 4 again.
        hero.m_Rubberbanding!.ResetMovement();
        meadow.Advance(1);

        AssertAt(4, 4, hero);
        AssertAt(4, 4, Seen(client, hero)!);
    }

    [GameFact]
    public void A_monster_walks_is_pushed_and_jumps_on_the_client_as_on_the_server()
    {
        using var meadow = new Meadow();
        var (client, _) = meadow.Join();
        var monster = meadow.Spawn<Monster>(2);
        // The spawn needs these frames to reach the client before Seen can find the copy.
        meadow.Step(2);
        var seen = Seen(client, monster)!;

        // The second walk has the destination that was last sent.
        foreach (var _ in new[] { 1, 2 })
        {
            monster._state = EntityState.Moving;
            monster.m_Agent!.destination = new Vector2(2, 7);
            meadow.Advance(0.5f);
            // Half a second in, the copy must still be on its way and look up.
            Assert.Equal((true, 1), (seen.animator!.GetBool("MOVING"), seen.animator.GetFloat("LookY")));
            meadow.Advance(2);
            AssertAt(2, 7, seen, 0.2f);
            Assert.False(seen.animator.GetBool("MOVING"));

            // Back to the start for the next round. Two frames and the narrow default tolerance
            // show that the copy jumps there and does not walk.
            monster.m_Agent.Warp(new Vector2(2, 0), Vector2.Zero);
            meadow.Step(2);
            AssertAt(2, 0, seen);
        }

        for (var frame = 0; frame < 30; frame++)
        {
            // Set anew each frame: 30 frames at 3 units a second push the monster from 2 to -1.
            monster.m_Agent!.velocity = new Vector2(-3, 0);
            meadow.Step();
        }

        meadow.Advance(1);
        AssertAt(-1, 0, seen, 0.3f);
        Assert.Empty(meadow.Complaints);
    }

    [GameFact]
    public void A_speed_that_is_not_a_number_is_logged_and_ignored()
    {
        using var meadow = new Meadow();
        var (client, hero) = meadow.Join();

        hero.m_Agent!.speed = float.NaN;
        meadow.Advance(0.3f);

        // The copy keeps its former speed, and the refusal shows only in the complaints.
        Assert.Equal(Speed, Seen(client, hero)!.speed);
        Assert.NotEmpty(meadow.Complaints);
    }

    [GameFact]
    public void A_player_sees_what_is_in_the_nine_cells_around_it_five_new_things_at_a_time()
    {
        using var meadow = new Meadow();
        // Seen from 0, 0, this one is just inside the neighbouring cells, while those at 80 are
        // well outside.
        var near = meadow.Spawn<Monster>(23.9f, 23.9f);
        var far = Enumerable.Range(0, 23).Select(_ => meadow.Spawn<Monster>(80)).ToList();
        var (client, hero) = meadow.Join();
        int FarOnesSeen() => far.Count(monster => Seen(client, monster) is not null);
        Assert.Equal((true, 0), (Seen(client, near) is not null, FarOnesSeen()));

        hero.m_Agent!.Warp(new Vector2(70, 0), Vector2.Zero);
        // Without the reset, the owner's reports from 0 could draw the hero back from 70.
        hero.m_Rubberbanding!.ResetMovement();
        meadow.Advance(1.5f);
        Assert.Equal((false, 23), (Seen(client, near) is not null, FarOnesSeen()));

        far.ForEach(monster => monster.m_Proxchecker!.forceHidden = true);
        // Hiding takes effect without a call to RebuildObservers, but only after a wait.
        meadow.Advance(1.1f);
        Assert.Equal(0, FarOnesSeen());

        far.ForEach(monster => monster.m_Proxchecker!.forceHidden = false);
        far.ForEach(monster => monster.Identity.RebuildObservers());
        meadow.Step();
        // All 23 become visible in one rebuild, yet one frame brings five. The other 18 take four
        // more goes (5, 5, 5, 3), for which 0.8 seconds suffice.
        Assert.Equal(5, FarOnesSeen());
        meadow.Advance(0.8f);
        Assert.Equal(23, FarOnesSeen());
    }

    [GameFact]
    public void The_collider_checker_picks_the_players_in_range_and_works_off_its_queue_a_tenth_of_a_second_apart()
    {
        using var meadow = new Meadow();
        var (near, far) = (meadow.Join(5).OnServer, meadow.Join(30).OnServer);
        var checker = Stage.Add("Post").Add<NetworkProximityCheckerCustom>();
        HashSet<NetConnection> observers = [];
        checker.CollectObservers(observers, p_Initial: true);
        Assert.Equal([near.Owner!], observers);
        Assert.Equal((true, false), (checker.MayObserve(near.Owner!), checker.MayObserve(far.Owner!)));

        checker.SendTexturesToPlayer(far, near.Owner!);
        // The queues are static and kept by receiving connection; one call adds an entry for each
        // of the four directions.
        var queue = NetworkProximityCheckerCustom.m_QueuesRPC[near.Owner!];
        Assert.Equal([Direction.Down, Direction.Left, Direction.Right, Direction.Up], queue.Select(entry => entry.Direction));
        // At a tenth of a second apart, four entries cannot all be gone after 0.3 seconds, but are
        // after 0.6.
        meadow.Advance(0.3f);
        Assert.NotEmpty(queue);
        meadow.Advance(0.3f);
        Assert.Empty(queue);
    }

    [GameFact]
    public void An_agent_faces_its_way_except_when_knocked_back_and_takes_a_facing_even_from_a_failed_jump()
    {
        using var meadow = new Meadow();
        var agent = Place<Monster>(0).m_Agent!;
        Vector2 FacingAfter(Vector2 p_Velocity)
        {
            agent.velocity = p_Velocity;
            meadow.Step(2);
            return agent.m_Direction;
        }

        Assert.Equal(Vector2.UnitY, FacingAfter(new Vector2(0, 3)));
        agent.m_DirectionOnStop = Vector2.UnitX;
        // The same push up now ends facing right, as m_DirectionOnStop outweighs the way walked.
        Assert.Equal(Vector2.UnitX, FacingAfter(new Vector2(0, 3)));
        agent.m_MovementType = MovementType.KNOCKBACK;
        Assert.Equal(Vector2.UnitX, FacingAfter(new Vector2(0, -3)));

        // The jump to 900 fails and leaves the agent at 0, but the facing that came with it is
        // taken.
        agent.Warp(new Vector2(900, 0), -Vector2.UnitX);
        Assert.Equal((-Vector2.UnitX, 0), (agent.m_Direction, agent.Object.Position.X));
        // From -49 the nearest valid spot is -40, 9 units off; from -51 it would be 11 units off,
        // and the agent's own position comes back.
        Assert.Equal(new Vector2(-40, 0), agent.NearestValidDestination(new Vector2(-49, 0)));
        Assert.Equal(agent.Object.Position, agent.NearestValidDestination(new Vector2(-51, 0)));
    }

    [Fact]
    public void Waypoints_go_round_in_both_directions()
    {
        using var host = new TestHost();
        var round = new SceneObject { Position = new Vector2(10, 0) };
        round.AddChild("Line").Add(new EdgeCollider { Points = [new(1, 0), new(2, 0), new(3, 0)] });
        var waypoints = round.Add<Waypoints>();
        Stage.Add(round);

        // The points lie at 11, 12 and 13, as the object stands at 10. Looking back from the first
        // wraps to 13 without moving the round on, so the next ones are 12, 13 and 11.
        Assert.Equal(13, waypoints.GetPreviousPointCoord().X);
        Assert.Equal([12f, 13, 11], Enumerable.Range(0, 3).Select(_ => waypoints.GetNextPointCoord().X));
        // Without a line to follow, the answer is zero and not an exception.
        Assert.Equal(Vector2.Zero, Stage.Add(new SceneObject()).Add<Waypoints>().GetNextPointCoord());
    }

    /// <summary>
    /// The default asks for practically the same spot; the monster's copy is given 0.2 after its
    /// walk and 0.3 after the push.
    /// </summary>
    private static void AssertAt(float p_X, float p_Y, Entity p_Entity, float p_Within = 0.01f) =>
        Assert.True(p_Entity.GetDistance(new Vector2(p_X, p_Y)) <= p_Within, $"{p_Entity} stands at {p_Entity.Object.Position}.");
}

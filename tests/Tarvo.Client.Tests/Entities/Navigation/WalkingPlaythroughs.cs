using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class WalkingPlaythroughs
{
    /// <summary>The village's ways, as a player walks them with the keys from one bend to the next.</summary>
    private static readonly Vector2[][] Ways =
    [
        // The high street from the ranger's wood, past the square and over the bridge, and back.
        [new(42, 63), new(56, 61), new(72, 61), new(84, 60.5f), new(96, 61), new(114, 61), new(122, 61), new(134, 62)],
        [new(134, 62), new(122, 61), new(114, 61), new(96, 61), new(84, 60.5f), new(72, 61), new(56, 61), new(42, 63)],
        // From the square down to the mill, and the mill road.
        [new(84, 58), new(84, 48), new(82, 40), new(86, 30)],
        [new(83, 41), new(74, 37), new(66, 34.5f), new(62, 38), new(48, 39.5f)],
        // The lane along the smithy and the cottages, and the road up past the hall to the goblins.
        [new(60, 48.5f), new(72, 47.5f), new(84, 47), new(97, 48), new(105, 49)],
        [new(90, 65), new(90, 74), new(88, 84), new(94, 92)],
        // Short cuts straight at a lamp, the anvil and the campfire, a barrel, and the trunk of an oak.
        [new(81.75f, 58.5f), new(81.75f, 52)],
        [new(59.5f, 58.7f), new(54, 58.7f)],
        [new(75, 59), new(75, 51.5f)],
        [new(101.5f, 53), new(101.5f, 48)],
        [new(66.5f, 51.5f), new(66.5f, 57)],
        // At a slant into the well.
        [new(98.5f, 55.5f), new(104, 61)],
    ];

    [GameFact]
    public void A_player_walks_the_village_ways_with_the_keys_and_steps_round_whatever_stands_in_them()
    {
        using var game = Playthrough.InWorld(MapId.Vale);
        foreach (var way in Ways)
        {
            game.WarpTo(way[0]);
            foreach (var bend in way.Skip(1))
            {
                WalkWithoutStopping(game, bend);
            }

            // Where the client walked, the server's copy walked too, and nobody was pulled back.
            Vector2 server = game.Ask(me => me.Position);
            Assert.True(Vector2.Distance(server, game.Player.Object.Position) < 1.5f,
                $"The server has the player at {server}, the client at {game.Player.Object.Position}.");
        }

        game.Picture("village-ways");
    }

    [GameFact]
    public void A_player_who_follows_the_bank_east_from_the_well_steps_up_onto_the_mirror_lake_bridge()
    {
        // On the grass south of the road, until the river stops the walk beside the bridge's lamp.
        using var game = Playthrough.InWorld(MapId.Vale, p_At: new Vector2(103, 57.5f));
        game.Walk(Key.D, 5);
        Assert.InRange(game.Player.Object.Position.X, 115, 116.5f);

        // Up onto the bridge's south-west end, where the planks lie on the bank, and on over the water.
        foreach (var (keys, way) in new (Key[], Vector2)[] { ([Key.W], Vector2.UnitY), ([Key.W, Key.D], Vector2.One) })
        {
            var from = game.Player.Object.Position;
            Array.ForEach(keys, game.Hold);
            game.Advance(0.5f);
            Array.ForEach(keys, game.Release);
            Vector2 walked = game.Player.Object.Position - from;
            Assert.True(Vector2.Dot(walked, Vector2.Normalize(way)) > 1, $"Pushed from {from}, it walked only {walked}.");
        }

        Vector2 onBridge = game.Player.Object.Position;
        Assert.True(onBridge.Y is > 59.5f and < 62.75f && onBridge.X > 116, $"It stands at {onBridge}, not on the bridge.");
        game.Walk(Key.D, 1);
        Assert.True(game.Player.Object.Position.X > onBridge.X + 2, $"It stopped on the bridge at {game.Player.Object.Position}.");
        Assert.True(Vector2.Distance(game.Ask(me => me.Position), game.Player.Object.Position) < 1.5f);
        game.Picture("mirror-lake-bridge");
    }

    [GameFact]
    public void A_jump_that_no_way_leads_to_is_refused_and_the_player_put_back_where_the_server_has_it()
    {
        // The first islet's east shore; across the water, within two seconds of a fast walker's travel, lies the second.
        using var game = Playthrough.InWorld(MapId.Tutorial);
        game.WarpTo(new Vector2(43, 21)).OnServer(me => me.Player.SpeedSprint = 10);
        var player = game.Player;
        Vector2 shore = player.Object.Position;
        player.m_Agent!.Warp(new Vector2(53.5f, 21), Vector2.Zero);
        Assert.True(player.Object.Position.X > 53);
        game.Advance(1);

        Vector2 server = game.Ask(me => me.Position);
        Assert.True(Vector2.Distance(server, shore) < 0.5f, $"The server followed the jump to {server}.");
        Assert.True(Vector2.Distance(player.Object.Position, server) < 0.1f,
            $"The player stands at {player.Object.Position} on its own screen, and at {server} on the server.");

        // Walking on from there is followed as before.
        game.Walk(Key.W, 0.5f);
        Assert.True(player.Object.Position.Y > shore.Y + 1, $"It stands at {player.Object.Position}.");
        Assert.True(Vector2.Distance(game.Ask(me => me.Position), player.Object.Position) < 1);
    }

    /// <summary>Heads for the place with the eight ways of the keys, as a player does, and fails when the walk stalls.</summary>
    private static void WalkWithoutStopping(Playthrough p_Game, Vector2 p_Place)
    {
        const float Stride = 0.25f;
        var player = p_Game.Player;
        for (int stride = 0; ; stride++)
        {
            Vector2 from = player.Object.Position;
            Vector2 way = p_Place - from;
            Key[] keys = [.. KeyFor(way.X, Key.A, Key.D), .. KeyFor(way.Y, Key.S, Key.W)];
            if (keys.Length == 0 || way.Length() < 0.8f)
            {
                return;
            }

            Assert.True(stride < 200, $"Never reached {p_Place}; stands at {from}.");
            Array.ForEach(keys, p_Game.Hold);
            p_Game.Advance(Math.Min(Stride, way.Length() / player.speed));
            Array.ForEach(keys, p_Game.Release);

            float walked = Vector2.Distance(from, player.Object.Position);
            Assert.True(way.Length() < 1 || walked > 0.4f * player.speed * Stride,
                $"Stopped at {from} on the way to {p_Place}, after {walked} in a stride.");
        }
    }

    private static Key[] KeyFor(float p_Way, Key p_Less, Key p_More) =>
        p_Way > 0.3f ? [p_More] : p_Way < -0.3f ? [p_Less] : [];
}

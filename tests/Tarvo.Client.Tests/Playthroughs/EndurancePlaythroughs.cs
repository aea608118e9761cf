/*
 * Puts a whole client under long or hostile conditions and checks that it can still be played
 * afterwards. The tests share one course: enter the world with a Playthrough, disturb it with
 * random input, repeated map switches, damaged messages or servers that stop, then check the state
 * or log in again. Random choices use fixed seeds, so the same draws come back on a new run. Relay
 * stands between client and map server in one test, and Resources measures what the process holds
 * in another.
 */
using System.Diagnostics;
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class EndurancePlaythroughs
{
    private static readonly Key[] m_Keys =
    [
        Key.I, Key.H, Key.K, Key.L, Key.M, Key.Y, Key.G, Key.J, Key.Escape, Key.Return, Key.Tab, Key.Backspace, Key.Space,
        Key.Keypad0, Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4, Key.Keypad5, Key.Keypad6, Key.Keypad7, Key.Keypad8,
        Key.Keypad9, Key.Alpha1, Key.Alpha2, Key.Alpha3,
    ];

    /// <summary>
    /// Walk holds these down for a time, whereas the keys in m_Keys are pressed once.
    /// </summary>
    private static readonly Key[] m_Walking = [Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.LeftArrow];

    [GameFact]
    public void Random_clicks_drags_and_keys_through_ten_minutes_of_play_break_nothing()
    {
        using var game = Playthrough.InWorld();
        var random = new Random(1229);
        Vector2 Anywhere() => new(random.NextSingle() * game.ScreenSize.X, random.NextSingle() * game.ScreenSize.Y);
        double end = game.Runtime.Time + 600;
        while (game.Runtime.Time < end)
        {
            // Of ten draws four click, two press a key, and drag, scroll, walk and type get one
            // each. One click in four uses button 1.
            switch (random.Next(10))
            {
                case < 4:
                    game.Click(Anywhere(), random.Next(4) == 0 ? 1 : 0);
                    break;
                case 4:
                    game.Drag(Anywhere(), Anywhere(), random.NextSingle() * 0.6f);
                    break;
                case 5:
                    // The upper bound is exclusive, so this runs from -3 to 3, and a scroll by 0
                    // can occur.
                    game.Scroll(random.Next(-3, 4));
                    break;
                case 6:
                    game.Walk(m_Walking[random.Next(m_Walking.Length)], random.NextSingle() * 1.5f);
                    break;
                case 7:
                    game.Type(random.Next(2) == 0 ? "Éloïse 12" : "5");
                    break;
                default:
                    game.Press(m_Keys[random.Next(m_Keys.Length)]);
                    break;
            }

            // Between 1 and 11 frames pass, so the next action often lands while the last one is
            // still taking effect.
            game.Step(random.Next(1, 12));
        }

        // Whatever the clicks led to, the player can still close it all, and walk.
        for (int i = 0; i < 6 && Utils.ClientLocalPlayer() is not null; i++)
        {
            // The loop ends early when there is no local player, since the random clicks may have
            // led out of the world.
            game.Press(Key.Escape);
        }

        Assert.False(game.QuitRequested);
        game.Picture("after-random-play");
    }

    [GameFact]
    public void Fifty_map_switches_leave_memory_textures_threads_and_sockets_as_they_were()
    {
        using var game = Playthrough.InWorld();
        Resources? settled = null;
        for (int switches = 1; switches <= 50; switches++)
        {
            // Going to whichever of the two maps is not the present one makes each round a real
            // switch.
            int next = NetworkManagerMMO.m_MapID == (int)MapId.Vale ? (int)MapId.Coast : (int)MapId.Vale;
            game.OnServer(me => me.Map.Teleport(me, next));
            game.UntilOnMap((MapId)next);
            // Arrival on the map alone is not enough: the loading and switching flags must fall
            // too, and a second passes, or the next teleport and the measurement would meet a
            // half-finished switch.
            game.Until(() => !LoadingScreen.m_LoadingScene && !NetworkMap.m_SwitchingServer);
            game.Advance(1);

            // The first round trips fill caches that last for the process: the bundles, the glyphs, the compiled code.
            if (switches == 6)
            {
                // Switches 6 and 50 are both even, so the two measurements are taken on the same
                // map and its own content cancels out.
                settled = Resources.Now();
            }
        }

        var end = Resources.Now();
        // The limits allow for noise but not for growth: 44 switches lie between the measurements,
        // so one texture left behind by each would exceed the 4 allowed many times over. The 8 MB
        // of memory come to about 190 kB a switch.
        Assert.True(end.Textures <= settled!.Textures + 4, $"textures: {settled.Textures} then {end.Textures}");
        Assert.True(end.Threads <= settled.Threads + 3, $"threads: {settled.Threads} then {end.Threads}");
        Assert.True(end.Sockets <= settled.Sockets + 2, $"sockets: {settled.Sockets} then {end.Sockets}");
        Assert.True(
            end.Bytes <= settled.Bytes + (8 << 20), $"managed memory: {settled.Bytes >> 20} MB then {end.Bytes >> 20} MB");
        Assert.Single(Player.m_OnlinePlayers);
    }

    [GameFact]
    public void A_lobby_that_sends_damaged_and_untimely_packets_breaks_nothing()
    {
        using var game = Playthrough.InWorld();
        var random = new Random(2082);
        // One packet of each type is made with its default values, so the whole ones decode but
        // come at moments when nobody asked for them.
        byte[][] packets = [.. Serialize.PacketTypes.Select(type => Serialize.ToByte(Activator.CreateInstance(type)!))];
        for (int round = 0; round < 1500; round++)
        {
            byte[] packet = packets[random.Next(packets.Length)];
            // A packet is sent whole, cut short (possibly to nothing), with altered bytes, or with
            // a second one joined to its end.
            byte[] sent = random.Next(4) switch
            {
                0 => packet,
                1 => packet[..random.Next(packet.Length)],
                2 => Mutated(packet, random),
                _ => [.. packet, .. packets[random.Next(packets.Length)]],
            };
            // The connector may be missing at this point; then the round sends nothing and the
            // frames still run.
            LobbyConnector.singleton?.HandleMessage(sent);
            game.Step(random.Next(1, 4));
        }

        game.Advance(5);
        game.Picture("after-lobby-garbage");

        // The lobby speaks sense again: the player dismisses what it said, and plays on.
        for (int popups = 0; popups < 5 && game.Sees("OK"); popups++)
        {
            game.Click("OK");
        }

        game.LogIn().Advance(2);
        Assert.Single(Player.m_OnlinePlayers);
        game.Picture("after-lobby-garbage-again");
    }

    [GameFact]
    public void A_map_server_whose_messages_are_spoiled_on_the_way_breaks_nothing()
    {
        List<Relay> relays = [];
        // Playthrough calls this with a map server's port and hands the client the port returned.
        // The lock guards the list, which this function and the test body both use.
        ushort Relayed(ushort p_Port)
        {
            lock (relays)
            {
                // The second argument is worked out before Add runs, so the first relay gets 90
                // and the second 91.
                relays.Add(new Relay(p_Port, 90 + relays.Count));
                return relays[^1].Port;
            }
        }

        try
        {
            using var game = new Playthrough(p_MapPortForClients: Relayed).Enter();

            // The one line for each message that does not decode.
            game.Log.Expect("Ignored message");
            var random = new Random(11);
            lock (relays)
            {
                // Spoiling starts after Enter has returned, so the entry itself goes through
                // undamaged messages.
                relays[0].Spoiling = true;
            }

            double end = game.Runtime.Time + 40;
            // The spoiled messages may end the connection before the 40 seconds are over, and that
            // is no failure.
            while (game.Runtime.Time < end && Net.ClientActive)
            {
                game.Walk(m_Walking[random.Next(m_Walking.Length)], random.NextSingle());
                game.Press(random.Next(2) == 0 ? Key.Tab : Key.Keypad0);
                game.Click(new(random.NextSingle() * game.ScreenSize.X, random.NextSingle() * game.ScreenSize.Y));
            }

            lock (relays)
            {
                relays[0].Spoiling = false;
                // Without this the test could pass although hardly anything had been damaged.
                // Disposing the relay then cuts the connection, which brings up the message
                // awaited below.
                Assert.True(relays[0].Spoiled > 20, $"only {relays[0].Spoiled} messages were spoiled");
                relays[0].Dispose();
            }

            game.Until(() => game.Sees(eClientStrings.Disconnected.Text()));
            game.Until(LoginShown);
            game.Picture("after-map-garbage");
            game.Click("OK").LogIn().Advance(2);
            Assert.Single(Player.m_OnlinePlayers);
            // The second login must have come through a relay of its own, because the first is
            // closed.
            Assert.Equal(2, relays.Count);
        }
        finally
        {
            // The game is disposed at the end of the try block, before this runs. The first relay
            // may be disposed a second time here, so Dispose has to bear repetition.
            relays.ForEach(relay => relay.Dispose());
        }
    }

    [GameFact]
    public void A_lobby_that_goes_during_play_leaves_a_login_from_which_the_player_enters_again()
    {
        using var game = Playthrough.InWorld();
        game.Sandbox.StopLobby();
        // Both are awaited because the message and the removal of the players need not come in the
        // same frame.
        game.Until(() => Player.m_OnlinePlayers.Count == 0 && game.Sees(eClientStrings.Disconnected.Text()));
        game.Picture("lobby-gone");

        // The lobby must be running again before the login below can reach it.
        game.Sandbox.StartLobby();
        game.Click("OK").Until(LoginShown);
        game.LogIn().Advance(1);
        Assert.Single(Player.m_OnlinePlayers);
    }

    [GameFact]
    public void A_map_server_that_goes_at_any_frame_of_a_map_switch_leaves_a_login_from_which_the_player_enters_again()
    {
        using var game = Playthrough.InWorld();
        // Each round lets one more frame pass, from 0 to 5, between the teleport and the loss of
        // the server, so the cut falls at a different stage of the switch.
        for (int frames = 0; frames < 6; frames += 1)
        {
            game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast));
            game.Step(frames);
            game.KillMap((int)MapId.Coast);
            game.Until(() => game.Sees(eClientStrings.Disconnected.Text()) && LoginShown());
            Assert.Empty(Player.m_OnlinePlayers);
            // The one scene left has no name, so neither map may remain loaded.
            Assert.Equal("", Assert.Single(Stage.Scenes).Name);
            Assert.False(Net.ClientActive || NetworkMap.m_SwitchingServer || LoadingScreen.m_LoadingScene);

            // Back where the character was saved; the lobby starts the lost map again when it is next needed.
            game.Click("OK").LogIn().Advance(1);
            Assert.Single(Player.m_OnlinePlayers);
            // A character saved on the Coast is taken back to the Vale; otherwise the next round's
            // teleport would not be a switch.
            if (NetworkManagerMMO.m_MapID == (int)MapId.Coast)
            {
                game.OnServer(me => me.Map.Teleport(me, (int)MapId.Vale)).UntilOnMap(MapId.Vale).Advance(1);
            }
        }
    }

    /// <summary>
    /// Needs a visible input field inside a UILogin, so an input field elsewhere in the interface
    /// does not count.
    /// </summary>
    private static bool LoginShown() =>
        WidgetFinder.Shown().Exists(widget => widget is InputField && widget.GetInParents<UILogin>() is not null);

    /// <summary>
    /// Works on a copy, because the caller sends the same packet again in later rounds. It writes
    /// one to three random bytes, which may hit the same place or repeat the old value, so the
    /// result can equal the input. The input must not be empty.
    /// </summary>
    private static byte[] Mutated(byte[] p_Bytes, Random p_Random)
    {
        byte[] mutated = [.. p_Bytes];
        for (int flips = p_Random.Next(1, 4); flips > 0; flips--)
        {
            mutated[p_Random.Next(mutated.Length)] = (byte)p_Random.Next(256);
        }

        return mutated;
    }

    /// <summary>What the client holds of the machine.</summary>
    private sealed record Resources(long Bytes, int Textures, int Threads, int Sockets)
    {
        public static Resources Now()
        {
            // Objects with finalizers give up their memory in the second collection, after the
            // finalizers have run; a single one would count them as still held.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            // Open handles are links under /proc/self/fd, and those of sockets point to a target
            // that starts with "socket:". This needs Linux.
            int sockets = new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
                .Count(fd => fd.LinkTarget?.StartsWith("socket:", StringComparison.Ordinal) == true);
            return new(GC.GetTotalMemory(forceFullCollection: true), Texture.LiveCount, process.Threads.Count, sockets);
        }
    }
}

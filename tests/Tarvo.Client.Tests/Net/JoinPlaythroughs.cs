using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>
/// A join that the map server leaves unfinished, or a world that it sees otherwise, is hung up on: the lobby takes the
/// character in again, with nothing lost.
/// </summary>
public sealed class JoinPlaythroughs
{
    public enum Fault
    {
        /// <summary>The player's spawn never comes, and nothing names the player.</summary>
        Withheld,

        /// <summary>The player's spawn is lost on the way; what follows names the player.</summary>
        Dropped,

        /// <summary>The player's spawn names an asset that no template has.</summary>
        UnknownAsset,

        /// <summary>The player's spawn starts with a number that does not fit in 32 bits.</summary>
        OversizedNumber,
    }

    // A slowed client takes a second a frame, thirty times as long as usual; a stalled one takes longer than the join counts.
    private const float SlowFrame = 1, StalledFrame = 2.5f;

    // From the hang-up, through the lobby, to the world on screen, at the usual pace.
    private const double WayBack = 20;

    [GameTheory]
    [InlineData(Fault.Withheld, 0f)]
    [InlineData(Fault.Dropped, 0f)]
    [InlineData(Fault.UnknownAsset, 0f)]
    [InlineData(Fault.OversizedNumber, 0f)]
    [InlineData(Fault.Withheld, SlowFrame)]
    [InlineData(Fault.OversizedNumber, SlowFrame)]
    [InlineData(Fault.Withheld, StalledFrame)]
    public void A_join_whose_player_spawn_goes_wrong_is_made_again_through_the_lobby(Fault p_Fault, float p_Frame)
    {
        using var maps = new RelayedMaps();
        using var game = new Playthrough(p_MapPortForClients: maps.PortFor);
        game.Log.Expect("Ignored message");
        var spawns = new PlayerSpawnFault(p_Fault, p_Times: 1);
        maps.Tamper = spawns.Apply;
        if (p_Frame > 0)
            game.FrameLength = p_Frame;
        var watch = new LinkWatch(game);

        game.Enter(p_Prepare: me => me.Player.m_Level = 4);

        // No frame counts for more than a second of the wait: a stalled client gives up after thirty of its frames.
        float frame = Math.Max(p_Frame, 1f / 30);
        double waited = NetworkManagerMMO.JoinPatience * frame / Math.Min(frame, 1);
        Assert.Equal((1, 2), (spawns.Spoiled, maps.Connections));
        Assert.NotSame(watch.FirstLobby, LobbyConnector.singleton);
        Assert.InRange(watch.HungUp - watch.Joined, waited, waited + Math.Max(2, 3 * frame));
        Assert.InRange(game.Runtime.Time - watch.HungUp, 0, WayBack * Math.Max(1, frame));
        Assert.Equal(LobbyNetworkManager.JoinFailure(eClientStrings.JoinStalled, p_JoinsAgain: true), watch.Told);

        // The character is as the server saved it, and alone; what went wrong is no longer said once the world is back.
        Assert.Equal(4, game.Player.m_Level);
        Assert.Single(Player.m_OnlinePlayers);
        game.Until(() => !LoadingScreen.m_LoadingScene);
        game.Picture($"join-again-{p_Fault}{(p_Frame > 0 ? $"-{p_Frame}s" : "")}");
        Assert.False(game.Sees(eClientStrings.JoinStalled.Text()));
        game.Walk(Key.D, 1);
    }

    [GameFact]
    public void A_new_guest_whose_first_join_goes_wrong_comes_back_as_the_same_guest_with_the_same_character()
    {
        using var maps = new RelayedMaps();
        using var game = new Playthrough(p_MapPortForClients: maps.PortFor);
        var spawns = new PlayerSpawnFault(Fault.Withheld, p_Times: 1);
        maps.Tamper = spawns.Apply;

        // The guest's hash comes only after the first login, which had none.
        game.Start().Click("Play as a guest").Until(() => UIUtils.m_UICharacterCreation!.m_Panel.Visible);
        string hash = LobbyNetworkManager.singleton!.m_Login.m_GuestHash!;
        Assert.NotEmpty(hash);
        LobbyConnector.singleton!.Send(new CharacterCreateMsg { m_Name = Playthrough.HeroName, m_PhysicalCharacteristic = new() });
        game.Until(() => game.Sees(Playthrough.HeroName));
        game.Click(Playthrough.HeroName).Click("Enter the world");

        game.Until(() => maps.Connections == 2);
        game.UntilOnMap();
        Assert.Equal(Playthrough.HeroName, game.Ask(me => me.Name));
        Assert.Equal((hash, hash), (LobbyNetworkManager.singleton!.m_Login.m_GuestHash, LoginDatas.Load().m_GuestHash));
        Assert.Equal(1, spawns.Spoiled);
    }

    [GameFact]
    public void A_join_whose_scene_takes_longer_than_the_wait_to_load_is_not_given_up()
    {
        using var maps = new RelayedMaps();
        using var game = new Playthrough(p_MapPortForClients: maps.PortFor);
        game.SetOff();
        game.Until(() => NetworkManagerMMO.singleton!.IsJoining);
        Stage.HoldsRequests = true;
        game.Until(() => Net.Client.IsLoadingScene || SceneManagerLoader.Instance.OrNull() is { IsLoadingAnyZone: true });
        game.Advance(NetworkManagerMMO.JoinPatience + 10);
        Assert.True(NetworkManagerMMO.singleton!.IsJoining);

        Stage.HoldsRequests = false;
        game.UntilOnMap().Until(() => !LoadingScreen.m_LoadingScene);
        Assert.Equal(1, maps.Connections);
        Assert.False(game.Sees(eClientStrings.JoinStalled.Text()));
    }

    [GameFact]
    public void A_second_failed_join_in_a_row_stops_at_the_character_screen_from_which_the_player_enters()
    {
        using var maps = new RelayedMaps();
        using var game = new Playthrough(p_MapPortForClients: maps.PortFor);
        var spawns = new PlayerSpawnFault(Fault.Withheld, p_Times: 2);
        maps.Tamper = spawns.Apply;

        game.SetOff().Until(() => game.Sees(eClientStrings.ChooseToJoinAgain.Text()));
        Assert.True(game.Sees(eClientStrings.JoinStalled.Text()));
        game.Advance(5);
        Assert.Equal((2, 2), (spawns.Spoiled, maps.Connections));
        Assert.False(Net.ClientActive || LoadingScreen.m_LoadingScene || NetworkMap.m_SwitchingServer);
        Assert.True(game.Sees("Enter the world"));
        game.Until(() => Stage.FindAll<UICharacterViewer>().All(viewer => !viewer.m_Waiter.Visible));
        game.Picture("join-failed-twice");
        CheckEveryFailureFits(game);

        game.Click("OK").Click(Playthrough.HeroName).Click("Enter the world").UntilOnMap();
        game.Until(() => !LoadingScreen.m_LoadingScene);
        Assert.Equal(3, maps.Connections);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Updates_that_name_a_player_whom_the_client_never_got_have_it_join_again_and_see_him(bool p_Slowed)
    {
        using var maps = new RelayedMaps();
        using var game = new Playthrough(p_MapPortForClients: maps.PortFor);
        game.Log.Expect("Ignored message");
        var spawns = new OtherPlayerSpawnLoss();
        maps.Tamper = spawns.Apply;
        game.Enter();
        var watch = new LinkWatch(game);
        if (p_Slowed)
            game.FrameLength = SlowFrame;
        game.OnServer(me => me.Player.m_Level = 5);
        var bob = game.AddPlayer("Bob", game.Player.Object.Position + new Vector2(2, 0));
        LobbyConnector lobby = LobbyConnector.singleton!;

        HitUntilHungUp(bob);

        Assert.Equal(1, spawns.Dropped);
        game.UntilOnMap().Until(() => bob.Player is not null && !LoadingScreen.m_LoadingScene);
        Assert.NotSame(lobby, LobbyConnector.singleton);
        Assert.Equal(3, maps.Connections);
        Assert.Equal(LobbyNetworkManager.JoinFailure(eClientStrings.WorldDisagreement, p_JoinsAgain: true), watch.Told);
        Assert.False(game.Sees(eClientStrings.WorldDisagreement.Text()));
        Assert.Equal(5, game.Player.m_Level);
        game.Picture($"join-again-disagreement{(p_Slowed ? "-slowed" : "")}");
    }

    [GameFact]
    public void A_disagreement_that_comes_back_on_every_visit_stops_at_the_character_screen_after_the_second()
    {
        using var maps = new RelayedMaps();
        using var game = new Playthrough(p_MapPortForClients: maps.PortFor);
        game.Log.Expect("Ignored message");
        var spawns = new OtherPlayerSpawnLoss(p_EveryConnection: true);
        maps.Tamper = spawns.Apply;
        game.Enter();
        var bob = game.AddPlayer("Bob", game.Player.Object.Position + new Vector2(2, 0));

        HitUntilHungUp(bob);
        game.UntilOnMap().Until(() => !LoadingScreen.m_LoadingScene);
        HitUntilHungUp(bob);
        game.Until(() => game.Sees(eClientStrings.ChooseToJoinAgain.Text()));
        game.Advance(5);

        // Two of the client's and Bob's own, each with a spawn lost.
        Assert.Equal((3, 3), (spawns.Dropped, maps.Connections));
        Assert.True(game.Sees(eClientStrings.WorldDisagreement.Text()) && game.Sees("Enter the world"));
        Assert.False(Net.ClientActive);
    }

    [GameFact]
    public void A_bot_whose_joins_go_wrong_twice_is_in_the_world_again()
    {
        using var maps = new RelayedMaps();
        using var game = new Playthrough(p_MapPortForClients: maps.PortFor) { Arguments = ["-isBot"] };
        var spawns = new PlayerSpawnFault(Fault.Withheld, p_Times: 2);
        maps.Tamper = spawns.Apply;
        game.Lobby.Locked(() => game.Lobby.AdmitsBots = true);

        game.Start().UntilOnMap(MapId.Vale).Until(() => !LoadingScreen.m_LoadingScene);

        Assert.Equal((2, 3), (spawns.Spoiled, maps.Connections));
    }

    /// <summary>Has another player lose health until the updates that name him end the client's map link.</summary>
    private static void HitUntilHungUp(Companion p_Other)
    {
        for (int blows = 0; blows < 3 * NetworkManagerMMO.StrayAllowance && Net.ClientActive; blows++)
            p_Other.Does(me => me.Player.m_Health -= 1);
        Assert.False(Net.ClientActive);
    }

    /// <summary>What a failed join says, in every language and size of screen, over the character screen.</summary>
    private static void CheckEveryFailureFits(Playthrough p_Game)
    {
        var (size, language) = (p_Game.ScreenSize, Utils.m_LanguageClient);
        foreach (var each in new[] { Local.FR, Local.EN, Local.ES, Local.PT })
        {
            Utils.m_LanguageClient = each;
            foreach (var reason in new[] { eClientStrings.JoinStalled, eClientStrings.WorldDisagreement })
            {
                foreach (bool again in new[] { false, true })
                {
                    UIUtils.m_UIPopup!.ShowPanelWithButton(LobbyNetworkManager.JoinFailure(reason, again), InterfaceSfxType.Error);
                    foreach (var screen in new Vector2[] { new(1280, 720), new(1600, 1000), new(2560, 1440) })
                    {
                        p_Game.ScreenSize = screen;
                        p_Game.Step();
                        p_Game.CheckLayout();
                    }
                }
            }
        }

        (p_Game.ScreenSize, Utils.m_LanguageClient) = (size, language);
        UIUtils.m_UIPopup!.ShowPanelWithButton(
            LobbyNetworkManager.JoinFailure(eClientStrings.JoinStalled, p_JoinsAgain: false), InterfaceSfxType.Error);
        p_Game.Step(2);
    }

    /// <summary>When the client's map link came up first, when it went, and what the player was told then.</summary>
    private sealed class LinkWatch
    {
        public LinkWatch(Playthrough p_Game) => p_Game.Stepped += () =>
        {
            FirstLobby ??= LobbyConnector.singleton;
            if (Joined == 0 && Net.ClientActive)
                Joined = p_Game.Runtime.Time;
            else if (Joined > 0 && HungUp == 0 && !Net.ClientActive)
                HungUp = p_Game.Runtime.Time;
            if (HungUp > 0 && Told is null && UIUtils.m_UIPopup is { m_PanelWithButton.Visible: true } popup)
                Told = popup.m_MessageTextWithButton.Text;
        };

        public string? Told { get; private set; }

        public LobbyConnector? FirstLobby { get; private set; }

        public double Joined { get; private set; }

        public double HungUp { get; private set; }
    }

    /// <summary>Reads the head of a message from a map server: its kind, and the object that it names.</summary>
    private static class MapFrames
    {
        public const byte Spawn = 17, Despawn = 18, Update = 19, RemoteCall = 20;

        /// <summary>The spawn flag of the client's own player.</summary>
        public const byte YourPlayer = 2;

        /// <summary>The kind, the object, and where the bytes after the object start; null for a message that names none.</summary>
        public static (byte Kind, uint Id, int After)? Head(byte[] p_Frame)
        {
            if (p_Frame is not [var kind and (Spawn or Despawn or Update or RemoteCall), ..])
                return null;
            var reader = new WireReader(p_Frame);
            reader.ReadByte();
            uint id = reader.ReadUInt();
            return (kind, id, p_Frame.Length - reader.Remaining);
        }
    }

    /// <summary>Spoils the spawn of a client's own player, the first times that it comes. It runs on the relay's thread.</summary>
    private sealed class PlayerSpawnFault(Fault p_Fault, int p_Times)
    {
        // The players whose spawn was withheld: what names them is withheld too.
        private readonly HashSet<uint> m_Withheld = [];
        private int m_Spoiled;

        public int Spoiled => Volatile.Read(ref m_Spoiled);

        public byte[]? Apply(int p_Connection, byte[] p_Frame)
        {
            if (MapFrames.Head(p_Frame) is not var (kind, id, after))
                return p_Frame;
            if (kind != MapFrames.Spawn)
                return m_Withheld.Contains(id) ? null : p_Frame;
            if ((p_Frame[after] & MapFrames.YourPlayer) == 0 || m_Spoiled >= p_Times)
                return p_Frame;

            Interlocked.Increment(ref m_Spoiled);
            switch (p_Fault)
            {
                case Fault.Withheld:
                    m_Withheld.Add(id);
                    return null;
                case Fault.Dropped:
                    return null;
                case Fault.UnknownAsset:
                    // The asset's key is its first two bytes, after the flags.
                    p_Frame[after + 1] = p_Frame[after + 2] = 0x77;
                    return p_Frame;
                default:
                    return [MapFrames.Spawn, 0xFF, .. Enumerable.Repeat((byte)0xFF, 8), .. p_Frame[after..]];
            }
        }
    }

    /// <summary>Loses the first spawn of another player on the first connection, or on every one, and nothing else.</summary>
    private sealed class OtherPlayerSpawnLoss(bool p_EveryConnection = false)
    {
        private const byte PlayerKey = 1;

        private readonly HashSet<int> m_Spoiled = [];

        public int Dropped
        {
            get
            {
                lock (m_Spoiled)
                    return m_Spoiled.Count;
            }
        }

        public byte[]? Apply(int p_Connection, byte[] p_Frame)
        {
            if ((p_Connection != 1 && !p_EveryConnection) || MapFrames.Head(p_Frame) is not (MapFrames.Spawn, _, var after)
                || (p_Frame[after] & MapFrames.YourPlayer) != 0 || p_Frame[after + 1] != PlayerKey || p_Frame[after + 2] != 0)
                return p_Frame;
            lock (m_Spoiled)
                return m_Spoiled.Add(p_Connection) ? null : p_Frame;
        }
    }

    /// <summary>Lets every map server's messages through a relay of the test's, which may change them.</summary>
    private sealed class RelayedMaps : IDisposable
    {
        private readonly Dictionary<ushort, Relay> m_Relays = [];

        public Func<int, byte[], byte[]?>? Tamper { get; set; }

        /// <summary>How many connections of clients the relays have passed on.</summary>
        public int Connections
        {
            get
            {
                lock (m_Relays)
                    return m_Relays.Values.Sum(relay => relay.Connections);
            }
        }

        public ushort PortFor(ushort p_Server)
        {
            lock (m_Relays)
            {
                if (!m_Relays.TryGetValue(p_Server, out var relay))
                    m_Relays[p_Server] = relay = new Relay(p_Server, p_Server) { Tamper = Pass };
                return relay.Port;
            }
        }

        public void Dispose()
        {
            lock (m_Relays)
            {
                foreach (var relay in m_Relays.Values)
                    relay.Dispose();
            }
        }

        private byte[]? Pass(int p_Connection, byte[] p_Frame) => Tamper is { } tamper ? tamper(p_Connection, p_Frame) : p_Frame;
    }
}

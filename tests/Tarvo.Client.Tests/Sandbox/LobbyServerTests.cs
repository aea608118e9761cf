/*
 * Drives a running lobby server over loopback connections, with each test playing the clients and
 * the map servers itself. StartLobby gives the lobby a callback that makes a PretendMap instead of
 * a process; the PretendMap puts itself into m_Started, where Started picks it up. Guest makes a
 * character, EnterWorld selects it, AnswerAsMap logs the started map in, and Accept returns the
 * token that lets the client through. Packets are read in strict order, so a test must consume
 * each answer before it looks for a later one. Several tests dispose the lobby and start another
 * on the same folder, to see what was kept on disk.
 */
using System.Collections.Concurrent;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class LobbyServerTests : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("tarvo-lobby");
    /// <summary>
    /// Hands each started map from the lobby's callback to the test. Started removes what it
    /// returns, so whatever is left here is a launch that no test step expected.
    /// </summary>
    private readonly BlockingCollection<PretendMap> m_Started = [];
    private readonly List<LobbyPeer> m_Peers = [];
    /// <summary>
    /// Not readonly, because tests replace it with a second lobby on the same folder; Dispose then
    /// stops the one that is current.
    /// </summary>
    private LobbyServer m_Lobby;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case begins with an empty folder
    /// and character ids that count from 1.
    /// </summary>
    public LobbyServerTests() => m_Lobby = StartLobby();

    [Fact]
    public void Accounts_guests_and_characters_outlast_the_lobby_and_no_file_holds_a_secret()
    {
        var l_Form = new RegisterMsg { m_Account = "ann@example.org", m_Password = "open sesame" };
        Assert.Equal(RegisterResponse.Success, Connect().Send(l_Form).Next<RegisterResponse>().m_ResponseID);
        // The same form again is refused because the account now exists. Both outcomes arrive as a
        // RegisterResponse, so only m_ResponseID tells them apart.
        Assert.Equal(RegisterResponse.Failure, Connect().Send(l_Form).Next<RegisterResponse>().m_ResponseID);
        Guest("Vixen", out string l_Hash);

        // From here on, whatever the lobby knows must have come from the folder.
        m_Lobby.Dispose();
        m_Lobby = StartLobby();

        // The password differs only in the case of its last letter and is refused, while the
        // capital in the account name on the next line does no harm. The list there is empty
        // because that account never made a character.
        LogIn("ann@example.org", "open sesamE").Next<ErrorMsg>();
        Assert.Empty(LogIn("Ann@example.org", "open sesame").Next<CharactersAvailableMsg>().m_CharacterNames!);
        Assert.Equal(["Vixen"], LogIn(LoginMsg.GuestAccount, l_Hash).Next<CharactersAvailableMsg>().m_CharacterNames!);
        // Reads each file as text and looks for the password and for the guest's hash, so neither
        // may be stored as it was sent.
        Assert.All(
            m_Folder.GetFiles("*", SearchOption.AllDirectories),
            p_File => Assert.DoesNotMatch($"open sesame|{l_Hash}", File.ReadAllText(p_File.FullName)));
    }

    /// <summary>
    /// An address needs exactly one @ with something on both sides. Letters beyond ASCII pass and
    /// the domain needs no dot, but spaces, angle brackets, control characters and the invisible
    /// U+200B are refused.
    /// </summary>
    [Theory]
    [InlineData("ann@example.org", true)]
    [InlineData("bö.b@exämple.org", true)]
    [InlineData("a@b", true)]
    [InlineData("bö b<x>@exa mple.org", false)]
    [InlineData("ann@exa mple.org", false)]
    [InlineData("<ann@example.org>", false)]
    [InlineData("ann\t@example.org", false)]
    [InlineData("ann\u0007@example.org", false)]
    [InlineData("ann\u200B@example.org", false)]
    [InlineData("ann@", false)]
    [InlineData("@example.org", false)]
    [InlineData("ann.example.org", false)]
    [InlineData("ann@bob@example.org", false)]
    [InlineData("", false)]
    public void An_address_is_one_that_mail_could_reach(string p_Address, bool p_IsOne) =>
        Assert.Equal(p_IsOne, EmailAddress.IsOne(p_Address));

    [Fact]
    public void An_address_is_kept_to_the_lengths_that_mail_allows()
    {
        // The domain part is 1 + 185 + 4 = 190 characters with its @, so 64 more make exactly 254,
        // the longest that passes. One letter more before the @ fails even in a short address of
        // 77, and one more at the end fails at 255.
        string l_Domain = "@" + new string('d', 185) + ".org";
        Assert.True(EmailAddress.IsOne(new string('a', 64) + l_Domain));
        Assert.Equal(254, (new string('a', 64) + l_Domain).Length);
        Assert.False(EmailAddress.IsOne(new string('a', 65) + "@example.org"));
        Assert.False(EmailAddress.IsOne(new string('a', 64) + l_Domain + "g"));
    }

    [Fact]
    public void Sign_up_with_what_is_not_an_address_is_refused_in_the_players_words_and_makes_no_account()
    {
        var l_Form = new RegisterMsg { m_Account = "bö b<x>@exa mple.org", m_Password = "open sesame", m_Language = (byte)Local.FR };
        RegisterResponse l_Answer = Connect().Send(l_Form).Next<RegisterResponse>();
        Assert.Equal(RegisterResponse.Failure, l_Answer.m_ResponseID);
        Assert.Equal("Ce n'est pas une adresse e-mail valable.", l_Answer.m_Error);

        // At 162 characters the whole is short enough, but the 150 before the @ are over the limit
        // of 64. The answer follows the language in the form, not one remembered from the form
        // before.
        l_Form.m_Account = new string('a', 150) + "@example.org";
        l_Form.m_Language = (byte)Local.PT;
        Assert.Equal("Esse não é um endereço de e-mail válido.", Connect().Send(l_Form).Next<RegisterResponse>().m_Error);

        // A login with the refused address fails too, which shows that no account was made behind
        // the error.
        LogIn("bö b<x>@exa mple.org", "open sesame").Next<ErrorMsg>();
        Assert.All(m_Folder.GetFiles("*", SearchOption.AllDirectories),
            p_File => Assert.DoesNotContain("exa mple", File.ReadAllText(p_File.FullName)));
    }

    [Fact]
    public void Creation_refuses_bad_names_and_looks_and_a_deleted_name_is_free_again()
    {
        LobbyPeer l_First = Guest("Vixen", out _);
        LobbyPeer l_Second = Guest("Other", out _);
        // In turn: no name, one of two letters, a path, markup, and a name that is already taken
        // once case is ignored.
        foreach (string? l_Name in new[] { null, "ab", "../../x", "<b>x</b>", "vIXEN" })
        {
            l_Second.Send(new CharacterCreateMsg { m_Name = l_Name }).Next<ErrorMsg>();
        }

        // Race, fur, dye, face, hair: only what the character screen offers that race.
        PhysicalCharacteristic[] l_Refused =
        [
            new(5, 0, 0, 0, 0, 0), new((byte)eRace.Fox, 0, 0, 61, 0, 0), new((byte)eRace.Fox, 0, 0, 0, 71, 0),
            new((byte)eRace.Cat, 0, 0, 0, 9999, 0), new((byte)eRace.Pig, 0x209, 0, 0, 0, 0), new((byte)eRace.Pig, 0, 0x901, 0, 0, 0),
        ];
        // Nobody bears the name Odd, so it is no duplicate, and the list checked below shows that
        // none of these attempts left a character behind.
        foreach (PhysicalCharacteristic l_Look in l_Refused)
        {
            l_Second.Send(new CharacterCreateMsg { m_Name = "Odd", m_PhysicalCharacteristic = l_Look }).Next<ErrorMsg>();
        }

        l_Second.Send(new CharacterCreateMsg { m_Name = "Tufty", m_PhysicalCharacteristic = new((byte)eRace.Cat, 0x203, 0x202, 47, 83, 0) });
        Assert.Equal(["Other", "Tufty"], l_Second.Next<CharactersAvailableMsg>().m_CharacterNames!);
        // The first guest has one character, at index 0, so index 1 is out of range and must
        // delete nothing. The next line leaves m_Index at its default of 0 and deletes Vixen.
        l_First.Send(new CharacterDeleteMsg { m_Index = 1 }).Next<ErrorMsg>();
        Assert.Empty(l_First.Send(new CharacterDeleteMsg()).Next<CharactersAvailableMsg>().m_CharactersId!);
        l_Second.Send(new CharacterCreateMsg { m_Name = "Vixen" });
        // Vixen was 1, Other 2 and Tufty 3. The new Vixen gets 4: the name is free again but the
        // id is not reused, and the refused attempts used up no ids.
        Assert.Equal([2, 3, 4], l_Second.Next<CharactersAvailableMsg>().m_CharactersId!);
    }

    [Fact]
    public void A_deleted_character_leaves_no_trace_in_the_records_of_others()
    {
        LobbyPeer l_Annie = Guest("Annie", out _);
        LobbyPeer l_Bob = Guest("Bobby", out _);
        LobbyPeer l_Map = EnterWorld(l_Annie);
        Character l_Bobby = m_Lobby.FindCharacter("Bobby")!;
        Character l_Her = m_Lobby.FindCharacter("Annie")!;
        // HearsNothing waits for the answer to a ping, so the friend request has been handled
        // before the store is read.
        l_Map.Send(new PlayerAddFriend { m_CharacterID = l_Her.Id, m_TargetCharacterName = "Bobby" }).HearsNothing();
        Assert.Contains(l_Bobby.Id, m_Lobby.Store.Read(l_Her.Id)!.Friends);
        // Set directly on the live character, to cover a reference that is held in memory beside
        // the friend list.
        l_Her.PartyInviter = l_Bobby;

        Assert.Empty(l_Bob.Send(new CharacterDeleteMsg()).Next<CharactersAvailableMsg>().m_CharactersId!);

        Assert.DoesNotContain(l_Bobby.Id, l_Her.Record.Friends);
        Assert.DoesNotContain(l_Bobby.Id, m_Lobby.Store.Read(l_Her.Id)!.Friends);
        // Annie has other friends as well, so the deletion must take out the one id and not clear
        // the list.
        Assert.NotEmpty(l_Her.Record.Friends);
        Assert.Null(l_Her.PartyInviter);

        // What a deletion left in the records before is swept when the lobby starts.
        m_Lobby.Dispose();
        CharacterRecord l_Record = m_Lobby.Store.Read(l_Her.Id)!;
        // Puts the id of the deleted character back by hand while no lobby is running, so that
        // only the next start can remove it.
        l_Record.Friends = [.. l_Record.Friends, l_Bobby.Id];
        m_Lobby.Store.Write(l_Record);
        m_Lobby = StartLobby();
        Assert.Equal(l_Her.Record.Friends, m_Lobby.Store.Read(l_Her.Id)!.Friends);
    }

    [Fact]
    public void A_character_is_handed_from_map_to_map_and_resumes_where_it_was_saved()
    {
        LobbyPeer l_Client = Guest("Vixen", out string l_Hash);
        LobbyPeer l_First = EnterWorld(l_Client);

        // Map 7 is not running yet, so this request makes the lobby start it. The position asked
        // for here, 3, must reach the new map with the character.
        l_First.Send(new PlayerSwitchMap { m_CharacterID = 1, m_MapID = 7, m_PosX = 3 });
        LobbyPeer l_Second = AnswerAsMap(Started(), 4007);
        Assert.Equal(3, Accept(l_Second).m_PosX);
        // The old map learns where to send its client only after the new map has accepted the
        // token.
        Assert.Equal(4007, l_First.Next<SwitchCharacterMap>().m_ServerDefinition.m_Port);

        // Asking twice must not replace the token that the client has been given.
        l_First.Send(new PlayerSwitchMap { m_CharacterID = 1, m_MapID = 7 }).HearsNothing();
        m_Lobby.Pump();
        // The new map reports the arrival before the old one reports the departure. That late
        // RemovePlayer must not take the character off the new map, which is why the kick below
        // still goes to l_Second.
        l_Second.Send(new AddPlayer { m_CharacterID = 1 }).HearsNothing();
        l_First.Send(new RemovePlayer { m_CharacterID = 1 }).HearsNothing();

        // A second login throws the first one out, and waits until the map has saved the character.
        LobbyPeer l_Again = LogIn(LoginMsg.GuestAccount, l_Hash);
        l_Client.Next<KickPlayerFromEverything>();
        l_Second.Next<KickPlayerFromServer>();
        l_Again.Next<CharactersAvailableMsg>();
        l_Again.Send(new CharacterSelectMsg()).Next<WaitToConnect>();
        // The client has been told to wait, but the map that still holds the character gets no new
        // entry until it reports the character gone.
        l_Second.HearsNothing();
        // Stands for the save that a map makes before it lets a character go. It must precede
        // RemovePlayer, because that packet releases the waiting login, which then reads X = 12
        // from the store.
        m_Lobby.Store.WriteProgress(1, new CharacterProgress { MapId = 7, X = 12 });
        Assert.Equal(12, Accept(l_Second.Send(new RemovePlayer { m_CharacterID = 1 })).m_PosX);
        // Map 7 was still running, so the return started no further map.
        Assert.Empty(m_Started);
    }

    [Fact]
    public void A_map_hears_whether_a_character_comes_as_a_guest_from_a_limited_account_or_from_neither()
    {
        foreach (string l_Name in new[] { "ann@example.org", "bob@example.org" })
        {
            Connect().Send(new RegisterMsg { m_Account = l_Name, m_Password = "open sesame" }).Next<RegisterResponse>();
        }

        // The limit is set before the restart, so the level seen below has been read back from
        // disk.
        m_Lobby.Accounts.Limit("bob@example.org");
        m_Lobby.Dispose();
        m_Lobby = StartLobby();

        // EnterWorld itself checks the guest's level. Its map stays up, so the two accounts that
        // follow enter the same one and no further launch is awaited.
        LobbyPeer l_Map = EnterWorld(Guest("Vixen", out _));
        foreach (var (l_Account, l_Character, l_Level) in new[]
            { ("ann@example.org", "Annie", eAdminLevel.None), ("bob@example.org", "Bobby", eAdminLevel.Limited) })
        {
            LobbyPeer l_Client = LogIn(l_Account, "open sesame");
            l_Client.Next<CharactersAvailableMsg>();
            l_Client.Send(new CharacterCreateMsg { m_Name = l_Character }).Next<CharactersAvailableMsg>();
            l_Client.Send(new CharacterSelectMsg()).Next<WaitToConnect>();
            Assert.Equal(l_Level, (eAdminLevel)Accept(l_Map).m_AdminLevel);
        }
    }

    [Fact]
    public void A_stranger_cannot_be_a_map_and_a_map_that_dies_is_reported_and_started_again()
    {
        // Without a login both packets are passed over in silence; HearsNothing would fail on any
        // answer that came before the pong.
        Connect().Send(new CharacterCreateMsg { m_Name = "Nobody" }, new CharacterSelectMsg()).HearsNothing();
        LobbyPeer l_Client = Guest("Vixen", out _);
        l_Client.Send(new CharacterSelectMsg()).Next<WaitToConnect>();
        PretendMap l_Map = Started();

        // The map id is right but m_Version does not hold the key from the launch, so the
        // connection is closed.
        Connect().Send(new LoginServerMsg { m_MapID = l_Map.Launch.MapId, m_Version = "a guess" }).IsDropped();
        // Disposing sets HasEnded, which is how a dead process looks to the lobby. The client then
        // gets an error and is told to stop waiting, and EnterWorld succeeds only if a second map
        // is launched.
        l_Map.Dispose();

        l_Client.Next<ErrorMsg>();
        Assert.False(l_Client.Next<WaitToConnect>().m_Waiting);
        EnterWorld(l_Client);
    }

    [Fact]
    public void The_hairdresser_serves_only_a_character_that_a_map_sent_only_once_and_only_in_what_its_salon_opens()
    {
        LobbyPeer l_Client = Guest("Vixen", out _);
        LobbyPeer l_Map = EnterWorld(l_Client);
        var l_Order = new HairdresserPacket { m_PlayerId = 1, m_PlayerName = "Tabby", m_Charac = { m_Race = 4 } };
        var l_Opening = new RequestHairdresserContent { m_CharacterId = 1, m_CreationMode = 6 };

        // The client asks for mode 6 itself and is given mode 1, which opens no salon: the order
        // after it is refused. The same packet sent by the map does open mode 6.
        Assert.Equal(1, l_Client.Send(l_Opening).Next<HairdresserContentDelivery>().m_CreationMode);
        l_Client.Send(l_Order).Next<ErrorMsg>();
        l_Map.Send(l_Opening);
        Assert.Equal(6, l_Client.Next<HairdresserContentDelivery>().m_CreationMode);
        l_Client.Send(l_Order).Next<HairdresserValidation>();
        Assert.True(l_Map.Next<HairdresserPacket>() is { m_PlayerId: 1, m_PlayerName: "Tabby", m_Charac.m_Race: 4 });
        // One opening is good for one order, so the identical second order is refused and the
        // store keeps the result of the first.
        l_Client.Send(l_Order).Next<ErrorMsg>();
        Assert.True(m_Lobby.Store.Read(1) is { Name: "Tabby", Look.m_Race: 4 });

        // A salon of hair alone changes no race.
        l_Map.Send(new RequestHairdresserContent { m_CharacterId = 1, m_CreationMode = (int)eCreationMode.CharacterHairCustom });
        l_Client.Next<HairdresserContentDelivery>();
        l_Client.Send(new HairdresserPacket { m_PlayerId = 1, m_Charac = { m_Race = 1 } }).Next<ErrorMsg>();
        Assert.True(m_Lobby.Store.Read(1) is { Look.m_Race: 4 });
    }

    /// <summary>
    /// The lobby stops before its folder is deleted. The check on Failures comes last, so that the
    /// clean-up is done by the time it can throw.
    /// </summary>
    public void Dispose()
    {
        m_Lobby.Dispose();
        m_Peers.ForEach(p_Peer => p_Peer.Dispose());
        m_Folder.Delete(recursive: true);
        Assert.Empty(m_Lobby.Failures);
    }

    /// <summary>
    /// Plays the map's half of an entry: takes the announced character and sends its token back, on
    /// which the lobby lets the client go on. The entry is returned so that callers can check
    /// position, level and token.
    /// </summary>
    private static NewPlayerEntering Accept(LobbyPeer p_Map)
    {
        var l_Entry = p_Map.Next<NewPlayerEntering>();
        p_Map.Send(new AddPlayerToken { m_CharacterID = l_Entry.m_CharacterID, m_Token = l_Entry.m_Token });
        return l_Entry;
    }

    private LobbyServer StartLobby() => new(
        new SandboxOptions(m_Folder.FullName) { StartMap = p_Launch => new PretendMap(p_Launch, m_Started) },
        "http://127.0.0.1/");

    /// <summary>
    /// Waits up to 30 seconds for the next launch and throws when none comes, so a missing launch
    /// fails the test instead of hanging it.
    /// </summary>
    private PretendMap Started() => m_Started.TryTake(out PretendMap? l_Map, 30_000) ? l_Map : throw new TimeoutException();

    private LobbyPeer Connect()
    {
        m_Peers.Add(new LobbyPeer(m_Lobby.Port));
        return m_Peers[^1];
    }

    /// <summary>
    /// Leaves the answer unread, since callers expect different ones. The guest account with a null
    /// secret asks for a new guest, and with a hash it returns to an existing one.
    /// </summary>
    private LobbyPeer LogIn(string p_Account, string? p_Secret) =>
        Connect().Send(new LoginMsg { m_Account = p_Account, m_PasswordOrGuestHash = p_Secret });

    /// <summary>
    /// Reads the hash, the empty list and the list after creation in the order they come, so the
    /// caller starts with nothing left to read.
    /// </summary>
    private LobbyPeer Guest(string p_Character, out string p_Hash)
    {
        LobbyPeer l_Client = LogIn(LoginMsg.GuestAccount, null);
        p_Hash = l_Client.Next<RegisterGuestHash>().m_Hash!;
        l_Client.Next<CharactersAvailableMsg>();
        l_Client.Send(new CharacterCreateMsg { m_Name = p_Character }).Next<CharactersAvailableMsg>();
        return l_Client;
    }

    /// <summary>
    /// The launch key travels in m_Version and proves that this connection is the map that was
    /// started. Nothing listens on p_Port; it is only the number that clients are told.
    /// </summary>
    private LobbyPeer AnswerAsMap(PretendMap p_Map, ushort p_Port)
    {
        var l_Login = new LoginServerMsg { m_MapID = p_Map.Launch.MapId, m_Port = p_Port, m_Version = p_Map.Launch.Key };
        LobbyPeer l_Peer = Connect().Send(l_Login, new ServerIsReady());
        l_Peer.Next<ServerConnectedMsg>();
        return l_Peer;
    }

    /// <summary>
    /// Fits only a guest whose map is not running yet, since it awaits a launch and expects the
    /// guest level. The closing AddPlayer reports the arrival, and HearsNothing makes sure that the
    /// lobby has taken it in.
    /// </summary>
    private LobbyPeer EnterWorld(LobbyPeer p_Client)
    {
        Assert.True(p_Client.Send(new CharacterSelectMsg()).Next<WaitToConnect>().m_Waiting);
        LobbyPeer l_Map = AnswerAsMap(Started(), 4001);
        NewPlayerEntering l_Entry = Accept(l_Map);
        Assert.Equal(eAdminLevel.Guest, (eAdminLevel)l_Entry.m_AdminLevel);
        Assert.False(p_Client.Next<WaitToConnect>().m_Waiting);
        ServerDefinition l_Server = p_Client.Next<SwitchServerMsg>().m_ServerDefinition;
        Assert.Equal((4001, l_Entry.m_Token), (l_Server.m_Port, l_Server.m_Token));
        l_Map.Send(new AddPlayer { m_CharacterID = l_Entry.m_CharacterID }).HearsNothing();
        return l_Map;
    }

    private sealed class PretendMap : IRunningProcess
    {
        public PretendMap(MapLaunch p_Launch, BlockingCollection<PretendMap> p_Started)
        {
            Launch = p_Launch;
            // Comes after Launch is set, because the test may take the map from the collection at
            // once.
            p_Started.Add(this);
        }

        public MapLaunch Launch { get; }

        public bool HasEnded { get; private set; }

        public void Dispose() => HasEnded = true;
    }
}

using System.Runtime.CompilerServices;
using System.Text.Json;
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

// Into the world, and what a test does there.
public sealed partial class Playthrough
{
    public const string HeroName = "Hero";

    private readonly List<Companion> m_Companions = [];
    private readonly List<SteppedClient> m_OtherClients = [];
    private string m_Credential = "";

    public Player Player => Utils.ClientLocalPlayer() ?? throw new InvalidOperationException("There is no local player.");

    /// <summary>The login screen is up, with its fields.</summary>
    public bool AtLoginScreen =>
        WidgetFinder.Shown().Exists(widget => widget is InputField && widget.GetInParents<UILogin>() is not null);

    /// <summary>The lobby's view of the test's own character.</summary>
    public Character Hero => Lobby.Locked(() => Lobby.FindCharacter(HeroName))!;

    /// <summary>A new guest's character, standing on a map with its local player started.</summary>
    /// <param name="p_At">Without it, the map's start.</param>
    /// <param name="p_Prepare">Runs on the map server just before the character spawns; see <see cref="OnServer"/>.</param>
    public static Playthrough InWorld(
        MapId p_Map = MapId.Vale, Vector2? p_At = null, Action<Avatar>? p_Prepare = null,
            HostPlatform p_Platform = HostPlatform.Linux) =>
        new Playthrough(p_Platform).Enter(p_Map, p_At, p_Prepare);

    /// <summary>What <see cref="InWorld"/> does, for a playthrough that a test has set up first.</summary>
    public Playthrough Enter(MapId p_Map = MapId.Vale, Vector2? p_At = null, Action<Avatar>? p_Prepare = null)
    {
        using var _ = Trail.Act($"Enter {p_Map} as a new guest{(p_At is { } at ? $" at {at}" : "")}");
        return SetOff(p_Map, p_At, p_Prepare).UntilOnMap();
    }

    /// <summary>What <see cref="Enter"/> does short of waiting for the map: the character has been chosen.</summary>
    public Playthrough SetOff(MapId p_Map = MapId.Vale, Vector2? p_At = null, Action<Avatar>? p_Prepare = null)
    {
        Lobby.Locked(() => Lobby.RequestMap((int)p_Map));
        Start();
        m_Credential = AddGuest(HeroName, (int)p_Map, p_At ?? Places.Of((int)p_Map)!.Start, p_Prepare);
        return ChooseCharacter();
    }

    /// <summary>Takes the test's character from the login screen into the world, past the screens between.</summary>
    public Playthrough LogIn() => ChooseCharacter().UntilOnMap();

    /// <summary>Steps until the local player stands on a map, or on that one, and the server has greeted it.</summary>
    public Playthrough UntilOnMap(MapId? p_Map = null)
    {
        using var _ = Trail.Act(p_Map is { } map ? $"Until on {map}" : "Until on a map");
        Until(() => Utils.ClientLocalPlayer() is not null && (p_Map is null || NetworkManagerMMO.m_MapID == (int)p_Map));
        Step(3);
        return this;
    }

    /// <summary>
    /// Runs a lambda in the map server's process, on the test's character, and lets its effects reach the client.
    /// It may use captured numbers, strings and plain structs, and nothing else of the test's.
    /// </summary>
    public Playthrough OnServer(
        Action<Avatar> p_Action, [CallerArgumentExpression(nameof(p_Action))] string p_Description = "")
    {
        using var _ = Trail.Act($"On the server: {Trail.Describe(p_Description)}");
        RunOn(Hero, p_Action);
        Step(3);
        return this;
    }

    /// <summary>Asks the map server for a plain value, as <see cref="OnServer"/> runs a lambda. No frame passes.</summary>
    public T Ask<T>(Func<Avatar, T> p_Question) => JsonSerializer.Deserialize<T>(RunOn(Hero, p_Question), RemoteLambda.Json)!;

    /// <summary>Another player, beside the test's own unless told where.</summary>
    public Companion AddPlayer(string p_Name, Vector2? p_At = null, Action<Avatar>? p_Prepare = null)
    {
        using var _ = Trail.Act($"Bring in the player {p_Name}");
        var at = p_At ?? Player.Object.Position + new Vector2(2, 0);
        var companion = new Companion(this, p_Name, GuestLogin(AddGuest(p_Name, NetworkManagerMMO.m_MapID, at, p_Prepare)));
        m_Companions.Add(companion);
        Until(() => Lobby.Locked(() => companion.Character.Map) is not null);
        companion.Does(avatar => avatar.Player.CallCmdLocalPlayerIsInit());
        if (p_At is null)
            Until(() => companion.Player is not null);
        return companion;
    }

    /// <summary>Another whole client, in a process of its own, whose character enters beside the test's own.</summary>
    public SteppedClient AddClient(string p_Name)
    {
        using var _ = Trail.Act($"Start another client for {p_Name}");
        string credential = AddGuest(p_Name, NetworkManagerMMO.m_MapID, Player.Object.Position + new Vector2(2, 0), null);
        var client = new SteppedClient(this);
        m_OtherClients.Add(client);
        client.Does(_ => LobbyConnector.singleton!.Send(GuestLogin(credential)));
        client.Does(_ => LobbyConnector.singleton!.Send(new CharacterSelectMsg { m_Index = 0 }));
        Until(() => client.Ask(_ => Utils.ClientLocalPlayer() is not null && !LoadingScreen.m_LoadingScene));
        return client;
    }

    /// <summary>
    /// The nearest monster or villager of that kind that the client knows of. It waits for one to come into view.
    /// </summary>
    public Monster Nearest(MonsterId p_Kind) => Nearest<Monster>(monster => monster.m_Id == (uint)p_Kind);

    public InteractableObject Nearest(FindId p_Kind) => Nearest<InteractableObject>(find => find.m_Id == (uint)p_Kind);

    public Playthrough WarpTo(Vector2 p_Place)
    {
        using var _ = Trail.Act($"Warp to {p_Place}");
        OnServer(avatar => avatar.Map.Teleport(avatar, avatar.Map.MapId, p_Place));

        // Time for what is there to come into view.
        Advance(1.5f);
        return this;
    }

    /// <summary>Warps to just south of the first camp of that kind, and gives the nearest of them.</summary>
    public Monster GoTo(MonsterId p_Kind) =>
        WarpTo(Places.Of(NetworkManagerMMO.m_MapID)!.CampOf(p_Kind).Positions.First() - Vector2.UnitY).Nearest(p_Kind);

    /// <summary>Clicks on an entity's body, with the mouse.</summary>
    public Playthrough ClickOn(Entity p_Entity)
    {
        using var _ = Trail.Act($"Click on {p_Entity.Object.Name}");
        Click(Camera.Main!.WorldToScreen(p_Entity.m_ClickCollider?.Bounds.Center ?? p_Entity.Object.Position));
        Step(3);
        return this;
    }

    /// <summary>Holds a key for that much game time.</summary>
    public Playthrough Walk(Key p_Key, float p_Seconds)
    {
        using var _ = Trail.Act($"Walk with {p_Key} for {p_Seconds:0.##} s");
        Hold(p_Key);
        Advance(p_Seconds);
        Release(p_Key);
        return this;
    }

    internal string RunOn(Character p_Character, Delegate p_Lambda)
    {
        int mapId = Lobby.Locked(() => p_Character.Map)?.MapId
            ?? throw new InvalidOperationException($"{p_Character.Name} is on no map.");
        string? result = MapOf(mapId).Order(new ProcessOrder(Lambda: RemoteLambda.Of(p_Lambda), Character: p_Character.Id));
        Log.FailOnUnexpectedErrors();
        return result ?? "null";
    }

    private Playthrough ChooseCharacter()
    {
        using var _ = Trail.Act("Log in and choose the first character");
        Until(() => LobbyConnector.singleton is { Connected: true });
        LobbyConnector.singleton!.Send(GuestLogin(m_Credential));
        Step(2);
        LobbyConnector.singleton.Send(new CharacterSelectMsg { m_Index = 0 });
        return this;
    }

    private static LoginMsg GuestLogin(string p_Credential) => new()
    {
        m_Account = LoginMsg.GuestAccount,
        m_PasswordOrGuestHash = p_Credential,
        m_Language = (byte)Utils.m_LanguageClient,
    };

    private T Nearest<T>(Func<T, bool> p_Match) where T : Entity
    {
        var matching = Entity.m_OnlineEntities.OfType<T>().Where(p_Match);
        Until(matching.Any, $"a {typeof(T).Name} of that kind is in view");
        return matching.MinBy(entity => Vector2.Distance(entity.Object.Position, Player.Object.Position))!;
    }

    private string AddGuest(string p_Name, int p_MapId, Vector2 p_At, Action<Avatar>? p_Prepare)
    {
        var (id, credential) = Lobby.Locked(() =>
        {
            var look = new PhysicalCharacteristic { m_Race = (byte)(Lobby.Characters.Count() % (int)eRace.MAX) };
            return (Lobby.AddCharacter(Lobby.Accounts.AddGuest(out string secret), p_Name, look).Id, secret);
        });
        Lobby.Store.WriteProgress(id, new CharacterProgress { MapId = p_MapId, X = p_At.X, Y = p_At.Y });
        if (p_Prepare is not null)
            MapOf(p_MapId).Order(new ProcessOrder(Lambda: RemoteLambda.Of(p_Prepare), Character: id, OnEntry: true));
        return credential;
    }
}

using System.Net;

namespace Tarvo.Sandbox;

/// <summary>The server of one map: the game's own networked classes in the server role, and the <see cref="MapRule"/>s.</summary>
public sealed partial class MapServer : Component, IDisposable
{
    private readonly List<MapRule> _rules = [];
    private readonly Dictionary<Type, Action<object>> _listeners = [];
    private LobbyLink? _lobby;

    private MapServer(MapLaunch launch)
    {
        Launch = launch;
        Store = new CharacterStore(launch.DataFolder);
    }

    public MapLaunch Launch { get; }

    public int MapId => Launch.MapId;

    public Runtime Runtime { get; } = Runtime.Current;

    public CharacterStore Store { get; }

    public LobbyLink Lobby => _lobby ?? throw new InvalidOperationException("The map is still loading.");

    /// <summary>Loads the content and the map, and opens a port. Null when that fails, which is logged, or is given up.</summary>
    public static MapServer? Start(MapLaunch launch, Func<bool>? giveUp = null)
    {
        var runtime = new Runtime(new Host { DataFolder = Path.Combine(launch.DataFolder, "map-cache") });
        Utils.m_CDNPath = launch.ContentUrl;

        // A third of it is always in sight, and that must be more than half a screen, or creatures would pop into view.
        NetworkProximityGridChecker.visRange = 72;
        var map = Stage.Keep(new SceneObject("Map server")).Add(new MapServer(launch));
        Routine loading = map.Run(map.Load());
        while (!loading.IsDone && giveUp?.Invoke() != true)
        {
            runtime.Step(0);
            Thread.Sleep(1);
        }

        return map._lobby is null ? null : map;
    }

    /// <summary>The one instance of a rule, for another rule to call.</summary>
    public T Rule<T>() where T : MapRule => _rules.OfType<T>().First();

    /// <summary>Listens for packets from the lobby, or for notices from other rules, of exactly that type.</summary>
    public void On<T>(Action<T> listener) =>
        _listeners[typeof(T)] = _listeners.GetValueOrDefault(typeof(T)) + (notice => listener((T)notice));

    /// <summary>Tells whoever listens, so that a rule need not know who cares.</summary>
    public void Raise(object notice) => _listeners.GetValueOrDefault(notice.GetType())?.Invoke(notice);

    /// <summary>Saves everyone, and ends the game.</summary>
    public void Dispose()
    {
        Net.Server.Stop();
        Lobby.Dispose();
        Runtime.Dispose();
    }

    protected override void Update()
    {
        if (_lobby is not null)
        {
            _lobby.Update();
            EachRule(static rule => rule.Update());
        }
    }

    private IEnumerable<Wait> Load()
    {
        string? failure = null, scene = null;
        yield return Wait.For(LoaderAndUpdater.DownloadManifest(Fail));
        foreach (DataLoader loader in LoaderAndUpdater.m_DataLoaders.TakeWhile(_ => failure is null))
        {
            yield return Wait.For(loader(this, null, Fail));
        }

        if (failure is null)
        {
            yield return Wait.For(SceneManagerLoader.DownloadScene(this, BundleNames.Map(MapId), null, Fail));
            yield return Wait.For(SceneLoader.LoadAssetScenePath(BundleNames.Map(MapId), path => scene = path, Fail));
        }

        if (failure is not null || scene is null)
        {
            Log.Error($"The map cannot be loaded: {failure}");
            yield break;
        }

        Utils.m_ServerType = Kind;
        yield return Wait.For(Stage.Load(scene));
        yield return Wait.Until(() => SceneManagerLoader.Instance is not { m_LoadingScene.Count: > 0 });
        Open();

        void Fail(string text) => failure ??= text;
    }

    private void Open()
    {
        Object.Add<NetworkManagerMMO>().FillSpawnableList();
        Net.Server.Listen(IPAddress.Loopback, 0);
        _lobby = new LobbyLink(Launch);
        _lobby.Received += Raise;
        _lobby.Announce(Net.Server.Port);
        StartAdmissions();

        _rules.AddRange(
            from type in typeof(MapRule).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(MapRule)) && !type.IsAbstract
            let rule = (MapRule)Activator.CreateInstance(type)!
            orderby rule.Order, type.Name
            select rule);
        _rules.ForEach(rule => rule.Map = this);
        EachRule(static rule => rule.Start());
    }

    /// <summary>A rule that fails takes no other with it.</summary>
    private void EachRule(Action<MapRule> step)
    {
        foreach (MapRule rule in _rules)
        {
            try
            {
                step(rule);
            }
            catch (Exception error)
            {
                Log.Exception(error, rule.GetType().Name);
            }
        }
    }
}

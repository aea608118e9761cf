/*
 * Drives LoadingScreen, SceneManagerLoader and LobbyConnector through whole map loads, one
 * simulated step at a time. Most tests put the screen up with Open, offer the scenes that may
 * load, and load a map whose Zones root carries the zone manager. Scenes must be offered
 * beforehand, because a zone that was not offered counts as failed and logs an error. The server
 * test shows no screen; it counts what a lobby peer receives over a loopback connection instead.
 */
using System.Net;
using Tarvo.Networking;

namespace Tarvo.Client.Tests;

public class LoadingScreenTests
{
    [GameFact]
    public void The_screen_stays_until_the_map_and_every_zone_asked_for_has_arrived_or_failed()
    {
        using var host = new TestHost();
        var screen = Open();
        Stage.Offer(Startup.Scene("Meadow"));
        Stage.Offer(Startup.Scene("Marsh"));
        // Moor is never offered, so its load must fail; the error is announced here before it can
        // occur.
        host.Log.Expect("Moor");
        Utils.m_MenuEnable[eMenuType.Map] = false;
        bool Shown() => screen.m_Panel.Visible && LoadingScreen.m_LoadingScene;

        // The screen is raised before the map loads. It must still be up three steps later, as no
        // zone has been asked for yet.
        LoadingScreen.OnLoadingScene();
        Stage.Load(Startup.Scene("Map1", Zones(("Meadow", Vector2.Zero))));
        host.Step(3);
        Assert.True(Shown());

        var zones = SceneManagerLoader.Instance!;
        // Four requests cover the cases: Meadow twice must be loaded once, Marsh is a plain load,
        // and Moor fails. The screen goes only when all of them are settled, so a failure counts
        // as an end just as an arrival does.
        Array.ForEach(["Meadow", "Meadow", "Marsh", "Moor"], zones.LoadScene);
        host.Step();
        Assert.True(Utils.IsSceneOpen("Marsh"));
        host.Step();
        Assert.False(Shown());
        Assert.Equal(["Map1", "Meadow", "Marsh"], zones.m_LoadedScene);
        Assert.Equal(["Moor"], zones.m_FailedScene);
        Assert.Single(host.Log.Errors);

        // Map2 has no zone manager, so the map alone lets the screen go after one step.
        LoadingScreen.OnLoadingScene();
        Stage.Load(Startup.Scene("Map2"));
        host.Step();
        Assert.False(Shown());
        Assert.True(Utils.IsMenuEnable(eMenuType.Map));
    }

    [GameFact]
    public void A_player_who_arrives_in_no_zone_or_in_one_that_fails_is_not_left_under_the_screen()
    {
        using var game = new Duet();
        game.Me.Object.Add<Body>();
        Stage.Keep(game.Me.Object);
        var screen = Open();
        Stage.Offer(Startup.Scene("Meadow"));
        List<(string, bool)> shown = [];
        // Notes whether the panel was up at the moment each scene arrived, which the state after
        // the steps could no longer tell.
        Stage.SceneLoaded += (scene, _) => shown.Add((scene.Name, screen.m_Panel.Visible));

        // The player stands at the origin.
        (string Zone, float X, (string, bool)[] Shown, int Errors)[] arrivals =
        [
            ("Meadow", 50, [("Map1", true)], 0),
            ("Meadow", 0, [("Map2", true), ("Meadow", true)], 0),
            ("Moor", 0, [("Map3", true)], 1),
        ];
        // A zone is 10 units wide, so one centred at x = 50 covers 45 to 55 and misses the player
        // at the origin, while one at 0 contains him.
        foreach (var ((zone, x, expected, errors), map) in arrivals.Select((arrival, i) => (arrival, $"Map{i + 1}")))
        {
            shown.Clear();
            if (errors > 0)
            {
                game.Log.Expect(zone);
            }

            LoadingScreen.OnLoadingScene();
            Stage.Load(Startup.Scene(map, Zones((zone, new(x, 0)))));
            game.Step(5);

            Assert.False(screen.m_Panel.Visible || LoadingScreen.m_LoadingScene, map);
            Assert.Equal(expected, shown);
            Assert.Equal(errors, game.Log.Errors.Length);
        }
    }

    [GameFact]
    public void A_server_tells_the_lobby_once_when_its_last_zone_is_in()
    {
        using var host = new TestHost();
        using var listener = new FrameListener(IPAddress.Loopback, 0);
        Utils.m_IsServerTEST = true;
        var connector = LobbyConnector.singleton = new LobbyConnector();
        connector.Config("127.0.0.1", listener.Port, listener.Port);
        connector.TryConnection(0);
        FrameLink? link = null;
        host.Until(() => listener.TryAccept(out link) || link is not null);
        using var lobby = new LobbyPeer(link!);
        host.Until(() => connector.Connected);
        Stage.Offer(Startup.Scene("Meadow"));
        Stage.Offer(Startup.Scene("Marsh"));
        Stage.Offer(Startup.Scene("Cellar"));
        host.Log.Expect("Moor");

        // The map scene is not one of its zones, so the lobby waits for the third zone.
        Stage.Load(Startup.Scene("Map1", Zones(("Meadow", Vector2.Zero), ("Marsh", Vector2.Zero), ("Moor", Vector2.Zero))));
        // Meadow and Marsh arrive but Moor fails, so the count is still 0. It becomes 1 only after
        // Moor is offered and loaded by hand.
        host.Step(5);
        Assert.Equal(0, Announced());
        Stage.Offer(Startup.Scene("Moor"));
        SceneManagerLoader.Instance!.LoadScene("Moor");
        host.Step(3);
        Stage.Load("Cellar", SceneLoadMode.Additive);
        host.Step(3);
        Assert.Equal(1, Announced());

        // Without zones the map itself is enough, and a later scene tells nothing new.
        Stage.Load(Startup.Scene("Map2", Zones()));
        host.Step(3);
        Stage.Load("Cellar", SceneLoadMode.Additive);
        host.Step(3);
        Assert.Equal(1, Announced());

        int Announced()
        {
            // The ping is sent behind any announcement, so reading up to it collects what came
            // before without waiting for a message that may never come.
            connector.Send(new PingMsg());
            return lobby.Until<PingMsg>().Count(packet => packet is ServerIsReady);
        }
    }

    [GameFact]
    public void A_second_countdown_replaces_the_first()
    {
        using var host = new TestHost();
        var screen = Open();

        screen.PrintLoadingScreen(2);
        host.Advance(1);
        // The first countdown would end at 2 seconds; the second starts at 1 and ends at 6. The
        // panel is therefore still up at 5.9 and gone at 6.1.
        screen.PrintLoadingScreen(5);
        host.Advance(4.9f);
        Assert.True(screen.m_Panel.Visible);
        host.Advance(0.2f);

        Assert.False(screen.m_Panel.Visible);
    }

    /// <summary>A zone manager whose zones are squares of 10 units about their centres.</summary>
    private static SceneObject Zones(params (string Name, Vector2 Centre)[] p_Zones)
    {
        var root = new SceneObject("Zones");
        var manager = root.Add<SceneManagerLoader>();
        foreach (var (name, centre) in p_Zones)
        {
            var node = root.AddChild(new SceneObject(name) { LocalPosition = centre });
            var area = node.Add(new BoxCollider { IsTrigger = true, Size = new(10, 10) });
            manager.m_ZoneList.Add(new() { m_SceneManagerLoaderScene = node.Add(new SceneManagerLoaderScene { m_Collider = area, m_SceneName = name }) });
        }

        return root;
    }

    private static LoadingScreen Open()
    {
        var screen = View.New<LoadingScreen>();
        var canvas = ScreenCanvas.Show(screen);
        // The links sit on a kept object so that they outlive the map loads, and they are set
        // before UIUtils.Init because the screen is read back from UIUtils afterwards.
        Stage.Keep(canvas.Object).Add<UIUtilsLinks>().m_UILoadingScreen = screen;
        UIUtils.Init();
        return UIUtils.m_LoadingScreen!;
    }
}

/*
 * Checks the life of a connection: the clock, scene changes, loss of the server and stopping from
 * within a handler. Most tests connect through the nested Manager, whose overrides note each
 * callback in Heard together with the active scene, so that one list shows both order and place.
 * _net.Step moves all the linked games, whereas code inside _net.On sees only that client's Net,
 * Stage and Runtime.
 */
namespace Tarvo.Networking.Tests;

public sealed class ConnectionTests : IDisposable
{
    private readonly Loopback _net = new();

    public void Dispose() => _net.Dispose();

    [Fact]
    public void A_client_that_starts_late_learns_the_servers_time()
    {
        // A hundred frames of 0.1 put the server about 10 seconds ahead of a client that starts
        // now.
        _net.Step(100);
        var (client, _) = _net.Join("Ann");
        // Read here as the server's time; inside the callback below, Net.Time is the client's.
        double serverTime = Net.Time;
        _net.On(client, () =>
        {
            Assert.Equal(serverTime, Net.Time, Loopback.FrameLength);
            Assert.Equal(Loopback.FrameLength, Net.RoundTrip, 3);
        });
    }

    [Fact]
    public void Objects_wait_for_the_servers_scene_and_go_with_it_when_the_server_does()
    {
        var (client, manager) = ConnectThroughManager(onlineScene: "harbour");
        _net.Step();
        _net.Server.SendScene(_net.EndOf(client)!, "harbour");
        _net.Server.SendScene(_net.EndOf(client)!, "cave");
        // The client asks to join while two scene changes are still on their way, so its player
        // must wait and appear in the second scene.
        _net.On(client, () => client.Join(new Hello { Name = "Ann" }));
        _net.Step(3);
        var player = client.Connection!.Player!;
        Assert.Equal("cave", player.Object.Scene!.Name);

        _net.Server.Stop();
        _net.Until(() => !client.IsActive);
        _net.Step();
        Assert.Equal(["connected in harbour", "in harbour", "in cave", "lost"], manager.Heard);
        Assert.True(player.IsDestroyed);
        _net.On(client, () => Assert.Null(Stage.FindScene("cave")));
        Assert.Empty(_net.Complaints);
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_ends_the_connection()
    {
        var (client, manager) = ConnectThroughManager(onlineScene: "");
        _net.Server.SendScene(_net.EndOf(client)!, "nowhere");
        _net.Step(2);
        Assert.Equal(["connected in ", "lost"], manager.Heard);
    }

    [Fact]
    public void A_server_that_falls_silent_is_given_up_but_not_an_idle_one_nor_after_our_own_stall()
    {
        // The number of frames that make up the longest silence the client puts up with.
        int frames = (int)(NetClient.LongestSilence / Loopback.FrameLength);
        var (client, manager) = ConnectThroughManager(onlineScene: "");
        // Twice the limit passes with no game traffic, yet the client must stay connected, because
        // the server is still running.
        _net.Step(2 * frames);
        _net.On(client, () =>
        {
            // From here on the server takes no frames, with its socket still open.
            Runtime.Current.Step(3600);
            // The jump of 3600 must not count as silence. Three quarters of the limit after it
            // keep the client alive, and the last quarter ends it.
            StepAlone(frames * 3 / 4);
            Assert.True(client.IsActive);
            StepAlone(frames / 4);
        });
        Assert.Equal(["connected in ", "lost"], manager.Heard);

        static void StepAlone(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Runtime.Current.Step(Loopback.FrameLength);
            }
        }
    }

    [Fact]
    public void A_handler_that_stops_the_client_hears_nothing_more()
    {
        var (client, manager) = ConnectThroughManager(onlineScene: "");
        client.Handle<Hello>((_, hello) =>
        {
            manager.Heard.Add(hello.Name);
            manager.StopClient();
        });
        // Both messages are sent before the client reads either, so the second is already under
        // way when the first stops it. Stopping by choice adds no "lost" either.
        _net.EndOf(client)!.Send(new Hello { Name = "go" });
        _net.EndOf(client)!.Send(new Hello { Name = "too late" });
        _net.Until(() => _net.Server.Connections.Count == 0);
        Assert.Equal(["connected in ", "go"], manager.Heard);
    }

    /// <summary>
    /// Connects a client through a Manager. The scenes are offered in the client's own game before
    /// StartClient, because a scene can be loaded by name only once its template is known there.
    /// </summary>
    private (NetClient, Manager) ConnectThroughManager(string onlineScene)
    {
        var manager = new Manager { Address = "127.0.0.1", Port = (ushort)_net.Server.Port, OnlineScene = onlineScene };
        var client = _net.Connect(_ =>
        {
            Stage.Offer(new SceneTemplate { Name = "harbour" });
            Stage.Offer(new SceneTemplate { Name = "cave" });
            manager.StartClient();
        });
        return (client, manager);
    }

    private sealed class Manager : NetManager
    {
        public List<string> Heard { get; } = [];

        public override void OnClientDisconnect(NetConnection? connection) => Heard.Add("lost");

        protected override void OnClientConnect(NetConnection connection)
        {
            // The base method runs first, so the note shows the scene that is active after the
            // manager has dealt with the connection.
            base.OnClientConnect(connection);
            Heard.Add($"connected in {Stage.ActiveScene}");
        }

        protected override void OnClientSceneChanged() => Heard.Add($"in {Stage.ActiveScene}");
    }
}

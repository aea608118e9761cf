namespace Tarvo.Networking;

/// <summary>The component through which a game starts its client and hears what becomes of the connection.</summary>
public abstract class NetManager : Component
{
    public string Address { get; set; } = "localhost";

    public ushort Port { get; set; }

    /// <summary>A scene to load on the next connect, before anything else. Empty leaves the choice to the server.</summary>
    public string OnlineScene { get; set; } = "";

    /// <summary>A client or a server runs in this game.</summary>
    public bool IsNetworkActive => Net.ClientActive || Net.ServerActive;

    public void StartClient() => Net.Client.Connect(Address, Port, this);

    public void StopClient() => Net.Client.Stop();

    /// <summary>
    /// The connection was lost or never came up, and the client has stopped. Not run for <see cref="StopClient"/>.
    /// </summary>
    public virtual void OnClientDisconnect(NetConnection? connection) { }

    /// <summary>The connection is up and the online scene, if any, is loaded: the time to declare ready and join.</summary>
    protected virtual void OnClientConnect(NetConnection connection) => Net.Client.DeclareReady();

    /// <summary>The online scene, or one that the server named, has been loaded.</summary>
    protected virtual void OnClientSceneChanged() { }

    internal void TellConnected(NetConnection connection) => OnClientConnect(connection);

    internal void TellSceneChanged() => OnClientSceneChanged();

    /// <summary>The setting holds for one connection: the next server may run another scene.</summary>
    internal string TakeOnlineScene()
    {
        (string scene, OnlineScene) = (OnlineScene, "");
        return scene;
    }
}

namespace Tarvo.Client;

/// <summary>Takes the client to another map server when the present one orders it.</summary>
public sealed class NetworkMap : Component
{
    /// <summary>A switch is under way, so a missing local player is no sign of a lost connection.</summary>
    public static bool m_SwitchingServer;

    public NetworkManagerMMO m_NetworkManager = null!;

    /// <summary>A switch has come as far as connecting to the new server.</summary>
    [Transient] public bool m_SwitchMap;

    private Routine? m_Download;

    public void OnPlayerSwitchMap(NetConnection? p_Connection, SwitchMap p_Message)
    {
        if (Net.ServerActive)
        {
            return;
        }

        m_SwitchingServer = true;
        Log.Info("[Zones]: disconnecting from current server");
        LoadingScreen.OnLoadingScene();
        m_NetworkManager.StopClient();
        NetworkManagerMMO.m_MapID = p_Message.m_MapID;
        m_NetworkManager.Address = p_Message.m_Ip ?? "";
        m_NetworkManager.Port = p_Message.m_Port;
        m_NetworkManager.m_ClientToken = p_Message.m_Token ?? "";

        // The lobby hears of the switch before the new server does, even when the map's bundle is at hand and the client
        // connects at once.
        LobbyConnector.singleton?.Send(new ClientConfirmLogin());

        // The new server names the scene to load. With no scene to stand in, the switch ends like a lost connection.
        m_Download = Run(SceneLoader.LoadAssetScenePath(
            BundleNames.Map(p_Message.m_MapID), _ => Connect(p_Message), _ => m_NetworkManager.OnClientDisconnect(null)));
    }

    /// <summary>Gives up the switch that is under way, if any.</summary>
    public void CallOffSwitch()
    {
        m_Download?.Stop();
        m_SwitchingServer = false;
    }

    public void OnSceneUnloaded(Scene p_Scene) => Log.Info("Scene unload " + p_Scene.Name);

    protected override void OnCreate()
    {
        if (Stage.FindAll<NetworkMap>().Count > 1)
        {
            Log.Info("Multiple NetworkZone components in the Scene will cause Deadlocks!");
        }
    }

    private void Connect(SwitchMap p_Message)
    {
        Log.Info($"switch to server from server:{p_Message.m_Ip}:{p_Message.m_Port}");
        m_SwitchMap = true;
        NetworkManagerMMO.m_MapID = p_Message.m_MapID;
        m_NetworkManager.StartClient();
    }
}

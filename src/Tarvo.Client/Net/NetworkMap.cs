namespace Tarvo.Client;

/// <summary>Takes the client to another map server when the present one orders it.</summary>
public sealed class NetworkMap : Component
{
    /// <summary>A switch is under way, so a missing local player is no sign of a lost connection.</summary>
    public static bool m_SwitchingServer;

    public NetworkManagerMMO m_NetworkManager = null!;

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

        // The new server names the scene to load. With no scene to stand in, the switch ends like a lost connection.
        Run(SceneLoader.LoadAssetScenePath(
            BundleNames.Map(p_Message.m_MapID), _ => Connect(p_Message), _ => m_NetworkManager.OnClientDisconnect(null)));
        LobbyConnector.singleton?.Send(new ClientConfirmLogin());
    }

    protected override void OnCreate()
    {
        if (Stage.FindAll<NetworkMap>().Count > 1)
        {
            Log.Info("Multiple NetworkZone components in the Scene will cause Deadlocks!");
        }
    }

    private void Connect(SwitchMap p_Message)
    {
        // Losing the lobby during the download has called the switch off.
        if (!m_SwitchingServer)
        {
            return;
        }

        Log.Info($"switch to server from server:{p_Message.m_Ip}:{p_Message.m_Port}");
        m_NetworkManager.StartClient();
    }
}

namespace Tarvo.Client;

/// <summary>The client's one connection to a map server: it joins with the lobby's token, and cleans up when it drops.</summary>
public sealed partial class NetworkManagerMMO : NetManager
{
    /// <summary>The map that the client is in; -1 before the first.</summary>
    public static int m_MapID = -1;

    public string m_ClientToken = "";

    /// <summary>Set by a kick from the lobby. The lobby manager clears it, and drops its own connection too.</summary>
    public bool m_HasBeenDisconnected;

    public static NetworkManagerMMO? singleton => Stage.Find<NetworkManagerMMO>(includeInactive: true);

    /// <summary>The running platform, by the name that the servers know it by.</summary>
    public static string PlatformName => Machine.Platform switch
    {
        HostPlatform.Android => "Android",
        HostPlatform.IPhone => "IPhonePlayer",
        HostPlatform.Windows => "WindowsPlayer",
        HostPlatform.MacOS => "OSXPlayer",
        _ => "LinuxPlayer",
    };

    public bool IsConnecting() => Net.Client.Connection is { IsReady: false };

    /// <summary>Stops the client, and takes down what its server had put on screen that would outlast the map.</summary>
    public void LeaveWorld()
    {
        LoadingScreen.ResetLoadingScene();
        UIUtils.m_UIPopup?.HidePanelWithoutButton();
        UIUtils.m_UILootReward?.Hide();
        StopClient();
    }

    public override void OnClientDisconnect(NetConnection? p_Connection)
    {
        Log.Info("OnClientDisconnect");
        NetworkMap.m_SwitchingServer = false;
        UIUtils.m_UIPopup?.ShowPanelWithButton(eClientStrings.Disconnected.Text(), InterfaceSfxType.Error);
        LeaveWorld();

        // The lobby link goes now, so the flag that would have the lobby manager close it stays down: set, it would close
        // the fresh link that the player logs in on next, and swallow that login.
        if (LobbyConnector.singleton is { Connected: true } lobby)
        {
            lobby.Disconnection();
        }
    }

    protected override void Update()
    {
        SpritesManager.singleton.Update();
        WatchTheLink();
    }

    protected override void OnClientConnect(NetConnection p_Connection)
    {
        FillSpawnableList();
        Net.Client.ServerClock.PingWindow = 1;
        Net.Client.ServerClock.Reset();
        Net.Client.DeclareReady();
        Net.Client.Join(new LoginToServer { m_Token = m_ClientToken, m_Platform = PlatformName });
        StartWatchingTheJoin();
        Net.Client.Handle<SwitchMap>(Get<NetworkMap>()!.OnPlayerSwitchMap);
        SpritesManager.singleton.Launch();
        Utils.InvokeMany(typeof(NetworkManagerMMO), this, "OnClientConnect_", p_Connection);
    }

    protected override void OnClientSceneChanged() => Stage.Find<UICharacterCreation>()?.Hide();

    // The manager outlives every scene, so its end is the end of the game.
    protected override void OnDestroy()
    {
        if (IsConnecting())
        {
            StopClient();
            Log.Info("OnApplicationQuit: stopped client");
        }

        if (Utils.IsServer())
        {
            Net.Server.Stop();
        }
    }
}

namespace Tarvo.Client;

/// <summary>The client's side of the lobby link: it keeps the connection alive and hands each packet to its handler.</summary>
public sealed partial class LobbyNetworkManager : Component
{
    private const float SecondsBetweenAttempts = 3;

    /// <summary>Connect to the test realm in place of the usual lobby.</summary>
    public static bool m_PtrMod;

    /// <summary>When the lobby last answered a ping, in UTC.</summary>
    public static DateTime m_LastPong;

    private NetworkManagerMMO? m_NetworkManager;
    private bool m_HasBeenDisconnected = true;

    /// <summary>The scene's manager; a map server has none.</summary>
    public static LobbyNetworkManager? singleton => Stage.Find<LobbyNetworkManager>();

    public static LobbyNetworkManager? Instance => singleton;

    private static LobbyConnector Connector => LobbyConnector.singleton ??= new LobbyConnector();

    private static UILogin? LoginScreen => Stage.Find<UILogin>();

    public void TryToConnectTimer()
    {
        if (LobbyConnector.singleton is { Connected: false })
        {
            m_HasBeenDisconnected = true;
            TryConnection(0);
            LoginScreen?.m_ConnectionAttempt.Text = "Connection attempt...";
        }
    }

    public void TryConnection(int p_TriedNumber)
    {
        string l_Host = ScriptableConfig.GetStringForKey(m_PtrMod ? "PTRLobbyIP" : "LobbyIP");
        if (l_Host == "")
        {
            ShowPopUp("Error: Config file corrupt", p_GoToLoginUI: false);
            return;
        }

        int l_Port = ScriptableConfig.GetIntForKey(m_PtrMod ? "PTRLobbyPort" : "LobbyPort");
        Connector.Config(l_Host, l_Port, l_Port);
        Connector.TryConnection(p_TriedNumber);
    }

    public void ShowPopUp(string p_ErrorMsg, bool p_GoToLoginUI)
    {
        UIUtils.m_UIPopup?.ShowPanelWithButton(p_ErrorMsg, InterfaceSfxType.Error);
        if (p_GoToLoginUI)
        {
            GoToLoginUI();
        }
    }

    public void GoToLoginUI()
    {
        ForgetLogin();
        UIUtils.m_UICharacterCreation?.Hide();
        LoginScreen?.Show();
    }

    /// <summary>Leaves the map server, or gives up the hand-over to one.</summary>
    public void ResetClientNetworkWithServer()
    {
        m_HandOver?.Stop();
        m_NetworkManager?.Get<NetworkMap>()?.CallOffSwitch();
        m_NetworkManager?.LeaveWorld();
    }

    /// <summary>The connector reports that the connection is lost, or that an attempt has failed.</summary>
    public void OnDisconnected()
    {
        // What the lobby sent before it hung up, a kick's reason or an error, comes first; a kick then has its way already.
        DispatchArrivals();
        m_NetworkManager?.m_HasBeenDisconnected = false;

        // A hand-over whose map is still downloading goes on; if the lobby is back by its end, we log in silently.
        if (!Utils.IsServer() && IsOnMapServer)
        {
            ResetClientNetworkWithServer();
        }

        if (LoginScreen is { } l_Screen)
        {
            l_Screen.EnableButton();
            l_Screen.m_ConnectionAttempt.Text = eClientStrings.ConnectionFailed.Text();
            l_Screen.Show();
        }

        LobbyConnector.singleton = null;
    }

    protected override void OnFirstFrame()
    {
        if (Utils.IsServer())
        {
            Log.Info("Headless mode detected, starting server");
        }

        m_PtrMod |= ScriptableConfig.HasKeyValueConfig("PTRMod")
            && int.TryParse(ScriptableConfig.GetStringForKey("PTRMod"), out int l_Mode) && l_Mode == 1;
        LobbyConnector.singleton ??= new LobbyConnector();
        TryToConnectTimer();
        Every(SecondsBetweenAttempts, SecondsBetweenAttempts, TryToConnectTimer);
    }

    protected override void Update()
    {
        LobbyConnector l_Connector = Connector;
        l_Connector.Update();
        if (!l_Connector.Connected)
        {
            return;
        }

        m_NetworkManager ??= NetworkManagerMMO.singleton;
        if (m_HasBeenDisconnected)
        {
            m_HasBeenDisconnected = false;
            if (IsOnMapServer)
            {
                Connect(Utils.IsServer(), p_IsGuest: false);
            }
        }
        else if (m_NetworkManager is { m_HasBeenDisconnected: true })
        {
            m_NetworkManager.m_HasBeenDisconnected = false;
            l_Connector.Disconnection();
        }
        else
        {
            LogInAgainIfDue();
            DispatchArrivals();
        }
    }

    // The manager outlives every scene, so its end is the end of the game.
    protected override void OnDestroy()
    {
        LobbyConnector.singleton?.Disconnection();
        Log.Info("DESTROY LobbyNetworkManager");
    }
}

namespace Tarvo.Client;

/// <summary>The login screen: the form while the lobby is connected, a notice while it is not, and the news.</summary>
public sealed partial class UILogin : UIView
{
    private const string TestRealmKeyword = "#UVX";
    private const float SecondsLocked = 5;
    private static readonly TimeSpan m_LongestSilence = TimeSpan.FromSeconds(4);

    // Long enough for the lobby to find the bot a map server, and for that map's bundle to arrive.
    private const double BotPatienceSeconds = 20;

    private NetworkManagerMMO? m_NetworkManager;
    private LobbyNetworkManager m_LobbyManager = null!;
    private bool m_ButtonDisable;
    private Routine? m_Unlock;
    private DateTime m_LastPing;
    private LobbyConnector? m_BotConnection;
    private double m_BotLoggedInAt;

    public void Show()
    {
        ShowFormOrNotice();
        panel.Visible = true;
    }

    public void Hide() => panel.Visible = false;

    public void Login(bool p_IsGuest)
    {
        if (accountInput.Text == TestRealmKeyword)
        {
            LobbyConnector.singleton?.Disconnection();
            accountInput.Text = "";
            LobbyNetworkManager.m_PtrMod = true;
        }

        Utils.m_IsServerTEST = m_IsServerToggle.IsOn;
        DisableButton();
        m_Unlock = After(SecondsLocked, EnableButton);
        CopyFieldsToLoginRecord();
        m_LobbyManager.Connect(Utils.m_IsServerTEST, p_IsGuest);
        m_LastPing = Clock.UtcNow;
        m_LobbyManager.PingSocket();
    }

    /// <summary>Unlocks the buttons, and hangs up on a lobby that has left the login's ping unanswered.</summary>
    public void EnableButton()
    {
        m_ButtonDisable = false;
        DateTime l_LastPong = LobbyNetworkManager.m_LastPong;
        if (panel.Visible && l_LastPong < m_LastPing && Clock.UtcNow - l_LastPong > m_LongestSilence)
        {
            m_LastPing = default;
            LobbyConnector.singleton?.Disconnection();
        }
    }

    public void DisableButton()
    {
        m_Unlock?.Stop();
        m_ButtonDisable = true;
    }

    public void Disconnect() => m_NetworkManager?.OnClientDisconnect(null);

    public void LinkTo(string p_URL) => Machine.OpenLink(p_URL);

    protected override void OnFirstFrame()
    {
        UIUtils.Init();
        m_NetworkManager = NetworkManagerMMO.singleton;
        m_LobbyManager = LobbyNetworkManager.singleton!;
        m_LobbyManager.m_Login = LoginDatas.Load();
        Mixer.MasterVolume = Preferences.GetFloat(UIVolume.Preference, 1);
        accountInput.Text = m_LobbyManager.m_Login.m_AccountName ?? "";
        passwordInput.Text = m_LobbyManager.m_Login.m_Pwd ?? "";
        m_Toggles.Visible = false;
        m_IsBotToggle.IsOn = Machine.Arguments.Contains("-isBot");
        var l_Language = (Local)Preferences.GetInt(UILanguage.PreferenceName, (int)Local.EN);
        Utils.m_LanguageClient = Enum.IsDefined(l_Language) ? l_Language : Local.EN;
        m_WebSite.Visible = NewsHost != "";
        Run(RequestNews());
    }

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is not null)
        {
            Hide();
        }
        else if (!Utils.IsServer() && Net.ClientActive && !panel.Visible
            && !LoadingScreen.m_LoadingScene && !NetworkMap.m_SwitchingServer)
        {
            Disconnect();
        }

        if (!panel.Visible)
        {
            // A bot that a lobby's answer took to another screen is as patient there as at the form.
            if (m_IsBotToggle.IsOn && Utils.ClientLocalPlayer() is null)
            {
                HangUpIfStuck();
            }

            return;
        }

        ShowFormOrNotice();
        m_PTRLabel.Visible = LobbyNetworkManager.m_PtrMod;
        bool l_Usable = m_NetworkManager is not { IsNetworkActive: true } && !m_ButtonDisable;
        buttonLogin.Interactable = m_ButtonGuest.Interactable = l_Usable;
        if (m_PanelLoginField.Visible)
        {
            HandleForm(l_Usable);
        }

        CopyFieldsToLoginRecord();
        Utils.InvokeMany(typeof(UILogin), this, "Update_");
    }

    private void ShowFormOrNotice()
    {
        bool l_Connected = LobbyConnector.singleton is { Connected: true };
        m_ConnectionAttempt.Visible = !l_Connected;
        m_PanelLoginField.Visible = l_Connected && !m_Register.m_Panel.Visible;
        m_Register.Body!.Visible = l_Connected;
    }

    // The fields themselves pass the focus on with Tab.
    private void HandleForm(bool p_Usable)
    {
        if (Keyboard.WasPressed(Key.Return) || Keyboard.WasPressed(Key.KeypadEnter))
        {
            Login(p_IsGuest: false);
        }
        else if (m_IsBotToggle.IsOn)
        {
            UpdateBot(p_Usable);
        }
    }

    // A bot logs in once on each connection to the lobby: a lobby may take a second login on the same connection for another
    // account. When that login has not taken it into the world after a while, whatever the lobby answered or left unsaid, it
    // hangs up, and tries again on the next connection, as it does after a lost map link.
    private void UpdateBot(bool p_Usable)
    {
        LobbyConnector? l_Connection = LobbyConnector.singleton;
        if (l_Connection != m_BotConnection)
        {
            if (p_Usable)
            {
                Utils.m_IsBot = true;
                (m_BotConnection, m_BotLoggedInAt) = (l_Connection, Clock.Now);
                m_LobbyManager.Connect(p_IsServer: false, p_IsGuest: false);
                m_ButtonDisable = true;
            }
        }
        else
        {
            HangUpIfStuck();
        }
    }

    private void HangUpIfStuck()
    {
        if (m_BotConnection is { } l_Connection && l_Connection == LobbyConnector.singleton
            && Clock.Now - m_BotLoggedInAt > BotPatienceSeconds && !LoadingScreen.m_LoadingScene
            && m_NetworkManager is not { IsNetworkActive: true })
        {
            Log.Info("The bot is not in the world yet: it tries again on a new connection to the lobby.");
            l_Connection.Disconnection();
        }
    }

    private void CopyFieldsToLoginRecord()
    {
        m_LobbyManager.m_Login.m_AccountName = accountInput.Text;
        m_LobbyManager.m_Login.m_Pwd = passwordInput.Text;
    }
}

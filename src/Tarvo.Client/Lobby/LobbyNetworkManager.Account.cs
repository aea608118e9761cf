/*
 * Sends the client's login, registration and ping packets, and handles the lobby's answers to a
 * sign-up and to a guest. Connect checks that a login is possible, OnClientConnected picks the
 * credentials, and NewLogin fills the packet with the same Origin data that RegisterClient uses. A
 * successful registration leads back into the login screen's own login.
 */
namespace Tarvo.Client;

// Login, guests and registration.
public sealed partial class LobbyNetworkManager
{
    /// <summary>From the cache at first, then from the login screen's fields for as long as that screen shows.</summary>
    public LoginDatas m_Login = new();

    private static string ApplicationVersion => typeof(LobbyNetworkManager).Assembly.GetName().Version!.ToString();

    /// <summary>
    /// Sent to the lobby as m_AlreadyOnServer. OnSent passes over a login that has it set, so a
    /// login made while on a map does not replace the one that a rejoin repeats.
    /// </summary>
    private bool IsOnMapServer => m_NetworkManager is { IsNetworkActive: true };

    /// <summary>Logs in, when the lobby is connected and this process is a client.</summary>
    public void Connect(bool p_IsServer, bool p_IsGuest)
    {
        if (LobbyConnector.singleton is { Connected: true } && !p_IsServer)
        {
            OnClientConnected(p_IsGuest);
        }
    }

    public void OnClientConnected(bool p_IsGuest)
    {
        Log.Info("OnClientConnect");
        Connector.Send(NewLogin(
            p_IsGuest ? LoginMsg.GuestAccount : m_Login.m_AccountName, p_IsGuest ? m_Login.m_GuestHash : m_Login.m_Pwd));
        m_Login.Save();
    }

    private LoginMsg NewLogin(string? p_Account, string? p_Credential)
    {
        var l_Login = new LoginMsg { m_Account = p_Account, m_PasswordOrGuestHash = p_Credential };
        (l_Login.m_Version, l_Login.m_Platform, l_Login.m_DeviceModel, l_Login.m_VersionBundle, l_Login.m_Language,
            l_Login.m_AlreadyOnServer) = Origin();
        return l_Login;
    }

    public void RegisterClient(string p_Email, string p_Password, bool p_Newsletter)
    {
        var l_Register = new RegisterMsg { m_Account = p_Email, m_Password = p_Password, m_Newsletter = p_Newsletter };
        (l_Register.m_Version, l_Register.m_Platform, l_Register.m_DeviceModel, l_Register.m_VersionBundle,
            l_Register.m_Language, l_Register.m_AlreadyOnServer) = Origin();
        Connector.Send(l_Register);
    }

    /// <summary>What a login and a sign-up tell the lobby of the client that sends them.</summary>
    private (string Version, string Platform, string Device, string? Bundle, byte Language, bool OnMapServer) Origin() =>
        (ApplicationVersion, NetworkManagerMMO.PlatformName, Machine.Model, TrackedBundleVersion.Current.version,
            (byte)Utils.m_LanguageClient, IsOnMapServer);

    public void PingSocket() => Connector.Send(new PingMsg());

    private static void OnRegisterResponse(RegisterResponse p_Packet)
    {
        // The answer only matters to the registration form; without one it is dropped, even on
        // success.
        if (UIUtils.m_UIRegister is not { } l_Form)
        {
            return;
        }

        if (p_Packet.m_ResponseID == RegisterResponse.Failure)
        {
            l_Form.m_TextError.Text = p_Packet.m_Error ?? "";
        }
        else if (p_Packet.m_ResponseID == RegisterResponse.Success && LoginScreen is { } l_Screen)
        {
            // The fields are copied before Login is called, because m_Login follows the login
            // screen's fields while that screen shows.
            l_Screen.accountInput.Text = l_Form.m_Account.Text;
            l_Screen.passwordInput.Text = l_Form.m_Password.Text;
            l_Form.Hide();
            l_Screen.Login(p_IsGuest: false);
        }
    }

    /// <summary>
    /// Puts the new hash in three places: the running login data, the stored data, and the last
    /// login, which a rejoin sends again. A missing hash is kept as an empty string.
    /// </summary>
    private void OnRegisterGuestHash(RegisterGuestHash p_Packet)
    {
        // Only the hash is changed in a freshly loaded copy. Saving m_Login instead would also
        // store whatever the login fields hold at that moment.
        LoginDatas l_Stored = LoginDatas.Load();
        m_Login.m_GuestHash = l_Stored.m_GuestHash = p_Packet.m_Hash ?? "";
        l_Stored.Save();
        KeepGuestHash(m_Login.m_GuestHash);
    }
}

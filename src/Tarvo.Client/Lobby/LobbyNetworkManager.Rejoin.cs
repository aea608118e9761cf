namespace Tarvo.Client;

// The way back after a join that failed. The lobby link goes as after a lost map link; on the next one the client logs in as
// it last did, with the credential that it holds now (a new guest's hash comes after its first login), and enters with the
// same character; the lobby sends it to the map where the character was saved. A second failure in a row stops at the
// character screen, with the reason: a failure follows another in a row unless a visit that lasted a while came between.
// A bot logs in by itself on every new link.
public sealed partial class LobbyNetworkManager
{
    private const int FailedJoinsBeforeStopping = 2;

    /// <summary>Seconds of game time in the world after which a failure no longer follows the one before it.</summary>
    public const double SettledVisit = 120;

    // Who logged in last, and with what; null before the first.
    private (string? Account, string? Credential)? m_LastLogin;

    // Since when the player has been in the world after the last failure; null until it is.
    private double? m_InWorldSince;
    private int m_LastCharacterIndex = -1;
    private int? m_LastCharacterId;
    private int m_FailedJoins;
    private Rejoin? m_Rejoin;

    // What the player was told of the failure while the client goes back in; it goes once the world is on screen again.
    private string? m_ToldOnTheWayBack;

    /// <summary>
    /// Keeps what the lobby was told last of who plays and with which character, whoever sent it: the login screen, the
    /// character screen or a bot.
    /// </summary>
    public void OnSent(PacketBase p_Packet)
    {
        if (p_Packet is LoginMsg { m_AlreadyOnServer: false } l_Login)
        {
            // A login of the player's own starts afresh.
            if (m_Rejoin is not { LoggedIn: true })
            {
                (m_Rejoin, m_FailedJoins) = (null, 0);
            }

            m_LastLogin = (l_Login.m_Account, l_Login.m_PasswordOrGuestHash);
        }
        else if (p_Packet is CharacterSelectMsg l_Choice)
        {
            int[] l_Ids = UIUtils.m_UICharacterCreation?.m_AvailableCharacters?.m_CharactersId ?? [];
            m_LastCharacterIndex = l_Choice.m_Index;
            m_LastCharacterId = (uint)l_Choice.m_Index < l_Ids.Length ? l_Ids[l_Choice.m_Index] : null;
        }
    }

    /// <summary>The join that the map server left unfinished, or a world that it sees otherwise, has been hung up on.</summary>
    public void JoinAgain(eClientStrings p_Reason)
    {
        // The same fault on every visit must not loop for ever: only a visit that lasted ends the failures in a row.
        if (m_InWorldSince is { } l_Since && Clock.Now - l_Since >= SettledVisit)
        {
            m_FailedJoins = 0;
        }

        m_InWorldSince = null;
        m_FailedJoins++;
        bool l_Enters = m_FailedJoins < FailedJoinsBeforeStopping;
        string l_Told = JoinFailure(p_Reason, l_Enters || Utils.IsBot());
        UIUtils.m_UIPopup?.ShowPanelWithButton(l_Told, InterfaceSfxType.Error);
        m_ToldOnTheWayBack = l_Enters || Utils.IsBot() ? l_Told : null;
        m_Rejoin = Utils.IsBot() || m_LastLogin is null ? null : new Rejoin(l_Enters);
        if (!l_Enters)
        {
            m_FailedJoins = 0;
        }

        // The lobby still counts the character as on the map, so the link goes, as after a lost map link.
        m_NetworkManager?.m_HasBeenDisconnected = false;
        if (LobbyConnector.singleton is { Connected: true } l_Lobby)
        {
            l_Lobby.Disconnection();
        }
    }

    /// <summary>What the player is told of a join that failed, and of what comes next.</summary>
    public static string JoinFailure(eClientStrings p_Reason, bool p_JoinsAgain) =>
        $"{p_Reason.Text()}\n{(p_JoinsAgain ? eClientStrings.JoiningAgain : eClientStrings.ChooseToJoinAgain).Text()}";

    /// <summary>The player is in the world: the way back is over, and the visit's time starts to run.</summary>
    public void OnWorldReached()
    {
        m_Rejoin = null;
        m_InWorldSince ??= Clock.Now;
        if (UIUtils.m_UIPopup is { } l_Popup && m_ToldOnTheWayBack is { } l_Told && l_Popup.m_PanelWithButton.Visible
            && l_Popup.m_MessageTextWithButton.Text == l_Told)
        {
            l_Popup.HidePanelWithButton();
        }

        m_ToldOnTheWayBack = null;
    }

    private void LogInAgainIfDue()
    {
        if (m_Rejoin is { LoggedIn: false } l_Rejoin && m_LastLogin is var (l_Account, l_Credential))
        {
            // A fresh login, in today's language, and with the guest's hash if it came after the login that it repeats.
            Log.Info("Logging in again, to join the map once more");
            l_Rejoin.LoggedIn = true;
            Connector.Send(NewLogin(l_Account, l_Credential));
            PingSocket();
        }
    }

    // A first-time guest logs in with no hash, and is given one afterwards: that is the one to log in with again.
    private void KeepGuestHash(string p_Hash)
    {
        if (m_LastLogin is (LoginMsg.GuestAccount, _))
        {
            m_LastLogin = (LoginMsg.GuestAccount, p_Hash);
        }
    }

    private void EnterAgainIfDue()
    {
        if (m_Rejoin is not { LoggedIn: true } l_Rejoin)
        {
            return;
        }

        m_Rejoin = null;
        int[] l_Ids = CharacterScreen.m_AvailableCharacters?.m_CharactersId ?? [];
        int l_Index = m_LastCharacterId is { } l_Id ? Array.IndexOf(l_Ids, l_Id) : m_LastCharacterIndex;
        if (l_Rejoin.Enters && (uint)l_Index < l_Ids.Length)
        {
            CharacterScreen.EnterInGame(l_Index);
        }
    }

    private void CallOffRejoin() => m_Rejoin = null;

    // Back at the login screen, the next login is the player's own to make.
    private void ForgetLogin() => (m_Rejoin, m_LastLogin) = (null, null);

    /// <summary>A way back under way: it has logged in again once the lobby is back, and enters unless it was the last try.</summary>
    private sealed class Rejoin(bool p_Enters)
    {
        public bool Enters { get; } = p_Enters;

        public bool LoggedIn { get; set; }
    }
}

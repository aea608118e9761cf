/*
 * Turns a connection into a logged-in client and back. OnLogin finds or makes the account, logs
 * out the sessions that it replaces, and stores a new ClientSession under the peer's link in
 * _sessions; LogOut puts a Visitor there instead. Registration answers with success or a reason
 * and logs nobody in.
 */
namespace Tarvo.Sandbox;

// Login, guests and registration.
public sealed partial class LobbyServer
{
    private const int ShortestPassword = 6;

    [Handles]
    private void OnLogin(Session peer, LoginMsg login)
    {
        if (peer is MapSession)
        {
            return;
        }

        Local language = LanguageOf(login.m_Language);
        // Tested before the accounts, since a bot names none. A connection that is already a
        // client cannot become one.
        if (AdmitsBots && peer is not ClientSession && string.IsNullOrEmpty(login.m_Account))
        {
            AdmitBot(peer, language);
            return;
        }

        string secret = login.m_PasswordOrGuestHash ?? "";
        // A guest whose hash is unknown gets a new account, so only a named login can be refused
        // below.
        Account? account = login.m_Account == LoginMsg.GuestAccount
            ? Accounts.FindGuest(secret) ?? WelcomeGuest(peer)
            : Accounts.LogIn(login.m_Account ?? "", secret);
        if (account is null)
        {
            peer.Send(new ErrorMsg { text = LobbyTexts.WrongPassword.GetStringForLocal(language), causesDisconnect = true });
            return;
        }

        // The same connection may log in again; its earlier character leaves the world first.
        if (peer is ClientSession before)
        {
            LogOut(before);
        }

        // LogOut writes to _sessions, so the matches are copied before the loop.
        foreach (ClientSession other in Sessions.OfType<ClientSession>().Where(other => other.Account == account).ToArray())
        {
            if (other != peer)
            {
                string reason = LobbyTexts.LoggedInElsewhere.GetStringForLocal(other.Language);
                other.Send(new KickPlayerFromEverything { m_Reason = reason });
                LogOut(other);
            }
        }

        var client = new ClientSession(peer.Link, account, language, Store) { Spoiler = ClientSpoiler };
        _sessions[peer.Link] = client;
        SendCharacters(client);
        Welcome(client);
    }

    [Handles]
    private void OnRegister(Session peer, RegisterMsg form)
    {
        GossipTextStructList? refusal = null;
        if (!EmailAddress.IsOne(form.m_Account))
        {
            refusal = LobbyTexts.NotAnAddress;
        }
        else if (form.m_Password is not { Length: >= ShortestPassword })
        {
            refusal = LobbyTexts.BadRegistration;
        }
        else if (Accounts.Register(form.m_Account!, form.m_Password) is null)
        {
            refusal = LobbyTexts.AccountTaken;
        }

        peer.Send(new RegisterResponse
        {
            m_ResponseID = refusal is null ? RegisterResponse.Success : RegisterResponse.Failure,
            m_Error = refusal?.GetStringForLocal(LanguageOf(form.m_Language)) ?? "",
        });
    }

    [Handles]
    private void OnClientLost(ClientSession client, Hangup hangup) => LeaveWorld(client);

    private Account WelcomeGuest(Session peer)
    {
        Account guest = Accounts.AddGuest(out string credential);
        // The client needs this credential to be found as the same guest next time.
        peer.Send(new RegisterGuestHash { m_Hash = credential });
        return guest;
    }

    private void LogOut(ClientSession client)
    {
        LeaveWorld(client);
        // The link stays known as a visitor's, so it can log in again.
        _sessions[client.Link] = new Visitor(client.Link);
    }

    /// <summary>
    /// A number that names no language falls back to English.
    /// </summary>
    private static Local LanguageOf(byte number) => Enum.IsDefined((Local)number) ? (Local)number : Local.EN;
}

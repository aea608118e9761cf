/*
 * Plays the login and register screens as a player would: a Playthrough starts the client, the
 * tests click and type, and Until waits for the screen or the log to show the outcome. What the
 * client saved is then read through LoginDatas, and the raw file and the log are searched for
 * secrets. Anything that shapes the start, such as arguments, a cache file or a web Intercept, is
 * set before Start. Listen and HttpWatch serve the test that no news are asked for, and Columns
 * finds colours in a picture.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;
using Xunit.Abstractions;

namespace Tarvo.Client.Tests;

public class LoginPlaythroughs(ITestOutputHelper p_Output)
{
    private readonly ITestOutputHelper m_Output = p_Output;

    /// <summary>
    /// The lookup runs at each use, so no test holds on to a login screen from before a
    /// disconnection.
    /// </summary>
    private static UILogin Screen => Stage.Find<UILogin>()!;

    [GameFact]
    public void A_guest_reads_the_news_enters_and_is_the_same_guest_next_time()
    {
        using var game = Playthrough.AtLogin();
        game.Until(() => game.Sees("on your own machine.\nEnter as a guest"));
        game.CheckLayoutEverywhere().Picture("login");

        game.Click("Play as a guest").Until(() => !Screen.panel.Visible);
        // The client's saved hash must be one that the lobby can find, which shows that both sides
        // mean the same guest.
        string l_Hash = LoginDatas.Load().m_GuestHash!;
        Assert.NotNull(game.Lobby.Locked(() => game.Lobby.Accounts.FindGuest(l_Hash)));

        game.Sandbox.StopLobby();
        game.Until(() => game.Sees("Connection failed"));
        // Time has to pass before the absence below means anything: the button must stay away for
        // as long as the lobby is down, not just at the moment of failure.
        game.Advance(4);
        Assert.False(game.Sees("Play as a guest"));
        game.CheckLayout().Picture("login-lobby-down");

        game.Sandbox.StartLobby();
        game.Until(() => game.Sees("Play as a guest"));
        game.Click("Play as a guest").Until(() => !Screen.panel.Visible);
        // An equal hash means that the second entry reused the first guest instead of making
        // another.
        Assert.Equal(l_Hash, LoginDatas.Load().m_GuestHash);
        Assert.DoesNotContain(game.Log.Lines, p_Line => p_Line.Contains(l_Hash));
    }

    [GameFact]
    public void A_newcomer_signs_up_past_each_mistake_and_logs_in_again_by_keyboard()
    {
        using var game = Playthrough.AtLogin();
        // Registered straight in the lobby, so that the form's attempt with this address below
        // meets an account that exists.
        game.Lobby.Locked(() => game.Lobby.Accounts.Register("taken@example.org", "whatever"));
        game.Click("Sign up").Click("Register");
        Assert.True(game.Sees("Please accept the terms"));
        game.Click("Read the terms").Click("I accept the terms of use");
        // Assert.Single also fails if accepting the terms opened a second link.
        Assert.Equal("/terms", Assert.Single(game.OpenedLinks).AbsolutePath);

        UIRegister l_Form = UIUtils.m_UIRegister!;
        // Both fields are filled anew for each row, so one mistake is tried at a time: the first
        // has a good address but five characters of password where six are needed. The last
        // expects "e-mail" with a hyphen, which "valid email" does not match, so the two messages
        // are told apart.
        foreach (var (l_Account, l_Password, l_Error) in new[]
        {
            ("ann@example.org", "12345", "at least 6"),
            ("@example.org", "sesame", "valid email"),
            (".ann@example.org", "sesame", "valid email"),
            ("ann@example", "sesame", "valid email"),
            ("taken@example.org", "sesame", "already has an account"),
            ("bö b<x>@exa mple.org", "sesame", "not a valid e-mail address"),
        })
        {
            game.Fill(l_Form.m_Account, l_Account).Fill(l_Form.m_Password, l_Password).Click("Register").Step(2);
            Assert.Contains(l_Error, l_Form.m_TextError.Text);
        }

        game.CheckLayoutEverywhere().Picture("register");
        // Only the address is replaced. The password field still holds "sesame" from the last row,
        // and that becomes the account's password.
        game.Fill(l_Form.m_Account, "ann@example.org").Click("Register").Until(() => !Screen.panel.Visible);

        LobbyConnector.singleton!.Disconnection();
        game.Until(() => game.Sees("Log in"));
        // The address is not typed again: the field must already hold it, and Tab must carry the
        // focus to the password for the next keys to land there.
        game.Click(Screen.accountInput).Press(Key.Tab);
        game.Type("wrong");
        game.Press(Key.Return);
        game.Until(() => game.Sees("wrong password"));
        game.Click("OK");

        // The lobby answered the ping, so the wrong password costs a wait but not the connection.
        LobbyConnector l_Connector = LobbyConnector.singleton!;
        Assert.False(Screen.buttonLogin.Interactable);
        game.Advance(6);
        // Assert.Same compares references, so a connector replaced during the wait would fail here
        // even if the new one worked.
        Assert.Same(l_Connector, LobbyConnector.singleton);
        game.Fill(Screen.passwordInput, "sesame").Click(Screen.buttonLogin).Until(() => !Screen.panel.Visible);

        Assert.True(LoginDatas.Load() is { m_AccountName: "ann@example.org", m_Pwd: "sesame" });
        // Load gives the password back, yet the file's text must not show it, so it has to be
        // stored in another form than plain text.
        Assert.DoesNotContain("sesame", File.ReadAllText(Path.Combine(game.DataFolder, "login.gd")));
        Assert.DoesNotContain(game.Log.Lines, p_Line => p_Line.Contains("sesame"));
    }

    [GameFact]
    public void A_long_address_typed_in_spanish_on_a_large_screen_keeps_its_end_in_sight()
    {
        const string l_Address = "alguien.con.un.nombre.bien.largo.y.unos.apellidos.mas.largos"
            + "@correo.de.una.empresa.muy.lejana.con.un.dominio.larguisimo.para.probar.el.campo.registro.example.es";
        using var game = Playthrough.AtLogin();
        game.ScreenSize = new Vector2(1920, 1080);
        // The register button is clicked through its object, so the click does not depend on its
        // label in the language just chosen.
        game.Click("EN").Click("ES").Click(Screen.registerButton);
        InputField l_Field = UIUtils.m_UIRegister!.m_Account;
        game.Click(l_Field);
        game.Type(l_Address);
        // The length is compared too, so the bounds below can be reckoned from 160, and the field
        // must have taken the whole address without cutting it.
        Assert.Equal((160, l_Address), (l_Address.Length, l_Field.Text));

        // The caret stands at the right of the field, just after the last letters drawn.
        var l_Picture = game.Picture("register-long-address");
        Rect l_Room = l_Field.ScreenRect;
        // The caret is told from the letters by its blue, which is under 140 here and over 150 for
        // letters, so no pixel can count as both.
        int[] l_Caret = Columns(l_Picture, l_Room, p_Color => p_Color is { R: > 200, G: > 170, B: < 140 });
        Assert.True(l_Caret.Length > 0, "No caret is seen in the field.");
        Assert.InRange(l_Caret.Average(), l_Room.Center.X, l_Room.MaxX);
        int[] l_Letters = Columns(l_Picture, l_Room, p_Color => p_Color is { R: > 150, G: > 150, B: > 150 });
        // A letter must be drawn close to the left of the caret: if the caret starts at column
        // 900, one of the columns 889 to 899 has to hold part of a letter.
        Assert.Contains(l_Letters, p_X => p_X < l_Caret.Min() && p_X > l_Caret.Min() - 12);

        // What is shown is the tail: the left edge of the field is well into the address, and its right edge at the end.
        game.Click(new Vector2(l_Room.X + 4, l_Room.Center.Y));
        // For 160 characters the range is 80 to 150. The lower bound shows that at least half the
        // address lies out of sight to the left, and the upper one that the click did not just
        // leave the caret at the end.
        Assert.InRange(l_Field.Caret, l_Address.Length / 2, l_Address.Length - 10);
        game.Press(Key.End);
        game.Click(new Vector2(l_Room.MaxX - 4, l_Room.Center.Y));
        Assert.Equal(l_Address.Length, l_Field.Caret);
    }

    [GameFact]
    public void A_bot_logs_in_by_itself_from_an_old_cache_file_which_then_loses_its_password()
    {
        // The arguments are given before Start, and the playthrough is left unstarted so that the
        // account and the cache file can be prepared first.
        using var game = new Playthrough { Arguments = ["-isBot"] };
        game.Lobby.Locked(() => game.Lobby.Accounts.Register("bot@example.org", "sesame"));
        var l_Old = new LoginDatas { m_AccountName = "bot@example.org", m_Pwd = "sesame", m_GuestHash = "c0ffee" };
        // Makes sure that the runtime's own formatter reads these values the same way before they
        // are used as the cache file.
        SecondOpinion.AssertAgrees(l_Old);
        UIUtils.SaveCacheFile(ref l_Old, "login");

        // Nothing is clicked or typed: the saved name and password alone must get the bot past the
        // login.
        game.Start().Until(() => !Screen.panel.Visible);

        Assert.True(Utils.m_IsBot);
        // The pattern matches either secret, so the rewritten file may show neither the password
        // nor the guest hash as plain text.
        Assert.DoesNotMatch("sesame|c0ffee", File.ReadAllText(Path.Combine(game.DataFolder, "login.gd")));
        // The hash is gone from the file's text but must still come back through Load, or the
        // guest would be lost when the file is rewritten.
        Assert.Equal("c0ffee", LoginDatas.Load().m_GuestHash);
    }

    [GameFact]
    public void Losing_the_lobby_in_the_world_leads_back_to_the_login_screen_and_in_again()
    {
        using var game = Playthrough.InWorld();
        Assert.False(Screen.panel.Visible);

        LobbyConnector.singleton!.Disconnection();
        game.Until(() => game.Sees("Play as a guest"));
        // The earlier login must not leave the button disabled, or the player could not get in
        // again.
        Assert.True(Screen.m_ButtonGuest.Interactable);
        Assert.Null(Utils.ClientLocalPlayer());
        Assert.False(LoadingScreen.m_LoadingScene);

        game.LogIn().Until(() => !LoadingScreen.m_LoadingScene);
        Assert.False(Screen.panel.Visible);
    }

    /// <summary>
    /// The bodies fail at different depths: the first is not JSON, the second is JSON but an array,
    /// and the third is an object whose messages are a number instead of a list.
    /// </summary>
    [GameTheory]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("""{"messages": 3}""")]
    public void Rubbish_for_news_leaves_the_form_without_them(string p_Body)
    {
        using var game = new Playthrough();
        // Returning true keeps the request for the test. False leaves it to the sandbox's web
        // host, so the client still gets its other content.
        game.Sandbox.Web.Intercept = async p_Http =>
        {
            bool l_IsNews = p_Http.Request.Path.StartsWithSegments("/api");
            await (l_IsNews ? p_Http.Response.WriteAsync(p_Body) : Task.CompletedTask);
            return l_IsNews;
        };

        // Waiting for the log line shows that the news have been dealt with. Without it, the
        // missing "News" below could just mean that the answer had not come yet.
        game.Start().Until(() => game.Log.Lines.Any(p_Line => p_Line.Contains("News: ")));

        Assert.True(game.Sees("Log in"));
        Assert.False(game.Sees("News"));
    }

    [GameFact]
    public void A_client_sent_to_content_elsewhere_with_no_news_host_asks_for_no_news()
    {
        using var game = new Playthrough();
        // Cleared before Start. With no host set and the content away from its built-in address,
        // NewsHostFor gives an empty host.
        UILogin.m_NewsHost = null;
        int l_Asked = 0;
        // Counts and answers in one expression: Increment returns at least 1, so a news request
        // gives true, while any other stops at the && and is not counted. Interlocked is needed
        // because the web host may handle requests on several threads.
        game.Sandbox.Web.Intercept = p_Http =>
            Task.FromResult(p_Http.Request.Path.StartsWithSegments("/api") && Interlocked.Increment(ref l_Asked) > 0);

        // Every address that the client's web requests go to, and the port that the sandbox's web host once had for its own.
        var l_Requests = new System.Collections.Concurrent.ConcurrentQueue<Uri?>();
        // Watching begins before Start, so that the client's first requests are heard too.
        using var l_Http = new HttpWatch(l_Requests.Enqueue);
        using TcpListener? l_OldPort = Listen(new Uri(UILogin.BuiltInNewsHost).Port);

        game.Start().Until(() => game.Sees("Log in"));
        // Leaves time for a late request for news, which would otherwise slip past the checks.
        game.Advance(2);

        // Assert.All passes on an empty collection, so there must be at least one request for the
        // check below to prove anything.
        Assert.NotEmpty(l_Requests);
        int l_Given = new Uri(Utils.m_CDNPath).Port;
        // A request whose address could not be read is queued as null, and null differs from the
        // expected port, so it fails here instead of passing unseen.
        Assert.All(l_Requests, p_Address => Assert.Equal(l_Given, p_Address?.Port));
        if (l_OldPort is null)
        {
            m_Output.WriteLine($"Another program holds {UILogin.BuiltInNewsHost}: only the client's own requests were watched.");
        }
        else
        {
            // Nothing accepts connections on this listener, so one made at any time since Start is
            // still waiting and shows as pending.
            Assert.False(l_OldPort.Pending(), $"Something asked {UILogin.BuiltInNewsHost}.");
        }

        Assert.Equal(0, l_Asked);
        Assert.Contains(game.Log.Lines, p_Line => p_Line.Contains("News: no web host is set"));
        Assert.False(game.Sees("Website"));

        game.Picture("login-without-news");
    }

    /// <summary>A listener on that port of the loopback, or null when another program holds it.</summary>
    private static TcpListener? Listen(int p_Port)
    {
        var l_Listener = new TcpListener(IPAddress.Loopback, p_Port);
        try
        {
            l_Listener.Start();
            return l_Listener;
        }
        catch (SocketException)
        {
            // The caller gets only null and has nothing to dispose, so the listener that failed to
            // start is released here.
            l_Listener.Dispose();
            return null;
        }
    }

    /// <summary>The columns of the field in which some pixel is of that colour, clear of its border, which is lit when focused.</summary>
    private static int[] Columns(Picture p_Picture, Rect p_Room, Func<Color, bool> p_Is)
    {
        // A sixth of the height is left out on all four sides. A field at X 100, 300 wide and 30
        // high, is searched from column 105 to 394.
        int l_Inset = (int)(p_Room.Height / 6);
        // The columns come in ascending order and in the picture's own coordinates, so callers can
        // compare them with ScreenRect. A field narrower than two insets would make the count
        // negative, and Range would throw.
        return [.. Enumerable.Range((int)p_Room.X + l_Inset, (int)p_Room.Width - 2 * l_Inset).Where(p_X =>
            Enumerable.Range((int)p_Room.Y + l_Inset, (int)p_Room.Height - 2 * l_Inset).Any(p_Y => p_Is(p_Picture[p_X, p_Y])))];
    }

    /// <summary>Hears every request that this process's web clients start, whichever sends it, before it is sent.</summary>
    private sealed class HttpWatch : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>, IDisposable
    {
        private readonly Action<Uri?> m_Heard;
        /// <summary>
        /// Holds the subscription to the list of listeners and those to the HTTP listener itself.
        /// All must be disposed, or this observer would go on hearing requests after its test.
        /// </summary>
        private readonly List<IDisposable> m_Subscriptions = [];

        public HttpWatch(Action<Uri?> p_Heard)
        {
            m_Heard = p_Heard;
            // Subscribing at once calls OnNext for the listeners that already exist, so m_Heard
            // has to be set before this line.
            m_Subscriptions.Add(DiagnosticListener.AllListeners.Subscribe(this));
        }

        public void OnNext(DiagnosticListener p_Listener)
        {
            if (p_Listener.Name == "HttpHandlerDiagnosticListener")
            {
                // A listener may be announced on whichever thread creates it, so additions and the
                // disposal take the same lock.
                lock (m_Subscriptions)
                {
                    m_Subscriptions.Add(p_Listener.Subscribe(this));
                }
            }
        }

        public void OnNext(KeyValuePair<string, object?> p_Event)
        {
            if (p_Event.Key == "System.Net.Http.HttpRequestOut.Start")
            {
                // The event's value has no public type to cast to, so its Request property is read
                // by reflection. If it is missing, null is reported and the request is still
                // heard.
                m_Heard(p_Event.Value?.GetType().GetProperty("Request")?.GetValue(p_Event.Value) is HttpRequestMessage l_Request
                    ? l_Request.RequestUri
                    : null);
            }
        }

        public void OnCompleted()
        {
        }

        public void OnError(Exception p_Error)
        {
        }

        public void Dispose()
        {
            lock (m_Subscriptions)
            {
                m_Subscriptions.ForEach(p_Subscription => p_Subscription.Dispose());
            }
        }
    }
}

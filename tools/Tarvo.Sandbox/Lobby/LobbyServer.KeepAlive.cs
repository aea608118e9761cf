namespace Tarvo.Sandbox;

// The lobby asks every client that has logged in for a sign of life now and then, and notes when the answer came.
public sealed partial class LobbyServer
{
    public const double PingPeriod = 20;

    // The first of the windows that a lobby may ask for: the player's welcome.
    private const int WelcomeWindow = 0;

    // The first ping goes a whole period after the lobby has started.
    private double _nextPing = double.NaN;

    [Handles]
    private void PingClients(LobbyTick tick)
    {
        if (double.IsNaN(_nextPing))
        {
            _nextPing = _options.Now() + PingPeriod;
        }

        if (_options.Now() < _nextPing)
        {
            return;
        }

        _nextPing = _options.Now() + PingPeriod;
        foreach (ClientSession client in Sessions.OfType<ClientSession>())
        {
            client.Send(new PingMsg());
        }
    }

    [Handles]
    private void OnPong(ClientSession client, PongMsg pong) => client.LastPong = _options.Now();

    /// <summary>Asks the client to open its welcome, with the words in its language.</summary>
    private static void Welcome(ClientSession client) => client.Send(new ManageUI
    {
        m_UIID = WelcomeWindow,
        m_OpenUI = true,
        m_Text = LobbyTexts.WelcomeBack.GetStringForLocal(client.Language),
    });
}

public sealed partial class ClientSession
{
    /// <summary>When the client last answered a ping; NaN before its first answer.</summary>
    public double LastPong { get; set; } = double.NaN;
}

using System.Diagnostics;
using Tarvo.Content;

namespace Tarvo.Sandbox;

/// <summary>A running sandbox: content server, news and lobby in this process, and map servers as the lobby needs them.</summary>
public sealed class SandboxHost : IDisposable
{
    private SandboxOptions _options;
    private LobbyServer? _lobby;

    public SandboxHost(SandboxOptions options)
    {
        _options = options;
        Directory.CreateDirectory(options.DataFolder);
        Web = new WebServer(options.ContentPort);
        try
        {
            if (options.WithLobby)
            {
                StartLobby();
            }

            Web.Content = new ServedContent(ContentFolder.Current, _options.LobbyPort);
        }
        catch
        {
            Web.Dispose();
            throw;
        }
    }

    public WebServer Web { get; }

    public bool IsLobbyUp => _lobby is not null;

    public LobbyServer Lobby => _lobby ?? throw new InvalidOperationException("The lobby is down.");

    /// <summary>The environment that points a client at this sandbox's content and news. The content names the lobby.</summary>
    public Dictionary<string, string> ClientEnvironment => new()
    {
        ["TARVO_CONTENT_URL"] = Web.Url,
        ["TARVO_NEWS_URL"] = Web.Url.TrimEnd('/'),
    };

    /// <summary>Brings the lobby up, on the port that it had before if it has been up.</summary>
    public void StartLobby()
    {
        _lobby ??= new LobbyServer(_options, Web.Url);
        _options = _options with { LobbyPort = _lobby.Port };
    }

    /// <summary>Takes the lobby down, and its map servers with it.</summary>
    public void StopLobby()
    {
        _lobby?.Dispose();
        _lobby = null;
    }

    /// <summary>How to start the desktop client against this sandbox.</summary>
    public ProcessStartInfo ClientStart(params IEnumerable<string> arguments)
    {
        // Projects are built side by side, each into <project>/<configuration>.
        var ours = new DirectoryInfo(AppContext.BaseDirectory);
        string client = Path.Combine(ours.Parent!.Parent!.FullName, "Tarvo.Desktop", ours.Name, "Tarvo.Desktop.dll");
        return PointAtSandbox(ChildProcess.OfAssembly(client, arguments));
    }

    /// <summary>Gives a process the settings of a client of this sandbox.</summary>
    public ProcessStartInfo PointAtSandbox(ProcessStartInfo start)
    {
        foreach (var (variable, value) in ClientEnvironment)
        {
            start.Environment[variable] = value;
        }

        return start;
    }

    public void Dispose()
    {
        StopLobby();
        Web.Dispose();
    }
}

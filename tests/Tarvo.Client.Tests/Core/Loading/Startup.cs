/*
 * Runs the client against a local web server whose bundles are built in memory. Publish fills
 * Files, the client downloads through Answer, and Answer notes each name before it sends the bytes
 * or lets an entry in Spoiled reply instead. Tests change Files or Spoiled, then call Launch or
 * LaunchToInterface, and read Requests to see what was fetched. Launch must come before Loader is
 * used, since it finds the loader in the started client.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Http;
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>A client before a content server with a few small bundles, any of whose answers a test may spoil.</summary>
public sealed class Startup : TestHost
{
    public const string Manifest = "Android";

    private readonly WebServer _server = new(0);
    private readonly List<string> _requests = [];

    [SetsRequiredMembers]
    public Startup(Action<ContentBuilder>? more = null)
    {
        Platform = HostPlatform.Android;
        // Relative paths such as bundles/atlas and client.config resolve inside this data folder.
        Directory.SetCurrentDirectory(Machine.DataFolder);
        Utils.m_CDNPath = _server.Url;
        Publish(more);
        _server.Intercept = Answer;
    }

    public Dictionary<string, byte[]> Files { get; private set; } = [];

    public Dictionary<string, Func<HttpContext, Task>> Spoiled { get; } = [];

    public LoaderAndUpdater Loader { get; private set; } = null!;

    /// <summary>The bundles asked for since the last launch, in order.</summary>
    public string[] Requests
    {
        get
        {
            // The server adds names from its own threads, so the copy is taken under the same
            // lock.
            lock (_requests)
            {
                return [.. _requests];
            }
        }
    }

    public static SceneTemplate Scene(string name, params SceneObject[] roots) =>
        new() { Name = name, Path = $"Scenes/{name}.scene", Roots = [.. roots] };

    public void Publish(Action<ContentBuilder>? more)
    {
        // Files is replaced as a whole, so a change made to single entries lasts only until the
        // next Publish.
        Files = new PackedContent(new ContentSet(new Basics(more), new StringTable(), new Configuration())).Files;
        // The manifest is also stored under the name by which the Android client asks for it.
        Files[Manifest] = Files[PackedContent.ManifestName];
    }

    public void Launch()
    {
        _requests.Clear();
        ClientApp.Start();
        Step();
        Loader = Stage.Find<LoaderAndUpdater>()!;
    }

    public void LaunchToInterface()
    {
        Launch();
        Until(() => Utils.IsSceneOpen("Interface"));
    }

    /// <summary>Waits for the loader to show an error, and gives its text.</summary>
    public string ErrorShown()
    {
        Log.Expect("");
        Until(() => Loader.m_ErrorText.Text != "");
        return Loader.m_ErrorText.Text;
    }

    public void Finish(Func<Component, IEnumerable<Wait>> steps)
    {
        var runner = Stage.Keep(new SceneObject("Runner")).Add<SceneLoader>();
        var routine = runner.Run(steps(runner));
        Until(() => routine.IsDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    private async Task<bool> Answer(HttpContext http)
    {
        var name = http.Request.Path.Value!.Replace("/0.3.0.0/Android/", "");
        lock (_requests)
        {
            _requests.Add(name);
        }

        if (Spoiled.TryGetValue(name, out var spoil))
        {
            await spoil(http);
        }
        else if (Files.TryGetValue(name, out var bytes))
        {
            await http.Response.Body.WriteAsync(bytes);
        }

        // A spoiled name counts as answered even if its handler only set a status code.
        return spoil is not null || Files.ContainsKey(name);
    }

    private sealed class Basics(Action<ContentBuilder>? more) : ContentSource
    {
        public override void Build(ContentBuilder content)
        {
            content.Add(BundleNames.Interface, Scene("Interface"));
            content.Add(BundleNames.Items, new ClientScriptableItem { m_Id = 5, Name = "Potion" });
            content.Offer(
                new ScriptableString { m_Id = (uint)eClientStrings.YesButton, m_Texts = new("Oui", "Yes", "Sí", "Sim") });
            more?.Invoke(content);
        }
    }
}

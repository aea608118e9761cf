using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tarvo.Content;

namespace Tarvo.Sandbox;

/// <summary>The stand-in for the content server and for the web host with the news.</summary>
public sealed class WebServer : IDisposable
{
    /// <summary>Where the links of the login screen lead.</summary>
    private static readonly Dictionary<string, string> Pages = new()
    {
        ["/"] = "Tarvo\n\nThis is the local sandbox. It serves the game's content and news to this machine only.\n",
        ["/terms"] = "Terms of use\n\nThis is the local sandbox. Accounts and characters stay on this machine.\n",
    };

    private readonly WebApplication _application;

    /// <summary>Port 0 takes a free one.</summary>
    public WebServer(int port)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, port));
        builder.Services.AddSingleton<IHostLifetime, NoLifetime>();
        _application = builder.Build();
        _application.Run(Answer);
        _application.Start();
        Url = _application.Urls.Single() + "/";
    }

    /// <summary>The base of every address; it ends in a slash.</summary>
    public string Url { get; }

    /// <summary>The bundles that it serves.</summary>
    public ServedContent? Content { get; set; }

    /// <summary>Sees each request first, to count it or to spoil it. True means that it has answered.</summary>
    public Func<HttpContext, Task<bool>>? Intercept { get; set; }

    public void Dispose() => ((IDisposable)_application).Dispose();

    private async Task Answer(HttpContext http)
    {
        if (Intercept is { } intercept && await intercept(http))
        {
            return;
        }

        string path = http.Request.Path.Value ?? "";
        if (path == News.Path)
        {
            await http.Response.WriteAsJsonAsync(News.Latest);
        }
        else if (Pages.TryGetValue(path, out string? page))
        {
            http.Response.ContentType = "text/plain; charset=utf-8";
            await http.Response.WriteAsync(page);
        }
        else if (Content?.Find(path) is { } bundle)
        {
            http.Response.ContentType = "application/zip";
            http.Response.ContentLength = bundle.Length;
            await http.Response.Body.WriteAsync(bundle);
        }
        else
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    /// <summary>Keeps the web host's hands off the signals of a process that is not its own.</summary>
    private sealed class NoLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}

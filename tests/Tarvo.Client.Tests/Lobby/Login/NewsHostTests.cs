/*
 * Checks which host the client asks for news: one that is set wins, and otherwise only the
 * built-in content address leads to the built-in news host.
 */
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class NewsHostTests
{
    /// <summary>
    /// With no host set, port 7770 on the loopback counts as built-in content, but port 7780 does
    /// not and gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("https://www.example.org", "http://content.example.org/", "https://www.example.org")]
    [InlineData("http://127.0.0.1:7781", Utils.BuiltInCDNPath, "http://127.0.0.1:7781")]
    [InlineData(null, Utils.BuiltInCDNPath, UILogin.BuiltInNewsHost)]
    [InlineData(null, "http://127.0.0.1:7770", UILogin.BuiltInNewsHost)]
    [InlineData(null, "not an address", "")]
    [InlineData(null, "http://127.0.0.1:7780/", "")]
    [InlineData(null, "http://content.example.org/", "")]
    public void The_news_are_asked_where_they_are_set_or_beside_the_built_in_content_only(
        string? p_Set, string p_Content, string p_Asked) =>
        Assert.Equal(p_Asked, UILogin.NewsHostFor(p_Set, p_Content));

    [Fact]
    public void A_sandbox_on_a_moved_port_points_its_client_at_its_own_news()
    {
        using var folder = new TempFolder();
        using var sandbox = new SandboxHost(new SandboxOptions(folder.Path) { WithLobby = false });
        var client = sandbox.ClientStart().Environment;

        Assert.NotEqual(SandboxOptions.UsualContentPort, new Uri(sandbox.Web.Url).Port);
        Assert.Equal(sandbox.Web.Url, client["TARVO_CONTENT_URL"]);
        // The content address is passed on as it is, the news address without its closing slash.
        Assert.Equal(sandbox.Web.Url.TrimEnd('/'), client["TARVO_NEWS_URL"]);
    }
}

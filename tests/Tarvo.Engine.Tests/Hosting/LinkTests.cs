/*
 * Hands web addresses and other strings to Machine.OpenLink, and checks that the former reach the
 * host's browser in order while the latter leave one warning apiece.
 */
namespace Tarvo.Engine.Tests;

public sealed class LinkTests
{
    [Fact]
    public void Only_web_links_reach_the_browser_and_each_refusal_is_logged()
    {
        using var host = new TestHost();
        // The upper-case scheme shows that case does not matter.
        string[] web = ["https://example.org/terms", "HTTP://example.org/"];
        string[] refused =
            ["file:///etc/passwd", "javascript:alert(1)", "mailto:ann@example.org", "/terms", "example.org", "", "ftp://x/y"];

        foreach (var link in web.Concat(refused))
        {
            Machine.OpenLink(link);
        }

        Assert.Equal(web.Select(link => new Uri(link)), host.OpenedLinks);
        Assert.Equal(refused.Length, host.Log.Warnings.Length);
    }
}

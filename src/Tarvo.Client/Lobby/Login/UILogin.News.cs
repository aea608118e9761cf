using System.Text;
using System.Text.Json;

namespace Tarvo.Client;

// The news beside the form. They are a courtesy: whatever goes wrong with them is only logged.
public sealed partial class UILogin
{
    private const int LargestNews = 256 << 10;

    /// <summary>The sandbox's web host, which stands beside the built-in content.</summary>
    public const string BuiltInNewsHost = "http://127.0.0.1:7770";

    /// <summary>The scheme and host of the game's web site, as the settings give them; null when they give none.</summary>
    public static string? m_NewsHost = Environment.GetEnvironmentVariable("TARVO_NEWS_URL") is { Length: > 0 } l_Host
        ? l_Host.TrimEnd('/')
        : null;

    /// <summary>
    /// Where the news and the site's pages are asked for, or empty. Unset, it is the sandbox's only while the content is the
    /// built-in one too: beside other content, a fixed port of this machine would be nobody's, or another program's.
    /// </summary>
    public static string NewsHost => NewsHostFor(m_NewsHost, Utils.m_CDNPath);

    public static string NewsHostFor(string? p_Set, string p_Content) =>
        p_Set ?? (IsBuiltInContent(p_Content) ? BuiltInNewsHost : "");

    // The content address may come from a configuration file, with or without its last slash.
    private static bool IsBuiltInContent(string p_Content) =>
        Uri.TryCreate(p_Content, UriKind.Absolute, out Uri? l_Content)
        && Uri.Compare(l_Content, new Uri(Utils.BuiltInCDNPath), UriComponents.SchemeAndServer | UriComponents.Path,
            UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0;

    private static string TextOf(JsonElement p_Message, string p_Member) =>
        p_Message.ValueKind == JsonValueKind.Object && p_Message.TryGetProperty(p_Member, out JsonElement l_Value)
            ? l_Value.ToString()
            : "";

    private IEnumerable<Wait> RequestNews()
    {
        if (NewsHost == "")
        {
            Log.Info("News: no web host is set, so none are asked for.");
            yield break;
        }

        Task<byte[]> l_Request = new WebDownload { MaxBytes = LargestNews }.Get(NewsHost + "/api/get_messages/0/5");
        yield return Wait.For(l_Request);
        try
        {
            string l_Body = Encoding.UTF8.GetString(l_Request.Outcome());
            Log.Info(l_Body);
            ShowNews(l_Body);
        }
        catch (Exception l_Error) when (l_Error is ContentException or JsonException or InvalidOperationException)
        {
            Log.Warning("News: " + l_Error.Message);
        }
    }

    private void ShowNews(string p_Body)
    {
        using JsonDocument l_News = JsonDocument.Parse(p_Body.TrimStart('\uFEFF'));
        if (!l_News.RootElement.TryGetProperty("messages", out JsonElement l_Messages))
        {
            throw new JsonException("There are no messages.");
        }

        foreach (JsonElement l_Message in l_Messages.EnumerateArray())
        {
            UIMessageNew l_Row = m_MessageNewContent.Append(New<UIMessageNew>());
            l_Row.m_Date.Text = TextOf(l_Message, "date");
            l_Row.m_Title.Text = TextOf(l_Message, "title");
            l_Row.m_Description.Text = TextOf(l_Message, "message").Replace(@"\n", "\n");
            m_NewsPanel.Visible = true;
        }
    }
}

namespace Tarvo.Client;

/// <summary>One fixed text of the client, in every language.</summary>
public struct ScriptableString
{
    public uint m_Id;
    public GossipTextStructList m_Texts;

    /// <summary>An author's note, never shown.</summary>
    public string? m_Comment;
}

/// <summary>The client's fixed texts, by id.</summary>
public sealed class ClientScriptableString : Asset
{
    public static readonly Dictionary<eClientStrings, ScriptableString> m_CacheTrads = [];

    public List<ScriptableString> l_Strings = [];

    public static IEnumerable<Wait> LoadScriptableString(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error)
    {
        Log.Info("Load ClientScriptableString");
        return LoaderScriptable.DownloadAssetBundle(p_Host, BundleNames.Strings, Insert, p_Progress, p_Error);
    }

    /// <summary>The text, or "" when the id or the language is absent.</summary>
    public static string GetScriptableString(eClientStrings p_Id, Local p_Language) =>
        GetTextsForId(p_Id).GetStringForLocal(p_Language);

    public static GossipTextStructList GetTextsForId(eClientStrings p_Id) => m_CacheTrads.GetValueOrDefault(p_Id).m_Texts;

    private static void Insert(ContentBundle p_Bundle)
    {
        if (LoaderScriptable.LoadFromAssetBundle<ClientScriptableString>(p_Bundle) is not [var table])
        {
            Log.Error("Error in asset file");
            return;
        }

        foreach (var entry in table.l_Strings)
        {
            m_CacheTrads[(eClientStrings)entry.m_Id] = entry;
        }
    }
}

/// <summary>The short way to read a fixed text: <c>eClientStrings.YesButton.Text()</c>.</summary>
public static class ClientStringExtensions
{
    public static string Text(this eClientStrings p_Id) =>
        ClientScriptableString.GetScriptableString(p_Id, Utils.m_LanguageClient);
}

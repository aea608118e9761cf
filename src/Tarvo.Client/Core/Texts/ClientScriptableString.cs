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
public sealed partial class ClientScriptableString : Asset
{
    public static readonly Dictionary<eClientStrings, ScriptableString> m_CacheTrads = [];

    public List<ScriptableString> l_Strings = [];

    /// <summary>The text, or "" when the id or the language is absent.</summary>
    public static string GetScriptableString(eClientStrings p_Id, Local p_Language) =>
        GetTextsForId(p_Id).GetStringForLocal(p_Language);

    public static GossipTextStructList GetTextsForId(eClientStrings p_Id) => m_CacheTrads.GetValueOrDefault(p_Id).m_Texts;
}

/// <summary>The short way to read a fixed text: <c>eClientStrings.YesButton.Text()</c>.</summary>
public static class ClientStringExtensions
{
    public static string Text(this eClientStrings p_Id) =>
        ClientScriptableString.GetScriptableString(p_Id, Utils.m_LanguageClient);
}

namespace Tarvo.Client;

/// <summary>The languages of the client.</summary>
public enum Local
{
    FR = 0,
    EN = 1,
    ES = 2,
    PT = 3,
}

/// <summary>A text in one language.</summary>
[WireRecord]
public partial struct GossipTextStruct(Local p_Language, string p_Text)
{
    public Local m_Language = p_Language;
    public string m_Text = p_Text;
}

/// <summary>A text in several languages, normally one entry for each.</summary>
[WireRecord]
public partial struct GossipTextStructList(GossipTextStruct[]? p_Texts)
{
    public GossipTextStruct[]? m_Texts = p_Texts;

    public GossipTextStructList(string p_French, string p_English, string p_Spanish, string p_Portuguese)
        : this([new(Local.FR, p_French), new(Local.EN, p_English), new(Local.ES, p_Spanish), new(Local.PT, p_Portuguese)])
    {
    }

    /// <summary>The first text in that language, or "": no other language stands in for it.</summary>
    public readonly string GetStringForLocal(Local p_Language)
    {
        foreach (var entry in m_Texts ?? [])
        {
            if (entry.m_Language == p_Language)
            {
                return entry.m_Text ?? "";
            }
        }

        return "";
    }

    /// <summary>The text in the client's language.</summary>
    public readonly string Text() => GetStringForLocal(Utils.m_LanguageClient);
}

namespace Tarvo.Client;

/// <summary>A short text in several languages, such as the name of a spell.</summary>
public struct TitleText
{
    public GossipTextStruct[]? m_GossipTexts;

    /// <summary>The first text in that language, or "".</summary>
    public readonly string GetStringForLocal(Local p_Language) =>
        new GossipTextStructList(m_GossipTexts).GetStringForLocal(p_Language);
}

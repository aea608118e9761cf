/*
 * Holds the help articles in a static table that TargetSendFaqArticles replaces. Equality and hash
 * look at the article id alone, so the Distinct call in ScriptableFaqCategoryTree keeps the first
 * of several articles with one id, even if their texts or categories differ.
 */
namespace Tarvo.Client;

/// <summary>An article of the help window. Articles are equal by id.</summary>
[WireRecord]
public partial struct ServerScriptableFaqArticle : IEquatable<ServerScriptableFaqArticle>
{
    /// <summary>What the server last sent, by id and in the server's order.</summary>
    public static Dictionary<ushort, ServerScriptableFaqArticle> m_CacheServerScriptableFaqArticle = [];

    public int m_ArticleId;
    public int m_CategoryId;
    public string? m_TitleFr;
    public string? m_TitleEn;
    public string? m_TitleEs;
    public string? m_TitlePt;
    public string? m_ContentFr;
    public string? m_ContentEn;
    public string? m_ContentEs;
    public string? m_ContentPt;

    public static bool operator ==(ServerScriptableFaqArticle p_A, ServerScriptableFaqArticle p_B) => p_A.Equals(p_B);

    public static bool operator !=(ServerScriptableFaqArticle p_A, ServerScriptableFaqArticle p_B) => !p_A.Equals(p_B);

    /// <summary>
    /// The new table replaces the old one with no merging. A tree built earlier keeps its own
    /// copies of the articles until BuildTreeAt runs again.
    /// </summary>
    public static void TargetSendFaqArticles(NetConnection? p_Conn, Dictionary<ushort, ServerScriptableFaqArticle> p_Articles) =>
        m_CacheServerScriptableFaqArticle = p_Articles;

    public readonly bool Equals(ServerScriptableFaqArticle p_Other) => m_ArticleId == p_Other.m_ArticleId;

    public override readonly bool Equals(object? p_Other) => p_Other is ServerScriptableFaqArticle other && Equals(other);

    /// <summary>
    /// Must stay in step with Equals, since equal articles need equal hashes.
    /// </summary>
    public override readonly int GetHashCode() => m_ArticleId;
}

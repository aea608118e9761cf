namespace Tarvo.Client;

/// <summary>A category of the help window; category 1 is the root. Categories are equal by id.</summary>
[WireRecord]
public partial struct ServerScriptableFaqCategory : IEquatable<ServerScriptableFaqCategory>
{
    /// <summary>What the server last sent, by id and in the server's order.</summary>
    public static Dictionary<ushort, ServerScriptableFaqCategory> m_CacheServerScriptableFaqCategory = [];

    /// <summary>What the help window browses, as last built.</summary>
    public static ScriptableFaqCategoryTree? m_ScriptableFaqTree;

    public int m_CategoryId;

    /// <summary>0 or less for a top-level category.</summary>
    public int m_ParentId;
    public string? m_NameFr;
    public string? m_NameEn;
    public string? m_NameEs;
    public string? m_NamePt;
    public string? m_ResumeFr;
    public string? m_ResumeEn;
    public string? m_ResumeEs;
    public string? m_ResumePt;

    public static bool operator ==(ServerScriptableFaqCategory p_A, ServerScriptableFaqCategory p_B) => p_A.Equals(p_B);

    public static bool operator !=(ServerScriptableFaqCategory p_A, ServerScriptableFaqCategory p_B) => !p_A.Equals(p_B);

    public readonly bool Equals(ServerScriptableFaqCategory p_Other) => m_CategoryId == p_Other.m_CategoryId;

    public override readonly bool Equals(object? p_Other) => p_Other is ServerScriptableFaqCategory other && Equals(other);

    public override readonly int GetHashCode() => m_CategoryId;
}

namespace Tarvo.Client;

/// <summary>Where a title is written around the name.</summary>
public enum eTitleType : byte
{
    None,
    BeforeName,
    AfterName,
}

/// <summary>A title that a character owns.</summary>
[WireRecord]
public partial struct Title
{
    public ushort m_Id;
    public eTitleType m_Type;
    public string? m_TitleString;
}

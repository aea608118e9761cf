namespace Tarvo.Client;

/// <summary>How one worn piece looks to everybody.</summary>
[WireRecord]
public partial struct VisualEquipment
{
    public int m_ItemID;
    public short m_SwapColorId;
    public byte m_SwapColorIndex;
    public int m_VisualId;
}

/// <summary>A look that the character knows and can give to a piece of the same kind.</summary>
[WireRecord]
public partial struct GenericVisualEquipment
{
    public eItemTypeFlags m_Type;
    public short m_SwapColorId;
    public byte m_SwapColorIndex;
    public int m_VisualId;
    public string? m_Name;
    public int m_ItemID;
}

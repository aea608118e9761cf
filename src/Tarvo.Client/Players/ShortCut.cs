namespace Tarvo.Client;

/// <summary>One entry of the short-cut menu.</summary>
[WireRecord]
[Serializable]
public partial struct ShortCut
{
    public uint m_Id;
}

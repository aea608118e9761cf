namespace Tarvo.Client;

/// <summary>One layer of a character's body: a template, and which of its textures to draw.</summary>
[WireRecord]
public partial struct BodyPart(uint p_Id, BodyPartIndex p_Category)
{
    public uint m_Id = p_Id;
    public BodyPartIndex m_Category = p_Category;
}

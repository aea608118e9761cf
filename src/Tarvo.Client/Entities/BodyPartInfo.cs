namespace Tarvo.Client;

/// <summary>One entry of an entity's body parts, known by the layer that it fills.</summary>
public struct BodyPartInfo
{
    public BodyPartIndex m_IndexCategory;
}

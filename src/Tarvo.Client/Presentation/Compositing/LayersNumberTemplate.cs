/*
 * Maps each category of body part or equipment to its LayerNumber. The constructor builds both
 * dictionaries, and the two getters only read them. The shared m_Template is filled once by
 * LayersTemplate.Build.
 */
namespace Tarvo.Client;

public sealed record LayerReferenceBodyPart(BodyPartIndex m_BodyPartIndex, LayerNumber m_LayerNumber);

public sealed record LayerReferenceEquipment(EquipmentVisualIndex m_EquipmentVisualIndex, LayerNumber m_LayerNumber);

/// <summary>The draw order of every category of body part and equipment.</summary>
public sealed class LayersNumberTemplate(
    IEnumerable<LayerReferenceBodyPart> p_BodyParts, IEnumerable<LayerReferenceEquipment> p_Equipment)
{
    /// <summary>
    /// A category given twice makes ToDictionary throw, so each may have one record only.
    /// </summary>
    private readonly Dictionary<BodyPartIndex, LayerNumber> m_CacheLayersReferencesBodyPart =
        p_BodyParts.ToDictionary(reference => reference.m_BodyPartIndex, reference => reference.m_LayerNumber);

    private readonly Dictionary<EquipmentVisualIndex, LayerNumber> m_CacheLayersReferencesEquipement =
        p_Equipment.ToDictionary(reference => reference.m_EquipmentVisualIndex, reference => reference.m_LayerNumber);

    /// <summary>The template that is built into the client; it is never downloaded.</summary>
    public static LayersNumberTemplate m_Template { get; } = LayersTemplate.Build();

    /// <summary>
    /// Gives null for a category without a record; SpritesManager.MergeSprite throws if such a null
    /// reaches it as a layer's record.
    /// </summary>
    public LayerNumber? GetLayerNumberForBodyPart(BodyPartIndex p_Category) =>
        m_CacheLayersReferencesBodyPart.GetValueOrDefault(p_Category);

    public LayerNumber? GetLayerNumberForEquipement(EquipmentVisualIndex p_Category) =>
        m_CacheLayersReferencesEquipement.GetValueOrDefault(p_Category);
}

namespace Tarvo.Client;

public sealed partial class ClientScriptableItem
{
    /// <summary>How the item looks when it is worn. It covers no category when the item does not show.</summary>
    public ClientEquipmentTemplate m_EquipmentTemplate = new();

    public EquipmentTexture GetEquipmentTextureForCategory(EquipmentVisualIndex p_Category) =>
        m_EquipmentTemplate.GetEquipmentTextureForCategory(p_Category);

    public IEnumerable<Wait> LoadEquipmentTextureForCategory(Component p_Host, EquipmentVisualIndex p_Category) =>
        m_EquipmentTemplate.LoadEquipmentTextureForCategory(p_Host, p_Category);

    public void IncrLoader() => m_EquipmentTemplate.IncrementalLoader();

    public void DesincrLoader() => m_EquipmentTemplate.DesincrementalLoader();
}

namespace Tarvo.Client;

// How an item looks.
public partial struct Item
{
    public readonly ClientScriptableItem? ClientTemplate =>
        m_ItemVisualId < 0 ? null : ClientScriptableItem.GetClientScriptableItem((ushort)m_ItemVisualId);

    public readonly Sprite? icon
    {
        get
        {
            if (ClientTemplate is { } template)
                return template.m_Icon;

            Log.Info($"<---- NO CLIENTTEMPLATE FOR ITEM {m_Id} ---->");
            return null;
        }
    }

    /// <summary>Ends when the sprites of that layer are loaded; at once for an item without a template.</summary>
    public readonly IEnumerable<Wait> LoadEquipmentTextureForCategory(Component p_Host, EquipmentVisualIndex p_Category) =>
        ClientTemplate?.LoadEquipmentTextureForCategory(p_Host, p_Category) ?? [];
}

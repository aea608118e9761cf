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
            {
                return template.m_Icon;
            }

            Log.Info($"<---- NO CLIENTTEMPLATE FOR ITEM {m_Id} ---->");
            return null;
        }
    }

    /// <summary>Loads the sprite sheets that the item shows in one category. Without a template it ends at once.</summary>
    public readonly IEnumerable<Wait> LoadEquipmentTextureForCategory(Component p_Host, EquipmentVisualIndex p_Category) =>
        ClientTemplate?.LoadEquipmentTextureForCategory(p_Host, p_Category) ?? [];
}

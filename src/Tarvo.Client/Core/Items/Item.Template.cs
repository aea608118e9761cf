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
}

/*
 * Hands the server's vendor messages to the shop and tailor windows, and drops them while the
 * window does not exist.
 */
namespace Tarvo.Client;

// What the server tells the windows of vendors: the shop and the tailor.
public partial class Player
{
    partial void TargetSendShop(NetConnection? p_Conn, ushort p_ShopID,
        uint p_ShoperNetID, ItemShop[] p_Shop, ItemShop[] p_Sell) =>
        UIUtils.m_UIShop?.Show(p_ShopID, p_ShoperNetID, p_Shop, p_Sell);

    partial void TargetUpdateSale(NetConnection? p_Conn, ItemShop[] p_Sale) => UIUtils.m_UIShop?.UpdateSellItems(p_Sale);

    partial void TargetSendTransmo(NetConnection? p_Conn, GenericVisualEquipment[] p_Gallery, uint p_ShoperNetID) =>
        UIUtils.m_UITransmo?.Show(p_Gallery, p_ShoperNetID);

    partial void TargetUpdateTransmo(NetConnection? p_Conn, VisualEquipment[] p_Items, bool p_Testing)
    {
        // While testing, the list of looks on the player keeps its former content; otherwise a new
        // collection replaces it. The available looks are refreshed in both cases.
        if (!p_Testing)
        {
            UIUtils.m_UITransmo?.m_VisuaItemsOnPlayer = [.. p_Items];
        }

        UIUtils.m_UITransmo?.UpdateVisualtemsAvailable();
    }
}

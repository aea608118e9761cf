namespace Tarvo.Client;

// What the server tells the windows of vendors and of trades.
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
        if (!p_Testing)
        {
            UIUtils.m_UITransmo?.m_VisuaItemsOnPlayer = [.. p_Items];
        }

        UIUtils.m_UITransmo?.UpdateVisualtemsAvailable();
    }

    partial void TargetTradeInvite(NetConnection? p_Conn, uint p_PlayerNetID) => UIUtils.m_UITradeInvite?.Show(p_PlayerNetID);

    partial void TargetCancelTradeInvite(NetConnection? p_Conn) => UIUtils.m_UITradeInvite?.Hide();

    partial void TargetTradeSync(NetConnection? p_Conn, TradeDatas p_TradeDatas) => UIUtils.m_UITrade?.SetTrade(p_TradeDatas);

    partial void TargetFinishTrade(NetConnection? p_Conn, TradeDatas p_TradeDatas) =>
        UIUtils.m_UITrade?.ShowPanelFinish(p_TradeDatas);

    partial void TargetCancelTrade(NetConnection? p_Conn) => UIUtils.m_UITrade?.Hide();
}

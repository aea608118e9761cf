namespace Tarvo.Client;

/// <summary>The bag tab of the full menu: the equipment, the bag or the deliveries, and the details of the selected item.</summary>
public sealed partial class UIBag : UIView, IFullMenuInterface
{
    public void Show()
    {
        Visible = true;
        ShowBag();
    }

    public void ShowBag() => ShowPage(p_Delivery: false);

    public void ShowDelivery() => ShowPage(p_Delivery: true);

    public void Hide()
    {
        m_ItemInformation.CloseButton();
        UIUtils.m_UIHoverItemDetails?.Hide();
        UIUtils.m_UIClickItemDetails?.Hide();
        UIUtils.m_UIItemAction?.Hide();
        Visible = false;
    }

    protected override void Update()
    {
        m_NoSelection.Visible = !m_ItemInformation.Visible;
        m_DeliveriesWait.Visible = Utils.ClientLocalPlayer() is { m_Delivery.Count: > 0 };
    }

    private void ShowPage(bool p_Delivery)
    {
        (m_BagPlugin.Visible, m_DeliveryPlugin.Visible) = (!p_Delivery, p_Delivery);
        m_BagTab.Selected(!p_Delivery);
        m_DeliveryTab.Selected(p_Delivery);
        UIUtils.m_UIItemAction?.Hide();
    }
}

namespace Tarvo.Client;

/// <summary>
/// The bag tab of the full menu: the equipment, the bag or the deliveries, and the details of the selected item.
/// </summary>
public sealed partial class UIBag : UIView, IFullMenuInterface
{
    private Routine? m_ClosingItemBar;

    public UIItembar m_ItemBar => m_UIOpenItemBar.m_ItemBar;

    public void Show()
    {
        Visible = true;
        m_ItemBar.EnableDragandDrop();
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
        m_ClosingItemBar?.Stop();
        Visible = false;
        m_UIOpenItemBar.SetParentCamera();
        m_ItemBar.Visible = true;
    }

    /// <summary>Fetches the item bar from the HUD, to receive what is being dragged.</summary>
    public void OpenItemBar()
    {
        if (TutoNewPlayer.m_InProgress && !TutoNewPlayer.m_ItemBarEnable)
        {
            return;
        }
        m_ClosingItemBar?.Stop();
        m_UIOpenItemBar.OpenItemBar();
        m_UIOpenItemBar.SetParentForItemDrag();
    }

    /// <summary>Sends the item bar back after so many seconds, unless it is on its way already.</summary>
    public void CloseItemBar(float p_Wait)
    {
        if (IsRunning && m_ClosingItemBar is not { IsDone: false })
        {
            m_ClosingItemBar = Run(CloseItemBarAfter(p_Wait));
        }
    }

    protected override void Update()
    {
        m_SelectHint.Visible = !TutoNewPlayer.m_InProgress;
        m_DeliveriesWait.Visible = Utils.ClientLocalPlayer() is { m_Delivery.Count: > 0 };
        m_ItemBarHint.Visible = m_UIOpenItemBar.Visible && !m_ItemBar.Object.IsWithin(Object);
    }

    private IEnumerable<Wait> CloseItemBarAfter(float p_Wait)
    {
        if (p_Wait > 0)
        {
            yield return Wait.Seconds(p_Wait);

            // The player may have begun to drag one of the bar's own cells.
            yield return Wait.Until(static () => !Mouse.IsDown());
        }
        m_UIOpenItemBar.SetParentCamera();
        m_UIOpenItemBar.HideItemBar();
    }

    private void ShowPage(bool p_Delivery)
    {
        (m_BagPlugin.Visible, m_DeliveryPlugin.Visible) = (!p_Delivery, p_Delivery);
        m_BagTab.Selected(!p_Delivery);
        m_DeliveryTab.Selected(p_Delivery);
        UIUtils.m_UIItemAction?.Hide();
    }
}

/*
 * Runs the shop window. Show stores the two lists, draws a row for each line and opens the buy
 * tab; a click on a row, or ShowFirstItem, selects a line through ShowItemInformation, which
 * resets the amount. UpdateSellItems brings in a new sell list and decides whether the selection
 * can stay. The index of a line is the same in its array, in its grid and in the command that
 * sends a deal, so rows must not be skipped or reordered.
 */
namespace Tarvo.Client;

/// <summary>A vendor's shop: what it offers on one tab, what it would buy on the other. The server decides every deal.</summary>
public sealed partial class UIShop : UIView
{
    public int m_CurrentShop = -1;
    public ItemShop[] m_ItemsShop = [], m_ItemsSell = [];

    /// <summary>The index of the selected line on the open tab; -1 for none.</summary>
    public int m_SelectedSlot = -1;

    /// <summary>The selection may be kept after a deal, because no sell line has come or gone.</summary>
    public bool m_ItemStillExists = true;

    /// <summary>The buy tab is the open one.</summary>
    public bool m_IsShop => m_ShopGob.Visible;

    private ItemShop[] Lines => m_IsShop ? m_ItemsShop : m_ItemsSell;

    private ItemShop? Selected => Lines.HasIndex(m_SelectedSlot) ? Lines[m_SelectedSlot] : null;

    public void Show(ushort p_ShopID, uint p_VendorNetID, ItemShop[] p_Shop, ItemShop[] p_Sell)
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        m_CurrentShop = p_ShopID;
        m_PortraitPlayer.SetTarget(player);
        m_Vendor.Show(p_VendorNetID);
        m_Panel.Visible = true;
        UpdateShopBag(m_ItemsShop = p_Shop, m_ContentShop);
        UpdateShopBag(m_ItemsSell = p_Sell, m_ContentBuyer);
        ShowShop();
    }

    public void UpdateSellItems(ItemShop[] p_Sell)
    {
        // The selection and the amount are about to change, so the question would no longer be the one that was asked.
        HideAcceptPanel();
        // The lengths are compared before the old list is replaced. Selling a whole stack may turn
        // 6 lines into 5, so the index could point at another line; selling a part leaves 6.
        m_ItemStillExists = m_ItemsSell.Length == p_Sell.Length;
        UpdateShopBag(m_ItemsSell = p_Sell, m_ContentBuyer);
        if (m_Panel.Visible)
        {
            ShowFirstItem(p_AfterTransaction: true);
        }
    }

    public void ShowShop() => ShowTab(p_Shop: true);

    public void ShowSell() => ShowTab(p_Shop: false);

    public void Hide()
    {
        Deselect();
        HideAcceptPanel();
        (m_ItemStillExists, m_Panel.Visible) = (true, false);
        UIUtils.m_UIHoverItemDetails?.Hide();
        UIUtils.m_UIClickItemDetails?.Hide();
    }

    protected override void Update()
    {
        if (m_Panel.Visible && m_Vendor.IsOutOfReach())
        {
            Hide();
        }
    }

    private void ShowTab(bool p_Shop)
    {
        Deselect();
        HideAcceptPanel();
        (m_ShopGob.Visible, m_SellGob.Visible, m_ItemStillExists) = (p_Shop, !p_Shop, true);
        m_ShopTextButton.Selected(p_Shop);
        m_SellGobButton.Selected(!p_Shop);
        m_DealButton.Caption.Localised(p_Shop ? eClientStrings.BuyButtonShopMenu : eClientStrings.SellButtonShopMenu);
        // Lines follows m_ShopGob.Visible, so the shelves must be switched before ShowFirstItem
        // looks for a line.
        ShowFirstItem(p_AfterTransaction: false);
    }

    private void UpdateShopBag(ItemShop[] p_Lines, Widget p_Container)
    {
        UIUtils.BalancePrefabs(CreateRow, p_Lines.Length, p_Container);
        foreach (var (index, line) in p_Lines.Index())
        {
            var row = p_Container.Child<UIBagSlot>(index);
            row.Clean(index);
            // A line without a template keeps its cleaned row, with no listener set here, so that
            // later rows still match their index.
            if (line.m_Item.ClientTemplate is null)
            {
                continue;
            }

            (row.item, row.m_InventoryIndex) = (line.m_Item, index);
            row.ShowWear();
            row.m_PriceGob.Visible = line.m_Price.m_Prices is [_, ..];
            row.m_PriceText.Text = $"{line.GetPriceOfCurrency()}{line.m_ScriptableCurrency.m_Symbole}";
            var payment = row.m_PriceGob.Child<Image>(1);
            payment.Visible = (payment.Sprite = UIPriceTag.ItemIconOf(line.m_ScriptableCurrency)) != null;
            row.m_Button.Clicked.SetListener(() => ShowItemInformation(index));
        }
        // In Show the first call still sees the old sell list; the second call puts this right.
        m_NothingToSell.Visible = m_ItemsSell.Length == 0;
    }

    private void ShowFirstItem(bool p_AfterTransaction)
    {
        // A deal keeps the selection on the buy tab. On the sell tab it stays only while the
        // number of lines is unchanged.
        bool keeps = p_AfterTransaction && (m_IsShop || m_ItemStillExists);
        int index = keeps ? m_SelectedSlot : Array.FindIndex(Lines, static line => line.m_Item.m_Id != 0);
        // Id 0 marks an empty line. A kept index is tested again, as its line may be empty by now.
        if (Lines.AtOrDefault(index).m_Item.m_Id != 0)
        {
            ShowItemInformation(index);
        }
        else
        {
            Deselect();
        }
    }

    private void ShowItemInformation(int p_Index)
    {
        m_SelectedSlot = p_Index;
        m_UIItemInformationCache.Show(Lines[p_Index].m_Item, UIBagSlot.eInventoryType.OtherInventory);
        m_UIItemInformationCache.TakeMarker(
            (m_IsShop ? m_ContentShop : m_ContentBuyer).Child<UIBagSlot>(p_Index).m_SelectedIndicator);
        m_AmountScale.Visible = m_IsShop || Lines[p_Index].m_Item.m_Amount >= 2;
        SetAmount(1);
    }

    private void Deselect()
    {
        m_SelectedSlot = -1;
        m_UIItemInformationCache.Hide();
        m_AmountScale.Visible = false;
        // With -1 selected, this hides the total and disables the deal button.
        SetAmount(1);
    }
}

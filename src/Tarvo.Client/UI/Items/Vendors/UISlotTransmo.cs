/*
 * Shows one look as a row with its icon, name, price and buttons. UITransmo sets m_ItemID and
 * calls Show. Trying on sends the change at once, with the flag true and a price of 0. Buying goes
 * through the question of the parent window, which calls BuySkin when the player agrees.
 */
namespace Tarvo.Client;

/// <summary>One look of the gallery, to try on or to buy.</summary>
public sealed class UISlotTransmo : UIView
{
    /// <summary>The price of every look.</summary>
    public const uint m_RealCoins = 500;

    public int m_VisualID;

    /// <summary>The worn item that would take the look.</summary>
    public int m_ItemID;

    public Button m_ButtonTest = null!, m_ButtonBuy = null!;
    public Label m_ItemName = null!, m_Coins = null!;
    public Image m_ItemIcon = null!;
    public Widget m_GOCoins = null!, m_IconEquipped = null!;

    public void Show(GenericVisualEquipment p_Look, Player p_Player, bool p_Owned)
    {
        // Worn and owned differ: worn comes from what the player has on now, tried looks included,
        // while p_Owned is the caller's answer.
        bool worn = p_Player.m_VisualEquipmentItem.Exists(piece => piece.m_VisualId == p_Look.m_VisualId);
        (m_VisualID, m_ItemName.Text) = (p_Look.m_VisualId, p_Look.m_Name ?? "");
        m_ItemIcon.Sprite = ClientScriptableItem.GetClientScriptableItem((ushort)p_Look.m_VisualId)?.m_Icon;
        m_IconEquipped.Visible = p_Owned;
        m_ButtonBuy.Visible = m_GOCoins.Visible = !p_Owned;
        m_ButtonTest.Visible = !worn;
        m_Coins.Color = IsAffordable() ? Theme.Text : Theme.Bad;
        Body!.Background = worn ? Chrome.SelectedRow : Chrome.Row;
    }

    /// <summary>
    /// Without a local player the comparison of null with true gives false.
    /// </summary>
    public bool IsAffordable() => Utils.ClientLocalPlayer()?.HasEnoughtCurrency(eCurrency.CrystalCoin, m_RealCoins) == true;

    public void TestSkin() => Utils.ClientLocalPlayer()?.CallCmdChangeItemVisual(m_ItemID, m_VisualID, true, 0);

    public void OpenConfirmPanel()
    {
        var window = GetInParents<UITransmo>();
        // The window reads m_SelectedSlot in OpenConfirmPanel, so it is set first. Without such a
        // parent nothing happens.
        window?.m_SelectedSlot = this;
        window?.OpenConfirmPanel();
    }

    public void BuySkin()
    {
        // The coins are checked again, since they may have changed while the question was open. A
        // pass also means that there is a local player, on which the call below relies.
        if (!IsAffordable())
        {
            Log.Info("Trop pauvre");
            return;
        }
        Utils.ClientLocalPlayer()!.CallCmdChangeItemVisual(m_ItemID, m_VisualID, false, m_RealCoins);
    }

    // Each button keeps its place while it is hidden, so that a second click cannot land on the other.
    protected override Widget Build() =>
        Row(
            Stack(m_ItemIcon = Image()).On(Chrome.Slot).Pad(4).Size(56),
            m_ItemName = Label(Theme.Strong).Grow(),
            m_GOCoins = Row(m_Coins = Label($"{m_RealCoins}", Theme.Strong), Icon("currency/crystal_coin")).Gap(2),
            Place(m_ButtonTest = Button(eClientStrings.TryLook, TestSkin)),
            Place(
                m_ButtonBuy = Button(eClientStrings.BuyButtonShopMenu, OpenConfirmPanel).Primary(),
                m_IconEquipped = Row(Icon(Symbols.Check), Label(eClientStrings.LookOwned).OneLine())
                    .Gap(4).Packed(Packing.Center)))
        .On(Chrome.Row).Pad(6, 4);

    private static Widget Place(params Widget[] p_Children) => Stack(p_Children).Size(100, Theme.ControlHeight).At(Anchor.Center);
}

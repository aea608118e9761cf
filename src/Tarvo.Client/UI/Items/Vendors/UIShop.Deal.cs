/*
 * Sets how many of the selected line to trade, asks the player to confirm, and sends the deal. The
 * amount buttons and each new selection go through SetAmount, which refreshes the total and
 * decides whether the deal button can be pressed. ShowAcceptPanel relies on that button state, and
 * ConfirmPurchase sends the shop, the line and the amount as they stand then.
 */
namespace Tarvo.Client;

// How many of the selected line, for how much, and the question before the deal is sent.
public sealed partial class UIShop
{
    private const int MostAtOnce = 99;

    public ushort m_Amount = 1;

    private int StackSize => Selected?.m_Item.m_Amount ?? 1;

    /// <summary>
    /// Selling wraps round: with a stack of 5, plus goes from 4 to 5 and then to 1. Buying stops at
    /// 99.
    /// </summary>
    public void AddAmount() => SetAmount(m_IsShop || m_Amount < StackSize ? Math.Min(m_Amount + 1, MostAtOnce) : 1);

    /// <summary>
    /// From 1, minus jumps to the top: the whole stack, or what the player can pay for, so 1000
    /// coins at 30 each give 33.
    /// </summary>
    public void SubAmount() => SetAmount(m_Amount > 1 ? m_Amount - 1 : m_IsShop ? GetMaxAmount() : StackSize);

    /// <summary>How many of the selected line the player can pay for, up to the most that one deal takes.</summary>
    public int GetMaxAmount() =>
        Utils.ClientLocalPlayer() is not { } player || Selected is not { } line ? 0
        : line.GetPriceOfCurrency() == 0 ? MostAtOnce
        : (int)Math.Min(Means(player, line.m_ScriptableCurrency) / line.GetPriceOfCurrency(), MostAtOnce);

    public void SetAmount(int p_Amount)
    {
        // The lower bound is applied last, so a maximum of 0 still gives 1.
        m_Amount = (ushort)Math.Max(1, m_IsShop ? p_Amount : Math.Min(p_Amount, StackSize));
        m_AmountText.Text = $"x{m_Amount}";
        m_Total.Visible = m_DealButton.Interactable = false;
        if (Selected is { } line && Utils.ClientLocalPlayer() is { } player)
        {
            bool affordable = !m_IsShop || Means(player, line.m_ScriptableCurrency) >= TotalOf(line);
            SetPrice(line.m_ScriptableCurrency, line.GetPriceOfCurrency(), m_Amount);
            m_TotalPrice.m_Text.Color = affordable ? Theme.Accent : Theme.Bad;
            (m_Total.Visible, m_DealButton.Interactable) = (true, m_IsShop ? affordable : line.m_Item.sellable);
        }
    }

    public void SetPrice(ScriptableCurrency p_Currency, long p_UnitPrice, int p_Amount) =>
        m_TotalPrice.Show(p_Currency, p_UnitPrice * p_Amount);

    public void ShowAcceptPanel()
    {
        if (!m_DealButton.Interactable || Selected is not { } line)
        {
            return;
        }

        (m_AcceptPanel.Visible, m_TitleBuy.Visible, m_TitleSell.Visible) = (true, m_IsShop, !m_IsShop);
        m_SlotConfirm.Clean(-1);
        m_SlotConfirm.item = line.m_Item;
        m_SlotConfirm.SetAmount(1);
        (m_NameConfirm.Text, m_NameConfirm.Color) = (line.m_Item.m_Name.Text(), ItemQualities.ColorOf(line.m_Item.m_Quality));
        m_AmountConfirm.Text = $"x{m_Amount}";
        m_PriceConfirm.Show(line.m_ScriptableCurrency, TotalOf(line));
    }

    public void HideAcceptPanel() => m_AcceptPanel.Visible = false;

    public void ConfirmPurchase()
    {
        // Without a selection the slot is -1, which the cast to ushort would turn into 65535.
        if (Utils.ClientLocalPlayer() is not { } player || m_CurrentShop < 0 || Selected is null)
        {
            return;
        }

        // ShowFirstItem sets the amount back to 1, so the command has to go out before it.
        if (m_IsShop)
        {
            player.CallCmdShopConfirmPurpose((ushort)m_CurrentShop, (ushort)m_SelectedSlot, m_Amount);
        }
        else
        {
            player.CallCmdShopConfirmSell((ushort)m_CurrentShop, (ushort)m_SelectedSlot, m_Amount);
        }
        HideAcceptPanel();
        m_ItemStillExists = true;
        ShowFirstItem(p_AfterTransaction: true);
    }

    /// <summary>How much of that means of payment the player has.</summary>
    private static long Means(Player p_Player, ScriptableCurrency p_Currency) =>
        p_Currency.m_Type == eCurrencyType.Item
            ? p_Player.InventoryBagCountAmount(p_Currency.m_Value)
            : p_Player.GetCurrency((eCurrency)p_Currency.m_Value);

    /// <summary>
    /// The cast comes before the product: 50,000,000 times 99 is 4,950,000,000, which no 32-bit
    /// integer holds.
    /// </summary>
    private long TotalOf(ItemShop p_Line) => (long)p_Line.GetPriceOfCurrency() * m_Amount;
}

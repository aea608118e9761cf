/*
 * Serves hand-made shops to the window through a Duet and checks the amounts, the commands and the
 * moments when it closes. Open gives the player 100 coins and 5 fangs and sends shop 7, and Line
 * builds one ware with its price. The expected numbers all follow from that purse.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class ShopWindowTests
{
    private static readonly ScriptableCurrency Coins = new(eCurrency.CrystalCoin, " cc");

    private static UIShop Shop => UIUtils.m_UIShop!;

    [GameFact]
    public void The_amount_wraps_to_what_can_be_paid_and_the_button_follows()
    {
        using var duet = Open(p_Shop:
        [
            Line(ItemId.Apple, 1, 10), Line(ItemId.Bread, 1, 30), Line(ItemId.Roast, 1, 101), Line(ItemId.Herb, 1, 0),
            Line(ItemId.Ring, 1, 2, new(eCurrencyType.Item, (ushort)ItemId.Fang)),
        ]);
        // Each row gives the line, the largest amount, whether that can be paid, and whether one
        // more can. 100 coins buy 10 at 10 and 3 at 30. At 101 not even one can be paid, yet the
        // amount stays at 1. Free goods stop at 99, and 5 fangs buy 2 rings at 2 each.
        foreach (var (line, most, payable, oneMore) in new[]
        {
            (0, 10, true, false), (1, 3, true, false), (2, 1, false, false), (3, 99, true, true), (4, 2, true, false),
        })
        {
            // Minus at an amount of 1 wraps round to the largest amount.
            duet.Click(Shop.m_ContentShop.Child<UIBagSlot>(line).m_Button).Click(Symbols.Minus);
            // The line is part of the comparison only so that a failure names it.
            Assert.Equal((line, $"x{most}", payable), (line, Shop.m_AmountText.Text, Shop.m_DealButton.Interactable));
            duet.Click(Symbols.Plus);
            Assert.Equal((line, Math.Min(most + 1, 99), oneMore), (line, (int)Shop.m_Amount, Shop.m_DealButton.Interactable));
        }
    }

    [GameFact]
    public void New_sell_lines_close_the_question_and_never_leave_a_stale_selection()
    {
        ItemShop apples = Line(ItemId.Apple, 5, 1), sword = Line(ItemId.FineSword, 1, 40);
        using var duet = Open(p_Sell: [sword, apples]);
        duet.Click(Shop.m_SellGobButton).Click(Shop.m_ContentBuyer.Child<UIBagSlot>(1).m_Button).Click(Symbols.Minus);
        // The arguments are the shop, the index of the sell line and the amount; minus has wrapped
        // to the full stack of 5.
        Assert.Equal(["CmdShopConfirmSell(7, 1, 5)"], duet.CommandsOf(() => duet.Click(Shop.m_DealButton).Click("Yes")));

        duet.Serve(me => me.CallTargetUpdateSale(null, [sword, Line(ItemId.Apple, 3, 1)]));
        Assert.Equal((1, 1), (Shop.m_SelectedSlot, (int)Shop.m_Amount));

        duet.Click(Shop.m_DealButton).Serve(me => me.CallTargetUpdateSale(null, [sword]));
        Assert.Equal((false, 0), (Shop.m_AcceptPanel.Visible, Shop.m_SelectedSlot));

        duet.Serve(me => me.CallTargetUpdateSale(null, []));
        // The handlers are called directly, past the disabled button, and must cope with an empty
        // list.
        Assert.Empty(duet.CommandsOf(
            () => Array.ForEach([Shop.AddAmount, Shop.SubAmount, Shop.ConfirmPurchase], (Action act) => act())));
        Assert.True(duet.Sees("nothing to sell") && !Shop.m_DealButton.Interactable);
    }

    [GameFact]
    public void A_shop_closes_when_its_vendor_goes_and_one_without_a_vendor_stays_open()
    {
        using var duet = Open();
        var vendor = duet.AddMonster(new Vector2(0.5f, 0));
        uint id = vendor.NetId;
        duet.Serve(me => me.CallTargetSendShop(null, 7, id, [], []));
        Assert.True(Shop.m_Panel.Visible);
        // This vendor was in sight and goes, which closes the shop.
        duet.Serve(vendor, monster => Net.Server.Despawn(monster.Identity));
        duet.Until(() => !Shop.m_Panel.Visible);

        // No vendor is found for this id, so there is none whose going could close the shop.
        duet.Serve(me => me.CallTargetSendShop(null, 7, 9999, [], []));
        Assert.True(Shop.m_Panel.Visible);
    }

    private static Duet Open(ItemShop[]? p_Shop = null, ItemShop[]? p_Sell = null)
    {
        var duet = new Duet().WithBag(ItemId.Fang.Make(5));
        GameMenus.CloseTabs();
        duet.Serve(me => me.m_Currencies.AddRange([100, 0, 0, 0]));
        duet.Serve(me => me.CallTargetSendShop(null, 7, 0, p_Shop ?? [], p_Sell ?? []));
        return duet;
    }

    private static ItemShop Line(ItemId p_Item, int p_Amount, ushort p_Price, ScriptableCurrency? p_Payment = null) =>
        new(p_Item.Make(p_Amount), p_Payment ?? Coins) { m_Price = new() { m_Prices = [new(p_Payment ?? Coins, p_Price)] } };
}

/*
 * Plays the shop and the looks window through in a running world, from the talk with the vendor to
 * the state the server leaves behind. Clicks act on the client and the answer comes later, so a
 * step that depends on the server ends in Until before the next one starts. Widgets are looked up
 * by item at each use, through Ware and Look, because the lists change with each deal.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class ShopPlaythroughs
{
    private static UIShop Shop => UIUtils.m_UIShop!;

    private static UITransmo Looks => UIUtils.m_UITransmo!;

    [GameFact]
    public void A_player_buys_for_coins_items_and_honour_and_sells()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
        {
            // The fangs serve as payment and as goods, the letter is an item that cannot be sold,
            // and the honour pays the captain.
            me.Give(ItemId.Fang, 9);
            me.Give(ItemId.Letter);
            me.Earn(eCurrency.Honor, 25);
        });
        Visit(game, MonsterId.Merchant, "Browse the goods");
        game.Click(Symbols.Plus).Click(Symbols.Plus).CheckLayoutEverywhere(Shop).Picture("shop");
        game.Click(Shop.m_DealButton).CheckLayoutEverywhere(Shop.m_AcceptPanel).Picture("shop-confirm");
        // The amount starts at 1 and two clicks on plus make it 3. The bag then has three lines to
        // sell: fangs, letter and potions.
        game.Click("Yes").Until(() => Count(ItemId.HealthPotion) == 3 && Shop.m_ItemsSell.Length == 3);
        Assert.True(game.Sees("70 cc"));

        game.Click(Ware(ItemId.Amulet)).Picture("shop-barter");
        Deal(game).Until(() => Count(ItemId.Amulet) == 1 && Shop.m_ItemsSell.Length == 4);

        game.Click(Shop.m_SellGobButton).Click(Symbols.Plus).CheckLayoutEverywhere(Shop).Picture("shop-sell");
        // Plus raises the amount to 2, and 3 fangs remain, so 5 were left after the amulet was
        // paid for.
        Deal(game).Until(() => Shop.m_ItemsSell[0].m_Item.m_Amount == 3);
        // After a sale the amount is 1 again, and minus wraps from there to the whole stack of 3.
        // The fangs' line disappears and the selection falls on the letter.
        Deal(game.Click(Symbols.Minus)).Until(() => Shop.m_ItemsSell.Length == 3);
        Assert.Equal((0, 80u), (Count(ItemId.Fang), game.Player.GetCurrency(eCurrency.CrystalCoin)));
        Assert.False(Shop.m_DealButton.Interactable, "The letter, which is selected now, cannot be sold.");

        // Walking away from the vendor has to close the shop without a click.
        game.Walk(Key.DownArrow, 3);
        Assert.False(Shop.m_Panel.Visible);

        Visit(game, MonsterId.Captain, "Spend honour");
        Deal(game.Click(Ware(ItemId.IronCloak))).Until(() => Count(ItemId.IronCloak) == 1);
        // The cloak takes 20 of the 25 honour.
        Assert.Equal(5u, game.Player.GetCurrency(eCurrency.Honor));

        // The first press lets go of the target.
        game.Press(Key.Escape);
        game.Until(() => game.Player.target == null);
        game.Press(Key.Escape);
        Assert.False(Shop.m_Panel.Visible);

        int Count(ItemId p_Item) => game.Player.InventoryBagCountAmount((uint)p_Item);
    }

    [GameFact]
    public void A_look_that_is_bought_stays_and_one_that_is_tried_on_does_not()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
        {
            me.Wear(ItemId.LeatherCap);
            me.Wear(ItemId.LeatherJerkin);
            me.Earn(eCurrency.CrystalCoin, 899);
        });
        game.Talk(MonsterId.Tailor).Click("Try on looks").Until(() => Looks.Visible);
        game.Click(Look(ItemId.MageHat).m_ButtonTest).Until(() => Wears(ItemId.MageHat));
        game.Click(Look(ItemId.IronCuirass).m_ButtonTest).Until(() => Wears(ItemId.IronCuirass));
        // A look that is being worn offers no button to try it on. The hat is still worn here, as
        // the cuirass goes on another part of the body.
        Assert.False(Look(ItemId.MageHat).m_ButtonTest.Visible);
        game.CheckLayoutEverywhere(Looks).Picture("looks");

        game.Click(Look(ItemId.MageHat).m_ButtonBuy).Click("Yes").Until(() => Looks.m_GlobalCoins.Text == "499");
        Assert.True(Look(ItemId.MageHat).m_IconEquipped.Visible);

        game.Click(Looks.m_DropDown).Click("Sword");
        Assert.Equal(4, Looks.m_ListContent.ChildCount);
        game.Click(Look(ItemId.FireSword).m_ButtonBuy).CheckLayoutEverywhere(Looks.m_ConfirmPanel).Picture("looks-confirm");
        // The purchase of the sword does not go through: the coins are still 499 at the end. It
        // can be tried on all the same.
        game.Click("Yes").Click(Look(ItemId.FireSword).m_ButtonTest).Until(() => Wears(ItemId.FireSword));
        game.Click(Looks.m_DropDown).Click("Belt");
        Assert.True(game.Sees("No known appearance") && !game.Sees("Dawnfire"));

        // Closing the window takes off what was only tried on.
        game.Click(Symbols.Close).Until(() => !Wears(ItemId.FireSword));
        // The change of map shows that the server kept the hat and did not bring back the other
        // two.
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast)).UntilOnMap(MapId.Coast);
        Assert.Equal((true, false, false), (Wears(ItemId.MageHat), Wears(ItemId.IronCuirass), Wears(ItemId.FireSword)));
        Assert.Equal(499u, game.Player.GetCurrency(eCurrency.CrystalCoin));

        bool Wears(ItemId p_Look) => game.Player.m_VisualEquipmentItem.Exists(piece => piece.m_VisualId == (int)p_Look);
    }

    private static void Visit(Playthrough p_Game, MonsterId p_Vendor, string p_Row) =>
        p_Game.Talk(p_Vendor).Click(p_Row).Until(() => Shop.m_Panel.Visible);

    /// <summary>
    /// Does not wait for the server, so the caller has to follow it with an Until on the result.
    /// </summary>
    private static Playthrough Deal(Playthrough p_Game) => p_Game.Click(Shop.m_DealButton).Click("Yes");

    /// <summary>
    /// The slots stand in the order of m_ItemsShop, so the index of the line is also the index of
    /// the child.
    /// </summary>
    private static Widget Ware(ItemId p_Item) =>
        Shop.m_ContentShop.Child<UIBagSlot>(
            Array.FindIndex(Shop.m_ItemsShop, line => line.m_Item.m_Id == (ushort)p_Item)).m_Button;

    /// <summary>
    /// Searches only rows that are shown, and Single throws when the chosen category hides the
    /// look.
    /// </summary>
    private static UISlotTransmo Look(ItemId p_Look) =>
        WidgetFinder.Shown(Looks).OfType<UISlotTransmo>().Single(row => row.m_VisualID == (int)p_Look);
}

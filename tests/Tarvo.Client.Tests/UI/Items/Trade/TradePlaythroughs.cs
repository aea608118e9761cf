/*
 * Plays whole trades between the player, who uses the window, and a partner who acts through the
 * server's own trade object or is scripted. A trade runs through invitation, offers, lock by both
 * sides and confirmation by both sides, and the window shows each stage as the server reports it.
 * The tests check that goods and coins change hands at the end, or come back in full when the
 * trade is broken off. The cells used depend on the order in which Pack hands out its items.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class TradePlaythroughs
{
    /// <summary>
    /// The server counts slots from BeginBag, so this is the partner's first bag cell.
    /// </summary>
    private const int FirstCell = (int)InventoryPosition.BeginBag;

    private static UITrade Trade => UIUtils.m_UITrade!;

    [GameFact]
    public void Two_players_trade_through_lock_and_confirm()
    {
        using var game = Playthrough.InWorld(p_Prepare: Pack);
        var bob = game.AddPlayer("Bob", p_Prepare: me => me.Give(ItemId.FineBow));
        Invite(bob);
        game.Until(() => game.Sees("would like to trade"));
        game.CheckLayoutEverywhere(UIUtils.m_UITradeInvite).Picture("trade-invite");
        game.Click("Accept").Until(() => Trade.m_Panel.Visible);

        game.Drag(Cell(0), Mine(0)).Until(() => Mine(0).item.m_Amount == 5);
        game.Drag(Cell(1), Mine(1)).Until(() => Mine(1).item.m_Amount == 1);
        // Dragging an item off the table puts it into the chosen cell, not back where it came
        // from.
        game.Drag(Mine(1), Cell(7)).Until(() => Cell(7).item.m_Id == (ushort)ItemId.IronHelm);
        game.Drag(Mine(0), Mine(4)).Until(() => Mine(4).item.m_Amount == 5);
        // The button adds one to the typed 40, and the pause lets the new amount take effect.
        game.Fill("Amount", "40").Click(Symbols.Plus).Advance(0.3f);
        Assert.Equal("41", Trade.m_Player1.m_CrystalCoins.Text);

        bob.Does(me => me.Trade!.Offer(FirstCell, 0)).Does(me => me.Trade!.OfferCoins(7));
        game.Click(Trade.m_Player2.m_Slots[0]).CheckLayoutEverywhere(Trade.m_Panel).Picture("trade");

        game.Click("Lock").Until(() => game.Sees("Unlock"));
        // One lock freezes the player's own offers, but confirming becomes possible when both
        // sides have locked.
        Assert.False(Trade.m_ConfirmButton.Visible || Mine(4).m_DragAndDropable!.dragable);
        bob.Does(me => me.Trade!.Lock()).Does(me => me.Trade!.Confirm());
        game.Until(() => game.Sees("Trade confirmed"));
        game.CheckLayoutEverywhere(Trade.m_Panel).Picture("trade-locked");

        // Whoever unlocks takes the other's consent away.
        game.Click("Unlock").Until(() => !game.Sees("Trade confirmed"));
        // Bob does not lock again, so his lock has survived. His confirmation has not, and he
        // gives it once more below.
        game.Click("Lock").Until(() => Trade.m_ConfirmButton.Visible);
        game.Click("Confirm").Until(() => game.Sees("Waiting for the other"));
        bob.Does(me => me.Trade!.Confirm());
        game.Until(() => game.Sees("Trade completed") && game.Player.HasItem((ushort)ItemId.FineBow));
        game.CheckLayoutEverywhere(Trade.m_PanelFinish).Picture("trade-done");
        // Both start with 100 coins. The player gives 41 and receives 7, which leaves 66; Bob ends
        // with 100 - 7 + 41 = 134.
        Assert.Equal((66u, "7"), (game.Player.GetCurrency(eCurrency.CrystalCoin), Trade.m_FinishCrystalCoins.Text));
        Assert.Equal([5, 134], bob.Ask(me => new[] { me.Count(ItemId.HealthPotion), (int)me.Balance(eCurrency.CrystalCoin) }));

        game.Click("OK");
        Assert.False(UIUtils.m_UIFullMenu!.m_Panel.Visible);
    }

    [GameFact]
    public void A_trade_that_is_declined_cancelled_or_whose_partner_leaves_gives_everything_back()
    {
        using var game = Playthrough.InWorld(p_Prepare: Pack);
        var bob = game.AddPlayer("Bob");
        Invite(bob);
        game.Until(() => game.Sees("would like to trade"));
        game.Click("Decline").Advance(0.5f);
        Assert.False(Trade.m_Panel.Visible);

        // Had the refusal not reached the server, it would take no further invitation.
        foreach (Action end in new Action[] { () => game.Click("Cancel").Click("Yes"), bob.Leave })
        {
            Invite(bob);
            game.Until(() => game.Sees("would like to trade"));
            game.Click("Accept").Until(() => Trade.m_Panel.Visible);
            // Offered goods leave the purse and the bag at once. The player has 100 coins, so an
            // offer of 500 comes down to all of them.
            game.Drag(Cell(0), Mine(0)).Fill("Amount", "500").Until(() => Coins() == 0 && Potions() == 0);
            // Closing the menu tabs must not take the running trade off the screen.
            GameMenus.CloseTabs();
            Assert.True(Trade.m_Panel.Object.ActiveInScene);

            end();
            game.Until(() => Coins() == 100 && Potions() == 5 && !UIUtils.m_UIFullMenu!.m_Panel.Visible);
        }

        uint Coins() => game.Player.GetCurrency(eCurrency.CrystalCoin);
        int Potions() => game.Player.InventoryBagCountAmount((uint)ItemId.HealthPotion);
    }

    [GameFact]
    public void Someone_who_plays_alone_trades_with_a_scripted_friend()
    {
        using var game = Playthrough.InWorld(p_Prepare: Pack);
        game.OpenMenu("Friends").Click("Wren").Click("FriendGroupInvite").Until(() => Player.m_OnlinePlayers.Count == 2);
        game.Click("OK").Click(Symbols.Close).Advance(2);
        game.ClickOn(Player.m_OnlinePlayers[Regulars.Wren.Id]).Advance(0.5f);
        game.Click(Stage.Find<UITarget>()!.m_ButtonOpenMenu).Until(() => game.Sees("Offer a trade"));
        game.Click("Offer a trade").Until(() => Trade.m_Panel.Visible);

        // The home stone in cell 2 is refused, so the first place on the table stays free for the
        // helmet.
        game.Drag(Cell(2), Mine(0)).Until(() => game.Sees("cannot be traded"));
        game.Advance(2.5f);
        // The scripted friend answers the helmet with 8 coins of its own accord.
        game.Drag(Cell(1), Mine(0)).Until(() => Trade.m_Player2.m_CrystalCoins.Text == "8");
        game.Click("Lock").Until(() => Trade.m_ConfirmButton.Visible);
        game.Click("Confirm").Until(() => game.Player.HasItem((ushort)ItemId.Apple));
        // The 100 coins at the start and the friend's 8 make 108.
        Assert.Equal((108u, false),
            (game.Player.GetCurrency(eCurrency.CrystalCoin), game.Player.HasItem((ushort)ItemId.IronHelm)));
    }

    /// <summary>
    /// The order fixes the cells: potions in 0, helmet in 1, home stone in 2. The drags above rely
    /// on it.
    /// </summary>
    private static void Pack(Avatar p_Me)
    {
        p_Me.Give(ItemId.HealthPotion, 5);
        p_Me.Give(ItemId.IronHelm);
        p_Me.Give(ItemId.HomeStone);
    }

    /// <summary>
    /// Proposes a trade on the server from the companion to the first other avatar on its map,
    /// which is the player as long as just the two are there.
    /// </summary>
    private static void Invite(Companion p_Other) =>
        p_Other.Does(me => me.Map.Rule<TradeRule>().Propose(me, me.Map.Avatars.First(hero => hero != me).Player));

    /// <summary>
    /// The trade window has a bag list of its own, apart from that of the bag window.
    /// </summary>
    private static UIBagSlot Cell(int p_Index) => Trade.m_Bag.m_Content.Child<UIBagSlot>(p_Index);

    /// <summary>
    /// Player1 is the side of whoever sits at this client; the partner's offers are under Player2.
    /// </summary>
    private static UIBagSlot Mine(int p_Index) => Trade.m_Player1.m_Slots[p_Index];
}

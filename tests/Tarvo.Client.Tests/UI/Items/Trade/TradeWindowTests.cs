/*
 * Feeds the trade window and the invitation popup server calls through a Duet, and compares the
 * commands the client sends back. Trading opens a trade in which the local player's offer appears
 * under m_Player1 and the partner's under m_Player2. A test then serves changed copies of that
 * trade, or presses widgets, and reads the window. Commands get no answer unless a test serves a
 * new sync itself, so the window has to carry its own count between syncs.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class TradeWindowTests
{
    private static UITrade Trade => UIUtils.m_UITrade!;

    [GameFact]
    public void A_typed_amount_is_sent_as_typed_within_what_the_player_has_now()
    {
        // The most that can be offered is the balance plus what already lies in the trade, 100 +
        // 50 = 150. So 500 becomes 150 and -5 becomes 0. 9999999999 is more than a 32-bit number
        // holds, and must still end at 150 instead of being refused as unreadable.
        using var duet = Trading(p_Balance: 100, p_Offer: 50, out var trade);
        foreach (var (typed, sent) in new[] { ("500", 150), ("120", 120), ("-5", 0), ("9999999999", 150) })
        {
            Assert.Equal([$"CmdTradeChangeCC({sent})"], duet.CommandsOf(() => Trade.OnChangedCCAmount(typed)));
            Assert.Equal([$"CmdTradeChangeCC({sent})"], duet.CommandsOf(() => Trade.OnFinishedChangedCCAmount(typed)));
            // The field is corrected too, so the player reads the amount that was sent and not the
            // one typed.
            Assert.Equal($"{sent}", Trade.m_InputFiledCCAmount.Text);
        }

        duet.Serve(me => me.CallTargetCancelTrade(null));
        // The same trade is opened again with a larger balance. The limit has to be worked out
        // anew as 1000 + 50 = 1050; one kept from the first opening would stop at 150.
        duet.Serve(me => me.m_Currencies[0] = 1000);
        duet.Serve(me => me.CallTargetTradeSync(null, trade));
        // Only the last command counts, because the press sends CmdTradeAddCurrency before the
        // release sends the sum.
        Assert.Equal("CmdTradeChangeCC(1050)", Held(duet, Trade.m_ButtonCCAdd, 10)[^1]);
    }

    [GameFact]
    public void A_held_button_steps_ever_faster_and_sends_the_sum_when_let_go()
    {
        using var duet = Trading(p_Balance: 5, p_Offer: 95, out _);
        List<string> shown = [];
        // Samples the label at each step of the Duet. The value only rises or only falls during
        // one hold, so Distinct leaves the sequence of amounts.
        duet.Stepped += () => shown.Add(Trade.m_Player1.m_CrystalCoins.Text);
        Assert.Equal(["CmdTradeAddCurrency()", "CmdTradeChangeCC(100)"], Held(duet, Trade.m_ButtonCCAdd, 2));
        // The steps are 2 and then 3, which reaches the limit of 5 + 95 = 100.
        Assert.Equal(["95", "97", "100"], shown.Distinct());

        shown.Clear();
        Assert.Equal(["CmdTradeSubCurrency()", "CmdTradeChangeCC(0)"], Held(duet, Trade.m_ButtonCCSub, 4));
        // It starts from 100 although the last sync said 95, since the window goes on from its own
        // count. The steps grow as 2, 3, 4, 6, 8, 11, 15, 20 and 26; the last one is cut to the 5
        // that are left, so the offer stops at 0.
        Assert.Equal(["100", "98", "95", "91", "85", "77", "66", "51", "31", "5", "0"], shown.Distinct());

        // No answer has come, so the offer on show must not be sent after the click.
        Assert.Equal(["CmdTradeAddCurrency()"], Held(duet, Trade.m_ButtonCCAdd, 0));
    }

    [GameFact]
    public void Offers_of_any_length_are_shown_and_a_trade_of_strangers_is_not()
    {
        using var duet = Trading(p_Balance: 0, p_Offer: 0, out var trade);
        duet.Serve(me => me.CallTargetTradeSync(null,
            trade with { m_FirstTraderItems = [.. Enumerable.Repeat(ItemId.Ring.Make(), 40)] }));
        // The ninth slot has to exist and show its item, and the click opens the ring's details.
        duet.Click(Trade.m_Player2.m_Slots[8]);
        Assert.True(duet.Sees("Silver ring"));

        // A shorter offer has to empty the slots that the forty rings filled, and close the
        // details of a ring that is no longer there.
        duet.Serve(me => me.CallTargetTradeSync(null, trade with { m_FirstTraderItems = [ItemId.Apple.Make()] }));
        Assert.False(duet.Sees("Silver ring"));
        Assert.Single(Trade.m_Player2.m_Slots, slot => slot.item.m_Amount > 0);
        // Neither the partner's item nor an empty slot of one's own may be dragged into a command.
        Assert.Empty(duet.CommandsOf(() => duet.Drag(Trade.m_Player2.m_Slots[0], Trade.m_Player1.m_Slots[0])));
        Assert.Empty(duet.CommandsOf(() => duet.Drag(Trade.m_Player1.m_Slots[0], Trade.m_Player1.m_Slots[1])));

        // The first stray trade no longer names the local player, the second names a partner with
        // another id. The valid sync before each opens the window, so that there is something to
        // close.
        foreach (var stray in new[] { trade with { m_SecondTraderNetID = 9999 }, trade with { m_FirstTraderNetID = 9999 } })
        {
            duet.Serve(me => me.CallTargetTradeSync(null, trade));
            duet.Serve(me => me.CallTargetTradeSync(null, stray));
            Assert.False(Trade.m_Panel.Visible || UIUtils.m_UIFullMenu!.m_Panel.Visible);
        }
    }

    [GameFact]
    public void The_details_of_an_offered_item_close_when_the_partner_tampers_with_it()
    {
        using var duet = Trading(p_Balance: 0, p_Offer: 0, out var trade);
        Item potions = ItemId.HealthPotion.Make(5), helm = ItemId.IronHelm.Make();
        (int Slot, Item[] Then, bool Stays)[] cases =
        [
            (0, [potions, helm], true),
            (0, [ItemId.HealthPotion.Make(1), helm], false),
            (1, [potions, ItemId.IronHelm.Make(condition: 0)], false),
            (1, [potions], false),
        ];
        foreach (var (slot, then, stays) in cases)
        {
            // Puts the full offer back, because the case before may have left another one.
            duet.Serve(me => me.CallTargetTradeSync(null, trade with { m_FirstTraderItems = [potions, helm] }));
            duet.Click(Trade.m_Player2.m_Slots[slot]);
            duet.Serve(me => me.CallTargetTradeSync(null, trade with { m_FirstTraderItems = then }));
            Assert.Equal(stays, Trade.m_UIItemInformationCache.Visible);
        }
    }

    [GameFact]
    public void An_invitation_is_answered_once_and_needs_an_inviter_in_sight()
    {
        using var duet = new Duet().WithBag();
        var popup = UIUtils.m_UITradeInvite!.m_Panel;
        uint inviter = duet.AddPlayer(2, Vector2.UnitX).NetId;
        // The answer closes the popup, so each answer needs an invitation of its own.
        foreach (string answer in new[] { "Decline", "Accept" })
        {
            duet.Serve(me => me.CallTargetTradeInvite(null, inviter));
            Assert.Equal([$"CmdTradeRequest{answer}()"], duet.CommandsOf(() => duet.Click(answer)));
            Assert.False(popup.Visible);
        }

        duet.Serve(me => me.CallTargetTradeInvite(null, inviter));
        duet.Serve(me => me.CallTargetCancelTradeInvite(null));
        // The id is not that of the added player, so no inviter is found and the popup stays shut.
        duet.Serve(me => me.CallTargetTradeInvite(null, 9999));
        Assert.False(popup.Visible);
    }

    /// <summary>The local player is the second trader.</summary>
    private static Duet Trading(uint p_Balance, uint p_Offer, out TradeDatas p_Trade)
    {
        var duet = new Duet().WithBag();
        // The local copy is needed because a lambda cannot capture an out parameter.
        var trade = p_Trade = new()
        {
            m_FirstTraderNetID = duet.AddPlayer(2, new Vector2(1, 0)).NetId,
            m_FirstTraderState = eTradeState.Editing,
            m_SecondTraderNetID = duet.Me.NetId,
            m_SecondTraderState = eTradeState.Editing,
            m_SecondTraderCrystalCoins = p_Offer,
        };
        // The balance goes first, so that it is known when the sync opens the window. Index 0
        // holds the crystal coins.
        duet.Serve(me => me.m_Currencies.AddRange([p_Balance, 0, 0, 0]));
        duet.Serve(me => me.CallTargetTradeSync(null, trade));
        return duet;
    }

    /// <summary>
    /// Returns the commands sent from the press to the release, both included. With zero seconds it
    /// is a plain click.
    /// </summary>
    private static string[] Held(Duet p_Duet, Widget p_Button, float p_Seconds) => p_Duet.CommandsOf(() =>
    {
        p_Duet.Hover(p_Button).Hold(Key.Mouse0);
        p_Duet.Advance(p_Seconds);
        p_Duet.Release(Key.Mouse0);
    });
}

/*
 * Serves a gallery with a single hat to the looks window and checks which commands its buttons
 * cause. The server's part is played by hand: the test itself puts the hat on the player, takes it
 * off and reports it as owned.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class LooksWindowTests
{
    private const int Worn = 7;

    private static readonly GenericVisualEquipment[] Gallery =
        [new() { m_Type = eItemTypeFlags.EquipmentHead, m_VisualId = (int)ItemId.MageHat, m_Name = "Hat", m_ItemID = Worn }];

    [GameFact]
    public void A_look_is_owned_only_once_it_is_paid_for_and_is_taken_off_otherwise()
    {
        using var duet = new Duet().WithBag();
        GameMenus.CloseTabs();
        var hat = new VisualEquipment { m_ItemID = Worn, m_VisualId = (int)ItemId.MageHat };
        duet.Serve(me => me.m_Currencies.AddRange([499, 0, 0, 0]));
        duet.Serve(me => me.CallTargetSendTransmo(null, Gallery, 0));

        // The gallery comes again while the hat is only tried on.
        duet.Serve(me => me.m_VisualEquipmentItem.Add(hat));
        duet.Serve(me => me.CallTargetSendTransmo(null, Gallery, 0));
        // With 499 coins the player is one short of the 500 that the later purchase sends, so even
        // a confirmed purchase sends nothing.
        Assert.Empty(duet.CommandsOf(() => duet.Click("Buy").Click("Yes")));
        Assert.StartsWith("CmdResetVisualEquipment", duet.CommandsOf(() => duet.Click(Symbols.Close)).Single());

        duet.Serve(me => me.m_VisualEquipmentItem.Remove(hat));
        duet.Serve(me => me.m_Currencies[0] = 500);
        duet.Serve(me => me.CallTargetSendTransmo(null, Gallery, 0));
        Assert.Equal([$"CmdChangeItemVisual({Worn}, {hat.m_VisualId}, False, 500)"],
            duet.CommandsOf(() => duet.Click("Buy").Click("Yes")));
        duet.Serve(me => me.m_VisualEquipmentItem.Add(hat));
        // This update makes the worn hat an owned one. Closing then has nothing to reset, unlike
        // the close above.
        duet.Serve(me => me.CallTargetUpdateTransmo(null, [.. me.m_VisualEquipmentItem], false));
        Assert.Empty(duet.CommandsOf(() => duet.Click(Symbols.Close)));
    }
}

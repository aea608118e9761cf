/*
 * Checks the conversation window by showing it hand-built pages of options and clicking them, or
 * by having the server send pages to it. The tests compare the command sent, whether the window
 * stays open, and how linked pages, prices and icons appear. The window follows the player's
 * target or secondary target, so each test first sets up a partner. Malformed, empty and oversized
 * pages are given as well, and must neither send a command nor break the window.
 */
using static Tarvo.Client.NPCMenuButtons;
using static Tarvo.Client.Tests.QuestSamples;

namespace Tarvo.Client.Tests;

public sealed class DialogueTests
{
    /// <summary>
    /// Looked up on each use, because the window belongs to the interface that the running test has
    /// built.
    /// </summary>
    private static UIGossip Window => UIUtils.m_UIGossip!;

    [GameFact]
    public void Each_option_sends_its_command_and_closes_or_not_and_a_malformed_one_does_nothing()
    {
        using var duet = WithInterface();
        // Bob is made the target because the trade and friend options take no values of their own:
        // their commands name whoever is targeted.
        var bob = duet.AddPlayer(2, Vector2.UnitX);
        (bob.name, duet.Me.target) = ("Bob", bob);
        // Fifty is the border for the prices below: 50 is accepted and 51 refused. The teleport
        // price of 65537 would shrink to 1 if it were cut to 16 bits, and would then wrongly be
        // affordable.
        duet.Serve(me => me.m_Currencies.Add(50));
        // Seven values is the length the quest options need: the same array cut to six is among
        // the malformed cases.
        int[] rewards = [1, 2, 3, 4, 5, 6, 7];
        (NPCMenuButtons Type, int[]? Values, int[]? PageValues, string? Sent, bool StaysOpen)[] cases =
        [
            (InstancePVP, [30, 1], null, "CmdGossipSubscribInstance(30, 1)", true),
            (InstancePVE, [20, 2], null, "CmdGossipSubscribInstance(20, 2)", true),
            (SwapSkin, [4], null, "CmdGossipSwapSkin(4)", true),
            (QuestGiver, [9], rewards, "CmdGossipQuestAccept(9)", false),
            (OutOfInstance, null, null, "CmdGossipOutOfInstance()", true),
            (TradeInvitePlayer, null, null, $"CmdTradeRequestSend({bob.NetId})", false),
            (Shop, [3], null, "CmdGossipShop(3)", false),
            (Repairer, null, [50], "CmdGossipRepair()", true),
            (AddFriendPlayer, null, null, "CmdAddFriend(Bob)", false),
            (CreateGuild, null, [50], "CmdGossipCreateGuild()", true),
            (Teleport, null, [0, 11, -5, 6], "CmdGossipTeleport(11, -5, 6)", true),
            (Transmo, null, null, "CmdTransmoShow()", true),
            (Hairdresser, null, [50], null, true),

            // Too dear, free, or not allowed.
            (Repairer, null, [51], null, true), (Repairer, null, [0], null, true), (CreateGuild, null, [0], null, true),
            (Teleport, null, [65536 + 1, 11, 0, 0], null, true), (AddGuildPlayer, null, null, null, true),

            // Malformed.
            (InstancePVP, [30], null, null, true), (Shop, [], null, null, true), (QuestGiver, [9], rewards[..6], null, true),
            (QuestFinisher, null, rewards, null, true), (Teleport, null, [0, 11, 5], null, true),
            (Repairer, null, null, null, true),
            (GroupInvitePlayer, null, null, null, true), (SubGossip, null, null, null, true),
            ((NPCMenuButtons)99, [1], [1], null, true),
        ];
        foreach (var (type, values, pageValues, sent, staysOpen) in cases)
        {
            // The page is shown anew for each case, since the case before may have closed the
            // window.
            Window.Show([Page(Option(type, values)) with { m_Datas = pageValues }], 0);
            // Joining the commands turns "none" into an empty string, which matches a null Sent,
            // and makes a second, unexpected command fail the comparison.
            string commands = string.Concat(duet.CommandsOf(() => duet.Click(duet.Reach(Row(0).m_Button))));
            // The type is on both sides only so that a failure names its case.
            Assert.Equal((type, sent ?? "", staysOpen), (type, commands, Window.m_Panel.Visible));
        }
    }

    [GameFact]
    public void Pages_link_and_borrow_icons_and_a_price_is_shown_in_full()
    {
        using var duet = Talking();
        // Index 0 is a real link, to the first page; the helper's -1 stands for no link.
        var back = Option(CloseActualGossip) with { m_LinkingGossipIndex = 0, m_Text = Text("Back") };
        Window.Show(
        [
            Page(Option(SubGossip) with { m_LinkingGossipIndex = 1 }),
            Page(back, Option(Repairer), Option(Shop, [1])) with { m_Datas = [70000] },
        ], 0);
        // The first page's row leads to the second page and borrows an icon from there: the
        // repairer's, not that of the closing option or of the shop.
        Assert.Equal(Repairer, Assert.Single(Row(0).m_ListButtonsIcon, icon => icon.m_Icon.Visible).m_Option);

        // 70000 does not fit in 16 bits, where it would become 4464, so the full number proves
        // that the price is not cut on its way to the screen.
        Assert.Contains("70000CC", duet.Click("Row").Texts());
        Assert.Equal((true, false), (Row(0).m_Normal.Visible, Row(1).m_Button.Interactable));
        // The first page has no values, so the price must disappear with the page it belonged to.
        Assert.False(duet.Click("Back").Sees("CC"));
    }

    [GameFact]
    public void It_closes_out_of_reach_unless_the_options_are_open_and_survives_a_partner_who_leaves()
    {
        using var duet = Talking();
        var partner = duet.Me.target!;
        Window.Show([Page(Option(AddFriendPlayer))], 0);
        // The target is a monster, so there is no player to befriend and no command goes out.
        Assert.Empty(duet.CommandsOf(() => duet.Click("Row")));

        // The partner is removed while the options are open, which alone keeps the window up; it
        // closes a step after the user returns to the conversation.
        duet.Click("menu/options").Serve(partner, monster => Net.Server.Despawn(monster.Identity));
        Assert.True(Window.m_Panel.Visible);
        duet.CheckLayoutEverywhere(Window).Click("Back to the conversation").Step();
        Assert.False(Window.m_Panel.Visible);

        // An owner who is the secondary target keeps it open only with a gossip id.
        var owner = duet.AddMonster(Vector2.UnitY, eFaction.Ally);
        duet.Me.m_InteractableEntity = owner;
        // Zero counts as a gossip id, and only -1 means none, so a test for "greater than zero"
        // would wrongly close the window.
        foreach (int gossipId in new[] { -1, 0 })
        {
            owner.m_GossipId = gossipId;
            duet.Serve(me => me.CallTargetSendGossip(null, [Page() with { m_OwnerNetId = owner.NetId }]));
            Assert.Equal(gossipId == 0, Window.m_Panel.Visible);
        }
    }

    [GameFact]
    public void Empty_and_endless_pages_break_nothing()
    {
        using var duet = Talking();
        duet.Serve(me => me.CallTargetSendGossip(null, []));
        duet.Serve(me => me.CallTargetSendGossip(null, null!));
        // The start index 3 lies beyond the single page, so nothing may be shown.
        Window.Show([Page()], 3);
        Assert.False(Window.m_Panel.Visible);

        // A default page has null for its texts and arrays, unlike the empty list above, which has
        // no page at all.
        duet.Serve(me => me.CallTargetSendGossip(null, [default]));
        duet.Me.target!.name = Endless;
        var endless = Option(QuestGiver, [1]) with { m_Text = Text(Endless) };
        // The seven values satisfy the quest options' length rule, so the rows are really built,
        // while the first doubles as the largest possible price. The loot covers a group id of -1,
        // groups without items and one with 40 blank items.
        Window.Show([Page([Option(CreateGuild), .. Enumerable.Repeat(endless, 5)]) with
        {
            m_GossipText = Text(Endless),
            m_Datas = [int.MaxValue, 0, -1, 0, 0, 0, 0],
            m_ItemsLoot = [new() { m_GroupID = -1 }, new() { m_GroupID = 2 }, new() { m_GroupID = 3, m_Items = new Item[40] }],
        }], 0);
        duet.CheckHolds(Window);
    }

    /// <summary>
    /// The allied monster is targeted before any page is shown, as the window closes without a
    /// partner. The caller disposes the returned duet.
    /// </summary>
    private static Duet Talking()
    {
        var duet = WithInterface();
        duet.Me.target = duet.AddMonster(Vector2.UnitX, eFaction.Ally);
        return duet;
    }

    private static UINpcButtonSlotGeneral Row(int p_Index) => Window.m_ContentOptions.Child<UINpcButtonSlotGeneral>(p_Index);

    /// <summary>
    /// The page's values stay null unless the caller adds them using "with".
    /// </summary>
    private static GeneralGossipBuild Page(params GossipButtonOption[] p_Options) =>
        new() { m_GossipText = Text("Hello"), m_GossipButtonOptions = p_Options };

    /// <summary>
    /// The link must be set to -1 explicitly: left at its default of 0, each option would point to
    /// the first page.
    /// </summary>
    private static GossipButtonOption Option(NPCMenuButtons p_Type, int[]? p_Values = null) =>
        new() { m_Type = p_Type, m_Text = Text("Row"), m_Datas = p_Values, m_LinkingGossipIndex = -1 };
}

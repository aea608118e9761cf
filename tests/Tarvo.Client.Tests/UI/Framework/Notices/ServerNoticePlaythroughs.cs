/*
 * Plays through moments in which a server makes something appear on the client: a villager's
 * thanks, a level text, account notices, a dungeon briefing, a battle banner and the lobby's ping.
 * A test usually changes state on the server or acts as the player, waits with Until for the
 * client to show it, and then checks the result. Where something must not appear there is nothing
 * to wait for, so a fixed time is let pass instead.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>What the servers tell a player of their own accord, each where a player meets it.</summary>
public sealed class ServerNoticePlaythroughs
{
    [GameFact]
    public void A_villager_who_speaks_is_faced_and_thanks_and_what_can_be_picked_glitters()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
            me.Progress.QuestsDone.UnionWith([QuestBook.Welcome.Id]));
        var farmer = game.Nearest(MonsterId.Farmer);
        game.WarpTo(farmer.Object.Position + new Vector2(1.5f, -1.2f));
        // The farmer stands up and to the left of the hero, who is turned to the right here, so
        // the facing checked below can only come from the click.
        game.Player.m_Agent!.m_Direction = new Vector2(1, 0);
        game.ClickOn(farmer).Until(() => UIUtils.m_UIGossip!.Visible);
        Vector2 towards = Vector2.Normalize(farmer.Object.Position - game.Player.Object.Position);
        // Both are directions, so the distance between them measures the angle: 0.05 is about
        // three degrees.
        Assert.True(Vector2.Distance(towards, game.Player.m_Agent.m_Direction) < 0.05f);
        game.Advance(0.3f);
        game.Picture("facing-speaker");

        game.Click("Slime in the Turnips").Click("I'll do it").Slay(MonsterId.Slime, 5);
        game.Talk(MonsterId.Farmer).Click("Slime in the Turnips");
        game.WarpTo(farmer.Object.Position + new Vector2(1.5f, -0.5f));
        // Picks the first item of the first reward pack before the quest is completed.
        game.Click(UIUtils.m_UIGossip!.m_ContentItemsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(0).m_Button);
        game.Click("Complete quest").Until(() => AuraState(farmer) == "Thanks");
        game.Advance(0.5f);
        game.Picture("villager-thanks");
        // With the half second before, the thanks have two seconds to end.
        game.Advance(1.5f);
        Assert.Equal("None", AuraState(farmer));

        game.WarpTo(Places.Of((int)MapId.Vale)!.Finds.Last(spot => spot.Find == FindId.Herb).Position + new Vector2(1.5f, -0.5f));
        var herb = game.Nearest(FindId.Herb);
        game.Until(() => herb.m_Glitter!.Active);
        game.Picture("glitter");
        var loot = UILoot.m_Cache!;
        // Waits for both the loot window and the spent state, so that the glitter check below is
        // about a herb already picked but not yet emptied.
        game.ClickOn(herb).Until(() => loot.m_Panel.Visible && herb.m_ActualState == FindKind.SpentState);
        game.Advance(1);
        Assert.True(herb.m_Glitter!.Active);
        // Takes the first slot each time, as the rest move up when one is taken. The pause leaves
        // time for the slot to go; the loop ends only when no slot is left.
        while (loot.m_ContentOptions.ChildCount > 0)
        {
            game.Click(loot.m_ContentOptions.Child<UILootSlot>(0).m_Button);
            game.Advance(0.5f);
        }

        game.Advance(1);
        Assert.False(herb.m_Glitter.Active);
    }

    [GameFact]
    public void A_new_level_stays_on_screen_and_a_carry_across_the_map_passes_under_the_loading_screen()
    {
        using var game = Playthrough.InWorld(p_Prepare: me => me.Earn(eCurrency.CrystalCoin, 20));
        game.Advance(3);
        var line = UIUtils.m_UIInfoFloatingText!.m_Text;
        game.OnServer(me => me.GainExperience(200)).Until(() => line is { Visible: true, Text: "Level 2!" });
        // One second before the text's time is up it must still show; 1.5 seconds later, half a
        // second past the end, it must be gone.
        game.Advance(GrowthRule.LevelTextSeconds - 1);
        Assert.True(line.Visible);
        game.Picture("level-text");
        game.Advance(1.5f);
        Assert.False(line.Visible);

        var screen = UIUtils.m_LoadingScreen!.m_Panel;
        game.Talk(MonsterId.Wizard).Click("Travel to the Murky Fen").Click("Let's go!").Until(() => screen.Visible);
        game.Picture("carry-loading");
        // The wait for the screen to appear has to come first: waiting only for it to be hidden
        // could succeed before the journey had begun.
        game.Until(() => !screen.Visible);
        Assert.True(Vector2.Distance(new Vector2(130, 88), game.Player.Object.Position) < 2);
    }

    [GameFact]
    public void A_guest_hears_of_the_device_at_the_end_of_the_lessons_and_a_limited_account_may_not_trade()
    {
        using var game = Playthrough.InWorld(p_Prepare: me => me.Map.Rule<QuestRule>().Give(me, TutorialQuests.Departure));
        game.Talk(MonsterId.Elder).Click("The Wide World").Click("Complete quest");
        game.Until(() => UIUtils.m_UtilsLinks!.m_PanelGuestMode.Visible);
        game.CheckLayout().Picture("guest-mode");
        Assert.True(game.Sees("As a guest, your characters are tied to this device."));
        game.Click("OK").Until(() => !UIUtils.m_UtilsLinks!.m_PanelGuestMode.Visible);

        game.OnServer(me => me.Player.m_AdminLevel = eAdminLevel.Limited);
        var bob = game.AddPlayer("Bob", game.Player.Object.Position + new Vector2(1.5f, 0));
        // Bob's character is not there at once, and its NetId is needed for the request.
        game.Until(() => bob.Player != null);
        game.Player.CallCmdTradeRequestSend(bob.Player!.NetId);
        game.Until(() => UIUtils.m_UtilsLinks!.m_PanelLimitedMode.Visible);
        game.CheckLayout().Picture("limited-mode");
        // The notice takes the place of the trade: no trade window may have opened.
        Assert.False(UIUtils.m_UITrade!.m_Panel.Visible);

        // Nor is such a player asked.
        uint hero = game.Player.NetId;
        // This time the limited hero is the one being asked. Bob's request uses the number read
        // above, not the hero's own object.
        bob.Does(me => me.Player.CallCmdTradeRequestSend(hero));
        game.Advance(1);
        Assert.False(UIUtils.m_UITradeInvite!.m_Panel.Visible || UIUtils.m_UITrade.m_Panel.Visible);
    }

    [GameFact]
    public void The_dungeon_is_explained_to_a_newcomer_and_a_banner_starts_the_battle()
    {
        using var game = Playthrough.InWorld(MapId.Dungeon);
        game.Until(() => game.Sees("The Bog King rules at the bottom of this dungeon."));
        game.CheckLayout().Picture("dungeon-briefing");
        game.Click("OK");
        // Asked of the server, where the character's progress records that the briefing was given.
        Assert.True(game.Ask(me => me.Progress.WasBriefed));

        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Battleground)).UntilOnMap(MapId.Battleground);
        var banner = UIUtils.m_UITopIndicatorGeneric!;
        // Arriving on the battleground is not enough: the banner may come only once the match
        // state has changed to in progress.
        Assert.False(banner.m_Panel.Visible);
        game.Until(() => game.Player.m_BattleGroundTimer.m_State == BattleGroundState.InProgress);
        game.Until(() => banner.m_Panel.Visible);
        game.Picture("battle-banner");
        Assert.Equal("The battle is on: hold the rune circle!", banner.m_Text.Text);
    }

    [GameFact]
    public void The_lobby_pings_a_player_in_the_world_and_hears_the_answer()
    {
        using var game = Playthrough.InWorld();
        // One second more than the period, so at least one ping is due and its answer has time to
        // arrive.
        game.Advance((float)LobbyServer.PingPeriod + 1);
        // The sessions are read under the lobby's lock, and Single requires exactly one client
        // session.
        Assert.True(game.Lobby.Locked(() => game.Lobby.Sessions.OfType<ClientSession>().Single().LastPong > 0));
    }

    /// <summary>
    /// Names the current state of the animator's last layer, which is where the thanks are looked
    /// for.
    /// </summary>
    private static string AuraState(Entity p_Villager) =>
        p_Villager.animator!.StateName(p_Villager.animator.Graph!.Layers.Length - 1);
}

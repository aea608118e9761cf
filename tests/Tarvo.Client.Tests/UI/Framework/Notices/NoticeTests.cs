/*
 * Checks what notices and status panels show and for how long. Every test loads the interface;
 * most then feed a widget directly, through the player's fields or through a server call, move
 * time on with Advance and read the widgets or the texts on screen. The times add up within a
 * test, so changing one Advance shifts all the checks after it.
 */
namespace Tarvo.Client.Tests;

public sealed class NoticeTests
{
    [GameFact]
    public void Each_notice_keeps_its_own_time()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var (cards, line, area) = (Stage.Find<UIInfoBubble>()!, UIUtils.m_UIInfoFloatingText!, UIUtils.m_AreaIndicator!);
        cards.AddInfoBubble(eInfoBubbleType.Guild, "First card", "");
        line.AddMessage(new("First line", Theme.Bad), 4);
        area.EnterArea(1, "First area", 0, false, false);
        host.Advance(3);
        // Three seconds in, the area panel is caught partly transparent, so the second area
        // arrives during a fade.
        Assert.InRange(area.m_PanelEnter.Alpha, 0.1f, 0.9f);

        cards.AddInfoBubble((eInfoBubbleType)200, "Second card", "");
        line.AddMessage(new("Second line", Theme.Bad), 4);
        area.EnterArea(2, "Second area", 255, false, true);
        host.CheckLayout().Advance(2.4f);
        // The second area must be back at full strength, not carry on with the fade of the first.
        Assert.Equal(1, area.m_PanelEnter.Alpha);
        host.Advance(0.6f);
        // Six seconds in all: the first line's four seconds are over, while the second, added at
        // three, has one left. The filter keeps texts starting with F or S, so a leftover "First"
        // would show up here.
        Assert.Equal(["Second area", "Second card", "Second line"], host.Texts().Where(text => text[0] is 'F' or 'S').Order());

        host.Advance(3);
        // The entry panel is gone but a text with "area" is still seen, so the name also stands
        // outside that panel.
        Assert.Equal((false, false, false, true),
            (host.Sees("card"), host.Sees("line"), area.m_PanelEnter.Visible, host.Sees("area")));
    }

    [GameFact]
    public void Cards_that_the_stack_has_no_room_for_wait_and_then_get_their_whole_time()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var cards = Stage.Find<UIInfoBubble>()!;
        // Joins the last character of each card title, so "Card 1" to "Card 4" read "1234".
        // Numbers must stay below ten for this.
        string Shown() => string.Concat(host.Texts().Where(text => text.StartsWith("Card")).Select(text => text[^1]));
        for (int i = 1; i <= 6; i++)
        {
            cards.AddInfoBubble(eInfoBubbleType.Guild, $"Card {i}", "One line");
        }

        host.Advance(4);
        Assert.Equal("1234", Shown());
        host.Advance(5);
        // Nine seconds after all six were added, the last two still show although the first four
        // have gone: their time runs from when they appear, not from when they were added.
        Assert.Equal("56", Shown());
        host.Advance(3);
        Assert.Equal(0, cards.m_Content.ChildCount);
    }

    [GameFact]
    public void The_low_life_glow_deepens_as_health_falls_and_respawn_waits_for_the_server()
    {
        using var duet = new Duet();
        duet.LoadInterface();
        var glow = UIUtils.m_UILowLifeEffect!;
        // Each row gives health, maximum and the lowest and highest glow expected. 30 of 100
        // pulses between 0.35 and 0.6, 60 of 100 gives none, a maximum of zero gives none either,
        // and 0 of 100 stays at full.
        foreach (var (health, maximum, least, most) in
            new[] { (30, 100, 0.35f, 0.6f), (60, 100, 0, 0), (9, 0, 0, 0), (0, 100, 1, 1) })
        {
            (duet.Me.m_Health, duet.Me.m_MaxHealth) = (health, maximum);
            // Lets the glow settle on the new health before 90 frames are sampled for its
            // extremes.
            duet.Advance(5);
            var pulse = Enumerable.Range(0, 90).Select(_ => { duet.Step(); return glow.m_CurrentOppacity; }).ToList();
            Assert.Equal(least, pulse.Min(), 0.011f);
            Assert.Equal(most, pulse.Max(), 0.011f);
        }
        // The last row left the player at zero health, yet the button is missing until the
        // server's call below.
        Assert.False(duet.Sees("Respawn"));

        duet.Serve(me => me.CallTargetActivateRespawn(null));
        Assert.Equal(["CmdRespawn()"], duet.CommandsOf(() => duet.CheckLayoutEverywhere().Click("Respawn")));
        // Once used, the button stays away, even when health is back at zero.
        foreach (int health in new[] { 50, 0 })
        {
            duet.Me.m_Health = health;
            duet.Step();
            Assert.False(duet.Sees("Respawn"));
        }
    }

    [GameFact]
    public void The_battleground_panel_follows_the_match()
    {
        using var duet = new Duet();
        duet.LoadInterface();
        var panel = Stage.Find<UIBattleGround>()!;
        // Sets state and time together, then lists the visible labels of the panel followed by
        // those of its final score; the expected lists depend on that order.
        string[] At(BattleGroundState p_State, float p_Seconds)
        {
            duet.Me.m_BattleGroundTimer = new() { m_State = p_State, m_Timer = p_Seconds };
            duet.CheckLayoutEverywhere();
            return [.. WidgetFinder.Shown(panel).Concat(WidgetFinder.Shown(panel.m_PanelScoreFinal))
                .OfType<Label>().Select(label => label.Text)];
        }

        duet.Me.m_Party = new Party(8, true) { m_Members = [new() { m_ID = 1 }] };
        Assert.Equal(["Starts in 1:15"], At(BattleGroundState.Starting, 75));
        // Time below zero reads as 0 rather than as a negative figure.
        Assert.Equal(["Ends in 0"], At(BattleGroundState.InProgress, -3));
        Assert.Empty(At((BattleGroundState)77, 0));

        duet.Me.m_BattleGroundPoints = new() { m_Points = [3] };
        duet.Me.m_CurrentBGStats = new() { m_Type = BattleGroundType.DeathMatch, m_Kills = 2, m_Deaths = 1 };
        // Only one side's points were given, so the other reads 0. 645 seconds are ten minutes and
        // 45.
        Assert.Equal(["Ends in 10:45", "3 - 0", "Kills: 2\n Deaths: 1"], At(BattleGroundState.InProgress, 645));
        duet.Picture("battleground-score");
        Assert.Equal(["3 - 0", "The battle is over", "Leave"], At(BattleGroundState.KickProcess, 0));

        duet.Serve(me => me.CallTargetBattleGroundResult(null, false));
        duet.Serve(me => me.CallTargetHonorReward(null, 25));
        Assert.Contains("Defeat", At(BattleGroundState.KickProcess, 0));
        Assert.True(duet.Sees("25"));
        duet.Picture("battleground-result");
        Assert.Equal(["CmdBattleGroundLeave()"], duet.CommandsOf(() => duet.Click("Leave")));

        // The state is the same as before; taking the party away is enough to empty the panel.
        duet.Me.m_Party = default;
        Assert.Empty(At(BattleGroundState.KickProcess, 0));
    }

    [GameFact]
    public void A_second_honour_reward_stays_its_whole_time()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var popup = Stage.Find<UIHonorPopUp>()!;
        popup.Show(25);
        host.Advance(2);
        popup.Show(40);
        host.Advance(2);
        // Four seconds after the first reward and two after the second. By the check below a
        // reward lasts at most 3.5 seconds, so the first one's time would already have hidden the
        // popup.
        Assert.Equal((true, "40"), (popup.m_Panel.Visible, popup.m_Amount.Text));
        host.Advance(1.5f);
        Assert.False(popup.m_Panel.Visible);
    }

    [GameFact]
    public void The_status_readings_settle_on_what_is_measured()
    {
        using var duet = new Duet { Battery = 0.1f };
        duet.LoadInterface();
        duet.Advance(10);
        Assert.True(duet.Sees("30fps"));
        Assert.True(Stage.Find<UIBattery>()!.m_BatteryWarning.Visible);
        // 0.0849 seconds are 84.9 ms; half of that is 42.45, shown as 42.
        Assert.Equal("42ms", UIPing.TextOf(0.0849));
    }
}

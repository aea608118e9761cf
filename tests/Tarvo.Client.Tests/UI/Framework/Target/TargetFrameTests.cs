/*
 * Tests the frame that describes the current target: its visibility, elite marks, interaction
 * button, aura row and daily quest icon. Select sets the target on the client's player and lets
 * two frames pass, after which the frame has caught up. Changes to a monster's state go through
 * Serve and reach the client from the server. The button is judged by the commands it sends.
 */
namespace Tarvo.Client.Tests;

public sealed class TargetFrameTests
{
    private static UITarget Frame => Stage.Find<UITarget>()!;

    [GameFact]
    public void The_frame_describes_a_near_target_and_leaves_nothing_of_one_that_goes()
    {
        using var duet = WithInterface();
        // The two stand on either side of the frame's reach: at 33 a target is not described, at
        // 29 it is.
        var (far, elite) = (duet.AddMonster(new(33, 0)), duet.AddMonster(new(29, 0)));
        Select(duet, far);
        Assert.False(Frame.m_TopBars.m_Panel.Visible);

        // The ranks go up and down so that marks left over from the previous rank would be
        // counted. A rank of 100 is held to five marks and -4 to none.
        foreach (var (rank, icons) in new[] { (3, 3), (0, 0), (2, 2), (100, 5), (-4, 0) })
        {
            duet.Serve(elite, monster => monster.m_EliteLevel = (eEliteLevel)rank);
            Select(duet, elite);
            Assert.Equal(icons, WidgetFinder.Shown(Frame).Count(widget => widget is Image { Part: "mark/elite" }));
        }
        Assert.True(duet.Sees("1 / 0"));
        // The maximum health is 0 here, and the bar has to show 0 instead of the result of a
        // division by it.
        Assert.Equal((0, false, false),
            (Frame.m_TopBars.m_Health.Value, Frame.m_OptionalManaBar.Visible, Frame.m_ButtonOpenMenu.Visible));

        duet.Serve(elite, monster => Net.Server.Despawn(monster.Identity));
        duet.Step();
        Assert.False(Frame.m_TopBars.m_Panel.Visible);
        Assert.Null(Frame.m_TopBars.m_Target);
    }

    [GameFact]
    public void The_button_talks_within_reach_and_asks_for_a_corpse_s_loot()
    {
        using var duet = WithInterface();
        var (villager, stranger, corpse) = (duet.AddMonster(new(5, 0)), duet.AddPlayer(2, new(0, 1)), duet.AddMonster(new(1, 0)));
        string[] Tap(Entity p_Target) => duet.CommandsOf(() => Select(duet, p_Target).Click("Interact"));

        villager.m_GossipId = 1;
        Assert.Empty(Tap(villager));
        // At a distance of 5 the button sent nothing. The same villager one step away gets the
        // command, so distance alone made the difference.
        villager.m_Agent!.Warp(new(-1, 0), Vector2.UnitX);
        Assert.Equal([$"CmdSpeakToNPC({villager.NetId})"], Tap(villager));
        Assert.Equal(["CmdSpeakToPlayer()"], Tap(stranger));

        duet.Serve(corpse, monster => monster._state = EntityState.Dead);
        Assert.Equal([$"CmdMonsterDeadTarget({corpse.NetId})"], Tap(corpse));
        UILoot.m_Cache!.Show(corpse);
        // With the loot window already open on this corpse, the same button closes it instead of
        // asking again.
        Assert.Equal([$"CmdCloseLootWindow({corpse.NetId})"], Tap(corpse));

        Select(duet, duet.Me);
        Assert.False(Frame.m_ButtonOpenMenu.Visible);
    }

    [GameFact]
    public void Auras_with_a_look_show_up_to_thirty_and_follow_the_target_of_the_moment()
    {
        using var duet = WithInterface();
        // Spell 7 has a look for its effect 0 and none for its effect 1. Spell 8 is never
        // registered, which gives the list below its cases.
        SpellVisual.AddSpellVisualToSpell(new() { m_Id = 7, m_Effects = [new() { m_AuraUIVisual = [new()] }, new()] });
        var (first, second) = (duet.AddMonster(new(2, 0)), duet.AddMonster(new(3, 0)));
        var row = Frame.m_TopBars.m_SlotAuraContainer;
        Select(duet, first);

        float now = (float)Net.Time;
        first.m_AuraList.AddRange(
        [
            new() { m_SpellId = 7, m_DurationBegin = now, m_DurationEnd = now + 4 },
            new() { m_SpellId = 7, m_EffectIndex = 1 },
            new() { m_SpellId = 7, m_EffectIndex = 9 },
            new() { m_SpellId = 8 },
            new() { m_SpellId = 7 },
        ]);
        duet.Advance(1);
        // The first and the last aura remain. The others fall away because their effect has no
        // look, the index 9 lies beyond the two effects, or the spell is unknown.
        Assert.Equal(2, row.ChildCount);
        // One of four seconds has passed, so 0.75 is left. The other aura has no times set and is
        // drawn full.
        Assert.Equal(0.75f, row.Child<UIAuraSlot>(0).m_BackgroundColor.Fill, 0.03f);
        Assert.Equal(1, row.Child<UIAuraSlot>(1).m_BackgroundColor.Fill);

        first.m_AuraList.AddRange(Enumerable.Repeat(new Aura { m_SpellId = 7 }, 40));
        // There are 42 auras with a look now, and the row stops at 30. No frame is stepped in
        // between, so the row follows the list at once.
        Assert.Equal(30, row.ChildCount);
        Select(duet, second);
        Assert.Equal(0, row.ChildCount);
    }

    [GameFact]
    public void A_frame_s_daily_quest_icon_changes_docks_with_the_target_once_the_day_s_quests_are_there()
    {
        using var duet = WithInterface();
        var bars = Frame.m_TopBars;
        // The test supplies the icon and both docks itself, then checks which dock the icon is
        // moved to.
        var icon = bars.m_DailyquestIcon = View.Stack();
        (bars.m_WithTargetDock, bars.m_WithoutTargetDock) = (Frame.Append(View.Stack()), Frame.Append(View.Stack()));
        duet.Step();
        Assert.False(icon.Visible);

        duet.Me.m_DailyQuests.AddRange(new Quest[3]);
        duet.Step();
        Assert.Equal((true, bars.m_WithoutTargetDock), (icon.Visible, icon.Container));
        Select(duet, duet.AddMonster(new(2, 0)));
        Assert.Equal((bars.m_WithTargetDock, -20), (icon.Container, icon.Offset.X));
    }

    private static Duet WithInterface()
    {
        var duet = new Duet();
        duet.LoadInterface();
        return duet;
    }

    private static Duet Select(Duet p_Duet, Entity p_Target)
    {
        p_Duet.Me.target = p_Target;
        p_Duet.Step(2);
        return p_Duet;
    }
}

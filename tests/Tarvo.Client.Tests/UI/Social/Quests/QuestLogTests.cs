/*
 * Checks the quest log: which quest is selected, how progress and countdowns read, and what
 * abandoning sends. Open gives the player its quests first and then shows the menu. The tests
 * change the server's list while the window is open, because the selection must follow a quest
 * through updates and move on when that quest ends. The last test takes extreme quests through the
 * log, the map, the daily popup and the board.
 */
using static Tarvo.Client.eCharQuestFlags;
using static Tarvo.Client.Tests.QuestSamples;

namespace Tarvo.Client.Tests;

public sealed class QuestLogTests
{
    private static UIQuestsInProgress Window => UIUtils.m_QuestsPanel!;

    [GameFact]
    public void Abandon_drops_the_quest_that_is_shown_and_no_other()
    {
        Quest[] dailies = [Daily(7, "Finished", Completed), Daily(8, "Open")];
        using var duet = Open([Make(1, "First"), Make(2, "Second"), .. dailies]);
        // Clicking the finished daily does not change which quest is shown, so Abandon still
        // concerns quest 2.
        duet.Click("Second").Click("Finished").Click("Abandon");
        Assert.Equal(["CmdAbandonQuest(2)"], duet.CommandsOf(() => duet.Click("Yes")));

        // The quest goes while the question about it is open.
        duet.Click("Abandon").Serve(me => me.m_QuestsInProgress.RemoveAt(1));
        // Losing the quest must also close the question, or "Yes" would answer for a quest that is
        // gone.
        Assert.Equal(("First", false), (Window.m_TitleQuest.Text, duet.Sees("Abandon this quest?")));
        // A daily can be selected but not abandoned.
        Assert.False(duet.Click("Open").Sees("Abandon"));
    }

    [GameFact]
    public void The_selection_outlasts_progress_and_moves_on_when_its_quest_is_over()
    {
        Quest achievement = Make(3, "Medal") with { m_Flag = eQuestFlags.Achievement };
        using var duet = Open(
            Make(1, "First"), Make(2, "Second"), achievement,
            Daily(7, new string('a', 21), Completed), Daily(8, new string('b', 22), Completed), Daily(9, "Open"));
        // A daily's name of 21 letters is shown whole; one of 22 is cut to its first 14 and three
        // dots.
        Assert.Superset(new HashSet<string> { new('a', 21), new string('b', 14) + "...", "2/3" }, duet.Texts().ToHashSet());
        Assert.False(duet.Sees("Medal"));

        // The quest is replaced in its place under the same id, as progress from the server would
        // do, and must stay selected.
        duet.Click("Second")
            .Serve(me => me.m_QuestsInProgress[1] = Make(2, "Second", 3) with { m_TimeToComplete = Net.Time + 3690.9 });
        Assert.Equal(("About Second", "1", true), (Window.m_DescriptionQuest.Text, Window.m_QuestLevel.Text, duet.Sees("3/5")));
        // 3690.9 seconds are 1 hour, 1 minute and 30 seconds; the second value allows for the time
        // the update takes.
        Assert.Matches("^1:01:(29|30)$", Window.m_TimeToComplete.Text);

        // Past its end a timed quest says that it is late, and by how much.
        duet.Advance(12);
        duet.Serve(me => me.m_QuestsInProgress[1] = Make(2, "Second", 4) with { m_TimeToComplete = Net.Time - 10.5 });
        // Seconds are rounded down, also below zero, so 10.5 seconds late reads "-00:11"; the
        // range leaves a second on either side.
        Assert.Matches("^-00:1[0-2]$", Window.m_TimeToComplete.Text);

        // About the end, where a frame more or less of waiting for the server would move the text: the last second before it
        // reads "00:00", the first after it "-00:01".
        foreach (var (left, shown) in new[] { (0.8, "00:00"), (0.01, "00:00"), (-0.2, "-00:01"), (-1.2, "-00:02") })
            Assert.Equal((left, shown), (left, UIQuestsInProgress.CountdownText(UIQuestsInProgress.WholeSeconds(left))));

        duet.Click("Open")
            .Serve(me => me.CallTargetSendDailyQuests(null, [Daily(7, "A"), Daily(8, "B"), Daily(9, "Open", Completed)]));
        // The selected daily has just been completed, so the selection falls back to the first
        // quest.
        Assert.Equal("First", Window.m_TitleQuest.Text);
        Assert.True(duet.WithQuests(Daily(7, "A", Completed)).Sees("No quest in progress"));
        duet.CheckLayoutEverywhere(Window);
    }

    [GameFact]
    public void Empty_and_endless_quests_break_no_window()
    {
        // The time of 1e300 is far beyond any integer, so it tests the countdown as well as the
        // layout.
        Quest endless = Make(2, Endless)
            with
        { m_NameMainMonster = Endless, m_PortraitMainMonsterId = 9999, m_TimeToComplete = 1e300 };
        endless.Objectives[0].m_ObjectiveTitle = Text(Endless);
        // Only the id and flag are set, so the name, objectives and rewards keep their defaults.
        Quest bareDaily = new() { m_Id = 5, m_Flag = eQuestFlags.Daily };
        // After 13 letters the emoji takes two chars, so a cut at 14 would fall in its middle. The
        // thirty plain quests make the list longer than a short log would be.
        using var duet = Open(
        [
            endless, default, bareDaily, endless with { m_Id = 6, m_Flag = eQuestFlags.Daily },
            Daily(7, new string('x', 13) + "\U0001F600" + Endless), Daily(8, "Fourth"),
            bareDaily with { m_Id = 9, m_Flag = (eQuestFlags)3 },
            .. Enumerable.Range(20, 30).Select(id => Make(id, $"Quest {id}")),
        ]);
        duet.CheckHolds(Window).Click(Window.m_ContentQuestsList.Child<UIQuestSlot>(1).m_Button);
        duet.Click("Show on map").CheckHolds(UIUtils.m_UIMap).Click(Symbols.Close);
        UIUtils.m_UIDailyQuestPopup!.Show(Endless);
        duet.CheckHolds(UIUtils.m_UIDailyQuestPopup).Click("Details").CheckHolds(UIUtils.m_UIDailyQuestInterface);
    }

    /// <summary>
    /// The quests are in place before the menu opens, so the window builds its first selection from
    /// them.
    /// </summary>
    private static Duet Open(params Quest[] p_Quests)
    {
        var duet = WithInterface().WithQuests(p_Quests);
        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Quests);
        return duet;
    }
}

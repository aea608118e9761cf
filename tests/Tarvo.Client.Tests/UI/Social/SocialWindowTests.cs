/*
 * Feeds the guild, friends, party, queue and achievement windows with records made by hand,
 * through a Duet that loads the interface without a sandbox. Serve plays the server's part, and
 * the tests then read the texts and sizes of the widgets or the commands that clicks send. Values
 * out of range, missing names and endless texts are the point of these records, so don't tidy
 * them.
 */
using static Tarvo.Client.Tests.SocialSteps;

namespace Tarvo.Client.Tests;

/// <summary>What the windows make of records that the sandbox never sends.</summary>
public class SocialWindowTests
{
    /// <summary>
    /// The size tag is never closed and the letters have no space to break at, which makes it hard
    /// on both text size and wrapping.
    /// </summary>
    private static readonly string Endless = "<size=90>" + new string('W', 500);

    [GameFact]
    public void A_rank_is_sent_only_when_it_changes_in_every_language()
    {
        using var duet = new Duet();
        duet.LoadInterface();
        duet.Serve(me => me.CallTargetSendGuildUpdate(null,
        [
            new() { m_CharacterId = 2, m_Name = "Bob", m_Rank = eGuildRanks.Officer },
            new() { m_CharacterId = 1, m_Name = "Me", m_Rank = eGuildRanks.Master },
        ], "Owls", (byte)eGuildRanks.Master));
        var panel = UIUtils.m_UIGuildActionPannel!;
        foreach (var language in Enum.GetValues<Local>())
        {
            Utils.m_LanguageClient = language;
            RowOf("Bob").OpenGuildRankChangePanel();
            // Bob is an officer already, so confirming the panel as it opens must send no command.
            Assert.Empty(duet.CommandsOf(() => duet.Click("Validate")));
            RowOf("Bob").OpenGuildRankChangePanel();
            // The entry is clicked by its translated text, but the command carries the name of the
            // enum value, which is the same in every language.
            Assert.Equal(["CmdRankChange(Bob, Member)"],
                duet.CommandsOf(() => duet.Click(panel.m_DropDown).Click(eClientStrings.Member.Text()).Click("Validate")));
        }

        // A list that lacks the player's own entry gives no master's rights.
        duet.Serve(me => me.CallTargetSendGuildUpdate(null,
            [new() { m_CharacterId = 2, m_Name = "Bob", m_Rank = eGuildRanks.Officer }], "Owls", (byte)eGuildRanks.Master));
        Assert.False(RowOf("Bob").m_OpenGuildActionPanelButton.Interactable);
    }

    [GameFact]
    public void Missing_and_outsized_values_break_no_window()
    {
        using var duet = new Duet();
        duet.LoadInterface();
        // The first friend lacks a name and has a race and level of -1, the second has values far
        // too large. Both go straight into the static list.
        Player.m_FriendList[1] = new() { m_Race = -1, m_Level = -1 };
        Player.m_FriendList[2] = new() { m_Race = 99, m_Level = short.MaxValue, m_Name = Endless, m_Zone = Endless };
        UIUtils.m_UIFriendMenuMobile!.UpdateFriendList();
        var nobody = Rows<UIFriendSlot>(UIUtils.m_UIFriendMenuMobile.m_FrientContentList)[0];
        // A level of -1 shows as no text, and an unknown race hides its icon.
        Assert.Equal(("", 0), (nobody.m_LevelText.Text, nobody.m_RaceIcon.Alpha));

        duet.Serve(me =>
        {
            me.CallTargetSendGuildUpdate(null,
                [new() { m_Rank = (eGuildRanks)9 }, new() { m_CharacterId = 5, m_Name = Endless }], Endless, 7);
            me.m_Party = new() { m_Members = [new() { m_ID = 7, m_Race = 99 }, new() { m_ID = 8, m_Name = Endless }] };
            me.m_PartyInviteFromCharacterName = Endless;
        });
        // Entries of -1 are not counted, whatever else is in the list: two of these seven are -1,
        // which gives the 5/7 checked below.
        Stage.Find<UILFGBattleground>()!.UpdateSlots([1, -2, -1, -1, 0, 99, -99]);
        Stage.Find<UILFGDungeon>()!.UpdateSlots([]);
        Stage.Find<UILFGDungeon>()!.ShowInvite(20, eLFGType.Dungeon, 255, int.MaxValue);
        duet.Step();
        Assert.Equal("5/7", Stage.Find<UILFGBattleground>()!.m_TextNumber.Text);
        // The endless name must not widen the party display.
        Assert.Equal(300, Stage.Find<UIPartyHUD>()!.LaidSize.X);
        Assert.All(Stage.FindAll<UIDialog>(), dialog => Assert.True(dialog.LaidSize is { X: <= 470, Y: <= 300 }));

        // An answer from either ready check closes the dungeon's.
        Stage.Find<UILFGBattlegroundInvite>()!.Accept();
        Assert.False(Stage.Find<UILFGDungeonInvite>()!.m_Panel.Visible);
        foreach (var menu in new[] { eMenuType.Friends, eMenuType.Guild })
        {
            UIUtils.m_UIFullMenu!.ShowMenu(menu);
            // Rows must end within the screen's width of 1280 and stay low, even with an endless
            // name.
            Assert.All(Stage.FindAll<UIContactSlot>(), row => Assert.True(row.ScreenRect.MaxX < 1280 && row.LaidSize.Y < 60));
        }

        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Achievements);
        // No achievement has been served, and the total must still be a plain 0%.
        Assert.Equal("0%", UIUtils.m_AchievementsPanel!.m_Progress.Text);
    }

    /// <summary>
    /// Each objective counts for at most a whole: 30 of 10 and 0 of 10 give 50%. One of 0 counts as
    /// done, so 0 of 0 with 0 of 1 gives 50% too. 1 of 8 is 12.5, which rounds to the even 12.
    /// </summary>
    [GameFact]
    public void An_achievements_progress_is_the_mean_of_its_objectives_rounded_to_even()
    {
        using var duet = new Duet();
        duet.LoadInterface();
        ((int Done, int Of)[] Objectives, string Shown)[] cases =
        [
            ([(5, 10), (10, 10)], "75%"), ([(99, 100)], "100%"), ([(1, 8)], "12%"),
            ([(30, 10), (0, 10)], "50%"), ([(0, 0), (0, 1)], "50%"),
        ];
        // The quest put in front has no achievement flag. If the window listed it, the rows below
        // would all be shifted by one.
        duet.Serve(me => me.m_PlayerSyncToOwner.m_QuestsInProgress.AddRange(cases.Select((each, id) => new Quest
        {
            m_Id = (ushort)id,
            m_Flag = eQuestFlags.Achievement,
            m_ObjectifsProgress = [.. each.Objectives.Select(aim =>
                new QuestObjectiveProgress(0, default, eQuestObjectiveType.Dummy, aim.Of, 0) { m_ObjectiveProgress = aim.Done })],
        }).Prepend(new Quest { m_Id = 99 })));

        var window = UIUtils.m_AchievementsPanel!;
        window.Show();
        // Achievements fill the two columns in turn: case 3 is odd and so stands in the second
        // column, at row 3 / 2 = 1.
        Assert.All(cases.Index(), each => Assert.Equal(each.Item.Shown,
            (each.Index % 2 == 0 ? window.m_ContentAchievementsListCol1 : window.m_ContentAchievementsListCol2)
                .Child<UIQuestSlotAchievement>(each.Index / 2).m_PercentText.Text));
    }
}

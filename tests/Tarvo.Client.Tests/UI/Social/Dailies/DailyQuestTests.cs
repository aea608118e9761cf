/*
 * Drives the daily quest popup and the daily quest board through a Duet, which plays both the
 * server's part and the user's clicks. The popup test keeps hold of one row while the quest list
 * changes under it, so anything left over from the previous quest would show. The board test
 * closes and reopens the board for each set of quest states, and compares the texts and the
 * commands that a click sends.
 */
using static Tarvo.Client.eCharQuestFlags;
using static Tarvo.Client.Tests.QuestSamples;

namespace Tarvo.Client.Tests;

public sealed class DailyQuestTests
{
    [GameFact]
    public void A_row_of_the_popup_is_reset_whole()
    {
        Quest honour = Daily(7, "A", Completed) with { m_CurrenciesLoot = [new(eCurrency.Honor, 30)] };
        using var duet = WithInterface().WithQuests(Daily(6, "Z"), honour, Big(3));
        var popup = UIUtils.m_UIDailyQuestPopup!;
        popup.Show("Today");
        // The same row object is read for three different quests below, so every field has to be
        // overwritten on each change, even with an empty value.
        var row = popup.m_ContentQuestsListTransform.Child<UIDailyQuestAdditionalInfo>(1);
        Assert.Equal(("30hp", "Wolves 5/5"), (row.m_RewardText.Text, row.m_QuestDetails.Text));
        Assert.Equal(["CmdGossipCompleteQuest(7, , , False)"], duet.CommandsOf(() => duet.Click(row.m_Validation)));

        // The big reward quest now takes the second row at 1 of 3, hence "2 to go", and completing
        // it from the row sends nothing.
        duet.WithQuests(Daily(6, "Z"), Big(1));
        Assert.Empty(duet.CommandsOf(row.CompleteQuest));
        Assert.Equal((false, true), (duet.Sees("Claim reward"), duet.Sees("2 to go")));

        duet.WithQuests(Daily(6, "Z"), Daily(8, "Item"));
        Assert.Equal((true, "", true), (duet.Sees("Item"), row.m_RewardText.Text, row.m_IconObject.Visible));
        // Neither quest is Completed now, so showing the popup again must not bring up its panel.
        popup.Show("Today");
        Assert.False(popup.m_Panel.Visible);
    }

    [GameFact]
    public void The_board_shows_each_state_and_starts_afresh_on_a_new_day()
    {
        const eCharQuestFlags claimed = Completed | Rewarded;
        using var duet = WithInterface();
        var board = UIUtils.m_UIDailyQuestInterface!;
        // 96150 seconds are 26 hours, 42 minutes and 30 seconds; the board drops the seconds.
        duet.Serve(me => me.CallTargetSendRemainingTimeForDailyQuests(null, 26 * 3600 + 42 * 60 + 30));
        Open(claimed, Completed, None);
        Assert.Superset(new HashSet<string> { "26h42m", "2/3", "Complete 1 more to earn the big reward.", new('t', 25) },
            duet.Texts().ToHashSet());
        Assert.Equal(["CmdCompleteAndRewardDailyQuest(2, False)"], duet.CommandsOf(() => duet.Click("Claim reward")));

        // With all three claimed, the remaining button is the big reward's: it sends id 0 and
        // True, and closes the board.
        Open(claimed, claimed, claimed);
        Assert.Equal(["CmdCompleteAndRewardDailyQuest(0, True)"], duet.CommandsOf(() => duet.Click("Claim reward")));
        Assert.False(board.m_Panel.Visible);

        Open(claimed | BigRewarded, claimed | BigRewarded, claimed | BigRewarded);
        Assert.Equal((true, false), (duet.Sees("3/3"), duet.Sees("Claim reward")));
        Open(None, None, None);
        Assert.False(duet.Sees("Claimed"));

        void Open(params eCharQuestFlags[] p_States)
        {
            board.Close();
            // Ids start at 1, so none collides with the 0 sent for the big reward. The names have
            // 26 letters, and the board is expected to show 25.
            duet.WithQuests([.. p_States.Select((state, index) => Daily(index + 1, new string('t', 26), state))]);
            board.Show();
        }
    }

    private static Quest Big(int p_Progress) =>
        Make(9, "Big", p_Progress, 3) with { m_Flag = eQuestFlags.Daily | eQuestFlags.BigRewardDaily };
}

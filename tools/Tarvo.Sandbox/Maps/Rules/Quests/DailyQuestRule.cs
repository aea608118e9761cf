/*
 * Hands out the daily quests together with the big reward, itself a quest, and keeps the client's
 * list of them current. Update notices that the stored day is not today and renews them all;
 * Arrive only resends what was already given today. Progress on a daily is credited towards the
 * big reward, and Claim turns in either sort. After each of these steps Send gives the client the
 * new states.
 */
namespace Tarvo.Sandbox;

/// <summary>The three quests of the day, and the big reward for completing them all. They renew at midnight UTC.</summary>
public sealed class DailyQuestRule : MapRule
{
    /// <summary>
    /// Registering, renewing and claiming cover the big reward too, while Send lists only
    /// QuestBook.Dailies.
    /// </summary>
    private static readonly QuestKind[] All = [.. QuestBook.Dailies, QuestBook.BigReward];

    private static DateOnly Today => DateOnly.FromDateTime(Clock.UtcNow);

    /// <summary>The tutorial expects an empty log.</summary>
    private bool IsActive => Map.Kind != eServerType.Tutorial;

    private QuestRule Quests => Map.Rule<QuestRule>();

    public override void Start()
    {
        Array.ForEach(All, Quests.Add);
        Server.OnCmdGossipCompleteQuest((player, id, _, _, _) => Claim(player.Avatar, id));
        Server.OnCmdCompleteAndRewardDailyQuest((player, id, big) => Claim(player.Avatar, big ? QuestBook.BigReward.Id : id));
        Map.On<QuestProgressed>(progress =>
        {
            if (progress.Kind.Flags == eQuestFlags.Daily && progress.Avatar.Player.CanCompleteQuestClientSide(progress.Kind.Id))
            {
                // Reached once the daily can be completed, so the credit does not wait for it to
                // be turned in.
                Quests.Credit(progress.Avatar, eQuestObjectiveType.CompleteDailyQuest);
                Send(progress.Avatar);
            }
        });
    }

    public override void Arrive(Avatar avatar)
    {
        // If the day has changed, Update renews the quests and sends them, so yesterday's list is
        // not shown first.
        if (IsActive && avatar.Progress.DayOfDailies == Today)
        {
            Send(avatar);
        }
    }

    public override void Update()
    {
        foreach (Avatar avatar in Map.Arrived.Where(avatar => IsActive && avatar.Progress.DayOfDailies != Today))
        {
            // Setting the day keeps this to one renewal per character and day. A new character
            // holds the default date, which differs from today, and so gets its first quests here.
            avatar.Progress.DayOfDailies = Today;
            foreach (QuestKind kind in All)
            {
                // Both the done mark and the log entry go before the quest is given anew, so
                // unfinished quests of an earlier day start over as well.
                avatar.Progress.QuestsDone.Remove(kind.Id);
                QuestRule.Remove(avatar, kind.Id);
                Quests.Give(avatar, kind);
            }

            Send(avatar);
        }
    }

    private static void Send(Avatar avatar)
    {
        // Time until the next midnight UTC: at 22:30 it is an hour and a half, sent as 5400
        // seconds.
        TimeSpan left = Today.AddDays(1).ToDateTime(TimeOnly.MinValue) - Clock.UtcNow;
        avatar.Player.CallTargetSendRemainingTimeForDailyQuests(avatar.Connection, (int)left.TotalSeconds);
        avatar.Player.CallTargetSendDailyQuests(avatar.Connection,
            [.. QuestBook.Dailies.Select(kind => kind.Make(avatar) with { m_CharQuestFlag = StateOf(avatar, kind) })]);
    }

    private static eCharQuestFlags StateOf(Avatar avatar, QuestKind kind) =>
        (avatar.Player.CanCompleteQuestClientSide(kind.Id) ? eCharQuestFlags.Completed : 0)
        | (avatar.Progress.QuestsDone.Contains(kind.Id) ? eCharQuestFlags.Completed | eCharQuestFlags.Rewarded : 0)
        | (avatar.Progress.QuestsDone.Contains(QuestBook.BigReward.Id) ? eCharQuestFlags.BigRewarded : 0);

    private void Claim(Avatar avatar, uint id)
    {
        // Ids of other quests are ignored here, as are dailies that cannot be completed yet.
        if (Array.Find(All, kind => kind.Id == id) is { } daily && avatar.Player.CanCompleteQuestClientSide(daily.Id))
        {
            Quests.TurnIn(avatar, daily);
            Send(avatar);
        }
    }
}

public sealed partial class CharacterProgress
{
    /// <summary>The day whose daily quests the character was last given.</summary>
    public DateOnly DayOfDailies { get; set; }
}

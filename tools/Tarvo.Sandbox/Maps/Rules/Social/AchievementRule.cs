/*
 * Turns notices raised on the map into a count of deeds for each character, and shows those counts
 * as quest entries flagged as achievements. Start ties each notice to a deed, and Count raises the
 * number, redraws the entries that it advances and pays for those just completed. The counts in
 * Progress.Deeds are the lasting state; Load throws the entries away and builds them again from
 * the counts. On a tutorial map nothing is counted or shown.
 */
namespace Tarvo.Sandbox;

/// <summary>Counts a character's deeds, and shows the achievements that they add up to among its quests.</summary>
public sealed class AchievementRule : MapRule
{
    private static readonly GossipTextStructList Earned =
        new("Haut fait accompli", "Achievement earned", "Logro conseguido", "Conquista obtida");

    /// <summary>After the quests, which then keep the head of the list.</summary>
    public override int Order => 50;

    // The tutorial takes the first entry of the quest list for its own.
    private bool IsOpen => Map.Kind != eServerType.Tutorial;

    public override void Start()
    {
        Map.On<MonsterKilled>(kill =>
        {
            // A kill is one deed or the other: the king's death does not add to the ordinary
            // kills.
            Deed deed = kill.Camp.Monster == MonsterId.BogKing ? Deed.KingKill : Deed.Kill;
            Array.ForEach(kill.Credited, avatar => Count(avatar, deed));
        });
        Map.On<QuestTurnedIn>(notice => Count(notice.Avatar, Deed.Quest));
        Map.On<PartyJoined>(notice => Count(notice.Avatar, Deed.Party));
        Map.On<GuildJoined>(notice => Count(notice.Avatar, Deed.Guild));
        // A null deed stands for a notice that does not count, here an area that is no discovery,
        // and Count ignores it.
        Map.On<AreaEntered>(notice => Count(notice.Avatar, notice.IsDiscovery ? Deed.Discovery : null));
        Map.On<LevelReached>(notice => Count(notice.Avatar, notice.Track == eExperienceType.Normal ? Deed.Level : null));
        Map.On<Harvested>(notice => Count(notice.Avatar, notice.Find switch
        {
            FindId.Herb => Deed.Herb,
            FindId.Ore => Deed.Ore,
            FindId.Timber => Deed.Timber,
            _ => null,
        }));
        // A won battle counts twice, once as fought and once as won, so one victory advances both
        // aims of an achievement that asks for the two.
        Map.On<BattleEnded>(notice =>
        {
            Count(notice.Avatar, Deed.Battle);
            Count(notice.Avatar, notice.Won ? Deed.Victory : null);
        });
    }

    public override void Load(Avatar avatar)
    {
        // Old entries go first, one at a time until none is found, so that the rebuilt list holds
        // each achievement once and follows the current table.
        while (avatar.Quests.FindIndex(quest => quest.m_Flag.HasFlag(eQuestFlags.Achievement)) is >= 0 and var saved)
        {
            avatar.Quests.RemoveAt(saved);
        }

        avatar.Quests.AddRange(IsOpen ? Achievements.All.Select(achievement => Describe(achievement, avatar)) : []);
    }

    /// <summary>
    /// Progress is capped at the aim, so 12 kills show as 10 of 10, and a deed never done reads as
    /// 0.
    /// </summary>
    private static Quest Describe(Achievement achievement, Avatar avatar) => new()
    {
        m_Id = achievement.Id,
        m_Title = achievement.Title,
        m_Flag = eQuestFlags.Achievement,
        m_Data0 = achievement.Points,
        m_ObjectifsProgress = [.. achievement.Aims.Select((aim, index) =>
            new QuestObjectiveProgress((ushort)index, aim.Text, eQuestObjectiveType.Dummy, aim.Times, 0)
            {
                m_ObjectiveProgress = Math.Min(aim.Times, avatar.Progress.Deeds.GetValueOrDefault(aim.Deed)),
            })],
    };

    private void Count(Avatar avatar, Deed? done)
    {
        if (!IsOpen || done is not { } deed)
        {
            return;
        }

        // The new count is stored before Describe runs, because Describe reads it from there. A
        // first deed goes from a missing key to 1.
        int times = avatar.Progress.Deeds[deed] = avatar.Progress.Deeds.GetValueOrDefault(deed) + 1;
        // The deed that reaches the aim still passes, and later ones do not: with an aim of 10,
        // the tenth kill updates the entry and can pay, while the eleventh leaves it alone. This
        // keeps a finished achievement from paying again.
        bool IsAdvanced(Achievement achievement) => achievement.Aims.Any(aim => aim.Deed == deed && times <= aim.Times);
        foreach (Achievement achievement in Achievements.All.Where(IsAdvanced))
        {
            Quest quest = Describe(achievement, avatar);
            // The fresh entry is looked up by equality though its progress differs from the old
            // one's, so Quest equality must not depend on progress. Load must have added the
            // entry, since an index of -1 would fail here.
            avatar.Quests[avatar.Quests.IndexOf(quest)] = quest;
            if (quest.IsFulfilledClientSide(avatar.Player))
            {
                avatar.Earn(eCurrency.Achievement, achievement.Points);
                avatar.Announce(eInfoBubbleType.Achievement, Earned, achievement.Title);
            }
        }
    }
}

public sealed partial class CharacterProgress
{
    public Dictionary<Deed, int> Deeds { get; set; } = [];
}

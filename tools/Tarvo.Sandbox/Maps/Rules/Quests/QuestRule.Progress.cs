using static Tarvo.Client.eQuestObjectiveType;

namespace Tarvo.Sandbox;

/// <summary>Notice: an objective of one of the character's quests has a new count.</summary>
public sealed record QuestProgressed(Avatar Avatar, QuestKind Kind);

// What a character does, counted towards its objectives.
public sealed partial class QuestRule
{
    /// <summary>Counts one deed for every objective of that type and subject.</summary>
    public void Credit(Avatar avatar, eQuestObjectiveType type, int subject = 0) =>
        Recount(avatar, (goal, count) => goal.Type == type && goal.Subject == subject ? count + 1 : count);

    /// <summary>
    /// A quest of the character's needs nothing more than a word with this speaker, who finishes it: the speaker is marked
    /// as one to turn it in to before the word is said.
    /// </summary>
    public bool AwaitsWordWith(Avatar avatar, ushort speaker) => InProgress(avatar).Exists(entry =>
        (ushort)entry.Kind.Finisher == speaker && entry.Kind.Goals.Index().All(goal =>
            goal.Item is { Type: SpeackNpc } talk && talk.Subject == speaker
            || avatar.Quests[entry.Index].Objectives.AtOrDefault(goal.Index).m_ObjectiveProgress >= goal.Item.Amount));

    private void FollowDeeds()
    {
        Map.On<MonsterKilled>(kill => Array.ForEach(kill.Credited, avatar => Credit(avatar, KillTarget, (int)kill.Camp.Monster)));
        Map.On<SpokeTo>(talk => Credit(talk.Avatar, SpeackNpc, talk.SpeakerId));
        Map.On<AreaEntered>(visit => Credit(visit.Avatar, GoToSpecificPlace, visit.Area.Id));
        Map.On<Harvested>(harvest => Credit(harvest.Avatar, Dummy));
        Map.On<ItemsChanged>(change => CountItems(change.Avatar));
        Map.On<LootRolling>(AddQuestItems);
    }

    private void CountItems(Avatar avatar) =>
        Recount(avatar, (goal, count) => goal.Type == GatherItems ? avatar.Count((ItemId)goal.Subject) : count);

    private void AddQuestItems(LootRolling loot) => loot.Items.AddRange([..
        from entry in InProgress(loot.Avatar)
        from goal in entry.Kind.Goals
        let item = (ItemId)goal.Subject
        where goal.Type == GatherItems && goal.Source == (loot.Source as Monster)?.m_Id
        where loot.Avatar.Count(item) < goal.Amount && !loot.Items.Exists(dropped => dropped.m_Id == goal.Subject)
        select item.Make()]);

    private void Recount(Avatar avatar, Func<Goal, int, int> recount)
    {
        foreach (var (index, kind) in InProgress(avatar))
        {
            Quest quest = avatar.Quests[index];
            foreach (var (i, goal) in kind.Goals.Index().Take(quest.Objectives.Length))
            {
                int former = quest.Objectives[i].m_ObjectiveProgress, count = Math.Min(recount(goal, former), goal.Amount);
                if (count == former)
                {
                    continue;
                }

                quest.m_ObjectifsProgress = [.. quest.Objectives];
                quest.Objectives[i].m_ObjectiveProgress = count;
                avatar.Quests[index] = quest;
                Map.Raise(new QuestProgressed(avatar, kind));
                if (count > former)
                {
                    avatar.Float($"{avatar.Say(goal.Text)} {count}/{goal.Amount}", Avatar.GoodNews);
                }
            }
        }
    }
}

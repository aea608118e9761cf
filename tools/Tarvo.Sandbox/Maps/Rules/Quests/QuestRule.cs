namespace Tarvo.Sandbox;

/// <summary>Notice: the character has turned a quest in, and has its rewards.</summary>
public sealed record QuestTurnedIn(Avatar Avatar, QuestKind Kind);

/// <summary>Taking, abandoning and turning in quests. Other rules may <see cref="Add"/> their own when they start.</summary>
public sealed partial class QuestRule : MapRule
{
    private static readonly GossipTextStructList Accept = new("J'accepte", "I'll do it", "Acepto", "Eu aceito");
    private static readonly GossipTextStructList Finish =
        new("Terminer la quête", "Complete quest", "Completar misión", "Concluir missão");
    private static readonly GossipTextStructList Taken = new("Nouvelle quête", "New quest", "Nueva misión", "Nova missão");
    private static readonly GossipTextStructList Done =
        new("Quête terminée", "Quest completed", "Misión completada", "Missão concluída");
    private static readonly GossipTextStructList Failed = new("Temps écoulé", "Out of time", "Tiempo agotado", "Tempo esgotado");

    private readonly Dictionary<ushort, QuestKind> _kinds = [];

    public override void Start()
    {
        Array.ForEach(QuestBook.All, Add);
        Server.OnCmdAbandonQuest((player, id) =>
        {
            if (_kinds.GetValueOrDefault(id) is { Flags: eQuestFlags.Normal })
            {
                Remove(player.Avatar, id);
            }
        });
        Server.OnCmdGossipCompleteQuest((player, id, groups, choices, _) =>
        {
            if (player.Avatar.Offered(NPCMenuButtons.QuestFinisher, id) is not null)
            {
                TurnIn(player.Avatar, _kinds[id], groups, choices);
            }
        });
        FollowDeeds();

        // The name of a quest's monster goes in one language only, so it is written again in a new one.
        Server.OnCmdSendLanguage((player, _) => Rename(player.Avatar));
    }

    private void Rename(Avatar avatar)
    {
        for (int i = 0; i < avatar.Quests.Count; i++)
        {
            if (_kinds.GetValueOrDefault(avatar.Quests[i].m_Id) is { } kind)
            {
                avatar.Quests[i] = avatar.Quests[i] with { m_NameMainMonster = kind.Make(avatar).m_NameMainMonster };
            }
        }
    }

    /// <summary>A normal quest is offered by its giver; a daily one waits for someone to <see cref="Give"/> it.</summary>
    public void Add(QuestKind kind)
    {
        _kinds.Add(kind.Id, kind);
        if (kind.Flags == eQuestFlags.Normal)
        {
            Choice accept = new(NPCMenuButtons.QuestGiver, Accept, kind.Id) { Picked = avatar => Take(avatar, kind) };
            Choice giving = Topic(kind, kind.Story, accept);
            Choice finishing = Topic(kind, kind.Thanks, new(NPCMenuButtons.QuestFinisher, Finish, kind.Id));
            Map.Offer(kind.Giver, avatar => MayTake(avatar, kind) ? giving : null);
            Map.Offer(kind.Finisher, avatar => avatar.Player.CanCompleteQuestClientSide(kind.Id) ? finishing : null);
        }
    }

    /// <summary>The saved records have the places and the clock of another server, so only their progress is kept.</summary>
    public override void Load(Avatar avatar)
    {
        foreach (var (index, kind) in InProgress(avatar).AsEnumerable().Reverse())
        {
            Quest saved = avatar.Quests[index], fresh = kind.Make(avatar);
            for (int i = 0; i < fresh.Objectives.Length; i++)
            {
                fresh.Objectives[i].m_ObjectiveProgress = saved.Objectives.AtOrDefault(i).m_ObjectiveProgress;
            }

            avatar.Quests[index] = fresh;
            if (kind.Seconds > 0)
            {
                avatar.Quests.RemoveAt(index);
            }
        }
    }

    public override void Update()
    {
        foreach (Avatar avatar in Map.Avatars)
        {
            if (avatar.Quests.FindIndex(quest => quest.m_TimeToComplete > 0 && quest.m_TimeToComplete < Net.Time)
                is >= 0 and var late)
            {
                avatar.Announce(eInfoBubbleType.QuestAccept, Failed, avatar.Quests[late].m_Title);
                avatar.Quests.RemoveAt(late);
            }
        }
    }

    /// <summary>Puts the quest in the character's log, with no ceremony.</summary>
    public void Give(Avatar avatar, QuestKind kind)
    {
        avatar.Quests.Add(kind.Make(avatar) with { m_TimeToComplete = kind.Seconds > 0 ? Net.Time + kind.Seconds : 0 });
        CountItems(avatar);
    }

    /// <summary>Pays the rewards, if the quest is fulfilled. Of a pack that is not named, it gives the first item.</summary>
    public void TurnIn(Avatar avatar, QuestKind kind, byte[]? groups = null, byte[]? choices = null)
    {
        if (!avatar.Player.CanCompleteQuestClientSide(kind.Id))
        {
            return;
        }

        Remove(avatar, kind.Id);
        avatar.Progress.QuestsDone.Add(kind.Id);
        foreach (Goal goal in kind.Goals.Where(goal => goal.Type == eQuestObjectiveType.GatherItems))
        {
            avatar.Take((ItemId)goal.Subject, goal.Amount);
        }

        Array.ForEach(kind.Items, item => avatar.Give(item.Id, item.Amount));
        foreach (var (group, pack) in kind.Packs.Index())
        {
            int chosen = (choices ?? []).AtOrDefault(Array.IndexOf(groups ?? [], (byte)group));
            avatar.Give(pack[chosen < pack.Length ? chosen : 0]);
        }

        avatar.Earn(eCurrency.CrystalCoin, kind.Coins);
        avatar.Earn(eCurrency.Honor, kind.Honor);
        avatar.GainExperience(kind.Experience);
        avatar.Announce(eInfoBubbleType.QuestComplete, Done, kind.Title);
        avatar.Play(InterfaceSfxType.QuestCompleted);
        if (avatar.Speaker is Monster finisher && finisher.m_Id == (uint)kind.Finisher)
        {
            finisher.CallRpcTriggerAnimationOnAnimator(CreatureAnimations.ThanksTrigger);
        }

        Map.Raise(new QuestTurnedIn(avatar, kind));
    }

    internal static void Remove(Avatar avatar, ushort id)
    {
        if (avatar.Player.GetQuestIndexById(id) is >= 0 and var index)
        {
            avatar.Quests.RemoveAt(index);
        }
    }

    private static Choice Topic(QuestKind kind, GossipTextStructList text, Choice row) => Choice.Topic(kind.Title,
        new Page(text, row) { Values = [kind.Coins, kind.Honor, kind.Experience, 0, 0, 0, 0], Rewards = kind.Loot() });

    private static bool MayTake(Avatar avatar, QuestKind kind) =>
        !avatar.Player.HasQuestInProgress(kind.Id) && !avatar.Progress.QuestsDone.Contains(kind.Id)
        && (kind.After == 0 || avatar.Progress.QuestsDone.Contains(kind.After)) && kind.OfferedTo?.Invoke(avatar) != false;

    private void Take(Avatar avatar, QuestKind kind)
    {
        if (MayTake(avatar, kind))
        {
            Give(avatar, kind);
            avatar.Announce(eInfoBubbleType.QuestAccept, Taken, kind.Title);
            avatar.Play(InterfaceSfxType.QuestTake);
        }
    }

    /// <summary>The log also holds records that other rules keep, such as achievements.</summary>
    private List<(int Index, QuestKind Kind)> InProgress(Avatar avatar) =>
        [.. avatar.Quests.Index().Where(entry => _kinds.ContainsKey(entry.Item.m_Id))
            .Select(entry => (entry.Index, _kinds[entry.Item.m_Id]))];
}

public sealed partial class Avatar
{
    public SyncListQuest Quests => Sheet.m_QuestsInProgress;
}

public sealed partial class CharacterProgress
{
    /// <summary>The ids of the quests turned in. Those of the daily quests leave it when they renew.</summary>
    public HashSet<ushort> QuestsDone { get; set; } = [];
}

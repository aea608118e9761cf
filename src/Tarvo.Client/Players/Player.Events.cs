/*
 * Answers the questions that a state machine polls. Some remove a name from m_CmdEvents, so they
 * are true once per event; the rest only read the state, target, clock or current skill, and can
 * be asked again without effect.
 */
namespace Tarvo.Client;

// What a server's state machine asks of a player. Commands leave events; asking for an event takes it.
public partial class Player
{
    private const string RespawnEvent = "Respawn";
    private const string SprintEvent = "Sprint";
    private const string UnSprintEvent = "UnSprint";
    private const string CancelActionEvent = "CancelAction";
    private const string InterruptSpellEvent = "InterruptSpell";

    /// <summary>
    /// Being a set, it keeps one of each name: a request repeated before it is asked for counts
    /// once.
    /// </summary>
    public readonly HashSet<string> m_CmdEvents = [];

    /// <summary>The network time from which a dead player may respawn.</summary>
    [Transient] public float m_RespawnTimeEnd;

    public override void InterruptSpell() => m_CmdEvents.Add(InterruptSpellEvent);

    public bool EventInterruptSpell() => m_CmdEvents.Remove(InterruptSpellEvent);

    public bool EventRespawn() => m_CmdEvents.Remove(RespawnEvent);

    public bool EventSprint() => m_CmdEvents.Remove(SprintEvent);

    public bool EventUnSprint() => m_CmdEvents.Remove(UnSprintEvent);

    public bool EventCancelAction() => m_CmdEvents.Remove(CancelActionEvent);

    public bool EventRespawnTimeElapsed() => m_State == EntityState.Dead && m_RespawnTimeEnd <= (float)Net.Time;

    public bool EventTargetDisappeared() => target == null;

    /// <summary>
    /// False with no target, as the pattern fails on null.
    /// </summary>
    public bool EventTargetDied() => target is { m_Health: 0 };

    public bool EventSkillRequest() => m_Skills.HasIndex(m_CurrentSkill);

    /// <summary>
    /// False with no current skill, and false once m_ApplyDone is set, even with no time remaining.
    /// </summary>
    public bool EventSkillCanApply() => TryGetCurrentSkill(out Skill skill) && !skill.m_ApplyDone && skill.ApplyRemaining() == 0;

    public bool EventSkillFinished() => TryGetCurrentSkill(out Skill skill) && skill.CastTimeRemaining() == 0;
}

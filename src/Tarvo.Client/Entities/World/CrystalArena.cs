/*
 * Drives a gate and a crystal animator through a loop of timed states. OnFirstFrame schedules the
 * first StateStep; from then on StateStep chooses the next state, and Enter plays it and schedules
 * the StateStep after it. SpeedTick runs beside that loop while the crystal is up.
 */
namespace Tarvo.Client;

public enum Crystaltate
{
    GateClose = 0,
    OpenGate = 1,
    Crystal = 2,
    CrystalDown = 3,
    CloseGate = 4,
}

/// <summary>
/// The arena's show: every 45 seconds a gate opens and a crystal rises, spins and sinks. Each client runs its own.
/// </summary>
public sealed class CrystalArena : Component
{
    public Crystaltate m_CrystalState;
    public Animator m_GateAnimator = null!;
    public Animator m_CrystalAnimator = null!;
    public int m_NbTick;

    private Routine? m_SpeedTicks;

    protected override void OnFirstFrame()
    {
        if (!Utils.IsServer())
        {
            After(6, StateStep);
        }
    }

    private void StateStep()
    {
        // The case is the state being left. The waits add up to 1 + 30 + 4 + 10 = 45 seconds, and
        // a case that did not call Enter would end the loop.
        switch (m_CrystalState)
        {
            case Crystaltate.GateClose:
                Enter(Crystaltate.OpenGate, m_GateAnimator, "OpenGate", 1);
                break;
            case Crystaltate.OpenGate:
                m_NbTick = 0;
                m_SpeedTicks = Every(2, 1, SpeedTick);
                Enter(Crystaltate.Crystal, m_CrystalAnimator, "CrystalUp", 30);
                break;
            case Crystaltate.Crystal:
                // Without this, the next cycle would start a second timer beside the first.
                m_SpeedTicks?.Stop();
                Enter(Crystaltate.CrystalDown, m_CrystalAnimator, "CrystalDown", 4);
                break;
            case Crystaltate.CrystalDown:
                Enter(Crystaltate.GateClose, m_GateAnimator, "CloseGate", 10);
                break;
        }
    }

    private void Enter(Crystaltate p_State, Animator p_Animator, string p_Trigger, float p_Seconds)
    {
        p_Animator.SetTrigger(p_Trigger);
        m_CrystalState = p_State;
        After(p_Seconds, StateStep);
    }

    /// <summary>
    /// Ticks 0 to 14 speed up and ticks from 16 slow down. From a speed of 1, ten ticks reach about
    /// 2.59, which is past 2.5, so the speed then holds until tick 16.
    /// </summary>
    private void SpeedTick() => m_CrystalAnimator.Speed *= (m_NbTick++, m_CrystalAnimator.Speed) switch
    {
        ( <= 14, < 2.5f) => 1.1f,
        ( >= 16, > 0.6f) => 0.9f,
        _ => 1,
    };
}

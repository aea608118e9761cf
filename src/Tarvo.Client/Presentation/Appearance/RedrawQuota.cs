namespace Tarvo.Client;

/// <summary>
/// How many characters may take one step of their redraw in a frame. When a crowd arrives at once, the others wait for the
/// next frame, so that the crowd appears over a few short frames rather than in one long one.
/// </summary>
internal sealed class RedrawQuota(int p_PerFrame)
{
    // Each game has its own frames, and runs on its own thread.
    private readonly ThreadLocal<(long Frame, int Taken)> m_Taken = new();

    /// <summary>Ends in the first frame that still has room.</summary>
    public IEnumerable<Wait> Take()
    {
        while (true)
        {
            (long frame, int taken) = m_Taken.Value;
            taken = frame == Clock.Frame ? taken : 0;
            if (taken < p_PerFrame)
            {
                m_Taken.Value = (Clock.Frame, taken + 1);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}

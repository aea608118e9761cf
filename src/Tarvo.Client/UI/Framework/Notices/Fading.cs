namespace Tarvo.Client;

/// <summary>How a notice leaves: it stands for a while, and then fades in steps. All three are in seconds.</summary>
public readonly record struct Fading(float m_FadeBegin, float m_FadeTimer, float m_FadeTickTimer)
{
    public IEnumerable<Wait> Out(Widget p_Notice, Action p_Gone)
    {
        yield return Wait.Seconds(m_FadeBegin);
        float steps = m_FadeTimer / m_FadeTickTimer;
        for (int step = 0; step < steps; step++)
        {
            yield return Wait.Seconds(m_FadeTickTimer);
            p_Notice.Alpha = 1 - step / steps;
        }
        p_Gone();
    }
}

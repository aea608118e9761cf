namespace Tarvo.Client;

/// <summary>
/// Reads from a body animator which frames the two halves of a character show. Both follow the upper half's time.
/// </summary>
public sealed class FrameSelector
{
    public readonly string[] m_CurrentClipName = ["", ""];
    public readonly string[] m_CurrentFrameName = ["", ""];
    public readonly AnimationType[] m_AnimationType = new AnimationType[2];

    private int l_CurrentFrameNumber;

    /// <summary>Shows the frames of this moment. False when the frame number has not changed, and nothing was touched.</summary>
    public bool Apply(Animator p_Animator, SubAnimation p_Top, SubAnimation p_Bottom)
    {
        for (int layer = 0; layer < m_CurrentClipName.Length; layer++)
        {
            m_CurrentClipName[layer] = p_Animator.ClipName(layer);
            m_AnimationType[layer] = Player.m_StringToAnimationType.GetValueOrDefault(m_CurrentClipName[layer]);
        }

        int frame = (int)(p_Animator.NormalizedTime(0) % 1 * CompressedPlayerTexture.FramesPerSlot);
        if (frame == l_CurrentFrameNumber)
        {
            return false;
        }

        l_CurrentFrameNumber = frame;
        for (int layer = 0; layer < m_CurrentClipName.Length; layer++)
        {
            m_CurrentFrameName[layer] = Utils.m_AnimationNamingDico.GetValueOrDefault(m_CurrentClipName[layer])?[frame] ?? "";
        }

        p_Top.ShowFrame(m_CurrentFrameName[0]);
        p_Bottom.ShowFrame(m_CurrentFrameName[1]);
        return true;
    }
}

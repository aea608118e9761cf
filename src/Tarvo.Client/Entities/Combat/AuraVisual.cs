namespace Tarvo.Client;

/// <summary>Shows an aura on its entity.</summary>
public sealed class AuraVisual : Component
{
    public Animator? m_Animator;

    /// <summary>The first colour, if any, tints the entity while the visual is shown.</summary>
    public Color[] m_ColorFilter = [];

    /// <summary>The id of the spell effect that it shows.</summary>
    public uint m_EffectID;
    public bool m_HasEndingAnimation;

    public bool HasColorFilter => m_ColorFilter.Length > 0;

    /// <summary>Starts the ending animation, which removes the object. Failing that, removes it at once.</summary>
    public void Destroy()
    {
        if (m_HasEndingAnimation && m_Animator != null)
        {
            m_Animator.SetBool("IsEnding", true);
        }
        else
        {
            Object.Destroy();
        }

        m_HasEndingAnimation = false;
    }
}

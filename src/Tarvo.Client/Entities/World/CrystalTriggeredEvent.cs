namespace Tarvo.Client;

public struct SpellAndColor
{
    public int m_SpellId;
    public Color m_Color;
    public int m_GroundEffectSpellId;
}

/// <summary>Gives a crystal the colour of the spell that the server has picked, halfway through a swapping animation.</summary>
public sealed class CrystalTriggeredEvent : MonsterTriggerEvent
{
    private const float SwapSeconds = 2;

    public SpriteRenderer? m_CrystalSprite;
    public int m_CrystalSpellActiveIndex = -1;
    public NetworkBehaviorUtilityInt? m_NetworkBehaviorUtility;
    public SpellAndColor[] m_Spells = [];
    public Animator? m_Animator;
    public float m_TimeToSwapColor = SwapSeconds;
    public bool m_ShouldSwapColor;
    public bool m_ColorHasBeenInit;

    // What a server spawns around the crystal.
    public uint[] m_SpwanMonsterIDs = [];
    public byte m_SpwanMonsterLevel;
    public byte m_SpwanMonsterScaleLevelMax;
    public byte m_MonsterAtSameTime;
    public uint m_MaxMonsterSpawn;

    private Color m_ShownColor = Color.White;

    protected override void Update()
    {
        if (Utils.IsServer() || m_NetworkBehaviorUtility is not { IsClient: true, m_IntValue: var index })
        {
            return;
        }

        if (!m_ColorHasBeenInit)
        {
            m_ColorHasBeenInit = true;
            m_CrystalSpellActiveIndex = index;
            ShowColor();
        }

        if (index != m_CrystalSpellActiveIndex)
        {
            m_CrystalSpellActiveIndex = index;
            m_Animator?.SetTrigger("TriggerCrytalInAnimation");
            SetSwapping(true);
        }

        if (m_ShouldSwapColor)
        {
            AdvanceSwap();
        }
    }

    // The flash of a hit and the tint of an aura both end in white, and the colour tells players which spell is coming.
    protected override void LateUpdate()
    {
        if (m_CrystalSprite is { Color: { R: 255, G: 255, B: 255 } })
        {
            m_CrystalSprite.Color = m_ShownColor;
        }
    }

    private void AdvanceSwap()
    {
        if (m_TimeToSwapColor <= 0)
        {
            SetSwapping(false);
            m_TimeToSwapColor = SwapSeconds;
            return;
        }

        if (m_TimeToSwapColor <= SwapSeconds / 2)
        {
            ShowColor();
        }

        m_TimeToSwapColor -= Clock.Delta;
    }

    private void SetSwapping(bool p_Swapping)
    {
        m_ShouldSwapColor = p_Swapping;
        m_Animator?.SetBool("IsSwaping", p_Swapping);
    }

    // The index comes from the server, which may know more spells than this content does.
    private void ShowColor()
    {
        if ((uint)m_CrystalSpellActiveIndex < m_Spells.Length)
        {
            m_ShownColor = m_Spells[m_CrystalSpellActiveIndex].m_Color;
            m_CrystalSprite?.Color = m_ShownColor;
        }
    }
}

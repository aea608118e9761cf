namespace Tarvo.Client;

/// <summary>The icon of one aura, in a coloured border that shrinks with its time.</summary>
public sealed class UIAuraSlot : UIView
{
    public const float Side = 30;

    public Aura m_Aura;
    public Image m_BackgroundColor = null!;
    public Image m_Icon = null!;

    public void Show(Aura p_Aura, AuraUIVisual p_Look)
    {
        m_Aura = p_Aura;
        m_BackgroundColor.Color = p_Look.m_Color;
        m_Icon.Sprite = p_Look.m_Sprite;
        UpdateRemaining();
    }

    /// <summary>An aura with no duration keeps its whole border.</summary>
    public void UpdateRemaining() =>
        m_BackgroundColor.Fill =
            m_Aura.m_DurationEnd > m_Aura.m_DurationBegin ? MathUtil.Clamp01(m_Aura.DurationRemainingPct()) : 1;

    protected override Widget Build() =>
        Stack(m_BackgroundColor = Box(Color.White).Filled(FillMode.Anticlockwise).Margin(1), m_Icon = Image().Margin(3))
            .On(Chrome.Solid, Theme.Dark).Size(Side);
}

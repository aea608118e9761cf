namespace Tarvo.Client;

/// <summary>How the interface shows an aura.</summary>
public struct AuraUIVisual
{
    public Color m_Color;
    public Sprite? m_Sprite;
}

/// <summary>One effect of a spell, as its asset describes it.</summary>
[Saved]
public sealed class SpellEffectVisual
{
    /// <summary>Spawned on the target when the effect hits. It carries a OneTimeTargetSkillEffectAnimation.</summary>
    public ObjectTemplate? m_AnimationTargetVisualEffect;

    /// <summary>The shape that collects a zone's targets.</summary>
    public ObjectTemplate? m_EffectArea;
    public int[] m_VisualDatas = [];

    /// <summary>The looks of the aura that the effect applies. An entity shows the first.</summary>
    public ObjectTemplate[] m_VisualGameObjects = [];
    public TargetSelection m_TargetSelection;
    public AuraUIVisual[] m_AuraUIVisual = [];

    /// <summary>Unique over all spells.</summary>
    public uint m_Id;
    public uint m_SpellId;
    public byte m_Rank;
    public eEffectType m_EffectType;
    public EffectInfo m_EffectInfo;

    /// <summary>How far the effect reaches.</summary>
    public uint m_TargetRangeMin;
    public eTargetType m_TargetType;

    /// <summary>The cone in front of the caster, in degrees. From 360 on it is all around.</summary>
    public uint m_TargetAngle;
}

/*
 * Pairs values copied from an effect's asset with questions about whom the effect may target. The
 * copies are taken once, at construction, but the target questions and TargetRangeMin go back to
 * Template, which looks the asset up by m_Id on each call and throws if it is not registered.
 * Changing m_TargetType here thus leaves HasTarget as it was.
 */
namespace Tarvo.Client;

/// <summary>One effect of a loaded <see cref="Spell"/>.</summary>
public sealed partial class SpellEffect(SpellEffectVisual p_Visual)
{
    public ObjectTemplate? m_AnimationTargetVisualEffect = p_Visual.m_AnimationTargetVisualEffect;
    public ObjectTemplate? m_EffectArea = p_Visual.m_EffectArea;
    public int[] m_VisualDatas = [.. p_Visual.m_VisualDatas];
    public TargetSelection m_TargetSelection = p_Visual.m_TargetSelection;
    public uint m_Id = p_Visual.m_Id;
    public uint m_SpellId = p_Visual.m_SpellId;
    public byte m_Rank = p_Visual.m_Rank;
    public uint m_TargetRangeMin = p_Visual.m_TargetRangeMin;
    public eTargetType m_TargetType = p_Visual.m_TargetType;
    public uint m_TargetAngle = p_Visual.m_TargetAngle;
    public EffectInfo m_EffectInfo = p_Visual.m_EffectInfo;

    /// <summary>The asset registered under this effect's id.</summary>
    public SpellEffectVisual Template =>
        SpellVisual.GetSpellEffectTemplate(m_Id) ?? throw new InvalidOperationException($"Spell effect {m_Id} is not loaded.");

    public float TargetRangeMin => Template.m_TargetRangeMin;

    /// <summary>
    /// True when at least one flag is shared: with Ally and Enemy set (6), asking for Enemy (4)
    /// gives true, whereas HasOnlyTarget(Enemy) compares 6 with 4 and gives false.
    /// </summary>
    public bool HasTarget(eTargetType p_TargetType) => (Template.m_TargetType & p_TargetType) != 0;

    public bool HasOnlyTarget(eTargetType p_TargetType) => Template.m_TargetType == p_TargetType;

    public bool HasTargetSelf() => HasTarget(eTargetType.Self);

    public bool HasNegativeTarget() => HasTarget(eTargetType.Enemy);

    public bool IsDestEffect() => HasTarget(eTargetType.Dest);

    public bool IsPeriodic() => m_EffectInfo.IsPeriodic;
}

/*
 * Decides whether sight or damage passes between two entities by collecting the colliders on the
 * line between their centres and looking for one that blocks.
 */
namespace Tarvo.Client;

// What stands between two entities.
public static partial class Utils
{
    private static readonly Collider[] m_SightHits = new Collider[200];

    public static bool IsInLineOfSight(Entity p_Caster, Entity p_Target) =>
        !AnyBetween(p_Caster, p_Target, static hit => hit.Get<CutLineOfSight>() is not null);

    public static bool IsInLineOfSightToDamage(Entity p_Caster, Entity p_Target) =>
        !AnyBetween(p_Caster, p_Target, static hit => hit.Get<SkillProof>() is { m_NegatifSkillProof: true });

    /// <summary>
    /// Only the returned count of entries belongs to this query; later slots may hold hits of an
    /// earlier one.
    /// </summary>
    private static bool AnyBetween(Entity p_From, Entity p_To, Predicate<Collider> p_Blocks) =>
        Array.FindIndex(m_SightHits, 0, Physics.OverlapLine(p_From.Centre(), p_To.Centre(), m_SightHits), p_Blocks) >= 0;
}

namespace Tarvo.Client;

// Movement, facing and who is near. Angles are in degrees, counter-clockwise, and east is 360.
public abstract partial class Entity
{
    private const float TabTargetRange = 12;
    private const float DegreesPerRadian = 57.29578f;

    public float speed => m_Agent?.speed ?? 0;

    public bool CanMove() => !HasAuraType(eAuraType.AuraRoot) && !HasAuraType(eAuraType.AuraStun) && speed > 0 && m_Health > 0;

    public bool IsKnockBack() => m_Agent is { m_MovementType: MovementType.KNOCKBACK };

    public bool IsMovementUnderServerControl() => IsKnockBack();

    public double GetRotation()
    {
        var heading = m_Agent is null ? -Vector2.UnitY : m_Agent.IsMoving ? m_Agent.velocity : m_Agent.m_Direction;
        return FullDegrees(MathF.Atan2(heading.Y, heading.X));
    }

    public float GetDistance(Vector2 p_Point) => Vector2.Distance(Object.Position, p_Point);

    public float GetDistance(Entity p_Entity) => GetDistance(p_Entity.Object.Position);

    public float GetRadianWith(Vector2 p_Point) => Utils.AngleInRad(Object.Position, p_Point);

    public double GetAngleWith(Vector2 p_Point) => FullDegrees(GetRadianWith(p_Point));

    /// <summary>Whether a point lies in a cone of that width around the entity's facing.</summary>
    public bool IsInAngle(float p_Angle, float p_Offset, Vector2 p_Point)
    {
        if (Object.Position.IsNear(p_Point))
        {
            return true;
        }

        var rotation = GetRotation();
        return Utils.AngleIsInAngleRange(
            Utils.NormalizedAngle(GetAngleWith(p_Point) + p_Offset),
            Utils.NormalizedAngle(rotation - p_Angle / 2),
            Utils.NormalizedAngle(rotation + p_Angle / 2));
    }

    public bool IsInFront(Vector2 p_Point) => IsInAngle(180, 0, p_Point);

    public bool IsInFront(Entity p_Entity) => IsInFront(p_Entity.Object.Position);

    /// <summary>The nearest of the four directions, or the default for a zero vector.</summary>
    public Vector2 OrthonormalVector2(Vector2 p_Vector, Vector2 p_Default) =>
        p_Vector.IsNear(Vector2.Zero) ? p_Default : Utils.OrthonormalVector2(p_Vector);

    /// <summary>The entity after the current target among those near: foes first, then players, then allies.</summary>
    public Entity? GetNextTargetNearest(Entity? p_CurrentTarget)
    {
        var hits = new Collider[1024];
        var count = Physics.OverlapCircle(Object.Position, TabTargetRange, hits, LayerMask.Of("Monster", "Player"));

        // An entity with two colliders counts once, or the walk would never get past it.
        var candidates = hits.Take(count)
            .Select(hit => hit.Object.Get<Entity>())
            .OfType<Entity>()
            .Distinct()
            .Where(entity => entity is Player ? !entity.IsLocalPlayer : entity.m_Health > 0)
            .OrderBy(entity => entity is Player ? 1 : entity._Faction == (uint)eFaction.Ally ? 2 : 0)
            .ThenBy(GetDistance)
            .ToList();

        // With no target the nearest comes first, as it does after a target that is out of reach.
        return candidates.Count == 0 ? null : candidates[(candidates.IndexOf(p_CurrentTarget!) + 1) % candidates.Count];
    }

    private static double FullDegrees(float p_Radians)
    {
        var degrees = p_Radians * DegreesPerRadian;
        return degrees > 0 ? degrees : degrees + 360;
    }

    private static Vector2 DirectionOf(Vector2 p_Vector) =>
        p_Vector.IsNear(Vector2.Zero) ? Vector2.Zero : Vector2.Normalize(p_Vector);
}

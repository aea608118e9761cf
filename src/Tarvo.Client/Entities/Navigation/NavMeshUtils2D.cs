namespace Tarvo.Client;

/// <summary>Small helpers around agents and colliders.</summary>
public static class NavMeshUtils2D
{
    /// <summary>How far the agent gets on a straight line to a point.</summary>
    public static Vector2 FirstHitOnRayCastNavMesh(NavMeshAgent2D p_Agent, Vector2 p_End) =>
        NavMesh2D.Raycast(p_Agent.truePosition, p_End, out var hit) ? hit.position : p_End;

    /// <summary>Grows the rectangle between two corners so that it holds the collider.</summary>
    public static (Vector2 Min, Vector2 Max) AdjustMinMax(Collider co, Vector2 min, Vector2 max)
    {
        var bounds = co.Bounds;
        return (Vector2.Min(bounds.Min, min), Vector2.Max(bounds.Max, max));
    }
}

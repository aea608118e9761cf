namespace Tarvo.Client;

public sealed class NavMeshPath2D
{
    public Vector2[] corners = [];
    public PathStatus status;
}

public struct NavMeshHit2D
{
    public Vector2 position;
    public Vector2 normal;
    public float distance;
    public int mask;
    public bool hit;
}

/// <summary>An order to move, as a server queues it. A speed of -1 keeps the agent's own.</summary>
public struct MovementEvent(MovementType p_MovementType, Vector2 p_Destination, float p_Speed = -1)
{
    public MovementType m_MovementType = p_MovementType;
    public Vector2 m_Destination = p_Destination;
    public float m_Speed = p_Speed;
}

/// <summary>Queries of the navigation mesh. All ground is of one area, so any mask but 0 finds it.</summary>
public static class NavMesh2D
{
    public const int AllAreas = -1;

    /// <summary>True when a wall stands between the two points.</summary>
    public static bool Raycast(Vector2 sourcePosition, Vector2 targetPosition, out NavMeshHit2D hit, int areaMask = AllAreas) =>
        Report(NavWorld.Current.Raycast(sourcePosition, targetPosition, out var found), found, areaMask, out hit);

    public static bool SamplePosition(Vector2 sourcePosition, out NavMeshHit2D hit, float maxDistance, int areaMask = AllAreas) =>
        Report(NavWorld.Current.TryNearest(sourcePosition, maxDistance, out var found), found, areaMask, out hit);

    private static bool Report(bool p_Found, NavHit p_Hit, int p_AreaMask, out NavMeshHit2D p_Result)
    {
        p_Result = p_Found && p_AreaMask != 0
            ? new() { position = p_Hit.Position, normal = p_Hit.Normal, distance = p_Hit.Distance, mask = 1, hit = true }
            : default;
        return p_Result.hit;
    }
}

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

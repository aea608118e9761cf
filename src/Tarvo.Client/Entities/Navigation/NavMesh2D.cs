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

namespace Tarvo.Client;

public static partial class Extensions
{
    public static void ResetMovement(this NavMeshAgent2D p_Agent)
    {
        p_Agent.ResetPath();
        p_Agent.velocity = Vector2.Zero;
    }

    /// <summary>Jumps to the server's position once that is more than two seconds of travel away.</summary>
    public static void CatchUpWith(this NavMeshAgent2D p_Agent, Vector2 p_Position)
    {
        if (Vector2.Distance(p_Agent.Object.Position, p_Position) > p_Agent.speed * 2 && p_Agent.isOnNavMesh)
        {
            p_Agent.Warp(p_Position, p_Agent.m_Direction);
        }
    }

    /// <summary>A point near the destination that the agent can reach; failing that, where it stands.</summary>
    public static Vector2 NearestValidDestination(this NavMeshAgent2D p_Agent, Vector2 p_Destination)
    {
        var path = new NavMeshPath2D();
        var found = p_Agent.CalculatePath(p_Destination, path)
            || (NavMesh2D.SamplePosition(p_Destination, out var hit, p_Agent.speed * 2)
                && p_Agent.CalculatePath(hit.position, path));
        return found && path.corners.Length > 0 ? path.corners[^1] : p_Agent.Object.Position;
    }
}

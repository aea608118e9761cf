namespace Tarvo.Engine;

public enum PathStatus
{
    Complete,

    /// <summary>The goal is cut off; the path ends as near to it as it can.</summary>
    Partial,
    Invalid,
}

/// <summary>A route as its corners, from the start to the end. Searches fill it again and again.</summary>
public sealed class NavPath
{
    public List<Vector2> Corners { get; } = new(8);

    public PathStatus Status { get; internal set; } = PathStatus.Invalid;
}

/// <summary>Where a query met the mesh or its edge. The normal is zero unless a wall was hit.</summary>
public readonly record struct NavHit(Vector2 Position, Vector2 Normal, float Distance);

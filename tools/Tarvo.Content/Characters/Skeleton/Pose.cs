namespace Tarvo.Content;

/// <summary>
/// One frame of the skeleton, in art pixels. Points are (outwards, up, forwards) from between the feet; outwards is towards
/// the limb's own side, so the same numbers pose either arm.
/// </summary>
internal sealed record Pose
{
    public Vector3 MainHand { get; init; } = new(6, 9, 0);

    public Vector3 OffHand { get; init; } = new(6, 9, 0);

    /// <summary>How far forwards the foot is, and how high.</summary>
    public Vector2 MainFoot { get; init; }

    public Vector2 OffFoot { get; init; }

    /// <summary>How far the hips are above their rest. The upper body follows.</summary>
    public int Rise { get; init; }

    /// <summary>How far the upper body alone sinks.</summary>
    public int Breath { get; init; }

    /// <summary>How far forwards the body is thrown; the head goes twice as far.</summary>
    public int Lean { get; init; }

    /// <summary>Where the thing in the main hand points.</summary>
    public Vector3 Aim { get; init; } = Vector3.UnitY;

    /// <summary>How far the cloak and the tail stream behind, from 0 to 1.</summary>
    public float Wind { get; init; }

    public bool EyesShut { get; init; }
}

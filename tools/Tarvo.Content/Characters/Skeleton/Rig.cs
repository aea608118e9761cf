namespace Tarvo.Content;

/// <summary>How a character is seen. The side view faces right; facing left is its mirror image.</summary>
internal enum Facing
{
    Front,
    Side,
    Back,
}

/// <summary>An arm or a leg on the screen.</summary>
internal readonly record struct Limb(Vector2 Root, Vector2 Joint, Vector2 End)
{
    /// <summary>The point a share of the way along, the joint being half way.</summary>
    public Vector2 At(float share) =>
        share <= 0.5f ? Vector2.Lerp(Root, Joint, share * 2) : Vector2.Lerp(Joint, End, share * 2 - 1);
}

/// <summary>A pose seen from one side, in pixels from between the feet with y up. Every layer is drawn on it.</summary>
internal sealed class Rig
{
    // The camera looks down a little, so what is nearer to it stands lower on the screen.
    private const float Tilt = 0.3f;

    public Rig(AnimationType animation, int frame, Direction direction)
    {
        Animation = animation;
        Frame = frame;
        Pose = Poses.Of(animation, frame);
        Facing = direction switch { Direction.Down => Facing.Front, Direction.Up => Facing.Back, _ => Facing.Side };
        int lean = Facing == Facing.Side ? Pose.Lean : 0;
        Hips = new(lean, Pose.Rise);
        Torso = new(lean, Pose.Rise - Pose.Breath);
        Head = Torso + new Vector2(lean, 0);
        MainArm = Arm(Pose.MainHand, 1);
        OffArm = Arm(Pose.OffHand, -1);
        MainLeg = Leg(Pose.MainFoot, 1);
        OffLeg = Leg(Pose.OffFoot, -1);
    }

    public AnimationType Animation { get; }

    public int Frame { get; }

    public Pose Pose { get; }

    public Facing Facing { get; }

    /// <summary>How far the hips, the torso and the head are from their rest.</summary>
    public Vector2 Hips { get; }

    public Vector2 Torso { get; }

    public Vector2 Head { get; }

    /// <summary>The weapon arm: the right one, and the nearer one from either side.</summary>
    public Limb MainArm { get; }

    public Limb OffArm { get; }

    public Limb MainLeg { get; }

    public Limb OffLeg { get; }

    /// <summary>Swings between -1 and 1 once a cycle.</summary>
    public float Sway => MathF.Sin(Poses.Phase(Frame));

    public Vector2 Forwards => Heading(Vector3.UnitZ);

    /// <summary>The unit vector on the screen for a direction of the body.</summary>
    public Vector2 Heading(Vector3 direction) => Vector2.Normalize(Project(direction, tilt: 0.9f, spread: 0));

    private Limb Arm(Vector3 hand, int side)
    {
        // From behind, a hand that reaches forwards would vanish behind the big head, so it is drawn up beside it.
        if (Facing == Facing.Back && hand is { X: >= 2 and < 9, Z: > 4.5f })
        {
            hand = new(Math.Min(9, hand.X + 1.4f * (hand.Z - 4)), hand.Y + 1.4f * (hand.Z - 4), hand.Z);
        }

        var shoulder = new Vector3(5, 14, 0);
        float slack = Math.Max(0, 7 - Vector3.Distance(shoulder, hand));
        Vector3 elbow = (shoulder + hand) / 2 + slack * new Vector3(0.3f, -0.2f, -0.3f);
        return new(Torso + Place(shoulder, side), Torso + Place(elbow, side), Torso + Place(hand, side));
    }

    private Limb Leg(Vector2 foot, int side)
    {
        // Legs are three pixels wide, so their bones run through the middle of a pixel.
        var middle = new Vector2(Facing == Facing.Side ? -0.5f * side : 0.5f * Math.Sign(Place(new(2, 0, 0), side).X), 0.5f);
        Vector2 hip = Hips + Place(new(2, 7, 0), side) + middle;
        Vector2 ankle = Place(new(2, 2 + foot.Y, foot.X), side) + middle;
        float bend = Facing == Facing.Side ? 0.5f * (foot.Y - Math.Min(Pose.Rise, 0)) : 0;
        return new(hip, (hip + ankle) / 2 + new Vector2(bend, 0), ankle);
    }

    private Vector2 Place(Vector3 point, int side) =>
        Vector2.Round(Project(point with { X = point.X * side }, Tilt, spread: 0.12f));

    private Vector2 Project(Vector3 point, float tilt, float spread) => Facing switch
    {
        Facing.Front => new(-point.X, point.Y - tilt * point.Z),
        Facing.Back => new(point.X, point.Y + tilt * point.Z),
        _ => new(point.Z - spread * point.X, point.Y),
    };
}

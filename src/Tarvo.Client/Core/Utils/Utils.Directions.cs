namespace Tarvo.Client;

// Facings and angles. The world is y-up; angles are in degrees, counter-clockwise from +x.
public static partial class Utils
{
    private static readonly Vector2 m_Up = new(0, 1);
    private static readonly Vector2 m_Down = new(0, -1);
    private static readonly Vector2 m_Left = new(-1, 0);
    private static readonly Vector2 m_Right = new(1, 0);

    /// <summary>Snaps a vector to four directions. The zero vector gives left.</summary>
    public static Vector2 OrthonormalVector2(Vector2 p_Vector) => p_Vector.Normalized().Y switch
    {
        > 0.5f => m_Up,
        < -0.5f => m_Down,
        _ => p_Vector.X > 0 ? m_Right : m_Left,
    };

    /// <summary>Snaps a vector to eight directions. The diagonals are not normalised.</summary>
    public static Vector2 OrthonormalVector2WithDiagonal(Vector2 p_Vector)
    {
        float side = p_Vector.X > 0 ? 1 : -1;
        return p_Vector.Normalized().Y switch
        {
            > 0.75f => m_Up,
            > 0.25f => new(side, 1),
            < -0.75f => m_Down,
            < -0.25f => new(side, -1),
            _ => new(side, 0),
        };
    }

    /// <summary>Snaps a stick's raw position to eight directions.</summary>
    public static Vector2 GetNormalizedDirection(float p_X, float p_Y) => (p_X, p_Y) switch
    {
        (_, >= 0.85f) => m_Up,
        ( > 0, >= -0.85f and <= -0.15f) => new(1, -1),
        ( <= -0.85f, _) => m_Left,
        ( > 0, >= 0.15f) => new(1, 1),
        (_, <= -0.85f) => m_Down,
        ( < 0, >= 0.15f) => new(-1, 1),
        ( >= 0.85f, _) => m_Right,
        ( < 0, <= -0.15f) => new(-1, -1),
        _ => m_Down,
    };

    public static Vector2 GetVectorWithFullAngle(float p_Angle) => p_Angle switch
    {
        <= 22.5f or > 337.5f => m_Right,
        < 67.5f => new(1, 1),
        <= 112.5f => m_Up,
        <= 157.5f => new(-1, 1),
        <= 202.5f => m_Left,
        <= 247.5f => new(-1, -1),
        <= 292.5f => m_Down,
        <= 337.5f => new(1, -1),
        _ => m_Down,
    };

    /// <summary>The facing of a unit vector. Anything else, a diagonal too, faces down.</summary>
    public static Direction GetDirectionWithVector(Vector2 p_Vector) =>
        p_Vector.IsNear(m_Up) ? Direction.Up
        : p_Vector.IsNear(m_Left) ? Direction.Left
        : p_Vector.IsNear(m_Right) ? Direction.Right
        : Direction.Down;

    public static Vector2 GetVectorWithDirection(Direction p_Direction) => p_Direction switch
    {
        Direction.Left => m_Left,
        Direction.Right => m_Right,
        Direction.Up => m_Up,
        _ => m_Down,
    };

    /// <summary>Whether B lies beyond A along either axis of the direction.</summary>
    public static bool PointAlreadyPassed(Vector2 p_Direction, Vector2 p_A, Vector2 p_B)
    {
        var along = (p_B - p_A) * p_Direction;
        return !p_Direction.IsNear(Vector2.Zero) && (along.X > 0 || along.Y > 0);
    }

    public static float AngleInRad(Vector2 p_From, Vector2 p_To) => MathF.Atan2(p_To.Y - p_From.Y, p_To.X - p_From.X);

    public static float AngleInDeg(Vector2 p_From, Vector2 p_To) => AngleInRad(p_From, p_To) * 57.29578f;

    /// <summary>The angle from 0 up to 360.</summary>
    public static float FullAngleInDeg(Vector2 p_From, Vector2 p_To)
    {
        var angle = AngleInDeg(p_From, p_To);
        return angle < 0 ? angle + 360 : angle;
    }

    /// <summary>Brings an angle back by one turn at most.</summary>
    public static double NormalizedAngle(double p_Angle) => p_Angle > 360 ? p_Angle - 360 : p_Angle < 0 ? p_Angle + 360 : p_Angle;

    /// <summary>Whether an angle lies in a range, which passes through 0 when its end is below its start.</summary>
    public static bool AngleIsInAngleRange(double p_Angle, double p_Min, double p_Max)
    {
        if (p_Max < p_Min)
        {
            p_Angle += p_Angle < p_Max ? 360 : 0;
            p_Max += 360;
        }

        return p_Min <= p_Angle && p_Angle <= p_Max;
    }
}

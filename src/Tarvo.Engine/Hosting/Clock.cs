namespace Tarvo.Engine;

/// <summary>Game time, in seconds. It moves only when the host steps the game.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The time at the start of this frame, counted from the start of the game.</summary>
    public static double Now => Runtime.Current.Time;

    /// <summary>The length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => Runtime.Current.InFixedStep ? FixedDelta : Runtime.Current.FrameLength;

    public static long Frame => Runtime.Current.Frame;

    /// <summary>The date, moving with game time.</summary>
    public static DateTime UtcNow => Runtime.Current.StartedAt.AddSeconds(Now);
}

namespace Tarvo.Engine;

/// <summary>One motion. With no frames or tracks it is just a name and a clock, for code that picks its own sprites.</summary>
[Saved]
public sealed class AnimationClip
{
    public string Name = "";
    public float Seconds = 1;
    public bool Loop = true;

    /// <summary>Where the clip stands among the others of its state.</summary>
    public Vector2 Direction;

    /// <summary>Shown in turn, for equal times, by the target's sprite renderer. An empty place shows nothing.</summary>
    public Sprite?[] Frames = [];
    public AnimationTrack[] Tracks = [];
    public AnimationEvent[] Events = [];
}

/// <summary>What a track sets on the layer's target. Positions and the angle are local.</summary>
public enum AnimatedProperty
{
    X,
    Y,
    Scale,
    Rotation,
    Alpha,
}

/// <summary>A value that runs through keys spread evenly from the clip's start to its end.</summary>
[Saved]
public sealed class AnimationTrack
{
    public AnimatedProperty Property;
    public float[] Keys = [];

    public static AnimationTrack Of(AnimatedProperty property, params float[] keys) => new() { Property = property, Keys = keys };

    internal float ValueAt(float phase)
    {
        float place = phase * (Keys.Length - 1);
        int key = (int)place;
        return float.Lerp(Keys[key], Keys[Math.Min(key + 1, Keys.Length - 1)], place - key);
    }
}

/// <summary>A named message sent to the animator's object each time the clip passes a moment.</summary>
[Saved]
public sealed class AnimationEvent
{
    /// <summary>From 0, the clip's start, to 1, its end.</summary>
    public float Time;
    public string Message = "";
    public Asset? Argument;
}

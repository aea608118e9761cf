namespace Tarvo.Content;

/// <summary>The side view looks east; west is its mirror image.</summary>
public enum Aspect
{
    Front,
    Side,
    Back,
}

public enum Doing
{
    Idle,
    Walk,
    Attack,
    Death,
}

/// <summary>One frame of a creature, and the movements that all bodies share.</summary>
public readonly record struct Stance(Aspect Aspect, Doing Doing, int Frame)
{
    public const int Frames = 4;

    /// <summary>Pixels that the body sinks as it breathes or steps.</summary>
    public int Bob => Doing switch
    {
        Doing.Idle => Frame / 2,
        Doing.Walk => Frame % 2,
        _ => 0,
    };

    /// <summary>Which foot is ahead: -1, 0 or 1.</summary>
    public int Stride => Doing == Doing.Walk ? Swing : 0;

    /// <summary>0, 1, 0, -1 over any cycle.</summary>
    public int Swing => Frame % 2 * (2 - Frame);

    /// <summary>From -1, wound up, to 1, the blow landing.</summary>
    public float Strike => Doing != Doing.Attack ? 0 : Frame switch
    {
        0 => -0.5f,
        1 => -1,
        2 => 1,
        _ => 0.5f,
    };

    public bool IsDead => Doing == Doing.Death;
}

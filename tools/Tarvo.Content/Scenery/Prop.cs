namespace Tarvo.Content;

/// <summary>Something that stands on a map. Its foot is <see cref="Sink"/> pixels above the middle of its bottom edge.</summary>
public sealed record Prop(string Name, params Canvas[] Frames)
{
    public int Sink { get; init; } = 3;

    /// <summary>The ground that it blocks, in units from its foot; none when it can be walked through.</summary>
    public Rect? Footprint { get; init; }

    /// <summary>Half the width in pixels of the round shadow painted on the ground; 0 for none.</summary>
    public int ShadowRadius { get; init; }

    /// <summary>Half the width in pixels of the firelight painted on the ground; 0 for none.</summary>
    public int GlowRadius { get; init; }

    /// <summary>Where smoke rises, in units from its foot.</summary>
    public Vector2? Chimney { get; init; }

    /// <summary>Whether it casts the square shadow of a building.</summary>
    public bool IsBuilding { get; init; }

    /// <summary>Whether it is tall enough to hide a character, and so fades in front of the player.</summary>
    public bool Fades => Frames[0].Height >= 44 && Footprint is not null;

    /// <summary>Whether its frames play now and then, and not in an endless loop.</summary>
    public bool StirsNowAndThen { get; init; }

    /// <summary>Blocks a patch of ground around the foot.</summary>
    public Prop Blocking(float width, float depth) => this with { Footprint = new Rect(-width / 2, -0.25f, width, depth) };

    public Prop Shadowed(int radius) => this with { ShadowRadius = radius };
}

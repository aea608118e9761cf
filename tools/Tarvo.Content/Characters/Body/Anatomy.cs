namespace Tarvo.Content;

/// <summary>The build that all races share, so that any garment fits any of them.</summary>
internal static class Anatomy
{
    public const float ArmRadius = 1.1f;
    public const float LegRadius = 1.5f;

    public static readonly Stencil Skull = new(28, """
        ..ffff| ...fffffff.. ..ffff|
        .fffff| .ffffffffff. .fffff|
        ffffff| ffffffffffff ffffff|
        ffffff| ffffffffffff ffffff|
        ffffff| ffffffffffff ffffff|
        ffffff| ffffffffffff ffffff|
        ffffff| ffffffffffff ffffff|
        ffffff| ffffffffffff ffffff|
        ffffff| ffffffffffff ffffff|
        ffffff| .fffffffffff ffffff|
        .fffff| ..ffffffffff .fffff|
        ..ffff| ....fffffff. ..ffff|
        """);

    // The trim is the pale belly of a furred race.
    public static readonly Stencil Torso = new(16, """
        ffff| .fffff.. ffff|
        ffff| fffffff. ffff|
        fff7| ffffff7. ffff|
        ff77| fffff77. ffff|
        ff77| fffff77. ffff|
        ff77| fffff77. ffff|
        ff77| fffff77. ffff|
        fff7| ffffff7. ffff|
        ____| _______. ____|
        """);

    // It reaches up behind the torso, so no gap opens when the two halves play different clips.
    public static readonly Stencil Hips = new(11, """
        ffff| .fffff.. ffff|
        ffff| fffffff. ffff|
        ffff| fffffff. ffff|
        ffff| fffffff. ffff|
        ffff| fffffff. ffff|
        """);

    private static readonly Stencil Foot = new(0, """
        fff ..fff.. fff
        fff ..ffff. fff
        """);

    public static Limb Arm(this Rig rig, bool main) => main ? rig.MainArm : rig.OffArm;

    public static Limb Leg(this Rig rig, bool main) => main ? rig.MainLeg : rig.OffLeg;

    /// <summary>Covers an arm from the shoulder down.</summary>
    public static Painter Sleeve(bool main, Ramp ramp, float length = 1) => (sketch, rig) =>
    {
        // From the side a short sleeve lies on the torso, which a full outline would cut in two.
        sketch.Edge = main && length < 1 && rig.Facing == Facing.Side ? ramp.Deep : Palette.Outline;
        sketch.Wrap(rig.Arm(main), 0, length, ArmRadius, Depth(ramp, rig, main));
        sketch.Join(rig.Arm(main), ArmRadius);
    };

    /// <summary>Covers a hand, and the forearm from a share of the arm on.</summary>
    public static Painter Hand(bool main, Ramp ramp, float from = 1) => (sketch, rig) =>
    {
        sketch.Wrap(rig.Arm(main), from, 1, ArmRadius, Depth(ramp, rig, main));
        Limb arm = rig.Arm(main);
        sketch.Join(arm with { Root = arm.Joint }, ArmRadius);
    };

    /// <summary>Covers a leg from the hip down, with a knee cap of the trim if there is one.</summary>
    public static Painter Legging(bool main, Ramp ramp, float length = 0.8f, Ramp? knee = null) => (sketch, rig) =>
    {
        Limb leg = rig.Leg(main);
        sketch.Wrap(leg, 0, length, LegRadius, Depth(ramp, rig, main));
        sketch.Join(leg, LegRadius);
        if (knee is not null)
        {
            sketch.Dot(leg.At(0.4f), knee.Light);
        }
    };

    /// <summary>Covers a foot, and the shin from a share of the leg on.</summary>
    public static Painter Shoe(bool main, Ramp ramp, float? from = null, Ramp? cuff = null) => (sketch, rig) =>
    {
        Limb leg = rig.Leg(main);
        if (from is { } top)
        {
            sketch.Wrap(leg, top, 1, LegRadius, Depth(cuff ?? ramp, rig, main));
        }

        sketch.Stamp(Foot, rig, leg.End, Depth(ramp, rig, main));
        sketch.Join(leg, LegRadius);
    };

    /// <summary>Covers the hips, running into both legs.</summary>
    public static Painter Seat(Ramp ramp) => (sketch, rig) =>
    {
        sketch.Stamp(Hips, rig, rig.Hips, ramp);
        sketch.Join(rig.MainLeg, LegRadius);
        sketch.Join(rig.OffLeg, LegRadius);
    };

    public static Painter OnTorso(Stencil stencil, Ramp main, Ramp? trim = null) =>
        (sketch, rig) => sketch.Stamp(stencil, rig, rig.Torso, main, trim);

    public static Painter OnHead(Stencil stencil, Ramp main, Ramp? trim = null) =>
        (sketch, rig) => sketch.Stamp(stencil, rig, rig.Head, main, trim);

    // From the side the far limbs are in shadow. Only the three middle tones are used, which a palette swap covers.
    private static Ramp Depth(Ramp ramp, Rig rig, bool main) =>
        main || rig.Facing != Facing.Side ? ramp : ramp with { Mid = ramp.Dark, Light = ramp.Mid };
}

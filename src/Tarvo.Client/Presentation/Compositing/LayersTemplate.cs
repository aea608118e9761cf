/*
 * Derives every draw-order number from the order of categories in arrays, so moving an entry
 * changes what covers what. Build makes one record for each category through RecordOf. That joins
 * the LowerBody and UpperBody lists for each direction and animation, and takes the category's
 * position in the result as its number.
 */
using Gear = Tarvo.Client.EquipmentVisualIndex;
using Part = Tarvo.Client.BodyPartIndex;

namespace Tarvo.Client;

/// <summary>
/// The built-in draw order, back to front. The right limbs hold the weapon, and are the nearer from either side.
/// </summary>
internal static class LayersTemplate
{
    /// <summary>
    /// Both enums share these lists as boxed values. Enum equality compares the type too, so a Part
    /// and a Gear with the same number are not confused.
    /// </summary>
    private static readonly Enum[] Legs =
    [
        Part.LegLeft, Gear.ClothesLegLeft, Gear.LegLeft, Gear.ClothesFeetLeft, Gear.FeetLeft,
        Part.LegRight, Gear.ClothesLegRight, Gear.LegRight, Gear.ClothesFeetRight, Gear.FeetRight,
        Part.Pelvis, Gear.ClothesPelvis, Gear.Pelvis,
    ];

    private static readonly Enum[] Torso = [Part.Chest, Gear.ClothesChest, Gear.Chest, Gear.Belt];
    private static readonly Enum[] LeftArm = [Part.ArmLeft, Gear.ClothesArmLeft, Gear.ArmLeft, Gear.SholderLeft];
    private static readonly Enum[] RightArm = [Part.ArmRight, Gear.ClothesArmRight, Gear.ArmRight, Gear.SholderRight];
    private static readonly Enum[] LeftHand = [Part.HandLeft, Gear.HandLeft];
    private static readonly Enum[] RightHand = [Part.HandRight, Gear.HandRight];

    /// <summary>
    /// Later entries cover earlier ones, so the ears are drawn over the head gear.
    /// </summary>
    private static readonly Enum[] Head =
    [
        Part.Head, Part.FaceEyes, Part.FaceMouth, Part.FaceAccessory1, Part.FaceAccessory2, Part.FaceAccessory3,
        Part.FaceHairFront, Gear.Head, Part.FaceEars,
    ];

    /// <summary>
    /// None and MAX get no record, so looking them up in the template gives null.
    /// </summary>
    public static LayersNumberTemplate Build() => new(
        Enum.GetValues<Part>().Except([Part.None]).Select(part => new LayerReferenceBodyPart(part, RecordOf(part))),
        Enum.GetValues<Gear>()
            .Except([Gear.None, Gear.MAX]).Select(piece => new LayerReferenceEquipment(piece, RecordOf(piece))));

    // A tail and a cloak hang behind the legs, except from the back, where they cover the torso.
    private static Enum[] LowerBody(Direction p_Direction) =>
        p_Direction == Direction.Up ? Legs : [Gear.ClockBack, Part.Tail, .. Legs];

    /// <summary>
    /// Exactly one of held and slung contains the weapon, so it appears once in each list. Facing
    /// down, a held weapon comes after the head and before the hands, while a slung one lies behind
    /// the torso.
    /// </summary>
    private static Enum[] UpperBody(Direction p_Direction, AnimationType p_Type)
    {
        Enum[] held = Utils.IsWeaponAnimation(p_Type) ? [Gear.Weapon] : [];
        Enum[] slung = Utils.IsWeaponAnimation(p_Type) ? [] : [Gear.Weapon];
        return p_Direction switch
        {
            Direction.Down =>
            [
                .. slung, Part.FaceHairBack, .. Torso, Gear.CloakFront, .. LeftArm, .. RightArm, .. Head,
                .. held, .. LeftHand, .. RightHand,
            ],
            Direction.Up =>
            [
                .. held, .. LeftArm, .. LeftHand, .. RightArm, .. RightHand, .. Torso, Gear.ClockBack, Gear.CloakFront,
                .. slung, Part.Tail, .. Head, Part.FaceHairBack,
            ],
            _ =>
            [
                .. LeftArm, .. LeftHand, .. slung, Part.FaceHairBack, .. Torso, Gear.CloakFront, .. Head, .. RightArm,
                .. held, .. RightHand,
            ],
        };
    }

    /// <summary>
    /// The lower list comes first, so its layers get the lower numbers. Facing down it has 15
    /// entries, 0 to 14; without a weapon animation the weapon is then 15, the back hair 16 and the
    /// chest 17. The animations taken from Utils must not repeat, except for None, because
    /// LayerNumber uses them as dictionary keys.
    /// </summary>
    private static LayerNumber RecordOf(Enum p_Category) => new()
    {
        m_LayerAnimationForDirection =
            ByDirection(way => LowerBody(way).Contains(p_Category) ? LayerNumber.LowerBody : LayerNumber.UpperBody),
        m_AnimationLayers =
        [
            .. Utils.m_AnimationFrameNumber.Values.Select(type => new AnimationLayers
            {
                m_AnimationType = type,
                m_LayersForDirections =
                    ByDirection(way => Array.IndexOf([.. LowerBody(way), .. UpperBody(way, type)], p_Category)),
            }),
        ],
    };

    /// <summary>
    /// Utils.Directions must run down, left, right, up, to match the constructor's parameters. The
    /// cast turns the -1 of a category found in no list into 65,535, which sorts to the front.
    /// </summary>
    private static LayerAnimationForDirection ByDirection(Func<Direction, int> p_Value)
    {
        ushort[] values = Array.ConvertAll(Utils.Directions, way => (ushort)p_Value(way));
        return new(values[0], values[1], values[2], values[3]);
    }
}

namespace Tarvo.Client;

/// <summary>The layers that make up a naked character.</summary>
public enum BodyPartIndex : sbyte
{
    None,
    Head,
    FaceEyes,
    FaceMouth,
    FaceEars,
    FaceHairFront,
    FaceHairBack,
    FaceAccessory1,
    FaceAccessory2,
    FaceAccessory3,
    Chest,
    Pelvis,
    ArmLeft,
    ArmRight,
    LegLeft,
    LegRight,
    HandLeft,
    HandRight,
    Tail,
}

/// <summary>The layers that worn equipment adds to a character.</summary>
public enum EquipmentVisualIndex : sbyte
{
    None,
    Head,
    Chest,
    ArmLeft,
    ArmRight,
    SholderLeft,
    SholderRight,
    Belt,
    LegLeft,
    LegRight,
    FeetLeft,
    FeetRight,
    HandLeft,
    HandRight,
    Weapon,
    ClothesLegLeft,
    ClothesLegRight,
    ClothesPelvis,
    ClothesArmLeft,
    ClothesArmRight,
    ClothesChest,
    ClothesFeetLeft,
    ClothesFeetRight,
    Pelvis,
    CloakFront,
    ClockBack,
    MAX,
}

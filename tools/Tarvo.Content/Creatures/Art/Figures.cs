/*
 * Holds the colours and measures of each two- or four-legged creature as shared, unchanging
 * records. Nothing is painted here: a record's Figure property wraps its painter, and the pixels
 * come when frames or a portrait are asked for. Options left out keep the defaults of Biped and
 * Quadruped, such as a steel headgear colour, empty hands or dark eyes.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The looks of everyone who goes on two legs or on four.</summary>
public static class Figures
{
    /// <summary>
    /// Tusks also turn on the bristles along the back, which are painted in the Mane colour, so
    /// Mane has to be set with them.
    /// </summary>
    public static readonly Quadruped Boar = new(Wood, Pink, 10, 6.5f, 4, 6)
    {
        Neck = 0,
        Ears = 2.5f,
        Tail = 2,
        Mane = Slate,
        Tusks = true
    };
    public static readonly Quadruped Wolf = new(Stone, Bone, 10, 5, 6, 5.4f) { Tail = 5, Eyes = Red.Mid };
    public static readonly Quadruped Pup = new(Orange, Bone.Lit, 6, 3.6f, 4, 5) { Tail = 3.5f, Ears = 3 };
    /// <summary>
    /// A saddle makes the painter use Mane for the tail and the neck, so Mane has to be set here
    /// too.
    /// </summary>
    public static readonly Quadruped Pony = new(Dirt, Bone, 12, 6, 7, 5) { Neck = 9, Ears = 3, Mane = Wood, Saddle = Red };

    public static readonly Biped Goblin = new(Green.Shaded, Wood, Dirt.Shaded) { PointedEars = true, Tool = Tool.Club };
    /// <summary>
    /// Skin colours the skull, ribs and feet, but the arms and legs still take Shirt and Trousers,
    /// hence bone three times.
    /// </summary>
    public static readonly Biped Skeleton = new(Bone, Bone, Bone) { Bony = true, Tool = Tool.Sword };

    public static readonly Biped Elder = new(Skin, Teal, Teal) { Hair = Steel.Lit, Beard = true, Robe = true, Tool = Tool.Staff };
    /// <summary>
    /// HeadgearColour tints the hat but not its band, which PaintHeadgear keeps red.
    /// </summary>
    public static readonly Biped Merchant = new(Skin, Green.Shaded, Wood)
    { Hair = Wood, Beard = true, Headgear = Headgear.Brimmed, HeadgearColour = Purple, Tool = Tool.Pouch };

    /// <summary>
    /// The helmet is steel because HeadgearColour is left at its default.
    /// </summary>
    public static readonly Biped Guard = new(Skin, Steel, Slate.Lit)
    {
        Hair = Wood,
        Apron = Blue,
        Headgear = Headgear.Helmet,
        Tool = Tool.Spear
    };
    public static readonly Biped Smith = new(Skin.Shaded, Bone, Slate.Lit)
    { Hair = Slate, Beard = true, Apron = Wood, Headgear = Headgear.Bandana, HeadgearColour = Red, Tool = Tool.Hammer };

    /// <summary>
    /// The bun counts as headgear, so it repeats the hair colour to look like part of the hair.
    /// </summary>
    public static readonly Biped Tailor = new(Skin.Shaded, Purple, Purple)
    { Hair = Slate.Lit, Robe = true, Apron = Bone.Lit, Headgear = Headgear.Bun, HeadgearColour = Slate.Lit };

    public static readonly Biped Hairdresser = new(Skin, Teal.Lit, Slate.Lit)
    {
        Hair = Pink,
        LongHair = true,
        Apron = Bone.Lit,
        Tool = Tool.Scissors
    };
    public static readonly Biped Farmer = new(Skin, Red, Blue)
    {
        Hair = Orange,
        LongHair = true,
        Apron = Blue,
        Headgear = Headgear.Brimmed,
        HeadgearColour = Gold
    };
    public static readonly Biped Wizard = new(Skin, Blue, Blue)
    { Hair = Bone.Lit, Beard = true, Robe = true, Headgear = Headgear.Wizard, HeadgearColour = Blue, Tool = Tool.Staff };

    public static readonly Biped Captain = new(Skin.Shaded, Gold, Slate.Lit)
    { Hair = Slate, Apron = Red, Headgear = Headgear.Helmet, HeadgearColour = Gold, Tool = Tool.Sword };

    public static readonly Biped Herald = new(Skin, Red, Red) { Hair = Gold, LongHair = true, Robe = true, Apron = Gold };
    public static readonly Biped Ranger = new(Skin, Leaf, Wood)
    {
        Hair = Orange.Shaded,
        Headgear = Headgear.Brimmed,
        HeadgearColour = Leaf,
        Tool = Tool.Sword
    };
    public static readonly Biped Sailor = new(Skin.Shaded, Bone.Lit, Blue)
    {
        Hair = Stone.Lit,
        Beard = true,
        Headgear = Headgear.Bandana,
        HeadgearColour = Blue
    };
}

/*
 * Maps each item visual id to a skin: a name and the painters for the equipment slots it fills.
 * Skins is built once, when the class is first used, from the stencils in Garments, the painters
 * in Weapons and Cloaks, and those of Anatomy. Set expands one list of colours and shapes into
 * eight skins with consecutive ids, and Pair fills a left and a right slot from one function.
 * TemplateOf then looks up a skin by id and lists its texture names for the client.
 */
using static Tarvo.Client.EquipmentVisualIndex;

namespace Tarvo.Content;

/// <summary>Everything that shows on a character who wears it, by item visual id.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Plain clothes fill the Clothes slots, which the sets leave alone, so a shirt and a jerkin do
    /// not compete for one slot.
    /// </summary>
    public const int Shirt = 100;
    public const int Trousers = 101;
    public const int Shoes = 102;

    /// <summary>The first id of a set: head, chest, shoulders, belt, legs, feet, hands and cloak follow each other.</summary>
    public const int LeatherSet = 110;
    /// <summary>
    /// The sets start ten apart and use eight ids each, here 120 to 127, so a set can grow by two
    /// pieces before it runs into the next.
    /// </summary>
    public const int IronSet = 120;
    public const int MageSet = 130;
    /// <summary>
    /// Must equal the number of skins that Set returns, and its order must stay as it is, because a
    /// piece is found by adding its place to the first id.
    /// </summary>
    public const int PiecesInSet = 8;

    public const int Sword = 140;
    public const int Bow = 141;
    public const int Orb = 142;
    public const int FineSword = 143;
    public const int FineBow = 144;
    public const int FineOrb = 145;
    public const int FireSword = 146;
    public const int VoidOrb = 147;
    public const int WoodenSword = 148;

    /// <summary>
    /// Ids must be unique: TemplateOf takes the first match, while the mannequin asks for exactly
    /// one and throws on a duplicate.
    /// </summary>
    internal static readonly Skin<EquipmentVisualIndex>[] Skins =
    [
        new(Shirt, "Shirt",
        [
            (ClothesChest, Anatomy.OnTorso(Garments.Shirt, Palette.Blue, Palette.Bone)),
            .. Pair(ClothesArmLeft, ClothesArmRight, main => Anatomy.Sleeve(main, Palette.Blue, 0.45f)),
        ]),
        new(Trousers, "Trousers",
        [
            (ClothesPelvis, Anatomy.Seat(Palette.Sand)),
            .. Pair(ClothesLegLeft, ClothesLegRight, main => Anatomy.Legging(main, Palette.Sand, 0.6f)),
        ]),
        new(Shoes, "Shoes", Pair(ClothesFeetLeft, ClothesFeetRight, main => Anatomy.Shoe(main, Palette.Wood))),
        .. Set(LeatherSet, "Leather", Palette.Wood, Palette.Sand, Palette.Leaf,
            Anatomy.OnHead(Garments.Cap, Palette.Leaf, Palette.Red), Garments.Jerkin, Anatomy.Seat(Palette.Wood)),
        .. Set(IronSet, "Iron", Palette.Steel, Palette.Gold, Palette.Red,
            Anatomy.OnHead(Garments.Helm, Palette.Steel, Palette.Red), Garments.Cuirass, Anatomy.Seat(Palette.Steel.Shaded)),
        .. Set(MageSet, "Mage", Palette.Purple, Palette.Gold, Palette.Blue.Shaded,
            Anatomy.OnHead(Garments.Hat, Palette.Purple, Palette.Gold), Garments.Robe,
            (sketch, rig) => sketch.Stamp(Garments.Skirt, rig, rig.Hips, Palette.Purple, Palette.Gold)),
        new(Sword, "Sword", (Weapon, Weapons.Sword(Palette.Steel.Lit, Palette.Gold, length: 12))),
        new(Bow, "Bow", (Weapon, Weapons.Bow(Palette.Wood.Lit, Palette.Bone))),
        new(Orb, "Orb", (Weapon, Weapons.Orb(Palette.Water.Lit))),
        new(FineSword, "FineSword", (Weapon, Weapons.Sword(Palette.Gold.Lit, Palette.Red, length: 14))),
        new(FineBow, "FineBow", (Weapon, Weapons.Bow(Palette.Bone.Lit, Palette.Gold))),
        new(FineOrb, "FineOrb", (Weapon, Weapons.Orb(Palette.Orange))),
        new(FireSword, "FireSword", (Weapon, Weapons.Sword(Palette.Orange.Lit, Palette.Slate.Lit, length: 14))),
        new(VoidOrb, "VoidOrb", (Weapon, Weapons.Orb(Palette.Purple))),
        new(WoodenSword, "WoodenSword", (Weapon, Weapons.Sword(Palette.Wood.Lit, Palette.Wood, length: 10))),
    ];

    /// <summary>
    /// The template for an item's client template. It covers nothing when the item does not show on its wearer.
    /// </summary>
    public static ClientEquipmentTemplate TemplateOf(int visualId)
    {
        // An unknown id is no error. Find returns null for it, and the caller gets a template with
        // no name or textures set.
        Skin<EquipmentVisualIndex>? worn = Array.Find(Skins, skin => skin.Id == visualId);
        return worn is null ? new() : new()
        {
            m_Name = worn.Name,
            m_EquipmentTexturesName = [.. SkinTextures.Names<EquipmentTextureName, EquipmentVisualIndex>(worn)],
        };
    }

    /// <summary>
    /// Head and pelvis come as finished painters because their shape or colours vary by set; the
    /// leather cap, for one, is not in the main colour. The chest comes as a stencil, since it is
    /// painted in main and trim each time. With id 120, the belt is 123 and the cloak 127.
    /// </summary>
    private static Skin<EquipmentVisualIndex>[] Set(
        int id, string name, Ramp main, Ramp trim, Ramp cloak, Painter head, Stencil chest, Painter pelvis) =>
    [
        new(id, name + "Head", (Head, head)),
        new(id + 1, name + "Chest",
            [(EquipmentVisualIndex.Chest, Anatomy.OnTorso(chest, main, trim)),
                .. Pair(ArmLeft, ArmRight, side => Anatomy.Sleeve(side, main, 0.65f))]),
        new(id + 2, name + "Shoulders", Pair(SholderLeft, SholderRight, side => Pauldron(side, main, trim))),
        new(id + 3, name + "Belt", (Belt, Anatomy.OnTorso(Garments.Belt, Palette.Wood.Shaded, trim))),
        new(id + 4, name + "Legs",
            [(Pelvis, pelvis), .. Pair(LegLeft, LegRight, side => Anatomy.Legging(side, main, knee: trim))]),
        new(id + 5, name + "Feet", Pair(FeetLeft, FeetRight, side => Anatomy.Shoe(side, main, 0.9f, main.Lit))),
        new(id + 6, name + "Hands", Pair(HandLeft, HandRight, side => Anatomy.Hand(side, main.Lit, 0.85f))),
        new(id + 7, name + "Cloak", (CloakFront, Anatomy.OnTorso(Garments.Collar, cloak, trim)),
            (ClockBack, Cloaks.Cape(cloak, trim))),
    ];

    /// <summary>
    /// The flag main picks the arm, unlike the ramp of that name in Set.
    /// </summary>
    private static Painter Pauldron(bool main, Ramp ramp, Ramp trim) => (sketch, rig) =>
    {
        Vector2 shoulder = rig.Arm(main).Root;
        // Moves the plate one pixel away from the body's middle: a shoulder at x = -4 gets it at
        // -5, one at 4 gets it at 5. From the side there is no outward direction, so it stays.
        int outwards = rig.Facing == Facing.Side ? 0 : Math.Sign(shoulder.X);
        sketch.Stamp(Garments.Pauldron, rig, shoulder + new Vector2(outwards, 0), ramp, trim);
    };

    /// <summary>
    /// The left slot gets false and the right slot true, which the painters take as the off arm or
    /// leg and the main one.
    /// </summary>
    private static (EquipmentVisualIndex, Painter)[] Pair(
        EquipmentVisualIndex left, EquipmentVisualIndex right, Func<bool, Painter> side) =>
        [(left, side(false)), (right, side(true))];
}

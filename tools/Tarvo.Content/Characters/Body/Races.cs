using static Tarvo.Client.BodyPartIndex;

namespace Tarvo.Content;

/// <summary>The art of one body-part template or one piece of equipment: a painter for each category it covers.</summary>
internal sealed record Skin<TCategory>(int Id, string Name, params (TCategory Category, Painter Paint)[] Layers);

/// <summary>How a race looks, and the template ids that the client asks for it.</summary>
/// <param name="Name">The start of its templates' names.</param>
/// <param name="Fur">The ramp of its skin or fur.</param>
/// <param name="Head">Its head without eyes.</param>
/// <param name="Ears">Its ears, if they stand clear of the head.</param>
/// <param name="Tail">Its tail, if it has one.</param>
/// <param name="Ids">The whole head, arms, chest, hands, legs, pelvis, then the tail or else the hair, then the ears.</param>
/// <param name="FaceIds">The heads that the character screen offers.</param>
/// <param name="Hairs">
/// The hair styles that the character screen offers, its own first. A style without art is drawn elsewhere; each race has its
/// own templates, so that each option has a picture of that race.
/// </param>
internal sealed record Race(
    string Name, Ramp Fur, Stencil Head, Stencil? Ears, Painter? Tail, int[] Ids, int[] FaceIds,
    (int Id, HairStyle? Style)[] Hairs)
{
    public int[] HairIds => [.. Hairs.Select(hair => hair.Id)];
}

/// <summary>A hair style's two halves, over the face and behind the head.</summary>
internal sealed record HairStyle(string Name, Painter Front, Painter Back)
{
    public static readonly HairStyle Bare = new("Bare", Hair.None, Hair.None);
    public static readonly HairStyle Tuft = new("Tuft", Hair.TuftFront, Hair.None);
    public static readonly HairStyle Crest = new("Crest", Hair.CrestFront, Hair.None);
}

/// <summary>The body-part templates of the five races.</summary>
internal static class Races
{
    public const int LongHairId = 71;

    /// <summary>In the order of <see cref="eRace"/>.</summary>
    public static readonly Race[] All =
    [
        new("Fox", Furs.Fox, Heads.Fox, Heads.FoxEars, Tails.Fox, [0, 1, 2, 3, 4, 5, 6, 44], [66, 67, 68, 69, 70],
            [(72, HairStyle.Bare), (73, HairStyle.Tuft), (74, HairStyle.Crest)]),
        new("Human", Furs.Human, Heads.Human, null, null, [7, 10, 11, 12, 13, 14, 8], [61, 62, 63, 64, 65],
            [(8, null), (LongHairId, null), (75, HairStyle.Crest)]),
        new("Lizard", Furs.Lizard, Heads.Lizard, null, Tails.Lizard, [18, 15, 16, 17, 19, 20, 21], [51, 52, 53, 54, 55],
            [(76, HairStyle.Bare), (77, HairStyle.Crest), (78, HairStyle.Tuft)]),
        new("Pig", Furs.Pig, Heads.Pig, Heads.PigEars, Tails.Pig, [25, 22, 23, 24, 26, 27, 28, 43], [56, 57, 58, 59, 60],
            [(79, HairStyle.Bare), (80, HairStyle.Tuft), (81, HairStyle.Crest)]),
        new("Cat", Furs.Cat, Heads.Cat, Heads.CatEars, Tails.Cat, [32, 29, 30, 31, 33, 34, 35, 42], [45, 46, 47, 49, 50],
            [(82, HairStyle.Bare), (83, HairStyle.Tuft), (84, HairStyle.Crest)]),
    ];

    public static readonly Skin<BodyPartIndex>[] Skins =
    [
        .. All.SelectMany(SkinsOf),
        new(LongHairId, "LongHair", (FaceHairFront, Hair.LongFront), (FaceHairBack, Hair.Ponytail)),
        .. All.SelectMany(race => race.Hairs.Where(hair => hair.Style is not null).Select(hair => new Skin<BodyPartIndex>(
            hair.Id, race.Name + hair.Style!.Name, (FaceHairFront, hair.Style.Front), (FaceHairBack, hair.Style.Back)))),
    ];

    private static Painter HeadOf(Race race, Face face) => (sketch, rig) =>
    {
        sketch.Stamp(race.Head, rig, rig.Head, race.Fur, Palette.Gold);
        sketch.Stamp(rig.Pose.EyesShut ? Faces.Shut : face.Open, rig, rig.Head, race.Fur, face.Iris);
    };

    private static Painter EarsOf(Race race) => (sketch, rig) =>
    {
        if (race.Ears is not null)
        {
            sketch.Stamp(race.Ears, rig, rig.Head, race.Fur);
            sketch.Join(Anatomy.Skull, rig, rig.Head);
        }
    };

    private static IEnumerable<Skin<BodyPartIndex>> SkinsOf(Race race)
    {
        (string name, Ramp fur, int[] ids) = (race.Name, race.Fur, race.Ids);
        Ramp belly = race.Ears == Heads.PigEars || race.Tail is null ? fur.Lit : Palette.Bone.Lit;
        Painter Leg(bool main) => Anatomy.Legging(main, fur) + Anatomy.Shoe(main, fur);

        yield return new(ids[0], name + "Head", (Head, HeadOf(race, Faces.All[0]) + EarsOf(race)));
        yield return new(ids[1], name + "Arms", (ArmLeft, Anatomy.Sleeve(false, fur)), (ArmRight, Anatomy.Sleeve(true, fur)));
        yield return new(ids[2], name + "Chest", (BodyPartIndex.Chest, Anatomy.OnTorso(Anatomy.Torso, fur, belly)));
        yield return new(ids[3], name + "Hands", (HandLeft, Anatomy.Hand(false, fur)), (HandRight, Anatomy.Hand(true, fur)));
        yield return new(ids[4], name + "Legs", (LegLeft, Leg(false)), (LegRight, Leg(true)));
        yield return new(ids[5], name + "Pelvis", (Pelvis, Anatomy.Seat(Palette.Bone)));
        yield return race.Tail is { } tail
            ? new(ids[6], name + "Tail", (Tail, tail))
            : new(ids[6], name + "Hair", (FaceHairFront, Hair.ShortFront), (FaceHairBack, Hair.ShortBack));
        if (race.Ears is not null)
        {
            yield return new(ids[7], name + "Ears", (FaceEars, EarsOf(race)));
        }

        for (int i = 0; i < Faces.All.Length; i++)
        {
            yield return new(race.FaceIds[i], $"{name}Face{i + 1}", (Head, HeadOf(race, Faces.All[i])));
        }
    }
}

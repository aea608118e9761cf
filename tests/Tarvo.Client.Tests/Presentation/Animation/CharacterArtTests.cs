/*
 * Draws mannequins of the races without running the game, checks that their frames and hair styles
 * really differ, and saves the drawings as contact sheets for people to look at. Frames are
 * compared by their bytes, so a clip that stands still or a hair style that does not show fails by
 * itself.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class CharacterArtTests
{
    private static readonly int[] Clothes = [Wardrobe.Shirt, Wardrobe.Trousers, Wardrobe.Shoes];
    private static readonly int[] Weapons = [Wardrobe.Sword, Wardrobe.Bow, Wardrobe.Orb];

    [Fact]
    public void Every_race_moves_in_every_animation_and_direction()
    {
        // The place in this array is the race's number, so the order matters. The first two races
        // wear only the basic clothes, the others a whole set over them.
        int[][] outfits = [[], [], Set(Wardrobe.LeatherSet), Set(Wardrobe.IronSet), Set(Wardrobe.MageSet)];
        AnimationType[] animations = [.. Enumerable.Range(0, CompressedPlayerTexture.SlotCount).Select(Utils.GetSlotAnimation)];
        List<Canvas> sheet = [];
        foreach ((int race, int[] outfit) in outfits.Index())
        {
            var model = new Mannequin((eRace)race, race, hair: race == 1 ? Mannequin.HairsOf(eRace.Human)[1] : 0, coat: 0, dye: 0, [.. Clothes, .. outfit, .. Weapons]);
            foreach (Direction direction in Utils.Directions)
            {
                foreach (AnimationType animation in animations)
                {
                    Canvas[] frames = [.. Enumerable.Range(0, 8).Select(frame => model.Frame(direction, animation, frame))];
                    // Byte arrays compare by reference, so each frame is turned into text first.
                    // Four different pictures out of eight are enough, which allows a clip to
                    // repeat some.
                    int different = frames.DistinctBy(frame => Convert.ToBase64String(frame.Bytes)).Count();
                    Assert.True(different >= 4, $"{(eRace)race} has only {different} pictures for {animation} {direction}");
                    sheet.Add(frames[4]);
                }
            }
        }

        // Pictures were added animation by animation, so this width gives each race and direction
        // its own row.
        Canvas.Sheet(sheet, animations.Length)
            .SavePreview(Path.Combine(Picture.Repository, "artifacts/screens/characters-contact-sheet.png"), 3);
    }

    [Fact]
    public void Every_race_wears_each_of_its_hair_styles_and_colours_in_every_direction()
    {
        List<Canvas> sheet = [];
        foreach (eRace race in Enum.GetValues<eRace>().Except([eRace.MAX]))
        {
            int[] hairs = Mannequin.HairsOf(race);
            Assert.True(hairs.Length >= 3, $"{race} has {hairs.Length} hair styles");
            foreach ((int style, int hair) in hairs.Index())
            {
                var model = new Mannequin(race, style, hair, coat: (byte)style, dye: (byte)(style + 1), Wardrobe.Shirt);
                Canvas[] views = [.. Utils.Directions.Select(direction => model.Frame(direction, AnimationType.Walk, 2))];
                // The first style is the one the others are compared with, so it is not compared
                // with itself.
                if (style > 0)
                {
                    // Seen from behind, where the face cannot account for a difference.
                    Canvas bare = new Mannequin(race, style, hairs[0], coat: (byte)style, worn: Wardrobe.Shirt).Frame(Direction.Up);
                    Assert.True(!bare.Bytes.SequenceEqual(model.Frame(Direction.Up).Bytes), $"{race} shows no hair {hair}");
                }

                sheet.AddRange(views);
            }
        }

        Canvas.Sheet(sheet, 12).SavePreview(Path.Combine(Picture.Repository, "artifacts/screens/characters-hairs.png"), 6);
    }

    /// <summary>
    /// The pieces of a set have consecutive ids, so its first id is enough to name them all.
    /// </summary>
    private static int[] Set(int p_First) => [.. Enumerable.Range(p_First, Wardrobe.PiecesInSet)];
}

using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class CharacterArtTests
{
    private static readonly int[] Clothes = [Wardrobe.Shirt, Wardrobe.Trousers, Wardrobe.Shoes];
    private static readonly int[] Weapons = [Wardrobe.Sword, Wardrobe.Bow, Wardrobe.Orb];

    [Fact]
    public void Every_race_moves_in_every_animation_and_direction()
    {
        int[][] outfits = [[], [], Set(Wardrobe.LeatherSet), Set(Wardrobe.IronSet), Set(Wardrobe.MageSet)];
        AnimationType[] animations = [.. Enumerable.Range(0, CompressedPlayerTexture.SlotCount).Select(Utils.GetSlotAnimation)];
        List<Canvas> sheet = [];
        foreach ((int race, int[] outfit) in outfits.Index())
        {
            var model = new Mannequin((eRace)race, race, longHair: race == 1, coat: 0, [.. Clothes, .. outfit, .. Weapons]);
            foreach (Direction direction in Utils.Directions)
            {
                foreach (AnimationType animation in animations)
                {
                    Canvas[] frames = [.. Enumerable.Range(0, 8).Select(frame => model.Frame(direction, animation, frame))];
                    int different = frames.DistinctBy(frame => Convert.ToBase64String(frame.Bytes)).Count();
                    Assert.True(different >= 4, $"{(eRace)race} has only {different} pictures for {animation} {direction}");
                    sheet.Add(frames[4]);
                }
            }
        }

        Canvas.Sheet(sheet, animations.Length)
            .SavePreview(Path.Combine(Picture.Repository, "artifacts/screens/characters-contact-sheet.png"), 3);
    }

    private static int[] Set(int p_First) => [.. Enumerable.Range(p_First, Wardrobe.PiecesInSet)];
}

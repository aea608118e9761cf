using Tarvo.Client;
using Tarvo.Content;

namespace Tarvo.Bench;

/// <summary>Looks for a crowd, by number.</summary>
internal static class Strangers
{
    public static PhysicalCharacteristic Look(int number)
    {
        var race = (eRace)(number % 5);
        var face = (uint)(CharacterScreenSettings.FirstFaceOf(race) + number % 3);
        return new PhysicalCharacteristic((byte)race, 0x200 + (uint)number / 5 % 4, 0x200 + (uint)number % 3, face, 71, 0);
    }

    /// <summary>Pieces of mixed armour sets, a shirt and a weapon.</summary>
    public static int[] Outfit(int number) =>
    [
        .. Enumerable.Range(0, Wardrobe.PiecesInSet).Select(piece => Wardrobe.LeatherSet + 10 * (number * (piece + 1) % 3) + piece),
        Wardrobe.Shirt,
        Wardrobe.Sword + number % 6,
    ];
}

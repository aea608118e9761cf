/*
 * Defines the eye stencils and the ramp that colours each iris. Every row holds the front, side
 * and back views in that order, and the digits 5 to 7 pick tones of the iris ramp.
 */
namespace Tarvo.Content;

/// <summary>A pair of eyes with their markings. The trim is the iris.</summary>
internal sealed record Face(Stencil Open, Ramp Iris);

/// <summary>The five faces that every race can wear.</summary>
internal static class Faces
{
    /// <summary>
    /// A bare stencil without an iris, as closed lids show none; its back view is empty, so nothing
    /// appears from behind.
    /// </summary>
    public static readonly Stencil Shut = new(22, """
        .#....| ............ ......|
        ..##..| ........###. ......|
        """);

    /// <summary>
    /// The front views that end in a bar draw one eye and mirror it. The fifth face differs from
    /// left to right, so it writes out its full width, and its markings carry on into the back view
    /// that the others leave empty.
    /// </summary>
    public static readonly Face[] All =
    [
        new(new(23, """
            ..##..| ........##.. ......|
            ..*5..| ........*5.. ......|
            ..*6..| ........*6.. ......|
            """), Palette.Blue),
        new(new(23, """
            .###..| .......###.. ......|
            ..*5..| ........*5.. ......|
            ..76..| ........76.. ......|
            .pp...| .......pp... ......|
            """), Palette.Green),
        new(new(24, """
            .##...| .......##... ......|
            ..###.| ........###. ......|
            ..*6..| ........*6.. ......|
            ..*7..| ........*7.. ......|
            """), Palette.Red),
        new(new(25, """
            ..7...| ........7... ......|
            .777..| ......7777.. ......|
            77##..| ....7777##.. ......|
            .7*#..| ......77*#.. ......|
            ..*#..| ........*#.. ......|
            ..7...| ........7... ......|
            """), Palette.Blue),
        new(new(25, """
            ....kkk..... ............ kk..........
            ......kkk... kkkk........ ..kkkkk.....
            ..##...kkkkk ....kkkkkkk. .......kkkkk
            ..*5...kk#k. ........k#k. ............
            ..*7....kk.. ........kk.. ............
            """), Palette.Gold),
    ];
}

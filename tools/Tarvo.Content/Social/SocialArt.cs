/*
 * Draws the small pictures for the chat and the lists of people, and offers each one as a SkinIcon
 * under a name from SocialIcons. Build holds a table of names and finished canvases and hands them
 * over in one loop, so a new picture needs only a new row. Bubble returns its canvas outlined,
 * while the other painters leave that to the table.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The pictures that the chat and the lists of people add to the skin.</summary>
public sealed class SocialArt : ContentSource
{
    /// <summary>
    /// The friends picture is copied before the red bar goes on, so that the bar stays off the
    /// canvas that Icons.Get handed out.
    /// </summary>
    public override void Build(ContentBuilder content)
    {
        (string Name, Canvas Picture)[] pictures =
        [
            (SocialIcons.World, Globe().Outline()),
            (SocialIcons.Whisper, Bubble(Pink).Stamp(4, 6, "44.44.44|44.44.44", Bone)),
            (SocialIcons.ChatFolded, Bubble(Stone).Stamp(4, 6, "00.00.00|00.00.00", Stone)),
            (SocialIcons.Write, Pencil().Outline()),
            (SocialIcons.RemoveFriend, Icons.Get("menu/friends").Copy().Part(minus => minus.Box(7, 11, 8, 3, Red.Lit))),
            (SocialIcons.OutOfSight, CrossedEye().Outline()),
            (SocialIcons.Online, new Canvas(8, 8).Blob(4, 4, 3, 3, Green, shiny: true).Outline()),
            (SocialIcons.Offline, new Canvas(8, 8).Ring(4, 4, 3, 3, 1, Stone.Mid).Outline()),
        ];
        foreach (var (name, picture) in pictures)
        {
            content.Offer(new SkinIcon(name, picture));
        }
    }

    /// <summary>
    /// The tail is painted first, so that the blob covers the place where they join.
    /// </summary>
    private static Canvas Bubble(Ramp colour) =>
        new Canvas(16, 16).Polygon(colour.Dark, 4, 10, 9, 10, 3, 15).Blob(8, 6.5f, 7, 5.5f, colour).Outline();

    private static Canvas Globe() => new Canvas(16, 16).Blob(8, 8, 7, 7, Water).Stamp(3, 2,
        "..333...33|.3333..332|33332...22|.332......|..22...33.|...2..3332|...32.3322|..332..22.|..322..2..|...2......", Green);

    private static Canvas Pencil() => new Canvas(16, 16).Limb(5.5f, 10.5f, 11, 5, 4, Gold).Blob(12, 4, 2.2f, 2.2f, Pink)
        .Polygon(Bone.Light, 3, 9.5f, 6.5f, 13, 1.5f, 14.5f).Rect(2, 13, 1, 1, Slate.Deep);

    private static Canvas CrossedEye() => new Canvas(16, 16).Ellipse(8, 8, 7, 4, Bone.Light).Blob(8, 8, 3, 3, Blue)
        .Part(bar => bar.Stroke(3, 13, 13, 3, 1.6f, Red.Light));
}

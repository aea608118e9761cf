/*
 * Turns a table of poses into the owl's animation frames and offers each frame as a named icon.
 * Build walks the table, and Draw paints one Pose on a 32 by 32 canvas. InterfaceScene passes the
 * offered icons to SkinAtlas, which packs them into the skin under the names that
 * UIZodizuvo.FrameName gives.
 */
using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>Zodizuvo, the owl of the help window, in each frame of its animations.</summary>
public sealed class MascotArt : ContentSource
{
    private static readonly Ramp Feathers = Palette.Teal.Lit;

    /// <summary>
    /// One row per animation and one pose per frame. The table must cover UIZodizuvo.Animations
    /// rows and UIZodizuvo.Frames columns, or Build runs past its end.
    /// </summary>
    private static readonly Pose[][] Animations =
    [
        [new(), new(), new(Lift: -1), new(Lift: -1)],
        [new(), new(Asleep: true), new(), new()],
        [new(Gaze: -1), new(Gaze: -1), new(Gaze: 1), new(Gaze: 1)],
        [new(Lift: -1), new(Lift: 1, Left: 1, Right: 1), new(Lift: 2, Left: 2, Right: 2), new(Lift: 1, Left: 1, Right: 1)],
        [new(Right: 1), new(Right: 2, Talks: true), new(Right: 1, Talks: true), new(Right: 2)],
        [new(Asleep: true), new(Asleep: true, Talks: true, Left: 1, Right: 1), new(Asleep: true, Talks: true), new(Asleep: true)],
    ];

    public override void Build(ContentBuilder content)
    {
        // Animations count from 1 in the frame names but from 0 in the table, hence the minus 1 in
        // the lookup.
        for (int animation = 1; animation <= UIZodizuvo.Animations; animation++)
        {
            for (int frame = 0; frame < UIZodizuvo.Frames; frame++)
            {
                content.Offer(new SkinIcon(UIZodizuvo.FrameName(animation, frame), Draw(Animations[animation - 1][frame])));
            }
        }
    }

    private static Canvas Draw(Pose pose)
    {
        // y grows downward. A lift of 2 gives y = -2 and feet at 26, so the whole owl leaves the
        // ground. A lift of -1 gives y = 1 but feet still at 28, so the body sinks onto standing
        // feet.
        int y = -pose.Lift, feet = 28 + Math.Min(0, y);
        var owl = new Canvas(32, 32)
            .Rect(11, feet, 4, 2, Palette.Orange.Mid).Rect(17, feet, 4, 2, Palette.Orange.Mid)
            .Polygon(Feathers, 7, y + 3, 14, y + 8, 8, y + 12).Polygon(Feathers, 25, y + 3, 18, y + 8, 24, y + 12)
            .Blob(16, y + 17.5f, 10, 11, Feathers)
            .Blob(16, y + 23, 5.5f, 4.5f, Palette.Sand.Lit)
            .Dot(14, y + 22, Palette.Sand.Dark).Dot(17, y + 22, Palette.Sand.Dark).Rect(15, y + 24, 2, 1, Palette.Sand.Dark)
            .Part(wing => wing.Limb(7, y + 19, 6 - Math.Min(pose.Left, 1) * 3, y + 24 - pose.Left * 5, 4, Feathers.Shaded))
            .Part(wing => wing.Limb(25, y + 19, 26 + Math.Min(pose.Right, 1) * 3, y + 24 - pose.Right * 5, 4, Feathers.Shaded));
        foreach (int x in new[] { 12, 20 })
        {
            owl.Ellipse(x, y + 13, 4, 4, pose.Asleep ? Feathers.Light : Palette.White);
            if (pose.Asleep)
            {
                owl.Rect(x - 2, y + 14, 4, 1, Palette.Outline);
            }
            else
            {
                owl.Ellipse(x + pose.Gaze, y + 13, 2, 2, Palette.Outline).Dot(x + pose.Gaze - 1, y + 12, Palette.White);
            }
        }
        // When the owl talks, red covers the upper two of three dark gold rows, and the last row
        // stays as the lower beak. The outline comes before the shadow, so that it follows the owl
        // alone.
        owl.Rect(14, y + 16, 4, 1, Palette.Gold.Light).Rect(15, y + 17, 2, pose.Talks ? 3 : 2, Palette.Gold.Dark);
        return (pose.Talks ? owl.Rect(15, y + 17, 2, 2, Palette.Red.Deep) : owl).Outline().Shadow(16, 30, 9, 2);
    }

    /// <summary>Each wing is down, out or up: 0, 1 or 2.</summary>
    private sealed record Pose(int Lift = 0, int Left = 0, int Right = 0, int Gaze = 0, bool Asleep = false, bool Talks = false);
}

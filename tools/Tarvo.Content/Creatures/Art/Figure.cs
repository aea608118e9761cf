namespace Tarvo.Content;

/// <summary>How a body ends up on the ground.</summary>
public enum Fall
{
    Flat,
    Sideways,
    BellyUp,
}

/// <summary>
/// The look of a creature. Its painter draws a pose on a square canvas, feet in the middle and <see cref="Sink"/> pixels up;
/// lunging, dying and the portrait are worked out here, the same way for all.
/// </summary>
/// <param name="Height">Pixels from the feet to the top of the head.</param>
/// <param name="FaceHeight">Pixels from the feet to the middle of the face.</param>
public sealed record Figure(Action<Canvas, Stance> Painter, int Width, int Height, int FaceHeight, Fall Fall, int Size = 56)
{
    public const int Sink = 8;
    public const int PortraitSize = 24;

    public Canvas[] Frames(Aspect view, Doing doing) =>
        [.. Enumerable.Range(0, Stance.Frames).Select(frame => Draw(new Stance(view, doing, frame)))];

    /// <summary>A picture in the middle of a square backdrop.</summary>
    public static Canvas Framed(Canvas picture, Ramp backdrop)
    {
        int side = Math.Max(picture.Width, picture.Height);
        return new Canvas(side, side).Rect(0, 0, side, side, backdrop.Deep)
            .Ellipse(side / 2f, side / 2f, side * 0.55f, side * 0.55f, backdrop.Dark)
            .Draw(picture, (side - picture.Width) / 2, (side - picture.Height) / 2);
    }

    /// <summary>The face against a backdrop.</summary>
    public Canvas Portrait(Ramp backdrop)
    {
        int side = Width > 40 ? 2 * PortraitSize : PortraitSize;
        return Framed(Draw(default).Cropped((Size - side) / 2, Size - Sink - FaceHeight - side / 2, side, side), backdrop);
    }

    private Canvas Draw(Stance pose)
    {
        var body = new Canvas(Size, Size);
        Painter(body, pose.IsDead ? new Stance(Fall == Fall.BellyUp ? Aspect.Side : Aspect.Front, Doing.Death, 0) : pose);
        if (pose.IsDead)
        {
            return Dying(body, pose.Frame);
        }

        int lunge = (int)MathF.Round(pose.Strike * (pose.Strike > 0 ? 4 : 2));
        return new Canvas(Size, Size).Draw(body, pose.Aspect == Aspect.Side ? lunge : 0, (1 - (int)pose.Aspect) * lunge);
    }

    private Canvas Dying(Canvas body, int frame)
    {
        if (frame == 0)
        {
            return body.Recolour((_, _, ink) => ink.Mix(Palette.White, 0.75f));
        }

        Canvas corpse = Fall switch
        {
            Fall.Sideways => body.Turned(),
            Fall.BellyUp => body.UpsideDown(),
            _ => new Canvas(Size, Size).Paint((x, y) =>
                body[Size / 2 + (int)MathF.Floor((x - Size / 2) / (1 + frame * 0.08f)), (int)(y * (1 + frame * 0.35f))]),
        };
        corpse = corpse.Trimmed(out _, out _).Recolour((_, _, ink) => ink.Mix(Palette.Slate.Mid, frame * 0.1f));
        int bounce = Fall == Fall.Flat ? 0 : (3 - frame) * 3;
        return new Canvas(Size, Size).Draw(corpse, (Size - corpse.Width) / 2, Size - Sink + 3 - corpse.Height - bounce);
    }
}

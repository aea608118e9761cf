namespace Tarvo.Client;

/// <summary>A coloured message for <see cref="UIInfoFloatingText"/>.</summary>
public readonly record struct MessageFloatingInfo(string m_Message, Color m_Color);

/// <summary>
/// One passing line over the world. A new message replaces the last at once. It lies on a plate of its own, over the bars, and
/// rises clear of the names, signs and bars over the heads that stand where it would, so that it never hides them.
/// </summary>
public sealed class UIInfoFloatingText : UIView
{
    // Enough to rise past a crowd of heads one above another, and no higher than the middle of the screen.
    private const int Tries = 8;

    public Label m_Text = null!;

    private DateTime timer;

    // How far the line has risen from its own place, in pixels.
    private float lifted;

    /// <summary>Where the line stands when no head is in its way, in pixels.</summary>
    public Rect Home
    {
        get
        {
            var rect = m_Text.ScreenRect;
            return rect with { Y = rect.Y - lifted };
        }
    }

    public void AddMessage(MessageFloatingInfo p_Message, int p_Seconds)
    {
        (m_Text.Text, m_Text.Color, m_Text.Visible) = (p_Message.m_Message, p_Message.m_Color, true);
        timer = Clock.UtcNow.AddSeconds(p_Seconds);
    }

    protected override Widget Build() =>
        Column(m_Text = Label(Theme.Overlay with { Size = 20 }).Centered().On(Chrome.Tooltip).Pad(14, 4).At(Anchor.Top).Hidden())
            .Gap(0);

    protected override void Update()
    {
        if (m_Text.Visible && timer <= Clock.UtcNow)
        {
            (m_Text.Text, m_Text.Visible) = ("", false);
        }
        if (m_Text.Visible)
        {
            KeepClear();
        }
    }

    // Above each plate over a head that it would lie on, as the plates step aside from each other; where they stood last drawn.
    private void KeepClear()
    {
        var home = Home;
        var plates = Stage.FindAll<WorldCanvas>()
            .Where(canvas => canvas is { KeepsClear: true, Passes: false, IsVisible: true, Drawn.IsEmpty: false }
                && canvas.Object.Get<Widget>() is { Visible: true })
            .Select(canvas => canvas.Drawn).ToList();
        float gap = MathF.Round(2 * ScreenCanvas.FittingScale);
        var place = home;
        for (int i = 0; i < Tries && plates.Find(plate => plate.Overlaps(place)) is { IsEmpty: false } plate; i++)
        {
            place = place with { Y = plate.MaxY + gap };
        }
        float rise = MathF.Round(place.Y - home.Y);
        if (rise != lifted)
        {
            m_Text.MoveByPixels(new Vector2(0, rise - lifted));
            lifted = rise;
        }
    }
}

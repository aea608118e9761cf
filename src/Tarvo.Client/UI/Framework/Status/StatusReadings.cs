/*
 * Holds four small readings for the screen: delay, frame rate, battery and version. The delay and
 * the battery are read on repeating timers, the frame rate is worked out at each frame, and the
 * version is written once in Build. The first three start hidden and show only while there is a
 * local player.
 */
namespace Tarvo.Client;

/// <summary>The time that a message takes one way to the map server.</summary>
public sealed class UIPing : UIView
{
    public Widget m_Panel = null!;
    public Label m_Text = null!;

    /// <summary>
    /// Takes seconds, halves them and drops the fraction of a millisecond: 0.085 gives 42.5, shown
    /// as 42ms.
    /// </summary>
    public static string TextOf(double p_RoundTrip) => $"{(int)(p_RoundTrip * 1000 / 2)}ms";

    protected override Widget Build() => m_Panel = m_Text = Label(Theme.Overlay with { Size = 12 }).Hidden();

    protected override void OnFirstFrame() => Every(0, 1, () =>
    {
        m_Panel.Visible = Utils.ClientLocalPlayer() != null;
        m_Text.Text = TextOf(Net.RoundTrip);
    });
}

/// <summary>The frame rate, smoothed.</summary>
public sealed class UIFps : UIView
{
    private const float Smoothing = 0.1f;

    /// <summary>The average only ever nears a steady rate from above, and would be rounded up past it.</summary>
    private const float Slack = 0.01f;

    public Widget m_Panel = null!;
    public Label m_FpsText = null!;

    private float m_DeltaTime;
    private Shown<int> m_Shown;

    protected override Widget Build() => m_Panel = m_FpsText = Label(Theme.Overlay with { Size = 12 }).Hidden();

    protected override void Update()
    {
        m_Panel.Visible = Utils.ClientLocalPlayer() != null;
        // A frame without elapsed time is skipped: while the average is still zero, it would lead
        // to a division by zero below.
        if (!m_Panel.Visible || Clock.Delta <= 0)
        {
            return;
        }
        // Moves the average a tenth of the way to the latest frame time. It starts at zero, so the
        // rate starts high and comes down: a first frame of 0.02 seconds gives 0.002, shown as
        // 500fps, and steady frames of that length bring it to 50fps.
        m_DeltaTime += (Clock.Delta - m_DeltaTime) * Smoothing;
        // At an average worth 60.005 frames a second, the slack leaves 59.995, which rounds up to
        // 60 and not to 61.
        int rate = (int)MathF.Ceiling(1 / m_DeltaTime - Slack);
        if (m_Shown.Changes(rate))
        {
            m_FpsText.Text = $"{rate}fps";
        }
    }
}

/// <summary>The charge of the device's battery, where it has one.</summary>
public sealed class UIBattery : UIView
{
    public Widget m_Panel = null!;
    public Image m_Battery = null!;
    public Image m_BatteryWarning = null!;
    public float m_WarningLevel = 0.2f;

    public void UpdateBatteryPct()
    {
        float level = Machine.BatteryLevel;
        // A negative level counts as no battery and hides the panel.
        m_Panel.Visible = level >= 0 && Utils.ClientLocalPlayer() != null;
        m_Battery.Visible = level > m_WarningLevel;
        // Derived from the other gauge, so that exactly one of the two is on; a level equal to
        // m_WarningLevel shows the warning.
        m_BatteryWarning.Visible = !m_Battery.Visible;
        m_Battery.Fill = m_BatteryWarning.Fill = level;
    }

    protected override Widget Build() =>
        m_Panel = Stack(Gauge(Theme.Muted), m_Battery = Gauge(Theme.Good), m_BatteryWarning = Gauge(Theme.Bad)).Hidden();

    protected override void OnFirstFrame() => Every(0, 30, UpdateBatteryPct);

    private static Image Gauge(Color p_Color) => Icon(HudIcons.Battery).Colored(p_Color);
}

/// <summary>The version of this build.</summary>
public sealed class UIVersion : UIView
{
    public Label m_Version = null!;

    protected override Widget Build() => m_Version = Label(TrackedBundleVersion.Current.version, Theme.Note).OneLine();
}

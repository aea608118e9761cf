/*
 * Reads the battery level on a repeating timer and shows it as the fill of one of two coloured
 * gauges, chosen by whether the level is above m_WarningLevel.
 */
namespace Tarvo.Client;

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
        // Evaluated only when the timer fires, so the panel can appear or go somewhat later than
        // the local player does.
        m_Panel.Visible = level >= 0 && Utils.ClientLocalPlayer() != null;
        m_Battery.Visible = level > m_WarningLevel;
        m_BatteryWarning.Visible = !m_Battery.Visible;
        m_Battery.Fill = m_BatteryWarning.Fill = level;
    }

    protected override Widget Build() =>
        m_Panel = Stack(Gauge(Theme.Muted), m_Battery = Gauge(Theme.Good), m_BatteryWarning = Gauge(Theme.Bad)).Hidden();

    protected override void OnFirstFrame() => Every(0, 30, UpdateBatteryPct);

    private static Image Gauge(Color p_Color) => Icon(HudIcons.Battery).Colored(p_Color);
}

namespace Tarvo.Client;

/// <summary>The switch that turns all sound on and off. The choice is kept for the next start.</summary>
public sealed class UIVolume : UIView
{
    public const string Preference = "PrefVolume";

    public Widget m_VolOn = null!;
    public Widget m_VolOff = null!;

    private static bool IsOn => Preferences.GetFloat(Preference, 1) > 0;

    public static void ChangeVol(float p_Volume)
    {
        Preferences.Set(Preference, p_Volume);
        Mixer.MasterVolume = p_Volume;
    }

    public void TurnVolume(bool p_On)
    {
        ChangeVol(p_On ? 1 : 0);
        ShowIcon();
    }

    protected override Widget Build() =>
        Button(Stack(m_VolOn = Icon("menu/sound"), m_VolOff = Icon(HudIcons.SoundOff).Hidden()), () => TurnVolume(!IsOn))
            .Pad(new Edges(6, 5, 6, 7)).At(Anchor.Center).Named("Sound switch").Tip(eClientStrings.Sound);

    // The options set the volume too.
    protected override void Update() => ShowIcon();

    private void ShowIcon() => (m_VolOn.Visible, m_VolOff.Visible) = (IsOn, !IsOn);
}

namespace Tarvo.Client;

/// <summary>Gives a canvas one of a few fixed scales by the width of the screen, in place of fitting it.</summary>
public sealed class ScaleCanvasScript : Component
{
    public ScreenCanvas? m_Scaler;

    protected override void OnFirstFrame() => m_Scaler?.FixedScale = Display.Width switch
    {
        < 1280 => 1,
        <= 1600 => 1.4f,
        < 2000 => 2,
        <= 3200 => 3,
        _ => 4,
    };
}

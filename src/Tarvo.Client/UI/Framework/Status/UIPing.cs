namespace Tarvo.Client;

/// <summary>The time that a message takes one way to the map server.</summary>
public sealed class UIPing : UIView
{
    public Widget m_Panel = null!;
    public Label m_Text = null!;

    public static string TextOf(double p_RoundTrip) => $"{(int)(p_RoundTrip * 1000 / 2)}ms";

    protected override Widget Build() => m_Panel = m_Text = Label(Theme.Overlay with { Size = 12 }).Hidden();

    protected override void OnFirstFrame() => Every(0, 1, () =>
    {
        m_Panel.Visible = Utils.ClientLocalPlayer() != null;
        m_Text.Text = TextOf(Net.RoundTrip);
    });
}

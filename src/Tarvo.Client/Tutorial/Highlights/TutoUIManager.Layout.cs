namespace Tarvo.Client;

// The shade, and the frame and the hand, which keep to their widget wherever the layout puts it.
public sealed partial class TutoUIManager
{
    public const string HandIcon = "tutorial/hand";

    private const int PointerOrder = PartOrder + 1;
    private const float HandSize = 31, FrameGap = 5, Pulse = 5;

    public Widget m_Panel = null!, m_Highlight = null!, m_Hand = null!;

    private Widget m_Halo = null!, m_Finger = null!;
    private Widget? m_PointedAt;

    /// <summary>Puts the hand and the frame on a cell for as long as it is on the screen, or with null puts them away.</summary>
    public void PointAt(Widget? p_Cell)
    {
        m_PointedAt = p_Cell;
        Follow();
    }

    protected override Widget Build() =>
        Stack(
            m_Panel = Stack().On(Chrome.Solid, Theme.Shade).Hidden(),
            m_Highlight = Marker(Stack(m_Halo = Stack().On(Chrome.Highlight).Floating().Margin(-FrameGap)).On(Chrome.Highlight)),
            m_Hand = Marker(Stack(m_Finger = Icon(HandIcon).Floating()).Size(HandSize)));

    protected override void LateUpdate() => Follow();

    private static Widget Marker(Widget p_Look) =>
        p_Look.At(Anchor.Center).Floating().ClickThrough().Hidden().With(marker => marker.SortOrder = PointerOrder);

    private static bool IsShown(Widget? p_Widget) => p_Widget.OrNull() is { Object.ActiveInScene: true };

    private void Follow()
    {
        var target = m_Lifted?.Widget ?? m_PointedAt;
        m_Highlight.Visible = IsShown(target);
        m_Hand.Visible = m_Highlight.Visible && m_Lifted is null;
        if (m_Lifted != null)
        {
            // A part that cannot be pressed must not keep the player from everything else.
            m_Panel.Visible = m_Highlight.Visible;
        }
        if (target is null || !m_Highlight.Visible)
        {
            return;
        }

        float beat = 0.5f + 0.5f * MathF.Sin((float)(Clock.Now * Pulse % Math.Tau));
        var size = target.LaidSize;
        (m_Highlight.Width, m_Highlight.Height) = (size.X + 2 * FrameGap, size.Y + 2 * FrameGap);
        (m_Halo.Alpha, m_Hand.Scale) = (beat, size.X / HandSize);

        // The fingertip is on the cell, and the hand leaves its icon in view.
        m_Finger.Offset = new Vector2(8, -20 + 3 * beat);
        m_Highlight.ScreenPosition = m_Hand.ScreenPosition = target.ScreenPosition;
    }
}

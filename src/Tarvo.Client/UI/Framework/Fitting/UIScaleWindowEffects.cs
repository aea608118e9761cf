/*
 * Sizes each border piece from its sprite's source size, multiplied by the ratio of the current
 * screen to m_BaseResolution. OnFirstFrame does this at scale 1, and FixedUpdate does it once more
 * when the canvas reports another factor.
 */
namespace Tarvo.Client;

/// <summary>Scales the four border pieces of a frame from the screen that they were drawn for to this one.</summary>
public sealed class UIScaleWindowEffects : Component
{
    public Vector2 m_BaseResolution = ScreenCanvas.Reference;
    public Vector2 m_Diff;
    public Vector2 m_CurrentResolution;
    public Widget? m_Left;
    public Widget? m_Right;
    public Widget? m_Top;
    public Widget? m_Bottom;
    public bool m_RedoScaling;
    public ScreenCanvas? m_Canvas;

    public void ScaleAt(float p_Scale)
    {
        m_CurrentResolution = Display.Size;
        // Dividing by the canvas scale keeps it from counting twice: a screen twice the base size
        // at scale 2 gives 2 / 2 = 1.
        m_Diff = m_CurrentResolution / m_BaseResolution / p_Scale;
        Fit(m_Left, Anchor.Left);
        Fit(m_Top, Anchor.Top);
        Fit(m_Right, Anchor.Right);
        Fit(m_Bottom, Anchor.Bottom);
        Log.Info($"Scaled at {p_Scale}");
    }

    protected override void OnFirstFrame()
    {
        m_RedoScaling = true;
        ScaleAt(1);
    }

    protected override void FixedUpdate()
    {
        // Waits for a factor other than 1, since the first pass already covers 1, then clears the
        // flag so that the pieces are not refitted in each step.
        if (m_RedoScaling && m_Canvas is { ScaleFactor: not 1 })
        {
            ScaleAt(m_Canvas.ScaleFactor);
            m_RedoScaling = false;
        }
    }

    private void Fit(Widget? p_Piece, Anchor p_Side)
    {
        // A missing piece, or one without an image or sprite, is skipped and keeps its size.
        if (p_Piece?.GetInChildren<Image>()?.Sprite is { } sprite)
        {
            (p_Piece.Width, p_Piece.Height) = (sprite.Source.Width * m_Diff.X, sprite.Source.Height * m_Diff.Y);
            // Takes over the pivot of the side alone; the rest of the piece's anchor stays as it
            // was.
            p_Piece.Anchor = p_Piece.Anchor with { Pivot = p_Side.Pivot };
        }
    }
}

namespace Tarvo.Client;

/// <summary>Shows a copy of a template beside its widget once the pointer has rested on it.</summary>
public sealed class UIShowToolTip : Component, IHoverHandler
{
    private const float Delay = 0.5f;

    public SceneObject? m_Template;

    /// <summary>Beside the widget rather than over it, for one whose neighbours above and below must stay readable.</summary>
    public bool m_Beside;

    private SceneObject? current;
    private Routine? m_Waiting;

    public void OnHoverStart(PointerEvent p_Pointer) => ShowToolTip(Delay);

    public void OnHoverEnd(PointerEvent p_Pointer) => DestroyToolTip();

    public void ShowToolTip(float p_Delay)
    {
        DestroyToolTip();
        m_Waiting = After(p_Delay, CreateToolTip);
    }

    public void CreateToolTip()
    {
        if (Get<Widget>() is not { } owner || m_Template?.Copy().Get<Widget>() is not { } tip)
        {
            return;
        }
        current = owner.Root.Append(tip).Object;

        // Over the widget where there is room, else under it, so that it never hides what it explains; or to its right, else
        // its left.
        var rect = owner.ScreenRect;
        if (m_Beside)
        {
            float width = tip.ScreenRect.Width + Theme.Gap;
            float side = rect.MaxX + width <= Display.Width ? 1 : -1;
            tip.ScreenPosition = rect.Center + new Vector2(side * (rect.Width + width) / 2, 0);
        }
        else
        {
            float height = tip.ScreenRect.Height + Theme.Gap;
            float side = rect.MaxY + height <= Display.Height ? 1 : -1;
            tip.ScreenPosition = rect.Center + new Vector2(0, side * (rect.Height + height) / 2);
        }
    }

    public void DestroyToolTip()
    {
        m_Waiting?.Stop();
        current.OrNull()?.Destroy();
        current = null;
    }

    protected override void OnDisable() => DestroyToolTip();
}

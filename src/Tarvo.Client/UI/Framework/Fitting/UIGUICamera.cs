namespace Tarvo.Client;

/// <summary>The area of the HUD: the screen, less a phone's unsafe edges and any docked side panel.</summary>
public sealed class UIGUICamera : Component
{
    /// <summary>The orientation last seen, as the safe area that it gave: a half turn moves nothing else.</summary>
    public static Rect m_LastRotation;

    public UIHealthManaXP m_PlayerPortraitAndBars = null!;

    public void RefreshSafeZone() => Get<Widget>()?.Anchor = SafeArea.AnchorOf(Display.SafeArea);

    protected override void Update()
    {
        // The world gives up what a docked panel takes, so that the character stays in the middle of what is left.
        if (Camera.Main is { } world && Get<Widget>() is { } hud && Display.Size.X > 0)
        {
            world.WidthShare = 1 - Math.Clamp(hud.Margin.Right * ScreenCanvas.FittingScale / Display.Size.X, 0, 1);
        }

        if (Utils.IsSmartphonePlatform() && Display.SafeArea != m_LastRotation)
        {
            m_LastRotation = Display.SafeArea;
            RefreshSafeZone();
        }
    }
}

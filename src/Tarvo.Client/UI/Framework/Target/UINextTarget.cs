/*
 * Puts a button on screen, on platforms other than Windows, whose tap calls NextTargetNearest on
 * the local player and does nothing without one.
 */
namespace Tarvo.Client;

/// <summary>The touch counterpart of the Tab key.</summary>
public sealed class UINextTarget : UIView
{
    public Button m_Button = null!;

    public void NextTarget() => Utils.ClientLocalPlayer()?.NextTargetNearest();

    protected override Widget Build() =>
        m_Button = IconButton(HudIcons.NextTarget, NextTarget).Size(UIHud.ButtonSize).Tip(eClientStrings.NextTarget);

    protected override void OnFirstFrame() => Visible = Machine.Platform != HostPlatform.Windows;
}

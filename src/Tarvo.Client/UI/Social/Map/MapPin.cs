namespace Tarvo.Client;

/// <summary>Keeps an icon of the map at one size on the screen, whatever the zoom.</summary>
public sealed class MapPin : Component
{
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() =>
        Object.LocalScale =
            new Vector2(UIUtils.m_UIMap is { IsRunning: true } map ? map.PinSize : UIUtils.m_UIMinimap?.PinSize ?? 1);
}

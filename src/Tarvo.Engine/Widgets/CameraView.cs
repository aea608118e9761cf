namespace Tarvo.Engine;

/// <summary>Shows what a camera sees: a map, a character's portrait. Set the camera's <see cref="Camera.InPanel"/>.</summary>
public class CameraView : Widget
{
    public Camera? Camera { get; set; }

    protected override void LateUpdate()
    {
        UpdateLayout();
        Camera?.Panel = Place().Snap(ContentRect);
    }

    protected override void OnDisable() => Camera?.Panel = default;

    protected internal override void Paint(Painter painter)
    {
        if (Camera is { IsRunning: true })
        {
            Camera.Panel = painter.Snap(ContentRect);
            Camera.Draw(painter.List);
        }
    }
}

namespace Tarvo.Client;

/// <summary>Pushes its widget back whenever it would leave the screen.</summary>
public sealed class UIKeepInScreen : Component
{
    protected override void LateUpdate()
    {
        if (Get<Widget>() is { } widget)
        {
            var rect = widget.ScreenRect;
            widget.MoveByPixels(Vector2.Max(Vector2.Zero, Vector2.Min(rect.Min, Display.Size - rect.Size)) - rect.Min);
        }
    }
}

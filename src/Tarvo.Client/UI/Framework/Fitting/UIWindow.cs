/*
 * Moves the parent window by the pointer's delta on drag events, and on a click of the bar's
 * button hides it, destroys it or leaves it, as onClose says. The window hears of both through the
 * messages OnWindowDrag and OnWindowClose.
 */
namespace Tarvo.Client;

public enum CloseOption
{
    DoNothing = 0,
    DeactivateWindow = 1,
    DestroyWindow = 2,
}

/// <summary>On a title bar: drags the window, which is its parent, and closes it with the bar's button.</summary>
public sealed class UIWindow : Component, IDragHandler
{
    public CloseOption onClose = CloseOption.DeactivateWindow;

    private Widget? window;

    public void OnDragStart(PointerEvent p_Pointer) => HandleDrag(p_Pointer);

    public void OnDrag(PointerEvent p_Pointer) => HandleDrag(p_Pointer);

    public void OnDragEnd(PointerEvent p_Pointer) => HandleDrag(p_Pointer);

    public void HandleDrag(PointerEvent p_Pointer)
    {
        window?.Object.Send("OnWindowDrag", p_Pointer);
        window?.MoveByPixels(p_Pointer.Delta);
    }

    public void OnClose()
    {
        // Sent before the window is hidden or destroyed, and for DoNothing as well, where it is
        // the only effect.
        window?.Object.Send("OnWindowClose");
        if (onClose == CloseOption.DeactivateWindow)
        {
            window?.Visible = false;
        }
        else if (onClose == CloseOption.DestroyWindow)
        {
            window?.Object.Destroy();
        }
    }

    protected override void OnCreate()
    {
        // Without a parent this stays null, and dragging and closing then do nothing.
        window = Object.Parent?.Get<Widget>();
        GetInChildren<Button>()?.Clicked.Add(OnClose);
    }
}

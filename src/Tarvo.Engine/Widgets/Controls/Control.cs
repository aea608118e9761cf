namespace Tarvo.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The nearest one at or above a button or toggle hears each click on it: the place for click sounds.</summary>
public interface IClickListener
{
    void OnControlClicked(Control control);
}

/// <summary>A widget that the player works. Its background shows its state.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler
{
    private bool _hovered;
    private bool _pressed;

    /// <summary>When off it is greyed and does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The widget inside it whose background shows the state, when that is not its own.</summary>
    public Widget? Face { get; set; }

    public bool HasFocus => Focus.Current == this;

    public virtual ControlState ShownState =>
        !Interactable ? ControlState.Disabled
        : _pressed && _hovered ? ControlState.Pressed
        : _hovered || _pressed ? ControlState.Hovered
        : ControlState.Normal;

    public void OnHoverStart(PointerEvent pointer) => _hovered = true;

    public void OnHoverEnd(PointerEvent pointer) => _hovered = false;

    public virtual void OnPress(PointerEvent pointer) => _pressed |= Accepts(pointer);

    public void OnRelease(PointerEvent pointer) => _pressed &= pointer.Button != MouseButton.Left;

    /// <summary>A control with no face and no background shows its state on every image inside it.</summary>
    internal bool ShowsStateOn(Widget widget) => Face != null ? widget == Face : widget == this || Background is null;

    protected bool Accepts(PointerEvent pointer) => Interactable && pointer.Button == MouseButton.Left;

    private protected void AnnounceClick() => GetInParents<IClickListener>()?.OnControlClicked(this);

    protected internal virtual void OnFocusChanged(bool focused)
    {
    }
}

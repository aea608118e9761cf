namespace Tarvo.Engine;

/// <summary>A check box.</summary>
public class Toggle : Control, IClickHandler
{
    /// <summary>Raised when the player changes it, not when code does.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>What is shown while it is on.</summary>
    public Widget? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Alpha = value ? 1 : 0;
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
        {
            AnnounceClick();
            IsOn = !IsOn;
            Changed.Invoke(IsOn);
        }
    }
}

namespace Tarvo.Engine;

/// <summary>Anything that is clicked: a captioned button, an icon, a row of a list.</summary>
public class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>The first label inside it.</summary>
    public Label Caption => Object.GetInChildren<Label>(includeInactive: true) ?? throw Lacks("caption");

    /// <summary>The first image inside it.</summary>
    public Image Picture => Object.GetInChildren<Image>(includeInactive: true) ?? throw Lacks("picture");

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
        {
            Click();
        }
    }

    /// <summary>Clicks it as the left button does, for a gesture that it does not take by itself.</summary>
    public void Click()
    {
        if (Interactable)
        {
            AnnounceClick();
            Clicked.Invoke();
        }
    }

    private InvalidOperationException Lacks(string what) => new($"The button {Object.Name} has no {what}.");
}

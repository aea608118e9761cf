namespace Tarvo.Testing;

/// <summary>Finds widgets as a player does: by the text that they show, or else by their name or their icon.</summary>
public static class WidgetFinder
{
    /// <summary>The widgets on the screen from back to front, leaving sort orders aside.</summary>
    public static List<Widget> Shown() =>
        [.. Stage.FindAll<ScreenCanvas>().OrderBy(canvas => canvas.SortOrder).SelectMany(Shown)];

    public static IEnumerable<Widget> Shown(Widget root) => root is { Visible: true, Alpha: > 0, Object.IsDoomed: false }
        ? root.Object.Children.Select(child => child.Get<Widget>()).OfType<Widget>().SelectMany(Shown).Prepend(root)
        : [];

    /// <summary>Every text on the screen, covered or not.</summary>
    public static List<string> Texts(this TestHost host) =>
        [.. Shown().OfType<Label>().Where(label => label.Enabled).Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>Some label on the screen holds the text.</summary>
    public static bool Sees(this TestHost host, string text) => host.Texts().Exists(shown => shown.Contains(text));

    /// <summary>Of several that match, one that can be clicked wins, then the frontmost.</summary>
    public static Widget Find(this TestHost host, string textOrName) =>
        Shown().Where(widget => Matches(widget, textOrName)).OrderBy(IsInReach).ThenBy(TakesThePointer).LastOrDefault()
        ?? throw new InvalidOperationException(
            $"\"{textOrName}\" is not on the screen. There is: {string.Join(" | ", host.Texts())}");

    /// <summary>
    /// The widget of that type which is, holds or is inside the match: the button of a caption, the field of a hint.
    /// </summary>
    public static T Find<T>(this TestHost host, string textOrName) where T : class =>
        host.Find(textOrName) is var found && (found.GetInParents<T>() ?? found.GetInChildren<T>()) is { } typed
            ? typed
            : throw new InvalidOperationException($"\"{textOrName}\" is no {typeof(T).Name}.");

    /// <summary>Scrolls to the widget if need be, and gives its middle. It fails when something covers that.</summary>
    public static Vector2 Reach(this TestHost host, Widget widget)
    {
        Assert.True(widget.Object.ActiveInScene, $"{PathOf(widget)} is hidden.");
        widget.Container?.GetInParents<ScrollView>()?.Reveal(widget);
        host.Step();
        if (!IsInReach(widget))
        {
            Assert.Fail($"{PathOf(widget)} is covered by {PathOf(Pointer.WidgetAt(widget.ScreenPosition)!)}.");
        }
        return widget.ScreenPosition;
    }

    /// <summary>Names a widget for a failure: the window that it is in, its name and its text.</summary>
    public static string PathOf(Widget widget)
    {
        string? text = widget.GetInChildren<Label>()?.PlainText;
        string window = widget.Container?.GetInParents<View>()?.GetType().Name is { } name ? name + "/" : "";
        return window + widget.Object.Name + (string.IsNullOrEmpty(text) ? "" : $" \"{text[..Math.Min(text.Length, 40)]}\"");
    }

    private static bool Matches(Widget widget, string wanted) =>
        widget.Object.Name == wanted || (widget is Label label && label.PlainText == wanted) || (widget as Image)?.Part == wanted;

    private static bool TakesThePointer(Widget widget) =>
        widget.GetInParents<Control>() != null || widget.GetInParents<IClickHandler>() != null;

    private static bool IsInReach(Widget widget) =>
        Pointer.WidgetAt(widget.ScreenPosition) is not { } top
        || widget.Object.IsWithin(top.Object) || top.Object.IsWithin(widget.GetInParents<Control>()?.Object ?? widget.Object);
}

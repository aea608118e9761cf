using static Tarvo.Testing.WidgetFinder;

namespace Tarvo.Testing;

/// <summary>
/// Finds what a player would see as broken: text cut off, things over each other or off the screen, missing icons.
/// </summary>
public static class LayoutCheck
{
    private const float Tolerance = 1.5f;

    /// <summary>Fails when the screen, or one widget of it, has any such fault.</summary>
    public static T CheckLayout<T>(this T host, Widget? within = null) where T : TestHost
    {
        var faults = host.LayoutFaults(within);
        Assert.True(faults.Count == 0, $"At {host.ScreenSize.X}x{host.ScreenSize.Y}:\n{string.Join('\n', faults)}");
        return host;
    }

    public static List<string> LayoutFaults(this TestHost host, Widget? within = null)
    {
        host.Step();
        List<Widget> widgets = [.. (within is null ? Shown() : Shown(within)).Where(widget => widget.Enabled)];
        return [.. widgets.SelectMany(FaultsOf).Concat(Overlaps(widgets)).Distinct()];
    }

    /// <summary>
    /// Fails when two names or titles over heads want one place. Strangers who crowd together may do so, and their plates then
    /// step aside; what one entity always brings along, such as a pet beside its owner, must not.
    /// </summary>
    public static T CheckNamesOverHeads<T>(this T host) where T : TestHost
    {
        List<string> faults = [.. OverlapsOverHeads(host)];
        Assert.True(faults.Count == 0, $"At {host.ScreenSize.X}x{host.ScreenSize.Y}:\n{string.Join('\n', faults)}");
        return host;
    }

    /// <summary>
    /// The names and titles over heads, each where its canvas would draw it if no other were near, in pixels. Plates step aside
    /// from each other as they are drawn, so that two which want one place never overlap on the screen but push each other off
    /// their heads: what the check looks for is two that want one place. Numbers that rise through them are left out.
    /// </summary>
    public static List<(Label Label, Rect Seen)> TextsOverHeads(this TestHost host) => host.Draw() is null ? [] :
    [
        .. Stage.FindAll<WorldCanvas>()
            .Where(canvas => canvas.KeepsClear && canvas.IsVisible && canvas.Object.Get<Widget>() is { Visible: true })
            .SelectMany(canvas => Shown(canvas.Object.Get<Widget>()!).OfType<Label>()
                .Where(label => label.PlainText != "")
                .Select(label => (label, Wanted(canvas, label)))),
    ];

    private static Rect Wanted(WorldCanvas canvas, Label label)
    {
        var (root, text) = (canvas.Object.Get<Widget>()!.ScreenRect, label.TextRect);
        return new Rect(canvas.Wanted.Min + (text.Min - root.Min) * canvas.DrawnScale, text.Size * canvas.DrawnScale);
    }

    private static IEnumerable<string> OverlapsOverHeads(TestHost host)
    {
        var texts = host.TextsOverHeads();
        for (int upper = 0; upper < texts.Count; upper++)
        {
            for (int lower = 0; lower < upper; lower++)
            {
                var shared = texts[lower].Seen.Intersect(texts[upper].Seen);
                if (Math.Min(shared.Width, shared.Height) > 2 * Tolerance * ScreenCanvas.FittingScale)
                {
                    yield return $"\"{texts[upper].Label.PlainText}\" over {texts[upper].Label.Root.Object.Parent?.Parent?.Name} "
                        + $"overlaps \"{texts[lower].Label.PlainText}\" over {texts[lower].Label.Root.Object.Parent?.Parent?.Name}";
                }
            }
        }
    }

    private static IEnumerable<string> FaultsOf(Widget widget)
    {
        if (widget is Label { IsCutOff: true })
        {
            yield return $"{PathOf(widget)} is cut off";
        }
        if (new[] { widget.Background, (widget as Image)?.Part }.FirstOrDefault(IsMissing) is { } name)
        {
            yield return $"{PathOf(widget)} wants \"{name}\", which the skin lacks";
        }
        if ((IsContent(widget) || widget.Background != null) && !Holds(new Rect(Vector2.Zero, Display.Size), Seen(widget)))
        {
            yield return $"{PathOf(widget)} is off the screen";
        }
        if (widget is { Floating: false, Scale: 1, Container: { } parent and not ScrollView } && widget.Offset == Vector2.Zero
            && !parent.ScreenRect.IsEmpty && !Holds(parent.ScreenRect, widget.ScreenRect))
        {
            yield return $"{PathOf(widget)} spills out of its {parent.Object.Name}";
        }
    }

    private static IEnumerable<string> Overlaps(List<Widget> widgets)
    {
        var seen = widgets.ConvertAll(Seen);
        for (int upper = 0; upper < widgets.Count; upper++)
        {
            for (int lower = 0; lower < upper; lower++)
            {
                var shared = seen[lower].Intersect(seen[upper]);
                if (Math.Min(shared.Width, shared.Height) > 2 * Tolerance * ScreenCanvas.FittingScale
                    && AreRivals(widgets[lower], widgets[upper])
                    && !Enumerable.Range(lower + 1, upper - lower)
                        .Any(i => IsCover(widgets[i]) && seen[i].Contains(shared.Center)))
                {
                    yield return $"{PathOf(widgets[upper])} overlaps {PathOf(widgets[lower])}";
                }
            }
        }
    }

    // Texts and controls must keep off each other, and so must the plates of different windows.
    private static bool AreRivals(Widget lower, Widget upper) =>
        !upper.Object.IsWithin(lower.Object) && SortOrderOf(lower) == SortOrderOf(upper)
        && ((IsContent(lower) && IsContent(upper)) || (IsOutermostPlate(lower) && IsOutermostPlate(upper) && !IsCover(lower)));

    /// <summary>A window, a tooltip or a backdrop is meant to lie over other things.</summary>
    private static bool IsCover(Widget widget) =>
        widget.Background is Chrome.Window or Chrome.Tooltip or Chrome.Solid
        || (widget is Image or CameraView or { Background: not null }
            && Holds(widget.ScreenRect, new Rect(default, Display.Size)));

    private static bool IsContent(Widget widget) => widget is Control or Label { Text.Length: > 0 };

    private static bool IsOutermostPlate(Widget widget) =>
        widget.Background != null && !Around(widget).Any(outer => outer.Background != null || outer is Control);

    private static bool IsMissing(string? name) => name != null && Theme.Icon(name) is null;

    private static int SortOrderOf(Widget widget) => Around(widget).Append(widget).Max(each => each.SortOrder);

    /// <summary>What is left of it on the screen after clipping.</summary>
    private static Rect Seen(Widget widget) => Around(widget).Where(outer => outer.Clips)
        .Aggregate((widget as Label)?.TextRect ?? widget.ScreenRect, (rect, outer) => rect.Intersect(outer.ScreenRect));

    private static IEnumerable<Widget> Around(Widget widget) =>
        widget.Container is { } parent ? Around(parent).Prepend(parent) : [];

    private static bool Holds(Rect outer, Rect inner) =>
        inner.IsEmpty || (outer.Grow(Tolerance).Contains(inner.Min) && outer.Grow(Tolerance).Contains(inner.Max));
}

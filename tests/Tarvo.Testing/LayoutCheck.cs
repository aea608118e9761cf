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
    /// Fails when what is over heads is written over, or would be: two plates that want one place, and so push each other off
    /// their heads; a number rising from a hit over a name, a sign or a bar; a text of the screen lying over them, bare or on a
    /// plate of its own, though not one in a window of the interface. It is for a scene that no stranger crowds into: strangers
    /// who crowd together may want one place, and their plates then step aside; what one entity always brings along, such as a
    /// pet beside its owner or a party round its leader, must not.
    /// </summary>
    public static T CheckNamesOverHeads<T>(this T host) where T : TestHost
    {
        List<string> faults = [.. OverlapsOverHeads(host).Distinct()];
        Assert.True(faults.Count == 0, $"At {host.ScreenSize.X}x{host.ScreenSize.Y}:\n{string.Join('\n', faults)}");
        return host;
    }

    /// <summary>
    /// The names and titles over heads, each where its plate would draw it if no other were near, in pixels. Plates step aside
    /// from each other as they are drawn, so that two which want one place never overlap on the screen but push each other off
    /// their heads. Numbers that rise through them are left out.
    /// </summary>
    public static List<(Label Label, Rect Seen)> TextsOverHeads(this TestHost host) => host.Draw() is null ? [] :
    [
        .. Plates().SelectMany(canvas => Marks(canvas).OfType<Label>().Select(label => (label, At(canvas, label, canvas.Wanted)))),
    ];

    private static IEnumerable<WorldCanvas> Plates() => Stage.FindAll<WorldCanvas>()
        .Where(canvas => canvas is { KeepsClear: true, Passes: false, IsVisible: true } && Root(canvas) is { Visible: true });

    private static Widget? Root(WorldCanvas canvas) => canvas.Object.Get<Widget>();

    // What can be read or told apart over a head: texts, signs and bars.
    private static IEnumerable<Widget> Marks(WorldCanvas canvas) => Shown(Root(canvas)!)
        .Where(widget => widget is Label { PlainText.Length: > 0 } or Image { Part: not null } or Image { Sprite: not null } or Bar);

    /// <summary>Where a widget of a canvas stands on the screen, in pixels, with the canvas's root at that place.</summary>
    private static Rect At(WorldCanvas canvas, Widget widget, Rect root)
    {
        var (origin, rect) = (Root(canvas)!.ScreenRect, widget is Label label ? label.TextRect : widget.ScreenRect);
        return new Rect(root.Min + (rect.Min - origin.Min) * canvas.DrawnScale, rect.Size * canvas.DrawnScale);
    }

    private static string OwnerOf(WorldCanvas canvas) =>
        (canvas.Object.Parent?.Parent?.Name is { } owner and not "NameFrame" ? owner : canvas.Object.Parent?.Parent?.Parent?.Name)
        ?? canvas.Object.Name;

    private static string Describe(Widget widget, string owner) =>
        (widget is Label label ? $"\"{label.PlainText}\"" : widget.Object.Name) + $" over {owner}";

    private static IEnumerable<string> OverlapsOverHeads(TestHost host)
    {
        if (host.Draw() is null)
        {
            yield break;
        }

        // Two plates that want one place: the one drawn later is pushed off its head.
        List<WorldCanvas> plates = [.. Plates().Where(canvas => !canvas.Wanted.IsEmpty)];
        for (int upper = 0; upper < plates.Count; upper++)
        {
            for (int lower = 0; lower < upper; lower++)
            {
                if (Overlap(plates[lower].Wanted, plates[upper].Wanted))
                {
                    yield return $"The plate over {OwnerOf(plates[upper])} ({Joined(plates[upper])}) wants the place of the one over "
                        + $"{OwnerOf(plates[lower])} ({Joined(plates[lower])})";
                }
            }
        }

        // What the plates show, where they show it, against the passing numbers and the texts of the screen over the world.
        List<(Widget Mark, string Owner, Rect Drawn)> marks =
            [.. plates.SelectMany(canvas => Marks(canvas).Select(mark => (mark, OwnerOf(canvas), At(canvas, mark, canvas.Drawn))))];
        var numbers = Stage.FindAll<WorldCanvas>()
            .Where(canvas => canvas.IsVisible && !plates.Contains(canvas) && Root(canvas) is { Visible: true, Alpha: > 0 })
            .SelectMany(canvas => Marks(canvas).OfType<Label>().Select(label => (label, Seen: At(canvas, label, canvas.Drawn))));
        List<Widget> screen = [.. Shown().Where(widget => widget.Enabled)];
        var bare = screen.OfType<Label>().Where(label => label.PlainText != "" && IsOverWorld(label, screen))
            .Select(label => (label, Seen: Seen(label)));
        foreach (var (text, seen) in numbers.Concat(bare))
        {
            foreach (var (mark, owner, drawn) in marks.Where(mark => Overlap(mark.Drawn, seen)))
            {
                yield return $"\"{text.PlainText}\" lies over {Describe(mark, owner)}";
            }
        }

        static string Joined(WorldCanvas canvas) =>
            string.Join(", ", Marks(canvas).Select(mark => mark is Label label ? $"\"{label.PlainText}\"" : mark.Object.Name));
    }

    // A text of the screen that the world shows through: bare, or on a plate of its own such as a passing line's. A text in a
    // window of the interface, or on a picture of it, is meant to cover the world, and is left out.
    private static bool IsOverWorld(Label label, List<Widget> screen)
    {
        var middle = Seen(label).Center;
        return !Around(label).Prepend(label).Any(IsWindow) && !screen.Any(under => under != label
            && (IsWindow(under) || under is Image { Sprite: not null } or Image { Part: not null })
            && under.ScreenRect.Contains(middle) && !Holds(under.ScreenRect, new Rect(default, Display.Size)));

        static bool IsWindow(Widget widget) => widget.Background is Chrome.Window or Chrome.Panel or Chrome.Glass or Chrome.Solid;
    }

    private static bool Overlap(Rect a, Rect b)
    {
        var shared = a.Intersect(b);
        return Math.Min(shared.Width, shared.Height) > 2 * Tolerance * ScreenCanvas.FittingScale;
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

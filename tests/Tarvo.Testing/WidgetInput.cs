/*
 * Turns a widget, or the text that names one, into mouse and keyboard input on a TestHost. The
 * overloads that take text let a frame pass, look the widget up and hand it to their Widget or
 * InputField twin. For the mouse, that twin gets a point from Reach, which scrolls, steps another
 * frame and fails when something covers the spot. Each call keeps its Trail entry open until it
 * returns, so a twin's entry opens inside its caller's.
 */
namespace Tarvo.Testing;

/// <summary>Works widgets through scripted input. They are named as for <see cref="WidgetFinder.Find"/>; calls chain.</summary>
public static class WidgetInput
{
    public static T Click<T>(this T host, string textOrName, int button = 0) where T : TestHost
    {
        using var _ = host.Trail.Act($"{TestHost.ButtonName(button)} \"{textOrName}\"");
        return host.Click(host.Settled(textOrName), button);
    }

    public static T Click<T>(this T host, Widget widget, int button = 0) where T : TestHost
    {
        using var _ = host.Trail.Act($"{TestHost.ButtonName(button)} {WidgetFinder.PathOf(widget)}");
        host.Click(host.Reach(widget), button);
        return host;
    }

    public static T Hover<T>(this T host, string textOrName) where T : TestHost
    {
        using var _ = host.Trail.Act($"Hover over \"{textOrName}\"");
        return host.Hover(host.Settled(textOrName));
    }

    public static T Hover<T>(this T host, Widget widget) where T : TestHost
    {
        using var _ = host.Trail.Act($"Hover over {WidgetFinder.PathOf(widget)}");
        host.MoveMouse(host.Reach(widget));
        return host;
    }

    public static T Drag<T>(this T host, string from, string to, float holdSeconds = 0) where T : TestHost
    {
        using var _ = host.Trail.Act($"Drag \"{from}\" onto \"{to}\"");
        return host.Drag(host.Settled(from), host.Find(to), holdSeconds);
    }

    public static T Drag<T>(this T host, Widget from, Widget to, float holdSeconds = 0) where T : TestHost
    {
        using var _ = host.Trail.Act($"Drag {WidgetFinder.PathOf(from)} onto {WidgetFinder.PathOf(to)}");
        // Arguments run from left to right, so the target's position is read after Reach has
        // scrolled to the start. The target itself is neither scrolled to nor checked for cover.
        host.Drag(host.Reach(from), to.ScreenPosition, holdSeconds);
        return host;
    }

    /// <summary>Clicks into the field with that hint or name, and types over what it holds.</summary>
    public static T Fill<T>(this T host, string hintOrName, string text) where T : TestHost
    {
        using var _ = host.Trail.Act($"Fill \"{hintOrName}\" with \"{text}\"");
        // Settled would return the hint's label; the typed Find goes on from there to the field
        // around it.
        host.Step();
        return host.Fill(host.Find<InputField>(hintOrName), text);
    }

    public static T Fill<T>(this T host, InputField field, string text) where T : TestHost
    {
        using var _ = host.Trail.Act($"Fill {WidgetFinder.PathOf(field)} with \"{text}\"");
        // The chord selects all that the clicked field holds and Backspace empties it, so an empty
        // text leaves a cleared field.
        host.Click(field).Chord(Key.LeftControl, Key.A).Press(Key.Backspace);
        host.Type(text);
        return host;
    }

    /// <summary>Presses a key while another is held.</summary>
    public static T Chord<T>(this T host, Key held, Key key) where T : TestHost
    {
        using var _ = host.Trail.Act($"Press {held}+{key}");
        host.Hold(held);
        host.Press(key);
        host.Release(held);
        return host;
    }

    // What code has just shown is not under the pointer before the next frame.
    private static Widget Settled(this TestHost host, string textOrName)
    {
        host.Step();
        return host.Find(textOrName);
    }
}

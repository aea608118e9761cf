/*
 * Shows a panel of widgets in the real window and works them with real mouse and keyboard input,
 * before and after a resize. It then checks both the widgets' values and the pixels on the screen.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Desktop.Tests;

public sealed class WidgetTests
{
    private readonly Toggle _toggle = Toggle("Music");
    private readonly Slider _slider = Slider();
    private readonly InputField _name = Input("Name");
    private readonly Image _swatch = Box(Theme.Red).Height(20);
    /// <summary>
    /// Thirty rows are meant to overfill the panel, so that the wheel has something to scroll.
    /// </summary>
    private readonly ScrollView _list = Scroll(Column([.. Enumerable.Range(1, 30).Select(row => Label($"Row {row}"))]));

    [GameFact]
    public void The_real_mouse_and_keyboard_work_the_widgets_before_and_after_a_resize() => RealWindow.Run(
        () => ScreenCanvas.Show(Panel(_toggle, _slider, _name, _swatch, _list).Size(400, 400).At(Anchor.Center)),
        window =>
        {
            // Asks for the position anew at each call, so clicks after the resize go to where the
            // widget is by then.
            Vector2 Middle(Widget widget) => window.Read(() => widget.ScreenPosition);

            window.Click(Middle(_toggle));
            // The drag goes 300 to the right of the middle, and the slider is expected to stop at
            // its full value, 1.
            window.Drag(Middle(_slider), Middle(_slider) + new Vector2(300, 0));
            window.MoveMouse(Middle(_list));
            window.ScrollDown(3);
            Assert.Equal((true, 1f, true), window.Read(() => (_toggle.IsOn, _slider.Value, _list.Position.Y < 0.9f)));

            window.Resize(1600, 900);
            window.Click(Middle(_name));

            // The X server gives the capital of a letter that xdotool binds to a spare key only while Shift is held.
            window.Do("keydown", "Shift_L");
            window.Type("É");
            window.Do("keyup", "Shift_L");
            window.Type("loïse");
            Assert.Equal("Éloïse", window.Read(() => _name.Text));

            var picture = window.Picture("window-widgets");
            var field = window.Read(() => _name.ScreenRect);
            // Samples 70 pixels along the middle of the field. Between 6 and 45 of them must be
            // bright in blue: fewer would mean no text, more a filled area.
            var letters = Enumerable.Range(10, 70).Select(x => picture[new Vector2(field.X + x, field.Center.Y)]);
            Assert.Equal(Theme.Red, picture[Middle(_swatch)]);
            Assert.InRange(letters.Count(color => color.B > 180), 6, 45);
        });
}

/*
 * Drives pointer input through a TestHost and checks which widget reacts, covering clicks,
 * stacking, dragging, touch, scrolling and value controls. The tests show widgets on ScreenCanvas,
 * send input by widget text or by screen position, and compare the shared list _heard, to which
 * handlers append as they run, with the expected entries. Because the list is kept through a test,
 * a comparison also covers what earlier input must not have added. xUnit makes a new instance for
 * each test case, so host and list start fresh.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_needs_the_left_button_down_and_up_on_an_enabled_button()
    {
        var button = Noting("Go");
        ScreenCanvas.Show(button);
        // None of these is a click: another mouse button, a press on the button released at (1,
        // 1), and a press at (1, 1) released on the button.
        _host.Click("Go", button: 1).Drag(Middle, Vector2.One);
        _host.Drag(Vector2.One, Middle);
        button.Interactable = false;
        _host.Click("Go");
        Assert.True(Pointer.IsOverInterface);
        Assert.Empty(_heard);

        button.Interactable = true;
        // The second Set replaces the handler of the first but not the one given to Button, so the
        // click adds "Go" and never "replaced".
        button.Clicked.Set(() => _heard.Add("replaced"));
        button.Clicked.Set(() => button.Visible = false);
        _host.Click("Go");
        Assert.Equal(["Go"], _heard);
        // The button hid itself during the click, but the pointer's state is worked out again only
        // by the next step.
        Assert.True(Pointer.IsOverInterface);

        _host.Step();
        Assert.False(Pointer.IsOverInterface);
        Assert.Equal(ControlState.Normal, button.ShownState);
    }

    [Fact]
    public void The_frontmost_widget_takes_the_click_unless_it_lets_it_through_or_another_is_lifted()
    {
        var back = Noting("back");
        var shade = Stack().On(Chrome.Solid).OnClick(() => _heard.Add("shade"));
        ScreenCanvas.Show(back, shade);
        // The widget shown last is in front until back gets a higher SortOrder. The last change
        // leaves shade in front but lets the click fall through to back.
        Action[] changes = [() => { }, () => back.SortOrder = 3, () => back.SortOrder = 0, () => shade.ClickThrough()];
        foreach (var change in changes)
        {
            change();
            _host.Click(Middle);
        }
        Assert.Equal(["shade", "back", "shade", "back"], _heard);
    }

    [Fact]
    public void A_drag_bubbles_up_to_its_handler_drops_before_it_ends_and_is_no_click()
    {
        ScreenCanvas.Show(
            Stack(Noting("From")).At(Anchor.Left).Named("source").Attach(out Witness source),
            Stack(Noting("To")).At(Anchor.Right).Attach(out Witness target));
        source.Heard = target.Heard = _heard;
        _host.Drag("From", "To");
        Assert.Equal(["start", "drop of source", "end"], _heard);
        // The deltas of the drag must add up to the whole distance between the two buttons, with
        // none lost at the start.
        Assert.Equal(_host.Find("To").ScreenPosition.X - _host.Find("From").ScreenPosition.X, source.Travelled.X, 0.1);
    }

    [Fact]
    public void Two_fingers_work_two_buttons_and_a_failing_handler_stops_neither()
    {
        var left = Button("Left", () => throw new InvalidOperationException("broken")).At(Anchor.Left);
        var right = Noting("Right");
        ScreenCanvas.Show(left, right);
        _host.Log.Expect("broken");
        _host.Step();
        foreach (var kind in new[] { InputKind.TouchDown, InputKind.TouchUp })
        {
            _host.Input(new(kind, Position: left.ScreenPosition, Finger: 1),
                new(kind, Position: right.ScreenPosition, Finger: 2));
        }
        Assert.Equal(["Right"], _heard);
        Assert.Single(_host.Log.Errors);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_within_its_ends_and_hides_what_is_outside()
    {
        // Twenty rows of 40 make 800 units in a view of 200, so 600 can be scrolled. Position.Y
        // runs from 1 at the top to 0 at the end.
        var rows = Column([.. Enumerable.Range(0, 20).Select(i => Noting($"Row {i}").Height(40))]).Gap(0);
        var list = Scroll(rows).Size(200, 200);
        ScreenCanvas.Show(list);
        // This point is 150 from the centre while the view reaches only 100, so a row lying there
        // must not hear the click.
        _host.Click(Middle - new Vector2(0, 150));
        _host.MoveMouse(Middle);
        _host.Scroll(5);
        Assert.Equal(1, list.Position.Y);

        // 60 of the 600 units is a tenth, so the position goes from 1 to 0.9.
        _host.Drag(Middle, Middle + new Vector2(0, 60));
        Assert.Equal(0.9f, list.Position.Y, 0.001);

        // An offset of 95 lies just inside the right edge at 100, where the bar is. The drag goes
        // far past the end and must stop at 0.
        _host.Drag(Middle + new Vector2(95, 50), Middle + new Vector2(95, -300));
        Assert.Equal(0, list.Position.Y);
        _host.Click("Row 3");
        Assert.Equal(["Row 3"], _heard);

        list.Visible = false;
        rows.Append(Noting("Last"));
        list.ScrollToEnd();
        list.Visible = true;
        Assert.Equal(0, list.Position.Y);
    }

    [Fact]
    public void Toggles_sliders_and_drop_downs_report_the_player_s_changes_and_not_the_code_s()
    {
        var toggle = Toggle("Music", on => _heard.Add($"{on}"));
        var slider = Slider(0, 10, value => _heard.Add($"{value}")).With(s => s.WholeNumbers = true);
        var dropdown = Dropdown(index => _heard.Add($"option {index}"), "One", "Two", "Three");
        ScreenCanvas.Show(Column(toggle, slider, dropdown).At(Anchor.Bottom));
        (toggle.IsOn, slider.Value, dropdown.Value) = (true, 99, 1);
        // The first click turns off a toggle that code had turned on, the second hits the slider's
        // middle, and the third opens the list, whose closed face reads "Two".
        _host.Click("Music").Click(slider).Click("Two").CheckLayout().Click("Three");
        Assert.Equal(["False", "5", "option 2"], _heard);

        _host.Click("Three").Click(toggle.ScreenPosition + new Vector2(400, 0));
        Assert.Equal((false, "Three"), (dropdown.IsOpen, dropdown.Chosen));
    }

    private Button Noting(string text) => Button(text, () => _heard.Add(text)).At(Anchor.Center);

    private sealed class Witness : Component, IDragHandler, IDropHandler
    {
        /// <summary>
        /// Replaced by the test with one list for both witnesses, so that the order of events
        /// across the two objects shows.
        /// </summary>
        public List<string> Heard { get; set; } = [];

        public Vector2 Travelled { get; private set; }

        public void OnDragStart(PointerEvent pointer) => Heard.Add("start");

        public void OnDrag(PointerEvent pointer) => Travelled += pointer.Delta;

        public void OnDrop(PointerEvent pointer) => Heard.Add($"drop of {pointer.Dragged}");

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("end");
    }
}

/*
 * Checks where widgets are laid out, mostly by comparing exact sizes and rectangles on the default
 * screen of 1280 by 720, with y counted upwards. Each test shows widgets on the screen canvas,
 * changes one thing and reads the layout again. The copy test builds a Counter view and clicks it,
 * and the last test breaks the layout on purpose to read the report.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Anchors_keep_their_place_and_the_canvas_scales_with_the_screen()
    {
        var corner = Stack().Size(100, 50).At(Anchor.TopRight).Margin(10);
        var strip = Stack().Height(20).At(Anchor.BottomEdge);
        ScreenCanvas.Show(corner, strip);
        // The right edge is 1280 - 10 - 100 = 1170 and the top gives 720 - 10 - 50 = 660.
        Assert.Equal(new Rect(1170, 660, 100, 50), corner.ScreenRect);

        _host.ScreenSize = new Vector2(3440, 1440);
        // The scale follows the height here, 1440 / 720 = 2, so size and margin double: 3440 - 20
        // - 200 = 3220.
        Assert.Equal(new Rect(3220, 1320, 200, 100), corner.ScreenRect);
        Assert.Equal(new Rect(0, 0, 3440, 40), strip.ScreenRect);
    }

    [Fact]
    public void A_row_shares_its_width_and_closes_up_when_a_child_hides_or_leaves()
    {
        Widget fixedOne = Stack().Width(100), small = Stack().Grow(), large = Stack().Grow(2);
        var elsewhere = Column();
        ScreenCanvas.Show(Row(fixedOne, small, large).Gap(10).Width(420), elsewhere);
        // Two gaps and the fixed child take 120 of the 420, and the other 300 are shared one to
        // two.
        Assert.Equal((100, 200), (small.LaidSize.X, large.LaidSize.X));

        small.MinSize = new Vector2(180, 0);
        // The minimum of 180 is served first, which leaves 120 for the other.
        Assert.Equal((180, 120), (small.LaidSize.X, large.LaidSize.X));

        small.Visible = false;
        // A hidden child gives up its gap as well: 420 - 100 - 10 = 310.
        Assert.Equal(310, large.LaidSize.X);

        // Appending moves the widget out of the row, so the large child is left alone with all
        // 420.
        elsewhere.Append(fixedOne);
        Assert.Equal((420, 720), (large.LaidSize.X, elsewhere.LaidSize.Y));
    }

    [Fact]
    public void A_window_grows_with_its_wrapped_text_until_the_screen_is_full_and_then_scrolls()
    {
        var text = Label("word");
        var window = Column(Scroll(Row(Stack().Size(32), text)), Button("Go")).Width(200).At(Anchor.Center);
        ScreenCanvas.Show(window);
        float low = window.LaidSize.Y;

        text.Text = string.Concat(Enumerable.Repeat("word ", 20));
        Assert.InRange(window.LaidSize.Y, low + 40, 300);

        text.Text = string.Concat(Enumerable.Repeat("word ", 400));
        // The window stops at the screen's height, and the scroll has to hold the rest.
        Assert.Equal(720, window.LaidSize.Y);
        _host.CheckLayout();
    }

    [Fact]
    public void A_grid_fits_as_many_columns_as_it_can_and_a_list_can_be_refilled_twice_in_a_frame()
    {
        var grid = Grid(0).Gap(10).Width(350).At(Anchor.TopLeft);
        ScreenCanvas.Show(grid);
        // The list shrinks and grows again before any step, so children dropped in this frame must
        // not be counted or laid out.
        foreach (int count in new[] { 6, 1, 4 })
        {
            grid.SetChildCount(count, () => Stack().Size(100));
        }
        _host.Step();

        Assert.Equal(4, grid.ChildCount);
        // Three columns need 320 of the 350 and a fourth would need 430, so the fourth child opens
        // the second row at 720 - 100 - 10 - 100 = 510.
        Assert.Equal(new Rect(0, 510, 100, 100), grid.Child<Widget>(3).ScreenRect);
    }

    /// <summary>
    /// The button's handler captures its Counter. A handler carried over from the original would
    /// raise the wrong count, and a second build would leave two children.
    /// </summary>
    [Fact]
    public void A_copy_of_a_built_view_has_one_body_with_handlers_of_its_own()
    {
        var original = New<Counter>();
        var copy = original.Object.Copy().Get<Counter>()!;
        ScreenCanvas.Show(copy);
        _host.Click("Count");
        Assert.Equal((0, 1, 1), (original.Clicks, copy.Clicks, copy.ChildCount));
    }

    /// <summary>
    /// Each widget has one fault, apart from "Under", which is there for "Over" to overlap.
    /// </summary>
    [Fact]
    public void The_layout_check_reports_each_kind_of_fault()
    {
        ScreenCanvas.Show(
            Label("Far too long for its room").OneLine().Width(60).At(Anchor.TopLeft),
            Button("Under").At(Anchor.Center),
            Button("Over").At(Anchor.Center, 10, 10),
            Button("Gone").At(Anchor.Right, x: 30),
            Column(Stack().Size(50).Named("Tall")).Height(20).At(Anchor.Bottom),
            Icon("nothing"));
        string report = string.Join('\n', _host.LayoutFaults());
        string[] expected = ["is cut off", "\"Over\" overlaps", "\"Gone\" is off the screen", "Tall spills", "\"nothing\""];
        Assert.All(expected, fault => Assert.Contains(fault, report));
    }

    private sealed class Counter : View
    {
        public int Clicks { get; private set; }

        protected override Widget Build() => Button("Count", () => Clicks++);
    }
}

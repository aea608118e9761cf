/*
 * Checks how the interface framework places, scales and times its widgets, on a TestHost whose
 * screen size, pointer and clock the test controls. The tests build a small widget tree or load
 * the interface, let time or steps pass, and compare positions, sizes or texts with numbers worked
 * out by hand. Layout and components react during steps, so a result is read after the host has
 * advanced.
 */
using System.Diagnostics.CodeAnalysis;
using static Tarvo.Engine.View;

namespace Tarvo.Client.Tests;

public class FittingTests
{
    [Fact]
    public void A_dialog_follows_its_title_bar_and_stops_at_the_edge_of_the_screen()
    {
        using var host = new TestHost { ScreenSize = new Vector2(2560, 1440) };
        var dialog = UIView.Dialog(Label("Title"), Label("Text"));
        ScreenCanvas.Show(dialog.Closable(() => dialog.Visible = false));
        var grip = host.Find("Title").ScreenPosition;
        host.Drag(grip, grip + new Vector2(120, 60));
        // The dialog starts at the centre of the screen, (1280, 720), and moves by the same (120,
        // 60) as the pointer.
        Assert.Equal(new Vector2(1400, 780), dialog.ScreenPosition);

        // The pointer goes almost to the right border, which would carry half the title bar off
        // the screen; the dialog's right edge stops at 2560 instead.
        host.Drag(host.Find("Title").ScreenPosition, new Vector2(2559, 800));
        Assert.Equal(2560, dialog.ScreenRect.MaxX, 0.1);
        Assert.False(host.Click(Symbols.Close).Sees("Title"));
    }

    [GameFact]
    public void A_tooltip_waits_half_a_second_speaks_the_language_and_goes_with_its_widget()
    {
        using var host = new TestHost();
        var button = host.LoadInterface().Layer(UILayer.Popups)
            .Append(Button("?").At(Anchor.TopLeft).Tip(eClientStrings.Validate));
        Utils.m_LanguageClient = Local.FR;
        // Leaves after 0.3 seconds. The full second that follows shows that moving away cancels
        // the wait rather than just delaying the tip.
        host.Hover("?").Advance(0.3f);
        host.MoveMouse(new Vector2(600, 300));
        host.Advance(1);
        Assert.False(host.Sees("Valider"));

        host.Hover("?").Advance(0.6f);
        Assert.False(host.Find("Valider").ScreenRect.Overlaps(button.ScreenRect));

        // The pointer stays where it is, so it is the hidden button alone that takes the tip away.
        button.Visible = false;
        Assert.False(host.Sees("Valider"));
    }

    [GameFact]
    public void An_entry_without_a_label_or_a_text_does_not_stop_the_later_ones()
    {
        using var host = new TestHost();
        Label unknown = Label("kept"), byNumber = Label();
        // The faulty entries come first on purpose: one has no label, one a number without a text.
        // The third must still be filled in, and the label with the unknown number keeps its own
        // words.
        host.LoadInterface().Object.Add<UILocalisedStrings>().m_Strings =
        [
            new() { m_StringKey = eClientStrings.YesButton },
            new() { m_Text = unknown, m_StringKeyAsInt = 999_999 },
            new() { m_RichText = byNumber, m_StringKeyAsInt = (int)eClientStrings.YesButton },
        ];
        Utils.m_LanguageClient = Local.PT;
        host.Step();
        Assert.Equal(("kept", "Sim"), (unknown.Text, byNumber.Text));
    }

    [GameFact]
    public void On_a_phone_the_HUD_and_the_windows_keep_clear_of_the_notch_as_it_turns()
    {
        using var host = new Phone();
        var root = host.LoadInterface();
        // Both areas are 1200 wide on a screen of 1280: the notch takes 80 on the left, then 80 on
        // the right.
        foreach (var area in new Rect[] { new(80, 0, 1200, 720), new(0, 0, 1200, 720) })
        {
            host.Safe = area;
            host.Step();
            Assert.Equal([area, area], [root.Layer(UILayer.Hud).ScreenRect, root.Layer(UILayer.Dialogs).ScreenRect]);
        }
    }

    /// <summary>
    /// With fixed cells, four columns take 4 * 100 + 3 * 10 = 430 of the 500, and a fifth would
    /// need 540. Otherwise the two columns of m_Col share the width, with one gap taken off per
    /// column: (500 - 2 * 10) / 2 = 240.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 100)]
    [InlineData(false, 0, 240)]
    public void A_grid_fits_its_columns_or_its_cells_to_its_width(bool fixedSize, int columns, float side)
    {
        using var host = new TestHost();
        var grid = Grid(0).Cells(100, 100).Gap(10).Width(500);
        grid.Object.Add(
            new UIGridContent { m_Grid = grid, m_Rect = grid, m_FixedSize = fixedSize, m_MakeSquare = true, m_Col = 2 });
        ScreenCanvas.Show(grid);
        host.Step();
        Assert.Equal((columns, new Vector2(side)), (grid.Columns, grid.CellSize));
    }

    /// <summary>
    /// The widths sit at the borders between steps: 1280 already gets 1.4, while 3200 still gets 3
    /// and one pixel more gets 4.
    /// </summary>
    [Theory]
    [InlineData(1279, 1)]
    [InlineData(1280, 1.4f)]
    [InlineData(1601, 2)]
    [InlineData(3200, 3)]
    [InlineData(3201, 4)]
    public void A_fixed_scale_follows_the_screen_s_width_and_the_borders_follow_the_scale(float width, float scale)
    {
        using var host = new TestHost { ScreenSize = new Vector2(width, 720) };
        var frame = Stack();
        ScreenCanvas.Show(frame);
        var canvas = frame.GetInParents<ScreenCanvas>()!;
        frame.Object.Add(new ScaleCanvasScript { m_Scaler = canvas });
        host.Step(2);
        var borders = frame.Object.Add(new UIScaleWindowEffects { m_Canvas = canvas });
        host.Step(3);
        Assert.Equal(scale, canvas.ScaleFactor);
        // The difference is the width relative to 1280, divided by the scale: at 3200 it is 2.5 /
        // 3, about 0.833.
        Assert.Equal(width / 1280 / scale, borders.m_Diff.X, 0.001f);
    }

    [Fact]
    public void A_label_copies_another_and_fades_after_its_delay()
    {
        using var host = new TestHost();
        var (source, copy) = (Label("Hit"), Label());
        copy.Object.Add(new TextMeshCopyText { source = source });
        copy.Object.Add(new TextMeshFadeAlpha { delay = 1, duration = 2 });
        ScreenCanvas.Show(Column(source, copy));
        host.Advance(0.9f);
        Assert.Equal(("Hit", 1), (copy.Text, copy.Alpha));
        // Two seconds have now passed: one of delay and one of the two-second fade, which leaves
        // half the alpha.
        host.Advance(1.1f);
        Assert.Equal(0.5f, copy.Alpha, 0.05f);
    }

    private sealed class Phone : TestHost
    {
        /// <summary>
        /// The attribute tells the compiler that this constructor leaves no required member for its
        /// caller to set.
        /// </summary>
        [SetsRequiredMembers]
        public Phone() => Platform = HostPlatform.Android;

        public Rect Safe { get; set; } = new(0, 0, 1280, 720);

        public override Rect SafeArea => Safe;
    }
}

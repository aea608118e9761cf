/*
 * Checks what is drawn, by reading pixels from the host's picture or comparing the vertices of two
 * drawings. Screen widgets go on the screen canvas, while plates are widgets attached to a world
 * canvas and placed on the stage in front of a camera. The plate tests step before they draw, so
 * that moves and changes have taken effect. The last test counts batches and allocations once the
 * drawing has settled.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Engine.Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// The centre of the default 1280 by 720 screen, around which the filled box lies.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    // The quarters are listed clockwise from the top right.
    [Theory]
    [InlineData(FillMode.Clockwise, 0.75f, "###.")]
    [InlineData(FillMode.Anticlockwise, 0.25f, "...#")]
    [InlineData(FillMode.FromLeft, 0.5f, "..##")]
    [InlineData(FillMode.FromBottom, 0.5f, ".##.")]
    public void A_fill_uncovers_its_share(FillMode mode, float fill, string quarters)
    {
        ScreenCanvas.Show(Box(Color.White).Size(100).Filled(mode, fill));
        _host.Step();
        var picture = _host.Picture();
        // Each point lies well inside one quarter of the box, which reaches 50 pixels from the
        // middle each way.
        Vector2[] points = [new(30, 20), new(30, -20), new(-30, -20), new(-30, 20)];
        Assert.Equal(quarters, string.Concat(points.Select(point => picture[Middle + point] == Color.White ? '#' : '.')));
    }

    [Fact]
    public void A_panel_shows_its_camera_s_world_with_a_world_canvas_in_it()
    {
        var camera = Stage.Add("Map").Add(new Camera { InPanel = true, Background = Theme.Blue });
        var marker = Stage.Add(Box(Theme.Red).Size(20).Attach(out WorldCanvas _).Object);
        ScreenCanvas.Show(CameraView(camera).Size(200).At(Anchor.BottomLeft), Box(Theme.Green).Size(20).At(Anchor.TopRight));
        marker.Position = new Vector2(2.5f, 0);
        _host.Step();
        var picture = _host.Picture();
        // The marker stands 50 pixels right of the panel's middle at (100, 100) and is drawn above
        // its position, so 5 pixels below it the camera's background shows. The third point lies
        // just outside the panel.
        Assert.Equal([Theme.Blue, Theme.Red, Color.Black, Theme.Green],
            [picture[150, 95], picture[150, 110], picture[210, 100], picture[1270, 710]]);
    }

    /// <summary>
    /// With 12 units over 720 pixels, a unit is 60 pixels. The plates at 0 and 0.5 are 30 pixels
    /// apart and 80 wide, so they overlap, while the one at 4 stands free. Without stepping aside,
    /// one of the pair loses pixels.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Plates_that_keep_clear_step_aside_from_the_heads_beside_them(bool keepsClear, int shown)
    {
        Stage.Add("Camera").Add(new Camera { HalfHeight = 6 });
        Color[] colors = [Theme.Red, Theme.Green, Theme.Blue];
        foreach (var (color, x) in colors.Zip(new[] { 0, 0.5f, 4 }))
        {
            Stage.Add(Box(color).Size(80, 20).Attach(out WorldCanvas canvas).Object).Position = new(x, 0);
            canvas.KeepsClear = keepsClear;
        }
        _host.Step();
        _host.Draw();
        var picture = _host.Picture();
        // A plate counts as whole when its colour covers all 1600 of its pixels.
        var whole = colors.Where(color => picture.Pixels.Count(color) == 80 * 20);
        Assert.Equal(shown, whole.Count());
    }

    [Fact]
    public void A_throng_of_plates_on_one_spot_all_show_whole_however_often_the_frame_is_drawn()
    {
        Stage.Add("Camera").Add(new Camera { HalfHeight = 6 });
        var colors = new uint[] { 0xFF0000, 0x00FF00, 0x0000FF, 0xFFFF00, 0xFF00FF, 0x00FFFF }.Select(Color.Hex).ToArray();
        // The view reaches 6 * 1280 / 720, about 10.67 units, to each side, so the second spot is
        // centred off the screen. Its plates are white and so stay out of the count of the
        // coloured ones.
        var (middle, pastTheEdge) = (new Vector2(0, 0), new Vector2(-11, 5.9f));
        foreach (var (color, i) in colors.Select((color, i) => (color, i)))
        {
            foreach (var (spot, shade) in new[] { (middle, color), (pastTheEdge, Color.White) })
            {
                // Steps of 0.01 units are 0.6 pixels, so the six plates practically coincide, yet
                // keep an order from left to right.
                Stage.Add(Box(shade).Size(80, 20).Attach(out WorldCanvas canvas).Object).Position = spot + new Vector2(i * 0.01f, 0);
                canvas.KeepsClear = true;
            }
        }
        _host.Step();
        _host.Draw();
        _host.Draw();
        var picture = _host.Picture();
        foreach (var color in colors)
        {
            Assert.Equal(80 * 20, picture.Pixels.Count(color));
        }
    }

    /// <summary>
    /// Each name picks a case in Change, except "new child", which falls to the default. A misspelt
    /// name would end up there too and test the wrong thing.
    /// </summary>
    public static TheoryData<string> PlateChanges =>
        ["none", "text", "text colour", "align", "bar value", "bar colour", "image colour", "image part", "fill", "alpha",
            "background", "hidden", "offset", "scale", "disabled", "new child", "clips"];

    // A plate that has been drawn and moved is drawn from its kept picture, which must show every change at once, and all
    // of itself once it comes in from past the edge of the screen.
    [Theory]
    [MemberData(nameof(PlateChanges))]
    public void A_moving_plate_that_changes_looks_just_like_a_new_one_made_so(string change)
    {
        Stage.Add("Camera").Add(new Camera { HalfHeight = 6 });
        var kept = Plate();
        // Several drawn frames at different places bring the plate to the state in which its kept
        // picture is used.
        foreach (var x in new[] { 0, 1.25f, 2.5f })
        {
            kept.Root.Object.Position = new Vector2(x, x / 2);
            _host.Step();
            _host.Draw();
        }
        // The change is first drawn with the plate at the top edge, mostly out of view. A picture
        // kept from that frame alone would lack the parts that were cut off.
        Change(kept, change);
        kept.Root.Object.Position = new Vector2(-3, 5.9f);
        _host.Step();
        _host.Draw();
        kept.Root.Object.Position = new Vector2(-3, 1);
        _host.Step();
        var keptQuads = _host.Draw().Vertices.ToArray();

        // Destruction takes effect during the step below, so the drawing after it holds just the
        // new plate, and the two sets of vertices can be compared in full.
        kept.Root.Object.Destroy();
        var fresh = Plate();
        Change(fresh, change);
        fresh.Root.Object.Position = new Vector2(-3, 1);
        _host.Step();
        Assert.Equal(_host.Draw().Vertices.ToArray(), keptQuads);

        static (Widget Root, Label Name, Bar Bar, Image Badge) Plate()
        {
            var (name, bar, badge) = (Label("Wolf", Theme.Overlay), Bar(Theme.Red).Size(48, 6), Box(Theme.Green).Size(8));
            var root = Column(name, Row(badge, bar)).Attach(out WorldCanvas _);
            Stage.Add(root.Object);
            return (root, name, bar, badge);
        }

        static void Change((Widget Root, Label Name, Bar Bar, Image Badge) plate, string change)
        {
            var (root, name, bar, badge) = plate;
            // The "none" case assigns the text that is already there, which must change nothing in
            // the drawing.
            Action act = change switch
            {
                "none" => () => name.Text = "Wolf",
                "text" => () => name.Text = "Old wolf",
                "text colour" => () => name.Color = Theme.Blue,
                "align" => () => name.Align = TextAlign.Right,
                "bar value" => () => bar.Value = 0.3f,
                "bar colour" => () => bar.Color = Theme.Blue,
                "image colour" => () => badge.Color = Theme.Blue,
                "image part" => () => badge.Part = Chrome.Panel,
                "fill" => () => badge.Fill = 0.5f,
                "alpha" => () => root.Alpha = 0.5f,
                "background" => () => root.On(Chrome.Panel, Theme.Blue),
                "hidden" => () => bar.Visible = false,
                "offset" => () => badge.Offset = new Vector2(3, 2),
                "scale" => () => name.Scale = 1.5f,
                "disabled" => () => bar.Enabled = false,

                // Its children lie above the top of the screen while its padding reaches into it.
                "clips" => () => (root.Clips, root.Padding) = (true, new Edges(0, 0, 0, 40)),
                _ => () => root.Append(Box(Theme.Blue).Size(10)),
            };
            act();
        }
    }

    [Fact]
    public void Four_hundred_name_plates_are_one_batch_and_a_steady_frame_allocates_nothing()
    {
        Stage.Add("Camera").Add(new Camera { HalfHeight = 12 });
        // Select is lazy, so ToArray is what builds the plates, once, and keeps the bars for the
        // loop below. They stand in a grid with x from -19 to 19 and y from -10 to 9, all inside a
        // view 12 units high each way.
        var bars = Enumerable.Range(0, 400).Select(i =>
        {
            var bar = Bar(Theme.Red).Size(48, 6);
            var plate = Column(Label($"Wolf {i}", Theme.Overlay), bar).Attach(out WorldCanvas _);
            Stage.Add(plate.Object).Position = new Vector2(i % 20 * 2 - 19, i / 20 - 10);
            return bar;
        }).ToArray();
        // Two full frames go by before the batches are counted, so the first-time work is over.
        _host.Step();
        _host.Draw();
        _host.Step();
        _host.Draw();
        _host.Step();
        Assert.Equal(1, _host.Draw().Batches.Length);

        var clock = Label("<b>rich</b>").Rich();
        ScreenCanvas.Show(Panel(clock, Input("Name"), Scroll(Button("Go")), Slider()).At(Anchor.Center));
        // Typing and hovering come before the measurement, so it covers a field and a button
        // already in use.
        _host.Fill("Name", "typing").Hover("Go");
        Assert.Equal(0, Allocations.Of(() =>
        {
            foreach (var bar in bars)
            {
                // The bars change in the measured frame, so redrawing new values must also do
                // without allocating. The text set below is a constant, which costs no new string.
                bar.Value = (bar.Value + 0.1f) % 1;
            }
            clock.Text = "<b>rich</b>";
            _host.Step();
            _host.Draw();
        }));
    }
}

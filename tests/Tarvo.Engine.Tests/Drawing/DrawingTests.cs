/*
 * Checks drawing by its outcome: coloured squares are put on the stage before a camera, the host
 * runs a frame, and the colour at a world point is read back from the picture. Square and ColorAt
 * carry that path for the tests of sorting and of textures. The other two tests watch visibility
 * calls and allocations over several frames instead.
 */
namespace Tarvo.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);

    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the camera is added to
    /// the stage.
    /// </summary>
    private readonly TestHost _host = new() { ScreenSize = new Vector2(100, 100) };
    private readonly Camera _camera = Stage.Add("Camera").Add<Camera>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, 0.2f, false)]
    [InlineData(0, -0.2f, true)]
    [InlineData(1, 0.2f, true)]
    [InlineData(-1, -0.2f, false)]
    public void Order_comes_first_and_then_what_stands_lower_is_in_front(int order, float y, bool blueInFront)
    {
        // Both squares cover the probed point. The group stands at y 0 with order 0, and red's own
        // order of 50 and height of 0.4 count for nothing outside it: blue at 0.2 is behind, at
        // -0.2 in front, and order 1 wins even at 0.2.
        Square(Blue, new Vector2(0, y)).SortOrder = order;
        var group = Stage.Add("Group").Add<SortGroup>();
        var red = Square(Red, new Vector2(0, 0.4f));
        red.SortOrder = 50;
        red.Object.SetParent(group.Object);

        Assert.Equal(blueInFront ? Blue : Red, ColorAt(new Vector2(0, 0.1f)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Packed_pixels_show_upright_until_their_texture_is_destroyed(bool bottomUp)
    {
        // Two pixels of two bytes each, one above the other. The probe at y 0.5 hits the upper
        // one, which is the first in the array unless the rows run bottom up.
        var texture = new Texture(1, 2, PixelFormat.Rgba4444, [0x0F, 0xF0, 0xFF, 0x00]) { RowsBottomUp = bottomUp };
        Square(Color.White, Vector2.Zero).Sprite = new Sprite(texture) { PixelsPerUnit = 1 };
        Assert.Equal(bottomUp ? Blue : Red, ColorAt(new Vector2(0, 0.5f)));

        texture.Destroy();
        Assert.Equal(Color.Black, ColorAt(new Vector2(0, 0.5f)));
    }

    [Fact]
    public void A_renderer_hears_once_of_entering_and_of_leaving_the_view()
    {
        var listener = Square(Red, new Vector2(20, 0)).Object.Add<Listener>();
        // Two steps in each state, so that a call repeated on the second frame would show in the
        // list.
        _host.Step(2);
        _camera.Projection = new Rect(15, -5, 10, 10);
        _host.Step(2);
        listener.Object.Layer = "Hidden";
        _host.Step(2);

        Assert.Equal([true, false], listener.Changes);
        // The view spans x 15 to 25 and y -5 to 5, so the middle of the 100 by 100 screen is (20,
        // 0).
        Assert.Equal(new Vector2(20, 0), _camera.ScreenToWorld(new Vector2(50, 50)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var squares = Enumerable.Range(0, 50).Select(i => Square(Red, new Vector2(0, i / 10f))).ToArray();
        // Moving a square as time passes keeps the measured frames from being all alike.
        squares[0].Every(0, 0.1f, () => squares[1].Object.Position += Vector2.One / 100);
        var source = Stage.Add("Music").Add(new AudioSource { Clip = new AudioClip { Samples = new short[999] }, Loop = true });
        source.Play();

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                _host.Step();
                _host.Draw();
            }
        }));
    }

    private static SpriteRenderer Square(Color color, Vector2 at) => Stage.Add(new SceneObject { Position = at })
        .Add(new SpriteRenderer { Sprite = new Sprite(Texture.White) { PixelsPerUnit = 1 }, Color = color });

    /// <summary>
    /// Runs a frame first, so that changes made just before the call are in the picture. The clock
    /// therefore moves on with each probe.
    /// </summary>
    private Color ColorAt(Vector2 point)
    {
        _host.Step();
        return _host.Picture()[_camera.WorldToScreen(point)];
    }

    private sealed class Listener : Component, IVisibilityListener
    {
        public readonly List<bool> Changes = [];

        public void OnVisibilityChanged(bool visible) => Changes.Add(visible);
    }
}

using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using MouseCursor = Microsoft.Xna.Framework.Input.MouseCursor;
using Texture = Tarvo.Engine.Texture;

namespace Tarvo.Desktop;

/// <summary>The native window: it steps one game with the wall clock and shows it.</summary>
public sealed class DesktopWindow : Game
{
    private readonly DesktopHost _host;
    private readonly Action _start;
    private readonly DrawList _drawList = new();
    private readonly Stopwatch _clock = new();
    private Runtime _runtime = null!;
    private QuadRenderer _renderer = null!;
    private WindowInput? _input;
    private SoundDevice? _sound;
    private Texture? _cursorPicture;
    private MouseCursor? _cursor;
    private TimeSpan _lastFrame;

    private DesktopWindow(DesktopHost host, Action start)
    {
        (_host, _start) = (host, start);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)host.ScreenSize.X,
            PreferredBackBufferHeight = (int)host.ScreenSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // The pace is ours: the framework's own would run several updates for one picture, and slow down out of focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>
    /// Opens the window, calls <paramref name="start"/> in the new game and runs it to its end. Returns the exit code.
    /// </summary>
    public static int Run(DesktopHost host, Action start)
    {
        try
        {
            // Asked for first, so that a machine with no font says so before any window opens.
            Typeface.Of(bold: false);
            using var window = new DesktopWindow(host, start);

            // Without a screen SDL falls back to a driver that shows nothing, which only a benchmark asks for.
            if (Sdl.VideoDriver is "" or "offscreen" or "dummy" && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null)
            {
                throw new NoSuitableGraphicsDeviceException("There is no display.");
            }

            window.Run();
            return 0;
        }
        catch (Exception exception)
            when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException or FontNotFoundException)
        {
            Console.Error.WriteLine($"Cannot open the game window. {exception.GetBaseException().Message}");
            return 1;
        }
    }

    protected override void LoadContent()
    {
        Window.Title = "Tarvo";
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, 640, 360);
        _runtime = new Runtime(_host);
        _sound = SoundDevice.Open(Mixer.Current);
        _renderer = new QuadRenderer(GraphicsDevice);
        _input = new WindowInput(_runtime);
        _start();
        _clock.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        var now = _clock.Elapsed;
        _host.ScreenSize = new System.Numerics.Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        _runtime.Step((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
        if (_cursorPicture != _host.Cursor)
        {
            ShowCursor(_cursorPicture = _host.Cursor);
        }

        if (_host.QuitRequested)
        {
            Exit();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        _runtime.Draw(_drawList);
        _renderer.Draw(_drawList);
    }

    // Resting after the picture is shown, and not before the next step, keeps the input of that step fresh.
    protected override void EndDraw()
    {
        base.EndDraw();
        var rest = TimeSpan.FromSeconds(1.0 / Math.Max(1, _host.FramesPerSecond)) - (_clock.Elapsed - _lastFrame);
        if (rest > TimeSpan.Zero)
        {
            Thread.Sleep(rest);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && _input is not null)
        {
            _input.Dispose();
            _input = null;
            _sound?.Dispose();
            _runtime.Dispose();
            _renderer.Dispose();
        }

        base.Dispose(disposing);
    }

    private void ShowCursor(Texture? picture)
    {
        using var previous = _cursor;
        _cursor = picture.IsAlive() ? MouseCursor.FromTexture2D(_renderer.Upload(picture), 0, 0) : null;
        Microsoft.Xna.Framework.Input.Mouse.SetCursor(_cursor ?? MouseCursor.Arrow);
    }
}

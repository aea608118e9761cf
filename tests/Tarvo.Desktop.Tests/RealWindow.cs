using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarvo.Desktop.Tests;

/// <summary>
/// The real window on a virtual screen, played with xdotool. The game keeps the test's thread; the script runs beside it and
/// looks at the game through <see cref="Read"/>. A process can open only one, so use it from a <c>[GameFact]</c>.
/// </summary>
public sealed class RealWindow
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<Task> _errands = [];
    private readonly VirtualScreen _screen = new();
    private string _id = "";

    public TestLog Log { get; } = new();

    /// <summary>Runs <paramref name="start"/> in a new game in the window, and closes the window when the script ends.</summary>
    /// <param name="soundDriver">The OpenAL driver. By default the sound goes nowhere.</param>
    public static void Run(Action start, Action<RealWindow> script, string soundDriver = "null")
    {
        VirtualScreen.SetVariable("ALSOFT_DRIVERS", soundDriver);
        using var folder = new TempFolder();
        var (window, host) = (new RealWindow(), new DesktopHost { DataFolder = folder.Path });
        Engine.Log.RedirectTo(window.Log.Add);
        var playing = new Task(() => window.Play(script), TaskCreationOptions.LongRunning);
        playing.ContinueWith(_ => host.QuitRequested = true);

        Assert.Equal(0, DesktopWindow.Run(host, () =>
        {
            Runtime.Current.Get<Errands>().Queue = window._errands;
            start();
            playing.Start();
        }));
        window.Log.FailOnUnexpectedErrors();
        playing.GetAwaiter().GetResult();
    }

    /// <summary>Asks the game something, between two frames.</summary>
    public T Read<T>(Func<T> question)
    {
        var errand = new Task<T>(question);
        _errands.Enqueue(errand);
        return errand.WaitAsync(Patience).GetAwaiter().GetResult();
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var watch = Stopwatch.StartNew(); !Read(condition);)
        {
            Assert.True(watch.Elapsed < Patience, $"Never happened: {description}");
            Log.FailOnUnexpectedErrors();
        }
    }

    /// <summary>Waits until the game has taken in all input and shown the result.</summary>
    public void Settle()
    {
        var frame = Read(() => Clock.Frame);
        Until(() => Clock.Frame > frame + 2 && !Runtime.Current.Input.HasBacklog);
        frame = Read(() => Clock.Frame);
        Until(() => Clock.Frame > frame + 2);
    }

    /// <summary>Runs an xdotool command, such as <c>keydown w</c>.</summary>
    public void Do(params object[] command)
    {
        VirtualScreen.Tool(command);
        Settle();
    }

    public void MoveMouse(Vector2 to) => Do("mousemove", "--window", _id, (int)to.X, (int)(Read(() => Display.Size.Y) - to.Y));

    public void Click(Vector2 at)
    {
        MoveMouse(at);
        Do("click", 1);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        Do("mousedown", 1);
        MoveMouse((from + to) / 2);
        MoveMouse(to);
        Do("mouseup", 1);
    }

    public void ScrollDown(int notches) => Do("click", "--repeat", notches, "--delay", 20, 5);

    // For a letter that no key has, xdotool rebinds one for the length of the delay; the window must look in that time.
    public void Type(string text) => Do("type", "--delay", text.All(char.IsAscii) ? 20 : 1200, text);

    public void Resize(int width, int height)
    {
        Do("windowsize", _id, width, height);
        Until(() => Display.Size == new Vector2(width, height));
        Settle();
    }

    /// <summary>What the X server shows of the window; with a name, it is also left in artifacts/screens.</summary>
    public Picture Picture(string? name = null)
    {
        Settle();
        var picture = Read(() => _screen.Capture(Display.Width, Display.Height));
        return name is null ? picture : picture.Save(name);
    }

    private void Play(Action<RealWindow> script)
    {
        Settle();
        _id = VirtualScreen.Tool("search", "--sync", "--onlyvisible", "--name", "^Tarvo$");
        Do("windowmove", _id, 0, 0, "windowfocus", "--sync", _id);
        script(this);
    }

    private sealed class Errands : Service
    {
        public ConcurrentQueue<Task> Queue { get; set; } = [];

        public override int Order => int.MaxValue;

        public override void EndFrame()
        {
            if (Queue.TryDequeue(out var errand))
            {
                errand.RunSynchronously();
            }
        }
    }
}

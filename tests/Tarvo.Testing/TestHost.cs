using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarvo.Testing;

/// <summary>A game on this thread whose time is stepped by hand and whose input is scripted.</summary>
public partial class TestHost : Host, IDisposable
{
    private const int PatienceInFrames = 4000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder? _ownFolder;
    private readonly DrawList _drawList = new();

    /// <summary>Without a data folder it takes a temporary one.</summary>
    [SetsRequiredMembers]
    public TestHost(string? dataFolder = null)
    {
        DataFolder = dataFolder ?? (_ownFolder = new TempFolder()).Path;
        Engine.Log.RedirectTo(Log.Add);
        Runtime = new Runtime(this);
        Trail = new Trail(() => Runtime.Time, () => Log.Lines);
    }

    /// <summary>Raised after every frame, for whatever must keep pace with the game.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; }

    public TestLog Log { get; } = new();

    /// <summary>What the test has done to the game; a test that fails prints it.</summary>
    public Trail Trail { get; }

    public float FrameLength { get; set; } = 1 / 30f;

    public bool Graphics { get; set; } = true;

    public override bool HasGraphics => Graphics;

    public float Battery { get; set; } = -1;

    public override float BatteryLevel => Battery;

    public List<Uri> OpenedLinks { get; } = [];

    public override void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunGame(draw: false);
            Stepped?.Invoke();
            Log.FailOnUnexpectedErrors();
        }
    }

    /// <summary>Steps through that much game time.</summary>
    public void Advance(float seconds)
    {
        using var _ = Trail.Act("Wait", seconds, " s");
        Step((int)MathF.Ceiling(seconds / FrameLength - 1e-3f));
    }

    /// <summary>
    /// Steps until the condition holds. Past the first frames it pauses between steps, to let other threads work.
    /// </summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        using var _ = Trail.Act("Until", description);
        var watch = Stopwatch.StartNew();
        for (var frames = 0; !condition(); frames++)
        {
            // Both clocks must run out: a busy machine then gets as many frames as an idle one.
            if (watch.Elapsed > Patience && frames > PatienceInFrames)
            {
                Assert.Fail($"Never happened: {description}\n{Trail.Story()}");
            }

            Thread.Sleep(frames < 30 ? 0 : 3);
            Step();
        }
    }

    /// <summary>The last frame as the quads that a screen would get.</summary>
    public DrawList Draw()
    {
        RunGame(draw: true);
        Log.FailOnUnexpectedErrors();
        return _drawList;
    }

    /// <summary>The last frame as pixels; with a name, it is also left in artifacts/screens.</summary>
    public Picture Picture(string? name = null)
    {
        using var _ = Trail.Act(name is null ? "Look at the screen" : $"Take the picture {name}");
        var picture = Rasteriser.Draw(Draw(), ScreenSize);
        return name is null ? picture : picture.Save(name);
    }

    /// <summary>A frame of the game, or its drawing, with the trail told that what is thrown within is the game's.</summary>
    private void RunGame(bool draw)
    {
        Trail.InGame = true;
        try
        {
            if (draw)
            {
                Runtime.Draw(_drawList);
            }
            else
            {
                Runtime.Step(FrameLength);
            }
        }
        catch
        {
            Trail.MayBeFailing = true;
            throw;
        }
        finally
        {
            Trail.InGame = false;
        }
    }

    /// <summary>A test that fails in a process of its own leaves its window as it was at the failure, before the clean-up.</summary>
    private void KeepPictureOfFailure()
    {
        if (!Trail.MayBeFailing || IsolatedTest.Running is null)
        {
            return;
        }

        try
        {
            RunGame(draw: true);
            Rasteriser.Draw(_drawList, ScreenSize).Write(IsolatedTest.FailurePicture);
        }
        catch (Exception error)
        {
            // The failure that is being told matters more than its picture.
            Console.WriteLine($"No picture of the window at the failure: {error.Message}");
        }
    }

    public virtual void Dispose()
    {
        KeepPictureOfFailure();
        Runtime.Dispose();
        Engine.Log.RedirectTo(null);
        _ownFolder?.Dispose();
        Log.FailOnUnexpectedErrors();
    }
}

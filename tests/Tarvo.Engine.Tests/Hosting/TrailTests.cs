/*
 * Checks what a test run in a child process reports back: its failure, the steps it took, its log
 * and its plain output. The story classes hold the methods to be run, and TrailTests looks them up
 * by name and passes them to IsolatedTest.RunInChild, which yields a failure text and an output.
 * Several expected strings are derived from what the stories do, so a story and its checks must be
 * changed together.
 */
namespace Tarvo.Engine.Tests;

/// <summary>Short stories that break, each run in a child by <see cref="TrailTests"/>.</summary>
public sealed class BreakingStory : IDisposable
{
    private readonly TestHost m_Host = new();

    [ProcessEntry]
    public void A_story_that_breaks()
    {
        m_Host.Press(Key.A);
        m_Host.Chord(Key.LeftControl, Key.C);
        m_Host.Type("hi");
        m_Host.Advance(0.5f);
        // Thirty lines that differ in one number. The report is to keep the first and the last,
        // Panel0 and Panel29, and fold the 28 between them.
        for (var i = 0; i < 30; i++)
        {
            Engine.Log.Info($"Safe area applied to Panel{i}: x=0, y=0, w=1280, h=720");
        }

        Engine.Log.Warning("The last word of the game.");
        Engine.Log.Warning("The last word of the game.");
        Assert.Fail("It broke here.");
    }

    [ProcessEntry]
    public void A_story_that_breaks_within_a_step()
    {
        m_Host.Press(Key.A);
        // Nothing of this name is on the screen, so the click itself throws and the failure falls
        // within a step, not after one.
        m_Host.Click("Nowhere");
    }

    /// <summary>The clean-up, which comes after the failure and is no part of its story.</summary>
    public void Dispose()
    {
        // Leaves a step that must not be reported: the tests look for the word Escape and expect
        // not to find it.
        m_Host.Press(Key.Escape);
        m_Host.Dispose();
    }
}

/// <summary>A story that tells its test's output, and passes.</summary>
public sealed class TellingStory(Xunit.Abstractions.ITestOutputHelper p_Output)
{
    [ProcessEntry]
    public void A_story_that_tells_a_table() => p_Output.WriteLine("one | 1\ntwo | 2");
}

public sealed class TrailTests
{
    [Fact]
    public async Task What_a_test_in_its_own_process_writes_to_its_output_reaches_the_runner_though_it_passes()
    {
        var story = typeof(TellingStory).GetMethod(nameof(TellingStory.A_story_that_tells_a_table))!;
        var (failure, output) = await IsolatedTest.RunInChild(story, 0);
        Assert.Null(failure);
        // The inner line break and the bars come through unchanged, while the line end added by
        // WriteLine is not part of the result.
        Assert.Equal("one | 1\ntwo | 2", output);
    }

    [Fact]
    public async Task A_test_that_fails_in_its_own_process_tells_the_failure_then_what_it_did_then_the_log()
    {
        string output = await Run(nameof(BreakingStory.A_story_that_breaks));

        string[] inOrder =
        [
            "It broke here.", Trail.Heading, "Press A", "Press LeftControl+C", "Type \"hi\"", "Wait 0.5 s",
            $"{Trail.FailedHere}, after the step above", "Safe area applied to Panel0", "... and 28 more alike, the last:",
            "Safe area applied to Panel29", "The last word of the game.", "... repeated 2 times", "The stack:",
        ];
        // IndexOf gives the first place of each text, or -1 if it is missing. Missing ones are
        // caught first, with the whole report as the message, and then the places must already be
        // in ascending order.
        var places = inOrder.Select(line => output.IndexOf(line, StringComparison.Ordinal)).ToArray();
        Assert.All(places, place => Assert.True(place >= 0, output));
        Assert.Equal(places.Order(), places);

        // What an action does on its way is not told again, nor is the clean-up that came after the failure.
        Assert.DoesNotContain("Hold", output);
        Assert.DoesNotContain("Escape", output);
        Assert.Single(output.Split('\n'), line => line.Contains("Press A", StringComparison.Ordinal));

        // And the window is kept as it was, where the story says.
        string picture = Path.Combine(Picture.Repository, "artifacts", "failures", "BreakingStory.A_story_that_breaks.png");
        Assert.Contains($"The window at the failure: {Path.GetRelativePath(Picture.Repository, picture)}", output);
        Assert.True(File.Exists(picture), output);
    }

    [Fact]
    public async Task A_step_that_throws_is_marked_as_the_one_that_failed()
    {
        string output = await Run(nameof(BreakingStory.A_story_that_breaks_within_a_step));

        Assert.StartsWith("System.InvalidOperationException: \"Nowhere\" is not on the screen.", output);
        // Here the mark stands on the line of the step itself, whereas a failure between steps
        // gets a line of its own that points to the step above.
        Assert.Contains($"Click \"Nowhere\"   {Trail.FailedHere}", output);
        Assert.DoesNotContain("Escape", output);
    }

    [Fact]
    public void Runs_of_alike_lines_are_folded_and_others_kept()
    {
        // Three identical lines become one with a count. Two that are merely alike, such as those
        // ending in 2 and 3, are both kept, and so are lines with different numbers of words.
        string[] log = ["a b c 1", "a b c 1", "a b c 1", "x", "a b c 2", "a b c 3", "y z", "y z w"];
        Assert.Equal(["a b c 1", "    ... repeated 3 times", "x", "a b c 2", "a b c 3", "y z", "y z w"], Trail.Fold(log));
    }

    /// <summary>
    /// A story that passes has no failure to return, so it is turned into a test failure here and
    /// the callers never see null.
    /// </summary>
    private static async Task<string> Run(string p_Story) =>
        (await IsolatedTest.RunInChild(typeof(BreakingStory).GetMethod(p_Story)!, 0)).Failure
            ?? throw new Xunit.Sdk.XunitException("The story did not break.");
}

namespace Tarvo.Engine.Tests;

/// <summary>A short story that breaks, run in a child by <see cref="TrailTests"/>.</summary>
public sealed class BreakingStory
{
    [ProcessEntry]
    public void A_story_that_breaks()
    {
        using var host = new TestHost();
        host.Press(Key.A);
        host.Chord(Key.LeftControl, Key.C);
        host.Type("hi");
        host.Advance(0.5f);
        Engine.Log.Warning("The last word of the game.");
        Assert.Fail("It broke here.");
    }
}

public sealed class TrailTests
{
    [Fact]
    public async Task A_test_that_fails_in_its_own_process_tells_what_it_did_then_the_log_then_the_failure()
    {
        string output = await IsolatedTest.RunInChild(typeof(BreakingStory).GetMethod(nameof(BreakingStory.A_story_that_breaks))!, 0)
            ?? throw new Xunit.Sdk.XunitException("The story did not break.");

        string[] inOrder =
            [Trail.Heading, "Press A", "Press LeftControl+C", "Type \"hi\"", "Wait 0.5 s", "The last word of the game.", "It broke here."];
        var places = inOrder.Select(line => output.IndexOf(line, StringComparison.Ordinal)).ToArray();
        Assert.All(places, place => Assert.True(place >= 0, output));
        Assert.Equal(places.Order(), places);

        // What an action does on its way is not told again.
        Assert.DoesNotContain("Hold", output[..places[^1]]);
        Assert.Single(output.Split('\n'), line => line.Contains("Press A", StringComparison.Ordinal));
    }
}

namespace Tarvo.Client.Tests;

/// <summary>A playthrough that fails on purpose, run in a child by <see cref="FailureReportTests"/>.</summary>
public sealed class BreakingPlaythrough
{
    [ProcessEntry]
    public void A_playthrough_that_fails()
    {
        using var game = Playthrough.InWorld();
        game.AddPlayer("Bob");
        game.Press(Key.I);
        game.Until(() => game.Sees("Bag"));
        Assert.Equal(50, game.Player.m_Level);
    }
}

public sealed class FailureReportTests
{
    [Fact]
    public async Task A_failing_playthrough_tells_the_failure_first_marks_its_step_folds_the_log_and_keeps_the_window()
    {
        string output = (await IsolatedTest.RunInChild(
            typeof(BreakingPlaythrough).GetMethod(nameof(BreakingPlaythrough.A_playthrough_that_fails))!, 0)).Failure
            ?? throw new Xunit.Sdk.XunitException("The playthrough did not fail.");

        string[] inOrder =
        [
            "Assert.Equal() Failure", Trail.Heading, "Enter Vale as a new guest", "Bring in the player Bob", "Press I",
            "Until game.Sees(\"Bag\")", $"{Trail.FailedHere}, after the step above", "The last lines of the log:",
            "The window at the failure: artifacts/failures/BreakingPlaythrough.A_playthrough_that_fails.png", "The stack:",
        ];
        var places = inOrder.Select(line => output.IndexOf(line, StringComparison.Ordinal)).ToArray();
        Assert.All(places, place => Assert.True(place >= 0, output));
        Assert.Equal(places.Order(), places);
        Assert.StartsWith("Assert.Equal() Failure", output);

        // The clean-up, in which Bob leaves, came after the failure and is no part of its story.
        Assert.DoesNotContain("Bob leaves", output);

        // A line that the game logs for each of its windows is told once, with how many more there were.
        string log = output[places[7]..places[8]];
        Assert.True(log.Split('\n').Count(line => line.StartsWith("Safe area applied", StringComparison.Ordinal)) <= 2, log);

        // The picture is the window in the world, with the bag open: not an empty screen.
        var picture = new FileInfo(Path.Combine(Picture.Repository, "artifacts", "failures",
            "BreakingPlaythrough.A_playthrough_that_fails.png"));
        Assert.True(picture.Exists, output);
        Assert.True(picture.Length > 50_000, $"{picture.Length} bytes");
    }
}

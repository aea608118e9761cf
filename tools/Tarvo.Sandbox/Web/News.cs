namespace Tarvo.Sandbox;

/// <summary>The news of the login screen. A backslash and an "n" in a message are a line break to the client.</summary>
internal sealed record News(News.Entry[] Messages)
{
    public const string Path = "/api/get_messages/0/5";

    public static readonly News Latest = new(
    [
        new("2026-12-21", "Welcome to Tarvo",
            @"This world runs on your own machine.\nEnter as a guest, or sign up with any e-mail address: no mail is sent."),
        new("2026-12-14", "Five peoples, one road",
            "Fox, human, lizard, pig or cat: choose a face and your colours, then take up the sword, the bow or the orb."),
        new("2026-12-07", "Finding your feet",
            @"Walk with the arrows; click a villager to talk.\nEvery key can be changed in the options."),
    ]);

    public sealed record Entry(string Date, string Title, string Message);
}

using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>The machine that the current game runs on.</summary>
public static class Machine
{
    public static HostPlatform Platform => Host.Platform;
    public static bool HasGraphics => Host.HasGraphics;
    public static string DataFolder => Host.DataFolder;
    public static IReadOnlyList<string> Arguments => Host.Arguments;
    public static ISecretStore Secrets => Host.Secrets;
    public static float BatteryLevel => Host.BatteryLevel;
    public static string Model => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static Host Host => Runtime.Current.Host;

    /// <summary>Opens an http or https link. Anything else could start a program, and is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.OpenLink(uri);
        }
        else
        {
            Log.Warning($"Not a web link: {link}");
        }
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Host.QuitRequested = true;
}

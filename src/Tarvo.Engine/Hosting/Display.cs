namespace Tarvo.Engine;

/// <summary>The screen of the current game: pixels, from the bottom left.</summary>
public static class Display
{
    public static Vector2 Size => Host.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Rect SafeArea => Host.SafeArea;

    public static int FramesPerSecond
    {
        get => Host.FramesPerSecond;
        set => Host.FramesPerSecond = value;
    }

    /// <summary>Keeps the screen from going to sleep.</summary>
    public static bool KeepAwake
    {
        get => Host.KeepAwake;
        set => Host.KeepAwake = value;
    }

    public static Texture? Cursor
    {
        get => Host.Cursor;
        set => Host.Cursor = value;
    }

    private static Host Host => Runtime.Current.Host;
}

using System.Runtime.InteropServices;

namespace Tarvo.Bench;

internal static class NativeEnvironment
{
    /// <summary>On a Linux machine without a screen, has this process and its children draw off screen and play no sound.</summary>
    public static void DoWithoutAScreen()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Set("SDL_VIDEODRIVER", "offscreen");
            Set("ALSOFT_DRIVERS", "null");
        }
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    private static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = setenv(name, value, 1);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

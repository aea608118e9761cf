using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvo.Desktop.Tests;

/// <summary>An X server of this process's own, with xdotool for a hand and the server's frame buffer for an eye.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "2560x1440x24", "-fbdir", _folder.Path, "-noreset", "-nolisten", "tcp"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        SetVariable("DISPLAY", $":{_server.StandardOutput.ReadLine()}");
        SetVariable("LANG", "C.UTF-8");
        SetVariable("LC_ALL", "C.UTF-8");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    /// <summary>Sets a variable for native libraries too, which do not see the runtime's copy of the environment.</summary>
    public static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = setenv(name, value, 1);
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public static string Tool(params object[] arguments)
    {
        var words = arguments.Select(argument => $"{argument}");
        var start = new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output.Trim();
    }

    /// <summary>The top left of the screen as it is now.</summary>
    public Picture Capture(int width, int height)
    {
        // An XWD file: a header, a colour table, then rows of blue, green, red and a spare byte.
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        var (firstRow, rowLength) = (Field(0) + 12 * Field(19), Field(12));
        var picture = new Picture(width, height);
        for (var row = 0; row < height; row++)
        {
            for (int x = 0, at = firstRow + row * rowLength; x < width; x++, at += 4)
            {
                picture[x, height - 1 - row] = new Color(file[at + 2], file[at + 1], file[at]);
            }
        }

        return picture;
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            // Asked politely, it removes its socket and its lock file.
            Process.Start("kill", $"{_server.Id}").WaitForExit();
            _server.WaitForExit();
            _folder.Dispose();
        }
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

/*
 * Starts the desktop client as a separate process without a display, once with a font folder it
 * cannot use, and checks that it ends with exit code 1 after one line on standard error.
 */
using System.Diagnostics;

namespace Tarvo.Desktop.Tests;

public sealed class MissingPartsTests
{
    [Theory]
    [InlineData(true, "Cannot open the game window. ")]
    [InlineData(false, "Cannot open the game window. No font was found")]
    public async Task Without_a_display_or_a_font_the_client_says_one_line_and_fails(bool hasFont, string line)
    {
        using var folder = new TempFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopClient).Assembly.Location]) { RedirectStandardError = true };
        Array.ForEach(["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"], variable => start.Environment.Remove(variable));
        start.Environment["TARVO_DATA_DIR"] = start.Environment["XDG_RUNTIME_DIR"] = folder.Path;
        // The temporary folder is still empty, so in the second case the client looks for fonts
        // where there are none.
        start.Environment["TARVO_FONT_DIR"] = hasFont ? "" : folder.Path;

        using var client = Process.Start(start)!;
        try
        {
            // Standard error ends once the client has closed it, so a client that hangs fails here
            // after two minutes.
            var said = await client.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(2));
            await client.WaitForExitAsync();

            Assert.StartsWith(line, Assert.Single(said.TrimEnd().Split('\n')));
            Assert.Equal(1, client.ExitCode);
        }
        finally
        {
            client.Kill();
        }
    }
}

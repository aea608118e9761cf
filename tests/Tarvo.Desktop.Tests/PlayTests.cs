/*
 * Starts the sandbox as a real process, waits until it is ready and has its children, then ends
 * the sandbox or its client with a signal. The test passes once the shared output closes, which
 * shows that no process holding it is left. Children are found through Linux's /proc.
 */
using System.Diagnostics;
using Tarvo.Sandbox;

namespace Tarvo.Desktop.Tests;

public class PlayTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [Theory]
    [InlineData("sandbox", "TERM")]
    [InlineData("sandbox", "KILL")]
    [InlineData("client", "KILL")]
    public async Task No_process_is_left_behind_however_it_ends(string victim, string signal)
    {
        using var folder = new TempFolder();
        var start = ChildProcess.OfSandbox();
        start.RedirectStandardOutput = true;
        start.Environment["TARVO_DATA_DIR"] = folder.Path;
        start.Environment["TARVO_CONTENT_PORT"] = start.Environment["TARVO_LOBBY_PORT"] = "0";
        start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var sandbox = Process.Start(start)!;
        try
        {
            Assert.Equal("sandbox ready", await sandbox.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            // The ready line alone does not prove that the child with --reap runs yet, and a
            // signal sent too early would test something else.
            Assert.True(SpinWait.SpinUntil(() => ChildRunning(sandbox, "--reap") is not null, Patience));
            var target = victim == "client" ? ChildRunning(sandbox, "Tarvo.Desktop.dll")! : sandbox.Id.ToString();

            Process.Start("sh", ["-c", $"kill -{signal} {target}"]).Dispose();

            // They all share one output, which ends only when the last of them has.
            await sandbox.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            sandbox.Kill(entireProcessTree: true);
        }
    }

    /// <summary>
    /// Each thread's children file holds the ids of the processes it started, parted by spaces, so
    /// the threads are searched one by one. The result is the first id whose command line contains
    /// the text, or null, which the waiting caller takes as a reason to look again.
    /// </summary>
    private static string? ChildRunning(Process parent, string command)
    {
        try
        {
            return Directory.GetDirectories($"/proc/{parent.Id}/task")
                .SelectMany(thread => File.ReadAllText($"{thread}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .FirstOrDefault(child => File.ReadAllText($"/proc/{child}/cmdline").Contains(command));
        }
        catch (IOException)
        {
            // A thread ended while we looked.
            return null;
        }
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tarvo.Testing;

/// <summary>The two ends of running one test in a child process.</summary>
public static class IsolatedTest
{
    // OutputMark last by a test that ran to its end, so that an early exit with code 0 does not pass.
    private const string Passed = "The test passed.";
    private const int LinesReported = 160;

    // Marks what the test wrote to its output, which the runner shows whether it passed or not.
    internal const string OutputMark = "[output] ";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The arguments of each run of a test method.</summary>
    public static List<object?[]> Rows(MethodInfo method) => method.GetParameters() is []
        ? [[]]
        : [.. method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method))];

    /// <summary>
    /// Null when the test passes, else the end of what the child printed; and what the test wrote to its output.
    /// </summary>
    public static async Task<(string? Failure, string Output)> RunInChild(MethodInfo method, int row)
    {
        var type = method.ReflectedType!;
        var start = new ProcessStartInfo("dotnet", [type.Assembly.Location, $"{type.FullName}.{method.Name}", $"{row}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // Most of a short process's time goes into compiling, and many run side by side: no double mapping, no idle spinning.
            Environment =
            {
                ["DOTNET_EnableWriteXorExecute"] = "0",
                ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
                ["DOTNET_gcConcurrent"] = "0",
            },
        };
        using var child = Process.Start(start)!;
        var lines = new ConcurrentQueue<string?>();
        child.OutputDataReceived += (_, line) => lines.Enqueue(line.Data);
        child.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data);
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        try
        {
            await child.WaitForExitAsync().WaitAsync(Patience);
        }
        catch (TimeoutException)
        {
            child.Kill(entireProcessTree: true);
            lines.Enqueue($"Killed after {Patience}.");
        }

        string output = string.Join('\n', lines.OfType<string>().Where(line => line.StartsWith(OutputMark, StringComparison.Ordinal))
            .Select(line => line[OutputMark.Length..]));
        var printed = lines.OfType<string>().Where(line => !line.StartsWith(OutputMark, StringComparison.Ordinal));
        return (lines.Contains(Passed) ? null : string.Join('\n', printed.TakeLast(LinesReported)), output);
    }

    /// <summary>The class and method of the test that this process runs, and its row if it has data.</summary>
    public static string? Running { get; private set; }

    /// <summary>Where a failing test leaves a picture of its window, taken before it was cleaned up.</summary>
    public static string FailurePicture => Path.Combine(Picture.Repository, "artifacts", "failures", $"{Running}.png");

    private static void ForgetFailurePicture()
    {
        if (File.Exists(FailurePicture))
        {
            File.Delete(FailurePicture);
        }
    }

    /// <summary>
    /// What failed first, then the story as it stood at the failure, with the step that failed marked, then where the picture
    /// of the window is, and last the stack.
    /// </summary>
    public static string Report(Exception failure)
    {
        var report = new List<string>
        {
            failure is XunitException ? failure.Message : $"{failure.GetType().FullName}: {failure.Message}",
        };
        if (Trail.Latest is { } trail && !failure.Message.Contains(Trail.Heading, StringComparison.Ordinal))
        {
            report.Add(trail.StoryOf(failure));
        }

        if (Running is not null && File.Exists(FailurePicture))
        {
            report.Add($"The window at the failure: {Path.GetRelativePath(Picture.Repository, FailurePicture)}");
        }

        report.Add("The stack:");
        report.Add(failure.StackTrace ?? "");
        if (failure.InnerException is { } inner)
        {
            report.Add($"Within it: {inner}");
        }

        return string.Join('\n', report);
    }

    /// <summary>Runs the test whose full name ends with the first argument, on the row given by the second.</summary>
    public static async Task<int> RunHere(Assembly assembly, string[] arguments)
    {
        var method = assembly.GetExportedTypes().SelectMany(type => type.GetMethods()).FirstOrDefault(method =>
            arguments.Length > 0 && (method.IsDefined(typeof(FactAttribute)) || method.IsDefined(typeof(ProcessEntryAttribute)))
            && $".{method.ReflectedType!.FullName}.{method.Name}".EndsWith($".{arguments[0]}", StringComparison.Ordinal));
        if (method is null)
        {
            Console.Error.WriteLine("Usage: [Class.]Test_name [row]");
            return 2;
        }

        int rowNumber = arguments.Length > 1 ? int.Parse(arguments[1]) : 0;
        Running = method.GetParameters() is [] ? $"{method.ReflectedType!.Name}.{method.Name}"
            : $"{method.ReflectedType!.Name}.{method.Name}.{rowNumber}";
        ForgetFailurePicture();
        try
        {
            var row = Rows(method)[rowNumber];
            var fixture = method.ReflectedType!.GetConstructor([typeof(ITestOutputHelper)]) is { } withOutput
                ? withOutput.Invoke([new ChildOutput()]) : Activator.CreateInstance(method.ReflectedType!);
            using (fixture as IDisposable)
            {
                await (method.Invoke(fixture, BindingFlags.DoNotWrapExceptions, null, row, null) as Task ?? Task.CompletedTask);
            }

            // A picture kept for something that was thrown and then caught tells of no failure.
            ForgetFailurePicture();
            Console.WriteLine(Passed);
        }
        catch (Exception exception)
        {
            Console.WriteLine(Report(exception));
            Environment.Exit(1);
        }

        // Threads that the game left running must not keep the process alive.
        Environment.Exit(0);
        return 0;
    }
}

/// <summary>The output of a test in its child process, marked line by line for the runner.</summary>
internal sealed class ChildOutput : ITestOutputHelper
{
    public void WriteLine(string message)
    {
        foreach (var line in message.Split('\n'))
        {
            Console.WriteLine($"{IsolatedTest.OutputMark}{line}");
        }
    }

    public void WriteLine(string format, params object[] args) => WriteLine(string.Format(format, args));
}

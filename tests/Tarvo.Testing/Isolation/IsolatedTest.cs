using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Tarvo.Testing;

/// <summary>The two ends of running one test in a child process.</summary>
public static class IsolatedTest
{
    // Said last by a test that ran to its end, so that an early exit with code 0 does not pass.
    private const string Passed = "The test passed.";
    private const int LinesReported = 160;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The arguments of each run of a test method.</summary>
    public static List<object?[]> Rows(MethodInfo method) => method.GetParameters() is []
        ? [[]]
        : [.. method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method))];

    /// <summary>Null when the test passes, else the end of what the child printed.</summary>
    public static async Task<string?> RunInChild(MethodInfo method, int row)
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

        return lines.Contains(Passed) ? null : string.Join('\n', lines.OfType<string>().TakeLast(LinesReported));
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

        try
        {
            var row = Rows(method)[arguments.Length > 1 ? int.Parse(arguments[1]) : 0];
            var fixture = Activator.CreateInstance(method.ReflectedType!);
            using (fixture as IDisposable)
            {
                await (method.Invoke(fixture, BindingFlags.DoNotWrapExceptions, null, row, null) as Task ?? Task.CompletedTask);
            }

            Console.WriteLine(Passed);
        }
        catch (Exception exception)
        {
            // The story first, as far as it got, so that the failure itself stands last.
            if (Trail.Latest is { } trail && !exception.Message.Contains(Trail.Heading, StringComparison.Ordinal))
            {
                Console.WriteLine(trail.Story());
            }

            Console.WriteLine(exception);
            Environment.Exit(1);
        }

        // Threads that the game left running must not keep the process alive.
        Environment.Exit(0);
        return 0;
    }
}

using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tarvo.Client.Tests;

/// <summary>Another whole client that keeps pace with a playthrough. The lambdas run in its process, on its host.</summary>
public sealed class SteppedClient(Playthrough p_Game)
    : SteppedProcess("Other client", $"{nameof(SteppedClientProcess)}.{nameof(SteppedClientProcess.Obey)}", p_Game.Log)
{
    /// <summary>Runs the lambda, and lets its effects reach the test's own client.</summary>
    public void Does(Action<TestHost> p_Action, [CallerArgumentExpression(nameof(p_Action))] string p_Description = "")
    {
        using var _ = p_Game.Trail.Act($"The other client: {Trail.Describe(p_Description)}");
        Run(p_Action);
        p_Game.Step(3);
    }

    /// <summary>Asks for a plain value. No frame passes.</summary>
    public T Ask<T>(Func<TestHost, T> p_Question) => JsonSerializer.Deserialize<T>(Run(p_Question), RemoteLambda.Json)!;

    private string Run(Delegate p_Lambda)
    {
        string? result = Order(new ProcessOrder(Lambda: RemoteLambda.Of(p_Lambda)));
        p_Game.Log.FailOnUnexpectedErrors();
        return result ?? throw new InvalidOperationException("The other client has ended.");
    }
}

/// <summary>The client under the orders of a <see cref="SteppedClient"/>. The environment leads it to the sandbox.</summary>
public sealed class SteppedClientProcess
{
    [ProcessEntry]
    public void Obey()
    {
        using (var host = new TestHost())
        {
            var desk = new OrderDesk(() => [LobbyConnector.singleton?.Link, Net.Client.Connection?.Link]);
            ClientApp.Start();
            host.Until(() => LobbyConnector.singleton is { Connected: true });
            desk.Serve(order =>
            {
                if (order.Lambda is { } lambda)
                {
                    return OrderDesk.Run(lambda, () => host);
                }

                desk.Links.AwaitArrivalOf(order.Tallies ?? []);
                host.Runtime.Step(order.Seconds);
                return null;
            });
        }

        Environment.Exit(0);
    }
}

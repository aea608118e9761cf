namespace Tarvo.Networking.Generator;

/// <summary>The commands and remote calls of one class level: senders, invokers and their registration.</summary>
internal sealed class CallGlue(GlueFile file)
{
    private readonly List<IMethodSymbol> _commands = file.Type.Marked<IMethodSymbol>("Command").ToList();
    private readonly List<IMethodSymbol> _remoteCalls = file.Type.Marked<IMethodSymbol>("RemoteCall").ToList();
    private readonly HashSet<IMethodSymbol> _misused = new(SymbolEqualityComparer.Default);

    public bool IsEmpty => _commands.Count + _remoteCalls.Count == 0;

    private string Class => file.Type.FullName();

    public void Write()
    {
        if (IsEmpty)
        {
            return;
        }

        _commands.ForEach(WriteCommand);
        _remoteCalls.ForEach(WriteRemoteCall);
        file.Block("protected override void RegisterCalls(CallTable calls)", () =>
        {
            file.Line("base.RegisterCalls(calls);");
            _commands.Where(IsSound).ToList().ForEach(call => Register(call, "Command", "InvokeCmd"));
            _remoteCalls.Where(IsSound).OrderBy(IsTargeted).ToList().ForEach(call => Register(call, "RemoteCall", "InvokeRpc"));
        });
    }

    /// <summary>Lets server code in any assembly say `server.OnCmdJump((player, height) => ...)`.</summary>
    public void WriteHandlerExtensions()
    {
        if (_commands.Count == 0)
        {
            return;
        }

        bool isPublic = file.Type.DeclaredAccessibility == Accessibility.Public;
        file.Block($"{(isPublic ? "public" : "internal")} static class {file.Type.Name}CommandHandlers", () =>
            _commands.Where(call => !call.IsGenericMethod).ToList().ForEach(call => file.Line(
                $"public static void On{call.Name}(this NetServer server, {HandlerType(call)} handler) => " +
                $"server.AddHandler({Hash(call)}, handler);")));
    }

    private bool IsSound(IMethodSymbol call) => !_misused.Contains(call);

    private static bool IsTargeted(IMethodSymbol call) => call.Name.StartsWith("Target", StringComparison.Ordinal);

    private static bool HasAddressee(IMethodSymbol call) =>
        IsTargeted(call) && call.Parameters.FirstOrDefault()?.Type.Is("NetConnection") == true;

    private static List<IParameterSymbol> Arguments(IMethodSymbol call) => [.. call.Parameters.Skip(HasAddressee(call) ? 1 : 0)];

    private static string Names(IMethodSymbol call) => string.Join(", ", call.Parameters.Select(p => "@" + p.Name));

    private static string Signature(IMethodSymbol call) => string.Join(", ", call.Parameters.Select(p =>
        $"{(p.Type.Is("NetConnection") ? "NetConnection?" : p.Type.FullName())} @{p.Name}"));

    private static int Hash(string text) => text.Aggregate(23, (hash, unit) => unchecked(hash * 31 + unit));

    private int Hash(IMethodSymbol call) => unchecked(Hash(file.Type.Name) * 503 + Hash(call.Name));

    private string HandlerType(IMethodSymbol call) =>
        $"global::System.Action<{string.Join(", ", call.Parameters.Select(p => p.Type.FullName()).Prepend(Class))}>";

    private void Register(IMethodSymbol call, string kind, string invoker) =>
        file.Line($"calls.Add(new(\"{file.Type.Name}\", \"{call.Name}\", CallKind.{kind}, {Hash(call)}, {invoker}{call.Name}));");

    private void WriteCommand(IMethodSymbol call)
    {
        if (!Check(call, "Cmd"))
        {
            WriteBareSender(call);
            return;
        }

        string handlerArguments = call.Parameters.IsEmpty ? "this" : "this, " + Names(call);
        file.Block($"private void __Run{call.Name}({Signature(call)})", () =>
        {
            file.Line($"{call.Name}({Names(call)});");
            file.Line($"Net.Server.HandlerOf<{HandlerType(call)}>({Hash(call)})?.Invoke({handlerArguments});");
        });
        file.Block($"public void Call{call.Name}({Signature(call)})", () =>
        {
            file.Line($"if (IsServer) {{ __Run{call.Name}({Names(call)}); return; }}");
            WriteArguments(call, "Command");
            file.Line($"SendCommand(\"{call.Name}\", writer);");
        });
        WriteInvoker(call, "InvokeCmd", "Net.ServerActive", $"Command {call.Name} called on client.", "__Run");
    }

    private void WriteRemoteCall(IMethodSymbol call)
    {
        if (!Check(call, "Rpc", "Target"))
        {
            WriteBareSender(call);
            return;
        }

        // A partial method that is never given a body is left out by the compiler, and so is every call to it.
        if (call.IsPartialDefinition && call.PartialImplementationPart is null)
        {
            file.Report(Misuse.BadCall, call, call.Name, "has a body, an empty one if the client ignores the call");
        }

        file.Block($"public void Call{call.Name}({Signature(call)})", () =>
        {
            WriteArguments(call, "RemoteCall");
            string addressee = HasAddressee(call) ? "@" + call.Parameters[0].Name : "null";
            file.Line(IsTargeted(call)
                ? $"SendToOne(\"{call.Name}\", writer, {addressee});"
                : $"SendToObservers(\"{call.Name}\", writer);");
        });
        string refusal = $"{(IsTargeted(call) ? "TargetRPC" : "RPC")} {call.Name} called on server.";
        WriteInvoker(call, "InvokeRpc", "Net.ClientActive", refusal, "");
    }

    private void WriteArguments(IMethodSymbol call, string kind)
    {
        file.Line($"var writer = StartCall(CallKind.{kind}, {Hash(call)});");
        Arguments(call).ForEach(argument => new Codec(file, argument).Write(argument.Type, "@" + argument.Name));
    }

    private void WriteInvoker(IMethodSymbol call, string prefix, string guard, string refusal, string bodyPrefix) =>
        file.Block($"public static void {prefix}{call.Name}(NetComponent __component, WireReader reader)", () =>
        {
            file.Line($"if (!{guard}) {{ global::Tarvo.Engine.Log.Error(\"{refusal}\"); return; }}");
            if (HasAddressee(call))
            {
                file.Line($"var @{call.Parameters[0].Name} = Net.Client.Connection;");
            }

            foreach (var argument in Arguments(call))
            {
                file.Line($"{argument.Type.FullName()} @{argument.Name};");
                new Codec(file, argument).Read(argument.Type, "@" + argument.Name);
            }
            file.Line($"(({Class})__component).{bodyPrefix}{call.Name}({Names(call)});");
        });

    /// <summary>
    /// A misused call has only a sender that does nothing, so that the code which calls it compiles: it is never sent, since
    /// the error reported stops the build. A generic one has none, for its type parameters are not in scope here.
    /// </summary>
    private void WriteBareSender(IMethodSymbol call)
    {
        _misused.Add(call);
        if (!call.IsGenericMethod)
        {
            file.Line($"public void Call{call.Name}({Signature(call)}) {{ }}");
        }
    }

    private bool Check(IMethodSymbol call, params string[] prefixes)
    {
        if (!prefixes.Any(prefix => call.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            file.Report(Misuse.BadCall, call, call.Name, $"starts with {string.Join(" or ", prefixes)}");
        }
        else if (call.IsStatic || !call.ReturnsVoid || call.IsGenericMethod
            || call.Parameters.Any(p => p.RefKind != RefKind.None))
        {
            file.Report(Misuse.BadCall, call, call.Name, "takes its arguments by value");
        }
        else if (_commands.Concat(_remoteCalls).Count(other => Hash(other) == Hash(call)) > 1)
        {
            file.Report(Misuse.BadCall, call, call.Name, "shares neither its name nor its hash with another call");
        }
        else
        {
            return true;
        }

        return false;
    }
}

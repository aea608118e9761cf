namespace Tarvo.Networking;

/// <summary>A partial property whose value the server sends to observers. Dirty bits follow declaration order.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SyncedAttribute : Attribute
{
    /// <summary>A method that a client runs with every received value, before that value is stored.</summary>
    public string? Hook { get; set; }
}

/// <summary>
/// A method `CmdX` that an object's owner asks the server to run, through the generated `CallCmdX`.
/// Server code can add handlers of its own with the generated `server.OnCmdX`.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute;

/// <summary>
/// A method that the server runs on clients, through the generated `Call` and its name: `RpcX` on every observer,
/// `TargetX` on the connection that is its first parameter, or on the owner when it has no such parameter.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;

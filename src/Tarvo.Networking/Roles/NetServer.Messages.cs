/*
 * Acts on each message that a client sends, once NetRole has read the kind byte, so the reader
 * stands at the body. Ready must come before Join, and a connection that has a player cannot join
 * again. Join and Typed bodies go to the handlers kept in NetRole, and a command goes to the
 * object it names. A WireException thrown on the way makes NetRole log and skip the message, while
 * the connection stays up.
 */
namespace Tarvo.Networking;

// What the server does with each kind of message.
public sealed partial class NetServer
{
    private readonly Dictionary<int, Delegate> _commandHandlers = [];

    /// <summary>Behind the generated `OnCmdX` methods. Handlers run in the order added, after the command's own body.</summary>
    public void AddHandler(int commandHash, Delegate handler) =>
        _commandHandlers[commandHash] = Delegate.Combine(_commandHandlers.GetValueOrDefault(commandHash), handler);

    /// <summary>
    /// Null when the hash has no handler; a stored delegate of another type than T makes the cast
    /// throw.
    /// </summary>
    public T? HandlerOf<T>(int commandHash) where T : Delegate => (T?)_commandHandlers.GetValueOrDefault(commandHash);

    private protected override void Dispatch(NetConnection from, MessageKind kind, WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.Ready:
                from.IsReady = true;
                break;
            // This guard is tried first, so only a ready client without a player reaches the
            // handler below.
            case MessageKind.Join when !from.IsReady || from.Player != null:
                throw new WireException("the client is not ready, or has a player already");
            case MessageKind.Join or MessageKind.Typed:
                DispatchTyped(from, kind, reader);
                break;
            case MessageKind.Command:
                RunCommand(from, reader);
                break;
            case MessageKind.Ping:
                double asked = reader.ReadDouble();
                var pong = Message.Start(MessageKind.Pong);
                pong.WriteDouble(asked);
                pong.WriteDouble(Clock.Now);
                from.Send(pong);
                break;
            default:
                throw new WireException("a server takes no such message");
        }
    }

    private void RunCommand(NetConnection from, WireReader reader)
    {
        uint id = reader.ReadUInt();
        // Only a warning: an honest command can cross the despawning of its object.
        if (Find(id) is { } target && target.Owner == from)
        {
            // An object without an owner takes no commands, since a null Owner does not equal the
            // sender.
            target.Invoke(CallKind.Command, reader);
        }
        else
        {
            Log.Warning($"Refused a command from {from}: it does not own object {id}.");
        }
    }
}

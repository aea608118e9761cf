/*
 * Acts on the server's messages, one per Dispatch call. Those about an object the client already
 * holds find it through ReadObject, while Spawn copies a template and adds the result to the
 * stage. State is decoded in full before any of it is applied, and a message that cannot be
 * carried out throws a WireException.
 */
namespace Tarvo.Networking;

// What the client does with each kind of message.
public sealed partial class NetClient
{
    private protected override void Dispatch(NetConnection from, MessageKind kind, WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.Update:
                var changed = ReadObject(reader);
                changed.Apply(changed.Decode(reader, whole: false));
                break;
            case MessageKind.RemoteCall:
                ReadObject(reader).Invoke(CallKind.RemoteCall, reader);
                break;
            case MessageKind.Spawn:
                Spawn(reader);
                break;
            case MessageKind.Despawn:
                Despawn(ReadObject(reader));
                break;
            case MessageKind.Scene:
                // A scene other than the current one starts to load, and IsPaused is true until
                // that has finished.
                Load(reader.ReadString() ?? throw new WireException("it names no scene"));
                break;
            case MessageKind.Pong:
                ServerClock.OnPong(reader);
                break;
            case MessageKind.Typed:
                DispatchTyped(from, kind, reader);
                break;
            default:
                throw new WireException("a client takes no such message");
        }
    }

    private NetObject ReadObject(WireReader reader)
    {
        uint id = reader.ReadUInt();
        if (Find(id) is { } found)
        {
            return found;
        }

        // Counts by id, while Disagreement keeps the highest count: id 7 named three times and id
        // 9 once give 3.
        int named = _strays[id] = _strays.GetValueOrDefault(id) + 1;
        Disagreement = Math.Max(Disagreement, named);
        throw new WireException($"no object has the network id {id}");
    }

    private void Spawn(WireReader reader)
    {
        var header = SpawnHeader.Read(reader);
        // Id 0 is refused because it marks an object that is not spawned.
        if (header.Id == 0 || Find(header.Id) != null || !float.IsFinite(header.Rotation))
        {
            throw new WireException($"object {header.Id} is spawned already, or cannot be");
        }

        // The pattern fails both for an unknown asset id and for a template whose copy yields no
        // NetObject.
        if (Net.Templates.All.GetValueOrDefault(header.Asset)?.Root.Copy().Get<NetObject>() is not { } copy)
        {
            throw new WireException($"no template has the asset id {header.Asset}");
        }

        // The copy stays detached, and so without effect, until its state has decoded.
        ulong stateMask = copy.Decode(reader, whole: true);
        (copy.Object.LocalPosition, copy.Object.LocalRotation, copy.Object.LocalScale) =
            (header.Position, header.Rotation, header.Scale);
        Stage.Add(copy.Object);
        // Enlists the copy under its id, so Find knows it only from here on, and applies the
        // decoded state before the components' start steps run.
        copy.StartOnClient(this, header.Id, header.Flags, stateMask);
    }
}

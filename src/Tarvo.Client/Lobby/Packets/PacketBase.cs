namespace Tarvo.Client;

/// <summary>
/// The base of every lobby packet. Class names, field names and field order are the wire format: never rename them.
/// </summary>
[Serializable]
public abstract class PacketBase(short p_MsgId)
{
    public short m_MsgId = p_MsgId;
}

using System.Runtime.Serialization;
using Tarvo.Nrbf;

namespace Tarvo.Client;

/// <summary>Lobby packets to bytes and back.</summary>
public static class Serialize
{
    /// <summary>The library under which the lobby and the cache files know the client's classes.</summary>
    public const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Every packet class: the only roots that a payload may have.</summary>
    public static IReadOnlyList<Type> PacketTypes { get; } =
        [.. typeof(PacketBase).Assembly.GetExportedTypes().Where(p_Type => p_Type.BaseType == typeof(PacketBase))];

    private static readonly NrbfCodec m_Codec = new(LibraryName, PacketTypes);

    public static byte[] ToByte(object m_Obj) => m_Codec.Write(m_Obj);

    /// <summary>The packets of a payload in their order, or null when any part of it does not decode.</summary>
    public static List<object>? fromBytes(byte[] p_Array)
    {
        using var l_Stream = new MemoryStream(p_Array, writable: false);
        List<object> l_Packets = [];
        try
        {
            while (l_Stream.Position < l_Stream.Length)
            {
                l_Packets.Add(m_Codec.Read(l_Stream));
            }

            return l_Packets;
        }
        catch (SerializationException l_Error)
        {
            Console.WriteLine("Failed to serialize. Reason: " + l_Error.Message);
            return null;
        }
    }
}

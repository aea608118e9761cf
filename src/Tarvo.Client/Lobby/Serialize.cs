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

    private static readonly NrbfCodec m_Codec =
        new(LibraryName, p_Name => AllowAllAssemblyVersionsDeserializationBinder.BindToType(LibraryName, p_Name));

    public static byte[] ToByte(object m_Obj) => m_Codec.Write(m_Obj);

    /// <summary>The packets of a payload in their order, or null when any part of it does not decode.</summary>
    public static List<object>? fromBytes(byte[] p_Array)
    {
        try
        {
            return m_Codec.ReadAll(p_Array);
        }
        catch (SerializationException l_Error)
        {
            // Info goes to the standard output, and a test can see it there.
            Log.Info("Failed to serialize. Reason: " + l_Error.Message);
            return null;
        }
    }
}

/// <summary>Resolves the class that a stream names. Only packets resolve, so a peer cannot have anything else built.</summary>
public static class AllowAllAssemblyVersionsDeserializationBinder
{
    /// <summary>The assembly does not count: a lobby of any build is understood.</summary>
    public static Type? BindToType(string p_AssemblyName, string p_TypeName) =>
        Serialize.PacketTypes.FirstOrDefault(p_Type => p_Type.Name == p_TypeName);
}

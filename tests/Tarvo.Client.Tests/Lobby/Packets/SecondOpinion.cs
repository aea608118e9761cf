/*
 * Compares NrbfCodec with the runtime's BinaryFormatter. AssertAgrees writes a value with both,
 * reads the streams back and compares the results as text, while Filled builds values that reach
 * the format's less common records.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tarvo.Nrbf;

#pragma warning disable SYSLIB0011 // The runtime's formatter only ever reads what these tests wrote.

namespace Tarvo.Client.Tests;

/// <summary>Checks our binary object streams against the runtime's own formatter, both ways.</summary>
public static class SecondOpinion
{
    /// <summary>
    /// The serializer skips fields unless told otherwise, and differences in them would then go
    /// unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions m_AllFields = new() { IncludeFields = true };

    public static void AssertAgrees(object p_Value)
    {
        var l_Codec = new NrbfCodec(Serialize.LibraryName, p_Value.GetType());
        var l_Formatter = new BinaryFormatter { Binder = new WireNames() };
        using var l_Theirs = new MemoryStream();
        l_Formatter.Serialize(l_Theirs, p_Value);
        byte[] l_Ours = l_Codec.Write(p_Value);

        Assert.Equal(Describe(p_Value), Describe(l_Formatter.Deserialize(new MemoryStream(l_Ours))));
        // The formatter writes full type names, so they are cut to the bare ones first and their
        // length bytes lowered to match: Tarvo.Client.ErrorMsg goes from 21 to 8.
        Assert.Equal(Describe(p_Value), Describe(l_Codec.Read(WithoutNamespaces(l_Theirs.ToArray()))));
        Assert.Equal(Describe(p_Value), Describe(l_Codec.Read(l_Ours)));
    }

    /// <summary>A value with every field set: strings repeat, and arrays of references hold runs of nulls.</summary>
    public static object Filled(Type p_Type, Random p_Random)
    {
        if (p_Type == typeof(string))
        {
            // With so few strings to choose from, the same one turns up several times in a value.
            return p_Random.GetItems(["", "Élodie", "shared", new string('x', 200)], 1)[0];
        }

        if (p_Type.IsEnum)
        {
            return p_Random.GetItems(Enum.GetValues(p_Type).Cast<object>().ToArray(), 1)[0];
        }

        if (p_Type.IsPrimitive)
        {
            // The numbers run from 1 to 127, which fits even a signed byte and is never the
            // default zero.
            return Convert.ChangeType(p_Random.Next(1, 128), p_Type);
        }

        if (p_Type.GetElementType() is { } l_Element)
        {
            var l_Array = Array.CreateInstance(l_Element, l_Element.IsValueType ? 3 : 300);
            // In an array of references the gaps are runs of 1, 2, 289 and 1 nulls. The long one
            // is more than a single byte can count.
            foreach (int l_Index in l_Element.IsValueType ? [0, 1, 2] : new[] { 0, 2, 5, 6, 7, 8, 298 })
            {
                l_Array.SetValue(Filled(l_Element, p_Random), l_Index);
            }

            return l_Array;
        }

        object l_Value = Activator.CreateInstance(p_Type)!;
        // Inherited fields are left out and keep what the constructor gave them.
        foreach (FieldInfo l_Field in p_Type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
        {
            l_Field.SetValue(l_Value, Filled(l_Field.FieldType, p_Random));
        }

        return l_Value;
    }

    /// <summary>
    /// The type name comes first, so two types with equal fields still differ.
    /// </summary>
    private static string Describe(object p_Value) => p_Value.GetType() + JsonSerializer.Serialize(p_Value, m_AllFields);

    /// <summary>A peer's classes have no namespace. Names are strings behind a length byte, so ours can be cut off.</summary>
    private static byte[] WithoutNamespaces(byte[] p_Stream) => Encoding.Latin1.GetBytes(Regex.Replace(
        Encoding.Latin1.GetString(p_Stream),
        @"(?s).Tarvo\.(Client|Engine)\.",
        p_Match => ((char)(p_Match.Value[0] - (p_Match.Length - 1))).ToString()));

    /// <summary>Finds our classes for the formatter under their bare names.</summary>
    private sealed class WireNames : SerializationBinder
    {
        /// <summary>
        /// Null for other libraries leaves the formatter to find the type by itself.
        /// </summary>
        public override Type? BindToType(string p_Assembly, string p_Name) => p_Assembly == Serialize.LibraryName
            ? typeof(PacketBase).Assembly.GetType("Tarvo.Client." + p_Name)
                ?? typeof(Asset).Assembly.GetType("Tarvo.Engine." + p_Name)
            : null;
    }
}

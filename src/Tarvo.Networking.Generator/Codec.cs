/*
 * Turns a symbol's type into the C# statements that encode or decode one value, added line by line
 * to the file being generated. Write and Read test the same cases in the same order (primitive or
 * enum, NetObject, one-dimensional array, record), so a change to one needs its match in the
 * other. Arrays recurse into their element type through Each. A type that fits no case is reported
 * by Write alone, and Read relies on that.
 */
namespace Tarvo.Networking.Generator;

/// <summary>Writes the statements that put one value on the wire through `writer` or take it off through `reader`.</summary>
internal sealed class Codec(GlueFile file, ISymbol owner)
{
    /// <summary>The reader's and writer's name for each primitive, and the fewest bytes it takes.</summary>
    private static readonly Dictionary<string, (string Name, int Size)> Primitives = new()
    {
        ["bool"] = ("Bool", 1),
        ["byte"] = ("Byte", 1),
        ["sbyte"] = ("SByte", 1),
        ["short"] = ("Short", 2),
        ["ushort"] = ("UShort", 2),
        ["int"] = ("Int", 1),
        ["uint"] = ("UInt", 1),
        ["long"] = ("Long", 1),
        ["ulong"] = ("ULong", 1),
        ["float"] = ("Float", 4),
        ["double"] = ("Double", 8),
        ["string"] = ("String", 2),
        ["byte[]"] = ("Bytes", 1),
        ["System.DateTime"] = ("DateTime", 8),
        ["System.Numerics.Vector2"] = ("Vector2", 8),
        ["System.Numerics.Vector3"] = ("Vector3", 12),
    };

    public void Write(ITypeSymbol type, string value)
    {
        // Tested before arrays, so that byte[] goes through WriteBytes and not element by element.
        if (Primitive(type) is { } primitive)
        {
            // An enum is cast to its underlying type: one based on byte gives
            // writer.WriteByte((byte)value).
            file.Line($"writer.Write{primitive.Name}({(Underlying(type) is { } number ? $"({number})" : "")}{value});");
        }
        else if (type.Is("NetObject"))
        {
            // A reference crosses as its id alone, with 0 for null.
            file.Line($"writer.WriteUInt({value}?.Id ?? 0);");
        }
        else if (type is IArrayTypeSymbol { Rank: 1 } array)
        {
            Each($"if (writer.WriteCount({value}))", value, element => Write(array.ElementType, element));
        }
        else if (IsRecord(type))
        {
            file.Line($"{Plain(type)}.Write(writer, {value});");
        }
        else
        {
            file.Report(Misuse.NoEncoding, owner, type.ToDisplayString());
        }
    }

    /// <summary>A string or array that is not declared nullable reads the wire's null as empty.</summary>
    public void Read(ITypeSymbol type, string target)
    {
        // Only a type annotated as non-null gets a fallback; string? and types from code without
        // nullable annotations keep the null.
        string orEmpty = type.NullableAnnotation != NullableAnnotation.NotAnnotated ? ""
            : type is IArrayTypeSymbol ? " ?? []"
            : type.SpecialType == SpecialType.System_String ? " ?? \"\"" : "";
        string cast = Underlying(type) != null ? $"({Plain(type)})" : "";

        if (Primitive(type) is { } primitive)
        {
            file.Line($"{target} = {cast}reader.Read{primitive.Name}(){orEmpty};");
        }
        else if (type.Is("NetObject"))
        {
            file.Line($"{target} = Net.ReadObject(reader);");
        }
        else if (type is IArrayTypeSymbol { Rank: 1, ElementType: var elements })
        {
            file.Line($"{target} = reader.StartArray<{elements.FullName()}>({MinSize(elements)}){orEmpty};");
            // A nullable array may still be null here, so the loop is guarded. For int[][] the
            // inner Read fills target[i][j].
            Each($"if ({target} != null)", target, element => Read(elements, element));
        }
        else if (IsRecord(type))
        {
            file.Line($"{target} = {Plain(type)}.Read(reader);");
        }
        else
        {
            // Writing it has reported the type; this only keeps the rest compiling.
            file.Line($"{target} = default!;");
        }
    }

    /// <summary>
    /// Yields C# text, not a number: 12 for Vector3, but a reference to MinWireSize for a record,
    /// whose size its own code states. Nested arrays and NetObject count as 1.
    /// </summary>
    public static string MinSize(ITypeSymbol type) =>
        Primitive(type)?.Size.ToString() ?? (IsRecord(type) ? $"{Plain(type)}.MinWireSize" : "1");

    /// <summary>
    /// The condition is an if without braces that governs the loop emitted right after it, so no
    /// statement may come between them. Each nesting level takes its own index.
    /// </summary>
    private void Each(string condition, string array, Action<string> visit)
    {
        string index = file.NewLocal();
        file.Line(condition);
        file.Block($"for (int {index} = 0; {index} < {array}.Length; {index}++)", () => visit($"{array}[{index}]"));
    }

    /// <summary>
    /// The attribute is checked too because a generator does not see the interface it is itself
    /// about to add.
    /// </summary>
    private static bool IsRecord(ITypeSymbol type) =>
        type.Attribute("WireRecord") != null || type.Interfaces.Any(contract => contract.Is("IWireRecord"));

    private static ITypeSymbol? Underlying(ITypeSymbol type) => (type as INamedTypeSymbol)?.EnumUnderlyingType;

    /// <summary>
    /// A cast to an enum or a static call on a record needs the type's name without the nullable
    /// mark.
    /// </summary>
    private static string Plain(ITypeSymbol type) => type.FullName().TrimEnd('?');

    private static (string Name, int Size)? Primitive(ITypeSymbol type)
    {
        // Only reference types lose the question mark: string? is found as string, while int?
        // misses the table and has no encoding.
        string name = (Underlying(type) ?? type).ToDisplayString();
        return Primitives.TryGetValue(type.IsReferenceType ? name.TrimEnd('?') : name, out var primitive) ? primitive : null;
    }
}

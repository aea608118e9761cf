/*
 * Generates MinWireSize, Write and Read for a record from a single list of its fields. Nothing on
 * the wire names a field, so both methods must walk that list in the same order.
 */
namespace Tarvo.Networking.Generator;

/// <summary>The codec of a [WireRecord]. The views of a union overlap in memory, so the last one read is the one kept.</summary>
internal static class RecordGlue
{
    public static void Write(GlueFile file)
    {
        string name = file.Type.FullName();
        // Fields of a base class are not included, and neither are the compiler-made backing
        // fields of auto-properties.
        var fields = file.Type.GetMembers().OfType<IFieldSymbol>()
            .Where(field => !field.IsStatic && !field.IsImplicitlyDeclared && field.Attribute("NotSent") == null).ToList();
        file.RequireOneFile(fields, "a record's fields");
        foreach (var field in fields.Where(field => field.IsReadOnly))
        {
            file.Report(Misuse.BadField, field, field.Name, "writable, or marked [NotSent]");
        }

        // Fields of int, float and string give 1 + 4 + 2; a record without fields gives 0.
        string sizes = string.Join(" + ", fields.Select(field => Codec.MinSize(field.Type)).DefaultIfEmpty("0"));
        file.Line($"public static int MinWireSize => {sizes};");
        file.Block($"public static void Write(WireWriter writer, in {name} value)", () =>
            fields.ForEach(field => new Codec(file, field).Write(field.Type, $"value.@{field.Name}")));
        file.Block($"public static {name} Read(WireReader reader)", () =>
        {
            // A class needs a parameterless constructor here. Fields that are not sent keep what
            // it, or default, gives them.
            file.Line($"{name} value = {(file.Type.IsValueType ? "default" : "new()")};");
            fields.ForEach(field => new Codec(file, field).Read(field.Type, $"value.@{field.Name}"));
            file.Line("return value;");
        });
    }
}

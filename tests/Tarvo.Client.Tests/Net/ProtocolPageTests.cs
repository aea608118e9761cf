/*
 * Checks docs/protocol.md against the client assembly by reflection. The page is read once as
 * plain text, and the tests build what it ought to say from the loaded types. Mostly a row is
 * found by its literal beginning, DeclarationsAfter parses its backticked spans, and NameOf spells
 * runtime types as the page does, so both sides meet as "type name" strings. The enumeration test
 * goes the other way, from the rows of the page to the types.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tarvo.Client.Tests;

/// <summary>
/// Servers are written from docs/protocol.md, so a declaration that moves or changes its type must not pass unnoticed.
/// </summary>
public sealed class ProtocolPageTests
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so each class in a hierarchy answers for its own
    /// row alone.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string m_Page = File.ReadAllText(Path.Combine(Picture.Repository, "docs", "protocol.md"));
    private static readonly Type[] m_Types = typeof(Player).Assembly.GetTypes();

    [Fact]
    public void Every_record_and_packet_is_listed_with_its_fields_in_order()
    {
        Assert.All(m_Types.Where(type => type.IsDefined(typeof(WireRecordAttribute))), type =>
            Assert.Equal(FieldsOf(type), DeclarationsAfter($"| `{type.Name}` |")));
        // A packet's row begins with its message id, which is instance data, so a packet type
        // needs a constructor without parameters.
        Assert.All(Serialize.PacketTypes, type => Assert.Equal(
            FieldsOf(type), DeclarationsAfter($"| {((PacketBase)Activator.CreateInstance(type)!).m_MsgId} | `{type.Name}` |")));
    }

    [Fact]
    public void Every_call_is_listed_with_its_hash_and_its_arguments_in_order()
    {
        var components = m_Types.Where(type => type.IsSubclassOf(typeof(NetComponent)) && !type.IsAbstract);
        var calls = components.SelectMany(type => ((NetComponent)Activator.CreateInstance(type)!).Calls.Entries);
        // Several components can yield an entry with the same hash. One is enough, since
        // call.Class names the type that declares the sender.
        Assert.All(calls.DistinctBy(call => call.Hash), call =>
        {
            var sender = m_Types.Single(type => type.Name == call.Class).GetMethod("Call" + call.Name, Declared)!;
            // Connection arguments have no place on the page. The hash is shown as its bytes in
            // memory, low byte first on a little-endian machine: a 16-bit 0x1234 would read 3412.
            Assert.Equal(
                sender.GetParameters().Where(argument => argument.ParameterType != typeof(NetConnection))
                    .Select(argument => $"{NameOf(argument.ParameterType)} {argument.Name}"),
                DeclarationsAfter($"| `{call.Name}` | `{Convert.ToHexString(BitConverter.GetBytes(call.Hash))}` |"));
        });
    }

    [Fact]
    public void The_player_s_commands_then_remote_calls_are_registered_in_the_order_of_the_page()
    {
        var numbered = Regex.Matches(m_Page, @"^\| \d+ \| `((?:Cmd|Rpc|Target)\w+)` \|", RegexOptions.Multiline)
            .Select(row => row.Groups[1].Value);
        var registered = new Player().Calls.Entries.Where(call => call.Class == nameof(Player)).ToList();
        Assert.Equal(numbered, registered.Select(call => call.Name));
        // Names alone would not show a call registered as the wrong kind, so the counts are pinned
        // too. Adding a call means changing them here.
        Assert.Equal((83, 48), (registered.Count(call => call.Kind == CallKind.Command),
            registered.Count(call => call.Kind == CallKind.RemoteCall)));
    }

    [Fact]
    public void Every_component_is_listed_with_its_variables_in_order()
    {
        // Reflection promises no order for members, so the metadata token supplies that of
        // declaration.
        var levels = m_Types.Select(type => (type.Name, Variables: type.GetProperties(Declared)
            .Where(property => property.IsDefined(typeof(SyncedAttribute))).OrderBy(property => property.MetadataToken)));
        Assert.All(levels.Where(level => level.Variables.Any()), level => Assert.Equal(
            level.Variables.Select(variable => $"{NameOf(variable.PropertyType)} {variable.Name}"),
            DeclarationsAfter($"| `{level.Name}` |", p_Cell: 1)));
    }

    [Fact]
    public void Every_listed_enumeration_has_its_width_and_values()
    {
        var rows = Regex.Matches(m_Page, @"^\| `(\w+)` \| `(s?byte|u?int)` \| (`\w+` -?\d.*) \|$", RegexOptions.Multiline);
        // Assert.All passes on an empty sequence, so a pattern that no longer matched would
        // otherwise go unnoticed.
        Assert.NotEmpty(rows);
        Assert.All(rows.Select(row => row.Groups), row =>
        {
            var type = m_Types.Single(type => type.Name == row[1].Value);
            // IsLiteral keeps the named constants and drops the instance field that holds an
            // enum's value.
            var values = type.GetFields().Where(field => field.IsLiteral)
                .Select(field => $"`{field.Name}` {field.GetRawConstantValue()}");
            Assert.Equal((NameOf(type.GetEnumUnderlyingType()), string.Join(", ", values)), (row[2].Value, row[3].Value));
        });
    }

    [GameFact]
    public void Every_template_of_the_sample_content_is_listed_with_its_components_in_order()
    {
        using var game = Playthrough.AtLogin();
        var rows = ScriptableSummonList.m_GameObjectCache!.Select(template =>
            string.Join("`, `", template!.Root.Components.OfType<NetComponent>().Select(part => part.GetType().Name)));
        Assert.All(rows.Distinct(), row => Assert.Contains($"| `{row}` |", m_Page));
    }

    private static IEnumerable<string> FieldsOf(Type p_Type) =>
        p_Type.GetFields(Declared).Where(field => field.IsPublic && !field.IsDefined(typeof(NotSentAttribute)))
            .OrderBy(field => field.MetadataToken).Select(field => $"{NameOf(field.FieldType)} {field.Name}");

    /// <summary>What a cell of the first row with that beginning declares, with `int a, b` spelt out as two.</summary>
    private static IEnumerable<string> DeclarationsAfter(string p_Beginning, int p_Cell = 0)
    {
        var row = Regex.Match(m_Page, Regex.Escape(p_Beginning) + "(.*)");
        Assert.True(row.Success, $"The page has no row {p_Beginning}");
        // The first alternative lets a tuple type contain spaces: `(int, byte)[] a` splits into
        // the type "(int, byte)[]" and the name "a".
        return Regex.Matches(row.Groups[1].Value.Split('|')[p_Cell], @"`(\(.*?\)\S*|[^ `]+) ([^`]+)`")
            .SelectMany(span => span.Groups[2].Value.Split(", ").Select(name => $"{span.Groups[1]} {name}"));
    }

    /// <summary>
    /// Arrays and generics come before the System arm because they may live in that namespace too.
    /// UInt16 becomes "Ushort", then "ushort"; a List of Int32 becomes "(int)".
    /// </summary>
    private static string NameOf(Type p_Type) => p_Type switch
    {
        { IsArray: true } => NameOf(p_Type.GetElementType()!) + "[]",
        { IsGenericType: true } => $"({string.Join(", ", p_Type.GenericTypeArguments.Select(NameOf))})",
        { Name: "Boolean" } => "bool",
        { Name: "Single" } => "float",
        { Namespace: "System" } => p_Type.Name.Replace("Int16", "short").Replace("Int32", "int").Replace("Int64", "long")
            .ToLowerInvariant(),
        _ => p_Type.Name,
    };
}

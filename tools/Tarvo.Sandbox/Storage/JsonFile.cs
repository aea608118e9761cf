using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarvo.Sandbox;

/// <summary>The sandbox's files: JSON that a person can edit, replaced in one step so that no reader sees half of one.</summary>
public static class JsonFile
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutComputedProperties } },
        WriteIndented = true,
    };

    /// <summary>Null when there is no such file. A damaged file is reported and set aside, never overwritten.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Options) : null;
        }
        catch (JsonException error)
        {
            Console.Error.WriteLine($"{path} is damaged and was set aside: {error.Message}");
            File.Move(path, path + ".damaged", overwrite: true);
            return null;
        }
    }

    public static void Write<T>(string path, T value) =>
        AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Options), ownerOnly: true);

    // Merely ignoring them is not enough: their types would still be explored, and some lead into the engine.
    private static void LeaveOutComputedProperties(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo computed in type.Properties.Where(property => property.Set is null).ToArray())
        {
            type.Properties.Remove(computed);
        }
    }
}

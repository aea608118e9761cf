using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>
/// The only types that a bundle may name: the components, assets and <c>[Saved]</c> classes of the engine and a game.
/// </summary>
public sealed class ContentTypes(params Assembly[] game)
{
    private readonly Assembly[] _assemblies = [typeof(Asset).Assembly, .. game];
    private readonly ConcurrentDictionary<string, Type> _found = new();

    public Type Find(string name) => _found.GetOrAdd(name, Search);

    /// <summary>The name to write. It fails for a type that a reader would refuse.</summary>
    public string NameOf(Type type) => Find(type.FullName!).FullName!;

    private Type Search(string name)
    {
        // Any other character could spell type arguments, and through them another assembly.
        var isPlain = name != "" && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '+' or '_');
        return _assemblies.Select(assembly => isPlain ? assembly.GetType(name) : null).FirstOrDefault(IsContent)
            ?? throw new ContentException($"{name} is not a registered content type with a parameterless constructor");
    }

    private static bool IsContent(Type? type) => type == typeof(Texture) || type == typeof(SceneObject)
        || (type is { IsClass: true, IsAbstract: false, IsArray: false }
            && (SavedMembers.IsReference(type) || type.IsDefined(typeof(SavedAttribute), inherit: true))
            && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is not null);
}

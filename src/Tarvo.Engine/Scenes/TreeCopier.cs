using System.Collections;

namespace Tarvo.Engine;

/// <summary>Copies trees of objects. A reference into the trees leads to the copy; any other is shared.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static SceneObject[] Copy(IEnumerable<SceneObject> roots)
    {
        var copier = new TreeCopier();
        SceneObject[] copies = [.. roots.Select(copier.CopyStructure)];
        foreach (var component in copier._components)
        {
            copier.CopyMembers(component, copier._copies[component]);
        }

        return copies;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _components.Add(component);
        }

        foreach (var child in source.Children)
        {
            copy.AddChild(CopyStructure(child));
        }

        return copy;
    }

    private object CopyMembers(object source, object copy)
    {
        foreach (var member in SavedMembers.Of(source.GetType()))
        {
            member.Set(copy, CopyValue(member.Get(source)));
        }

        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset or Enum or Vector2 or Color or Rect => value,
        SceneObject or Component => _copies.GetValueOrDefault(value, value),
        Array array when array.GetType().GetElementType()!.IsPrimitive => array.Clone(),
        Array array => CopyElements((Array)array.Clone()),
        IList list => CopyElements((IList)Activator.CreateInstance(list.GetType(), list)!),

        // A struct arrives in a box of its own, which can be mended in place.
        ValueType => value.GetType().IsPrimitive ? value : CopyMembers(value, value),
        _ => CopyMembers(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
    };

    private IList CopyElements(IList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = CopyValue(list[i]);
        }

        return list;
    }
}

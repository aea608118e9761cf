using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Tarvo.Engine;

/// <summary>Copies trees of objects. A reference into the trees leads to the copy; any other is shared.</summary>
internal sealed class TreeCopier
{
    private static readonly ConcurrentDictionary<Type, MemberCopier> MemberCopiers = new();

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
        MemberCopiers.GetOrAdd(source.GetType(), static type => new MemberCopier(type)).Copy(source, copy, this);
        return copy;
    }

    /// <summary>Whether every value of the type is one that a copy shares with its source, as <see cref="CopyValue"/> does.</summary>
    private static bool IsShared(Type type) =>
        (Nullable.GetUnderlyingType(type) ?? type) is var plain
        && (plain.IsPrimitive || plain.IsEnum || plain == typeof(string) || plain == typeof(Vector2) || plain == typeof(Color)
            || plain == typeof(Rect) || plain.IsAssignableTo(typeof(Asset)));

    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset or Enum or Vector2 or Color or Rect => value,
        SceneObject or Component => _copies.GetValueOrDefault(value, value),
        Array array when IsShared(array.GetType().GetElementType()!) => array.Clone(),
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

    /// <summary>
    /// Copies the members of one type. A copier that reads and writes them directly, without reflection and without boxing
    /// what needs no copy, is compiled on another thread, so that neither start-up nor the frame that first copies the type
    /// waits for the compiler; until it is ready, reflection does the same work.
    /// </summary>
    private sealed class MemberCopier
    {
        private readonly IReadOnlyList<SavedMember> _members;
        private Action<object, object, TreeCopier>? _compiled;

        public MemberCopier(Type type)
        {
            _members = SavedMembers.Of(type);
            Task.Run(() =>
            {
                try
                {
                    Volatile.Write(ref _compiled, Compile(type, _members));
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, $"Compiling the copier of {type.Name}");
                }
            });
        }

        public void Copy(object source, object copy, TreeCopier copier)
        {
            if (Volatile.Read(ref _compiled) is { } compiled)
            {
                compiled(source, copy, copier);
                return;
            }

            foreach (var member in _members)
            {
                member.Set(copy, copier.CopyValue(member.Get(source)));
            }
        }

        private static Action<object, object, TreeCopier> Compile(Type type, IReadOnlyList<SavedMember> members)
        {
            var source = Expression.Parameter(typeof(object), "source");
            var copy = Expression.Parameter(typeof(object), "copy");
            var copier = Expression.Parameter(typeof(TreeCopier), "copier");

            // A struct arrives in a box of its own, which is mended in place.
            ParameterExpression[] typed = type.IsValueType ? [] : [Expression.Variable(type, "from"), Expression.Variable(type, "to")];
            var from = type.IsValueType ? Expression.Unbox(source, type) : (Expression)typed[0];
            var to = type.IsValueType ? Expression.Unbox(copy, type) : (Expression)typed[1];
            List<Expression> steps =
                [.. typed.Zip([source, copy], (local, parameter) => Expression.Assign(local, Expression.Convert(parameter, type)))];
            foreach (var member in members)
            {
                Expression value = Expression.MakeMemberAccess(from, member.Member);
                if (!IsShared(member.Type))
                {
                    value = Expression.Convert(
                        Expression.Call(copier, nameof(CopyValue), null, Expression.Convert(value, typeof(object))), member.Type);
                }

                steps.Add(Expression.Assign(Expression.MakeMemberAccess(to, member.Member), value));
            }

            steps.Add(Expression.Empty());
            return Expression.Lambda<Action<object, object, TreeCopier>>(Expression.Block(typed, steps), source, copy, copier)
                .Compile();
        }
    }
}

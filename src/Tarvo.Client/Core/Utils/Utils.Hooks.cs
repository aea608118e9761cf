using System.Reflection;

namespace Tarvo.Client;

// Add-on hooks: a class is extended by adding methods named after one of its lifecycle points, such as Start_OnDungeon.
public static partial class Utils
{
    private const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<(Type, string), MethodInfo[]> lookup = [];

    /// <summary>The methods of a class whose names begin with the prefix, in declaration order. Searched once.</summary>
    public static MethodInfo[] GetMethodsByPrefix(Type p_Type, string p_Prefix)
    {
        if (!lookup.TryGetValue((p_Type, p_Prefix), out var methods))
        {
            lookup[(p_Type, p_Prefix)] = methods = FindHooks(p_Type, p_Prefix);
        }

        return methods;
    }

    /// <summary>Calls every hook of the prefix. A failing hook ends the call with its own exception.</summary>
    public static void InvokeMany(Type p_Type, object? p_Object, string p_Prefix, params ReadOnlySpan<object?> p_Arguments)
    {
        foreach (var method in GetMethodsByPrefix(p_Type, p_Prefix))
        {
            method.Invoke(p_Object, BindingFlags.DoNotWrapExceptions, null, p_Arguments.ToArray(), null);
        }
    }

    private static MethodInfo[] FindHooks(Type p_Type, string p_Prefix) =>
    [
        .. p_Type.GetMethods(AnyMethod)
            .Where(method => method.Name.StartsWith(p_Prefix, StringComparison.Ordinal))
            .OrderBy(method => method.DeclaringType != p_Type)
            .ThenBy(method => method.MetadataToken),
    ];
}

/*
 * Finds a method by the component's runtime type and the message name, remembers the result, and
 * invokes it. A failed search is remembered as null, so an unknown message is ignored without
 * searching again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>Calls a component's method by name, whatever its visibility. The method takes the argument, or nothing.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();

    public static void Deliver(Component component, string message, object? argument)
    {
        if (Receivers.GetOrAdd((component.GetType(), message), static key => Find(key.Item1, key.Item2)) is not { } method)
        {
            return;
        }

        try
        {
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            // The method's own exception reaches the log, not a reflection wrapper. An argument of
            // the wrong type also fails here and is logged.
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{message} of {component}");
        }
    }

    /// <summary>
    /// Searches from the most derived class upwards, one class at a time, which also finds private
    /// methods of base classes. It stops before Component, whose own methods cannot be reached.
    /// </summary>
    private static MethodInfo? Find(Type type, string name) => type == typeof(Component)
        ? null
        : type.GetMethods(Declared).FirstOrDefault(method => method.Name == name && method.GetParameters().Length <= 1)
            ?? Find(type.BaseType!, name);
}

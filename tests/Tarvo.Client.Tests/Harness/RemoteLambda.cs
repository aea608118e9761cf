/*
 * Carries a lambda to another process of the same assembly as a metadata token and a dictionary of
 * JSON values. Of reads the token and walks the closure object with Capture; Run resolves the
 * token, rebuilds the closure with Restore and invokes the method on it. Capture and Restore pick
 * fields through the same Travelling filter, so both ends agree on what is carried.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>
/// A lambda of a test, in a form that another process of this assembly can run. Captured values go with it as copies.
/// </summary>
public sealed record RemoteLambda(int Method, Dictionary<string, string> Captured)
{
    /// <summary>
    /// Without indentation a serialized order or report stays on one line, which SteppedProcess
    /// relies on when it reads with ReadLine.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new(JsonFile.Options)
    {
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static RemoteLambda Of(Delegate p_Lambda) => new(p_Lambda.Method.MetadataToken, Capture(p_Lambda.Target));

    /// <summary>Runs it and gives its result as JSON.</summary>
    public string Run(object p_Argument)
    {
        // A metadata token has meaning only within one build of one module, so both processes must
        // run the same assembly.
        var method = (MethodInfo)typeof(RemoteLambda).Module.ResolveMethod(Method)!;
        object? closure = method.IsStatic ? null : Restore(method.DeclaringType!, Captured);
        // DoNotWrapExceptions lets an exception of the lambda come out as itself and not inside a
        // TargetInvocationException.
        return JsonSerializer.Serialize(method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [p_Argument], null), Json);
    }

    // A closure holds every variable that any lambda of its scope uses. Those that are not plain values stay behind.
    private static Dictionary<string, string> Capture(object? p_Closure) =>
        p_Closure is null ? [] : Travelling(p_Closure.GetType())
        .Select(field => (field.Name, field.FieldType, Value: field.GetValue(p_Closure)))
        .ToDictionary(each => each.Name, each =>
            JsonSerializer.Serialize(IsClosure(each.FieldType) ? Capture(each.Value) : each.Value, Json));

    private static object Restore(Type p_Type, Dictionary<string, string> p_Captured)
    {
        // No constructor runs, so a field that was left behind holds its default, null for a
        // reference, when the lambda reads it.
        object closure = RuntimeHelpers.GetUninitializedObject(p_Type);
        foreach (var field in Travelling(p_Type).Where(field => p_Captured.ContainsKey(field.Name)))
        {
            field.SetValue(closure, IsClosure(field.FieldType)
                ? Restore(field.FieldType, JsonSerializer.Deserialize<Dictionary<string, string>>(p_Captured[field.Name])!)
                : JsonSerializer.Deserialize(p_Captured[field.Name], field.FieldType, Json));
        }

        return closure;
    }

    private static IEnumerable<FieldInfo> Travelling(Type p_Type) =>
        p_Type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => IsClosure(field.FieldType) || IsPlain(field.FieldType));

    private static bool IsClosure(Type p_Type) => p_Type.Name.StartsWith("<>c__", StringComparison.Ordinal);

    /// <summary>
    /// Primitives are accepted before the field check, because a primitive such as int has a field
    /// of its own type and the recursion would not end.
    /// </summary>
    private static bool IsPlain(Type p_Type) =>
        p_Type.IsPrimitive || p_Type.IsEnum || p_Type == typeof(string) || (p_Type.IsArray && IsPlain(p_Type.GetElementType()!))
        || (p_Type.IsValueType && p_Type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(field => IsPlain(field.FieldType)));
}

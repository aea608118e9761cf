/*
 * Holds the diagnostics that the glue writers pass to GlueFile.Report, along with the arguments
 * for {0} and {1}. They are collected while a type is generated, and NetworkGenerator hands them
 * to the compiler afterwards.
 */
namespace Tarvo.Networking.Generator;

/// <summary>The compile errors for declarations that cannot be given glue.</summary>
internal static class Misuse
{
    public static readonly DiagnosticDescriptor NotPartial =
        Error(1, "'{0}' must be partial, and not generic, to get network glue");
    public static readonly DiagnosticDescriptor NotAComponent = Error(2, "'{0}' must derive from NetComponent");
    public static readonly DiagnosticDescriptor NoEncoding = Error(3, "'{0}' has no wire encoding; is [WireRecord] missing?");
    public static readonly DiagnosticDescriptor BadVariable = Error(4, "'{0}' must be a partial property with get and set");
    public static readonly DiagnosticDescriptor BadHook = Error(5, "The hook '{0}' must be a method that takes the new value");
    public static readonly DiagnosticDescriptor BadCall = Error(6, "'{0}' must be an instance method that returns void and {1}");
    /// <summary>
    /// Wire order follows declaration order, which is not certain across the files of a partial
    /// type.
    /// </summary>
    public static readonly DiagnosticDescriptor Scattered =
        Error(7, "'{0}' has no certain place on the wire: {1} go in one file");
    /// <summary>
    /// Dirty masks are a ulong, with one bit for each item.
    /// </summary>
    public static readonly DiagnosticDescriptor TooMany = Error(8, "'{0}' has more than 64 {1}");
    public static readonly DiagnosticDescriptor BadField = Error(9, "'{0}' must be {1}");

    /// <summary>
    /// The number is padded to three digits, so 3 becomes TNET003; it must be unique here.
    /// </summary>
    private static DiagnosticDescriptor Error(int number, string text) =>
        new($"TNET{number:000}", "Network glue", text, "Networking", DiagnosticSeverity.Error, isEnabledByDefault: true);
}

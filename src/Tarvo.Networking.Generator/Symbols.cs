/*
 * Lets the glue writers recognise library types and attributes by name and namespace, and spell
 * types as generated code needs them. Inherits builds on WithBases, and Marked on Attribute, with
 * Is deciding each match.
 */
namespace Tarvo.Networking.Generator;

/// <summary>Questions about symbols, in terms of the networking library's types.</summary>
internal static class Symbols
{
    private static readonly SymbolDisplayFormat Full = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>
    /// Gives names such as global::Game.Item?, which resolve whatever the generated file imports.
    /// </summary>
    public static string FullName(this ITypeSymbol type) => type.ToDisplayString(Full);

    /// <summary>
    /// Type arguments are not compared, so a generic type matches by its bare name.
    /// </summary>
    public static bool Is(this ITypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingNamespace?.ToDisplayString() == "Tarvo.Networking";

    public static bool Inherits(this ITypeSymbol type, string name) => type.WithBases().Any(level => level.Is(name));

    /// <summary>
    /// Starts with the type itself, so Inherits is also true of the named type.
    /// </summary>
    public static IEnumerable<ITypeSymbol> WithBases(this ITypeSymbol type)
    {
        for (ITypeSymbol? level = type; level != null; level = level.BaseType)
        {
            yield return level;
        }
    }

    /// <summary>
    /// Sees only attributes on the symbol itself, not those of a base class.
    /// </summary>
    public static AttributeData? Attribute(this ISymbol symbol, string name) =>
        symbol.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass.Is(name + "Attribute"));

    public static IEnumerable<T> Marked<T>(this ITypeSymbol type, string attribute) where T : ISymbol =>
        type.GetMembers().OfType<T>().Where(member => member.Attribute(attribute) != null);

    public static string Keyword(this Accessibility access) => Microsoft.CodeAnalysis.CSharp.SyntaxFacts.GetText(access);
}

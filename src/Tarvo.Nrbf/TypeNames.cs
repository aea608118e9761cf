using System.Reflection.Metadata;

namespace Tarvo.Nrbf;

/// <summary>What a type is called in a stream.</summary>
internal static class TypeNames
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const int LongestPrintedName = 100;

    /// <summary>Whether the type is the runtime's own: those keep their namespace and need no library record.</summary>
    public static bool IsSystem(Type type) =>
        type.IsArray ? IsSystem(type.GetElementType()!) : type.Assembly == typeof(object).Assembly;

    public static string Of(Type type)
    {
        if (type.IsArray)
        {
            return Of(type.GetElementType()!) + "[]";
        }

        if (type.IsConstructedGenericType)
        {
            var arguments = type.GenericTypeArguments.Select(argument => $"[{Of(argument)}, {SystemLibrary}]");
            return $"{Of(type.GetGenericTypeDefinition())}[{string.Join(',', arguments)}]";
        }

        return IsSystem(type) || type.Namespace is null ? type.FullName! : type.FullName![(type.Namespace.Length + 1)..];
    }

    /// <summary>Whether a name from a stream means this type, whichever libraries it mentions.</summary>
    public static bool Matches(TypeName name, Type type)
    {
        if (type.IsArray)
        {
            return name.IsSZArray && Matches(name.GetElementType(), type.GetElementType()!);
        }

        if (type.IsConstructedGenericType)
        {
            return name.IsConstructedGenericType
                && Matches(name.GetGenericTypeDefinition(), type.GetGenericTypeDefinition())
                && name.GetGenericArguments().Length == type.GenericTypeArguments.Length
                && name.GetGenericArguments().Zip(type.GenericTypeArguments).All(pair => Matches(pair.First, pair.Second));
        }

        return name.FullName == Of(type);
    }

    /// <summary>A name from a stream, made fit for one line of a log.</summary>
    public static string Printable(TypeName name) =>
        string.Concat(name.FullName.Take(LongestPrintedName).Select(letter => char.IsControl(letter) ? '?' : letter));
}

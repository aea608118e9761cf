using System.Security.Cryptography;

namespace Tarvo.Engine;

/// <summary>The 128-bit hash that names one version of a bundle, as 32 hexadecimal digits.</summary>
public static class ContentHash
{
    private const int Bytes = 16;

    public static string Of(ReadOnlySpan<byte> data) => Convert.ToHexStringLower(SHA256.HashData(data), 0, Bytes);

    public static bool IsValid(string? hash) => hash is { Length: Bytes * 2 } && hash.All(char.IsAsciiHexDigitLower);
}

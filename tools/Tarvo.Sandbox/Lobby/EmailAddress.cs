using System.Globalization;

namespace Tarvo.Sandbox;

/// <summary>
/// What the lobby takes for an e-mail address. It sends no mail, but an account is named by its address for good, so one that
/// no mail could reach (with spaces, brackets or hidden characters in it, or longer than mail allows) is refused.
/// </summary>
public static class EmailAddress
{
    public const int Longest = 254;
    private const int LongestLocalPart = 64;

    public static bool IsOne(string? text) =>
        text is { Length: > 0 and <= Longest }
        && text.IndexOf('@') is var at and > 0 and <= LongestLocalPart
        && at < text.Length - 1
        && text.IndexOf('@', at + 1) < 0
        && !text.Any(IsForbidden);

    private static bool IsForbidden(char unit) =>
        char.IsWhiteSpace(unit) || char.IsControl(unit) || unit is '<' or '>'
        || char.GetUnicodeCategory(unit) == UnicodeCategory.Format;
}

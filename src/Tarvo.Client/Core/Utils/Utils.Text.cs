/*
 * Formats durations, converts between times of day and seconds, picks capitalised words out of
 * names and derives salted hashes. The two noun parsers share one generated pattern and differ
 * only in taking its first or last match.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Tarvo.Client;

// Texts, durations and times of day.
public static partial class Utils
{
    /// <summary>A duration such as "1d 1h 1m 1s". Under a day it begins with a blank.</summary>
    public static string PrettySeconds(float p_Seconds)
    {
        // Rounding to whole milliseconds first keeps float noise out of the parts below.
        var time = TimeSpan.FromMilliseconds((long)Math.Round(p_Seconds * 1000.0, MidpointRounding.AwayFromZero));
        // Parts that are zero are left out. Tenths are cut, not rounded: 61.25 gives " 1m 1.2s". A
        // negative duration has no positive part and ends as "0s".
        var text = (time.Days > 0 ? $"{time.Days}d" : "")
            + (time.Hours > 0 ? $" {time.Hours}h" : "")
            + (time.Minutes > 0 ? $" {time.Minutes}m" : "")
            + (time.Milliseconds > 0 ? $" {time.Seconds}.{time.Milliseconds / 100}s"
                : time.Seconds > 0 ? $" {time.Seconds}s" : "");
        return text == "" ? "0s" : text;
    }

    /// <summary>
    /// Drops the date and the fraction: 01:00:01.9 gives 3601.
    /// </summary>
    public static uint GetSecondsFromDateTime(DateTime p_Time) => (uint)(p_Time.TimeOfDay.Ticks / TimeSpan.TicksPerSecond);

    /// <summary>
    /// Counts from today's local midnight, so 86400 is already tomorrow.
    /// </summary>
    public static DateTime GetDateTimeInTheDayFromSeconds(int p_Seconds) => DateTime.Today.AddSeconds(p_Seconds);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] string? p_Text) => string.IsNullOrWhiteSpace(p_Text);

    /// <summary>
    /// "ClothesLeg" gives "Clothes" here and "Leg" from ParseLastNoun; without a capital from A to
    /// Z both give an empty text.
    /// </summary>
    public static string ParseFirstNoun(string p_Text) => Noun().Match(p_Text).Value;

    public static string ParseLastNoun(string p_Text) => Noun().Matches(p_Text).LastOrDefault()?.Value ?? "";

    /// <summary>
    /// The 20 derived bytes become 40 uppercase hex digits. A change to the salt encoding, the
    /// iteration count, the algorithm or the length changes the result for the same text.
    /// </summary>
    public static string PBKDF2Hash(string p_Text, string p_Salt) => Convert.ToHexString(
        Rfc2898DeriveBytes.Pbkdf2(p_Text, System.Text.Encoding.UTF8.GetBytes(p_Salt), 10000, HashAlgorithmName.SHA1, 20));

    [GeneratedRegex("([A-Z][a-z]*)")]
    private static partial Regex Noun();
}

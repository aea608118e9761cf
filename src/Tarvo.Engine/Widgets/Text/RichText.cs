/*
 * Turns marked-up text into a flat list of letters, each with its own code point and look. Parse
 * walks the text once and offers each possible tag to a Pen, which either obeys, changing the look
 * that later letters copy or adding a letter, or refuses, and then the tag's characters are
 * written out like any others. Strip runs the same parse and keeps only the codes.
 */
using System.Globalization;
using System.Text;

namespace Tarvo.Engine;

/// <summary>
/// The markup of rich labels: b, i, u, br, color=#rrggbb or a name, size=18 or size=120%. Anything else stays as written.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Counts both brackets, so at most 22 characters fit between them; a '&lt;' with no '&gt;'
    /// that near is plain text.
    /// </summary>
    private const int LongestTag = 24;
    private const float SmallestSize = 4;
    private const float LargestSize = 96;

    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x9A9A9A,
        ["gray"] = 0x9A9A9A,
        ["red"] = 0xFF5A50,
        ["green"] = 0x6ED25A,
        ["lime"] = 0x8CFF5A,
        ["blue"] = 0x64A5FF,
        ["cyan"] = 0x5AE6F0,
        ["yellow"] = 0xFFE05A,
        ["orange"] = 0xFFA03C,
        ["purple"] = 0xBE82FF,
        ["magenta"] = 0xFF6EE6,
    };

    /// <summary>Makes text that a player wrote safe to put between tags.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>
    /// Alpha is not written, and tags inside the text still take effect.
    /// </summary>
    public static string Colored(string text, Color color) => $"<color=#{color.R:X2}{color.G:X2}{color.B:X2}>{text}</color>";

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Parse(text, Theme.Body, true, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.Code)));
    }

    internal static void Parse(ReadOnlySpan<char> text, TextStyle style, bool rich, List<Letter> letters)
    {
        var pen = new Pen { Look = new Letter { Size = style.Size, Bold = style.Bold }, Style = style };
        while (!text.IsEmpty)
        {
            int close = rich && text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
            if (close > 0 && pen.Obey(text[1..close], letters))
            {
                text = text[(close + 1)..];
                continue;
            }
            // A broken surrogate decodes to U+FFFD with a length of one, so the loop still moves
            // on; a valid pair becomes one letter.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            // Other control characters vanish, so a carriage return and line feed give one line
            // break.
            if (rune.Value is '\n' or '\t' || !Rune.IsControl(rune))
            {
                letters.Add(pen.Look with { Code = rune.Value == '\t' ? ' ' : rune.Value });
            }
        }
    }

    /// <summary>
    /// Null for an unknown name or malformed digits, which makes Obey refuse the tag.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
        {
            bool known = NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out uint named);
            return known ? Color.Hex(named) : null;
        }
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint code))
        {
            return null;
        }
        // Eight digits end in alpha: #FF5A5080 shifts down to FF5A50, and its low byte gives A =
        // 128.
        return digits.Length == 6 ? Color.Hex(code) : Color.Hex(code >> 8) with { A = (byte)code };
    }

    private struct Pen
    {
        public Letter Look;
        public TextStyle Style;
        private Stack<Color?>? _colors;
        private Stack<float>? _sizes;

        /// <summary>
        /// Returns false, with the pen and the letters untouched, for an unknown tag or a value
        /// that does not parse.
        /// </summary>
        public bool Obey(ReadOnlySpan<char> tag, List<Letter> letters)
        {
            int equals = tag.IndexOf('=');
            var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
            switch (equals < 0 ? tag : tag[..equals])
            {
                case "b" or "/b":
                    // Closing falls back to the style's weight, so a bold style stays bold after
                    // /b.
                    Look.Bold = tag[0] != '/' || Style.Bold;
                    return true;
                case "i" or "/i":
                    Look.Italic = tag[0] != '/';
                    return true;
                case "u" or "/u":
                    Look.Underlined = tag[0] != '/';
                    return true;
                case "br" or "lt":
                    letters.Add(Look with { Code = tag[0] == 'b' ? '\n' : '<' });
                    return true;
                case "color" when ParseColor(value) is { } color:
                    (_colors ??= new()).Push(Look.Color);
                    Look.Color = color;
                    return true;
                case "/color":
                    Look.Color = _colors is { Count: > 0 } ? _colors.Pop() : null;
                    return true;
                case "size" when uint.TryParse(value.TrimEnd('%'), out uint size):
                    (_sizes ??= new()).Push(Look.Size);
                    // A percentage is of the style's size, not the enclosing tag's: with a style
                    // of 20, size=150% gives 30 even inside size=40.
                    Look.Size = Math.Clamp(value[^1] == '%' ? Style.Size * size / 100 : size, SmallestSize, LargestSize);
                    return true;
                case "/size":
                    Look.Size = _sizes is { Count: > 0 } ? _sizes.Pop() : Style.Size;
                    return true;
                default:
                    return false;
            }
        }
    }
}

using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; <paramref name="Top"/> counts down.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height)
{
    public float Baseline => Top + Height * 0.77f;
}

/// <summary>Breaks a text into lines. It works in canvas units, so text wraps alike at every resolution.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;
    private const float Slack = 0.01f;

    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];
    private float _baseSize;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public Vector2 Size { get; private set; }

    public float LongestWord { get; private set; }

    /// <summary>How much smaller than its style the text was last laid out.</summary>
    public float Shrink { get; private set; } = 1;

    public void SetText(string text, TextStyle style, bool rich)
    {
        _baseSize = style.Size;
        _letters.Clear();
        RichText.Parse(text, style, rich, _letters);
        float word = LongestWord = 0;
        foreach (ref var letter in Letters)
        {
            word = letter.Code is ' ' or '\n' ? 0 : word + Typeface.Of(letter.Bold).Advance(letter.Code) * letter.Size;
            LongestWord = Math.Max(LongestWord, MathF.Ceiling(word));
        }
    }

    public void Break(float width, float shrink = 1)
    {
        Shrink = shrink;
        Size = Vector2.Zero;
        _lines.Clear();
        var letters = Letters;
        int start = 0, lastBreak = 0;
        float x = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            letter.X = x;
            letter.Advance = letter.Code == '\n' ? 0 : Typeface.Of(letter.Bold).Advance(letter.Code) * letter.Size * shrink;
            x += letter.Advance;
            if (letter.Code == '\n' || (x > width + Slack && i > start && letter.Code != ' '))
            {
                // A word longer than the line breaks where it stands.
                int end = letter.Code == '\n' ? i + 1 : lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, i, x) = (end, end - 1, 0);
            }
            else if (letter.Code == ' ' && !IsFollowedByPunctuation(i))
            {
                lastBreak = i + 1;
            }
        }
        AddLine(start, letters.Length);
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + 0.5f && Size.Y <= room.Y + 0.5f;

    /// <summary>The line that a caret before the letter stands in.</summary>
    public TextLine LineOf(int index)
    {
        foreach (var line in Lines)
        {
            if (index < line.End)
            {
                return line;
            }
        }
        return _lines[^1];
    }

    /// <summary>How far from the start of its line a caret before the letter stands.</summary>
    public float CaretX(int index) =>
        index < _letters.Count ? _letters[index].X
        : LineOf(index).Start == _letters.Count ? 0
        : _letters[^1].X + _letters[^1].Advance;

    /// <summary>The caret place nearest to a point measured from the top left, y down.</summary>
    public int CaretAt(Vector2 point)
    {
        int row = 0;
        while (row < _lines.Count - 1 && point.Y >= _lines[row + 1].Top)
        {
            row++;
        }
        int index = _lines[row].Start;
        int last = row < _lines.Count - 1 ? _lines[row].End - 1 : _lines[row].End;
        while (index < last && point.X > _letters[index].X + _letters[index].Advance / 2)
        {
            index++;
        }
        return index;
    }

    // French sets a space before these marks, and they must not start a line.
    private bool IsFollowedByPunctuation(int i) => i + 1 < _letters.Count && _letters[i + 1].Code is '!' or '?' or ':' or ';';

    private void AddLine(int start, int end)
    {
        float size = start == end ? _baseSize : 0, width = 0;
        foreach (ref var letter in Letters[start..end])
        {
            size = Math.Max(size, letter.Size);
            if (letter.Code is not (' ' or '\n'))
            {
                width = letter.X + letter.Advance;
            }
        }
        float height = MathF.Round(size * Shrink * LineHeight);
        _lines.Add(new TextLine(start, end, width, Size.Y, height));
        Size = new Vector2(Math.Max(Size.X, MathF.Ceiling(width)), Size.Y + height);
    }
}

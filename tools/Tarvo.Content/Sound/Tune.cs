namespace Tarvo.Content;

/// <summary>
/// A piece of music. Melody and chords are degrees of the scale, from 1; 8 is the octave and a to e go on from 10.
/// In the melody each sign is an eighth note: '-' holds the note, '.' rests, and bars are parted by '|'.
/// </summary>
public sealed record Tune(string Name, float BeatsPerMinute, int Key, int[] Scale, Instrument Lead, string Chords, string Melody)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];

    /// <summary>What the harp plays in each bar, as steps above the chord's root.</summary>
    public int[] Arpeggio { get; init; } = [0, 4, 7, 9, 7, 4, 7, 4];

    /// <summary>Each eighth of a bar: 'k' a low drum, 's' a snare, 't' a tick.</summary>
    public string Drums { get; init; } = "";

    private float Eighth => 30 / BeatsPerMinute;

    /// <summary>The whole piece, made to loop.</summary>
    public AudioClip Render()
    {
        var bars = Melody.Split('|', StringSplitOptions.TrimEntries);
        var barLength = Arpeggio.Length * Eighth;
        if (bars.Length != Chords.Length || bars.Any(bar => bar.Length != Arpeggio.Length))
        {
            throw new InvalidOperationException($"The bars of {Name} do not add up.");
        }

        var tape = new Tape(bars.Length * barLength) { Wraps = true };
        for (var bar = 0; bar < bars.Length; bar++)
        {
            Accompany(tape, bar * barLength, barLength, Degree(Chords[bar]));
        }

        var signs = string.Concat(bars);
        for (var i = 0; i < signs.Length; i++)
        {
            if (signs[i] is not ('-' or '.'))
            {
                var eighths = 1 + signs.Skip(i + 1).TakeWhile(sign => sign == '-').Count();
                tape.Note(Lead, i * Eighth, eighths * Eighth * 0.92f, Pitch(Degree(signs[i])), 0.42f);
            }
        }

        return tape.Echo(1.5f * Eighth, 0.22f).ToClip(Name, peak: 0.3f);
    }

    private static int Degree(char sign) => Convert.ToInt32($"{sign}", 16) - 1;

    private int Pitch(int degree) => Key + 12 * (degree / 7) + Scale[degree % 7];

    private void Accompany(Tape tape, float start, float length, int root)
    {
        tape.Note(Instrument.Bass, start, length * 0.45f, Pitch(root) - 24, 0.36f);
        tape.Note(Instrument.Bass, start + length / 2, length * 0.4f, Pitch(root + 4) - 24, 0.24f);
        tape.Note(Instrument.Strings, start, length * 0.9f, Pitch(root + 2) - 12, 0.07f);
        tape.Note(Instrument.Strings, start, length * 0.9f, Pitch(root + 4) - 12, 0.07f);
        for (var i = 0; i < Arpeggio.Length; i++)
        {
            var time = start + i * Eighth;
            tape.Note(Instrument.Harp, time, Eighth, Pitch(root + Arpeggio[i]) - 24, i == 0 ? 0.2f : 0.14f);
            _ = Drums.ElementAtOrDefault(i) switch
            {
                'k' => tape.Note(Instrument.Knock, time, 0.12f, 50, 0.6f, slideTo: 30),
                's' => tape.Noise(time, 0.14f, 0.6f, 0.3f, 0.35f),
                't' => tape.Noise(time, 0.04f, 0.95f, 0.9f, 0.14f),
                _ => tape,
            };
        }
    }
}

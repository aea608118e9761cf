namespace Tarvo.Content;

/// <summary>A stretch of sound that notes and noises are laid over.</summary>
public sealed class Tape(float seconds)
{
    public const int Rate = 22050;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];

    /// <summary>For a loop: what runs past the end sounds at the start, so that the seam cannot be heard.</summary>
    public bool Wraps { get; init; }

    /// <summary>The frequency of a note, in semitones where 69 is the tuning A.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>One note, which may slide to another pitch as it goes.</summary>
    public Tape Note(Instrument instrument, float start, float length, float note, float volume = 1, float? slideTo = null)
    {
        var (step, phase) = ((double)Hertz(note) / Rate, 0.0);
        var count = (int)((length + instrument.Release) * Rate);
        var glide = Math.Pow(2, ((slideTo ?? note) - note) / 12 / count);
        var (decay, level) = (MathF.Exp(-instrument.Decay / Rate), volume);
        for (var i = 0; i < count; i++, phase += step, step *= glide, level *= decay)
        {
            var time = (float)i / Rate;
            var envelope = Math.Min(1, time / instrument.Attack) * Math.Min(1, 1 - (time - length) / instrument.Release);
            Mix((int)(start * Rate) + i, instrument.At(phase) * envelope * level);
        }

        return this;
    }

    /// <summary>Notes one after the other, at an even pace.</summary>
    public Tape Run(Instrument instrument, float pace, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Note(instrument, i * pace, pace, notes[i], 0.5f);
        }

        return this;
    }

    /// <summary>A burst of noise that dies away. Brightness runs from 0, a rumble, to 1, a hiss.</summary>
    public Tape Noise(float start, float length, float brightness, float endBrightness, float volume = 1, float swell = 0.02f)
    {
        var (count, state, level) = ((int)(length * Rate), (uint)(start * Rate) * 2654435761u + 12345, 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            var openness = float.Lerp(brightness, endBrightness, progress);
            state = state * 1664525 + 1013904223;
            level += ((int)state / (float)int.MaxValue - level) * openness;
            var envelope = Math.Min(1, progress / swell) * (1 - progress) * (1 - progress);
            Mix((int)(start * Rate) + i, level * envelope * volume / MathF.Sqrt(openness + 0.05f) * 0.5f);
        }

        return this;
    }

    /// <summary>Gives it a room: two quieter repeats.</summary>
    public Tape Echo(float delay, float volume)
    {
        var dry = (float[])_samples.Clone();
        for (var i = 0; i < dry.Length; i++)
        {
            Mix(i + (int)(delay * Rate), dry[i] * volume);
            Mix(i + (int)(2 * delay * Rate), dry[i] * volume * volume);
        }

        return this;
    }

    /// <summary>The clip, with its loudest moment at the given share of full scale.</summary>
    public AudioClip ToClip(string name, float peak = 0.45f)
    {
        var gain = peak * short.MaxValue / Math.Max(_samples.Max(MathF.Abs), 1e-6f);
        var fade = Wraps ? 1 : Rate / 50f;
        short[] samples = [.. _samples.Select((sample, i) => (short)(sample * gain * Math.Min(1, (_samples.Length - i) / fade)))];
        return new AudioClip { Name = name, SampleRate = Rate, Samples = samples };
    }

    private void Mix(int index, float value)
    {
        if (index < _samples.Length || Wraps)
        {
            _samples[index % _samples.Length] += value;
        }
    }
}

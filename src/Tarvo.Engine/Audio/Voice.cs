namespace Tarvo.Engine;

/// <summary>One clip as it plays. It drops the clip at its end.</summary>
internal struct Voice(AudioClip? clip, float volume)
{
    public AudioClip? Clip = clip;
    public double Time;

    /// <summary>Moves on by that many seconds, which the output spans unless it is empty.</summary>
    public void MixInto(Span<float> output, double seconds, float sourceVolume, bool loop)
    {
        if (Clip is not { Length: > 0 and var length, Samples: var samples, SampleRate: var rate })
        {
            Clip = null;
            return;
        }

        var (position, step, gain) = (Time * rate, (double)rate / Mixer.SampleRate, volume * sourceVolume);
        for (var i = 0; gain > 0 && i < output.Length && (loop || position < samples.Length); i++, position += step)
        {
            var index = (long)position;
            var (now, next) = (samples[index % samples.Length], samples[(index + 1) % samples.Length]);
            output[i] += gain * float.Lerp(now, next, (float)(position - index));
        }

        Time += seconds;
        if (Time >= length)
        {
            (Clip, Time) = loop ? (Clip, Time % length) : (null, 0);
        }
    }
}

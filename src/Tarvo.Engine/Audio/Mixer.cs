namespace Tarvo.Engine;

/// <summary>
/// Mixes the audio sources. A sound device calls <see cref="Fill"/> from a thread of its own, so a long frame is not heard.
/// Without a device the sources go on in game time.
/// </summary>
public sealed class Mixer : Service
{
    public const int SampleRate = 44100;

    // Sums below this pass unchanged; louder ones bend towards full scale, where cutting them off would crackle.
    private const float Knee = 0.75f * short.MaxValue;

    private readonly List<AudioSource> _sources = [];
    private float[] _sum = [];
    private float _masterVolume = 1;

    /// <summary>A one-shot has started.</summary>
    public event Action<AudioClip>? Played;

    public static Mixer Current => Runtime.Current.Get<Mixer>();

    public static float MasterVolume
    {
        get => Current._masterVolume;
        set => Current._masterVolume = MathUtil.Clamp01(value);
    }

    /// <summary>A device is calling <see cref="Fill"/>, and so sets the pace.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Writes the next stretch of sound, one channel at <see cref="SampleRate"/>. Any one thread may call it.</summary>
    public void Fill(Span<short> samples)
    {
        if (_sum.Length != samples.Length)
        {
            _sum = new float[samples.Length];
        }

        Array.Clear(_sum);
        Mix(_sum, (double)samples.Length / SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)Limit(_sum[i] * _masterVolume);
        }
    }

    public override void EndFrame()
    {
        if (!HasDevice)
        {
            Mix([], Clock.Delta);
        }
    }

    internal void Add(AudioSource source)
    {
        lock (_sources)
        {
            _sources.Add(source);
        }
    }

    internal void Remove(AudioSource source)
    {
        lock (_sources)
        {
            _sources.Remove(source);
        }
    }

    internal void NotePlayed(AudioClip clip) => Played?.Invoke(clip);

    private static float Limit(float level)
    {
        const float Room = short.MaxValue - Knee;
        var excess = MathF.Abs(level) - Knee;
        return excess > 0 ? MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), level) : level;
    }

    private void Mix(Span<float> output, double seconds)
    {
        lock (_sources)
        {
            foreach (var source in _sources)
            {
                source.MixInto(output, seconds);
            }
        }
    }
}

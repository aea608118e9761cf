namespace Tarvo.Engine;

/// <summary>Where the mixed sound goes: 16-bit samples of one channel at <see cref="Mixer.SampleRate"/>.</summary>
public interface ISoundDevice
{
    /// <summary>How many samples it wants now, so as not to run dry before the next frame.</summary>
    int SamplesWanted { get; }

    void Submit(ReadOnlySpan<short> samples);
}

/// <summary>Mixes the audio sources for the sound device. Without one, the sources go on in game time, unheard.</summary>
public sealed class Mixer : Service
{
    public const int SampleRate = 44100;

    private readonly float[] _sum = new float[SampleRate / 2];
    private readonly short[] _samples = new short[SampleRate / 2];
    private float _masterVolume = 1;

    /// <summary>A one-shot has started.</summary>
    public event Action<AudioClip>? Played;

    public static float MasterVolume
    {
        get => Runtime.Current.Get<Mixer>()._masterVolume;
        set => Runtime.Current.Get<Mixer>()._masterVolume = MathUtil.Clamp01(value);
    }

    internal List<AudioSource> Sources { get; } = [];

    public override void EndFrame()
    {
        var device = Runtime.Current.Host.Sound;
        var sum = _sum.AsSpan(0, Math.Min(device?.SamplesWanted ?? 0, _sum.Length));
        var seconds = device is null ? Clock.Delta : (double)sum.Length / SampleRate;
        sum.Clear();
        foreach (var source in Sources)
        {
            source.MixInto(sum, seconds);
        }

        for (var i = 0; i < sum.Length; i++)
        {
            _samples[i] = (short)Math.Clamp(sum[i] * _masterVolume, short.MinValue, short.MaxValue);
        }

        if (sum.Length > 0)
        {
            device!.Submit(_samples.AsSpan(0, sum.Length));
        }
    }

    internal void NotePlayed(AudioClip clip) => Played?.Invoke(clip);
}

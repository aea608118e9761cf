namespace Tarvo.Engine;

/// <summary>Plays one clip that can loop and be wound, and any number of one-shots over it. Falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly Voice _main = new();
    private readonly List<Voice> _oneShots = [];

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The clip or a one-shot is sounding.</summary>
    public bool IsPlaying => _main.Clip is not null || _oneShots.Count > 0;

    /// <summary>How far the clip has played, in seconds.</summary>
    [Transient]
    public float Time
    {
        get => (float)_main.Time;
        set => _main.Time = value > 0 ? value : 0;
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => (_main.Clip, _main.Time) = (IsRunning ? Clip : null, 0);

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            _oneShots.Add(new Voice { Clip = clip, Volume = volume });
            Runtime.Current.Get<Mixer>().NotePlayed(clip);
        }
    }

    public void Stop()
    {
        (_main.Clip, _main.Time) = (null, 0);
        _oneShots.Clear();
    }

    internal void MixInto(Span<float> output, double seconds)
    {
        _main.MixInto(output, seconds, Volume, Loop);
        foreach (var voice in _oneShots)
        {
            voice.MixInto(output, seconds, Volume, loop: false);
        }

        _oneShots.RemoveAll(static voice => voice.Clip is null);
    }

    protected override void OnEnable() => Runtime.Current.Get<Mixer>().Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        Runtime.Current.Get<Mixer>().Sources.Remove(this);
    }

    private sealed class Voice
    {
        public AudioClip? Clip { get; set; }

        public double Time { get; set; }

        public float Volume { get; init; } = 1;

        /// <summary>Moves on by that many seconds, which the output spans unless it is empty.</summary>
        public void MixInto(Span<float> output, double seconds, float sourceVolume, bool loop)
        {
            if (Clip is not { Length: > 0 and var length, Samples: var samples, SampleRate: var rate })
            {
                Clip = null;
                return;
            }

            var (position, step, gain) = (Time * rate, (double)rate / Mixer.SampleRate, Volume * sourceVolume);
            for (var i = 0; i < output.Length && (loop || position < samples.Length); i++, position += step)
            {
                var index = (int)position;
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
}

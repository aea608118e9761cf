using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>Plays one clip that can loop and be wound, and any number of one-shots over it. Falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    // The sound device's thread moves the voices on.
    private readonly Lock _gate = new();
    private readonly List<Voice> _oneShots = [];
    private Voice _main = new(null, 1);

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
        set
        {
            lock (_gate)
            {
                _main.Time = value > 0 && float.IsFinite(value) ? value : 0;
            }
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        lock (_gate)
        {
            _main = new Voice(IsRunning ? Clip : null, 1);
        }
    }

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (!IsRunning)
        {
            return;
        }

        lock (_gate)
        {
            _oneShots.Add(new Voice(clip, volume));
        }

        Mixer.Current.NotePlayed(clip);
    }

    public void Stop()
    {
        lock (_gate)
        {
            _main = new Voice(null, 1);
            _oneShots.Clear();
        }
    }

    internal void MixInto(Span<float> output, double seconds)
    {
        lock (_gate)
        {
            _main.MixInto(output, seconds, Volume, Loop);
            foreach (ref var voice in CollectionsMarshal.AsSpan(_oneShots))
            {
                voice.MixInto(output, seconds, Volume, loop: false);
            }

            _oneShots.RemoveAll(static voice => voice.Clip is null);
        }
    }

    protected override void OnEnable() => Mixer.Current.Add(this);

    protected override void OnDisable()
    {
        Stop();
        Mixer.Current.Remove(this);
    }
}

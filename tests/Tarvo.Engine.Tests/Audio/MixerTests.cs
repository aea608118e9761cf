namespace Tarvo.Engine.Tests;

public sealed class MixerTests
{
    [Fact]
    public void One_shots_sound_over_the_clip_at_the_master_volume_and_end()
    {
        var device = new Recorder();
        using var host = new TestHost { Sound = device };
        var source = Stage.Add("Source").Add(new AudioSource { Clip = Flat(1000, seconds: 1) });
        Mixer.MasterVolume = 0.5f;

        source.Play();
        source.PlayOnce(Flat(4000, seconds: 0.1f), 0.5f);
        host.Step(2);
        source.Time = 0.95f;
        host.Step(2);

        Assert.Equal([1500, 500, 500, 0], device.FirstSamples);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_a_device_a_loop_goes_round_in_game_time()
    {
        using var host = new TestHost();
        var source = Stage.Add("Source").Add(new AudioSource { Clip = Flat(1, seconds: 2), Loop = true });
        source.Play();
        host.Advance(2.5f);

        Assert.Equal(0.5f, source.Time, 0.01f);
    }

    private static AudioClip Flat(short level, float seconds) => new() { Samples = [.. Enumerable.Repeat(level, (int)(22050 * seconds))] };

    private sealed class Recorder : ISoundDevice
    {
        public List<short> FirstSamples { get; } = [];

        public int SamplesWanted => Mixer.SampleRate / 8;

        public void Submit(ReadOnlySpan<short> samples) => FirstSamples.Add(samples[0]);
    }
}

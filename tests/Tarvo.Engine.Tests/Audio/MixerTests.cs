/*
 * Checks how the mixer adds up sources, limits loud sums and moves playing time on. The tests use
 * flat clips, whose samples are equal, so one sample of each mixed block tells the level;
 * NextLevel also moves the sound on by an eighth of a second.
 */
namespace Tarvo.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_shots_sound_over_the_clip_at_the_master_volume_and_end()
    {
        var source = Stage.Add("Source").Add(new AudioSource { Clip = Flat(1000, seconds: 1) });
        Mixer.MasterVolume = 0.5f;

        source.Play();
        source.PlayOnce(Flat(4000, seconds: 0.1f), 0.5f);
        // The clip gives 1000 * 0.5 = 500 and the one-shot 4000 * 0.5 * 0.5 = 1000. The one-shot
        // lasts 0.1 seconds, so it is over by the next block at 0.125.
        Assert.Equal([1500, 500], [NextLevel(), NextLevel()]);
        source.Time = 0.95f;
        Assert.Equal([500, 0], [NextLevel(), NextLevel()]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_din_bends_towards_full_scale_and_is_not_cut_off()
    {
        var source = Stage.Add("Source").Add<AudioSource>();
        var levels = Enumerable.Range(0, 5).Select(_ =>
        {
            source.PlayOnce(Flat(-9000, seconds: 1));
            return -NextLevel();
        }).ToArray();

        // Two shots add up exactly. Five would make 45000, beyond what a short holds, so the later
        // levels must still rise but by less.
        Assert.Equal([9000, 18000], levels[..2]);
        Assert.Equal(levels.Distinct().Order(), levels);
        Assert.InRange(levels[^1], 32000, short.MaxValue);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void A_loop_goes_round_in_game_time_unless_a_device_sets_the_pace(bool hasDevice, float time)
    {
        Mixer.Current.HasDevice = hasDevice;
        var source = Stage.Add("Source").Add(new AudioSource { Clip = Flat(1, seconds: 2), Loop = true });
        source.Play();
        _host.Advance(2.5f);

        // Without a device, 2.5 seconds of game time wrap round the two-second clip to 0.5. With
        // one, time moves only as the mixer is filled, which nobody does here.
        Assert.Equal(time, source.Time, 0.01f);
    }

    private static AudioClip Flat(short level, float seconds) =>
        new() { Samples = [.. Enumerable.Repeat(level, (int)(22050 * seconds))] };

    /// <summary>The first sample of the next eighth of a second.</summary>
    private static int NextLevel()
    {
        var samples = new short[Mixer.SampleRate / 8];
        Mixer.Current.Fill(samples);
        return samples[0];
    }
}

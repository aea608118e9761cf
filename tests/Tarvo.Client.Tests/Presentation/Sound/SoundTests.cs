/*
 * Tests music, effects and interface sounds by the samples and play positions they lead to,
 * without a sound device. Flat makes clips of one constant level, so the sample that Level pulls
 * from the mixer tells which clip plays and how loud, wherever playback stands. Level also moves
 * the mixer on by one sample. The music tests read the clip and the time of the audio source
 * instead.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class SoundTests
{
    private static readonly Vector2 m_Village = new(88, 61);
    private static readonly Vector2 m_Wilds = new(50, 61);

    [GameFact]
    public void Music_repeats_between_its_marks_and_is_silent_without_a_player()
    {
        using var game = Playthrough.InWorld();
        var music = Stage.Find<MusicManager>()!;
        music.m_ListSound =
        [
            new() { m_AudioClip = Flat(1), m_SecondEndLoop = 1 },
            new() { m_AudioClip = Flat(2), m_SecondEndLoop = 1, m_SecondBeginLoop = 0.4f },
        ];
        // After 1.3 seconds the first track has passed its end mark at 1 and stands at 0.3. The
        // second goes back to 0.4, not to the start, and stands at 0.7.
        foreach (var (track, time) in new[] { (0, 0.3f), (1, 0.7f) })
        {
            music.SwitchSound(track);
            // The list has two tracks, so 2 and -1 are out of range and must leave the current one
            // playing.
            music.SwitchSound(2);
            music.SwitchSound(-1);
            game.Advance(1.3f);
            Assert.Equal(track, music.m_IndexCurrentSound);
            Assert.Equal(time, music.m_AudioSource.Time, 0.05f);
        }

        using var empty = new TestHost();
        var waiting = Stage.Add(Music.Player(new Lazy<AudioClip>(Flat(1)))).Get<MusicManager>()!;
        waiting.SwitchSound(0);
        // Without a player in the world the chosen track must not start.
        empty.Step();
        Assert.False(waiting.m_AudioSource.IsPlaying);
    }

    [GameFact]
    public void The_music_follows_the_player_through_the_zones_and_ignores_the_others()
    {
        using var game = Playthrough.InWorld(p_At: m_Village);
        var source = Stage.Find<MusicManager>()!.m_AudioSource;
        game.Advance(1);
        Assert.Equal((true, "Village"), (source.IsPlaying, source.Clip!.Name));

        game.AddPlayer("Bob", m_Village + Vector2.UnitX).Leave();
        game.Advance(1);
        // A time above 2 shows that the track played on while Bob came and went in the same zone;
        // a restart would have set it back.
        Assert.Equal(("Village", true), (source.Clip.Name, source.Time > 2));

        game.WarpTo(m_Wilds);
        game.Step(3);
        Assert.Equal(("Meadow", true), (source.Clip.Name, source.Time < 2));
    }

    [GameFact]
    public void Effects_take_their_clips_in_turn_and_fade_with_the_distance_to_the_player()
    {
        using var game = Playthrough.InWorld();
        // Other sources would add to the mixed sample and spoil the exact levels.
        Stage.FindAll<AudioSource>().ForEach(other => other.Enabled = false);
        var speaker = Stage.Add("Speaker");
        var effects = speaker.Add(new AudioManager { m_AudioSource = speaker.Add<AudioSource>(), m_SoundCoef = 0.5f });
        var sounds = new ScriptableAudioAnim { m_AudioClips = [Flat(4000), Flat(8000), Flat(12000)] };

        int HeardFrom(float p_Distance)
        {
            speaker.Position = game.Player.Object.Position + new Vector2(0, p_Distance);
            effects.StopSound();
            // A null sound must neither fail nor use up a turn in the order of the clips.
            effects.TriggerSound(null);
            effects.TriggerSound(sounds);
            return Level();
        }

        // The clips come in the order 8000, 12000, 4000, 8000, halved by the coefficient. The
        // volume is full up to 1.5 units and gone at 10.5; at 6, halfway between, 6000 becomes
        // 3000.
        Assert.Equal([4000, 3000, 2000, 0], [HeardFrom(1.5f), HeardFrom(6), HeardFrom(0), HeardFrom(10.5f)]);
    }

    [GameFact]
    public void An_interface_sound_is_one_of_its_clips_and_cuts_the_last_one_short_unless_it_has_none()
    {
        using var game = new TestHost();
        var speaker = Stage.Add("Speaker");
        var sounds = speaker.Add(new InterfaceAudioManager
        {
            m_AudioSource = speaker.Add<AudioSource>(),
            m_InterfaceSfx = [new(InterfaceSfxType.GenericClick, Flat(200)), new(InterfaceSfxType.GenericClick, Flat(600))],
            m_SoundLevel = 0.5f,
        });

        int Heard(InterfaceSfxType p_Type)
        {
            sounds.TriggerSound(p_Type);
            return Level();
        }

        int[] clicks = [.. Enumerable.Range(0, 50).Select(_ => Heard(InterfaceSfxType.GenericClick))];
        // The clip is picked at random, so fifty tries make it practically certain that both
        // levels, 200 and 600 halved, are heard.
        Assert.Equal([100, 300], clicks.Distinct().Order());
        // There is no clip for Error, so the last click is not cut off and keeps sounding at its
        // level.
        Assert.Equal(clicks[^1], Heard(InterfaceSfxType.Error));

        sounds.StopSound();
        game.Graphics = false;
        Assert.Equal(0, Heard(InterfaceSfxType.GenericClick));
    }

    private static AudioClip Flat(short p_Level) => new() { Samples = [.. Enumerable.Repeat(p_Level, 3 * 22050)] };

    /// <summary>The next sample that a sound device would get.</summary>
    private static int Level()
    {
        var samples = new short[1];
        Mixer.Current.Fill(samples);
        return samples[0];
    }
}

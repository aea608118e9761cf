/*
 * Plays a two-second tone through the real window and checks what OpenAL delivers. One test has
 * the wave driver record to a file and measures the samples; the other runs without a sound
 * device.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Desktop.Tests;

public sealed class SoundTests
{
    private const int Pitch = 441;
    private const short Level = 16000;

    /// <summary>
    /// AddTone sets this on the game's thread before the script starts, so the script can count on
    /// it.
    /// </summary>
    private AudioSource _source = null!;

    [GameFact]
    public void A_tone_reaches_the_device_at_its_level_and_unbroken_though_a_frame_takes_a_second()
    {
        using var folder = new TempFolder();
        File.WriteAllLines(folder["alsoft.conf"],
            ["channels=stereo", "sample-type=int16", "frequency=44100", "dither=false", "[wave]", $"file={folder["heard.wav"]}"]);
        VirtualScreen.SetVariable("ALSOFT_CONF", folder["alsoft.conf"]);

        RealWindow.Run(AddTone, window =>
        {
            window.Read(() =>
            {
                _source.Play();
                // Read runs this between two frames on the game's thread, so the sleep holds up a
                // frame for a whole second while the tone plays.
                Thread.Sleep(1000);
                return true;
            });
            window.Until(() => !_source.IsPlaying);
            Thread.Sleep(500);
            Assert.Empty(window.Log.Warnings);
        }, soundDriver: "wave");

        var file = File.ReadAllBytes(folder["heard.wav"]).AsSpan();
        // In a WAV file the chunk name "data" and its size take four bytes each, so the samples
        // start eight bytes after the name.
        var bothSides = MemoryMarshal.Cast<byte, short>(file[(file.IndexOf("data"u8) + 8)..]).ToArray();
        // Taking the lower of left and right makes a sample loud only if both sides are.
        short[] heard = [.. bothSides.Chunk(2).Select(sides => sides.Min())];
        var tone = heard[Array.FindIndex(heard, IsLoud)..Array.FindLastIndex(heard, IsLoud)];

        // A gap makes it last longer. A crowded machine may cause a short one, but not one of the frame's length.
        var fullCycles = tone.Chunk(44100 / Pitch).Count(cycle => Math.Abs(cycle.Max() - Level) < Level / 20);
        Assert.InRange(tone.Length / 44100f, 1.99f, 2.5f);
        // A cycle takes 44100 / 441 = 100 samples, so two seconds hold 882; 877 to 887 may pass. A
        // cycle counts when its peak is within 800 of 16000.
        Assert.InRange(fullCycles, 2 * Pitch - 5, 2 * Pitch + 5);

        static bool IsLoud(short sample) => sample > Level / 10;
    }

    [GameFact]
    public void Without_a_device_the_game_says_so_once_and_its_sounds_run_their_course() => RealWindow.Run(
        () =>
        {
            AddTone();
            _source.Play();
        },
        window =>
        {
            window.Until(() => !_source.IsPlaying);
            Assert.Equal(["No sound device: the game runs silent."], window.Log.Lines);
        },
        soundDriver: "absent");

    private void AddTone()
    {
        var samples = Enumerable.Range(0, 2 * 22050).Select(i => (short)(Level * Math.Sin(i * Math.Tau * Pitch / 22050)));
        _source = Stage.Add("Tone").Add(new AudioSource { Clip = new AudioClip { Samples = [.. samples] } });
    }
}

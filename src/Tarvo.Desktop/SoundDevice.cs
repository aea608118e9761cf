using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Tarvo.Desktop;

/// <summary>Streams the engine's mix to the speakers, a little ahead of them.</summary>
internal sealed class SoundDevice : ISoundDevice, IDisposable
{
    private const int SamplesPerBuffer = Mixer.SampleRate / 50;
    private const int BuffersAhead = 6;

    private readonly DynamicSoundEffectInstance _stream = new(Mixer.SampleRate, AudioChannels.Mono);
    private readonly byte[] _buffer = new byte[SamplesPerBuffer * sizeof(short)];

    public int SamplesWanted => Math.Max(0, BuffersAhead - _stream.PendingBufferCount) * SamplesPerBuffer;

    public static SoundDevice? Open()
    {
        try
        {
            var device = new SoundDevice();
            device._stream.Play();
            return device;
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("No sound device: the game runs silent.");
            return null;
        }
    }

    public void Submit(ReadOnlySpan<short> samples)
    {
        for (; samples.Length >= SamplesPerBuffer; samples = samples[SamplesPerBuffer..])
        {
            MemoryMarshal.AsBytes(samples[..SamplesPerBuffer]).CopyTo(_buffer);
            _stream.SubmitBuffer(_buffer);
        }
    }

    public void Dispose() => _stream.Dispose();
}

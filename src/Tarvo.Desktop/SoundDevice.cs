/*
 * Plays the mixer's output through one OpenAL source. Open gets the device and context, and the
 * constructor prepares the source and buffers and starts the thread. Feed then keeps refilling the
 * buffers that have been played, using Queue. Only that thread touches the sample arrays, so they
 * need no lock, but Mixer.Fill runs there too.
 */
using static Tarvo.Desktop.OpenAl;

namespace Tarvo.Desktop;

/// <summary>Streams the engine's mix to the speakers, a little ahead of them, on a thread that no frame holds up.</summary>
internal sealed class SoundDevice : IDisposable
{
    /// <summary>
    /// A fiftieth of a second, 20 ms: 960 samples at a rate of 48000. Five such buffers hold 100
    /// ms, which bounds both the delay and the longest stall that goes unheard.
    /// </summary>
    private const int SamplesPerBuffer = Mixer.SampleRate / 50;
    private const int BuffersAhead = 5;

    /// <summary>
    /// Well below the 20 ms of a buffer, so played ones are refilled in time.
    /// </summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(5);

    private readonly Mixer _mixer;
    private readonly nint _device;
    private readonly nint _context;
    private readonly uint _source;
    private readonly uint[] _buffers = new uint[BuffersAhead];
    private readonly short[] _samples = new short[SamplesPerBuffer];
    private readonly short[] _bothSides = new short[2 * SamplesPerBuffer];
    private readonly Thread _feeder;
    /// <summary>
    /// Written by the disposing thread and read by the feeder, hence volatile.
    /// </summary>
    private volatile bool _closing;

    private SoundDevice(Mixer mixer, nint device, nint context)
    {
        (_mixer, _device, _context) = (mixer, device, context);
        // The context is current for the whole process, so the feeder thread can use it too.
        alcMakeContextCurrent(context);
        alGenSources(1, out _source);

        // Straight to the two speakers: placed in space, the sound would lose two fifths of its level.
        alSourcei(_source, DirectChannels, 1);
        alGenBuffers(_buffers.Length, _buffers);
        mixer.HasDevice = true;
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    public static SoundDevice? Open(Mixer mixer)
    {
        // The pattern names the handle only when it is not 0, which means failure.
        if (alcOpenDevice(0) is not 0 and var device)
        {
            if (alcCreateContext(device, 0) is not 0 and var context)
            {
                return new SoundDevice(mixer, device, context);
            }

            alcCloseDevice(device);
        }

        Log.Warning("No sound device: the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        _closing = true;
        // The feeder must have ended before anything is released. The source goes before the
        // buffers, since a queued buffer cannot be deleted, and the context outlives both.
        _feeder.Join();
        alDeleteSources(1, _source);
        alDeleteBuffers(_buffers.Length, _buffers);
        alcMakeContextCurrent(0);
        alcDestroyContext(_context);
        alcCloseDevice(_device);
    }

    private void Feed()
    {
        Array.ForEach(_buffers, Queue);
        while (!_closing)
        {
            // Asked first: a source that stopped after the refill would start again from buffers that it has played.
            alGetSourcei(_source, SourceState, out var state);
            // The count is read once. Buffers that finish during the loop wait for the next round.
            for (alGetSourcei(_source, BuffersProcessed, out var played); played > 0; played--)
            {
                alSourceUnqueueBuffers(_source, 1, out var buffer);
                Queue(buffer);
            }

            // Also gives the first start, as a new source is not playing yet. Later it restarts
            // one that ran dry.
            if (state != Playing)
            {
                alSourcePlay(_source);
            }

            Thread.Sleep(Rest);
        }
    }

    private void Queue(uint buffer)
    {
        _mixer.Fill(_samples);
        for (var i = 0; i < _bothSides.Length; i++)
        {
            // The mix has one channel, so each sample goes to both sides: sample 1 fills places 2
            // and 3.
            _bothSides[i] = _samples[i / 2];
        }

        alBufferData(buffer, Stereo16, _bothSides, _bothSides.Length * sizeof(short), Mixer.SampleRate);
        alSourceQueueBuffers(_source, 1, buffer);
    }
}

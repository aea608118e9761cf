/*
 * Declares the OpenAL calls and constants with which SoundDevice streams. A device comes first,
 * then a context on it, which must be current before any call that starts with al. Buffers are
 * filled, queued on a source, and unqueued once played.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>The calls that stream sound through OpenAL, which MonoGame ships. Its own streams move only once a frame.</summary>
internal static partial class OpenAl
{
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int DirectChannels = 0x1033;
    /// <summary>
    /// Left and right samples alternate, so one moment of sound takes four bytes.
    /// </summary>
    public const int Stereo16 = 0x1103;

    private const string Library = "openal";

    /// <summary>
    /// A name of 0 is a null pointer and asks for the default device. The result is 0 on failure.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint alcOpenDevice(nint name);

    [LibraryImport(Library)]
    public static partial byte alcCloseDevice(nint device);

    [LibraryImport(Library)]
    public static partial nint alcCreateContext(nint device, nint attributes);

    [LibraryImport(Library)]
    public static partial byte alcMakeContextCurrent(nint context);

    [LibraryImport(Library)]
    public static partial void alcDestroyContext(nint context);

    /// <summary>
    /// The out parameter has room for one name, so the count must be 1.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void alGenSources(int count, out uint source);

    [LibraryImport(Library)]
    public static partial void alDeleteSources(int count, in uint source);

    [LibraryImport(Library)]
    public static partial void alGetSourcei(uint source, int property, out int value);

    [LibraryImport(Library)]
    public static partial void alSourcei(uint source, int property, int value);

    [LibraryImport(Library)]
    public static partial void alSourcePlay(uint source);

    [LibraryImport(Library)]
    public static partial void alSourceQueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Writes one name as well, and only a buffer that has been played can be taken off.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void alSourceUnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library)]
    public static partial void alGenBuffers(int count, Span<uint> buffers);

    [LibraryImport(Library)]
    public static partial void alDeleteBuffers(int count, ReadOnlySpan<uint> buffers);

    /// <summary>
    /// The size is in bytes, twice the length of the span. OpenAL copies the samples, so the caller
    /// may reuse its array.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void alBufferData(uint buffer, int format, ReadOnlySpan<short> samples, int bytes, int sampleRate);
}

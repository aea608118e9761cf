namespace Tarvo.Engine;

/// <summary>A sound: 16-bit samples of one channel.</summary>
public sealed class AudioClip : Asset
{
    public int SampleRate { get; set; } = 22050;

    public short[] Samples { get; set; } = [];

    /// <summary>In seconds.</summary>
    public float Length => SampleRate > 0 ? (float)Samples.Length / SampleRate : 0;
}

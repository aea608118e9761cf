namespace Tarvo.Content;

/// <summary>A tone colour, as the strengths of its harmonics, and how a note of it swells and dies.</summary>
public sealed class Instrument(float attack, float decay, float release, params float[] harmonics)
{
    private const int Resolution = 2048;

    private readonly float[] _cycle =
    [
        .. Enumerable.Range(0, Resolution).Select(i =>
            harmonics.Select((strength, n) => strength * MathF.Sin(MathF.Tau * (n + 1) * i / Resolution)).Sum()),
    ];

    public static Instrument Flute { get; } = new(0.04f, 0.6f, 0.12f, 1, 0.25f, 0.12f, 0.03f);
    public static Instrument Harp { get; } = new(0.004f, 4.5f, 0.35f, 1, 0.45f, 0.2f, 0.1f, 0.04f);
    public static Instrument Bell { get; } = new(0.002f, 7, 0.3f, 1, 0, 0.2f, 0.3f);
    public static Instrument Horn { get; } = new(0.03f, 0.8f, 0.08f, 0.8f, 0.5f, 0.35f, 0.22f, 0.12f, 0.06f);
    public static Instrument Strings { get; } = new(0.35f, 0.1f, 0.5f, 0.8f, 0.35f, 0.2f, 0.1f, 0.05f);
    public static Instrument Bass { get; } = new(0.008f, 1.8f, 0.08f, 1, 0.4f, 0.15f);
    public static Instrument Buzz { get; } = new(0.004f, 3, 0.03f, 0.8f, 0, 0.3f, 0, 0.18f, 0, 0.1f);
    public static Instrument Knock { get; } = new(0.001f, 32, 0.03f, 1, 0.1f);

    /// <summary>Seconds to full strength.</summary>
    public float Attack => attack;

    /// <summary>How fast it fades while it is held, per second.</summary>
    public float Decay => decay;

    /// <summary>Seconds that it rings on.</summary>
    public float Release => release;

    public float At(double phase) => _cycle[(long)(phase * Resolution) % Resolution];
}

namespace Tarvo.Client;

/// <summary>The mascot. It plays a numbered animation from pictures of the skin, and then rests.</summary>
public sealed class UIZodizuvo : UIView
{
    /// <summary>They are numbered from 1.</summary>
    public const int Animations = 6;
    public const int Frames = 4;
    public const int Greeting = 5;

    private const int Rounds = 2;
    private const float FrameSeconds = 0.13f;

    private Image m_Picture = null!;
    private Routine? m_Playing;

    public static string RestingFrame => FrameName(1, 0);

    public static string FrameName(int p_Animation, int p_Frame) => $"mascot/{p_Animation}_{p_Frame}";

    public void Play(int p_Animation)
    {
        m_Playing?.Stop();
        m_Playing = Run(Flip(p_Animation));
    }

    protected override Widget Build() => m_Picture = Image(RestingFrame).Size(128);

    private IEnumerable<Wait> Flip(int p_Animation)
    {
        for (int step = 0; step < Frames * Rounds; step++)
        {
            m_Picture.Part = FrameName(p_Animation, step % Frames);
            yield return Wait.Seconds(FrameSeconds);
        }
        m_Picture.Part = RestingFrame;
    }
}

using static Tarvo.Engine.AnimatorCondition;

namespace Tarvo.Client;

/// <summary>The mascot. Its animator keeps the time of a numbered animation, and the pictures come from the skin.</summary>
public sealed class UIZodizuvo : UIView
{
    /// <summary>The animator's trigger, and its number of the animation that the trigger starts.</summary>
    public const string PlayParameter = "PLAY_ANIM", AnimationParameter = "RANDOM_ANIMATION";

    /// <summary>They are numbered from 1.</summary>
    public const int Animations = 6;
    public const int Frames = 4;
    public const int Resting = 1, Greeting = 5;

    private const string RestState = "Rest";
    private const int Rounds = 2;
    private const float FrameSeconds = 0.13f;

    /// <summary>An animation's state bears its number. Here are the pictures of each, by that name.</summary>
    private static readonly Dictionary<string, string[]> m_Pictures = Enumerable.Range(1, Animations).ToDictionary(
        number => $"{number}", number => Enumerable.Range(0, Frames).Select(frame => FrameName(number, frame)).ToArray());

    public Animator m_Animator = null!;

    private Image m_Picture = null!;

    public static string RestingFrame { get; } = FrameName(Resting, 0);

    public static string FrameName(int p_Animation, int p_Frame) => $"mascot/{p_Animation}_{p_Frame}";

    protected override Widget Build()
    {
        m_Animator = Object.Add(new Animator { Graph = Graph() });
        return m_Picture = Image(RestingFrame).Size(128);
    }

    protected override void LateUpdate() => m_Picture.Part = m_Pictures.TryGetValue(m_Animator.StateName(), out var frames)
        ? frames[(int)(m_Animator.NormalizedTime() * Rounds * Frames) % Frames]
        : RestingFrame;

    private static AnimatorGraph Graph()
    {
        var starts = Enumerable.Range(1, Animations)
            .Select(number => AnimatorTransition.Any($"{number}", Is(PlayParameter), Equal(AnimationParameter, number)));
        var ends = m_Pictures.Keys.Select(state => AnimatorTransition.AtEnd(state, RestState));
        var states = m_Pictures.Keys.Prepend(RestState)
            .Select(name => new AnimatorState { Name = name, Clips = [new() { Seconds = Rounds * Frames * FrameSeconds }] });
        return new AnimatorGraph
        {
            Parameters = [AnimatorParameter.Trigger(PlayParameter), AnimatorParameter.Int(AnimationParameter, Resting)],
            Layers = [new() { States = [.. states], Transitions = [.. starts, .. ends] }],
        };
    }
}

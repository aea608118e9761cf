using static Tarvo.Content.Instrument;

namespace Tarvo.Content;

/// <summary>The sounds that animations in the world ask for, in a bundle that they share.</summary>
public sealed class WorldSounds : ContentSource
{
    private static readonly List<ScriptableAudioAnim> All = [];

    public static ScriptableAudioAnim Step { get; } = Set("Step", 0.1f, 0.08f, (tape, take) => tape.Noise(0, 0.09f, 0.2f + take / 20f, 0.05f));

    public static ScriptableAudioAnim Swing { get; } = Set("Swing", 0.22f, 0.3f, (tape, take) =>
        tape.Noise(0, 0.2f, 0.08f, 0.6f + take / 10f, swell: 0.5f));

    public static ScriptableAudioAnim Hit { get; } = Set("Hit", 0.18f, 0.45f, (tape, take) =>
        tape.Note(Knock, 0, 0.12f, 55 + 2 * take, slideTo: 36).Noise(0, 0.1f, 0.7f, 0.1f, 0.7f));

    public static ScriptableAudioAnim Arrow { get; } = Set("Arrow", 0.25f, 0.3f, (tape, take) =>
        tape.Note(Knock, 0, 0.1f, 60 + take, slideTo: 52).Noise(0.02f, 0.2f, 0.9f, 0.3f, 0.4f, swell: 0.2f));

    public static ScriptableAudioAnim Fire { get; } = Set("Fire", 0.6f, 0.4f, (tape, take) =>
        tape.Noise(0, 0.58f, 0.35f + take / 20f, 0.02f, swell: 0.1f).Note(Bass, 0, 0.3f, 45, 0.3f, slideTo: 30));

    public static ScriptableAudioAnim Frost { get; } = Set("Frost", 0.6f, 0.3f, (tape, take) =>
        tape.Run(Bell, 0.04f, 100 + take, 95, 98, 91, 93).Noise(0, 0.3f, 1, 0.8f, 0.3f));

    public static ScriptableAudioAnim Heal { get; } = Set("Heal", 0.9f, 0.3f, (tape, _) =>
        tape.Run(Harp, 0.06f, 72, 76, 79, 84, 88).Echo(0.12f, 0.35f));

    public static ScriptableAudioAnim Magic { get; } = Set("Magic", 0.6f, 0.3f, (tape, take) =>
        tape.Note(Flute, 0, 0.25f, 60 + take, slideTo: 84).Note(Bell, 0.2f, 0.1f, 91, 0.4f).Echo(0.08f, 0.4f));

    public static ScriptableAudioAnim Death { get; } = Set("Death", 0.5f, 0.35f, (tape, take) =>
        tape.Note(Buzz, 0, 0.35f, 58 + 2 * take, 0.6f, slideTo: 34).Noise(0.25f, 0.2f, 0.15f, 0.03f));

    /// <summary>Lets the animator on this object play sounds, through events made by <see cref="At"/>.</summary>
    public static void AddSpeaker(SceneObject animated) =>
        animated.Add(new AudioManager { m_AudioSource = animated.Add<AudioSource>(), m_TriggerRandomAudioClip = true });

    /// <summary>An event that plays one of the sounds, at a moment from 0 to 1 of its clip.</summary>
    public static AnimationEvent At(float moment, ScriptableAudioAnim sounds) =>
        new() { Time = moment, Message = nameof(AudioManager.TriggerSound), Argument = sounds };

    public override void Build(ContentBuilder content) => All.ForEach(sounds => content.Add("sounds", sounds));

    /// <summary>Three takes of a sound, so that it does not tire the ear.</summary>
    private static ScriptableAudioAnim Set(string name, float seconds, float peak, Func<Tape, int, Tape> record)
    {
        AudioClip[] takes = [.. Enumerable.Range(0, 3).Select(take => record(new Tape(seconds), take).ToClip($"{name}{take}", peak))];
        All.Add(new ScriptableAudioAnim { Name = name, m_AudioClips = takes });
        return All[^1];
    }
}

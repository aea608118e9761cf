/*
 * Records one short clip for each interface sound kind and hangs them all on a scene object with
 * an audio source, which is offered to the content as the interface's player. Build walks the
 * values of InterfaceSfxType, Record turns a kind into a Tape of notes and noises, and ToClip
 * scales that tape to a fixed peak. Nothing is recorded until Build runs.
 */
using static Tarvo.Client.InterfaceSfxType;
using static Tarvo.Content.Instrument;

namespace Tarvo.Content;

/// <summary>A sound for every kind that the interface asks for, and the player that the interface scene holds.</summary>
public sealed class InterfaceSounds : ContentSource
{
    /// <summary>
    /// The kinds come from the enum itself, all but None. A value added there without an arm in
    /// Record therefore stops the build with an exception, rather than leaving a silent gap.
    /// </summary>
    public override void Build(ContentBuilder content)
    {
        var player = new SceneObject("Interface sounds");
        // The initializer runs before the outer Add, so the audio source is on the object before
        // the manager that refers to it.
        player.Add(new InterfaceAudioManager
        {
            m_AudioSource = player.Add<AudioSource>(),
            m_InterfaceSfx = [.. Enum.GetValues<InterfaceSfxType>().Where(type => type != None).Select(type => new InterfaceSfx
            {
                m_Type = type,
                m_AudioClip = Record(type).ToClip($"{type}", peak: type is GenericClick or GenericDrag or GenericDrop ? 0.2f : 0.3f),
            })],
        });
        content.Offer(new InterfaceObject(player));
    }

    /// <summary>
    /// Volumes here only set the balance within one sound, because ToClip scales the loudest moment
    /// to the peak. These tapes do not wrap, so whatever runs past their length is dropped, and the
    /// length must leave room for release and echo. QuestCompleted shows the sum: five notes at
    /// 0.11 s end at 0.55, the last notes take 0.45 plus the horn's 0.08 release, and the second
    /// echo comes 0.2 later, which makes 1.28 of 1.3 s.
    /// </summary>
    private static Tape Record(InterfaceSfxType type) => type switch
    {
        QuestTake => new Tape(0.7f).Run(Horn, 0.12f, 62, 67, 71).Note(Horn, 0.36f, 0.22f, 74, 0.5f),
        QuestCompleted => new Tape(1.3f).Run(Horn, 0.11f, 67, 71, 74, 79, 74).Note(Horn, 0.55f, 0.45f, 79, 0.5f)
            .Note(Horn, 0.55f, 0.45f, 71, 0.3f).Echo(0.1f, 0.25f),
        GenericClick => new Tape(0.08f).Note(Knock, 0, 0.04f, 81, slideTo: 74),
        GenericDecline => new Tape(0.4f).Run(Harp, 0.07f, 69, 62),
        GenericAccept => new Tape(0.4f).Run(Harp, 0.07f, 72, 79),
        GenericDrag => new Tape(0.12f).Note(Knock, 0, 0.08f, 62, slideTo: 74),
        GenericDrop => new Tape(0.14f).Note(Knock, 0, 0.1f, 64, slideTo: 48).Noise(0, 0.05f, 0.3f, 0.1f, 0.4f),
        MenuShopOpen => new Tape(0.6f).Run(Bell, 0.09f, 88, 84, 88),
        MenuQuestOpen => new Tape(0.35f).Noise(0, 0.14f, 0.5f, 0.9f, swell: 0.4f).Noise(0.13f, 0.2f, 0.9f, 0.4f, 0.7f, swell: 0.2f),
        MenuGroupOpen => new Tape(0.4f).Run(Flute, 0.08f, 67, 71, 74),
        MenuCraftOpen => new Tape(0.45f).Note(Bell, 0, 0.02f, 93).Note(Bell, 0.14f, 0.02f, 93, 0.6f).Noise(0, 0.03f, 0.9f, 0.5f),
        MenuOpen => new Tape(0.35f).Run(Harp, 0.05f, 67, 74).Noise(0, 0.12f, 0.2f, 0.5f, 0.2f, swell: 0.5f),
        SellItem => new Tape(0.5f).Run(Bell, 0.045f, 96, 91, 95, 88),
        BuyItem => new Tape(0.5f).Run(Bell, 0.07f, 88, 95),
        DeleteItem => new Tape(0.3f).Noise(0, 0.28f, 0.7f, 0.05f).Note(Knock, 0, 0.15f, 52, slideTo: 33),
        LootItem => new Tape(0.45f).Run(Bell, 0.05f, 79, 84, 88),
        CraftLoop => new Tape(1.1f).Run(Bell, 0.33f, 91, 91, 93).Run(Knock, 0.33f, 55, 55, 57),
        CraftSuccess => new Tape(0.8f).Run(Harp, 0.07f, 72, 76, 79, 84).Note(Bell, 0.28f, 0.2f, 96, 0.3f),
        CraftFailed => new Tape(0.5f).Run(Buzz, 0.13f, 58, 55, 51),
        MenuSkillOpen => new Tape(0.7f).Run(Bell, 0.05f, 74, 81, 86, 88).Echo(0.11f, 0.3f),
        TalkNpc => new Tape(0.3f).Note(Flute, 0, 0.06f, 64, slideTo: 67).Note(Flute, 0.09f, 0.08f, 69, slideTo: 72),
        ChatOpen => new Tape(0.12f).Note(Knock, 0, 0.08f, 72, slideTo: 86),
        ChatClose => new Tape(0.12f).Note(Knock, 0, 0.08f, 81, slideTo: 67),
        ChatPrivateMessage => new Tape(0.55f).Run(Bell, 0.12f, 86, 91),
        MenuGuildOpen => new Tape(0.5f).Run(Horn, 0.15f, 55, 62),
        ServerAnnounce => new Tape(1).Run(Bell, 0.17f, 79, 76, 84).Echo(0.15f, 0.3f),
        Error => new Tape(0.32f).Note(Buzz, 0, 0.08f, 52).Note(Buzz, 0.12f, 0.14f, 47),
        Map => new Tape(0.45f).Noise(0, 0.42f, 0.25f, 0.8f, swell: 0.45f),
        MenuOpenBag => new Tape(0.25f).Noise(0, 0.18f, 0.15f, 0.45f, swell: 0.3f).Note(Knock, 0.13f, 0.05f, 70, 0.4f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No sound for this kind."),
    };
}

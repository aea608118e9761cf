/*
 * Builds the ObjectTemplates that make a spell visible: EffectArt paints the pictures, the atlas
 * stores them, Animations strings them into graphs, and components on a SceneObject play them.
 * Hits and auras pass through Shared, which keeps one template per name, so spells with the same
 * look receive the same object. Missiles, challenges and zones are built anew on each call, so the
 * caller decides how many exist. Animation frames are filed in the atlas under the name of their
 * root, so two different looks must not share a name.
 */
using Tarvo.Networking;
using static Tarvo.Client.eAuraType;
using static Tarvo.Content.Palette;
using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

/// <summary>Puts together the objects that show a spell: its hit, its aura, its projectile and its zone.</summary>
internal sealed class EffectTemplates(Atlas atlas)
{
    /// <summary>
    /// Hit pads its clip with the same number of empty frames, so a change here keeps its pictures
    /// in the first half.
    /// </summary>
    private const int FrameCount = 6;
    private const int OverBodies = DrawOrders.Overhead - 10;
    /// <summary>Missiles and the stones that stop them meet only each other.</summary>
    public const string MissileLayer = "Missile";
    public const string CoverLayer = "Cover";

    /// <summary>
    /// FallingArrow's animator sits on the root and reaches the child it moves through this name.
    /// </summary>
    private const string Look = "Look";
    private const float ChallengeSeconds = 2;

    /// <summary>
    /// Keyed by the root's name. It lives as long as this instance, so sharing works only while one
    /// instance serves the whole build.
    /// </summary>
    private readonly Dictionary<string, ObjectTemplate> _shared = [];

    /// <summary>
    /// The key holds only the element, so all fire spells get the one HitFire. Element.None yields
    /// null, which leaves the spell without a hit object.
    /// </summary>
    public ObjectTemplate? Hit(Element element) => element == Element.None ? null : Shared($"Hit{element}", root =>
    {
        // The pictures take half of the clip. The rest lets the sound ring out.
        AnimatorState state = Animations.State("Hit", element is Element.Life or Element.Holy ? 1.1f : 0.6f, false,
            [.. Frames(root.Name, time => EffectArt.Hit(element, time)), .. new Sprite?[FrameCount]]);
        // The second event calls a method of the component that is added last to this root. The
        // nameof makes a rename there carry over to the message.
        state.Clips[0].Events =
        [
            WorldSounds.At(0.01f, SoundOf(element)),
            new() { Time = 0.99f, Message = nameof(OneTimeTargetSkillEffectAnimation.AnimationStoped) },
        ];
        root.Showing(null, Animations.Graph(root.Name, [], [state]), order: 2);
        WorldSounds.AddSpeaker(root);

        // Not bound to its target's life, or a killing blow would show nothing.
        root.Add(new OneTimeTargetSkillEffectAnimation { m_OnTarget = false });
    });

    /// <summary>
    /// The order of the cases matters. A snare with a negative amount is Chilled, while one with a
    /// positive amount, a gain in speed, falls through to Blessed. Damage dealt +20 is Blessed too,
    /// and -20 is Weakened, as is a silence, whose amount is 0. Each name must stand for one
    /// painter and tint, because Shared keeps whatever the first call built.
    /// </summary>
    public ObjectTemplate Aura(Outcome outcome, Element element) => (outcome.Aura, outcome.Amount > 0) switch
    {
        (AuraStun, _) => Aura("Stunned", EffectArt.Stars),
        (AuraRoot, _) => Aura("Rooted", EffectArt.Vines),
        (AuraPhysicalDoT, _) => Aura("Bleeding", time => EffectArt.Drift(Red, -14, time)),
        (AuraMagicalDoT, _) when element == Element.Fire => Aura("Burning", time => EffectArt.Drift(Orange, 22, time), Orange),
        (AuraMagicalDoT, _) => Aura("Poisoned", time => EffectArt.Drift(Purple, 18, time), Green),
        (AuraSnare, false) => Aura("Chilled", time => EffectArt.Drift(Water, -16, time), Blue),
        (AuraHoT, _) => Aura("Mending", time => EffectArt.Drift(Green, 24, time)),
        (AuraModDamagePctTaken, _) => Aura("Shielded", time => EffectArt.Bubble(Blue, time)),
        (_, true) => Aura("Blessed", time => EffectArt.Drift(Gold, 26, time)),
        _ => Aura("Weakened", time => EffectArt.Drift(Slate.Lit, -20, time)),
    };

    /// <summary>
    /// Depends on the element alone and is not cached, so the caller should ask once per element.
    /// </summary>
    public ObjectTemplate Missile(Element element)
    {
        var root = new SceneObject($"Missile{element}") { Layer = MissileLayer };
        root.Add<NetObject>();
        root.Add(new CircleCollider { Radius = 0.25f, IsTrigger = true, ContactLayers = [CoverLayer] });
        root.Add<Body>();
        var flight = new AnimatorState { Name = "Fly", DirectionX = "DirectionX", DirectionY = "DirectionY" };
        // One clip for each eighth of a turn, chosen by DirectionX and DirectionY. For eighth 2
        // the angle is 90 degrees, so Direction is (0, 1), but the painter gets (0, -1), because
        // pictures count y downwards. Three frames per clip make 24 pictures for each element.
        flight.Clips = [.. Enumerable.Range(0, 8).Select(eighth => MathF.SinCos(eighth * MathF.Tau / 8)).Select((turn, eighth) =>
            new AnimationClip
            {
                Seconds = 0.3f,
                Direction = new(turn.Cos, turn.Sin),
                Frames = Frames($"{root.Name}{eighth}",
                    time => EffectArt.Missile(element, new(turn.Cos, -turn.Sin), time), count: 3),
            })];

        // It travels from feet to feet, and is drawn at the height of the hands.
        SceneObject look = root.AddChild(Look, 0, 0.4f).Showing(null, Animations.Graph(root.Name,
            [AnimatorParameter.Float("DirectionX", 1), AnimatorParameter.Float("DirectionY")], [flight]), OverBodies);
        // The id is the element's number, 5 for Fire, not that of a spell. Moving a member of
        // Element therefore changes the ids of the missiles.
        root.Add(new Projectile { m_Id = (uint)element, m_Animator = look.Get<Animator>(), m_WithDirection = true });
        return new ObjectTemplate(root);
    }

    /// <summary>Chevrons on the target that point at whoever challenged it, for as long as the server keeps them.</summary>
    public ObjectTemplate Challenge(SpellKind spell)
    {
        var root = new SceneObject($"Challenge{spell.Id}");
        root.Add<NetObject>();
        var glare = new AnimatorState { Name = "Glare", DirectionX = "DirectionX", DirectionY = "DirectionY" };
        // The same eight directions as in Missile, with y turned over for the painter again. The
        // spell's id in the root's name keeps these frames apart from those of other challenges.
        glare.Clips = [.. Enumerable.Range(0, 8).Select(eighth => MathF.SinCos(eighth * MathF.Tau / 8)).Select((turn, eighth) =>
            new AnimationClip
            {
                Seconds = 0.45f,
                Direction = new(turn.Cos, turn.Sin),
                Frames = Frames($"{root.Name}{eighth}", time => EffectArt.Challenge(new(turn.Cos, -turn.Sin), time), count: 3),
            })];

        // The effect sits on the middle of its target's body, and the chevrons a little above, across its chest.
        SceneObject look = root.AddChild(Look, 0, 0.6f).Showing(null, Animations.Graph(root.Name,
            [AnimatorParameter.Float("DirectionX", 1), AnimatorParameter.Float("DirectionY")], [glare]), OverBodies);
        root.Add(new OneTimeTargetSkillEffect
        {
            m_SkillId = (ushort)spell.Id,
            m_Animator = look.Get<Animator>(),
            m_Time = ChallengeSeconds,
            m_WithDirection = true,
        });
        return new ObjectTemplate(root);
    }

    /// <summary>An area trigger with the id of its spell.</summary>
    public ObjectTemplate Zone(SpellKind spell, Zone zone)
    {
        // The root is named after the spell, and that name also leads the names of the mark and of
        // the frames made in AddAfter.
        SceneObject root = EntityParts.Networked($"{spell.Id}", new AreaTrigger { m_Id = (uint)spell.Id }).Object;
        (Ramp ramp, float radius) = (EffectArt.RampOf(spell.Element), zone.Radius * Terrain.PixelsPerUnit);
        // Only a zone that waits gets a mark as a warning. It is drawn one step below the effect
        // itself, which AddAfter puts at OnGround + 2.
        if (zone.Delay > 0)
        {
            root.AddChild("Mark").Showing(atlas.Add($"{root.Name}Mark", EffectArt.Mark(ramp, radius)),
                order: DrawOrders.OnGround + 1);
        }

        switch (zone.Look)
        {
            case ZoneLook.Rain:
                root.Add(new RainOfArrawsVisual { m_Speed = 0.06f, m_Radius = zone.Radius, m_ArrawAnimation = FallingArrow() });
                break;
            case ZoneLook.Pool:
                AddAfter(root, zone.Delay, loop: true, time => EffectArt.Pool(ramp, radius, time));
                break;
            case ZoneLook.Spikes:
                AddAfter(root, zone.Delay, loop: false, time => EffectArt.Spikes(radius, time));
                break;
            case ZoneLook.Whirl:
                AddAfter(root, zone.Delay, loop: false, time => EffectArt.Whirl(radius, time));
                break;
            // Ring and Meteor both end up here. For a meteor the wave is the impact, and it starts
            // when the rock below has landed.
            default:
                AddAfter(root, zone.Delay, loop: false, time => EffectArt.Wave(ramp, radius, time));
                break;
        }

        if (zone.Look == ZoneLook.Meteor)
        {
            // The fall lasts exactly as long as the delay, 0.6 seconds for the Meteor spell, so
            // the rock reaches the ground and is removed just as the wave begins.
            AnimatorState fall = Animations.State("Fall", zone.Delay, false, [], AnimationTrack.Of(AnimatedProperty.Y, 12, 0));
            fall.DestroyAtEnd = true;
            root.AddChild("Rock", 0, 12).Showing(atlas.AddStanding("meteor", EffectArt.Rock(), 8),
                Animations.Graph("Meteor", [], [fall]), OverBodies);
        }

        return new ObjectTemplate(root);
    }

    private static ScriptableAudioAnim SoundOf(Element element) => element switch
    {
        Element.Fire or Element.Lightning => WorldSounds.Fire,
        Element.Frost => WorldSounds.Frost,
        Element.Life or Element.Holy => WorldSounds.Heal,
        _ => WorldSounds.Hit,
    };

    /// <summary>
    /// The loop runs until IsEnding is set. From any state the graph then goes to End, which fades
    /// the picture in 0.2 seconds and destroys the object. The parameter and the condition must
    /// spell that name alike. Without a tint the list of colour filters stays empty.
    /// </summary>
    private ObjectTemplate Aura(string name, Func<float, Canvas> painter, Ramp? tint = null) => Shared(name, root =>
    {
        Sprite[] frames = Frames(name, painter);
        AnimatorState ending = Animations.State("End", 0.2f, false, [], AnimationTrack.Of(AnimatedProperty.Alpha, 1, 0));
        ending.DestroyAtEnd = true;
        root.Showing(frames[0], Animations.Graph(name, [AnimatorParameter.Bool("IsEnding")],
            [Animations.State("Loop", 0.7f, true, frames), ending], Any("End", Is("IsEnding"))), order: 1);
        root.Add(new AuraVisual
        {
            m_Animator = root.Get<Animator>(),
            m_HasEndingAnimation = true,
            m_ColorFilter = tint is null ? [] : [tint.Bright.ToColor()],
        });
    });

    /// <summary>
    /// Plays the painted frames on a child of the zone, after an empty Wait state if there is a
    /// delay. A look that doesn't loop gets an empty frame at its end, or its last picture would
    /// stay on the ground.
    /// </summary>
    private void AddAfter(SceneObject zone, float delay, bool loop, Func<float, Canvas> painter)
    {
        Sprite?[] frames = Frames(zone.Name, painter);
        AnimatorState play = Animations.State("Play", loop ? 0.9f : 0.45f, loop, loop ? frames : [.. frames, null]);
        AnimatorGraph graph = delay == 0
            ? Animations.Graph(zone.Name, [], [play])
            : Animations.Graph(zone.Name, [], [Animations.State("Wait", delay, false, [null]), play], AtEnd("Wait", "Play"));
        zone.AddChild(Look).Showing(null, graph, DrawOrders.OnGround + 2);
    }

    // It falls, stands in the ground for a moment, and fades.
    private ObjectTemplate FallingArrow()
    {
        var root = new SceneObject("Arrow");
        Sprite arrow = atlas.AddStanding("falling_arrow",
            EffectArt.Arrow(new Canvas(9, 16), new(4.5f, 13.5f), Vector2.UnitY).Outline(), 3);
        root.AddChild(Look, 0, 5).Showing(arrow);
        root.Add<SortGroup>();
        // Both tracks have six values, so they keep step: the arrow is down from the third value
        // on, and stays opaque until the last one fades it out. Add or remove values in both
        // together.
        AnimatorState fall = Animations.State("Fall", 0.75f, false, [],
            AnimationTrack.Of(AnimatedProperty.Y, 5, 2.5f, 0, 0, 0, 0),
            AnimationTrack.Of(AnimatedProperty.Alpha, 0.2f, 1, 1, 1, 1, 0));
        fall.DestroyAtEnd = true;
        root.Add(new Animator { Graph = new() { Name = "Arrow", Layers = [new() { Target = Look, States = [fall] }] } });
        return new ObjectTemplate(root);
    }

    /// <summary>
    /// Time runs from 0 up to but not including 1: three frames are painted at 0, 0.33 and 0.67. A
    /// loop therefore doesn't show its first picture twice.
    /// </summary>
    private Sprite[] Frames(string name, Func<float, Canvas> painter, int count = FrameCount) =>
    [
        .. Enumerable.Range(0, count).Select(frame => painter(frame / (float)count))
            .Select((picture, frame) => atlas.AddStanding($"{name}_{frame}", picture, picture.Height / 2)),
    ];

    /// <summary>
    /// The template is stored only after assemble has returned, so an exception leaves no
    /// half-built entry behind. On a later call with the same name assemble isn't run at all.
    /// </summary>
    private ObjectTemplate Shared(string name, Action<SceneObject> assemble)
    {
        if (!_shared.TryGetValue(name, out ObjectTemplate? template))
        {
            var root = new SceneObject(name);
            assemble(root);
            _shared[name] = template = new ObjectTemplate(root);
        }

        return template;
    }
}

using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

/// <summary>Turns figures into animators that answer the parameters which monsters, pets and mounts set.</summary>
public sealed class CreatureAnimations(Atlas atlas)
{
    /// <summary>The trigger that a map server pulls on a villager who has been helped.</summary>
    public const string ThanksTrigger = "THANKS";

    // The sides come first, so that they win on the diagonals.
    private static readonly (Vector2 Direction, Aspect Aspect)[] Facings =
        [(Vector2.UnitX, Aspect.Side), (-Vector2.UnitX, Aspect.Side), (-Vector2.UnitY, Aspect.Front),
            (Vector2.UnitY, Aspect.Back)];

    private static AnimatorParameter[] Parameters =>
    [
        AnimatorParameter.Bool("MOVING"), AnimatorParameter.Bool("CASTING"), AnimatorParameter.Bool("DEAD"),
            AnimatorParameter.Bool("JUSTSPAWN"),
        AnimatorParameter.Float("LookX"), AnimatorParameter.Float("LookY", -1),
    ];

    /// <summary>The first frame of standing and facing the viewer.</summary>
    public static Sprite? RestingSprite(AnimatorGraph graph) => graph.Layers[0].States[0].Clips[2].Frames[0];

    public static AnimatorGraph Graph(string name, params AnimatorLayer[] layers) =>
        new() { Name = name, Parameters = Parameters, Layers = layers };

    /// <summary>Standing and walking. An aspect that has no figure shows nothing.</summary>
    public AnimatorLayer Peaceful(string name, Func<Aspect, Figure?> figureFor, string target = "") => new()
    {
        Target = target,
        States = [ByFacing(name, figureFor, Doing.Idle, 1.2f), ByFacing(name, figureFor, Doing.Walk, 0.5f)],
        Transitions = [Between("Idle", "Walk", Is("MOVING")), Between("Walk", "Idle", Not("MOVING"))],
    };

    /// <summary>Standing, walking, attacking and dying.</summary>
    public AnimatorLayer Fighting(string name, Figure figure)
    {
        AnimatorLayer layer = Peaceful(name, _ => figure);
        Sprite[] death = atlas.AddStanding($"{name}_Death", figure.Frames(Aspect.Front, Doing.Death), Figure.Sink);
        AnimatorState attack = ByFacing(name, _ => figure, Doing.Attack, 0.6f);
        AnimatorState dying = Animations.State("Death", 0.4f, false, death);
        Array.ForEach(attack.Clips, clip => clip.Events = [WorldSounds.At(0.45f, WorldSounds.Swing)]);
        dying.Clips[0].Events = [WorldSounds.At(0.1f, WorldSounds.Death)];
        layer.States = [.. layer.States, attack, dying, Animations.State("Corpse", 1, true, [death[^1]])];
        layer.Transitions =
        [
            // One that is found dead does not die again for the newcomer.
            Any("Corpse", Is("DEAD"), Is("JUSTSPAWN")), Any("Death", Is("DEAD")), Any("Attack", Is("CASTING")),
            AtEnd("Attack", "Idle"), Between("Death", "Idle"), Between("Corpse", "Idle"), .. layer.Transitions,
        ];
        return layer;
    }

    private AnimatorState ByFacing(string name, Func<Aspect, Figure?> figureFor, Doing doing, float seconds)
    {
        Dictionary<Aspect, Canvas[]?> frames = Enum.GetValues<Aspect>().AsParallel()
            .ToDictionary(aspect => aspect, aspect => figureFor(aspect)?.Frames(aspect, doing));
        return new AnimatorState
        {
            Name = doing.ToString(),
            DirectionX = "LookX",
            DirectionY = "LookY",
            Clips = [.. Facings.Select((facing, i) => new AnimationClip
            {
                Name = doing.ToString(),
                Seconds = seconds,
                Direction = facing.Direction,
                Frames = frames[facing.Aspect] is { } pictures
                    ? atlas.AddStanding($"{name}_{doing}{i}",
                        pictures.Select(frame => facing.Direction.X < 0 ? frame.Flipped() : frame), Figure.Sink)
                    : new Sprite?[1],
            })],
        };
    }
}

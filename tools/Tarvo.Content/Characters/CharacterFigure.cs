/*
 * Builds the scene objects that show a character: a shadow, a body and the dust of a sprint, all
 * under one root. The body holds two sheets for its halves, one for the incantation and a
 * gravestone, all under a single animator. The dust has an animator of its own. The properties
 * hand these parts to whoever drives the figure.
 */
namespace Tarvo.Content;

/// <summary>The renderers and animators that show a composed character, standing on its object's position.</summary>
public sealed class CharacterFigure
{
    private const string DustName = "Dust";

    /// <summary>
    /// Twelve pixels wide and thirteen high. The g is grass, which gets its own leaf colour where
    /// the stone is stamped, and the digits are shades of the stone.
    /// </summary>
    private const string Gravestone = """
        ...333333...
        ..32222221..
        .3222002221.
        .3222002221.
        .3200000021.
        .3222002221.
        .3222002221.
        .3222002221.
        .3222222121.
        .3212222221.
        .g22222g2g1.
        gg3g333g3ggg
        111111111111
        """;

    public CharacterFigure(SceneObject root)
    {
        var atlas = new Atlas("Figure", 128);
        root.Add<SortGroup>();
        Shadow = Renderer(root, "Shadow", -3);
        // The sort orders run from the shadow at -3 through the dust at -2 to the legs, the upper
        // body and the incantation at 0, 1 and 2, so the dust lies over the shadow and under the
        // body.
        Shadow.Sprite = atlas.AddStanding("Shadow", new Canvas(16, 6).Ellipse(8, 3, 7.5f, 3, Palette.Shadow), 2);

        SceneObject body = root.AddChild("Body");
        Bottom = Sprites(body, "BottomBody", 0, SpritesManager.LowerPivotRow);
        Top = Sprites(body, "TopBody", 1, SpritesManager.UpperPivotRow);
        Overlay = Sprites(body, "Incantation", 2, Sketch.GroundRow - 1);
        // This child bears the name that the grave layer of BodyAnimator has as its target, so the
        // two must stay equal. It can share order 0 with the legs because the stone shows only
        // while the body shows nothing.
        Renderer(body, BodyAnimator.GraveName, 0);
        // Stamping the 12 by 13 stone at (1, 1) on a 14 by 15 canvas leaves a border of one pixel
        // for the outline. A larger stone needs a larger canvas.
        Canvas grave = new Canvas(14, 15).Stamp(1, 1, Gravestone, Palette.Stone, ('g', Palette.Leaf.Light)).Outline();
        Body = body.Add(new Animator { Graph = BodyAnimator.Build(atlas.AddStanding("Grave", grave, 1)) });

        SceneObject sprint = root.AddChild("Sprint");
        Renderer(sprint, DustName, -2);
        Sprint = sprint.Add(new Animator { Graph = Dust(atlas) });
    }

    public SpriteRenderer Shadow { get; }

    public SubAnimation Top { get; }

    public SubAnimation Bottom { get; }

    public SubAnimation Overlay { get; }

    public Animator Body { get; }

    public Animator Sprint { get; }

    /// <summary>The shape that decor fades in front of.</summary>
    public static void AddFadeOutline(SceneObject root)
    {
        // It stands at the feet, because only decor that stands lower than it can hide the character.
        SceneObject outline = root.AddChild("FadeWith");
        outline.Add<FadeObstructionWith>();
        // With its centre at 1 and a height of 1.6, the capsule reaches from 0.2 to 1.8 above the
        // feet.
        outline.Add(new CapsuleCollider { Size = new(0.8f, 1.6f), Offset = new(0, 1), ContactLayers = [] });
    }

    private static SpriteRenderer Renderer(SceneObject parent, string name, int order) =>
        parent.AddChild(name).Add(new SpriteRenderer { SortOrder = order });

    // A sheet's centre is the top edge of its pivot row.
    private static SubAnimation Sprites(SceneObject parent, string name, int order, int pivotRow)
    {
        SpriteRenderer renderer = Renderer(parent, name, order);
        // Sixteen rows make one unit. The incantation's pivot is GroundRow - 1, which gives 0; a
        // pivot eight rows further up the sheet is a lower number and gives -0.5.
        renderer.Object.LocalPosition = new(0, (pivotRow + 1 - Sketch.GroundRow) / 16f);
        return renderer.Object.Add(new SubAnimation { renderer = renderer });
    }

    // A puff left behind at each step of a sprint, in eight directions.
    private static AnimatorGraph Dust(Atlas atlas)
    {
        Sprite[] puff = atlas.AddStanding("Dust", new[] { 1.6f, 2.6f, 3, 2.2f, 1.2f }.Select(size =>
            new Canvas(12, 8).Ellipse(7, 5, size, 0.8f * size, Palette.Sand.Light)
                .Ellipse(4, 5, 0.7f * size, 0.6f * size, Palette.Sand.Bright)), 2);
        // The puff drifts against the way of the run while it fades, and ends 0.15 higher. For a
        // run to the right, (1, 0), X goes from -0.2 to -1.3 and Y from 0 to 0.15.
        AnimationClip Trail(Vector2 way) => new()
        {
            Direction = way,
            Seconds = 0.28f,
            Frames = puff,
            Tracks =
            [
                AnimationTrack.Of(AnimatedProperty.X, -0.2f * way.X, -1.3f * way.X),
                AnimationTrack.Of(AnimatedProperty.Y, -0.2f * way.Y, 0.15f - 1.3f * way.Y),
                AnimationTrack.Of(AnimatedProperty.Alpha, 0.8f, 0.6f, 0.2f),
            ],
        };

        AnimationClip[] trails =
            [.. Enumerable.Range(0, 8).Select(i => Trail(new(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4))))];
        // This animator has parameters of its own, and its flag is spelled Moving where the body's
        // is MOVING, so a driver has to set both. Still has no condition and therefore comes after
        // Sprint, as the fallback that shows no puff.
        return new()
        {
            Name = "PlayerSprint",
            Parameters = [AnimatorParameter.Bool("Moving"),
                .. new[] { "Speed", "LookX", "LookY" }.Select(name => AnimatorParameter.Float(name))],
            Layers =
            [
                new()
                {
                    Target = DustName,
                    States =
                    [
                        new() { Name = "Still", Clips = [new() { Frames = [null] }] },
                        new() { Name = "Sprint", Clips = trails, DirectionX = "LookX", DirectionY = "LookY" },
                    ],
                    Transitions =
                    [
                        AnimatorTransition.Any(
                            "Sprint", AnimatorCondition.Is("Moving"), AnimatorCondition.Above("Speed", BodyAnimator.RunSpeed)),
                        AnimatorTransition.Any("Still"),
                    ],
                },
            ],
        };
    }
}

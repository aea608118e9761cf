using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

/// <summary>The draw orders of the world. Characters and props share order 0 and sort by their feet.</summary>
public static class DrawOrders
{
    public const int Ground = -100;
    public const int OnGround = -20;
    public const int Shadow = -10;
    public const int Overhead = 100;
    public const int Speech = 110;
}

/// <summary>Short ways to say the animators that sprites commonly need.</summary>
public static class Animations
{
    public static AnimatorState State(string name, float seconds, bool loop, Sprite?[] frames, params AnimationTrack[] tracks) =>
        new()
        {
            Name = name,
            Clips = [new AnimationClip { Name = name, Seconds = seconds, Loop = loop, Frames = frames, Tracks = tracks }],
        };

    public static AnimatorGraph Graph(string name, AnimatorParameter[] parameters, AnimatorState[] states,
        params AnimatorTransition[] transitions) =>
        new()
        {
            Name = name,
            Parameters = parameters,
            Layers = [new AnimatorLayer { States = states,
            Transitions = transitions }]
        };

    public static AnimatorGraph Loop(string name, float seconds, Sprite?[] frames, params AnimationTrack[] tracks) =>
        Graph(name, [], [State("Loop", seconds, true, frames, tracks)]);

    /// <summary>Rests on the first frame, and plays all of them once whenever the parameter is raised.</summary>
    public static AnimatorGraph OnCue(string name, AnimatorParameter cue, float seconds, Sprite[] frames) => Graph(name, [cue],
        [State("Rest", 1, true, [frames[0]]), State("Play", seconds, false, frames)], Between("Rest", "Play", Is(cue.Name)),
            AtEnd("Play", "Rest"));

    /// <summary>Gives an object a sprite, and an animator when there is a graph.</summary>
    public static SceneObject Showing(this SceneObject node, Sprite? sprite, AnimatorGraph? graph = null, int order = 0)
    {
        node.Add(new SpriteRenderer { Sprite = sprite, SortOrder = order });
        if (graph is not null)
        {
            node.Add(new Animator { Graph = graph });
        }

        return node;
    }

    public static SceneObject AddChild(this SceneObject parent, string name, float x, float y) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = new Vector2(x, y) });

    /// <summary>The bobbing arrow that the tutorial switches on by its name.</summary>
    public static void AddTutorialArrow(this SceneObject parent, Atlas atlas, float height)
    {
        SceneObject holder = parent.AddChild("ArrowAnim", 0, height);
        holder.Active = false;
        holder.Add(new SortGroup { SortOrder = DrawOrders.Overhead });
        holder.AddChild("Arrow").Showing(atlas.AddStanding("arrow", Icons.Get("mark/arrow_down"), 0),
            Loop("Arrow", 0.8f, [], AnimationTrack.Of(AnimatedProperty.Y, 0, 0.4f, 0.5f, 0.4f, 0)));
    }
}

namespace Tarvo.Client;

/// <summary>Makes its label say what another says.</summary>
public sealed class TextMeshCopyText : Component
{
    public Label? source;

    protected override void Update() => Get<Label>()?.Text = source.OrNull()?.Text;
}

/// <summary>Makes its label show the name of an object.</summary>
public sealed class UITextCopyName : Component
{
    public SceneObject? source;

    protected override void Update() => Get<Label>()?.Text = source.OrNull()?.Name;
}

/// <summary>Fades its label out. Whoever made the object destroys it.</summary>
public sealed class TextMeshFadeAlpha : Component
{
    public float delay;
    public float duration = 1;

    private float perSecond;
    private double startTime;

    protected override void OnFirstFrame()
    {
        perSecond = (Get<Label>()?.Alpha ?? 0) / Math.Max(duration, Clock.FixedDelta);
        startTime = Clock.Now + delay;
    }

    protected override void Update()
    {
        if (Clock.Now >= startTime && Get<Label>() is { } label)
        {
            label.Alpha = Math.Max(0, label.Alpha - perSecond * Clock.Delta);
        }
    }
}

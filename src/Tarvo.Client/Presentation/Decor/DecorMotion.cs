namespace Tarvo.Client;

/// <summary>Keeps its object at the chosen coordinates of another.</summary>
public sealed class CopyPosition : Component
{
    public SceneObject? target;
    public bool x;
    public bool y;

    /// <summary>The world is flat, so this changes nothing.</summary>
    public bool z;

    protected override void Update()
    {
        if (target.IsAlive())
        {
            Object.Position = new Vector2((x ? target : Object).Position.X, (y ? target : Object).Position.Y);
        }
    }
}

/// <summary>Slides its object upwards by one tile, over and over.</summary>
public sealed class Scroller : Component
{
    public Vector2 startPosition;
    public float scrollSpeed;
    public float tileSizeZ = 1;

    protected override void OnFirstFrame() => startPosition = Object.Position;

    protected override void Update() =>
        Object.Position = startPosition + Vector2.UnitY * MathUtil.Repeat((float)Clock.Now * scrollSpeed, tileSizeZ);
}

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class DestroyAfter : Component
{
    public float time = 1;

    protected override void OnFirstFrame() => After(time, Object.Destroy);
}

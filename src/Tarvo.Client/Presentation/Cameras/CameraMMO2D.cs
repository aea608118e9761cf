namespace Tarvo.Client;

/// <summary>Makes the main camera follow a target.</summary>
public sealed class CameraMMO2D : Component
{
    public SceneObject? target;
    public Vector2 offset;

    /// <summary>Both the easing rate per second and the distance beyond which the camera jumps.</summary>
    public float damp = 5;

    protected override void LateUpdate()
    {
        if (!target.IsAlive())
        {
            return;
        }

        var goal = target.Position + offset;
        Object.Position = Vector2.Distance(Object.Position, goal) > damp
            ? target.Position
            : MathUtil.Lerp(Object.Position, goal, Clock.Delta * damp);
    }
}

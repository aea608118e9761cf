namespace Tarvo.Client;

/// <summary>Makes the main camera follow a target.</summary>
public sealed class CameraMMO2D : Component
{
    public SceneObject? target;
    public Vector2 offset;

    /// <summary>Both the easing rate per second and the distance beyond which the camera jumps.</summary>
    public float damp = 5;

    /// <summary>Has the cameras follow a character, and the decor in front of it fade.</summary>
    public static void Watch(SceneObject p_Character)
    {
        // The world map's camera is inactive while its window is closed.
        Stage.FindAll<CameraMMO2D>(includeInactive: true).ForEach(camera => camera.target = p_Character);
        Stage.FindAll<CameraMMO2DMap>(includeInactive: true).ForEach(camera => camera.target = p_Character);
        if (p_Character.GetInChildren<FadeObstructionWith>()?.Get<CapsuleCollider>() is { } outline)
        {
            Stage.Find<FadeObstruction>()?.AddObjectToFadeWith(outline);
        }
    }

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

/*
 * Eases the world-map camera towards m_Destination in LateUpdate. That point is the target plus
 * offset until a Move call fixes another, which holds until RecenterToPlayer. Without a living
 * target the camera stands still, even with a fixed destination.
 */
namespace Tarvo.Client;

/// <summary>Moves the world-map camera to the player or to a destination, keeping its centre on the map picture.</summary>
public sealed class CameraMMO2DMap : Component
{
    public SceneObject? target;
    public Vector2 offset;
    public SpriteRenderer? m_SpriteRenderer;
    public float damp = 30;
    public bool m_DontFollow;
    public Vector2 m_Destination;

    public void RecenterToPlayer() => m_DontFollow = false;

    public void SetMapRenderer(SpriteRenderer? p_Renderer) => m_SpriteRenderer = p_Renderer;

    public void MoveCamera(Vector2 p_Direction) => MoveCameraToDestination(Object.Position + p_Direction);

    public void MoveCameraToDestination(Vector2 p_Destination)
    {
        m_DontFollow = true;
        m_Destination = p_Destination;
    }

    protected override void LateUpdate()
    {
        if (!target.IsAlive())
        {
            return;
        }

        if (!m_DontFollow)
        {
            m_Destination = target.Position + offset;
        }

        if (Object.Position.IsNear(m_Destination))
        {
            return;
        }

        // At damp 30, a frame of 1/60 s covers half the remaining distance.
        var position = MathUtil.Lerp(Object.Position, m_Destination, Clock.Delta * damp);
        // Only the position is clamped; m_Destination may lie outside the picture, and the centre
        // then stops at its edge.
        Object.Position = m_SpriteRenderer.OrNull()?.Bounds is { } bounds
            ? Vector2.Clamp(position, bounds.Min, bounds.Max) : position;
    }
}

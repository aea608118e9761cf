namespace Tarvo.Client;

/// <summary>A trigger that eases the follow camera's offset while the local player stands in it.</summary>
public sealed class CameraMMO2DOnCollision : Component, ITriggerListener
{
    private const float StepPerFrame = 0.1f;

    public Vector2 m_Offset;

    private CameraMMO2D? m_CameraMMO2D;
    private Routine? m_Easing;

    public void OnTriggerEnter(Collider p_Other)
    {
        if (IsLocalPlayer(p_Other))
        {
            m_CameraMMO2D = m_CameraMMO2D.OrNull() ?? Stage.Find<CameraMMO2D>();
            EaseTo(m_Offset);
        }
    }

    public void OnTriggerExit(Collider p_Other)
    {
        if (IsLocalPlayer(p_Other))
        {
            EaseTo(Vector2.Zero);
        }
    }

    private static bool IsLocalPlayer(Collider p_Other) => !Utils.IsServer()
        && p_Other.GetInParents<Entity>() is Player { IsLocalPlayer: true };

    private static IEnumerable<Wait> Ease(CameraMMO2D p_Camera, Vector2 p_Goal)
    {
        while (p_Camera.offset != p_Goal)
        {
            yield return Wait.NextFrame;
            p_Camera.offset = MathUtil.MoveTowards(p_Camera.offset, p_Goal, StepPerFrame);
        }
    }

    private void EaseTo(Vector2 p_Goal)
    {
        m_Easing?.Stop();
        m_Easing = m_CameraMMO2D.IsAlive() && IsRunning ? Run(Ease(m_CameraMMO2D, p_Goal)) : null;
    }
}

/// <summary>A trigger that zooms the pixel-perfect camera out by one step while the local player stands in it.</summary>
public sealed class ScalableCameraOnCollision : Component, ITriggerListener
{
    private PerfectPixelCamera? m_PerfectPixelCamera;

    private PerfectPixelCamera? PixelCamera =>
        Utils.IsServer() ? null : m_PerfectPixelCamera = m_PerfectPixelCamera.OrNull() ?? Stage.Find<PerfectPixelCamera>();

    // Only the local player's own steps count: another member of a party in the hall must not move this player's camera.
    public void OnTriggerEnter(Collider p_Other)
    {
        if (IsLocalPlayer(p_Other))
        {
            PixelCamera?.ZoomOut();
        }
    }

    public void OnTriggerExit(Collider p_Other)
    {
        if (IsLocalPlayer(p_Other))
        {
            PixelCamera?.ZoomIn();
        }
    }

    private static bool IsLocalPlayer(Collider p_Other) => p_Other.GetInParents<Entity>() is Player { IsLocalPlayer: true };
}

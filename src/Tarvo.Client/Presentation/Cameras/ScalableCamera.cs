namespace Tarvo.Client;

/// <summary>Sizes the main camera from a design resolution; a narrower screen still sees the full design width.</summary>
public sealed class ScalableCamera : Component
{
    public float m_CameraWith = 1920;
    public float m_CameraHeight = 1080;
    public float m_PixelToUnit = 30;

    protected override void LateUpdate()
    {
        if (Utils.IsServer() || Display.Width <= 0 || Display.Height <= 0)
        {
            return;
        }

        float narrowing = m_CameraWith / m_CameraHeight / (Display.Size.X / Display.Size.Y);
        Camera.Main?.HalfHeight = m_CameraHeight * 0.25f / m_PixelToUnit * MathF.Max(1, narrowing);
    }
}

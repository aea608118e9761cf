namespace Tarvo.Client;

/// <summary>Density settings that a scene may carry on a camera. Nothing acts on them.</summary>
public sealed class PixelDensityCamera : Component
{
    public float pixelsToUnits = 100;
    public float zoom = 1;
}

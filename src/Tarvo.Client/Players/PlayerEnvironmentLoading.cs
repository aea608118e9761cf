namespace Tarvo.Client;

/// <summary>The circle around the local player within which the zones of the map are loaded.</summary>
public sealed class PlayerEnvironmentLoading : Component
{
    public CircleCollider? m_CircleCollider;
    public float m_RadiusPC;

    protected override void OnFirstFrame() => m_CircleCollider?.Radius = m_RadiusPC;
}

namespace Tarvo.Client;

/// <summary>A depth setting that a scene may carry on a static object. Nothing acts on it.</summary>
public sealed class TarvoDepthOnStaticObject : Component
{
    public float m_Offset;
}

namespace Tarvo.Client;

/// <summary>The respawn points of a map. Its object carries the tag <see cref="Tag"/>.</summary>
public sealed class SceneSettings : Component
{
    public const string Tag = "SceneSettings";

    public List<Respawn?> m_RespawnList = [];
}

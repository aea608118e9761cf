namespace Tarvo.Client;

/// <summary>A zone's trigger: its scene is loaded while the local player stands inside.</summary>
public sealed class SceneManagerLoaderScene : Component
{
    public string m_SceneName = "";
}

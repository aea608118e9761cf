namespace Tarvo.Client;

/// <summary>A zone's trigger: its scene is loaded while the local player is inside.</summary>
public sealed class SceneManagerLoaderScene : Component, ITriggerListener
{
    public Collider? m_Collider;
    public string m_SceneName = "";

    // A player has several colliders; the zone goes only when the last of them has left.
    private readonly HashSet<Collider> m_Inside = [];

    public void OnTriggerEnter(Collider p_Other)
    {
        if (IsLocalPlayer(p_Other) && m_Inside.Add(p_Other))
        {
            SceneManagerLoader.Instance?.LoadScene(m_SceneName);
        }
    }

    public void OnTriggerExit(Collider p_Other)
    {
        if (m_Inside.Remove(p_Other) && m_Inside.Count == 0 && IsLocalPlayer(p_Other))
        {
            SceneManagerLoader.Instance?.UnLoadScene(m_SceneName);
        }
    }

    private static bool IsLocalPlayer(Collider p_Collider) =>
        !Utils.IsServer() && Utils.ClientLocalPlayer() is { } player && p_Collider.GetInParents<Entity>() == player;
}

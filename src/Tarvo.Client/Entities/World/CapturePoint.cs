namespace Tarvo.Client;

/// <summary>Knows who stands on a battleground's point: a player once for each of its colliders inside.</summary>
public sealed class CapturePoint : Component, ITriggerListener
{
    /// <summary>What is inside and is no player shows as null.</summary>
    public readonly List<Player?> m_PlayersInZone = [];

    public void OnTriggerEnter(Collider p_Other) => m_PlayersInZone.Add(p_Other.GetInParents<Player>());

    public void OnTriggerExit(Collider p_Other) => m_PlayersInZone.Remove(p_Other.GetInParents<Player>());
}

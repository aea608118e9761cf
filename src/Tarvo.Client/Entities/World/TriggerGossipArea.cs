namespace Tarvo.Client;

/// <summary>Opens a friendly character's conversation when the local player walks in.</summary>
public sealed class TriggerGossipArea : Component, ITriggerListener
{
    public Monster? m_MonsterLinked;

    public void OnTriggerEnter(Collider p_Other)
    {
        if (p_Other.Get<Player>() is { IsLocalPlayer: true } player
            && m_MonsterLinked.IsAlive() && m_MonsterLinked.IsAlly(player))
        {
            player.CallCmdSetTarget(m_MonsterLinked.NetId);
            player.CallCmdSpeakToNPC(m_MonsterLinked.NetId);
        }
    }
}

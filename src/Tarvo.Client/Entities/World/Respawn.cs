namespace Tarvo.Client;

public enum eAnimType
{
    Respawn = 0,
    Discovery = 1,
}

/// <summary>A place where players come back to life. It lights up when the local player finds it for the first time.</summary>
public sealed class Respawn : Component, ITriggerListener
{
    public Animator? m_Animator;
    public ushort m_RespawnId;
    public SceneObject? m_RespawnTransform;

    /// <summary>Where players reappear.</summary>
    public Vector2 Position => (m_RespawnTransform ?? Object).Position;

    public void PlayAnimation(eAnimType p_Type)
    {
        if (p_Type == eAnimType.Discovery)
        {
            m_Animator?.SetTrigger("DISCOVERY");
        }
    }

    // Only the local player's list of found points is known here: anyone else would light up every stone they pass.
    public void OnTriggerEnter(Collider p_Other)
    {
        if (!Utils.IsServer() && p_Other.GetInParents<Player>() is { IsLocalPlayer: true } player
            && !player.m_RespawnList.Contains(m_RespawnId))
        {
            PlayAnimation(eAnimType.Discovery);
        }
    }
}

namespace Tarvo.Client;

/// <summary>A zone with a track of its own. Leaving it goes back to the map's first track.</summary>
public sealed class MusicOnCollider : Component, ITriggerListener
{
    public int m_IndexAudio;

    private MusicManager? m_MusicManager;

    public void OnTriggerEnter(Collider p_Other) => Switch(p_Other, m_IndexAudio);

    public void OnTriggerExit(Collider p_Other) => Switch(p_Other, 0);

    protected override void OnFirstFrame() => m_MusicManager = Stage.Find<MusicManager>();

    // A player who arrived before the local one sets off triggers too.
    private void Switch(Collider p_Other, int p_Track)
    {
        if (p_Other.GetInParents<Player>() is not { IsLocalPlayer: false })
        {
            m_MusicManager.OrNull()?.SwitchSound(p_Track);
        }
    }
}

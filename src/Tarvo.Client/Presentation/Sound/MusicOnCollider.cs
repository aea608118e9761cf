namespace Tarvo.Client;

/// <summary>A zone with a track of its own. Leaving it goes back to the map's first track.</summary>
public sealed class MusicOnCollider : Component, ITriggerListener
{
    public int m_IndexAudio;

    private MusicManager? m_MusicManager;

    public void OnTriggerEnter(Collider p_Other) => m_MusicManager.OrNull()?.SwitchSound(m_IndexAudio);

    public void OnTriggerExit(Collider p_Other) => m_MusicManager.OrNull()?.SwitchSound(0);

    protected override void OnFirstFrame() => m_MusicManager = Stage.Find<MusicManager>();
}

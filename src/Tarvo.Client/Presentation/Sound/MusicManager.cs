namespace Tarvo.Client;

/// <summary>A track. It plays up to its end mark and then repeats from its begin mark; a mark of 0 is no mark.</summary>
public struct AmbiantSound
{
    public AudioClip? m_AudioClip;
    public float m_SecondEndLoop;
    public float m_SecondBeginLoop;
}

/// <summary>Plays a map's music, from the moment the local player is there.</summary>
public sealed class MusicManager : Component
{
    public AudioSource m_AudioSource = null!;
    public AmbiantSound[] m_ListSound = [];
    public int m_IndexCurrentSound;

    private Player? m_Player;

    public AmbiantSound CurrentAmbiantSound => m_ListSound.ElementAtOrDefault(m_IndexCurrentSound);

    public AudioClip? CurrentAudioClip => CurrentAmbiantSound.m_AudioClip;

    public void SwitchSound(int p_Index)
    {
        if (Utils.IsServer() || p_Index < 0 || p_Index >= m_ListSound.Length)
        {
            return;
        }

        m_IndexCurrentSound = p_Index;
        m_AudioSource.Clip = CurrentAudioClip;
        m_AudioSource.Play();
    }

    protected override void Update()
    {
        if (Utils.IsServer())
        {
            return;
        }

        var l_Track = CurrentAmbiantSound;
        if (m_AudioSource.IsPlaying && l_Track.m_SecondEndLoop > 0 && m_AudioSource.Time >= l_Track.m_SecondEndLoop)
        {
            m_AudioSource.Time = Math.Max(l_Track.m_SecondBeginLoop, 0);
        }

        if (m_Player.IsAlive())
        {
            return;
        }

        m_Player = Utils.ClientLocalPlayer();
        if (m_Player is null)
        {
            m_AudioSource.Stop();
        }
        else if (!m_AudioSource.IsPlaying)
        {
            m_AudioSource.Play();
        }
    }
}

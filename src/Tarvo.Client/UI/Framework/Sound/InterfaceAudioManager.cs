namespace Tarvo.Client;

/// <summary>One clip for a sound of the interface. A sound may have several.</summary>
public record struct InterfaceSfx(InterfaceSfxType m_Type, AudioClip m_AudioClip);

/// <summary>Plays the sounds of the interface, one at a time.</summary>
public sealed class InterfaceAudioManager : Component
{
    public AudioSource? m_AudioSource;
    public List<InterfaceSfx> m_InterfaceSfx = [];
    public float m_SoundLevel = 1;

    /// <summary>Plays through the interface's one player, when there is one.</summary>
    public static void Play(InterfaceSfxType p_Type) => UIUtils.m_UtilsLinks?.m_InterfaceAudioManager?.TriggerSound(p_Type);

    public void TriggerSound(InterfaceSfxType p_Type)
    {
        if (!Utils.IsServer() && m_AudioSource is { Enabled: true } && GetAudioClip(p_Type) is { } clip)
        {
            m_AudioSource.Stop();
            m_AudioSource.PlayOnce(clip, m_SoundLevel);
        }
    }

    public bool HasAudioClip(InterfaceSfxType p_Type) => m_InterfaceSfx.Exists(sfx => sfx.m_Type == p_Type);

    /// <summary>One of the sound's clips, at random.</summary>
    public AudioClip? GetAudioClip(InterfaceSfxType p_Type)
    {
        var clips = m_InterfaceSfx.FindAll(sfx => sfx.m_Type == p_Type);
        return clips.Count == 0 ? null : clips[Random.Shared.Next(clips.Count)].m_AudioClip;
    }

    public void StopSound() => m_AudioSource?.Stop();
}

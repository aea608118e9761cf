namespace Tarvo.Client;

/// <summary>A set of sounds, of which an animation plays one.</summary>
public sealed class ScriptableAudioAnim : Asset
{
    public AudioClip[] m_AudioClips = [];
}

namespace Tarvo.Client;

/// <summary>Plays the sounds that an object's animation asks for, the quieter the further it is from the local player.</summary>
public sealed class AudioManager : Component
{
    public AudioSource m_AudioSource = null!;
    public bool m_TriggerRandomAudioClip;
    public float m_SoundCoef = 1;
    public float m_DistanceMax = 10;
    public float m_DistanceMin = 2;

    private int m_Index;
    private float m_TotalRange;
    private Player? m_Player;

    public void TriggerSound(ScriptableAudioAnim? p_Sounds)
    {
        if (Utils.IsServer() || !m_AudioSource.Enabled || p_Sounds is not { m_AudioClips: { Length: > 0 } l_Clips })
        {
            return;
        }

        m_Index = m_TriggerRandomAudioClip ? Random.Shared.Next(l_Clips.Length) : (m_Index + 1) % l_Clips.Length;

        // Looked up late: what stands on the map before the player arrives would otherwise stay mute.
        m_Player = m_Player.OrNull() ?? Utils.ClientLocalPlayer();
        if (m_Player is not null)
        {
            var l_Distance = Vector2.Distance(m_Player.Object.Position, Object.Position) - m_DistanceMin;
            var l_Volume = l_Distance < 0 ? 1 : MathUtil.Clamp01(1 - l_Distance / m_TotalRange);
            m_AudioSource.PlayOnce(l_Clips[m_Index], l_Volume * m_SoundCoef);
        }
    }

    public void StopSound()
    {
        if (!Utils.IsServer())
        {
            m_AudioSource.Stop();
        }
    }

    protected override void OnCreate() => m_TotalRange = m_DistanceMax - m_DistanceMin;
}

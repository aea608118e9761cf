namespace Tarvo.Client;

/// <summary>Lets the server switch another component on and off.</summary>
public sealed partial class NetworkDisableScript : NetworkBehaviourNonAlloc
{
    public Component? m_Script;

    [Synced(Hook = nameof(OnEnableChanged))] public partial bool m_Enable { get; set; }

    public void OnEnableChanged(bool p_Enable)
    {
        m_Enable = p_Enable;
        m_Script?.Enabled = p_Enable;
    }
}

namespace Tarvo.Client;

/// <summary>A sound of the interface that is played on demand.</summary>
public class InterfaceAudioTrigger : Component
{
    public InterfaceSfxType m_InterfaceSfx;

    public void PlaySFX() => InterfaceAudioManager.Play(m_InterfaceSfx);
}

/// <summary>Plays whenever its object becomes active.</summary>
public sealed class InterfaceAudioTriggerOnActivate : InterfaceAudioTrigger
{
    protected override void OnEnable() => PlaySFX();
}

/// <summary>Plays for the buttons at and under its object, unless one of these is nearer to them.</summary>
public sealed class InterfaceClickSound : InterfaceAudioTrigger, IClickListener
{
    public void OnControlClicked(Control p_Control) => PlaySFX();
}

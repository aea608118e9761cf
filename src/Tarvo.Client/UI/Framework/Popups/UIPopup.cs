namespace Tarvo.Client;

/// <summary>The message that shows over everything: an announcement, an error, a notice.</summary>
public sealed partial class UIPopup : UIView
{
    public Widget m_PanelWithButton = null!;
    public Widget m_PanelWithOutButton = null!;
    public Label m_MessageTextWithButton = null!;
    public Label m_MessageTextWithoutButton = null!;
    public InterfaceAudioTrigger m_InterfaceAudioTrigger = null!;

    private Routine? m_AutoHide;

    public void ShowPanelWithButton(string p_Text, InterfaceSfxType p_Sound)
    {
        m_MessageTextWithButton.Text = p_Text;
        m_InterfaceAudioTrigger.m_InterfaceSfx = p_Sound;
        m_InterfaceAudioTrigger.PlaySFX();
        m_PanelWithButton.Visible = true;
    }

    public void HidePanelWithButton() => m_PanelWithButton.Visible = false;

    /// <summary>With negative seconds no timer starts, and one that is running goes on.</summary>
    public void ShowPanelWithoutButton(string p_Text, float p_Seconds)
    {
        if (p_Seconds >= 0)
        {
            m_AutoHide?.Stop();
            m_AutoHide = After(p_Seconds, HidePanelWithoutButton);
        }
        m_MessageTextWithoutButton.Text = p_Text;
        m_PanelWithOutButton.Visible = true;
    }

    public void HidePanelWithoutButton() => m_PanelWithOutButton.Visible = false;
}

/*
 * Hands each server message to a shared panel or the interface audio, and does nothing when the
 * panel's holder is null.
 */
namespace Tarvo.Client;

// What the server tells the player through the shared popups and sounds.
public partial class Player
{
    partial void TargetShowPopUp(NetConnection? p_Conn, string p_Str) =>
        UIUtils.m_UIPopup?.ShowPanelWithButton(p_Str, InterfaceSfxType.ServerAnnounce);

    partial void TargetShowPanelWithoutButton(NetConnection? p_Conn, string p_Str, float p_Timer) =>
        UIUtils.m_UIPopup?.ShowPanelWithoutButton(p_Str, p_Timer);

    partial void TargetHidePanelWithoutButton(NetConnection? p_Conn) => UIUtils.m_UIPopup?.HidePanelWithoutButton();

    /// <summary>
    /// Only sets Visible to true, so a repeated call changes nothing; the limited-mode panel below
    /// works the same way.
    /// </summary>
    partial void TargetPrintGuestMode() => UIUtils.m_UtilsLinks?.m_PanelGuestMode.Visible = true;

    partial void TargetPrintLimitedMode() => UIUtils.m_UtilsLinks?.m_PanelLimitedMode.Visible = true;

    partial void TargetPlayerSoundInterface(NetConnection? p_Conn, InterfaceSfxType p_SoundInterface) =>
        InterfaceAudioManager.Play(p_SoundInterface);
}

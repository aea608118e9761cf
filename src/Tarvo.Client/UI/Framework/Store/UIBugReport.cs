/*
 * Offers two kinds of help in the full menu: a form for a bug report and a button that asks the
 * server to free the character. Both go out as commands of the local player, so neither does
 * anything without one. After a report is sent, the form is emptied, a popup confirms it and the
 * full menu closes.
 */
namespace Tarvo.Client;

/// <summary>Sends a bug report to the map server, or asks it to free a character that is stuck.</summary>
public sealed class UIBugReport : UIView, IFullMenuInterface
{
    private const int LongestSubject = 100;
    private const int LongestDescription = 2000;

    public InputField m_InputFieldSubject = null!;
    public InputField m_InputFieldDescription = null!;

    public void Show() => Visible = true;

    /// <summary>
    /// Changes only the visibility, so a report not yet sent is still in the fields when the page
    /// is shown again.
    /// </summary>
    public void Hide() => Visible = false;

    public void SendBug()
    {
        // With an empty field or no local player nothing is sent, the menu stays open and the text
        // stays as typed.
        if (m_InputFieldSubject.Text == "" || m_InputFieldDescription.Text == "" || Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }
        // The build's version, the platform and the device model go along with the text, so the
        // player need not type them.
        player.CallCmdSendBugReport(m_InputFieldSubject.Text, m_InputFieldDescription.Text,
            TrackedBundleVersion.Current.version, NetworkManagerMMO.PlatformName, Machine.Model);
        // Emptied only after the text has been handed over. The check above then stops a second
        // click from sending the same report again.
        m_InputFieldSubject.Text = m_InputFieldDescription.Text = "";
        // Shown right after the call, without waiting for an answer from the server.
        UIUtils.m_UIPopup?.ShowPanelWithButton(eClientStrings.ReportSent.Text(), InterfaceSfxType.BuyItem);
        UIUtils.m_UIFullMenu?.Hide();
    }

    /// <summary>
    /// Only sends the request; the character's position is not changed here.
    /// </summary>
    public void UnstuckPlayer() => Utils.ClientLocalPlayer()?.CallCmdUnstuck();

    protected override Widget Build()
    {
        Visible = false;
        return Row(
            Panel(
                Icon("menu/bug", 128).Margin(0, 16),
                Label(eClientStrings.BugReportWindowTitle, Theme.Title).Centered(),
                Label(eClientStrings.TutoBugReport, Theme.Note).Centered(),
                Spacer(),
                Divider(),
                Label(eClientStrings.UnstuckExplanation, Theme.Note).Centered(),
                Button("mark/respawn", eClientStrings.Unstuck, UnstuckPlayer).OnClick(() => UIUtils.m_UIFullMenu?.Hide()))
                .Width(300),
            Panel(
                Label(eClientStrings.SubjectTitleBugReport, Theme.Heading),
                m_InputFieldSubject = Input(eClientStrings.SubjectPreFillBugReport, LongestSubject),
                Label(eClientStrings.DescriptionTitleBugReport, Theme.Heading),
                m_InputFieldDescription = Input(eClientStrings.DescriptionPreFillBugReport, LongestDescription).Lines(6).Grow(),
                Button(eClientStrings.SendReportButton, SendBug).Primary().Size(220, 46).At(Anchor.Right)).Grow());
    }
}

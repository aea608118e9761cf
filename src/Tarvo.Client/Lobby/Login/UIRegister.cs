/*
 * Checks the sign-up fields on the client and hands them to the lobby manager only when no mistake
 * is found. Show clears the last error and Hide clears the password, while the account and both
 * ticks stay for the next opening.
 */
namespace Tarvo.Client;

/// <summary>The registration form of the login screen.</summary>
public sealed partial class UIRegister : UIView
{
    private const int ShortestPassword = 6;

    public void Show()
    {
        m_TextError.Text = "";
        m_Terms.Visible = UILogin.NewsHost != "";
        m_Panel.Visible = true;
        m_Account.Edit();
    }

    public void Hide()
    {
        m_Password.Text = "";
        m_Panel.Visible = false;
    }

    public void NewsLetterButton() => Flip(NewsLetterUncheckBox, NewsLetterCheckBox);

    public void CGUButton() => Flip(CGUUncheckBox, CGUCheckBox);

    public void Register()
    {
        LobbyNetworkManager? l_Lobby = LobbyNetworkManager.singleton;
        // A mistake in the form is reported before a missing lobby. No error therefore means that
        // l_Lobby is not null, which the call below relies on.
        eClientStrings? l_Error = FirstMistake() ?? (l_Lobby is null ? eClientStrings.ConnectionError : null);
        m_TextError.Text = l_Error?.Text() ?? "";
        if (l_Error is null)
        {
            l_Lobby!.RegisterClient(m_Account.Text, m_Password.Text, NewsLetterCheckBox.Visible);
        }
    }

    private static void Flip(Widget p_Unchecked, Widget p_Checked) =>
        (p_Unchecked.Visible, p_Checked.Visible) = (p_Checked.Visible, p_Unchecked.Visible);

    private eClientStrings? FirstMistake()
    {
        if (CGUUncheckBox.Visible)
        {
            return eClientStrings.ErrorCGU;
        }

        if (m_Password.Text.Length < ShortestPassword)
        {
            return eClientStrings.ErrorPassword;
        }

        return m_Account.Text.IndexOf('@') <= 0 || m_Account.Text.IndexOf('.') <= 0 ? eClientStrings.ErrorEmail : null;
    }
}

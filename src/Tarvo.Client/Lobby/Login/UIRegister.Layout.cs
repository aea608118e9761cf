/*
 * Builds the registration form that UILogin places in its own stack. The hidden m_Panel sits
 * inside an outer Stack because two things decide whether it is seen: UILogin switches the view's
 * Body with the lobby connection, while Show and Hide switch m_Panel. UILogin also reads m_Panel's
 * visibility, to keep the login form hidden while this one is open.
 */
namespace Tarvo.Client;

public sealed partial class UIRegister
{
    public Widget m_Panel = null!;
    public Widget NewsLetterUncheckBox = null!;
    public Widget NewsLetterCheckBox = null!;
    public Widget CGUUncheckBox = null!;
    public Widget CGUCheckBox = null!;
    public Label m_TextError = null!;
    public InputField m_Account = null!;
    public InputField m_Password = null!;

    private UILinkToOut m_Link = null!;
    private Button m_Terms = null!;

    protected override Widget Build() =>
        Stack(m_Panel = Frame(
            Label(eClientStrings.SignUpTitle, Theme.Title).Centered(),
            m_Account = Input(eClientStrings.EmailLoginScreen, UILogin.LongestField).OnSubmit(Register),
            m_Password = Input(eClientStrings.PasswordLoginScreen, UILogin.LongestField).Password().OnSubmit(Register),
            CheckRow(eClientStrings.GetNews, NewsLetterButton, out NewsLetterUncheckBox, out NewsLetterCheckBox),
            CheckRow(eClientStrings.CGU, CGUButton, out CGUUncheckBox, out CGUCheckBox),
            m_Terms = Clickable(Label(eClientStrings.ReadTerms, Theme.Small).Colored(Theme.Info)).Margin(new Edges(32, 0, 0, 0))
                .Attach(out m_Link).OnClick(() => m_Link.LinkTo(UILogin.NewsHost + "/terms")),
            m_TextError = Label(Theme.Small).Colored(Theme.Bad).Centered().Min(0, 34),
            Buttons(Button(eClientStrings.Cancel, Hide), Button(eClientStrings.Register, Register).Primary()))
        .Gap(10).Packed(Packing.Center).Width(UILogin.FormWidth).Min(0, UILogin.FormHeight).Hidden());

    /// <summary>
    /// The row keeps no flag of its own: exactly one of the two boxes is visible, the empty one at
    /// first, and p_Flip swaps them. Register and FirstMistake read the answers from that
    /// visibility.
    /// </summary>
    private static Button CheckRow(eClientStrings p_Text, Action p_Flip, out Widget p_Unchecked, out Widget p_Checked) =>
        Clickable(Row(
            p_Unchecked = Stack().On(Chrome.Field).Size(24),
            p_Checked = Stack(Icon(Symbols.Check).Floating()).On(Chrome.Field).Size(24).Hidden(),
            Label(p_Text).Grow()))
        .OnClick(p_Flip);
}

/*
 * Builds the widget tree of the login screen and holds the widgets that the rest of the class
 * reads and drives. Build calls Form and News while it assembles the tree, and the widget fields
 * are null until their part of it has run, whatever their types say. The form and the news start
 * hidden: ShowFormOrNotice shows the form once the lobby is connected, and ShowNews shows the news
 * panel with its first message.
 */
namespace Tarvo.Client;

public sealed partial class UILogin
{
    internal const float FormWidth = 350;
    internal const float FormHeight = 360;
    /// <summary>
    /// UIRegister passes this to its inputs too, so both forms share one limit.
    /// </summary>
    internal const int LongestField = 254;

    public Widget panel = null!;
    public Widget m_PanelLoginField = null!;
    public Label m_ConnectionAttempt = null!;
    public InputField accountInput = null!;
    public InputField passwordInput = null!;
    public Button buttonLogin = null!;
    public Button m_ButtonGuest = null!;
    public Button registerButton = null!;
    public UILanguage m_Language = null!;
    public Widget m_Toggles = null!;
    public Toggle m_IsBotToggle = null!;
    public Toggle m_IsServerToggle = null!;
    public Widget m_PTRLabel = null!;
    public Widget m_MessageNewContent = null!;

    private UIRegister m_Register = null!;
    private Widget m_NewsPanel = null!;
    private Button m_WebSite = null!;

    protected override Widget Build() =>
        panel = Stack(
            New<UIBackdrop>(),
            Stack(
                Icon("login/logo").At(Anchor.Top, y: -16),
                Stack(
                    m_ConnectionAttempt = Label(Theme.Strong).Centered().On(Chrome.Window).Pad(26, 22).Width(FormWidth)
                        .At(Anchor.Center),
                    m_PanelLoginField = Form().Hidden(),
                    m_Register = New<UIRegister>(),
                    m_NewsPanel = News().Hidden())
                .Margin(new Edges(0, 130, 0, 40)),
                m_Language = New<UILanguage>().At(Anchor.TopRight),
                m_PTRLabel = Label(eClientStrings.TestRealm, Theme.Heading).On(Chrome.Tooltip).Pad(14, 8).At(Anchor.TopLeft)
                    .Hidden(),
                m_Toggles = Panel(m_IsBotToggle = Toggle("Bot"), m_IsServerToggle = Toggle("Server")).At(Anchor.Bottom).Hidden(),
                Label(TrackedBundleVersion.Current.version, Theme.Note).OneLine().At(Anchor.BottomLeft),
                m_WebSite = Button(eClientStrings.WebSite, () => LinkTo(NewsHost)).At(Anchor.BottomRight))
            .Pad(Theme.LargeGap).Attach(out SafeArea _))
        .On(Chrome.Solid, Theme.Dark);

    /// <summary>
    /// Build runs this before it assigns m_Register, so the sign-up handler must stay a lambda:
    /// m_Register.Show as a method group would bind to null here and throw.
    /// </summary>
    private Widget Form() =>
        Frame(
            Label(eClientStrings.SentenceLoginScreen, Theme.Strong).Centered(),
            accountInput = Input(eClientStrings.EmailLoginScreen, LongestField),
            passwordInput = Input(eClientStrings.PasswordLoginScreen, LongestField).Password(),
            buttonLogin = Button(eClientStrings.LogIn, () => Login(p_IsGuest: false)).Primary().Height(42),
            Divider(),
            Label(eClientStrings.NewToTarvo, Theme.Note).Centered(),
            m_ButtonGuest = Button(eClientStrings.PlayAsGuest, () => Login(p_IsGuest: true)),
            registerButton = Button(eClientStrings.SignUp, () => m_Register.Show()))
        .Gap(12).Packed(Packing.Center).Size(FormWidth, FormHeight);

    /// <summary>
    /// Like the centred notice, this is FormWidth wide, so an offset of 350 + 40 = 390 leaves a gap
    /// of 40 between the two. ShowNews appends its rows to m_MessageNewContent.
    /// </summary>
    private Widget News() =>
        Frame(Label(eClientStrings.NewsTitle, Theme.Title), Scroll(m_MessageNewContent = Column()))
            .Pad(18).Gap(Theme.Gap).Size(FormWidth, FormHeight).At(Anchor.Center, x: FormWidth + 40);
}

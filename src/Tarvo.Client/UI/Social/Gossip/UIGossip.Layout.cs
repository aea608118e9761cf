/*
 * Builds the widgets that the rest of UIGossip fills and toggles. Build puts two views into a side
 * bar panel: the scrolled page and the settings, which start hidden. ShowOptions and
 * LoadScriptableGossip later switch between them, so no page may be loaded before Build has
 * assigned these fields.
 */
namespace Tarvo.Client;

public sealed partial class UIGossip
{
    private const int LongestName = 24;

    public Widget m_Panel = null!, m_GeneralPanel = null!, m_Options = null!;
    public Label m_Title = null!, m_DialogueText = null!;
    public UIPortrait m_Portrait = null!;
    public Widget m_ContentOptions = null!, m_ItemRewardPanel = null!, m_ContentItems = null!, m_ContentItemsPack = null!;
    public UIGossipRewardPanel m_RewardPanel = null!;
    public UIGossipPrice m_GossipPrice = null!;
    public Widget m_PanelGossipInputField = null!;
    public InputField m_GossipInputField = null!;

    private ScrollView m_Scroll = null!;

    protected override Widget Build()
    {
        // m_GeneralPanel and m_Scroll are the same view: one is used to show or hide it, the other
        // to scroll it.
        var panel = UISideBar.Panel(m_Title = Label(), Hide, m_GeneralPanel = m_Scroll = Scroll(Page()), m_Options = Settings());
        var options = IconButton("menu/options", ShowOptions).Size(30, 32).Pad(new Edges(5, 5, 5, 7))
            .Tip(eClientStrings.OptionsTitle);
        options.Child<Image>(0).Size(16);
        panel.m_TitleBar.Append(options).Object.SiblingIndex = 1;
        return m_Panel = panel.OpeningSound(InterfaceSfxType.TalkNpc);
    }

    /// <summary>
    /// One layout serves all pages: LoadScriptableGossip hides the rewards, the input and the
    /// price, and Prepare shows what the page's options need.
    /// </summary>
    private Column Page() =>
        Column(
            Row(
                m_Portrait = New<UIPortrait>().At(Anchor.Top),
                Stack(m_DialogueText = Label(Theme.Written)).On(Chrome.Paper).Pad(12).Min(0, 56).Grow()),
            m_RewardPanel = New<UIGossipRewardPanel>(),
            m_ItemRewardPanel =
                Column(m_ContentItems = Column().Gap(Theme.SmallGap), m_ContentItemsPack = Column().Gap(Theme.SmallGap))
                .Gap(Theme.SmallGap),
            m_PanelGossipInputField = Stack(m_GossipInputField = Input(eClientStrings.GossipGuildName, LongestName)),
            m_GossipPrice = New<UIGossipPrice>(),
            m_ContentOptions = Column().Gap(6));

    /// <summary>
    /// Resume reloads the page at m_Index, which also hides these settings.
    /// </summary>
    private Column Settings() =>
        Column(New<UILanguage>(), Button(eClientStrings.GossipResume, LoadScriptableGossip).Primary()).Gap(Theme.LargeGap)
            .Hidden();
}

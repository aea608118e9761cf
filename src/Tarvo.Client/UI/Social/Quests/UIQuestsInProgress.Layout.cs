/*
 * Builds the quest log's widgets and assigns the fields that the rest of the class fills. Build
 * places the lists at a fixed width on the left, with the chosen quest and the empty notice beside
 * them, and puts the abandon question in the same stack as a modal. The fields are null until
 * Build has run. Some parts start hidden and are shown from elsewhere in the class, so moving a
 * widget to another parent can change what is hidden with it.
 */
using static Tarvo.Client.eClientStrings;

namespace Tarvo.Client;

public sealed partial class UIQuestsInProgress
{
    public Widget m_ContentQuestsList = null!, m_DailyQuestPanel = null!, m_DailyQuestContainer = null!;
    public UIDailyQuestProgressBar m_DailyQuestProgressBar = null!;
    public Widget m_RightPart = null!, m_NoQuest = null!, m_ContentObjectifs = null!;
    /// <summary>
    /// ShowDetails shows or hides the Container of m_TimeToComplete, so that label must stay a
    /// direct child of the row that holds its warning icon and caption.
    /// </summary>
    public Label m_TitleQuest = null!, m_DescriptionQuest = null!, m_QuestLevel = null!, m_TimeToComplete = null!;
    public UIPortraitAndNameNpc m_PortraitAndNameNpc = null!;
    public Widget m_RewardContentContainer = null!, m_ContentRewardsItems = null!, m_ContentRewardsItemPack = null!;
    public UIGossipRewardPanel m_RewardXPCC = null!;
    /// <summary>
    /// Despite its name, m_TimeToCompleteGob is the row with the daily renewal time; the quest's
    /// own time limit sits in the row before it.
    /// </summary>
    public Widget m_TimeToCompleteGob = null!, m_AbandonPanel = null!;
    public Button m_MapButton = null!;

    /// <summary>
    /// m_NoRegularQuest is a hint inside the list, while m_NoQuest fills the place of the details.
    /// </summary>
    private Widget m_NoRegularQuest = null!, m_AbandonQuestion = null!;
    /// <summary>
    /// It scrolls the objectives and rewards along with the description.
    /// </summary>
    private ScrollView m_DescriptionScroll = null!;
    private Label m_RenewalTime = null!;

    protected override Widget Build()
    {
        this.Hidden().OpeningSound(InterfaceSfxType.MenuQuestOpen);
        // The No button and the abandon button read m_AbandonQuestion when clicked, by which time
        // it is assigned. No only hides the question; Yes calls AbandonCurrentQuest.
        return Stack(
            Row(Lists().Width(360), m_RightPart = Details().Grow(), m_NoQuest = Nothing().Grow().Hidden()).Gap(12),
            m_AbandonQuestion = Modal(Frame(
                Label(AbandonQuestQuestion, Theme.Heading).Centered(),
                Buttons(Button(YesButton, AbandonCurrentQuest).Danger(),
                    Button(NoButton, () => m_AbandonQuestion.Visible = false)))
                .Min(320)).Hidden());
    }

    private static Column Nothing() =>
        Inset(Icon("menu/quests", 64), Label(NoQuestTitle, Theme.Title).Centered(), Label(QuestFindHint, Theme.Note).Centered())
            .Packed(Packing.Center);

    /// <summary>
    /// The regular quests scroll and take the spare height, so the daily panel below them stays in
    /// view. Its button does nothing while there is no daily quest interface.
    /// </summary>
    private Column Lists() =>
        Column(
            Inset(
                Label(QuestsInProgress, Theme.Heading),
                m_NoRegularQuest = Label(QuestFindHint, Theme.Note),
                Scroll(m_ContentQuestsList = Column().Gap(Theme.SmallGap))).Grow(),
            m_DailyQuestPanel = Inset(
                Row(Label(eClientStrings.DailyQuests, Theme.Heading).OneLine().Grow(),
                    Button(DailyQuestDetailButton, () => UIUtils.m_UIDailyQuestInterface?.Show())),
                m_DailyQuestContainer = Column().Gap(Theme.SmallGap),
                m_DailyQuestProgressBar = New<UIDailyQuestProgressBar>()));

    /// <summary>
    /// The title stays above the scrolled part, and the time and buttons below it, so they remain
    /// in reach however long the description is.
    /// </summary>
    private Column Details() =>
        Panel(
            Row(m_TitleQuest = Label(Theme.Title).OneLine().Grow(), Label(QuestLevel, Theme.Note),
                m_QuestLevel = Label(Theme.Heading)),
            Divider(),
            m_DescriptionScroll = Scroll(Column(
                Row(
                    Stack(m_DescriptionQuest = Label(Theme.Written with { Size = 17 }).At(Anchor.TopEdge)).On(Chrome.Paper)
                        .Pad(16).Grow(),
                    m_PortraitAndNameNpc = New<UIPortraitAndNameNpc>().At(Anchor.Top)),
                Inset(Label(ObjectivesTitleQuest, Theme.Heading), m_ContentObjectifs = Column().Gap(6)),
                m_RewardContentContainer = Column(
                    m_RewardXPCC = New<UIGossipRewardPanel>(),
                    m_ContentRewardsItems = Grid(0),
                    m_ContentRewardsItemPack = Grid(2)))),
            Row(
                Row(Icon(Symbols.Warning), Label(QuestTimeLeft), m_TimeToComplete = Label(Theme.Heading)).Hidden(),
                m_TimeToCompleteGob = Row(Icon("menu/daily"), Label(DailyRenewal), m_RenewalTime = Label(Theme.Strong)),
                Spacer(),
                m_MapButton = Button("menu/map", QuestShowOnMap, OpenMapOnQuest),
                m_AbandonPanel = Button(QuestAbandon, () => m_AbandonQuestion.Visible = true).Danger().Height(46)));
}

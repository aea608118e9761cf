/*
 * Build creates the window's widgets and fills the fields that the rest of the class works with.
 * It returns the modal popup alone; the help button and the hint corner are made here too, but
 * UIRoot.AddHelp places them on the HUD. Everything starts hidden except the popup's inner
 * controls, and the category and article panels share one row, of which Display shows one at a
 * time.
 */
namespace Tarvo.Client;

public sealed partial class UIFaq
{
    private const float BubbleWidth = 308;
    /// <summary>
    /// The fixed height of the category page, and the least height of a help article.
    /// </summary>
    private const float PageHeight = 300;

    /// <summary>The gap between the rows of a list.</summary>
    public float m_TitleOffset = 5;

    // These two stand on the HUD.
    public Widget m_AskingCorner = null!;
    public Button m_HelpButton = null!;

    /// <summary>
    /// The background encloses the popup, so both must be visible for a page to show: Open shows
    /// the one, Display the other.
    /// </summary>
    public Widget m_Popup = null!, m_LockingBackground = null!;
    public Widget m_CategoryPanel = null!, m_ArticlePanel = null!, m_CategoryFaqContent = null!;
    public Label m_CategoryTitle = null!, m_ArticleTitle = null!, m_ArticleContent = null!, m_AskingCornerContent = null!;
    /// <summary>
    /// A category row in another shape. Its flag is set as it is created, because its Build reads
    /// it, and the page methods set the category it leads to.
    /// </summary>
    public UIFaqCategory m_BackArrow = null!;
    public Button m_CloseButton = null!;
    public Animator m_ZodizuvoAnimator = null!;

    /// <summary>
    /// Kept so that a newly written page can be put back to its start.
    /// </summary>
    private ScrollView m_ListScroll = null!, m_ArticleScroll = null!;

    protected override Widget Build()
    {
        m_HelpButton = IconButton("menu/help", ShowZodizuvoPopup).Size(UIHud.ButtonSize).Tip(eClientStrings.Help).Hidden();
        m_AskingCorner = Bubble().Hidden();
        return m_LockingBackground = Modal(m_Popup = Popup().Hidden()).Hidden();
    }

    /// <summary>
    /// The list scrolls within its fixed height, while the article's paper grows from 110 to 420
    /// and scrolls beyond that.
    /// </summary>
    private Column Popup() =>
        Frame(
            Row(
                New<UIZodizuvo>().With(mascot => m_ZodizuvoAnimator = mascot.m_Animator).At(Anchor.Bottom),
                m_CategoryPanel = Column(
                    m_CategoryTitle = Label(Theme.Title),
                    Inset(m_ListScroll = Scroll(m_CategoryFaqContent = Column().Gap(m_TitleOffset))).Grow())
                    .Height(PageHeight).Grow().Hidden(),
                m_ArticlePanel = Column(
                    m_ArticleTitle = Label(Theme.Title),
                    Column(m_ArticleScroll = Scroll(m_ArticleContent = Label(Theme.Written with { Size = 17 }).Rich()))
                        .On(Chrome.Paper).Pad(18, 16).Min(0, 110).Max(0, 420).Grow()).Grow().Hidden()).Gap(Theme.LargeGap),
            Row(
                m_BackArrow = New<UIFaqCategory>(arrow => arrow.m_IsBackArrow = true),
                Spacer(),
                m_CloseButton = Button(eClientStrings.CloseButton, CloseZodizuvo).Min(140)))
        .Width(720);

    /// <summary>
    /// The picture and the bubble do the same as the help button, which opens the hint's article if
    /// it has one. The cross only closes the hint.
    /// </summary>
    private Row Bubble() =>
        Row(
            Image(UIZodizuvo.RestingFrame).At(Anchor.Bottom).OnClick(ShowZodizuvoPopup),
            Clickable(Row(
                    Column(
                        m_AskingCornerContent = Label(Theme.Written with { Size = 14 }).Rich(),
                        Label(eClientStrings.HintMore, Theme.Written with { Size = 12, Bold = true })).Gap(2).Grow(),
                    IconButton(Symbols.Close, CloseHintZodizuvo).Danger().Min(24, 24).Pad(4).At(Anchor.Top).Named("Close hint")))
                .On(Chrome.Bubble).Pad(10, 8).OnClick(ShowZodizuvoPopup).Grow())
        .Gap(2).Width(BubbleWidth);
}

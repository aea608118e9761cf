namespace Tarvo.Client;

/// <summary>The window of the mascot Zodizuvo: it browses the help, speaks for the tutorial and gives hints.</summary>
public sealed partial class UIFaq : UIView
{
    private const int ShortestRest = 2, LongestRest = 4;

    /// <summary>Time to read a hint and follow it, when nothing that it speaks of ends it sooner.</summary>
    private const float HintSeconds = 15;

    public UISideMenu m_UISideMenu = null!;
    public Routine? m_RandomZodizuvoAnimation;

    /// <summary>The language of the help texts; none until there has been a local player.</summary>
    public Local? m_PlayerLocal;
    public Action? m_CallbackOnClose;

    /// <summary>Off while the help button is to open the article of the last hint, and not the root.</summary>
    public bool m_ResetContent = true;

    private int m_HintArticleId;
    private double m_HintEnds;
    private Func<bool>? m_HintHolds;

    public bool m_IsCategoryPanelDisplayed => m_Popup.Visible && m_CategoryPanel.Visible && !m_ArticlePanel.Visible;

    public bool m_IsArticlePanelDisplayed => m_Popup.Visible && !m_CategoryPanel.Visible && m_ArticlePanel.Visible;

    /// <summary>What the help button does.</summary>
    public void ShowZodizuvoPopup()
    {
        bool followsHint = !m_ResetContent;
        Open(null);
        if (followsHint && SetArticleContent(m_HintArticleId))
        {
            DisplayArticle();
        }
        else
        {
            SetCategoryContent(ScriptableFaqCategoryTree.RootId);
            DisplayCategory();
        }
    }

    /// <summary>A page of the tutorial, in rich text. The callback runs once, when the popup closes.</summary>
    public void ShowZodizuvoPopupWithText(string p_Title, string p_Text, Action? p_Callback)
    {
        Open(p_Callback);
        WriteArticle(p_Title, p_Text);
        m_BackArrow.Visible = false;
        m_ArticlePanel.MinSize = Vector2.Zero;
        m_CloseButton.Primary().Caption.Localised(eClientStrings.OkButton);
        DisplayArticle();
    }

    public void CloseZodizuvo()
    {
        m_RandomZodizuvoAnimation?.Stop();
        m_Popup.Visible = m_LockingBackground.Visible = m_CategoryPanel.Visible = m_ArticlePanel.Visible = false;

        // The callback may open the popup again, with another.
        var callback = m_CallbackOnClose;
        m_CallbackOnClose = null;
        callback?.Invoke();
    }

    public void DisplayCategory() => Display(p_Article: false);

    public void DisplayArticle() => Display(p_Article: true);

    public void DisplayCategoryPanel(bool p_Shown) => m_Popup.Visible = m_CategoryPanel.Visible = p_Shown;

    public void DisplayArticlePanel(bool p_Shown) => m_Popup.Visible = m_ArticlePanel.Visible = p_Shown;

    public void ShowHintZodizuvo(string p_AskingContent, int p_ArticleId)
    {
        // The article is written only when it is opened: the popup may be showing something else right now.
        if (p_ArticleId != 0)
        {
            (m_HintArticleId, m_ResetContent) = (p_ArticleId, false);
        }
        m_AskingCornerContent.Text = p_AskingContent;
        m_AskingCorner.Visible = true;
        (m_HintEnds, m_HintHolds) = (Clock.Now + HintSeconds, null);
    }

    /// <summary>Takes the hint shown last away as soon as what it speaks of is over: its target gone, its loot taken.</summary>
    public void HoldHintWhile(Func<bool> p_Holds) => m_HintHolds = p_Holds;

    public void CloseHintZodizuvo() => m_AskingCorner.Visible = false;

    protected override void Update()
    {
        bool inWorld = Utils.ClientLocalPlayer() != null;
        if (m_AskingCorner.Visible && (Clock.Now >= m_HintEnds || m_HintHolds?.Invoke() == false))
        {
            CloseHintZodizuvo();
        }
        m_HelpButton.Visible = inWorld && Utils.IsMenuEnable(eMenuType.Help);
        if (inWorld)
        {
            m_PlayerLocal = Utils.m_LanguageClient;
        }
        else if (UIUtils.m_UICharacterCreation?.m_Panel.Visible != true)
        {
            CloseHintZodizuvo();
            CloseZodizuvo();
        }
    }

    private void Open(Action? p_Callback)
    {
        m_UISideMenu.Hide();
        m_LockingBackground.Visible = true;
        m_CloseButton.On(Chrome.Button).Caption.Localised(eClientStrings.CloseButton);
        CloseHintZodizuvo();
        m_RandomZodizuvoAnimation?.Stop();
        m_RandomZodizuvoAnimation = Run(Fidget());
        (m_ResetContent, m_CallbackOnClose) = (true, p_Callback);
    }

    private void Display(bool p_Article)
    {
        (m_Popup.Visible, m_CategoryPanel.Visible, m_ArticlePanel.Visible) = (true, !p_Article, p_Article);
        Animate(UIZodizuvo.Greeting);
    }

    private void Animate(int p_Animation)
    {
        m_ZodizuvoAnimator.SetTrigger(UIZodizuvo.PlayParameter);
        m_ZodizuvoAnimator.SetInt(UIZodizuvo.AnimationParameter, p_Animation);
    }

    private IEnumerable<Wait> Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Shared.Next(ShortestRest, LongestRest + 1));
            if (m_Popup.Visible)
            {
                Animate(Random.Shared.Next(1, UIZodizuvo.Animations + 1));
            }
            else
            {
                m_ZodizuvoAnimator.SetInt(UIZodizuvo.AnimationParameter, UIZodizuvo.Resting);
            }
        }
    }
}

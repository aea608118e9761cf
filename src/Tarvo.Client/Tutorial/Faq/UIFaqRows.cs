namespace Tarvo.Client;

/// <summary>A button that leads to another page of the help window.</summary>
public abstract class UIFaqRow : UIView
{
    public int m_CategoryId;
    public Label m_Text = null!;

    protected UIFaq Window => GetInParents<UIFaq>()!;

    public abstract void UpdateZodizuvoPopup();

    protected Button Line(string p_Icon, TextStyle p_Style) =>
        ListRow(Icon(p_Icon), m_Text = Label(p_Style).OneLine().Grow(), Icon(Symbols.Right)).OnClick(UpdateZodizuvoPopup);
}

/// <summary>The row of a category, and the arrow that leads back to one.</summary>
public sealed class UIFaqCategory : UIFaqRow
{
    public bool m_IsBackArrow;

    public override void UpdateZodizuvoPopup()
    {
        var window = Window;
        window.SetCategoryContent(m_CategoryId);
        window.DisplayCategory();
    }

    protected override Widget Build() => m_IsBackArrow
        ? Button(Symbols.Left, eClientStrings.PreviousStepButton, UpdateZodizuvoPopup).Min(140)
        : Line("menu/skills", Theme.Heading);
}

/// <summary>The row of an article.</summary>
public sealed class UIFaqArticle : UIFaqRow
{
    public int m_ArticleId;

    public override void UpdateZodizuvoPopup()
    {
        if (Window.SetArticleContent(m_ArticleId))
        {
            Window.DisplayArticle();
        }
    }

    protected override Widget Build() => Line("menu/quests", Theme.Strong);
}

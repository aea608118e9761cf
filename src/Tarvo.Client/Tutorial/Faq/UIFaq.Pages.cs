/*
 * These methods write cached categories and articles into the popup's widgets and set where the
 * back arrow leads. They show no panel, so callers follow them with DisplayCategory or
 * DisplayArticle. Texts are chosen by m_PlayerLocal at the time of writing, so an open page keeps
 * its language until it is written again.
 */
namespace Tarvo.Client;

// Fills the list of a category and the page of an article.
public sealed partial class UIFaq
{
    public void SetCategoryContent(int p_CategoryId)
    {
        // An unknown id, or a tree not built yet, gives a blank node, so the code below needs no
        // null checks.
        var node = ScriptableFaqCategoryTree.FindCategoryIn(ServerScriptableFaqCategory.m_ScriptableFaqTree, p_CategoryId)
            ?? new ScriptableFaqCategoryTree();
        m_CategoryTitle.Text = NameOf(node.m_Category);
        m_BackArrow.m_CategoryId = node.m_Parent.m_CategoryId;
        // Categories are equal by id, so a parent with id 0 counts as none and hides the arrow.
        m_BackArrow.Visible = node.m_Parent != default;

        // The last page's rows must go first, or the new ones would be added below them.
        m_CategoryFaqContent.TrimChildren();
        foreach (var child in node.m_Categories)
        {
            AddRow(New<UIFaqCategory>(row => row.m_CategoryId = child.m_Category.m_CategoryId), NameOf(child.m_Category));
        }
        foreach (var article in node.m_Articles)
        {
            AddRow(New<UIFaqArticle>(row => (row.m_ArticleId, row.m_CategoryId) = (article.m_ArticleId, article.m_CategoryId)),
                TitleOf(article));
        }
        m_ListScroll.ScrollToStart();
    }

    /// <summary>False, with nothing changed, when there is no such article.</summary>
    public bool SetArticleContent(int p_ArticleId)
    {
        var article = ServerScriptableFaqArticle.m_CacheServerScriptableFaqArticle.GetValueOrDefault((ushort)p_ArticleId);
        // A missing key gives the default value. Leaving before the first write lets the caller
        // keep its present page or fall back to the root.
        if (article == default)
        {
            return false;
        }
        // Back leads to the article's own category, even when a hint opened the article.
        m_BackArrow.m_CategoryId = article.m_CategoryId;
        m_BackArrow.Visible = true;

        // As high as the list, so that the back button stays under the pointer.
        m_ArticlePanel.MinSize = new Vector2(0, PageHeight);
        WriteArticle(
            TitleOf(article),
            TutoFaq.TextIn(m_PlayerLocal, article.m_ContentFr, article.m_ContentEn, article.m_ContentEs, article.m_ContentPt));
        return true;
    }

    private string NameOf(ServerScriptableFaqCategory p_Category) =>
        TutoFaq.TextIn(m_PlayerLocal, p_Category.m_NameFr, p_Category.m_NameEn, p_Category.m_NameEs, p_Category.m_NamePt);

    private string TitleOf(ServerScriptableFaqArticle p_Article) =>
        TutoFaq.TextIn(m_PlayerLocal, p_Article.m_TitleFr, p_Article.m_TitleEn, p_Article.m_TitleEs, p_Article.m_TitlePt);

    /// <summary>
    /// The row's Build assigns m_Text, so the text is set last.
    /// </summary>
    private void AddRow(UIFaqRow p_Row, string p_Text) => m_CategoryFaqContent.Append(p_Row).m_Text.Text = p_Text;

    /// <summary>
    /// Tutorial pages use this too, so the back arrow and the least height are left to the caller.
    /// </summary>
    private void WriteArticle(string p_Title, string p_Text)
    {
        (m_ArticleTitle.Text, m_ArticleContent.Text) = (p_Title, p_Text);
        m_ArticleScroll.ScrollToStart();
    }
}

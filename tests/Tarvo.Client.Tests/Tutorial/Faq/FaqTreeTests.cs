/*
 * Builds FAQ trees from flat records through StructToTree and BuildFaqTreeAt, then compares them
 * with a short text form or searches them. Describe writes a node as its id with its subcategories
 * and then its articles in brackets.
 */
using Tree = Tarvo.Client.ScriptableFaqCategoryTree;

namespace Tarvo.Client.Tests;

public class FaqTreeTests
{
    /// <summary>Categories are written id:parent, and articles id:category.</summary>
    [Theory]
    [InlineData("3:1 1:0 2:1 4:3", "9:1 8:4 7:1", "1(3(4(a8)) 2() a9 a7)")]
    [InlineData("1:0 2:99 3:4 4:3 5:5", "9:2 8:77", "1()")]
    [InlineData("1:3 2:1 3:2", "", "1(2(3()))")]
    [InlineData("1:1", "", "1()")]
    [InlineData("1:0 2:1 2:2 1:2", "9:2 9:1", "1(2(a9))")]
    [InlineData("2:0", "9:1", "")]
    public void Whatever_the_records_say_the_result_is_a_tree(string categories, string articles, string expected)
    {
        // Siblings keep the order of the records. Orphans, loops apart from the root and their
        // articles are left out, and of two records with one id the first wins. With no category 1
        // there is no tree.
        var root = Build(Pairs(categories), Pairs(articles));
        Assert.Equal(expected, root is null ? "" : Describe(root));
        Assert.Equal(0, root?.m_Parent.m_CategoryId ?? 0);
        Assert.Null(Tree.FindCategoryIn(root, 99));
    }

    [Fact]
    public void The_search_goes_on_past_a_branch_and_down_the_deepest_one()
    {
        // Ids 2 to 60001 form one chain below the root, and 65000 hangs beside it. Finding both
        // needs a search that survives 60000 levels and then comes back up.
        var root = Build([(1, 0), .. Enumerable.Range(2, 60000).Select(id => (id, id - 1)), (65000, 1)], []);
        Assert.Equal(60000, Tree.FindCategoryIn(root, 60001)!.m_Parent.m_CategoryId);
        Assert.Equal(1, Tree.FindCategoryIn(root, 65000)!.m_Parent.m_CategoryId);
    }

    private static Tree? Build((int Id, int Parent)[] categories, (int Id, int Category)[] articles) => Tree.BuildFaqTreeAt(
        Tree.StructToTree(categories.Select(each =>
            new ServerScriptableFaqCategory { m_CategoryId = each.Id, m_ParentId = each.Parent })),
        [.. articles.Select(each => new ServerScriptableFaqArticle { m_ArticleId = each.Id, m_CategoryId = each.Category })],
        Tree.RootId);

    private static (int, int)[] Pairs(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(':'))
            .Select(pair => (int.Parse(pair[0]), int.Parse(pair[1]))),
    ];

    private static string Describe(Tree node)
    {
        var rows = node.m_Categories.Select(Describe).Concat(node.m_Articles.Select(article => $"a{article.m_ArticleId}"));
        return $"{node.m_Category.m_CategoryId}({string.Join(' ', rows)})";
    }
}

namespace Tarvo.Client;

/// <summary>A category of the help window, with what it lists.</summary>
public sealed class ScriptableFaqCategoryTree
{
    public const int RootId = 1;

    public readonly List<ServerScriptableFaqArticle> m_Articles = [];
    public readonly List<ScriptableFaqCategoryTree> m_Categories = [];
    public ServerScriptableFaqCategory m_Category;

    /// <summary>The empty record for a top-level category.</summary>
    public ServerScriptableFaqCategory m_Parent;

    public static List<ScriptableFaqCategoryTree> StructToTree(IEnumerable<ServerScriptableFaqCategory> p_Categories) =>
        [.. p_Categories.Select(category => new ScriptableFaqCategoryTree { m_Category = category })];

    /// <summary>Builds the help window's tree from the tables that the server sent.</summary>
    public static void BuildTreeAt(int p_CategoryId) => ServerScriptableFaqCategory.m_ScriptableFaqTree = BuildFaqTreeAt(
        StructToTree(ServerScriptableFaqCategory.m_CacheServerScriptableFaqCategory.Values),
        [.. ServerScriptableFaqArticle.m_CacheServerScriptableFaqArticle.Values],
        p_CategoryId);

    /// <summary>
    /// Links the nodes and returns the one with that id. The result is a tree whatever the records say: of two nodes with one
    /// id the first counts, and the root is never listed under one of its own descendants.
    /// </summary>
    public static ScriptableFaqCategoryTree? BuildFaqTreeAt(
        List<ScriptableFaqCategoryTree> p_Nodes, List<ServerScriptableFaqArticle> p_Articles, int p_CategoryId)
    {
        var nodes = p_Nodes.DistinctBy(node => node.m_Category.m_CategoryId).ToList();
        var nodeOf = nodes.ToDictionary(node => node.m_Category.m_CategoryId);
        var root = nodeOf.GetValueOrDefault(p_CategoryId);
        foreach (var node in nodes.Where(node => node != root))
        {
            Link(node, nodeOf);
        }

        // Each node has one parent, so the only cycle that the root can reach is one through itself.
        if (root != null && FindCategoryIn(root, root.m_Category.m_ParentId) is null)
        {
            Link(root, nodeOf);
        }
        foreach (var article in p_Articles.Distinct())
        {
            nodeOf.GetValueOrDefault(article.m_CategoryId)?.m_Articles.Add(article);
        }
        return root;
    }

    /// <summary>Depth first and in list order, with no recursion: the depth is the server's to choose.</summary>
    public static ScriptableFaqCategoryTree? FindCategoryIn(ScriptableFaqCategoryTree? p_Tree, int p_CategoryId)
    {
        HashSet<ScriptableFaqCategoryTree> seen = [];
        Stack<ScriptableFaqCategoryTree> ahead = new(p_Tree is null ? [] : [p_Tree]);
        while (ahead.TryPop(out var node))
        {
            if (node.m_Category.m_CategoryId == p_CategoryId)
            {
                return node;
            }
            if (seen.Add(node))
            {
                Enumerable.Reverse(node.m_Categories).ToList().ForEach(ahead.Push);
            }
        }
        return null;
    }

    private static void Link(ScriptableFaqCategoryTree p_Node, Dictionary<int, ScriptableFaqCategoryTree> p_NodeOf)
    {
        if (p_Node.m_Category.m_ParentId > 0 && p_NodeOf.TryGetValue(p_Node.m_Category.m_ParentId, out var parent))
        {
            p_Node.m_Parent = parent.m_Category;
            parent.m_Categories.Add(p_Node);
        }
    }
}

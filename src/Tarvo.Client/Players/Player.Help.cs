namespace Tarvo.Client;

// The hints and help articles, which the server sends on arrival.
public partial class Player
{
    /// <summary>The records by the low 16 bits of their ids, in order. Of two with one id, the first stays.</summary>
    private static Dictionary<ushort, T> TableOf<T>(T[] p_Records, Func<T, int> p_IdOf)
    {
        Dictionary<ushort, T> table = [];
        foreach (T record in p_Records)
        {
            table.TryAdd((ushort)p_IdOf(record), record);
        }

        return table;
    }

    private void OfferHintOn(Entity p_Target)
    {
        // A pet is its owner's: one's own is no target to attack, and another's is spoken of as its owner is.
        if (p_Target is Pet pet)
        {
            if (pet.owner is { } owner && owner != this)
            {
                OfferHintOn(owner);
            }

            return;
        }

        bool isAlly = p_Target.IsAlly(this);
        if (p_Target is Player friend && isAlly)
        {
            TutoFaq.OnPlayerTargetPlayer(this, friend);
        }
        else if (p_Target is Player rival)
        {
            TutoFaq.OnPlayerTargetPvpPlayer(this, rival);
        }
        else if (isAlly)
        {
            TutoFaq.OnPlayerTargetNpc(this, p_Target as Monster);
        }
        else
        {
            TutoFaq.OnPlayerTargetMob(this, p_Target as Monster);
        }
    }

    partial void TargetSendTutoFaq(NetConnection? p_Conn, ServerScriptableTutoFaq[] p_ServerScriptableTutoFaq, Local p_Local)
    {
        ServerScriptableTutoFaq.m_CacheServerScriptableTutoFaq = TableOf(p_ServerScriptableTutoFaq, hint => hint.m_TutoFaqId);
        TutoFaq.OnPlayerFirstConnexion(p_Local);
    }

    partial void TargetSendTutoTrigger(NetConnection? p_Conn, ServerScriptableTutoTrigger[] p_ServerScriptableTutoTrigger) =>
        ServerScriptableTutoTrigger.m_CacheServerScriptableTutoTrigger =
            TableOf(p_ServerScriptableTutoTrigger, trigger => trigger.m_TriggerId);

    partial void TargetSendFaqCategories(NetConnection? p_Conn, ServerScriptableFaqCategory[] p_ServerScriptableFaqCategory) =>
        ServerScriptableFaqCategory.m_CacheServerScriptableFaqCategory =
            TableOf(p_ServerScriptableFaqCategory, category => category.m_CategoryId);

    partial void TargetSendFaqArticles(NetConnection? p_Conn, ServerScriptableFaqArticle[] p_ServerScriptableFaqArticles) =>
        ServerScriptableFaqArticle.m_CacheServerScriptableFaqArticle =
            TableOf(p_ServerScriptableFaqArticles, article => article.m_ArticleId);

    partial void TargetBuildTreeAt(NetConnection? p_Conn) =>
        ScriptableFaqCategoryTree.BuildTreeAt(ScriptableFaqCategoryTree.RootId);
}

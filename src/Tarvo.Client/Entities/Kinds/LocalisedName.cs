namespace Tarvo.Client;

/// <summary>Names a creature or an object in the player's language. The server sends everyone the English name.</summary>
public sealed class LocalisedName : Component
{
    public GossipTextStructList m_Names;

    private Local m_Language = Local.EN;

    protected override void Update()
    {
        if (m_Language == Utils.m_LanguageClient || Utils.IsServer() || Get<Entity>() is not { } entity)
        {
            return;
        }

        m_Language = Utils.m_LanguageClient;
        entity.name = m_Names.Text();
        (entity as Monster)?.m_MonsterName = entity.name;
    }
}

using System.Globalization;

namespace Tarvo.Sandbox;

/// <summary>The client starts at category 1.</summary>
public enum TopicId
{
    None,
    Root,
    Basics,
    Fighting,
    Belongings,
    World,
    People,
}

public enum ArticleId
{
    Moving = 1,
    Windows,
    Keys,
    ShortCuts,
    Attacking,
    Levels,
    Dying,
    Loot,
    Bag,
    Gathering,
    Quests,
    Villagers,
    Travel,
    Chat,
    Groups,
    Instances,
}

/// <summary>A category of the help.</summary>
public sealed record Topic(TopicId Id, TopicId Parent, GossipTextStructList Name)
{
    public ServerScriptableFaqCategory ToRecord() => new()
    {
        m_CategoryId = (int)Id,
        m_ParentId = (int)Parent,
        m_NameFr = Name.GetStringForLocal(Local.FR),
        m_NameEn = Name.GetStringForLocal(Local.EN),
        m_NameEs = Name.GetStringForLocal(Local.ES),
        m_NamePt = Name.GetStringForLocal(Local.PT),
    };
}

/// <summary>A page of the help. Its body is rich text.</summary>
public sealed record Article(ArticleId Id, TopicId Topic, GossipTextStructList Title, GossipTextStructList Body)
{
    public ServerScriptableFaqArticle ToRecord() => new()
    {
        m_ArticleId = (int)Id,
        m_CategoryId = (int)Topic,
        m_TitleFr = Title.GetStringForLocal(Local.FR),
        m_TitleEn = Title.GetStringForLocal(Local.EN),
        m_TitleEs = Title.GetStringForLocal(Local.ES),
        m_TitlePt = Title.GetStringForLocal(Local.PT),
        m_ContentFr = Body.GetStringForLocal(Local.FR),
        m_ContentEn = Body.GetStringForLocal(Local.EN),
        m_ContentEs = Body.GetStringForLocal(Local.ES),
        m_ContentPt = Body.GetStringForLocal(Local.PT),
    };
}

/// <summary>A hint that shows once, with its trigger. Clients count it under its id, so an id is never used again.</summary>
public sealed record Hint(int Id, eTutoTriggerType Event, int Condition, ArticleId Article, GossipTextStructList Text)
{
    /// <summary>The condition that any target meets. Any other is a level or a template's id.</summary>
    public const int Any = -1;

    public ServerScriptableTutoTrigger ToTrigger() => new()
    {
        m_TriggerId = Id,
        m_TriggerName = $"{Event} {Article}",
        m_TriggerType = Event,
        m_TriggerData0 = Condition.ToString(CultureInfo.InvariantCulture),
        m_TriggerTutoId = Id,
        m_TriggerCount = 1,
    };

    public ServerScriptableTutoFaq ToText() => new()
    {
        m_TutoFaqId = Id,
        m_TutoFaqArticleId = (int)Article,
        m_TutoFaqHintFr = Text.GetStringForLocal(Local.FR),
        m_TutoFaqHintEn = Text.GetStringForLocal(Local.EN),
        m_TutoFaqHintEs = Text.GetStringForLocal(Local.ES),
        m_TutoFaqHintPt = Text.GetStringForLocal(Local.PT),
    };
}

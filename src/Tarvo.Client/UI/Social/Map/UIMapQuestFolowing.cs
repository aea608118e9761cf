namespace Tarvo.Client;

/// <summary>Folds the two lists beside the world map.</summary>
public sealed class UIMapQuestFolowing : Component
{
    public Widget m_DailyQuest = null!, m_RegularQuests = null!;

    public void EnableDailyQuests(bool p_Enable) => m_DailyQuest.Visible = p_Enable;

    public void EnableRegularQuests(bool p_Enable) => m_RegularQuests.Visible = p_Enable;
}

namespace Tarvo.Client;

// A frame may carry the notice of the daily quests, which steps aside while the frame shows.
public sealed partial class UIHealthManaXP
{
    private const float DailyQuestIndent = -20;

    public Widget? m_DailyquestIcon;
    public Widget? m_WithTargetDock;
    public Widget? m_WithoutTargetDock;

    private void DockDailyQuestIcon(Widget? p_Dock)
    {
        if (m_DailyquestIcon is not { } icon || Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }
        icon.Visible = player.m_DailyQuests.Count == DailyQuests.Count;
        if (icon.Visible && p_Dock != null && icon.Container != p_Dock)
        {
            p_Dock.Append(icon).Offset = icon.Offset with { X = DailyQuestIndent };
        }
    }
}

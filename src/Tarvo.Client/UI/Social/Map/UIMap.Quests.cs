/*
 * Rebuilds the map's quest entries from the local player's regular quests and spawns the
 * indicators that those entries ask for. UpdateQuestInProgress empties the shared anchor and the
 * list, then AddQuest fills a slot per quest, and the slot calls back into the two Add methods
 * here. Indicators are spawned inactive, and a slot activates its own when it is selected.
 */
namespace Tarvo.Client;

// The circles and turn-in icons of the quest panel's entries.
public sealed partial class UIMap
{
    /// <summary>The scale of a zone for each unit of its radius.</summary>
    public const float ZoneScale = 0.08f;

    public void UpdateQuestInProgress()
    {
        if (Utils.ClientLocalPlayer() is { } player)
        {
            // The slots still hold these indicators until RemoveAllQuests, whose clean-up passes
            // over the ones already destroyed.
            ClearQuestIndicator();
            m_QuestList.RemoveAllQuests();
            player.RegularQuests().ForEach(m_QuestList.AddQuest);
        }
    }

    /// <summary>It starts hidden.</summary>
    public SceneObject AddQuestIndicatorToMap(ushort p_QuestId, float p_X, float p_Y, float p_Radius)
    {
        var zone = AddIndicator(m_Scenery.m_Zone, p_QuestId, new Vector2(p_X, p_Y));
        // A radius of 50 gives a scale of 4.
        zone.LocalScale = new Vector2(p_Radius * ZoneScale);
        return zone;
    }

    /// <summary>It starts hidden.</summary>
    public SceneObject? AddQuestFinisherIndicatorToMap(ushort p_QuestId, float p_X, float p_Y) =>
        m_Scenery.IconOf(OverHeadIconPreset.QuestFinisher) is { } icon
            ? AddIndicator(icon, p_QuestId, new Vector2(p_X, p_Y)) : null;

    public void ClearQuestIndicator() => Empty(m_Scenery.m_QuestIndicatorAnchor);

    private SceneObject AddIndicator(ObjectTemplate p_Template, ushort p_QuestId, Vector2 p_Position)
    {
        var indicator = p_Template.Spawn(p_Position, m_Scenery.m_QuestIndicatorAnchor);
        (indicator.Name, indicator.Active) = ($"Quest {p_QuestId}", false);
        return indicator;
    }
}

/*
 * Keeps one quest's indicators on the world map and shows them while its entry is selected. The
 * quest list calls Fill once the slot is built, and Fill has the map spawn the indicators, which
 * this slot then holds. SelectSlot first unselects the list's slots, then activates the places
 * that matter at the quest's current stage and moves the camera. SelfDestruction must come before
 * a second Fill, because Fill adds to the turn-in places already held.
 */
namespace Tarvo.Client;

/// <summary>One quest beside the world map. Each click takes the camera to the next of the places where it goes on.</summary>
public sealed class UIMapPanelQuestSlot : UIView
{
    /// <summary>The circles of each objective, by its id.</summary>
    public readonly Dictionary<ushort, List<SceneObject>> m_ObjectiveZones = [];
    public readonly List<SceneObject> m_EndQuestLocations = [];

    public Widget m_Border = null!, m_SpellBookIcon = null!;
    public Label m_Text = null!;
    [Transient] public Quest m_Quest;
    public ushort m_Id;
    public UIMapPanelQuestList m_QuestList = null!;

    private IEnumerable<SceneObject> Indicators => m_ObjectiveZones.Values.SelectMany(zones => zones).Concat(m_EndQuestLocations);

    public void SetText(string p_Text) => m_Text.Text = p_Text;

    public void SelectSlot()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        // This slot is among them, so zones of objectives completed since the last click are
        // hidden as well.
        foreach (var slot in m_QuestList.Slots)
        {
            slot.UnselectSlot();
        }
        m_QuestList.m_SelectedSlot = this;
        m_Border.Visible = m_SpellBookIcon.Visible = true;

        // A fulfilled quest shows just where to turn it in; otherwise the zones of unfinished
        // objectives are shown.
        var places = m_Quest.IsFulfilledClientSide(player) ? m_EndQuestLocations : OpenZones(player);
        places.ForEach(place => place.Active = true);

        // Two objectives may share a place, and the round would never get past it.
        List<Vector2> points =
            [.. places.Select(place => place.Position).Distinct()
                .OrderBy(point => Vector2.Distance(point, player.Object.Position))];
        if (points.Count > 0)
        {
            var camera = m_QuestList.m_Camera;
            // IndexOf gives -1 when the camera is bound for none of these points, so the first
            // click goes to index 0, the nearest to the player. With three points, index 2 leads
            // to 3 % 3 = 0 and the round starts again.
            camera.MoveCameraToDestination(points[(points.IndexOf(camera.m_Destination) + 1) % points.Count]);
        }
    }

    public void UnselectSlot()
    {
        m_Border.Visible = m_SpellBookIcon.Visible = false;
        Indicators.ToList().ForEach(indicator => indicator.Active = false);
    }

    /// <summary>Takes its circles and icons off the map.</summary>
    public void SelfDestruction()
    {
        // UpdateQuestInProgress empties the map's anchor before it removes the slots, so an
        // indicator may already be destroyed here.
        Indicators.ToList().ForEach(indicator => indicator.OrNull()?.Destroy());
        m_ObjectiveZones.Clear();
        m_EndQuestLocations.Clear();
    }

    internal void Fill(UIMapPanelQuestList p_List, Quest p_Quest)
    {
        (m_QuestList, m_Quest, m_Id) = (p_List, p_Quest, p_Quest.m_Id);
        SetText(p_Quest.m_Title.Text());
        var map = p_List.m_MapPanel;
        // An objective may have several zones; grouping gives each id a single list, where plain
        // assignment would keep the last zone alone.
        foreach (var zones in (p_Quest.m_QuestObjectivePositions ?? []).GroupBy(zone => (ushort)zone.m_ObjectiveId))
        {
            m_ObjectiveZones[zones.Key] =
                [.. zones.Select(zone => map.AddQuestIndicatorToMap(m_Id, zone.m_X, zone.m_Y, zone.m_Radius))];
        }
        // The map returns null when the scenery has no turn-in icon, and OfType drops those.
        m_EndQuestLocations.AddRange((p_Quest.m_QuestFinisherLocations ?? [])
            .Select(place => map.AddQuestFinisherIndicatorToMap(m_Id, place.X, place.Y)).OfType<SceneObject>());
    }

    protected override Widget Build() =>
        Stack(
            ListRow(m_Text = Label(Theme.Strong).OneLine().Grow(), m_SpellBookIcon = Icon("menu/quests").Hidden())
                .Pad(10, 3).Min(0, 38).OnClick(SelectSlot),
            m_Border = Stack().On(Chrome.Highlight).ClickThrough().Floating().Hidden());

    /// <summary>
    /// Progress is looked up by the objective's index in the quest, but zones by its id. An
    /// objective without zones adds nothing.
    /// </summary>
    private List<SceneObject> OpenZones(Player p_Player) =>
    [
        .. m_Quest.Objectives.Where((objective, index) => m_Quest.GetObjectifProgress(p_Player, index) < objective.m_ObjectiveMax)
            .SelectMany(objective => m_ObjectiveZones.GetValueOrDefault(objective.m_ObjectiveId) ?? []),
    ];
}

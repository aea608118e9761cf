namespace Tarvo.Client;

/// <summary>The quests in progress, beside the world map.</summary>
public sealed class UIMapPanelQuestList : UIView
{
    public readonly Dictionary<ushort, UIMapPanelQuestSlot> m_Quests = [];

    public UIMap m_MapPanel = null!;
    public Widget m_SlotQuestList = null!;
    public UIMapPanelQuestSlot? m_SelectedSlot;

    private Widget m_NoQuest = null!;
    private Button m_Find = null!;

    /// <summary>A quest that has no entry, as a daily quest has none, whose places the quest log asked to see.</summary>
    private UIMapPanelQuestSlot m_Unlisted = null!;

    public CameraMMO2DMap m_Camera => m_MapPanel.Controller;

    /// <summary>The entries, and the quest without one whose places are on the map.</summary>
    internal IEnumerable<UIMapPanelQuestSlot> Slots => m_Quests.Values.Append(m_Unlisted);

    /// <summary>
    /// Chooses the quest's entry. A quest that has none, such as a daily quest, still shows its places and takes the camera
    /// there, though the list does not show it.
    /// </summary>
    public void ShowPlacesOf(Quest p_Quest)
    {
        if (m_Quests.TryGetValue(p_Quest.m_Id, out var slot))
        {
            slot.SelectSlot();
            return;
        }

        if (m_Unlisted.m_Id != p_Quest.m_Id)
        {
            m_Unlisted.SelfDestruction();
            m_Unlisted.Fill(this, p_Quest);
        }
        m_Unlisted.SelectSlot();
    }

    public void AddQuest(Quest p_Quest)
    {
        if (!m_Quests.ContainsKey(p_Quest.m_Id))
        {
            var slot = m_Quests[p_Quest.m_Id] = m_SlotQuestList.Append(New<UIMapPanelQuestSlot>());
            slot.Fill(this, p_Quest);
        }
    }

    public void RemoveQuest(ushort p_QuestId)
    {
        if (m_Quests.Remove(p_QuestId, out var slot))
        {
            slot.SelfDestruction();
            m_SelectedSlot = m_SelectedSlot == slot ? null : m_SelectedSlot;
            slot.Hidden().Object.SetParent(null);
            slot.Object.Destroy();
        }
    }

    public void RemoveAllQuests()
    {
        m_Quests.Keys.ToList().ForEach(RemoveQuest);
        m_Unlisted.SelfDestruction();
        m_Unlisted.m_Id = 0;
        m_SelectedSlot = m_SelectedSlot == m_Unlisted ? null : m_SelectedSlot;
    }

    public void AutoSelectFirstSlot()
    {
        if (m_SelectedSlot == null && m_SlotQuestList.ChildCount > 0)
        {
            m_SlotQuestList.Child<UIMapPanelQuestSlot>(0).SelectSlot();
        }
    }

    protected override Widget Build() =>
        Column(
                m_NoQuest = Label(eClientStrings.NoQuestTitle, Theme.Note),
                m_SlotQuestList = Column().Gap(Theme.SmallGap),
                m_Find = Button(eClientStrings.MapFindQuest, AutoSelectFirstSlot),
                m_Unlisted = New<UIMapPanelQuestSlot>().Hidden())
            .Gap(Theme.SmallGap);

    protected override void Update() =>
        (m_NoQuest.Visible, m_Find.Visible) = (m_Quests.Count == 0, m_Quests.Count > 0 && m_SelectedSlot == null);
}

/*
 * Builds the quest log from the local player's quests and handles the choice of one. UpdateQuests
 * sizes both row lists, fills them and ends in Reselect, which goes through SelectQuest just as a
 * click on a row does. SelectQuest sets the current id, the selected quest and the details on the
 * right, and the abandon and map buttons act on those. A row number holds only until the next
 * rebuild, so the quest id is what carries the choice over.
 */
namespace Tarvo.Client;

/// <summary>The quest log: the regular and the daily quests on the left, and the chosen one on the right.</summary>
public sealed partial class UIQuestsInProgress : UIView, IFullMenuInterface
{
    /// <summary>
    /// A title of 21 characters is shown whole, and one of 22 is cut to 14 and three dots, 17 in
    /// all.
    /// </summary>
    private const int LongestDailyTitle = 21;
    private const int CutDailyTitle = 14;

    public byte m_NumberQuest;

    /// <summary>The quest to show again after a rebuild.</summary>
    public int m_LastOpenQuestID = -1;

    /// <summary>The quest that the abandon button acts on: always the one shown.</summary>
    public int m_CurrentQuestId = -1;

    private UIQuestSlot[] m_RegularRows = [], m_DailyRows = [];

    public void Show()
    {
        // Filled before it is shown, so that the rows of the last visit do not appear first.
        UpdateQuests();
        Visible = true;
    }

    public void Hide()
    {
        // The item panels are shared through UIUtils, so hiding a log that is already hidden must
        // not close them under another view.
        if (Visible)
        {
            UIUtils.m_UIHoverItemDetails?.Hide();
            UIUtils.m_UIClickItemDetails?.Hide();
        }
        Visible = m_AbandonQuestion.Visible = false;
    }

    public void UpdateQuests()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        List<Quest> regular = player.RegularQuests(), dailies = [.. player.m_DailyQuests.Take(DailyQuests.Count)];
        // Saturates instead of wrapping: 300 quests give 255, not 44.
        m_NumberQuest = byte.CreateSaturating(regular.Count);
        m_RegularRows = UIUtils.BalancePrefabs<UIQuestSlot>(regular.Count, m_ContentQuestsList);
        m_DailyRows = UIUtils.BalancePrefabs<UIQuestSlot>(DailyQuests.Count, m_DailyQuestContainer);
        m_NoRegularQuest.Visible = regular.Count == 0;
        // One open daily quest keeps the whole panel, completed rows included. The panel goes when
        // none is open.
        m_DailyQuestPanel.Visible = dailies.Exists(IsOpen);
        m_RightPart.Visible = m_DailyQuestPanel.Visible || regular.Count > 0;
        m_NoQuest.Visible = !m_RightPart.Visible;
        if (m_NoQuest.Visible)
        {
            m_AbandonQuestion.Visible = false;
            return;
        }

        foreach (var (index, quest) in regular.Index())
        {
            Fill(m_RegularRows, index, quest, quest.m_Title.Text(), quest.IsFulfilledClientSide(player));
        }
        FillDailies(dailies);
        // Past the return above there is at least one regular or open daily quest, which Reselect
        // relies on. Index comes before Where so that a daily quest keeps its real row: with row 0
        // completed, the quest in row 1 is still passed as row 1.
        Reselect([.. regular.Index(), .. dailies.Index().Where(row => IsOpen(row.Item))]);
        Utils.InvokeMany(typeof(UIQuestsInProgress), this, "Update_");
    }

    public void SelectQuest(int p_Row, int p_QuestId)
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        int daily = player.m_DailyQuests.FindIndex(quest => quest.m_Id == p_QuestId);
        // A daily quest must be found here too, since the selected quest is taken from this list.
        // An unknown id, a completed daily quest or a row out of range leaves the selection as it
        // was.
        int index = player.m_QuestsInProgress.FindIndex(quest => quest.m_Id == p_QuestId);
        if ((daily >= 0 && !IsOpen(player.m_DailyQuests[daily])) || index < 0
            || (daily >= 0 ? m_DailyRows : m_RegularRows).ElementAtOrDefault(p_Row) is not { } row)
        {
            return;
        }

        // A rebuild that selects the same quest again skips this, and so keeps the scroll position
        // and an open question.
        if (p_QuestId != m_CurrentQuestId)
        {
            // The question was about the quest shown before.
            m_AbandonQuestion.Visible = false;
            m_DescriptionScroll.ScrollToStart();
        }
        m_CurrentQuestId = m_LastOpenQuestID = p_QuestId;
        m_SelectedQuest = player.m_QuestsInProgress[index];
        // Must come before the lines below, because it clears the highlight and the description
        // that they set.
        RefreshButtons();
        row.m_Button.Selected();
        row.m_Text.Color = daily >= 0 ? row.m_Text.Color : row.m_SelectedTextColor;
        m_DescriptionQuest.Text = row.m_Quest.ToolTip(player);
        ShowDetails(player, p_IsDaily: daily >= 0);
    }

    public void RefreshButtons()
    {
        // Daily rows are left out: their colour tells open from completed, and FillDailies sets
        // it.
        Array.ForEach(m_RegularRows, row => row.m_Text.Color = row.m_UnselectedTextColor);
        Array.ForEach([.. m_RegularRows, .. m_DailyRows], row => row.m_Button.Selected(false));
        (m_DescriptionQuest.Text, m_TitleQuest.Text) = ("", "Title");
    }

    public void AbandonCurrentQuest()
    {
        m_AbandonQuestion.Visible = false;
        // The id is -1 until a quest is chosen, and the cast would turn that into 65535.
        if (m_CurrentQuestId >= 0)
        {
            Utils.ClientLocalPlayer()?.CallCmdAbandonQuest((ushort)m_CurrentQuestId);
        }
    }

    public void OpenMapOnQuest()
    {
        if (Utils.ClientLocalPlayer() != null)
        {
            UIUtils.m_UIFullMenu?.ShowMenu(eMenuType.Map);
            UIUtils.m_UIMap?.m_QuestList.ShowPlacesOf(m_SelectedQuest);
        }
    }

    // The tutorial opens the log before it allows the map.
    protected override void Update() => m_MapButton.Visible = Utils.IsMenuEnable(eMenuType.Map);

    private static bool IsOpen(Quest p_Daily) => !p_Daily.Has(eCharQuestFlags.Completed);

    private void Fill(UIQuestSlot[] p_Rows, int p_Row, Quest p_Quest, string p_Title, bool p_Done)
    {
        p_Rows[p_Row].Show(p_Quest, p_Title, p_Done);
        p_Rows[p_Row].m_Button.Clicked.SetListener(() => SelectQuest(p_Row, p_Quest.m_Id));
    }

    private void FillDailies(List<Quest> p_Dailies)
    {
        foreach (var (index, row) in m_DailyRows.Index())
        {
            row.Visible = index < p_Dailies.Count;
            var quest = p_Dailies.AtOrDefault(index);
            string title = quest.m_Title.Text();
            Fill(m_DailyRows, index, quest, title.Length <= LongestDailyTitle ? title : $"{title[..CutDailyTitle]}...",
                !IsOpen(quest));
            // The disabled colour marks the rows that SelectQuest refuses.
            row.m_Text.Color = IsOpen(quest) ? row.m_UnselectedTextColor : row.m_DisabledTextColor;
        }
        m_DailyQuestProgressBar.SetPercentage(p_Dailies.Count(quest => !IsOpen(quest)) * DailyQuests.Share);
    }

    private void Reselect((int Row, Quest Quest)[] p_Selectable)
    {
        // Falls back to the first regular quest, or to the first open daily one if there is none.
        // The fallback is read even when the id is found, so an empty array throws.
        var (row, quest) = p_Selectable.FirstOrDefault(entry => entry.Quest.m_Id == m_LastOpenQuestID, p_Selectable[0]);
        SelectQuest(row, quest.m_Id);
    }
}

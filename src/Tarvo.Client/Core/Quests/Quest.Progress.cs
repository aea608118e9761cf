using System.Text;

namespace Tarvo.Client;

public partial struct Quest
{
    /// <summary>The progress of an objective. Gathering is counted from the bag, so it falls when items go.</summary>
    public readonly int GetObjectifProgress(Player p_Player, int l_Index)
    {
        QuestObjectiveProgress objective = Objectives[l_Index];
        return objective.m_Type == eQuestObjectiveType.GatherItems
            ? p_Player.InventoryBagCountAmount((uint)objective.m_Data0)
            : objective.m_ObjectiveProgress;
    }

    public readonly bool IsFulfilledClientSide(Player p_Player)
    {
        for (int i = 0; i < Objectives.Length; i++)
        {
            QuestObjectiveProgress objective = Objectives[i];
            if (objective.m_Type != eQuestObjectiveType.None && GetObjectifProgress(p_Player, i) < objective.m_ObjectiveMax)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Fills the rows of a list that holds one for each objective.</summary>
    public readonly void FillToolTipObjectif(Player p_Player, Widget p_ContentQuestsList)
    {
        for (int i = 0; i < Objectives.Length; i++)
        {
            var row = p_ContentQuestsList.Child<UIQuestSlotObjectif>(i);
            int progress = GetObjectifProgress(p_Player, i), max = Objectives[i].m_ObjectiveMax;
            row.m_ObjectifName.Text = Objectives[i].m_ObjectiveTitle.Text();
            row.m_Progress.Text = progress < max ? $"{progress}/{max}" : "";
            (row.m_FinishUnCheck.Visible, row.m_FinishCheck.Visible) = (progress < max, progress >= max);
        }
    }

    /// <summary>The summary in the client's language, with the title written in.</summary>
    public readonly string ToolTip(Player? p_Player)
    {
        StringBuilder text = new StringBuilder(m_Resume.Text()).Replace("{NAME}", m_Title.Text());
        Utils.InvokeMany(typeof(Quest), this, "ToolTip_", text);
        return text.ToString();
    }
}

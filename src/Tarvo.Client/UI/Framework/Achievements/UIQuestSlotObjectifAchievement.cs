/*
 * Renders one objective as a row: a ticked or an empty box, the title, and a count that goes away
 * once the objective is met. Build creates the widgets that Fill writes to, so Fill needs a row
 * that is already built.
 */
namespace Tarvo.Client;

/// <summary>One objective of the selected achievement.</summary>
public sealed class UIQuestSlotObjectifAchievement : UIView
{
    public Label m_ObjectifName = null!;
    public Label m_Progress = null!;
    public Widget m_FinishCheck = null!;
    public Widget m_FinishUnCheck = null!;

    public void Fill(QuestObjectiveProgress p_Objective, int p_Progress)
    {
        // Reaching the maximum exactly is enough: 5 of 5 ticks the box and blanks the count, while
        // 4 of 5 leaves "4/5".
        bool done = m_FinishCheck.Visible = p_Progress >= p_Objective.m_ObjectiveMax;
        m_FinishUnCheck.Visible = !done;
        m_ObjectifName.Text = p_Objective.m_ObjectiveTitle.Text();
        m_Progress.Text = done ? "" : $"{p_Progress}/{p_Objective.m_ObjectiveMax}";
    }

    protected override Widget Build() =>
        Row(
            m_FinishCheck = Stack(Icon(Symbols.Check).Floating()).On(Chrome.Field).Size(24),
            m_FinishUnCheck = Stack().On(Chrome.Field).Size(24),
            m_ObjectifName = Label().OneLine().Grow(),
            m_Progress = Label(Theme.Strong).OneLine());
}

/*
 * Draws a quest as a clickable row with a mark and a title, and keeps the quest so that the row
 * can be traced back to it.
 */
namespace Tarvo.Client;

/// <summary>A quest's row in a list.</summary>
public sealed class UIQuestSlot : UIView
{
    public Button m_Button = null!;
    public Label m_Text = null!;
    public Color m_SelectedTextColor = Theme.Accent, m_UnselectedTextColor = Theme.Text, m_DisabledTextColor = Theme.Muted;
    [Transient] public Quest m_Quest;

    private Image m_Mark = null!;

    public void Show(Quest p_Quest, string p_Title, bool p_Done)
    {
        (m_Quest, m_Text.Text) = (p_Quest, p_Title);
        // Build starts with the icon for a quest in progress, so the mark is set both ways here.
        m_Mark.Part = p_Done ? "mark/quest_done" : "menu/quests";
    }

    protected override Widget Build() =>
        m_Button = ListRow(m_Mark = Icon("menu/quests"), m_Text = Label(Theme.Strong).OneLine().Grow()).Pad(6, 3);
}

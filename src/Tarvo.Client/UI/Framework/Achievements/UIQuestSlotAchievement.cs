/*
 * Shows an achievement's title, reward and progress, and when unfolded a row for each objective.
 * Fill stores the quest and has to come before Fold, which reads it to choose between the done and
 * the open look. Unfold adds just the selected background and the objectives, so it expects a
 * folded row, and the next Fold takes both away.
 */
namespace Tarvo.Client;

/// <summary>One achievement. While it is the selected one, it shows its objectives.</summary>
public sealed class UIQuestSlotAchievement : UIView
{
    private const float AsGoodAsDone = 0.98f;

    private static readonly TextStyle Open = Theme.Heading with { Color = Color.Hex(0xFFD989) };
    private static readonly TextStyle Done = Theme.Heading with { Color = Color.Hex(0x000000), Effect = TextEffect.None };

    public Button m_Button = null!;
    public Label m_Text = null!;
    public Label m_Reward = null!;
    public Bar m_Percent = null!;
    public Label m_PercentText = null!;
    public Widget m_Checkbox = null!;
    public Widget m_Obj = null!;
    [Transient] public Quest m_Quest;

    public void Fill(Quest p_Quest, float p_Progress)
    {
        m_Quest = p_Quest;
        // Above 0.98 the bar is shown full, and the text follows because it is made from the bar's
        // value: 0.985 reads 100%, while 0.98 stays at 98%.
        m_Percent.Value = p_Progress > AsGoodAsDone ? 1 : p_Progress;
        m_PercentText.Text = UIAchievements.PercentText(m_Percent.Value);
        m_Reward.Text = $"{p_Quest.m_Data0} pts";
        m_Text.Text = p_Quest.m_Title.Text();
    }

    public void Fold(Player p_Player)
    {
        // The check mark follows the quest's own test, not the bar, so a row that reads 100% may
        // still be open.
        bool done = m_Checkbox.Visible = m_Quest.IsFulfilledClientSide(p_Player);
        m_Button.Background = done ? Chrome.Paper : Chrome.Row;
        m_Text.Style = m_Reward.Style = done ? Done : Open;
        m_Percent.Visible = !done;
        m_Obj.Visible = false;
    }

    public void Unfold(Quest p_Quest, Player p_Player)
    {
        m_Button.Background = Chrome.SelectedRow;
        m_Obj.Visible = true;
        var rows = UIUtils.BalancePrefabs<UIQuestSlotObjectifAchievement>(p_Quest.Objectives.Length, m_Obj);
        foreach (var (index, row) in rows.Index())
        {
            // The same index picks the objective and its progress, so the rows have to keep the
            // order of Objectives.
            row.Fill(p_Quest.Objectives[index], p_Quest.GetObjectifProgress(p_Player, index));
        }
    }

    protected override Widget Build() =>
        m_Button = Clickable(Column(
                Row(
                    Icon("currency/achievement"),
                    m_Text = Label(Open).OneLine().Grow(),
                    m_Percent = Bar(Theme.Green, m_PercentText = Label(Theme.Overlay).OneLine().Centered()).Size(150, 22),
                    m_Checkbox = Stack(Icon(Symbols.Check)).On(Chrome.Field).Size(28).Hidden(),
                    m_Reward = Label(Open).OneLine().RightAligned().Width(64)).Gap(12).Height(40),
                m_Obj = Column().Gap(Theme.SmallGap).Margin(new Edges(44, 0, 0, 6)).Hidden()))
            .On(Chrome.Row).Pad(12, 8);
}

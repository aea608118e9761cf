namespace Tarvo.Client;

/// <summary>What an entity says, over its head. It stands in for the entity's sign while it lasts.</summary>
public sealed class UIBubbleDialogue : UIView
{
    public Widget m_Panel = null!;
    public Label m_Text = null!;
    public UIOverHeadIcon? m_OverHeadIcon;

    private Routine? m_HideTimer;

    public void Show(string p_Text, float p_Seconds)
    {
        if (p_Text.Length == 0)
        {
            Hide();
            return;
        }
        m_Panel.Visible = true;
        m_OverHeadIcon?.Visible = false;
        m_HideTimer?.Stop();
        m_HideTimer = After(p_Seconds, Hide);
        UpdateText(p_Text);
    }

    public void UpdateText(string p_Text) => m_Text.Text = p_Text;

    public void Hide()
    {
        m_Panel.Visible = false;
        m_OverHeadIcon?.Visible = true;
    }

    protected override Widget Build() =>
        m_Panel = Stack(m_Text = Label(Theme.Written).Rich().Centered(),
            Icon(Symbols.BubbleTail).At(Anchor.Below, 0, 2).Floating())
            .On(Chrome.Bubble).Pad(10, 7).Min(34).Max(240).Margin(new Edges(0, 0, 0, 10)).Hidden();

    // The timer stops with its object.
    protected override void OnDisable() => Hide();
}

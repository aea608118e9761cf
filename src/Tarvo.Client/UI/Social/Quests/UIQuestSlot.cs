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
        m_Mark.Part = p_Done ? "mark/quest_done" : "menu/quests";
    }

    protected override Widget Build() =>
        m_Button = ListRow(m_Mark = Icon("menu/quests"), m_Text = Label(Theme.Strong).OneLine().Grow()).Pad(6, 3);
}

/// <summary>An objective with its count, or its tick.</summary>
public sealed class UIQuestSlotObjectif : UIView
{
    public Label m_ObjectifName = null!, m_Progress = null!;
    public Widget m_FinishCheck = null!, m_FinishUnCheck = null!;

    protected override Widget Build() =>
        Row(
            Stack(m_FinishUnCheck = Stack().On(Chrome.Field), m_FinishCheck = Stack(Icon(Symbols.Check)).On(Chrome.Field))
                .Size(24).At(Anchor.Center),
            m_ObjectifName = Label().Grow(),
            m_Progress = Label(Theme.Strong).OneLine());
}

/// <summary>The face and the name of whoever a quest is about.</summary>
public sealed class UIPortraitAndNameNpc : UIView
{
    public Widget m_Panel = null!;
    public Image m_Sprite = null!;
    public Label m_Name = null!;

    public void UpdateMonster(short p_PortraitId, string? p_Name)
    {
        m_Panel.Visible = p_PortraitId >= 0;
        (m_Sprite.Sprite, m_Name.Text) =
            (ClientScriptablePortrait.GetClientScriptablePortrait(p_PortraitId).m_Icon, p_Name ?? "");
    }

    public void Show() => m_Panel.Visible = true;

    public void Hide() => m_Panel.Visible = false;

    protected override Widget Build() =>
        m_Panel = Column(
                Stack(m_Sprite = Image()).On(Chrome.Slot).Pad(4).Size(104).At(Anchor.Top),
                m_Name = Label(Theme.Strong).OneLine().Centered())
            .Gap(Theme.SmallGap).Width(120);
}

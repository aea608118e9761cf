/*
 * Builds the widgets of the skill window and stores them in the fields that the other parts of the
 * class fill. On the left are the character's figures, the scrolling tree and the skill bar's
 * button; on the right is the details panel. Build runs once and leaves the cells empty, and
 * Rebuild puts the spells into them later. The line titles stand outside the scroll view, so the
 * sizes they share with the grid are what keeps both aligned.
 */
namespace Tarvo.Client;

public sealed partial class UIMenuSkills
{
    /// <summary>
    /// Used for the cells and for the height of the line titles, so each title stays level with its
    /// row. A cell's button of 64 leaves 6 free on each side.
    /// </summary>
    private const float CellSide = 76;
    /// <summary>
    /// The line titles start lower by this height plus one gap, which is what the header takes up
    /// above the first row of cells.
    /// </summary>
    private const float HeaderHeight = 22;

    /// <summary>
    /// The order here does not matter, as LineTitles sorts by the line number. The count does:
    /// CreateCell hides the rows beyond it. Each line needs an entry in
    /// Utils.m_SpecTypeToUILineNumber, or the lookup in LineTitles throws.
    /// </summary>
    private static readonly (eSpecType Line, string Icon, eClientStrings Name)[] Specialisations =
    [
        (eSpecType.Sword, "item/sword", eClientStrings.LineSword), (eSpecType.Tank, "spell/block", eClientStrings.LineTank),
        (eSpecType.Orb, "item/orb", eClientStrings.LineOrb), (eSpecType.Heal, "mark/heart", eClientStrings.LineHeal),
        (eSpecType.Bow, "item/bow", eClientStrings.LineBow),
    ];

    public Grid content = null!, topLineGob = null!;
    public UIOpenSkillBar m_OpenSkillBarButton = null!;
    public UIPortrait m_Portrait = null!;
    public Label m_Level = null!, m_TalentPoint = null!, m_SkillName = null!, m_Description = null!;
    public Label m_SkillCastTime = null!, m_SkillCooldown = null!, m_SkillManaCost = null!;
    public Widget m_ContentDescription = null!, m_Rank = null!, m_ContentSpellRank = null!;
    public Widget m_ActifLabel = null!, m_PassifLabel = null!, m_CaracteristicsLabels = null!;
    public Button m_LearnOrUpdateButton = null!;

    private Image m_SkillIcon = null!;
    private Label m_BarHint = null!, m_WhyNot = null!;

    protected override Widget Build()
    {
        this.Hidden().OpeningSound(InterfaceSfxType.MenuSkillOpen);
        // This has to be made before Tree runs, because CreateCell hands it to every cell.
        m_OpenSkillBarButton = New<UIOpenSkillBar>();
        m_BarHint = Label(eClientStrings.TutoSkills, Theme.Note).At(Anchor.Left).Margin(new Edges(60, 0, 0, 0));
        return Row(Column(Character(), Tree().Grow(), Stack(m_BarHint, m_OpenSkillBarButton).Height(68)).Grow(),
            Details()).Gap(14);
    }

    /// <summary>
    /// The out parameter lets a caller store the value's label in a field while it is still
    /// composing the panel.
    /// </summary>
    private static Row Figure(eClientStrings p_Name, out Label p_Value) =>
        Row(Label(p_Name).Grow(), p_Value = Label(Theme.Strong));

    private static Widget LineTitles() =>
        Column([
            .. Specialisations.OrderBy(title => Utils.m_SpecTypeToUILineNumber[title.Line])
                .Select(title => Row(Icon(title.Icon), Label(title.Name, Theme.Strong).OneLine().Grow()).Height(CellSide)),
        ]).Gap(Theme.SmallGap).Width(128).Margin(new Edges(0, HeaderHeight + Theme.SmallGap, 0, 0));

    private Row Character() =>
        Row(
            m_Portrait = New<UIPortrait>(),
            Label(eClientStrings.CharacterLevel, Theme.Strong).OneLine(),
            m_Level = Label(Theme.Title),
            Spacer(),
            Row(Icon(Symbols.Star), Label(eClientStrings.TalentPoints, Theme.Strong).OneLine(),
                m_TalentPoint = Label(Theme.Title))
                .On(Chrome.Inset).Pad(14, 8).At(Anchor.Center));

    // The header is in the scroll view with the grid, so that it follows it.
    private Column Tree()
    {
        m_Cells = [.. Enumerable.Range(0, Lines * Columns).Select(CreateCell)];
        // Headings count from 1 and columns from 0, so column 0 stands under Rank 1.
        topLineGob = Grid(Columns,
            [.. Enumerable.Range(1, Columns).Select(rank => Label($"Rank {rank}", Theme.Note).Centered())]);
        content = Grid(Columns, m_Cells).Cells(CellSide, CellSide);
        // This needs the finished grid, so it cannot be done in CreateCell, which runs before
        // content exists.
        Array.ForEach(m_Cells, cell => cell.dragAndDropable.SetScrollRect(content));
        var grid = Column(topLineGob.Cells(CellSide, HeaderHeight), content).Gap(Theme.SmallGap).At(Anchor.TopLeft);
        return Inset(Row(LineTitles(), Scroll(grid).With(scroll => scroll.Horizontal = true)).Grow());
    }

    /// <summary>
    /// The integer division gives the line. Five specialisations use indices 0 to 44, and the cells
    /// 45 to 53 of the sixth line are made but hidden, so the array keeps its full size.
    /// </summary>
    private UIMenuSkillSlot CreateCell(int p_Index) =>
        New<UIMenuSkillSlot>(cell => cell.m_OpenSkillBar = m_OpenSkillBarButton)
            .With(cell => cell.Visible = p_Index / Columns < Specialisations.Length);

    /// <summary>
    /// The reason and the button both start hidden, and SelectRank shows at most one of them.
    /// </summary>
    private Widget Details() =>
        m_ContentDescription = Panel(
            Row(Stack(m_SkillIcon = Image()).On(Chrome.Slot).Pad(4).Size(56),
                Column(
                    m_SkillName = Label(Theme.Heading),
                    m_ActifLabel = Label(eClientStrings.ActiveSkill, Theme.Note),
                    m_PassifLabel = Label(eClientStrings.PassiveSkill, Theme.Note).Hidden())
                        .Gap(2).Grow().Packed(Packing.Center)),
            m_CaracteristicsLabels = Inset(
                Figure(eClientStrings.CastTime, out m_SkillCastTime),
                Figure(eClientStrings.Cooldown, out m_SkillCooldown),
                Figure(eClientStrings.ManaCost, out m_SkillManaCost)).Gap(3),
            m_Rank = Row(Label(eClientStrings.SkillRank).Grow(), m_ContentSpellRank = Row().Gap(Theme.SmallGap)),
            Scroll(m_Description = Label().Rich().At(Anchor.TopEdge)),
            m_WhyNot = Label(Theme.Note).Centered().Hidden(),
            m_LearnOrUpdateButton = Button(eClientStrings.LearnSkillButton).Primary().Height(42).Hidden())
        .Gap(12).Width(UIItemInformation.PanelWidth);
}

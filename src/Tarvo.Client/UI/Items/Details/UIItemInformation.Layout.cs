/*
 * Builds the item panel: header, levels, statistics, durability, description, hint and buttons in
 * one column, with the destroy question laid over it. The helpers assign the fields as they create
 * the widgets, and Fill and Open later write the texts and choose which parts are visible. Parts
 * that do not apply to an item are hidden, not removed, so the same tree serves every item.
 */
namespace Tarvo.Client;

public sealed partial class UIItemInformation
{
    /// <summary>
    /// Shared by the place in a window and the floating box, so that the details are equally wide
    /// in both.
    /// </summary>
    public const float PanelWidth = 320;

    /// <summary>The chrome behind the panel. Set it before the view is built.</summary>
    public string m_Chrome = Chrome.Panel;

    public UIBagSlot m_Slot = null!;
    public Label m_TitleItem = null!, m_DescriptionItem = null!, m_Type = null!, m_Rarety = null!;
    public Label m_ILevelLabel = null!, m_ILevelValue = null!, m_LevelMinValue = null!, m_DurabilityText = null!;
    public Label m_StatStrenght = null!, m_StatDexterity = null!, m_StatStamina = null!, m_StatIntell = null!;
    public Label m_StatArmor = null!;
    public Widget m_Background = null!, m_LevelMinBackground = null!, m_StatsGob = null!, m_DurabilityPanel = null!;
    public Widget m_PanelDestroy = null!, m_ButtonPersonalBagPanel = null!, m_ButtonDeliveryPanel = null!, m_CloseCross = null!;
    public Bar m_DurabilityFill = null!;

    /// <summary>Tells the player, beside its portrait, what else can be done with an item of its own.</summary>
    public Widget m_TutoPanel = null!;
    public UIPortrait m_Portrait = null!;

    /// <summary>
    /// Kept apart from its button because Fill rewords it for each item: equip, take off, open or
    /// use.
    /// </summary>
    private Label m_UseCaption = null!;

    /// <summary>The question before an item is destroyed.</summary>
    internal static Column DestroyQuestion(Action p_Yes, Action p_No) =>
        Column(
            Label(eClientStrings.DestroyItemQuestion, Theme.Heading).Centered(),
            Buttons(Button(eClientStrings.YesButton, p_Yes).Danger(), Button(eClientStrings.NoButton, p_No)))
        .Gap(12).On(Chrome.Tooltip).Pad(16);

    protected override Widget Build()
    {
        // The panel starts closed, and Open shows it once it has been filled.
        Visible = false;
        return Stack(
            Column(Header(), Levels(), Statistics(), Durability(), Description(), Spacer(), Hint(), Actions())
                .Gap(8).Pad(12),
            m_PanelDestroy = Modal(DestroyQuestion(DeleteButton, HideDeleteWindow).At(Anchor.Center).Margin(12)).Hidden())
        .On(m_Chrome).Min(260);
    }

    /// <summary>
    /// The whole row is the background that Fill tints with the colour of the item's quality.
    /// </summary>
    private Widget Header() =>
        m_Background = Row(
            m_Slot = New<UIBagSlot>().ClickThrough(),
            Column(m_TitleItem = Label(Theme.Heading), Row(m_Rarety = Label(Theme.Small), m_Type = Label(Theme.Note)))
                .Gap(2).Grow().Packed(Packing.Center),
            m_CloseCross = IconButton(Symbols.Close, CloseButton).Size(30, 32).At(Anchor.Top))
        .On(Chrome.Solid).Pad(6);

    /// <summary>
    /// The required level stands on the left and the item level on the right, pushed apart by the
    /// spacer. SetItemLevelDisplay hides only the right pair, so the required level stays for items
    /// that are not equipment.
    /// </summary>
    private Row Levels() =>
        Row(
            Label(eClientStrings.ItemLevelMin, Theme.Note).OneLine(),
            m_LevelMinBackground = Stack(m_LevelMinValue = Label(Theme.Written with { Bold = true }).Colored(Color.Black))
                .On(Chrome.Solid).Pad(6, 1),
            Spacer(),
            m_ILevelLabel = Label(eClientStrings.ItemLevel, Theme.Note).OneLine(),
            m_ILevelValue = Label(Theme.Strong)).Gap(6);

    /// <summary>
    /// Each line hands its value label back through the out parameter, for FillEquipment to write
    /// to. Fill hides the inset as a whole when the item is not equipment.
    /// </summary>
    private Widget Statistics() =>
        m_StatsGob = Inset(
            UIStatLine.Strength(out m_StatStrenght),
            UIStatLine.Dexterity(out m_StatDexterity),
            UIStatLine.Intellect(out m_StatIntell),
            UIStatLine.Stamina(out m_StatStamina),
            UIStatLine.Armor(out m_StatArmor)).Gap(3);

    private Widget Durability() =>
        m_DurabilityPanel = Row(
            Label(eClientStrings.DurabilityTitleBag, Theme.Note),
            m_DurabilityFill = Bar(Theme.Green, m_DurabilityText = Label(Theme.Overlay).Centered()).Height(20).Grow());

    private Label Description() => m_DescriptionItem = Label(Theme.Body with { Color = Color.Hex(0xE0C78A) });

    private Widget Hint() =>
        m_TutoPanel = Row(
            m_Portrait = New<UIPortrait>().Size(40).At(Anchor.Center),
            Label(eClientStrings.TutoBagMenu, Theme.Note).Grow());

    /// <summary>
    /// Both button rows share one place. The tracker follows one list at a time, so Open shows the
    /// row for the bag or the one for deliveries, or neither for an item that is not followed. The
    /// flag given to ShowDeleteWindow is kept until the question is answered, and tells
    /// DeleteButton which command to send.
    /// </summary>
    private Widget Actions() =>
        Stack(
            m_ButtonPersonalBagPanel = Buttons(
                Button(m_UseCaption = Caption(eClientStrings.ItemUse), UseButton).Primary(),
                Button(eClientStrings.ItemDestroy, () => ShowDeleteWindow(false)).Danger()),
            m_ButtonDeliveryPanel = Buttons(
                Button(eClientStrings.ItemCollect, LootButton).Primary(),
                Button(eClientStrings.ItemDestroy, () => ShowDeleteWindow(true)).Danger()));
}

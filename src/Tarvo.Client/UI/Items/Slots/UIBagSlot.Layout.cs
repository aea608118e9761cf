namespace Tarvo.Client;

public partial class UIBagSlot
{
    private const float IconStep = 16;

    /// <summary>The kind of slot in drag messages. Without one the slot takes no part in drags.</summary>
    public string? m_Kind;

    /// <summary>The side of the slot. Its icon is the largest whole multiple of its pixels that fits.</summary>
    public float m_Size = 56;

    /// <summary>The slot takes the size of its cell in a grid.</summary>
    public bool m_FillsCell;

    /// <summary>The name of the icon that the slot shows while it is empty.</summary>
    public string? m_PlaceHolder;

    public UIDragAndDropable? m_DragAndDropable;
    public Button m_Button = null!;
    public Image m_Icon = null!, m_Border = null!, m_CooldownIndicator = null!, m_NeedRepairIcon = null!;
    public Image m_BrokenItemIcon = null!;
    public Label m_StackText = null!, m_PriceText = null!, m_KeyBindText = null!;
    public Widget m_SelectedIndicator = null!, m_StackIndicator = null!, m_CooldownMask = null!, m_Binds = null!;
    public Widget m_IntellType = null!, m_StenghtType = null!, m_DexterityType = null!;
    public Label m_IntellLabel = null!, m_StenghtLabel = null!, m_DexterityLabel = null!;
    public Row m_PriceGob = null!;
    private Widget m_StrengthTag = null!, m_DexterityTag = null!, m_IntellectTag = null!;

    protected override Widget Build()
    {
        // The well is not the button's own background, because it stays when the button is switched off.
        var well = Stack().On(Chrome.Slot);
        m_Button = Clickable(
            well,
            m_Border = Image().With(border => border.KeepsAspect = false).Margin(2).Floating(),
            m_Icon = Image().Size(MathF.Floor((m_Size - Theme.Gap) / IconStep) * IconStep).At(Anchor.Center),
            m_CooldownMask = m_CooldownIndicator = Box(Theme.Shade).Filled(FillMode.Anticlockwise).Margin(2),
            Marks().Floating().Margin(4),
            m_SelectedIndicator = Stack().On(Chrome.Highlight).ClickThrough().Hidden()).Size(m_FillsCell ? 0 : m_Size).Grow();
        m_Button.Face = well;
        if (m_Kind != null)
        {
            m_Button.Tagged(m_Kind).Attach(out UIDragAndDropable drag).Attach(out InterfaceAudioTrigger sound);
            (m_DragAndDropable, drag.m_InterfaceAudioTrigger) = (drag, sound);
        }

        m_PriceGob = Row(m_PriceText = Label(Theme.Small).OneLine()).Gap(2).Packed(Packing.Center);
        Clean(0);
        return Column(m_Button, m_PriceGob).Gap(2).At(m_FillsCell ? Anchor.Fill : Anchor.Center);
    }

    // On a dark plate, for the tag's colour can be the icon's own, as the blue of an orb is.
    private static Row Bonus(eClientStrings p_Name, Color p_Color, out Widget p_Mark, out Label p_Label) =>
        Row(p_Mark = Icon("slot/bonus").Colored(p_Color),
                p_Label = Label(p_Name, Theme.Overlay with { Size = 9, Color = p_Color }).OneLine())
            .Gap(1).Pad(2, 0).On(Chrome.Solid, Theme.Dark with { A = 215 });

    private Widget Marks() =>
        Stack(
            Column(
                m_KeyBindText = Label(Theme.Overlay with { Size = 11 }).OneLine().Hidden(),
                m_StrengthTag = Bonus(eClientStrings.Str, UIStatLine.StrengthColor, out m_StenghtType, out m_StenghtLabel),
                m_DexterityTag = Bonus(eClientStrings.Dex, UIStatLine.DexterityColor, out m_DexterityType, out m_DexterityLabel),
                m_IntellectTag = Bonus(eClientStrings.Int, UIStatLine.IntellectColor, out m_IntellType, out m_IntellLabel))
            .Gap(0).At(Anchor.TopLeft),
            m_Binds = Icon("slot/bound").At(Anchor.BottomLeft),
            m_NeedRepairIcon = Icon("slot/worn").At(Anchor.TopRight),
            m_BrokenItemIcon = Icon("slot/broken").At(Anchor.TopRight),
            m_StackIndicator = m_StackText = Label(Theme.Overlay).OneLine().At(Anchor.BottomRight, y: -2));
}

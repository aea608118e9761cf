namespace Tarvo.Client;

public sealed partial class UIHealthManaXP
{
    private const float FrameWidth = 300;

    /// <summary>What its owner puts over the bars: a name and a level.</summary>
    internal Widget? m_Heading;

    /// <summary>What a click on the portrait reaches.</summary>
    internal Button m_PortraitButton = null!;

    /// <summary>What its owner puts beside the bars.</summary>
    internal Widget? m_Aside;

    /// <summary>The text on the experience bar. With one, this is the player's own frame.</summary>
    internal Label? m_XPText;

    protected override Widget Build() =>
        m_Panel = Column(
                Column(
                        Row(
                            m_PortraitButton = Clickable(m_Portrait = New<UIPortrait>().Size(68)).At(Anchor.Left),
                            Column(
                                    m_Heading,
                                    m_Health = Bar(Theme.Red, m_HealthText = Reading()).Height(20),
                                    m_Mana = Bar(Theme.Blue, m_ManaText = Reading()).Height(18),
                                    m_XPText is null ? null : m_StaminaBar = m_Stamina = Bar(Theme.Accent).Height(6))
                                .Gap(2).Packed(Packing.Center).Grow(),
                            m_Aside).Gap(6),
                        m_XPText is null ? null : Progress(m_XPText))
                    .Gap(Theme.SmallGap).On(Chrome.Glass).Pad(8),
                Stack(m_AuraPlaceHolderSlot = Stack().Height(UIAuraSlot.Side), m_SlotAuraContainer = Grid(0).Gap(2))
                    .ClickThrough())
            .Gap(2).Width(FrameWidth).Hidden();

    private static Label Reading() => Label(Theme.Overlay with { Size = 12 }).OneLine().Centered();

    private static Row Purse(string p_Icon, Label p_Amount) => Row(Icon(p_Icon, 16), p_Amount.OneLine()).Gap(2).Max(90);

    private Row Progress(Label p_Percent) =>
        Row(
            m_XP = Bar(Theme.Purple, p_Percent).Height(18).Grow(),
            Purse("currency/crystal_coin", m_CCText = Label(Theme.Small)),
            Purse("currency/honor", m_HPText = Label(Theme.Small)));
}

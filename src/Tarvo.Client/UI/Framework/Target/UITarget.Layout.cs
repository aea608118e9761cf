/*
 * Builds the target frame by filling the heading and the aside of a UIHealthManaXP, then keeps
 * references to the parts that Describe and UpdateButton change later.
 */
namespace Tarvo.Client;

public sealed partial class UITarget
{
    protected override Widget Build()
    {
        var ranks = Enumerable.Range(0, (int)eEliteLevel.Elite_5).Select(_ => Icon("mark/elite", 16));
        // The heading and the aside are set in this callback because UIHealthManaXP reads both
        // while it builds.
        m_TopBars = New<UIHealthManaXP>(bars =>
        {
            bars.m_Heading = Column(
                Row(m_NameTarget = Label(Theme.Strong).OneLine().Grow(),
                    m_LevelText = Label(Theme.Overlay).Colored(Theme.Accent)),
                m_NameGuild = Label(Theme.Note).OneLine(),
                m_ElitLevelContainer = Row([.. ranks]).Gap(1)).Gap(0);
            bars.m_Aside = m_ButtonOpenMenu = IconButton(m_OpenedMenuButton, Interact).Size(44).Named("Interact")
                .Tip(eClientStrings.Interact)
                .Holding(m_ButtonFilterImage = Box(Theme.Shade).Floating());
        });
        // Found by position: the icon must stay the button's first child, as UpdateButton swaps
        // its picture.
        m_ButtonImage = m_ButtonOpenMenu.Child<Image>(0);
        m_OptionalManaBar = m_TopBars.m_Mana;
        m_TopBars.m_PortraitButton.Named("Target portrait");
        return m_TopBars;
    }
}

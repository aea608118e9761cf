/*
 * Lays out the loot panel: portrait and name on top, then one scrolling list with single items
 * before packs. Draw fills the two columns separately, so either can be empty.
 */
namespace Tarvo.Client;

public sealed partial class UILoot
{
    public Widget m_Panel = null!;
    public Label m_Title = null!;
    public UIPortrait m_Portrait = null!;
    public Widget m_ContentOptions = null!;
    public Widget m_ContentOptionsPack = null!;

    protected override Widget Build() =>
        m_Panel = UISideBar.Panel(Label(eClientStrings.LootTitle), Hide,
            Row(m_Portrait = New<UIPortrait>(),
                Column(m_Title = Label(Theme.Heading), Label(eClientStrings.LootHint, Theme.Note)).Gap(2)
                    .Packed(Packing.Center).Grow()),
            Inset(Scroll(Column(m_ContentOptions = Column().Gap(Theme.SmallGap), m_ContentOptionsPack = Column()))).Grow());
}

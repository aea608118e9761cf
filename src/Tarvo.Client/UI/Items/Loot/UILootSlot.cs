namespace Tarvo.Client;

/// <summary>A row of a loot or reward list: an item and its name.</summary>
public sealed class UILootSlot : UIView
{
    public Button m_Button = null!;
    public UIBagSlot m_Slot = null!;
    public Label m_NameText = null!;

    public void Show(Item p_Item)
    {
        m_Slot.Clean(-1);
        m_Slot.item = p_Item;
        (m_NameText.Text, m_NameText.Color) = (p_Item.m_Name.Text(), ItemQualities.ColorOf(p_Item.m_Quality));
    }

    protected override Widget Build() =>
        m_Button = ListRow(m_Slot = New<UIBagSlot>().ClickThrough(), m_NameText = Label(Theme.Strong).Grow())
            .Pad(4).Attach(out UIItemTip _);
}

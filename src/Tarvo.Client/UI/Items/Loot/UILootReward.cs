/*
 * Presents an array of received items in a modal window with a fixed row of six slots. Build makes
 * the slots once, each ShowUILootReward call refills them, and the OK button calls Hide.
 */
namespace Tarvo.Client;

/// <summary>Shows the items that the player has just received.</summary>
public sealed class UILootReward : UIView
{
    private const int Slots = 6;

    public UIBagSlot[] m_Slots = [];
    public Widget m_Panel = null!;

    public void ShowUILootReward(Item[] p_Items)
    {
        m_Panel.Visible = true;
        for (int i = 0; i < m_Slots.Length; i++)
        {
            // Built without a kind, these slots ignore an empty item, so Clean is what removes the
            // previous reward. Two items fill slots 0 and 1 and hide the other four.
            m_Slots[i].Clean(i);
            m_Slots[i].item = p_Items.AtOrDefault(i);
            m_Slots[i].Visible = i < p_Items.Length;
        }
    }

    public void Hide() => m_Panel.Visible = false;

    protected override Widget Build()
    {
        m_Slots = [.. Enumerable.Range(0, Slots).Select(slot => New<UIBagSlot>().Attach(out UIItemTip _))];
        return m_Panel = Modal(Frame(
            Label(eClientStrings.YouLoot, Theme.Title).Centered(),
            Row(m_Slots).Packed(Packing.Center),
            Button(eClientStrings.OkButton, Hide).Primary().Width(140)).Min(300)).Hidden()
                .OpeningSound(InterfaceSfxType.LootItem);
    }
}

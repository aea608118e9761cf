namespace Tarvo.Client;

/// <summary>A pack of items of which the player chooses one.</summary>
public sealed class UIPackSlot : UIView
{
    public sbyte m_GroupId = ItemsLoot.NoPack;

    /// <summary>The index of the chosen item; -1 for none.</summary>
    public sbyte m_Selected = -1;
    public Grid m_Content = null!;

    /// <summary>Takes the chosen item. A window that sends the choice itself hides it.</summary>
    public Button m_ButtonValidate = null!;

    public void InitPack(ItemsLoot p_ItemsLoot)
    {
        CleanSelected();
        Visible = p_ItemsLoot.m_Items != null;
        m_GroupId = p_ItemsLoot.m_GroupID;

        // The choice is a signed byte, so no item further on could be named.
        Item[] items = [.. (p_ItemsLoot.m_Items ?? []).Take(sbyte.MaxValue + 1)];
        var cells = UIUtils.BalancePrefabs<UIPackSlotItem>(items.Length, m_Content);
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].Clean(-1);
            (cells[i].item, cells[i].m_Index, cells[i].m_GroupId) = (items[i], (sbyte)i, m_GroupId);
        }
    }

    public void SelectedIndex(int p_Index)
    {
        m_Selected = (sbyte)(p_Index >= 0 && p_Index < m_Content.ChildCount ? p_Index : -1);
        m_ButtonValidate.Interactable = m_Selected >= 0;
        for (int i = 0; i < m_Content.ChildCount; i++)
        {
            m_Content.Child<UIPackSlotItem>(i).m_SelectedIndicator.Visible = i == m_Selected;
        }
    }

    public void CleanSelected() => SelectedIndex(-1);

    public void ValidateGroupItem(int p_Index)
    {
        if (p_Index >= 0 && Utils.ClientLocalPlayer() != null)
        {
            Log.Info($"Take Loot pack index {p_Index}");
            GetInParents<UILoot>()?.Take(m_GroupId, p_Index);
        }
    }

    protected override Widget Build() =>
        Panel(
            Label(eClientStrings.ChooseOneItem, Theme.Heading),
            m_Content = Grid(0),
            m_ButtonValidate = Button(eClientStrings.TakeItem, () => ValidateGroupItem(m_Selected)).Primary());
}

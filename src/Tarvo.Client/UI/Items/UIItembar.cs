/*
 * Draws five cells from the part of the player's m_SkillBar list that starts at
 * Player.SkillBarSize, so cell 0 shows that position. Build makes and names the cells;
 * UpdateItemBar then refills them from the list and the inventory. It watches neither, so a change
 * shows only once it is called again. Fill merges the stacks that Collect finds, and the two share
 * one scratch array.
 */
namespace Tarvo.Client;

/// <summary>Five items within reach of a click or a key. A cell stands for every stack of its item, wherever they lie.</summary>
public sealed class UIItembar : UIView
{
    public const int Size = 5;

    private static readonly Color OutOfStock = Color.Hex(0x808080);

    public Widget m_Panel = null!;
    public UIBagSlot[] m_Itembar = [];
    public bool m_Dragable;
    public bool m_Dropable;

    /// <summary>Scratch list: the inventory indices of the stacks of the cell that is being drawn.</summary>
    private readonly int[] m_CacheItemIndexes = new int[100];

    public bool IsEmpty() => Array.TrueForAll(m_Itembar, static cell => cell.item.m_Amount == 0);

    public void EnableDragandDrop() => AllowEditing(true);

    public void DisableDragAndDrop() => AllowEditing(false);

    /// <summary>Numbers the cells as the positions of the bar list that they show.</summary>
    public void ResetDragAndDropName()
    {
        for (int i = 0; i < Size; i++)
        {
            m_Itembar[i].m_DragAndDropable!.Object.Name = (Player.SkillBarSize + i).ToString();
        }
    }

    public void UpdateItemBar()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        // A list that ends early leaves the remaining cells untouched: with SkillBarSize + 3
        // entries, cells 3 and 4 keep what they showed.
        int end = Math.Min(Player.SkillBarSize + Size, player.m_SkillBar.Count);
        for (int position = Player.SkillBarSize; position < end; position++)
        {
            var (cell, entry) = (m_Itembar[position - Player.SkillBarSize], player.m_SkillBar[position]);
            bool isItem = entry.m_Reference == SkillBarTypeReference.ItemInventory;
            cell.Clean(position);
            cell.m_Icon.Sprite = null;
            cell.m_KeyBindText.Visible = isItem;
            if (isItem)
            {
                Fill(cell, entry, player);
            }
            (cell.m_DragAndDropable!.dropable, cell.m_DragAndDropable.dragable) = (m_Dropable, m_Dragable && isItem);
        }
    }

    protected override Widget Build()
    {
        m_Itembar = [.. Enumerable.Range(0, Size).Select(_ => NewCell())];
        ResetDragAndDropName();
        return m_Panel = Row(m_Itembar).Gap(Theme.SmallGap).On(Chrome.Glass).Pad(4).At(Anchor.Center);
    }

    private static UIBagSlot NewCell() => New<UIBagSlot>(cell => (cell.m_Kind, cell.m_Size) = ("ItembarSlot", 46));

    private void Fill(UIBagSlot p_Cell, SkillbarEntry p_Entry, Player p_Player)
    {
        var stacks = Collect(p_Player.m_Inventory, p_Entry.m_Id);
        if (stacks.IsEmpty)
        {
            p_Cell.m_Icon.Sprite = new Item { m_Id = p_Entry.m_Id, m_ItemVisualId = p_Entry.m_Data0 }.icon;
            p_Cell.m_Icon.Color = OutOfStock;
            return;
        }

        var shown = p_Player.m_Inventory[stacks[0]];
        if (shown.IsConsumable())
        {
            // The sum stops at 255, so the cast cannot wrap: 200, 40 and 30 give 240, then 255.
            // Items that are not consumable show the first stack alone.
            foreach (int index in stacks[1..])
            {
                shown.m_Amount = (byte)Math.Min(byte.MaxValue, shown.m_Amount + p_Player.m_Inventory[index].m_Amount);
            }
        }
        p_Cell.item = shown;
        // The click passes the item id and looks the player up again, so it does not depend on
        // where the stacks lay when the cell was drawn.
        p_Cell.m_Button.Clicked.SetListener(() => Utils.ClientLocalPlayer()?.CallCmdUseItemId(p_Entry.m_Id));
    }

    /// <summary>
    /// The result is a view of the scratch array, in rising inventory order, and holds only until
    /// the next call. Stacks beyond the hundredth are left out.
    /// </summary>
    private ReadOnlySpan<int> Collect(SyncListItem p_Inventory, ushort p_Id)
    {
        int count = 0;
        for (int i = 0; i < p_Inventory.Count && count < m_CacheItemIndexes.Length; i++)
        {
            if (p_Inventory[i].m_Id == p_Id)
            {
                m_CacheItemIndexes[count++] = i;
            }
        }
        return m_CacheItemIndexes.AsSpan(0, count);
    }

    private void AllowEditing(bool p_Allowed)
    {
        // The flags come first, because UpdateItemBar copies them into the cells.
        m_Dragable = m_Dropable = p_Allowed;
        UpdateItemBar();
    }
}

/*
 * Fills the equipment panel from the local player. On enabling, UpdateEquipment writes the
 * characteristics, empties the cells and places the inventory, and UpdateTitles then fills the
 * dropdown. Cells are found through m_EquipmentSlots, indexed by slot number minus FirstSlot.
 * Without a local player the update methods leave the panel as it is.
 */
using System.Globalization;

namespace Tarvo.Client;

/// <summary>One place where equipment is worn, and its cell if the panel has one for it.</summary>
public record struct EquipmentSlotInfo(eEquipmentIndex m_IndexCategory, UIBagSlot? m_EquipmentSlot);

/// <summary>What the player wears, its characteristics and its titles.</summary>
public sealed partial class UIEquipmentPlugin : UIItemCells
{
    private const int FirstSlot = (int)InventoryPosition.BeginEquipment;

    private static readonly Color OpenPage = new(255, 217, 137);

    /// <summary>By inventory slot, from the first slot of the equipment.</summary>
    public readonly EquipmentSlotInfo[] m_EquipmentSlots = new EquipmentSlotInfo[(int)InventoryPosition.BeginBag - FirstSlot];

    public void UpdateEquipment()
    {
        if (Utils.ClientLocalPlayer() is { } player)
        {
            UpdateStats();
            // Emptying comes first, so an item that was taken off does not stay in its cell;
            // PlaceInventory only writes to cells that have an item.
            ResetEquipments();
            PlaceInventory(player);
        }
    }

    public void ResetEquipments()
    {
        for (int i = 0; i < m_EquipmentSlots.Length; i++)
        {
            // An entry has no cell when the layout made none for its slot.
            if (m_EquipmentSlots[i].m_EquipmentSlot is { } cell)
            {
                Empty(cell, i);
            }
        }
    }

    public void UpdateStats()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        m_StatLevel.Text = player.GetLevel(eExperienceType.Normal).ToString();
        m_StatIntel.Text = Written(player.GetIntelligence(player.m_Level));
        m_StatSta.Text = Written(player.GetStamina(player.m_Level));
        m_StatDec.Text = Written(player.GetDexterity(player.m_Level, p_WithBow: false));
        m_StatStre.Text = Written(player.GetStrength(player.m_Level));
        m_StatArmor.Text = Written(player.GetArmor(player.m_Level));
    }

    /// <summary>Turns from the equipment to the characteristics, or back.</summary>
    public void ShowStats() => ShowPage(!m_Stats.Visible);

    public void UpdateTitles()
    {
        if (Utils.ClientLocalPlayer() is { } player)
        {
            // Option 0 is "no title", so the title at index i stands at option i + 1. A title
            // without text still gets an option, which keeps that numbering intact.
            m_DropDownTitle.Options =
                [eClientStrings.NoTitle.Text(), .. player.m_Titles.Select(title => title.m_TitleString ?? "")];
            // FindLastIndex gives -1 when no title matches the current one, which makes the value
            // 0, "no title". A match at index 2 selects option 3.
            m_DropDownTitle.Value = 1 + player.m_Titles.ToList().FindLastIndex(title => title.m_Id == player.m_CurrentTitle.m_Id);
        }
    }

    public void ChangeTitle(int p_Option)
    {
        // With three titles the values 0 to 3 pass and are sent as -1 to 2, where -1 means no
        // title.
        if (Utils.ClientLocalPlayer() is { } player
            && m_DropDownTitle.Value >= 0 && m_DropDownTitle.Value <= player.m_Titles.Count)
        {
            player.CallCmdUpdateCurrentTitle(m_DropDownTitle.Value - 1);
        }
    }

    public override void Hide()
    {
        foreach (var (_, cell) in m_EquipmentSlots)
        {
            cell?.m_NeedRepairIcon.Visible = false;
            cell?.m_BrokenItemIcon.Visible = false;
        }
        base.Hide();
    }

    /// <summary>
    /// Slots beyond the table and slots without a cell both give null, so Place skips the bag's
    /// items when it goes through the whole inventory.
    /// </summary>
    protected override UIBagSlot? CellOf(int p_Slot) => m_EquipmentSlots.AtOrDefault(p_Slot - FirstSlot).m_EquipmentSlot;

    protected override void OnCreate() => UIUtils.m_UtilsLinks?.m_UIEquipmentPlugins.Add(this);

    protected override void OnEnable()
    {
        UpdateEquipment();
        UpdateTitles();
    }

    /// <summary>
    /// The invariant culture writes 12.5 with a point, whatever the language of the system.
    /// </summary>
    private static string Written(float p_Value) => p_Value.ToString(CultureInfo.InvariantCulture);

    private void ShowPage(bool p_Stats)
    {
        (m_Stats.Visible, m_Stuff.Visible) = (p_Stats, !p_Stats);
        m_StatsButton.Selected(p_Stats).Caption.Color = p_Stats ? OpenPage : Color.White;
        m_StuffButton.Selected(!p_Stats).Caption.Color = p_Stats ? Color.White : OpenPage;
    }
}

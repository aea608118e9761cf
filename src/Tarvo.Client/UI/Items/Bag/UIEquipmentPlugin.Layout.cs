/*
 * Lays out the equipment panel: two tabs, the doll with its cells, the page of characteristics and
 * the choice of title. Doll creates the cells, and each call of Cell also enters its cell in
 * m_EquipmentSlots, the table that the other methods of the class use to fill, empty and select.
 * Statistics creates the value labels that UpdateStats writes to.
 */
using static Tarvo.Client.EquipmentPosition;

namespace Tarvo.Client;

public sealed partial class UIEquipmentPlugin
{
    private const int FirstWeapon = (int)InventoryPosition.BeginWeapon;

    /// <summary>The character between its cells.</summary>
    public Widget m_Doll = null!;
    public Widget m_Stats = null!;
    public Label m_StatLevel = null!, m_StatIntel = null!, m_StatSta = null!, m_StatDec = null!, m_StatStre = null!;
    public Label m_StatArmor = null!;
    public Button m_StatsButton = null!, m_StuffButton = null!;
    public Dropdown m_DropDownTitle = null!;

    /// <summary>
    /// The page that holds the doll. ShowPage shows either this or m_Stats.
    /// </summary>
    private Widget m_Stuff = null!;

    protected override Widget Build()
    {
        var panel = Column(
            Row(m_StuffButton = Tab(eClientStrings.StuffButtonBag, () => ShowPage(false)),
                m_StatsButton = Tab(eClientStrings.StatsButtonBag, () => ShowPage(true))).Gap(2),
            Stack(m_Stuff = Stack(m_Doll = Doll().At(Anchor.Center)), m_Stats = Statistics()).On(Chrome.Inset).Grow(),
            Row(Label(eClientStrings.CharacterTitle), m_DropDownTitle = Dropdown(ChangeTitle).Grow())
                .Margin(new Edges(0, 10, 0, 0))).Gap(0);
        // Only possible here, since ShowPage touches both pages and both tab buttons, which the
        // expression above assigns.
        ShowPage(false);
        return panel;
    }

    private Column Doll() =>
        Column(
            Row(
                Cells(Cell(Head, eEquipmentIndex.Head, "head"), Cell(Shoulder, eEquipmentIndex.Sholder, "shoulders"),
                    Cell(EquipmentPosition.Chest, eEquipmentIndex.Chest, "chest"), Cell(Belt, eEquipmentIndex.Belt, "belt"),
                    Cell(Legs, eEquipmentIndex.Leg, "legs"), Cell(Boots, eEquipmentIndex.Feet, "feet")),
                New<UICharacterViewer>(viewer => viewer.m_Zoom = 7).Grow(),
                Cells(Cell(Amulet, eEquipmentIndex.Amulet, "amulet"), Cell(Cloack, eEquipmentIndex.Cloack, "cloak"),
                    Cell(Hands, eEquipmentIndex.Hands, "hands"), Cell(Ring1, eEquipmentIndex.Ring, "ring"),
                    Cell(Ring2, eEquipmentIndex.Ring, "ring"))).Gap(0),
            Row(Weapon(0, "sword"), Weapon(1, "bow"), Weapon(2, "orb")).Packed(Packing.Center)).Gap(12);

    private static Column Cells(params Widget[] p_Cells) => Column(p_Cells).Gap(6);

    /// <summary>
    /// The weapon cells follow each other from BeginWeapon, so number 2 stands for slot BeginWeapon
    /// + 2.
    /// </summary>
    private UIBagSlot Weapon(int p_Number, string p_Outline) =>
        Cell((EquipmentPosition)FirstWeapon + p_Number, eEquipmentIndex.Weapon, p_Outline);

    /// <summary>
    /// The slot, not the category, decides the place in the table: both rings share a category but
    /// have entries of their own. A slot outside the range from BeginEquipment up to, but not
    /// including, BeginBag would throw here.
    /// </summary>
    private UIBagSlot Cell(EquipmentPosition p_Slot, eEquipmentIndex p_Category, string p_Outline)
    {
        var cell = New<UIBagSlot>(slot => (slot.m_Kind, slot.m_PlaceHolder) = ("EquipmentSlot", $"slot/{p_Outline}"));
        m_EquipmentSlots[(int)p_Slot - FirstSlot] = new(p_Category, cell);
        return cell;
    }

    /// <summary>
    /// The out parameters fill the label fields, so UpdateStats may only run after the panel is
    /// built.
    /// </summary>
    private Column Statistics() =>
        Column(
            New<UICharacterViewer>(viewer => viewer.m_Zoom = 5),
            UIStatLine.Of(eClientStrings.CharacterLevel, Theme.Accent, out m_StatLevel),
            Divider(),
            UIStatLine.Strength(out m_StatStre),
            UIStatLine.Dexterity(out m_StatDec),
            UIStatLine.Intellect(out m_StatIntel),
            UIStatLine.Stamina(out m_StatSta),
            UIStatLine.Armor(out m_StatArmor)).Gap(12).Pad(48, 12).Packed(Packing.Center);
}

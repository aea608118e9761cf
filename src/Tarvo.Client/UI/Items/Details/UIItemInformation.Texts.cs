/*
 * Turns an item into the texts, colours and visible parts of the panel. Fill writes what all items
 * have and goes on to FillEquipment only for equipment, whose statistics and durability are hidden
 * otherwise. It needs the local player for the portrait and for the level check. Open calls it
 * before it shows the panel, and again whenever the followed item changes.
 */
namespace Tarvo.Client;

// Writes an item into the panel.
public sealed partial class UIItemInformation
{
    private static readonly Color LevelTooLow = new(229, 71, 71);

    /// <summary>
    /// The first test that holds gives the name, so the order matters for an item that passes more
    /// than one.
    /// </summary>
    private static string TypeOf(Item p_Item) =>
        p_Item.IsRecipe() ? eClientStrings.Recipe.Text()
        : p_Item.IsQuestItem() ? eClientStrings.Quest.Text()
        : p_Item.IsConsumable() ? eClientStrings.Consumable.Text()
        : p_Item.IsBox() ? eClientStrings.Box.Text()
        : p_Item.IsEquipment() ? eClientStrings.Equipment.Text()
        : "";

    /// <summary>A negative value is one that is rolled only when the item is received.</summary>
    private static void Write(Label p_Label, int p_Value) =>
        (p_Label.Text, p_Label.Color) = (p_Value < 0 ? "?" : p_Value.ToString(), p_Value == 0 ? Theme.Muted : Theme.Text);

    private void Fill(Item p_Item, Player p_Player)
    {
        var quality = ItemQualities.ColorOf(p_Item.m_Quality);
        m_Portrait.SetTarget(p_Player);
        m_Slot.Clean(-1);
        // An amount of 0 is raised to 1, so that a sample is still drawn as an item; 5 stays 5.
        m_Slot.item = p_Item with { m_Amount = Math.Max(p_Item.m_Amount, (byte)1) };
        m_Background.BackgroundColor = quality.WithAlpha(0.12f);
        (m_TitleItem.Text, m_TitleItem.Color) = (p_Item.m_Name.Text(), quality);
        (m_Rarety.Text, m_Type.Text) = (ItemQualities.NameOf(p_Item.m_Quality), TypeOf(p_Item));
        m_DescriptionItem.Text = p_Item.m_Description.Text();
        m_LevelMinValue.Text = Math.Max(p_Item.m_LevelMin, (ushort)1).ToString();
        // Compares the level as stored, while the label shows at least 1: a requirement of 0 reads
        // 1 on white.
        m_LevelMinBackground.BackgroundColor = p_Player.m_Level >= p_Item.m_LevelMin ? Color.White : LevelTooLow;
        m_UseCaption.Localised(
            p_Item.IsEquipment() ? (p_Item.IsInBagSlot() ? eClientStrings.ItemEquip : eClientStrings.ItemTakeOff)
            : p_Item.IsBox() ? eClientStrings.ItemOpen
            : eClientStrings.ItemUse);

        SetItemLevelDisplay(p_Item.IsEquipment());
        // ShowSample hides the durability again after this, so it has to call Show first.
        m_StatsGob.Visible = m_DurabilityPanel.Visible = p_Item.IsEquipment();
        if (p_Item.IsEquipment())
        {
            FillEquipment(p_Item.m_Datas.m_EquipmentData);
        }
    }

    private void FillEquipment(ItemEquipmentData p_Data)
    {
        Write(m_ILevelValue, p_Data.m_ILevel);
        Write(m_StatStrenght, p_Data.m_Strenght);
        Write(m_StatDexterity, p_Data.m_Dexterity);
        Write(m_StatIntell, p_Data.m_Intellect);
        Write(m_StatStamina, p_Data.m_Stamina);
        Write(m_StatArmor, p_Data.m_Armor);
        m_DurabilityText.Text = $"{p_Data.m_Durability}/{p_Data.m_MaxDurability}";
        // 30 of 120 gives 0.25, and a maximum of 0 gives an empty bar instead of a division by
        // zero. The value is set before the colour, which is worked out from it as a percentage.
        m_DurabilityFill.Value = p_Data.m_MaxDurability > 0 ? (float)p_Data.m_Durability / p_Data.m_MaxDurability : 0;
        m_DurabilityFill.Color = m_DurabilityFill.Value * 100 > UIBagSlot.WornPercent ? Theme.Green : Theme.Orange;
    }
}

using System.Runtime.InteropServices;

namespace Tarvo.Client;

/// <summary>An item's type-specific data: fourteen words seen through four overlapping views.</summary>
[WireRecord]
[StructLayout(LayoutKind.Explicit)]
public partial struct ItemDatas
{
    [FieldOffset(0)] public ItemEquipmentData m_EquipmentData;
    [FieldOffset(0)] public ConsumableData m_ConsumableData;
    [FieldOffset(0)] public BoxData m_BoxData;
    [FieldOffset(0)] public ItemData m_ItemData;
}

/// <summary>The words of a piece of equipment.</summary>
[WireRecord]
public partial struct ItemEquipmentData
{
    public int m_ILevel;
    public int m_BonusID;
    public int m_Durability;
    public int m_Level;
    public int m_BonusFlag;
    public int m_Strenght;
    public int m_Dexterity;
    public int m_Intellect;
    public int m_Stamina;
    public int m_Armor;
    public int m_MaxDurability;
    public int m_SwapColorID;
    public int m_SwapColorIndex;

    /// <summary>The look that the piece shows now.</summary>
    public int m_CurrentVisualID;
}

/// <summary>The spell that a consumable casts.</summary>
[WireRecord]
public partial struct ConsumableData
{
    public int m_TriggerSpellID;
}

/// <summary>The reward that a box opens to.</summary>
[WireRecord]
public partial struct BoxData
{
    public int m_TriggerRewardID;
}

/// <summary>The raw words.</summary>
[WireRecord]
public partial struct ItemData
{
    public int m_Data0;
    public int m_Data1;
    public int m_Data2;
    public int m_Data3;
    public int m_Data4;
    public int m_Data5;
    public int m_Data6;
    public int m_Data7;
    public int m_Data8;
    public int m_Data9;
    public int m_Data10;
    public int m_Data11;
    public int m_Data12;
    public int m_Data13;
}

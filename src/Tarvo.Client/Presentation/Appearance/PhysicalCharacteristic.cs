namespace Tarvo.Client;

/// <summary>The playable races. <see cref="MAX"/> stands for "none chosen".</summary>
public enum eRace : sbyte
{
    Fox,
    Human,
    Lezard,
    Pig,
    Cat,
    MAX,
}

/// <summary>A character's chosen look: race, palettes, face and hair.</summary>
[WireRecord]
[Serializable]
public partial struct PhysicalCharacteristic
{
    /// <summary>An <see cref="eRace"/>.</summary>
    public byte m_Race;
    public uint m_FurSwapColorId;
    public uint m_FurSwapColorIndex;
    public uint m_HairSwapColorId;
    public uint m_HairSwapColorIndex;

    /// <summary>The body-part template that replaces the head; 0 keeps the race's own.</summary>
    public uint m_VisageVisualId;

    /// <summary>The body-part template that replaces both hair parts; 0 keeps the race's own.</summary>
    public uint m_HairVisualId;

    /// <summary>Reserved: carried, never interpreted.</summary>
    public uint m_Charac5;

    /// <summary>Each colour packs a palette id in bits 8 to 31 and a block index in bits 0 to 7.</summary>
    public PhysicalCharacteristic(byte p_Race, uint p_FurColor, uint p_HairColor, uint p_Visage, uint p_Hair, uint p_Charac5)
    {
        m_Race = p_Race;
        m_FurSwapColorId = p_FurColor >> 8;
        m_FurSwapColorIndex = p_FurColor & 0xFF;
        m_HairSwapColorId = p_HairColor >> 8;
        m_HairSwapColorIndex = p_HairColor & 0xFF;
        m_VisageVisualId = p_Visage;
        m_HairVisualId = p_Hair;
        m_Charac5 = p_Charac5;
    }
}

namespace Tarvo.Client;

/// <summary>Enters the game with the character at this place of the list.</summary>
[Serializable]
public sealed class CharacterSelectMsg() : PacketBase(1001)
{
    public int m_Index;
}

/// <summary>Deletes the character at this place of the list.</summary>
[Serializable]
public sealed class CharacterDeleteMsg() : PacketBase(1002)
{
    public int m_Index;
}

/// <summary>Creates a character.</summary>
[Serializable]
public sealed class CharacterCreateMsg() : PacketBase(1003)
{
    public string? m_Name;
    public PhysicalCharacteristic m_PhysicalCharacteristic;
}

/// <summary>Reports that a character is in the world.</summary>
[Serializable]
public sealed class PlayerEnterInGame() : PacketBase(1004)
{
    public uint m_CharacterID;
}

/// <summary>Asks to start a new character.</summary>
[Serializable]
public sealed class RaceChooseMsg() : PacketBase(1030)
{
    public int m_Dummy;
}

/// <summary>Asks what the previews wear.</summary>
[Serializable]
public sealed class GetBaseEquipements() : PacketBase(1031)
{
    public ItemVisualInformation[]? m_BaseEquipement;
}

/// <summary>Buys a new look, and a new name with it if there is one.</summary>
[Serializable]
public sealed class HairdresserPacket() : PacketBase(1032)
{
    public PhysicalCharacteristic m_Charac;
    public uint m_PlayerId;
    public string? m_PlayerName;
}

/// <summary>Asks which looks must be bought.</summary>
[Serializable]
public sealed class RequestHairdresserContent() : PacketBase(1033)
{
    public int m_CharacterId;
    public int m_CreationMode;
}

/// <summary>The account's characters, as parallel arrays.</summary>
[Serializable]
public sealed class CharactersAvailableMsg() : PacketBase(2001)
{
    public int[]? m_CharactersId;
    public string[]? m_CharacterNames;
    public PhysicalCharacteristic[]? m_PhysicalCharacteristic;
    public ItemVisualInformation[][]? m_EquipementVisuals;
}

/// <summary>Opens the creation wizard.</summary>
[Serializable]
public sealed class CharactersCreationMsg() : PacketBase(2005)
{
    public ItemVisualInformation[]? m_BaseEquipmentForCreation;
}

/// <summary>What the previews wear.</summary>
[Serializable]
public sealed class SendBaseEquipements() : PacketBase(2070)
{
    public ItemVisualInformation[]? m_BaseEquipment;
}

/// <summary>The looks that must be bought: (price, visual id) and (price, palette swap id, palette index).</summary>
[Serializable]
public sealed class HairdresserContentDelivery() : PacketBase(2081)
{
    public (int, int)[]? m_FaceElements;
    public (int, int)[]? m_HairElements;
    public (int, int, int)[]? m_SwapColorHairElements;
    public (int, int, int)[]? m_SwapColorFurElements;
    public int m_CreationMode;
}

/// <summary>The new look is paid for.</summary>
[Serializable]
public sealed class HairdresserValidation() : PacketBase(2082);

namespace Tarvo.Client;

public enum eCharCreationStep
{
    ChooseRace,
    Customisation,
    ChooseName,
    Selection,
    Finish,
    None,
}

/// <summary>
/// What the character screen may change. Anything but <see cref="CharacterCreation"/> alone is the hairdresser.
/// </summary>
[Flags]
public enum eCreationMode
{
    CharacterCreation = 1,
    CharacterRaceModification = 2,
    ChracterNameModification = 4,
    CharacterSwapColorCustom = 8,
    CharacterHairCustom = 16,
    CharacterFaceCustom = 32,
}

public enum eCharCustomTab
{
    Face,
    Hair,
    SwapColorFur,
    SwapColorHair,
}

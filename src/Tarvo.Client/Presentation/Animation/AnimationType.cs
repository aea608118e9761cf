namespace Tarvo.Client;

/// <summary>The families of clips that a character plays, each in four directions.</summary>
public enum AnimationType
{
    None,
    Walk,
    Run,
    Stop,
    Wait,
    CarrySword,
    CarryWand,
    CarryBow,
    AttackSword,
    AttackWand,
    AttackBow,
    Incantation,
    LaunchSpellPositif,
    LaunchSpellNegatif,
}

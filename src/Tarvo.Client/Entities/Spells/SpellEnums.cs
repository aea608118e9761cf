namespace Tarvo.Client;

public enum eEffectType : uint
{
    ApplyAura = 0,
    DirectDamage = 1,
    DirectHeal = 2,
    SummonMonster = 3,
    Projectile = 4,
    Taunt = 5,
    RemoveAura = 6,
    Interrupt = 7,
    Knockback = 8,
    ScriptedEffect = 9,
    Teleport = 10,
    CastSpell = 11,
    SummonAreaTrigger = 12,
    Dummy = 13,
    Open = 14,
    TeleportBase = 15,
    KillTarget = 16,
    CleanTarget = 17,
    RegenMana = 18,
    Interpellation = 19,
    ResetTalentPoint = 20,
    ChangeSkin = 21,
    LearnTitle = 22,
    Charge = 23,
    LearnRecipe = 24,
    SummonMount = 25,
    Hairdresser = 26,
    Max = 27,
}

/// <summary>Who an effect may be cast on.</summary>
[Flags]
public enum eTargetType : uint
{
    Self = 1,
    Ally = 2,
    Enemy = 4,

    /// <summary>A point on the ground.</summary>
    Dest = 8,
}

/// <summary>How an effect picks its targets.</summary>
public enum TargetSelection : byte
{
    Closest = 0,
    Farthest = 1,
    Random = 2,
    Zone = 3,
    Dest = 4,
}

/// <summary>What a character does while it casts.</summary>
public enum PlayerAnimation : sbyte
{
    ATTACK_SWORD = 0,
    ATTACK_BOW = 1,
    ATTACK_WAND = 2,
    SPELL_POSITIF = 3,
    SPELL_NEGATIF = 4,
    SPELL_QUEST = 5,
}

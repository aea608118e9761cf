namespace Tarvo.Content;

/// <summary>Whom a spell is cast on.</summary>
public enum Aim
{
    Self,

    /// <summary>The selected foe, or else the nearest.</summary>
    Foe,

    /// <summary>The selected foe and no other.</summary>
    Target,

    /// <summary>Every foe in front.</summary>
    Cone,
    FoesAround,

    /// <summary>A point that the player picks.</summary>
    Ground,

    /// <summary>The selected friend, or else the caster.</summary>
    Friend,
    FriendsAround,
}

/// <summary>What a spell looks and sounds like.</summary>
public enum Element
{
    None,
    Steel,
    Blunt,
    Fang,
    Arrow,
    Fire,
    Frost,
    Arcane,
    Venom,
    Lightning,
    Life,
    Holy,
}

public enum ZoneLook
{
    Ring,
    Whirl,
    Rain,
    Spikes,
    Meteor,
    Pool,
}

/// <summary>A circle on the ground. After its delay it acts on whoever stands in it, once a second for each pulse.</summary>
public sealed record Zone(ZoneLook Look, float Radius, int Pulses = 1, float Delay = 0)
{
    /// <summary>How long it is seen.</summary>
    public float Seconds => Delay + Pulses - 0.4f;
}

/// <summary>One thing that a spell does. An aura without a duration lasts for as long as the spell is known.</summary>
public sealed record Outcome(eEffectType Type, int Amount = 0, eAuraType Aura = eAuraType.AuraDummy, float Seconds = 0)
{
    private const float GainPerRank = 0.25f;

    /// <summary>An aura that deals its amount once a second. The amount of any other is a percentage.</summary>
    public bool Ticks => Aura is eAuraType.AuraPhysicalDoT or eAuraType.AuraMagicalDoT or eAuraType.AuraHoT;

    public bool IsAffliction => Aura is eAuraType.AuraPhysicalDoT or eAuraType.AuraMagicalDoT or eAuraType.AuraStun
        or eAuraType.AuraRoot or eAuraType.AuraSilence || (Aura == eAuraType.AuraSnare && Amount < 0);

    public int AmountAt(int rank) => (int)MathF.Round(Amount * (1 + GainPerRank * (rank - 1)));

    /// <summary>The same figures as the client's records hold them.</summary>
    public EffectInfo InfoAt(int rank)
    {
        var info = default(EffectInfo);
        if (Type != eEffectType.ApplyAura)
        {
            info.m_RawData.m_Data0 = AmountAt(rank);
            return info;
        }

        (info.m_AddAura.m_AuraType, info.m_AddAura.m_Duration) = ((int)Aura, (int)(Seconds * 1000));
        info.m_AddAura.m_AuraInfo = Ticks
            ? new() { m_OverTime = new() { m_TickInterval = 1000, m_Amount = AmountAt(rank) } }
            : new() { m_Modifier = new() { BaseAmount = AmountAt(rank) } };
        return info;
    }
}

/// <summary>A spell, as both its asset and the sandbox's rules are made from it. Times are in seconds.</summary>
public sealed record SpellKind(
    SpellId Id, string Icon, Element Element, Aim Aim, GossipTextStructList Name, params Outcome[] Outcomes)
{
    public const int ConeDegrees = 120;
    public const float QuickCast = 0.35f;

    public eSpecType Line { get; init; }

    /// <summary>Its column in the skill tree.</summary>
    public byte Grade { get; init; }

    public int Range { get; init; } = 1;
    public float Cast { get; init; } = QuickCast;
    public float Cooldown { get; init; }
    public uint Mana { get; init; }

    /// <summary>It reaches its target as a projectile.</summary>
    public bool Flies { get; init; }

    public Zone? Zone { get; init; }

    public int Ranks => Line != eSpecType.None && Outcomes.Any(outcome => outcome.Amount != 0) ? 3 : 1;

    /// <summary>It shows a cast bar, and walking breaks it off.</summary>
    public bool IsSlow => Cast >= 0.8f;

    public bool IsPassive => Outcomes is [{ Type: eEffectType.ApplyAura, Seconds: 0 }];

    public bool IsFromItem => Id is >= SpellId.HealthPotion and <= SpellId.Pet;

    public bool IsHostile => Aim is not (Aim.Self or Aim.Friend or Aim.FriendsAround);

    /// <summary>A spell that draws its target's anger leaves a sign on the target, turned towards the caster.</summary>
    public bool Challenges => Outcomes.Any(outcome => outcome.Type == eEffectType.Taunt);

    public eWeaponType Weapon => Line switch
    {
        eSpecType.Sword => eWeaponType.Sword,
        eSpecType.Bow => eWeaponType.Bow,
        eSpecType.Orb => eWeaponType.Orb,
        _ => eWeaponType.None,
    };

    /// <summary>The asset lists every outcome once for each rank.</summary>
    public byte EffectIndex(int rank, int outcome) => (byte)((rank - 1) * Outcomes.Length + outcome);

    public uint EffectId(int rank, int outcome) => (uint)Id * 100 + EffectIndex(rank, outcome);
}

/*
 * Builds the spell table once, as the class is initialised, and answers lookups by id from it. The
 * tables of the five lines pass through Line, which stamps each spell with its line and its place
 * there; Consumables and Creatures join as written. ById is an index over All, so a spell left out
 * of All can't be reached through Of or Find.
 */
using static Tarvo.Client.eAuraType;

namespace Tarvo.Content;

/// <summary>Every spell of the sample world. Reading these tables draws nothing.</summary>
public static partial class Spellbook
{
    public static readonly SpellKind[] All =
    [
        .. Line(eSpecType.Sword, Sword()), .. Line(eSpecType.Bow, Bow()), .. Line(eSpecType.Orb, Orb()),
        .. Line(eSpecType.Heal, Healing()), .. Line(eSpecType.Tank, Tank()), .. Consumables(), .. Creatures(),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below All and in
    /// the same part of the class; above it, All would still be null and ToDictionary would throw.
    /// Two spells with one id throw here too, which leaves the whole class unusable.
    /// </summary>
    private static readonly Dictionary<SpellId, SpellKind> ById = All.ToDictionary(spell => spell.Id);

    /// <summary>
    /// Throws KeyNotFoundException for an id without a spell. Find takes raw numbers instead and
    /// tests the range before the cast: 65,537 cut to 16 bits would be 1 and could return another
    /// spell.
    /// </summary>
    public static SpellKind Of(SpellId id) => ById[id];

    /// <summary>Null for a number that no spell has.</summary>
    public static SpellKind? Find(long id) => id is >= 0 and <= ushort.MaxValue ? ById.GetValueOrDefault((SpellId)id) : null;

    /// <summary>
    /// Grade is the index in the array, from 0, so inserting or moving a spell shifts the grades
    /// after it. The with expression makes copies and overrides a Line or Grade set in the row.
    /// </summary>
    private static IEnumerable<SpellKind> Line(eSpecType line, SpellKind[] spells) =>
        spells.Select((spell, grade) => spell with { Line = line, Grade = (byte)grade });

    private static Outcome Damage(int amount) => new(eEffectType.DirectDamage, amount);

    private static Outcome Heal(int amount) => new(eEffectType.DirectHeal, amount);

    /// <summary>
    /// Seconds come before the amount here, but Outcome takes the amount first: Aura(AuraSnare, 20,
    /// 35) becomes amount 35 for 20 seconds. The stun and silence rows leave the amount at 0.
    /// </summary>
    private static Outcome Aura(eAuraType aura, float seconds, int amount = 0) =>
        new(eEffectType.ApplyAura, amount, aura, seconds);

    private static Outcome Does(eEffectType type) => new(type);

    /// <summary>
    /// Haste is the snare aura with a positive amount, 35, against the -35 of Ooze, Mire and Frozen
    /// shard: the sign makes the difference. Each row sets Cast, even to 0, so none relies on
    /// SpellKind's default.
    /// </summary>
    private static SpellKind[] Consumables() =>
    [
        new(SpellId.HealthPotion, "spell/heal", Element.Life, Aim.Self,
            new("Potion de soin", "Healing potion", "Poción de curación", "Poção de cura"), Heal(60)) { Cast = 0, Cooldown = 8 },
        new(SpellId.ManaPotion, "spell/cleanse", Element.Frost, Aim.Self,
            new("Potion de mana", "Mana potion", "Poción de maná", "Poção de mana"), new Outcome(eEffectType.RegenMana, 60))
            { Cast = 0, Cooldown = 8 },
        new(SpellId.SpeedPotion, "spell/haste", Element.Holy, Aim.Self, new("Célérité", "Haste", "Celeridad", "Celeridade"),
            Aura(AuraSnare, 20, 35)) { Cast = 0, Cooldown = 20 },
        new(SpellId.Food, "spell/regrowth", Element.Life, Aim.Self, new("Rassasié", "Well fed", "Saciado", "Saciado"),
            Aura(AuraHoT, 10, 5)) { Cast = 0, Cooldown = 3 },
        new(SpellId.HomeStone, "spell/blink", Element.Arcane, Aim.Self, new("Retour", "Homecoming", "Regreso", "Regresso"),
            Does(eEffectType.TeleportBase)) { Cast = 3, Cooldown = 10 },
        new(SpellId.Mount, "spell/mount", Element.Holy, Aim.Self, new("Poney", "Pony", "Poni", "Pônei"),
            Does(eEffectType.SummonMount)) { Cast = 1, Cooldown = 1 },
        new(SpellId.Pet, "spell/pet", Element.None, Aim.Self, new("Chiot", "Pup", "Cachorro", "Filhote"),
            Does(eEffectType.SummonMonster)) { Cast = 0, Cooldown = 2 },
    ];

    /// <summary>
    /// Outcomes close the constructor's argument list, so a row can carry damage and an aura
    /// together; Bite has damage alone. Bite, Maul and Ooze set no Range and keep SpellKind's
    /// default.
    /// </summary>
    private static SpellKind[] Creatures() =>
    [
        new(SpellId.Bite, "spell/bite", Element.Fang, Aim.Target, new("Morsure", "Bite", "Mordisco", "Mordida"), Damage(5))
            { Cooldown = 1.6f },
        new(SpellId.Maul, "spell/rend", Element.Steel, Aim.Target, new("Lacération", "Maul", "Zarpazo", "Laceração"),
            Damage(2), Aura(AuraPhysicalDoT, 3, 1)) { Cooldown = 9 },
        new(SpellId.Spit, "spell/poison", Element.Venom, Aim.Target, new("Crachat", "Spit", "Escupitajo", "Cuspe"),
            Damage(2), Aura(AuraMagicalDoT, 4, 1)) { Range = 5, Cooldown = 8, Flies = true },
        new(SpellId.Ooze, "spell/frost", Element.Frost, Aim.Target, new("Glu", "Ooze", "Baba", "Grude"),
            Damage(2), Aura(AuraSnare, 3, -35)) { Cooldown = 10 },
        new(SpellId.Slam, "spell/stomp", Element.Blunt, Aim.FoesAround, new("Écrasement", "Slam", "Aplastar", "Esmagar"),
            Damage(6), Aura(AuraStun, 1.5f)) { Range = 2, Cast = 0.6f, Cooldown = 12, Zone = new(ZoneLook.Ring, 4, Delay: 1) },
        new(SpellId.Mire, "spell/poison", Element.Venom, Aim.Ground, new("Bourbier", "Mire", "Lodazal", "Lamaçal"),
            Damage(2), Aura(AuraSnare, 1.5f, -35)) { Range = 9, Cooldown = 9, Zone = new(ZoneLook.Pool, 2, 6, 0.8f) },
        new(SpellId.CrystalFire, "spell/burn", Element.Fire, Aim.Target,
            new("Éclat ardent", "Burning shard", "Esquirla ardiente", "Estilhaço ardente"),
            Damage(3), Aura(AuraMagicalDoT, 2, 1)) { Range = 9, Cooldown = 3, Flies = true },
        new(SpellId.CrystalFrost, "spell/frost", Element.Frost, Aim.Target,
            new("Éclat gelé", "Frozen shard", "Esquirla helada", "Estilhaço gelado"),
            Damage(3), Aura(AuraSnare, 2, -35)) { Range = 9, Cooldown = 3, Flies = true },
        new(SpellId.CrystalVenom, "spell/poison", Element.Venom, Aim.Target,
            new("Éclat toxique", "Toxic shard", "Esquirla tóxica", "Estilhaço tóxico"),
            Damage(3), Aura(AuraSilence, 1)) { Range = 9, Cooldown = 3, Flies = true },
    ];
}

/*
 * Holds the rows for the spells that players learn, one method per line, each returning a fresh
 * array. Amounts are those of rank 1; Outcome.AmountAt adds a quarter of them for each further
 * rank. In Aura the first number is the seconds and the second the amount. A row names only what
 * differs from the defaults of SpellKind: range 1, a cast of 0.35 seconds, no cooldown, no mana,
 * no zone and no missile. The order of the outcomes counts, as it sets their effect ids and the
 * first one carries the hit.
 */
using static Tarvo.Client.eAuraType;

namespace Tarvo.Content;

// The five lines of the skill tree, each from its first grade to its last.
public static partial class Spellbook
{
    /// <summary>
    /// Rows without a Range keep the 1 of close combat, for which the tooltip has no sentence. Rend
    /// deals 10 at once and then 4 a second for 6 seconds. Execute's cast of 0.8 is just enough for
    /// IsSlow, so it shows a cast bar and walking breaks it off; anything lower would lose both.
    /// </summary>
    private static SpellKind[] Sword() =>
    [
        new(SpellId.Strike, "spell/strike", Element.Steel, Aim.Foe, new("Frappe", "Strike", "Golpe", "Golpe"), Damage(11))
            { Cooldown = 0.4f },
        new(SpellId.Rend, "spell/rend", Element.Steel, Aim.Foe, new("Entaille", "Rend", "Desgarro", "Dilacerar"),
            Damage(10), Aura(AuraPhysicalDoT, 6, 4)) { Cooldown = 6, Mana = 8 },
        new(SpellId.Slash, "spell/slash", Element.Steel, Aim.Cone, new("Taillade", "Slash", "Tajo", "Talho"), Damage(20))
            { Range = 2, Cooldown = 4, Mana = 10 },
        new(SpellId.Charge, "spell/charge", Element.Blunt, Aim.Target, new("Charge", "Charge", "Carga", "Investida"),
            Does(eEffectType.Charge), Damage(14), Aura(AuraStun, 1)) { Range = 8, Cooldown = 10, Mana = 10 },
        new(SpellId.Whirlwind, "spell/whirlwind", Element.Steel, Aim.FoesAround,
            new("Tourbillon", "Whirlwind", "Torbellino", "Redemoinho"), Damage(28))
            { Range = 2, Cooldown = 8, Mana = 18, Zone = new(ZoneLook.Whirl, 2.5f) },
        new(SpellId.Execute, "spell/execute", Element.Steel, Aim.Target, new("Exécution", "Execute", "Ejecución", "Execução"),
            Damage(64)) { Cast = 0.8f, Cooldown = 15, Mana = 25 },
    ];

    /// <summary>
    /// Arrow rain has 4 pulses after a delay of 0.4, so it is seen for 0.4 + 4 - 0.4 = 4 seconds
    /// and can deal 7 up to four times. Trap names its Delay argument because the third position is
    /// Pulses, which stays 1. Poison arrow has the element Arrow, so its aura looks like poison;
    /// with Fire it would look like burning.
    /// </summary>
    private static SpellKind[] Bow() =>
    [
        new(SpellId.Shot, "spell/shot", Element.Arrow, Aim.Foe, new("Tir", "Shot", "Disparo", "Disparo"), Damage(9))
            { Range = 8, Cast = 0.5f, Cooldown = 0.5f, Flies = true },
        new(SpellId.ArrowRain, "spell/arrow_rain", Element.Arrow, Aim.Ground,
            new("Pluie de flèches", "Arrow rain", "Lluvia de flechas", "Chuva de flechas"), Damage(7))
            { Range = 10, Cast = 0.5f, Cooldown = 10, Mana = 20, Zone = new(ZoneLook.Rain, 2.5f, 4, 0.4f) },
        new(SpellId.PoisonArrow, "spell/poison_arrow", Element.Arrow, Aim.Foe,
            new("Flèche empoisonnée", "Poison arrow", "Flecha envenenada", "Flecha envenenada"),
            Damage(8), Aura(AuraMagicalDoT, 8, 4)) { Range = 8, Cast = 0.5f, Cooldown = 7, Mana = 10, Flies = true },
        new(SpellId.Multishot, "spell/multishot", Element.Arrow, Aim.Cone, new("Volée", "Volley", "Andanada", "Saraivada"),
            Damage(18)) { Range = 7, Cast = 0.5f, Cooldown = 5, Mana = 14, Flies = true },
        new(SpellId.Trap, "spell/trap", Element.Fang, Aim.Ground, new("Piège", "Trap", "Trampa", "Armadilha"),
            Damage(16), Aura(AuraRoot, 4)) { Range = 8, Cooldown = 14, Mana = 14, Zone = new(ZoneLook.Spikes, 2, Delay: 0.3f) },
        new(SpellId.AimedShot, "spell/aimed_shot", Element.Arrow, Aim.Target,
            new("Tir précis", "Aimed shot", "Disparo certero", "Tiro certeiro"), Damage(60))
            { Range = 11, Cast = 1.5f, Cooldown = 12, Mana = 22, Flies = true },
    ];

    /// <summary>
    /// The -40 of Frostbolt has to stay negative: the sign makes it an affliction and picks the
    /// Chilled look, whereas a positive snare speeds its target up. Blink has no zone, so no area
    /// trigger is made for it. Meteor's delay of 0.6 is both the wait before it strikes and the
    /// time its rock takes to fall.
    /// </summary>
    private static SpellKind[] Orb() =>
    [
        new(SpellId.Bolt, "spell/bolt", Element.Arcane, Aim.Foe,
            new("Trait arcanique", "Arcane bolt", "Rayo arcano", "Raio arcano"), Damage(13))
            { Range = 7, Cast = 0.6f, Cooldown = 0.6f, Mana = 4, Flies = true },
        new(SpellId.Fireball, "spell/fireball", Element.Fire, Aim.Foe,
            new("Boule de feu", "Fireball", "Bola de fuego", "Bola de fogo"),
            Damage(22), Aura(AuraMagicalDoT, 4, 3)) { Range = 8, Cast = 1.2f, Cooldown = 4, Mana = 15, Flies = true },
        new(SpellId.Frostbolt, "spell/frost", Element.Frost, Aim.Foe,
            new("Trait de givre", "Frostbolt", "Rayo de escarcha", "Raio de gelo"), Damage(18), Aura(AuraSnare, 5, -40))
            { Range = 8, Cast = 0.6f, Cooldown = 5, Mana = 12, Flies = true },
        new(SpellId.Blink, "spell/blink", Element.Arcane, Aim.Ground, new("Transfert", "Blink", "Traslación", "Lampejo"),
            Does(eEffectType.Teleport)) { Range = 7, Cooldown = 10, Mana = 12 },
        new(SpellId.Lightning, "spell/lightning", Element.Lightning, Aim.Target,
            new("Foudre", "Lightning", "Relámpago", "Relâmpago"),
            Damage(36), Aura(AuraSilence, 3)) { Range = 9, Cast = 0.6f, Cooldown = 9, Mana = 20 },
        new(SpellId.Meteor, "spell/meteor", Element.Fire, Aim.Ground, new("Météore", "Meteor", "Meteoro", "Meteoro"), Damage(56))
            { Range = 10, Cast = 1.5f, Cooldown = 18, Mana = 35, Zone = new(ZoneLook.Meteor, 3, Delay: 0.6f) },
    ];

    /// <summary>
    /// The friendly aims make IsHostile false, which gives these spells a green rim and lets them
    /// target the caster and allies. Regrowth restores 6 a second for 10 seconds, 60 in all at rank
    /// 1. Healing circle has a Range equal to the radius of its zone, so change the two together.
    /// </summary>
    private static SpellKind[] Healing() =>
    [
        new(SpellId.Heal, "spell/heal", Element.Life, Aim.Friend, new("Soin", "Heal", "Curación", "Cura"), Heal(32))
            { Range = 9, Cast = 1.2f, Cooldown = 3, Mana = 18 },
        new(SpellId.Regrowth, "spell/regrowth", Element.Life, Aim.Friend, new("Regain", "Regrowth", "Rebrote", "Rebrotar"),
            Aura(AuraHoT, 10, 6)) { Range = 9, Cooldown = 8, Mana = 16 },
        new(SpellId.Cleanse, "spell/cleanse", Element.Holy, Aim.Friend,
            new("Purification", "Cleanse", "Purificación", "Purificação"),
            Does(eEffectType.RemoveAura), Heal(12)) { Range = 9, Cooldown = 6, Mana = 10 },
        new(SpellId.GroupHeal, "spell/group_heal", Element.Life, Aim.FriendsAround,
            new("Cercle de soin", "Healing circle", "Círculo sanador", "Círculo de cura"), Heal(40))
            { Range = 4, Cast = 1.2f, Cooldown = 12, Mana = 30, Zone = new(ZoneLook.Ring, 4) },
        new(SpellId.Blessing, "spell/blessing", Element.Holy, Aim.Friend, new("Bénédiction", "Blessing", "Bendición", "Bênção"),
            Aura(AuraModDamagePctDone, 30, 20)) { Range = 9, Cooldown = 30, Mana = 20 },
        new(SpellId.Revive, "spell/revive", Element.Holy, Aim.Friend,
            new("Résurrection", "Revive", "Resurrección", "Ressurreição"),
            Does(eEffectType.ScriptedEffect), Heal(60)) { Range = 6, Cast = 3, Cooldown = 30, Mana = 40 },
    ];

    /// <summary>
    /// A negative amount of damage taken protects: Block goes from -40 to -50 and -60 over its
    /// three ranks. Fortify is passive because its single outcome is an aura of 0 seconds; a second
    /// outcome or a duration would turn it into a spell to cast. The Taunt outcome is what makes
    /// Challenges true, so that row also gets the chevrons. Block and Fortify have no element and
    /// therefore no hit object.
    /// </summary>
    private static SpellKind[] Tank() =>
    [
        new(SpellId.Block, "spell/block", Element.None, Aim.Self, new("Parade", "Block", "Bloqueo", "Bloqueio"),
            Aura(AuraModDamagePctTaken, 6, -40)) { Cooldown = 14, Mana = 8 },
        new(SpellId.ShieldBash, "spell/shield_bash", Element.Blunt, Aim.Foe,
            new("Coup de bouclier", "Shield bash", "Golpe de escudo", "Golpe de escudo"), Damage(8), Aura(AuraStun, 3))
            { Cooldown = 10, Mana = 10 },
        new(SpellId.Taunt, "spell/taunt", Element.Blunt, Aim.Target, new("Provocation", "Taunt", "Provocación", "Provocação"),
            Does(eEffectType.Taunt), Aura(AuraModDamagePctDone, 6, -20)) { Range = 8, Cooldown = 8, Mana = 5 },
        new(SpellId.Fortify, "spell/fortify", Element.None, Aim.Self, new("Rempart", "Fortify", "Baluarte", "Baluarte"),
            Aura(AuraModDamagePctTaken, 0, -12)) { Cast = 0 },
        new(SpellId.Stomp, "spell/stomp", Element.Blunt, Aim.FoesAround, new("Piétinement", "Stomp", "Pisotón", "Pisão"),
            Damage(16), Aura(AuraStun, 2)) { Range = 2, Cooldown = 14, Mana = 18, Zone = new(ZoneLook.Ring, 3) },
        new(SpellId.LastStand, "spell/last_stand", Element.Holy, Aim.Self,
            new("Dernier souffle", "Last stand", "Último aliento", "Último fôlego"), Heal(60),
                Aura(AuraModDamagePctTaken, 8, -40))
            { Cooldown = 45 },
    ];
}

/*
 * Composes the tooltip of a spell at one rank, in every language of Local. Of puts the name on the
 * first line, then the sentence from Reach, if there is one, and then one from Sentence for each
 * outcome. Sentence passes auras on to AuraSentence, which adds the duration. Each text is written
 * in four languages side by side, in the order French, English, Spanish, Portuguese.
 */
using static Tarvo.Client.eAuraType;

namespace Tarvo.Content;

/// <summary>Writes a spell's tooltip from its row of the table, so that the two cannot disagree.</summary>
internal static class SpellDescriptions
{
    /// <summary>
    /// The amounts are those of the given rank. Fireball at rank 2 deals 22 * 1.25 = 27.5, rounded
    /// to 28, and then 3 * 1.25 = 3.75, rounded to 4, each second.
    /// </summary>
    public static GossipTextStruct[] Of(SpellKind spell, int rank)
    {
        GossipTextStructList?[] sentences =
            [Reach(spell), .. spell.Outcomes.Select(outcome => Sentence(outcome, outcome.AmountAt(rank)))];
        // Where Reach gave null, Join still writes the space after it, and TrimStart takes that
        // away. It applies to the joined sentences only, so the line break after the name stays.
        return
        [
            .. Enum.GetValues<Local>().Select(language => new GossipTextStruct(language, spell.Name.GetStringForLocal(language)
                + "\n" + string.Join(' ', sentences.Select(text => text?.GetStringForLocal(language))).TrimStart())),
        ];
    }

    /// <summary>
    /// The first match wins, so Arrow rain, with 4 pulses, tells of its pulses and not of the
    /// chosen area. Blink is aimed at the ground but has no zone, so it falls through to its range
    /// of 7. A spell with a range of 1 that fits no earlier case gets no sentence. Pulses come once
    /// a second, so their count doubles as the seconds.
    /// </summary>
    private static GossipTextStructList? Reach(SpellKind spell) => spell switch
    {
        { Zone.Pulses: > 1 and var s } => new($"Frappe une zone chaque seconde pendant {s} s.",
            $"Hits an area every second for {s} s.", $"Golpea una zona cada segundo durante {s} s.",
            $"Atinge uma área a cada segundo por {s} s."),
        { Aim: Aim.Ground, Zone: not null } => new("Frappe la zone choisie.", "Hits the chosen area.", "Golpea la zona elegida.",
            "Atinge a área escolhida."),
        { Aim: Aim.Cone } => new("Touche les ennemis devant vous.", "Hits the foes in front of you.",
            "Alcanza a los enemigos de delante.", "Atinge os inimigos à sua frente."),
        { Aim: Aim.FoesAround } => new("Touche les ennemis autour de vous.", "Hits the foes around you.",
            "Alcanza a los enemigos cercanos.", "Atinge os inimigos ao redor."),
        { Aim: Aim.Friend } => new("Sur un allié ou sur vous.", "On a friend or yourself.", "Sobre un aliado o sobre ti.",
            "Em um aliado ou em você."),
        { Aim: Aim.FriendsAround } => new("Sur vous et les alliés proches.", "On you and the friends around.",
            "Sobre ti y los aliados cercanos.", "Em você e nos aliados próximos."),
        { Range: > 1 and var r } => new($"Portée : {r} m.", $"Range: {r} m.", $"Alcance: {r} m.", $"Alcance: {r} m."),
        _ => null,
    };

    /// <summary>
    /// All types without a case of their own are read as auras. A new effect type that carries no
    /// aura would end in the exception of AuraSentence, so it needs a case here. Seconds are
    /// rounded up, so a short aura of 0.5 seconds reads as 1 and isn't mistaken for a lasting one.
    /// </summary>
    private static GossipTextStructList Sentence(Outcome outcome, int n) => outcome.Type switch
    {
        eEffectType.DirectDamage => new($"Inflige {n} dégâts.", $"Deals {n} damage.", $"Inflige {n} de daño.",
            $"Causa {n} de dano."),
        eEffectType.DirectHeal => new($"Rend {n} points de vie.", $"Restores {n} health.", $"Restaura {n} de vida.",
            $"Restaura {n} de vida."),
        eEffectType.RegenMana => new($"Rend {n} de mana.", $"Restores {n} mana.", $"Restaura {n} de maná.",
            $"Restaura {n} de mana."),
        eEffectType.Charge => new("Vous bondissez sur la cible.", "You leap to the target.", "Saltas hacia el objetivo.",
            "Você salta até o alvo."),
        eEffectType.Teleport => new("Vous transporte au point choisi.", "Takes you to the chosen point.",
            "Te lleva al punto elegido.", "Leva você ao ponto escolhido."),
        eEffectType.TeleportBase => new("Vous ramène au village.", "Takes you back to the village.", "Te devuelve al pueblo.",
            "Leva você de volta à vila."),
        eEffectType.RemoveAura => new("Dissipe les afflictions.", "Lifts every affliction.", "Disipa las aflicciones.",
            "Remove as aflições."),
        eEffectType.Taunt => new("La cible se tourne vers vous.", "The target turns on you.", "El objetivo se vuelve contra ti.",
            "O alvo se volta contra você."),
        eEffectType.ScriptedEffect => new("Relève un allié tombé.", "Raises a fallen friend.", "Levanta a un aliado caído.",
            "Ergue um aliado caído."),
        eEffectType.SummonMount or eEffectType.SummonMonster => new("L'appelle ou le renvoie.", "Calls it, or sends it away.",
            "Lo llama o lo despide.", "Chama-o ou dispensa-o."),
        _ => AuraSentence(outcome.Aura, n, (int)MathF.Ceiling(outcome.Seconds)),
    };

    private static GossipTextStructList AuraSentence(eAuraType aura, int n, int s)
    {
        // Percentages always show their sign: 20 becomes +20 and -40 stays -40. Auras that tick
        // use the plain n instead.
        string p = $"{n:+0;-0}";
        (string fr, string en, string es, string pt) = aura switch
        {
            AuraPhysicalDoT or AuraMagicalDoT =>
                ($"Inflige {n} dégâts par seconde", $"Deals {n} damage a second", $"Inflige {n} de daño por segundo",
                    $"Causa {n} de dano por segundo"),
            AuraHoT => ($"Rend {n} points de vie par seconde", $"Restores {n} health a second",
                $"Restaura {n} de vida por segundo",
                $"Restaura {n} de vida por segundo"),
            AuraStun => ("Étourdit", "Stuns", "Aturde", "Atordoa"),
            AuraRoot => ("Immobilise", "Roots", "Inmoviliza", "Imobiliza"),
            AuraSilence => ("Réduit au silence", "Silences", "Silencia", "Silencia"),
            AuraSnare => ($"Vitesse {p} %", $"Speed {p}%", $"Velocidad {p} %", $"Velocidade {p}%"),
            AuraModDamagePctDone => ($"Dégâts infligés {p} %", $"Damage dealt {p}%", $"Daño infligido {p} %",
                $"Dano causado {p}%"),
            AuraModDamagePctTaken => ($"Dégâts subis {p} %", $"Damage taken {p}%", $"Daño recibido {p} %", $"Dano recebido {p}%"),
            _ => throw new ArgumentOutOfRangeException(nameof(aura), aura, "There is no sentence for this aura."),
        };
        // Zero seconds marks an aura that lasts, so its sentence ends without a duration: Fortify
        // reads "Damage taken -12%." at rank 1, while Block reads "Damage taken -40% for 6 s."
        return s == 0
            ? new($"{fr}.", $"{en}.", $"{es}.", $"{pt}.")
            : new($"{fr} pendant {s} s.", $"{en} for {s} s.", $"{es} durante {s} s.", $"{pt} por {s} s.");
    }
}

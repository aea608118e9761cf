/*
 * Stages the boss fights and the messages around them. Start listens for spawns and gives each Bog
 * King or crystal its own Direct routine, which looks at the boss about five times a second.
 * Direct has TurnPhase or TurnColour set the spells in the boss's Brain, and summons a helper when
 * either reports a change during a fight. The routine ends with its boss, and the next spawn gets
 * a new one.
 */
using static Tarvo.Content.SpellId;

namespace Tarvo.Sandbox;

/// <summary>The dungeon's set pieces: the Bog King, who grows angrier as he weakens, and the three-coloured crystal.</summary>
public sealed class BossRule : MapRule
{
    private const float ColourSeconds = 8;
    private const int MostHelpers = 2;

    /// <summary>In the order of the crystal's colours.</summary>
    private static readonly SpellId[] Shards = [CrystalFire, CrystalFrost, CrystalVenom];

    /// <summary>
    /// Ordered by falling health, as TurnPhase takes the last entry that matches. Within an entry
    /// the order of the spells is their priority, since Brain casts the first that is ready.
    /// </summary>
    private static readonly (float Health, SpellId[] Spells, GossipTextStructList Cry)[] Phases =
    [
        (1, [Spit, Bite], default),
        (0.66f, [Mire, Spit, Bite],
            new("À moi, mes gelées !", "To me, my slimes!", "¡A mí, mis limos!", "A mim, minhas gosmas!")),
        (0.33f, [Slam, Mire, Bite],
            new("Je vais t'aplatir !", "I will flatten you!", "¡Te voy a aplastar!", "Vou achatar você!")),
    ];

    private static readonly GossipTextStructList Cleared =
        new("Donjon terminé", "Dungeon cleared", "Mazmorra superada", "Masmorra concluída");

    private static readonly GossipTextStructList KingIsDead = new("Le Roi du marais est vaincu", "The Bog King is defeated",
        "El Rey del pantano ha caído", "O Rei do brejo foi derrotado");

    public static readonly GossipTextStructList Briefing = new(
        "Le Roi du marais règne au fond de ce donjon. Les monstres ne reviennent pas avant deux minutes : restez groupés. "
        + "Le magicien vous ramènera au village.",
        "The Bog King rules at the bottom of this dungeon. Its monsters take two minutes to come back, so stay together. "
        + "The wizard will take you back to the village.",
        "El Rey del pantano reina al fondo de esta mazmorra. Sus monstruos tardan dos minutos en volver: no os separéis. "
        + "El mago os llevará de vuelta al pueblo.",
        "O Rei do brejo reina no fundo desta masmorra. Os monstros levam dois minutos para voltar: fiquem juntos. "
        + "O mago levará vocês de volta à vila.");

    /// <summary>The first time a character comes down, the server says what awaits it.</summary>
    public override void Arrive(Avatar avatar)
    {
        if (Map.Kind == eServerType.Dungeon && !avatar.Progress.WasBriefed)
        {
            avatar.Progress.WasBriefed = true;
            avatar.Player.CallTargetShowPopUp(avatar.Connection, avatar.Say(Briefing));
        }
    }

    public override void Start()
    {
        Map.On<MonsterSpawning>(notice =>
        {
            if (notice.Camp.Monster is MonsterId.BogKing or MonsterId.Crystal)
            {
                Map.Run(Direct(notice.Monster));
            }
        });
        Map.On<MonsterKilled>(kill =>
        {
            if (kill.Camp.Monster != MonsterId.BogKing)
            {
                return;
            }

            // Everyone in sight hears of it in the same words, so in the server's own language; the victors get a card.
            kill.Monster.CallRpcShowPopup(KingIsDead.GetStringForLocal(Local.EN));
            foreach (Avatar avatar in kill.Credited)
            {
                avatar.Announce(eInfoBubbleType.Achievement, Cleared, KingIsDead);
            }
        });
    }

    private static bool TurnColour(Monster crystal, Brain brain)
    {
        NetworkBehaviorUtilityInt colour = crystal.Get<NetworkBehaviorUtilityInt>()!;
        // The clock alone decides, so the colour turns outside fights too. At 20 seconds, 20 / 8
        // gives 2, the third shard; at 24 it gives 3, and 3 % 3 is the first again.
        int due = (int)(Clock.Now / ColourSeconds) % Shards.Length;
        bool turns = due != colour.m_IntValue;
        (colour.m_IntValue, brain.Spells) = (due, [Shards[due]]);
        return turns;
    }

    private static bool TurnPhase(Monster king, Brain brain)
    {
        PupuceScript script = king.Get<PupuceScript>()!;
        // At half health the thresholds 1 and 0.66 match, so the index is 1; at 0.3 it is 2. No
        // match gives -1, which Max turns into the first phase.
        int due = Math.Max(0, Array.FindLastIndex(Phases, phase => king.HealthPercent() <= phase.Health));
        // Only a step upwards counts. A king that regains health falls back without a word, and
        // can grow angry again later. A drop past two thresholds between looks gives one cry and
        // one helper.
        bool angers = due > script.m_Step;
        (script.m_Step, brain.Spells) = ((byte)due, Phases[due].Spells);
        if (angers)
        {
            king.Speak(Phases[due].Cry);
        }

        return angers;
    }

    /// <summary>Each turn of the fight brings a helper, and the helpers go when the fight is over.</summary>
    private IEnumerable<Wait> Direct(Monster boss)
    {
        List<Monster> helpers = [];
        bool isKing = boss.m_Id == (uint)MonsterId.BogKing;
        // Makes one more pass after the boss's death: brain is then null, which leads to the
        // branch that sends the helpers away.
        for (bool lives = true; lives;)
        {
            yield return Wait.Seconds(0.2f);
            // Must come before the count and the despawning below: the dead free their places, and
            // a helper already destroyed is not despawned again.
            helpers.RemoveAll(helper => helper.IsDestroyed || helper.m_Health == 0);
            lives = boss is { IsDestroyed: false, m_Health: > 0 };
            Brain? brain = lives ? boss.Get<Brain>() : null;
            bool turned = brain is not null && (isKing ? TurnPhase(boss, brain) : TurnColour(boss, brain));
            if (brain is not { IsFighting: true })
            {
                helpers.ForEach(helper => Server.Despawn(helper.Identity));
            }
            else if (turned && helpers.Count < MostHelpers && boss.target is { } foe)
            {
                Vector2 side = new(helpers.Count == 0 ? -3 : 3, -1);
                MonsterId kind = isKing ? MonsterId.BogSlime : MonsterId.Bat;
                helpers.Add(Map.Rule<MonsterRule>().Summon(kind, boss.Object.Position + side, 2));
                // Hands over the boss's foe at once, so the helper joins the fight without having
                // to see anyone first.
                helpers[^1].Get<Brain>()!.Notice(foe);
            }
        }
    }
}

public sealed partial class CharacterProgress
{
    /// <summary>The character has heard what the dungeon holds.</summary>
    public bool WasBriefed { get; set; }
}

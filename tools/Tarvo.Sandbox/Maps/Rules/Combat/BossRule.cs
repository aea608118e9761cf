using static Tarvo.Content.SpellId;

namespace Tarvo.Sandbox;

/// <summary>The dungeon's set pieces: the Bog King, who grows angrier as he weakens, and the three-coloured crystal.</summary>
public sealed class BossRule : MapRule
{
    private const float ColourSeconds = 8;
    private const int MostHelpers = 2;

    /// <summary>In the order of the crystal's colours.</summary>
    private static readonly SpellId[] Shards = [CrystalFire, CrystalFrost, CrystalVenom];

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
            foreach (Avatar avatar in kill.Camp.Monster == MonsterId.BogKing ? kill.Credited : [])
            {
                avatar.Announce(eInfoBubbleType.Achievement, Cleared, KingIsDead);
            }
        });
    }

    private static bool TurnColour(Monster crystal, Brain brain)
    {
        NetworkBehaviorUtilityInt colour = crystal.Get<NetworkBehaviorUtilityInt>()!;
        int due = (int)(Clock.Now / ColourSeconds) % Shards.Length;
        bool turns = due != colour.m_IntValue;
        (colour.m_IntValue, brain.Spells) = (due, [Shards[due]]);
        return turns;
    }

    private static bool TurnPhase(Monster king, Brain brain)
    {
        PupuceScript script = king.Get<PupuceScript>()!;
        int due = Math.Max(0, Array.FindLastIndex(Phases, phase => king.HealthPercent() <= phase.Health));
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
        for (bool lives = true; lives;)
        {
            yield return Wait.Seconds(0.2f);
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
                helpers[^1].Get<Brain>()!.Notice(foe);
            }
        }
    }
}

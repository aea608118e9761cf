namespace Tarvo.Sandbox;

/// <summary>Notice: a monster has died. Credited are those who fought it and their parties nearby; maybe nobody.</summary>
public sealed record MonsterKilled(Monster Monster, Camp Camp, Avatar[] Credited);

/// <summary>Gives each hostile monster its brain, and when it dies, clears its corpse away and sends another.</summary>
public sealed class MonsterRule : MapRule
{
    private const float SharingRange = 30;
    private const float ShortestRest = 4;
    private const float LongestRest = 60;

    // The islets are a lesson: their foes fall in a few blows and bite softly, and beyond them everything bites harder.
    private const int LessonHealthDivisor = 3;
    private const float LessonMight = 0.6f;

    private float ReturnDelay => Map.Kind switch { eServerType.Dungeon => 120, eServerType.Tutorial => 3, _ => 15 };

    public override void Start()
    {
        Map.On<MonsterSpawning>(notice => Awaken(notice.Monster, notice.Camp));
        Map.On<Struck>(blow => blow.Victim.Get<Brain>()?.Notice(blow.Attacker.Master));
        Map.On<Fell>(fall =>
        {
            if (fall.Victim.Entity is Monster monster && monster.Get<Brain>() is { } brain)
            {
                monster.target = null;
                Map.Raise(new MonsterKilled(monster, brain.Camp, Credited(monster, brain)));
                monster.Run(Decay(monster, brain));
            }
        });
    }

    /// <summary>
    /// Enough that a fight at the player's own level lasts some eight seconds of a player's blows, at any level. With
    /// <see cref="MightAt"/>, such a fight costs a quarter to a half of the player's health, so that potions and the heal earn
    /// their place, and a monster left to itself would need some twenty seconds to kill.
    /// </summary>
    public static int HealthAt(int level, int elite) => (150 + 25 * level) * (1 + elite);

    public static float MightAt(int level, int elite) => (1.55f + 0.25f * level) * (1 + 0.06f * elite);

    /// <summary>
    /// How much harder a monster hits a player for the levels between them: three quarters more for each level above the
    /// player's, so that a fight one level up costs more than half of the player's health and one two levels up needs a
    /// potion or the heal; and less for each below, down to a quarter, so that one far below is no danger.
    /// </summary>
    public static float EdgeAt(int levelsAbove) =>
        levelsAbove >= 0 ? 1 + 0.75f * levelsAbove : Math.Max(0.25f, 1 + 0.15f * levelsAbove);

    /// <summary>A monster that is not replaced when it dies.</summary>
    public Monster Summon(MonsterId kind, Vector2 near, byte level)
    {
        Vector2 place = Map.StandingPlace(near);
        Monster monster = Map.Rule<PopulationRule>().Spawn(new Camp(kind, place.X, place.Y, Level: level), place);
        monster.Get<Brain>()!.Returns = false;
        return monster;
    }

    private void Awaken(Monster monster, Camp camp)
    {
        if (Temper.Of(camp.Monster) is { } temper)
        {
            Fighter fighter = Map.Rule<CombatRule>().Enlist(monster);
            fighter.Might = MightAt(camp.Level, camp.Elite);
            fighter.IsUndying = camp.Monster == MonsterId.Dummy;
            monster.m_MaxHealth *= camp.Monster switch { MonsterId.Dummy => 20, MonsterId.Crystal => 4, _ => 1 };
            if (Map.Kind == eServerType.Tutorial)
            {
                monster.m_MaxHealth /= LessonHealthDivisor;
                fighter.Might *= LessonMight;
            }

            fighter.Restore();
            monster.Object.Add(new Brain(monster, camp, temper));
        }
    }

    private Avatar[] Credited(Monster monster, Brain brain) =>
    [
        .. Map.Avatars.Where(avatar => brain.Foes.OfType<Player>().Any(foe =>
            foe == avatar.Player || (foe.IsInPartyWith(avatar.Player) && monster.GetDistance(avatar.Player) < SharingRange))),
    ];

    private IEnumerable<Wait> Decay(Monster monster, Brain brain)
    {
        double latest = Clock.Now + LongestRest;
        yield return Wait.Seconds(ShortestRest);
        yield return Wait.Until(() => monster.m_EntityLoot!.m_Looters.Count == 0 || Clock.Now > latest);
        if (brain.Returns)
        {
            Map.After(ReturnDelay, () => Map.Rule<PopulationRule>().Spawn(brain.Camp, monster.startPosition));
        }

        Server.Despawn(monster.Identity);
    }
}

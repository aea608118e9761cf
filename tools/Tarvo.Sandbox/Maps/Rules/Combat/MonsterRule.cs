namespace Tarvo.Sandbox;

/// <summary>Notice: a monster has died. Credited are those who fought it and their parties nearby; maybe nobody.</summary>
public sealed record MonsterKilled(Monster Monster, Camp Camp, Avatar[] Credited);

/// <summary>Gives each hostile monster its brain, and when it dies, clears its corpse away and sends another.</summary>
public sealed class MonsterRule : MapRule
{
    private const float SharingRange = 30;
    private const float ShortestRest = 4;
    private const float LongestRest = 60;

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
            fighter.Might = (0.85f + 0.15f * camp.Level) * (1 + 0.06f * camp.Elite);
            fighter.IsUndying = camp.Monster == MonsterId.Dummy;
            monster.m_MaxHealth *= camp.Monster switch { MonsterId.Dummy => 20, MonsterId.Crystal => 4, _ => 1 };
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

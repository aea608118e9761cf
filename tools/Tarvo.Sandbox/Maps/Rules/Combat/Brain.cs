namespace Tarvo.Sandbox;

/// <summary>A monster's mind: it notices a foe, chases it, and runs home when it has lost it or been led too far.</summary>
public sealed class Brain(Monster monster, Camp camp, Temper temper) : Component
{
    private const float ThinkingPeriod = 0.15f;
    private const float Leash = 14;
    private const float HomingSpeed = 6;

    private readonly List<Entity> _foes = [];

    public Camp Camp { get; } = camp;

    /// <summary>Another takes its place some time after its death.</summary>
    public bool Returns { get; set; } = true;

    /// <summary>What it casts, the first that is ready.</summary>
    public SpellId[] Spells { get; set; } = temper.Spells;

    public bool IsFighting => _foes.Count > 0;

    /// <summary>Those who have had a hand in this fight, first come first.</summary>
    public IEnumerable<Entity> Foes => _foes.Where(foe => !foe.IsDestroyed);

    public void Notice(Entity foe)
    {
        if (_foes.Contains(foe) || foe == monster)
        {
            return;
        }

        if (!IsFighting && monster.m_Health > 0 && temper.Cry is { } cry && !IsCampFighting())
        {
            monster.Speak(cry);
        }

        _foes.Add(foe);
        monster.target ??= foe;
    }

    /// <summary>Puts a foe before all the others.</summary>
    public void TurnOn(Entity foe)
    {
        _foes.Remove(foe);
        _foes.Insert(0, foe);
    }

    /// <summary>Forgets the fight. Nothing touches it on the way, and it arrives whole.</summary>
    public void GoHome()
    {
        _foes.Clear();
        monster.Fighter.Interrupt();
        monster.Fighter.Cleanse();
        (monster.target, monster.m_Insensible, monster._state) = (null, true, EntityState.Evade);
        monster.Fighter.WalkTo(monster.startPosition, temper.Speed == 0 ? 0 : HomingSpeed);
    }

    protected override void OnFirstFrame() => Every(0, ThinkingPeriod, Think);

    private void Think()
    {
        if (monster._state == EntityState.Evade && !monster.m_Agent!.hasPath)
        {
            (monster.m_Insensible, monster._state) = (false, EntityState.Idle);
            monster.Fighter.Restore();
        }
        else if (monster._state is not (EntityState.Dead or EntityState.Evade))
        {
            LookAround();
            Fight();
        }

        monster.m_IsTargetingAttackable = monster.m_Health > 0 && IsFighting;
    }

    private bool IsCampFighting() =>
        monster.Fighter.Map.All<Brain>()
            .Exists(other => other.Camp == Camp && other.IsFighting && other.Get<Monster>()!.m_Health > 0);

    private void LookAround()
    {
        if (!IsFighting && temper.Sight > 0 && monster.IsWorthUpdating()
            && monster.Fighter.FoesWithin(temper.Sight).FirstOrDefault() is { } seen)
        {
            Notice(seen);
        }
    }

    private void Fight()
    {
        if (!IsFighting)
        {
            return;
        }

        Entity? foe = _foes.Find(each => monster.Fighter.IsFoe(each) && each.GetDistance(monster.startPosition) < Leash + 6);
        bool isLeftAlone = Spells.Length == 0 && !monster.Fighter.IsInCombat;
        if (foe is null || isLeftAlone || monster.GetDistance(monster.startPosition) > Leash)
        {
            GoHome();
            return;
        }

        foreach (SpellId spell in Spells.Where(spell => !monster.HasSpell((uint)spell)))
        {
            monster.m_Skills.Add(new Skill { m_Id = (uint)spell, m_Rank = 1 });
        }

        monster.Fighter.Pursue(foe, Spells, temper.Speed);
    }
}

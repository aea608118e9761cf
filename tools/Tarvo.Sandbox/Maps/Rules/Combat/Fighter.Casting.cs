/*
 * Carries a spell from request to release. TryCast picks a target, checks the conditions and hands
 * a Cast to Begin, which finishes an instant spell on the spot and otherwise stores the cast in
 * _cast. From then on UpdateCast, run on each update, either calls Interrupt, which charges
 * nothing, or ends the cast and calls Finish. Finish alone takes the mana and starts the cooldown,
 * then raises SpellCast and releases the effect.
 */
namespace Tarvo.Sandbox;

/// <summary>Why a cast did not begin.</summary>
public enum Refusal
{
    None,
    Unable,
    /// <summary>
    /// CastRule keeps a wish alive on this and on NotReady, and gives up at once on the others.
    /// </summary>
    Busy,
    NotReady,
    NoMana,
    NoWeapon,
    NoTarget,
    TooFar,
}

/// <summary>Notice: a cast has run its time and takes effect.</summary>
public sealed record SpellCast(Fighter Caster, SpellKind Spell);

// From asking for a spell until it leaves the caster's hands. It is paid for, and cools down, only then.
public sealed partial class Fighter
{
    // The server's copy of a player trails its client, so it walks on for a moment after the player has stopped.
    private const double SettlingTime = 0.3;
    private const float StepThatInterrupts = 0.3f;

    private Cast? _cast;
    private double _castBegan;
    private Vector2 _castPlace;

    public bool IsCasting => _cast is not null;

    /// <summary>Without a point, a ground spell falls on the target, or else on the caster.</summary>
    public Refusal TryCast(SpellKind spell, Vector2? point = null)
    {
        int index = Entity.GetSpellIndex((uint)spell.Id);
        Entity? target = TargetFor(spell);
        // The first match wins, so the test for index < 0 must stay ahead of those that read
        // m_Skills[index]. Busy stops only spells with a cast time: an instant one may go off
        // during another cast. A ground spell skips the target and range tests, since its point is
        // pulled into range below.
        Refusal refusal = spell switch
        {
            _ when index < 0 || spell.IsPassive || Entity.m_Health <= 0 || !Entity.CanCast() => Refusal.Unable,
            _ when IsCasting && spell.Cast > 0 => Refusal.Busy,
            _ when !Entity.m_Skills[index].IsReady() => Refusal.NotReady,
            _ when Entity.m_Mana < spell.Mana => Refusal.NoMana,
            _ when spell.Weapon != eWeaponType.None && !((Player)Entity).IsCastWeaponBrocken(spell.Weapon) => Refusal.NoWeapon,
            { Aim: Aim.Ground } => Refusal.None,
            _ when target is null => Refusal.NoTarget,
            _ => Reaches(spell, target) ? Refusal.None : Refusal.TooFar,
        };
        if (refusal == Refusal.None)
        {
            // With a range of 8, a point 12 away becomes the one 8 along the same line.
            Vector2 aimed = MathUtil.MoveTowards(Position, point ?? target?.Object.Position ?? Position, spell.Range);
            Begin(new Cast(this, spell, Math.Clamp(Entity.m_Skills[index].m_Rank, 1, spell.Ranks), target, aimed));
        }

        return refusal;
    }

    /// <summary>Breaks off the running cast, at no cost.</summary>
    public void Interrupt()
    {
        if (_cast is { } cast)
        {
            ChangeSkill(cast.Spell, skill => skill with { m_CastTimeEnd = 0, m_ApplyTimeLaunch = 0 });
            EndCast();
        }
    }

    public bool Reaches(SpellKind spell, Entity target) => GapTo(target) <= spell.Range + Entity.collider!.Radius;

    private Entity? TargetFor(SpellKind spell)
    {
        Entity? chosen = Entity.target;
        Entity? foe = IsFoe(chosen) ? chosen : null;
        // Lazy, so the search runs only if the last arm asks for it; it yields the nearest first.
        IEnumerable<Entity> near = FoesWithin(spell.Range + Entity.collider!.Radius);
        return spell.Aim switch
        {
            Aim.Self or Aim.FriendsAround => Entity,
            Aim.Friend => IsFriend(chosen) && (chosen!.m_Health > 0 || spell.Id == SpellId.Revive) ? chosen : Entity,
            Aim.Target or Aim.Ground => foe,
            _ when foe is not null && Reaches(spell, foe) => foe,

            // An attacker within reach comes before a selected foe beyond it, and that before a bystander.
            _ => near.FirstOrDefault(other => other.target == Entity) ?? foe ?? near.FirstOrDefault(),
        };
    }

    private void Begin(Cast cast)
    {
        SpellKind spell = cast.Spell;
        if (spell.Cast == 0)
        {
            Finish(cast);
            return;
        }

        (_cast, _castBegan, _castPlace) = (cast, Clock.Now, Position);
        // m_ApplyTime is in milliseconds, so 1.5 s gives 1500; the end times are in seconds of
        // Net.Time. UpdateCast itself completes the cast by Clock.Now.
        ChangeSkill(spell, skill => skill with
        {
            m_ApplyTime = (uint)(spell.Cast * 1000),
            m_CastTimeEnd = Net.Time + spell.Cast,
            m_ApplyTimeLaunch = Net.Time + spell.Cast,
            m_ApplyDone = false,
        });
        bool runsOn = Entity is Player && Entity._state == EntityState.Moving && !spell.IsSlow;
        Entity.m_CurrentSkill = Entity.GetSpellIndex((uint)spell.Id);
        Entity._state = runsOn ? EntityState.MovingAndCasting : EntityState.Casting;
        if (!cast.Point.IsNear(Position))
        {
            Entity.SetRotationToPoint(cast.Point);
        }

        if (spell.Aim is Aim.Foe or Aim.Cone && cast.Target != Entity.target)
        {
            Get<Avatar>()?.Choose(cast.Target);
        }
    }

    private void UpdateCast()
    {
        if (_cast is not { } cast)
        {
            return;
        }

        // During the first 0.3 s the mark follows the caster, then stays put; only a distance over
        // 0.3 from it breaks a slow spell.
        _castPlace = Clock.Now - _castBegan < SettlingTime ? Position : _castPlace;
        bool walkedOff = cast.Spell.IsSlow && Vector2.Distance(Position, _castPlace) > StepThatInterrupts;
        bool lostTarget = cast.Spell.Aim is Aim.Foe or Aim.Target && !IsFoe(cast.Target);
        if (walkedOff || lostTarget || !Entity.CanCast())
        {
            Interrupt();
        }
        else if (Clock.Now - _castBegan >= cast.Spell.Cast)
        {
            // Ended first, so that what Finish sets off, such as the caster's own death, finds no
            // cast to interrupt.
            EndCast();
            Finish(cast);
        }
    }

    /// <summary>
    /// Idle is written whatever the state was, so Die interrupts first and sets Dead afterwards.
    /// </summary>
    private void EndCast() => (_cast, Entity.m_CurrentSkill, Entity._state) = (null, -1, EntityState.Idle);

    private void Finish(Cast cast)
    {
        // Mana was checked at the start, but an instant spell may have spent some since: with 5
        // left and a cost of 8, it takes 5 and stops at zero.
        Entity.m_Mana -= Math.Min(cast.Spell.Mana, Entity.m_Mana);
        ChangeSkill(cast.Spell, skill => skill with { m_CooldownEnd = Net.Time + cast.Spell.Cooldown, m_ApplyDone = true });
        Map.Raise(new SpellCast(this, cast.Spell));
        cast.Release();
    }

    private void ChangeSkill(SpellKind spell, Func<Skill, Skill> change)
    {
        if (Entity.GetSpellIndex((uint)spell.Id) is >= 0 and var index)
        {
            Entity.m_Skills[index] = change(Entity.m_Skills[index]);
        }
    }
}

/*
 * Checks whom a creature or player can pick, and when a skill may be cast. The tab order is asked
 * of a client's copies in a Meadow, while the reach, cone and zone tests place bodies on a bare
 * TestHost and move them by hand. Spells come from Learn under id 1 and are looked up again by
 * that id, so each lesson replaces the one before.
 */
using static Tarvo.Client.Tests.Meadow;

namespace Tarvo.Client.Tests;

public sealed class TargetingTests
{
    [GameFact]
    public void Tab_starts_at_the_nearest_foe_and_walks_foes_then_players_then_allies()
    {
        using var meadow = new Meadow();
        Monster Creature(float p_X, eFaction p_Faction, int p_Health = 1) =>
            meadow.Spawn<Monster>(p_X, 0, made => (made.m_Faction, made.m_Health) = ((uint)p_Faction, p_Health));
        var (ally, far, near) = (Creature(2, eFaction.Ally), Creature(5, eFaction.Neutral), Creature(-3, eFaction.Enemy));
        // These two must never be picked: the first is the closest of all but dead, the second
        // alive but 13 units away.
        Creature(1, eFaction.Enemy, p_Health: 0);
        Creature(13, eFaction.Enemy);
        var other = meadow.Join(1).OnServer;
        var (client, hero) = meadow.Join();

        List<uint> picked = [];
        meadow.On(client, () =>
        {
            // One more collider on the nearest foe must not make it come up twice in a round.
            Seen(client, near)!.Object.Add<BoxCollider>();
            // Each pick is the starting point of the next, from null at first. Four candidates and
            // five picks show that the round closes at the nearest foe again.
            for (Entity? current = null; picked.Count < 5; picked.Add(current!.NetId))
            {
                current = Seen(client, hero)!.GetNextTargetNearest(current);
            }
        });

        Assert.Equal([near.NetId, far.NetId, other.NetId, ally.NetId, near.NetId], picked);
    }

    [GameFact]
    public void A_skill_needs_life_mana_a_voice_and_its_cooldown_to_be_over()
    {
        using var meadow = new Meadow();
        Learn(1, new SpellEffectVisual(), spell => spell.m_ManaCost = 40);
        (Action<Monster> Change, bool Casts)[] cases =
        [
            (_ => { }, true),
            (caster => caster._mana = 39, false),
            (caster => caster.m_MaxMana = 30, false),
            (caster => caster.m_Health = 0, false),
            (caster => caster.m_Skills[0] = new Skill { m_Id = 1, m_CooldownEnd = 5 }, false),
            (caster => caster.m_Skills[0] = new Skill { m_Id = 2 }, false),
            (caster => caster.m_Skills.Clear(), false),
            (caster => caster.m_GlobalCooldownEnd = 5, false),
            (caster => caster.m_AuraList.Add(new Aura { m_AuraType = (byte)eAuraType.AuraSilence }), false),
            (caster => caster.m_AuraList.Add(new Aura { m_AuraType = (byte)eAuraType.AuraRoot }), true),
        ];

        Assert.All(cases, each =>
        {
            var caster = meadow.Spawn<Monster>(0, 0, made => (made._mana, made.m_MaxMana) = (40, 100));
            // The skill goes in before the change, since several cases overwrite or clear slot 0.
            // The untouched caster has exactly the 40 mana that the spell costs, so 39 is the
            // first amount to fail.
            caster.m_Skills.Add(new Skill { m_Id = 1 });
            each.Change(caster);
            Assert.Equal(each.Casts, caster.CastCheckSelf(0, true));
        });
    }

    [GameFact]
    public void A_spell_finds_a_target_by_kind_reach_and_cone()
    {
        using var host = new TestHost();
        var caster = Place<Monster>(0, 0, eFaction.Ally);
        var foe = Place<Monster>(50);
        // The aim points about 10 degrees below the x axis. A cone of 90 reaches 45 to either
        // side: (3, 1) lies some 29 degrees off and is found, (2, 2) some 55 and is not.
        caster.m_Agent!.m_Direction = new Vector2(1, -0.18f);
        host.Step();

        // The two bodies take up one unit of the distance, and the caster's radius adds to the reach of 3.
        (eTargetType Kind, uint Cone, float X, float Y, bool Found)[] cases =
        [
            (eTargetType.Self, 360, 50, 0, true),
            (eTargetType.Dest, 360, 50, 0, true),
            (eTargetType.Enemy, 360, -4.4f, 0, true),
            (eTargetType.Enemy, 360, -4.6f, 0, false),
            (eTargetType.Ally, 360, 2, 0, false),
            (eTargetType.Enemy, 90, 3, 1, true),
            (eTargetType.Enemy, 90, 2, 2, false),
            (eTargetType.Enemy, 90, -3, 0, false),
            (eTargetType.Enemy, 90, -1.05f, 0, true),
        ];
        Assert.All(cases, each =>
        {
            Learn(1, new SpellEffectVisual { m_TargetType = each.Kind, m_TargetAngle = each.Cone, m_TargetRangeMin = 3 });
            // With one unit taken off for the bodies, -4.4 leaves 3.4 and is in reach, while -4.6
            // leaves 3.6 and is not. At -1.05 the two all but touch, and the foe counts although
            // it is behind the caster.
            foe.Object.Position = new Vector2(each.X, each.Y);
            Assert.Equal(each.Found, caster.CastCheckTarget(Spell.GetSpellTemplate(1)!));
        });
    }

    [GameFact]
    public void An_aimed_spell_counts_only_the_current_target_and_a_zone_takes_whoever_stands_in_it()
    {
        using var host = new TestHost();
        var (caster, near, far) = (Place<Monster>(0, 0, eFaction.Ally), Place<Monster>(2), Place<Monster>(9));
        var area = new ObjectTemplate(new SceneObject().Add(new CircleCollider { Radius = 2, Offset = new(3, 0) }).Object);
        var effect = Learn(
            1,
            new() { m_TargetType = eTargetType.Enemy, m_TargetAngle = 360, m_TargetRangeMin = 3, m_EffectArea = area },
            spell => spell.m_NeedActiveTargetToLaunch = true);
        host.Step();
        bool FindsWith(Entity? p_Target)
        {
            caster.target = p_Target;
            return effect.HasTargetForEffectApplication(caster);
        }

        // Without a target the answer is no, even with a foe in reach at 2; the far one is a
        // target but stands at 9.
        Assert.Equal([false, false, true], new[] { null, far, near }.Select(FindsWith));
        near.m_Targetable = false;
        Assert.False(FindsWith(near));

        var inside = new Entity?[4];
        // The circle covers x from 1 to 5, so only the near foe is inside. It is still
        // untargetable here, and the zone takes it all the same. The call returns how many slots
        // it filled.
        Assert.Equal([near], inside.Take(effect.GetTargetsForZone(caster, inside)));
        host.Step();
        Assert.Null(caster.Object.Children.FirstOrDefault(child => child.Get<Collider>() is not null));
    }
}

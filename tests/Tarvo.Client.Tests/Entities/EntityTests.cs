/*
 * Checks how entities keep their server and client copies in step, and how they show auras, hits,
 * loot, mounts and pets. Most tests spawn on the server through Meadow, join a client, change the
 * server's entity and call Step or Advance before reading the client's copy from Seen. The popup
 * tests need just a TestHost and its frames, while the update and level scale tests work on bare
 * Monster objects. Where Complaints is asserted empty, the exchange must also have run without
 * one.
 */
using static Tarvo.Client.Tests.Meadow;

namespace Tarvo.Client.Tests;

public sealed class EntityTests
{
    private static readonly Color m_Red = Color.Hex(0xFF0000);

    [Fact]
    public void An_update_carries_the_mask_of_each_level_and_only_the_changed_values()
    {
        var (monster, copy, writer) = (new Monster { _mana = 7, m_Quality = eQuality.Epic }, new Monster(), new WireWriter());

        monster.OnSerialize(writer, whole: false);
        copy.OnDeserialize(new WireReader(writer.ToArray()), whole: false);

        var expected = new WireWriter();
        // The stream opens with a mask of 0 and no values behind it. The mask 0x5000 has bits 12
        // and 14 set, for two changed fields, and is written twice: once before the mana and once
        // before the quality, so each level can be read by itself.
        expected.WriteULong(0);
        expected.WriteULong(0x5000);
        expected.WriteInt(7);
        expected.WriteULong(0x5000);
        expected.WriteByte(4);
        Assert.Equal(expected.ToArray(), writer.ToArray());
        // Health was not in the update, so the copy keeps the 1 it was created with.
        Assert.Equal((7, eQuality.Epic, 1), (copy._mana, copy.m_Quality, copy.m_Health));
    }

    [GameFact]
    public void The_indexes_visuals_and_tint_stay_true_to_the_aura_list_whatever_is_done_to_it()
    {
        using var meadow = new Meadow();
        var glow = new ObjectTemplate(new SceneObject().Add(new AuraVisual { m_ColorFilter = [m_Red] }).Object);
        Learn(1, new SpellEffectVisual { m_VisualGameObjects = [glow] });
        var stun = new Aura { m_SpellId = 1, m_AuraType = (byte)eAuraType.AuraStun };
        // Spell 99 is not learned, so this aura holds its bearer in place without having a visual
        // to show.
        var unknownRoot = new Aura { m_SpellId = 99, m_AuraType = (byte)eAuraType.AuraRoot };
        var monster = meadow.Spawn<Monster>(2, 0, made => made.m_AuraList.Add(stun));
        var (client, _) = meadow.Join();
        var (auras, seen) = (monster.m_AuraList, Seen(client, monster)!);
        // Resetting the colour just before the aura arrives stands for a hit tint that ends at
        // that moment; the new aura has to bring the red back.
        void AddAfterAHit(Aura p_Aura)
        {
            seen.ResetMaterialColor();
            auras.Add(p_Aura);
        }

        (Action Change, bool Casts, bool Moves, int Visuals)[] steps =
        [
            (() => { }, false, false, 1),
            (() => auras[0] = unknownRoot, true, false, 0),
            (() => auras.Insert(0, stun), false, false, 1),
            (() => AddAfterAHit(stun with { m_CasterNetID = 7 }), false, false, 2),
            (() => auras.Remove(stun), false, false, 1),
            (() => auras.RemoveAt(1), true, false, 0),
            (() => auras.Add(stun with { m_EffectIndex = 9 }), false, false, 0),
            (auras.Clear, true, true, 0),
        ];
        // The steps build on one list, so their order matters. The insert makes it stun, root; the
        // add appends a stun by caster 7, giving two visuals; Remove takes the first stun and
        // RemoveAt(1) the other, leaving the root, which forbids moving but not casting. The stun
        // with effect index 9 forbids casting yet shows nothing, as the learned spell has one
        // effect.
        foreach (var (change, casts, moves, visuals) in steps)
        {
            change();
            meadow.Step(3);
            Assert.All([monster, seen], copy => Assert.Equal((casts, moves), (copy.CanCast(), copy.CanMove())));
            Assert.Equal(visuals, seen.Object.GetAllInChildren<AuraVisual>().Count);
            Assert.Equal(visuals > 0 ? m_Red : Color.White, seen.Get<SpriteRenderer>()!.Color);
        }

        // After Clear the lookup of visuals must be empty too, or entries would outlive their
        // auras.
        Assert.Empty(monster.m_AuraListVisual);
        Assert.Empty(meadow.Complaints);
    }

    [GameFact]
    public void A_hit_shows_its_text_and_tints_the_target_until_shortly_after_the_last_one()
    {
        using var meadow = new Meadow();
        foreach (var id in new[] { eClientStrings.XP, eClientStrings.Miss, eClientStrings.Insensible, eClientStrings.Crit })
        {
            // The translation cache is filled with the string's own name in brackets, so the popup
            // text tells which strings were used and in which order.
            ClientScriptableString.m_CacheTrads[id] = new() { m_Texts = new($"<{id}>", "", "", "") };
        }

        var monster = meadow.Spawn<Monster>(2);
        var (client, hero) = meadow.Join();
        var body = Seen(client, monster)!.Get<SpriteRenderer>()!;

        (eDamageType Type, string Text, uint Ink, uint Tint)[] hits =
        [
            (eDamageType.Miss | eDamageType.Crit, "<Miss><Crit>", 0xFF0000, 0xFFFFFF),
            (eDamageType.Damage | eDamageType.Crit, "120<Crit>", 0xFF0000, 0xD48787),
            (eDamageType.DrainMana, "120", 0x8CD4FF, 0x8CD487),
            (eDamageType.Experience, "120<XP>", 0xEBB000, 0xEBB000),
            (eDamageType.Miss | eDamageType.Insensible, "<Insensible>", 0xFF0000, 0xEBB000),
        ];
        // The hits follow one another in 3 frames, or 0.1 s, so an earlier tint is still on when
        // the next lands. The last row relies on this: a miss brings no tint of its own, so the
        // body keeps 0xEBB000 from the experience row. The first miss has nothing before it and
        // leaves the body white. Misses also leave the 120 out of the text.
        foreach (var (type, text, ink, tint) in hits)
        {
            monster.SendDamagePopUp(hero, monster, new DamageInfo(type, 120, 0));
            meadow.Step(3);
            // Popups of earlier hits may still be in the scene, so the last root of that name is
            // taken as the newest.
            var label = body.Object.Scene!.Roots.Last(root => root.Name == "Popup").Get<Label>()!;
            Assert.Equal((text, Color.Hex(ink), Color.Hex(tint)), (label.Text, label.Color, body.Color));
            Assert.Equal(new Vector2(2, 0.5f), label.Object.Position);
        }

        meadow.Advance(0.2f);
        Assert.Equal(Color.White, body.Color);
    }

    [GameFact]
    public void A_body_that_burns_shows_its_aura_colour_again_once_a_hit_tint_ends()
    {
        using var meadow = new Meadow();
        var glow = new ObjectTemplate(new SceneObject().Add(new AuraVisual { m_ColorFilter = [m_Red] }).Object);
        Learn(1, new SpellEffectVisual { m_VisualGameObjects = [glow] });
        var burning = new Aura { m_SpellId = 1, m_AuraType = (byte)eAuraType.AuraStun };
        var monster = meadow.Spawn<Monster>(2, 0, made => made.m_AuraList.Add(burning));
        var (client, hero) = meadow.Join();
        hero.m_AuraList.Add(burning);
        meadow.Step(3);
        var seenHero = Seen(client, hero)!;
        (Entity Caster, Entity Target, SpriteRenderer[] Body)[] cases =
        [
            (hero, monster, [Seen(client, monster)!.Get<SpriteRenderer>()!]),
            (monster, hero, [seenHero.m_SubAnimationTopBody.renderer, seenHero.m_SubAnimationBottomBody.renderer]),
        ];
        // Both directions are played because the bodies differ: a monster has one sprite, a player
        // a top and a bottom part, and the two parts must change colour together.
        foreach (var (caster, target, body) in cases)
        {
            Assert.All(body, sprite => Assert.Equal(m_Red, sprite.Color));
            target.SendDamagePopUp(caster, target, new DamageInfo(eDamageType.Damage, 30, 0));
            meadow.Step(3);
            Assert.All(body, sprite => Assert.Equal(Color.Hex(0xD48787), sprite.Color));
            meadow.Advance(0.2f);
            // With the aura still on, the end of the tint must lead back to red and not to white.
            Assert.All(body, sprite => Assert.Equal(m_Red, sprite.Color));
        }

        Assert.Empty(meadow.Complaints);
    }

    [GameFact]
    public void Numbers_that_land_together_stack_up_and_one_far_away_stays_put()
    {
        using var host = new TestHost();
        var far = Content.EntityParts.DamagePopup.Spawn(new Vector2(9, 0));
        List<Label> texts = [];
        for (var frame = 0; frame < 20; frame++)
        {
            // Three numbers land in frame 0 and one each in frames 7 and 14, five in all, so
            // newcomers also push up a stack that is already rising.
            for (var hits = frame == 0 ? 3 : frame % 7 == 0 ? 1 : 0; hits > 0; hits--)
            {
                texts.Add(Content.EntityParts.DamagePopup.Spawn(Vector2.Zero).GetInChildren<Label>()!);
            }

            host.Step();
            // Pairs each number with the one that came after it: the older must be 0.79 to 3 units
            // higher in every frame, so that texts spawned on one spot do not overlap.
            Assert.All(texts.Zip(texts.Skip(1)), pair =>
                Assert.InRange(pair.First.Object.Position.Y - pair.Second.Object.Position.Y, 0.79f, 3));
        }

        // The popup at x = 9 was there all along, so a stack that pushed popups regardless of
        // distance would have moved it.
        Assert.Equal(new Vector2(9, 0), far.Position);
        host.Advance(1.1f);
        Assert.Empty(Stage.FindAll<StackedPopup>());
    }

    [GameFact]
    public void A_number_stays_clear_for_half_a_second_and_then_fades_as_it_rises()
    {
        using var host = new TestHost();
        var label = Content.EntityParts.DamagePopup.Spawn(Vector2.Zero).GetInChildren<Label>()!;
        host.Advance(0.45f);
        Assert.Equal(1, label.Alpha);
        host.Advance(0.3f);
        // At 0.75 s a steady fade from 0.5 s to 1 s would stand at 0.5; the range leaves room for
        // frame timing.
        Assert.InRange(label.Alpha, 0.35f, 0.65f);
    }

    [GameFact]
    public void A_monster_that_dies_drops_its_shadow_glitters_for_its_looters_and_leaves_no_target_behind()
    {
        using var meadow = new Meadow();
        var monster = meadow.Spawn<Monster>(2, 0, made => made.m_CurrentSkill = 4);
        var (client, hero) = meadow.Join();
        var (seen, looters) = (Seen(client, monster)!, monster.Get<EntityLoot>()!.m_Looters);
        // Joins the names of the flags that are set, in this fixed order, so one string compares
        // the three at once.
        string Flags() => string.Join(' ', new[] { "JUSTSPAWN", "DEAD", "HASLOOT" }.Where(seen.animator!.GetBool));
        // The monster was spawned with skill 4 under way, yet the client's animator is expected to
        // hold -1 when it first sees it.
        Assert.Equal(("JUSTSPAWN", -1, false), (Flags(), seen.animator!.GetInt("SKILL_ID"), seen.m_Glitter!.Active));

        hero.CallTargetSetTarget(hero.Owner!, monster.NetId);
        (monster.m_Health, monster._state) = (0, EntityState.Dead);
        // Id 77 is added and taken out again before the next step, so the client has to replay
        // several list changes in order and end with the hero alone.
        looters.AddRange([hero.NetId, 77]);
        looters.Remove(77);
        meadow.Step(3);
        Assert.Equal(("DEAD HASLOOT", true, false), (Flags(), seen.m_Glitter.Active, seen.m_Shadow!.Enabled));
        // Death by itself does not clear the hero's target; the despawn below does.
        Assert.Same(seen, Seen(client, hero)!.target);

        looters.Remove(hero.NetId);
        meadow.Step(3);
        Assert.False(seen.m_Glitter.Active);

        meadow.Server.Despawn(monster.Identity);
        meadow.Step(2);
        Assert.Null(Seen(client, hero)!.target);
        Assert.DoesNotContain(seen, Entity.m_OnlineEntities);
        Assert.Empty(meadow.Complaints);
    }

    [GameFact]
    public void A_mount_stays_under_its_rider_and_a_pet_bears_the_name_until_the_owner_goes()
    {
        using var meadow = new Meadow();
        var (client, hero) = meadow.Join();
        var (watcher, _) = meadow.Join(0, 3);
        var mount = meadow.Spawn<Mount>(5, 5, made => made.owner = hero);
        var pet = meadow.Spawn<Pet>(5, 5, made => made.owner = hero);
        var bush = meadow.Spawn<InteractableObject>(1, 1, made => made.m_ActualState = 2);
        meadow.Advance(1.2f);
        var (rider, steed) = (Seen(client, hero)!, Seen(client, mount)!);

        rider.m_Agent!.velocity = new Vector2(4, 3);
        meadow.Step();
        // The velocity (4, 3) has to give 1 for both look values, so they carry the sign of each
        // axis and not the unit vector (0.8, 0.6).
        Assert.Equal(rider.Object.Position + steed.mountOffset, steed.Object.Position);
        Assert.All(["MOVING", "LookX", "LookY"], name => Assert.Equal(1, steed.animator!.GetFloat(name)));
        Assert.Equal(hero.name, Seen(watcher, pet)!.ownerNameOverlay!.Text);
        Assert.Equal(2, Seen(watcher, bush)!.animator!.GetInt("AnimationState"));
        Assert.Empty(meadow.Complaints);

        meadow.Server.Despawn(hero.Identity);
        meadow.Step(3);
        Assert.Equal("?", Seen(watcher, pet)!.ownerNameOverlay!.Text);
        // The idle update is run by hand on a mount whose owner is gone; two steps later the
        // watcher must have lost sight of it.
        mount.UpdateServer_IDLE();
        meadow.Step(2);
        Assert.Null(Seen(watcher, mount));
    }

    [GameFact]
    public void A_pet_gains_levels_up_to_its_limit_and_its_owners_and_spares_its_own_side()
    {
        using var meadow = new Meadow();
        var (owner, stranger) = (meadow.Join().OnServer, meadow.Join().OnServer);
        Pet PetOf(Player p_Owner) => meadow.Spawn<Pet>(0, 0, made => (made.owner, made.experience) = (p_Owner, 5));

        (int Limit, byte OwnerLevel, long Given, int Level, long Left)[] cases =
            [(3, 5, 25, 3, 5), (1, 5, 25, 1, 10), (9, 2, 45, 2, 10), (3, 5, -3, 1, 0)];
        // With limit 3, 25 points buy two levels and leave 5, so two levels cost 20. At limit 1
        // the surplus is cut to 10, an owner of level 2 holds the pet at 2 although its limit is
        // 9, and -3 counts as 0.
        foreach (var (limit, ownerLevel, given, level, left) in cases)
        {
            var pupil = PetOf(owner);
            (pupil.maxLevel, owner.m_Level) = (limit, ownerLevel);
            // The limits must be in place before this line, because the levels are gained inside
            // the assignment: no step runs between it and the assertion.
            pupil.experience = given;
            Assert.Equal((level, left), (pupil.m_Level, pupil.experience));
        }

        var pet = PetOf(owner);
        Assert.All<Entity>([stranger, PetOf(stranger), meadow.Spawn<Monster>(0)], foe => Assert.True(pet.CanAttack(foe)));
        Assert.All<Entity>([owner, pet, PetOf(owner), meadow.Spawn<Mount>(0)], friend => Assert.False(pet.CanAttack(friend)));
    }

    /// <summary>
    /// The viewer's level is held between m_Level 10 and m_ScaleLevelMax 20: 5 is raised to 10, 15
    /// stays and 30 is cut to 20.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(15, 15)]
    [InlineData(30, 20)]
    public void A_monsters_level_follows_the_viewers_within_its_bounds(byte p_Viewer, byte p_Shown) =>
        Assert.Equal(p_Shown, new Monster { m_Level = 10, m_ScaleLevelMax = 20 }.GetLevelScale(p_Viewer));
}

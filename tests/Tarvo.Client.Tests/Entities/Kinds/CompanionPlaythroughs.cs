/*
 * Plays through mounts, pets and vanishing targets in the sandbox world, with the keys, clicks and
 * items a player would use. Playthrough drives the client, while OnServer, Ask and Does reach the
 * server for what a player cannot do, such as despawning a creature or placing a corpse. Server
 * changes take time to arrive, so the tests wait with Until or Advance before they assert. Objects
 * are matched across the two sides by net id.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class CompanionPlaythroughs
{
    [GameFact]
    public void The_pony_carries_its_rider_faster_and_the_pup_follows_and_fights()
    {
        using var game = Playthrough.InWorld(p_At: new(84, 46));
        game.Use(ItemId.PupTreat);
        game.Use(ItemId.Horseshoe);
        game.Until(() => game.Player.m_ActiveMount is not null);
        game.Advance(0.5f);
        var (pony, pup, start) = (game.Player.m_ActiveMount!, Stage.Find<Pet>()!, game.Player.Object.Position);
        game.Walk(Key.DownArrow, 1);
        // A second on foot covers about one SpeedSprint, so more than 1.4 times that has to come
        // from the pony.
        Assert.True(game.Player.GetDistance(start) > game.Player.SpeedSprint * 1.4f);
        Assert.True(pony.GetDistance(game.Player) < 0.3f);
        game.Walk(Key.RightArrow, 0.2f).Until(() => pup.GetDistance(game.Player) < 2.5f);
        game.Picture("pony-and-pup");

        var slime = game.Nearest(MonsterId.Slime);
        game.ClickOn(slime).Press(Key.Keypad1);
        game.Until(() => slime.m_Health == 0, "the pup finishes the slime off");
        game.Advance(0.2f);
        // The fight must have set the player down: the pony is gone and the speed is back to that
        // on foot.
        Assert.True(pony.IsDestroyed);
        Assert.Equal(game.Player.SpeedSprint, game.Player.speed);
        Assert.NotEqual(0u, game.Player.GetExperience(eExperienceType.Normal));

        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast)).UntilOnMap(MapId.Coast);
        // The pet is searched for afresh on the new map, and its owner compared, because the copy
        // held in pup belongs to the map that was left.
        game.Until(() => Stage.Find<Pet>()?.owner == game.Player);
        game.Use(ItemId.HomeStone);
        game.UntilOnMap(MapId.Vale);
    }

    [GameFact]
    public void The_pup_keeps_beside_its_owner_and_a_click_on_it_is_never_taken_for_an_attack()
    {
        using var game = Playthrough.InWorld(p_At: new(84, 46));
        game.Use(ItemId.PupTreat);
        game.Until(() => Stage.Find<Pet>()?.ownerNameOverlay?.Text == Playthrough.HeroName);
        var pup = Stage.Find<Pet>()!;
        foreach (var key in new[] { Key.LeftArrow, Key.UpArrow, Key.RightArrow, Key.DownArrow })
        {
            // The layout is checked twice per direction, right after the walk and again a second
            // later when the pup has had time to settle.
            game.Walk(key, 0.6f).CheckLayout().CheckNamesOverHeads();
            game.Advance(1);
            game.CheckLayout().CheckNamesOverHeads();
            // Beside its owner, whichever way they went, so that its name stands clear of the owner's.
            Vector2 gap = pup.Object.Position - game.Player.Object.Position;
            Assert.True(MathF.Abs(gap.Y) < 0.5f && MathF.Abs(gap.X) is > 1 and < 2, $"the pup stands {gap} from its owner");
        }
        game.Picture("pup-beside-its-owner");

        // Alone under the pointer, the pup is only looked at.
        game.ClickOn(pup).Until(() => game.Player.target == pup);
        // Gives a wrongly raised attack prompt half a second to appear, so that its absence means
        // something.
        game.Advance(0.5f);
        Assert.False(game.Sees("Attack it"));

        // On a slime that was slain after it came, it gives way to the loot.
        Vector2 spot = game.Player.Object.Position + new Vector2(0, -2.5f);
        uint id = game.Ask(me =>
        {
            var map = Stage.Find<MapServer>()!;
            map.Spawn<Pet>(TemplateKey.OfAreaTrigger((uint)PetId.Pup), spot,
                pet => (pet.owner, pet.m_Health, pet.m_MaxHealth) = (me.Player, 50, 50));
            // Pup and slime share one spot so that a click there could mean either. Hurting the
            // slime by its whole health kills it in the player's name, which is what entitles the
            // player to the loot.
            var corpse = map.Rule<PopulationRule>().Spawn(Places.Vale.CampOf(MonsterId.Slime), spot);
            corpse.Hurt(me.Player, corpse.m_Health);
            return corpse.NetId;
        });
        // The id comes from the server before the client has its copy, and Single below would
        // throw if it were missing.
        game.Until(() => Entity.m_OnlineEntities.OfType<Monster>().Any(monster => monster.NetId == id));
        var slime = Entity.m_OnlineEntities.OfType<Monster>().Single(monster => monster.NetId == id);
        // Two pups are expected: the one from the treat and the one just placed on the slime.
        game.Until(() => slime.m_EntityLoot!.IsLocalPlayerLooter() && Stage.FindAll<Pet>().Count() == 2);
        game.WarpTo(spot + new Vector2(0.8f, 0)).ClickOn(slime);
        game.Until(() => UILoot.m_Cache!.m_Panel.Visible && UILoot.m_Cache.m_TargetLoot == slime);
    }

    [GameFact]
    public void A_target_that_goes_away_while_it_is_aimed_at_leaves_nothing_behind()
    {
        using var game = Playthrough.InWorld(p_At: Places.Vale.CampOf(MonsterId.Slime).Centre - new Vector2(7, 0));
        // The first round removes the slime while the spell is still being cast, the second while
        // its projectile is in the air.
        foreach (bool inFlight in new[] { false, true })
        {
            game.Advance(1.5f);
            var slime = Entity.m_OnlineEntities.OfType<Monster>()
                .First(monster => monster.GetDistance(game.Player) is > 5 and < 8);
            // The id is kept because the server has to find its own copy of the slime by it.
            uint id = slime.NetId;
            game.ClickOn(slime).Press(Key.Keypad2);
            game.Until(() => inFlight ? Stage.Find<Projectile>() is not null : game.Player.m_CurrentSkill >= 0);
            Assert.True(game.Sees("Slime"));

            game.OnServer(me => Net.Server.Despawn(me.Seen<Monster>(id)!.Identity)).Advance(0.3f);
            Assert.Null(game.Player.target);
            Assert.Null(Stage.Find<Projectile>());
            Assert.Equal(EntityState.Idle, game.Player.m_State);
            // Neither the slime's name nor the player's aiming indicator may stay on screen.
            Assert.False(game.Sees("Slime") || Player.m_Indicator.IsAlive());
        }
    }

    [GameFact]
    public void A_mount_that_goes_away_sets_its_rider_down_and_a_rider_who_leaves_takes_all_along()
    {
        using var game = Playthrough.InWorld(p_At: new(84, 42));
        // Measured from the upper body and not from the ground, so the height gained by sitting on
        // the pony cancels out.
        float NameOverHead() =>
            game.Player.m_NameOverlayPosition!.Position.Y - game.Player.m_SubAnimationTopBody.Object.Position.Y;
        game.Until(() => game.Player.m_Portrait is not null);
        float onFoot = NameOverHead();
        game.Use(ItemId.Horseshoe);
        game.Until(() => game.Player.IsMounted());
        game.Step(2);

        // The name rides as close over the head as it walks.
        Assert.InRange(NameOverHead() - onFoot, -0.1f, 0.1f);
        game.OnServer(me => Net.Server.Despawn(me.Player.m_ActiveMount!.Identity)).Walk(Key.LeftArrow, 0.3f);
        Assert.False(game.Player.IsMounted());
        Assert.Equal(game.Player.SpeedSprint, game.Player.speed);

        var bob = game.AddPlayer("Bob");
        var slime = game.Nearest(MonsterId.Slime);
        uint id = slime.NetId;
        bob.Does(me =>
        {
            me.Player.Fighter.TryCast(Spellbook.Of(SpellId.Pet));
            me.Player.Fighter.TryCast(Spellbook.Of(SpellId.Mount));
        });
        game.Until(() => bob.Player!.IsMounted() && Stage.Find<Pet>() is not null);
        // Bob is made the target so that the last assertion can show that his leaving clears it.
        game.ClickOn(bob.Player!);
        // One point of damage draws the slime into a fight with Bob; once he is gone it must drop
        // the fight and be back at full health.
        bob.Does(me => Net.Server.Find(id)!.Get<Monster>()!.Hurt(me.Player, 1));
        game.Until(() => slime.m_IsTargetingAttackable);

        bob.Leave();
        game.Until(() => bob.Player is null && !slime.m_IsTargetingAttackable && slime.m_Health == slime.m_MaxHealth);
        game.Advance(0.3f);
        game.Picture("rider-gone");
        // The player's own mount was despawned earlier, so any mount or pet found here would be
        // one that Bob left behind.
        Assert.Equal((null, null, null), (Stage.Find<Pet>(), Stage.Find<Mount>(), game.Player.target));
    }
}

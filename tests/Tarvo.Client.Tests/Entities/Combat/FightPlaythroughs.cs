/*
 * Plays fights in a running client against its map server, from a first slime to bots that look
 * after themselves. A test opens a Playthrough, prepares the character on the server through
 * OnServer, Ask or RunOn, acts by keys, clicks and casts, and then reads the client's own objects.
 * What the server changes is seen by the client only as time runs, so Until and Advance stand
 * between an act and its check. The bot tests set their arguments and the lobby before Start, and
 * then mostly watch.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class FightPlaythroughs
{
    [GameFact]
    public void A_slime_is_shot_comes_to_bite_and_is_struck_dead_for_a_level()
    {
        // The first level takes 100 experience, so 90 leaves the player one kill short of the
        // second.
        using var game = Playthrough.InWorld(p_Prepare: me => me.GainExperience(90));
        var slime = game.GoTo(MonsterId.Slime);
        game.WarpTo(slime.Object.Position - new Vector2(6, 0)).ClickOn(slime);
        Assert.Same(slime, game.Player.target);

        game.Press(Key.Keypad1);
        // Pressing the key does not hurt the slime at once: the arrow must first appear, then fly,
        // and only its landing takes health.
        game.Until(() => Stage.Find<Projectile>() is not null);
        game.Advance(0.15f);
        game.Picture("fight-arrow");
        game.Until(() => slime.m_Health < slime.m_MaxHealth);
        game.Advance(0.1f);
        Assert.Null(Stage.Find<Projectile>());
        // This compares whole label texts, so some label must read exactly the health lost. A
        // second hit before this line would make the sum differ from either number.
        Assert.Contains($"{slime.m_MaxHealth - slime.m_Health}", Stage.FindAll<Label>().Select(label => label.Text));

        game.Until(() => game.Player.m_Health < game.Player.m_MaxHealth, "the slime comes and bites");
        Assert.True(game.Player.HasFlag(PlayerFlags.InCombat));
        game.Fight(slime, Key.Keypad0);
        game.Advance(0.3f);
        game.Picture("fight-level");
        // Experience is counted anew at each level: 90 plus the slime's 26 is 116, of which 100
        // buys the level and 16 remain.
        Assert.Equal((2, 1, 16u),
            (game.Player.m_Level, game.Player.m_TalentPoint, game.Player.GetExperience(eExperienceType.Normal)));
        // The slime's bites had cost health, so a full bar this soon after the kill comes from the
        // new level.
        Assert.Equal((112, 112), (game.Player.m_Health, game.Player.m_Caracteristics.m_MaxHealth));
        Assert.True(game.Sees("Level 2!"));
        // Exactly one item may match, so a drop of both kinds fails as surely as none.
        Assert.Single(game.Player.m_Delivery, item => item.m_Id is (ushort)ItemId.PupTreat or (ushort)ItemId.Horseshoe);
    }

    [GameFact]
    public void A_fight_at_the_players_level_costs_health_which_a_potion_and_the_heal_give_back()
    {
        using var game = Playthrough.InWorld();
        var player = game.Player;

        // At the first level, against a slime.
        var slime = game.GoTo(MonsterId.Slime);
        game.ClickOn(slime).Fight(slime, Key.Keypad0);
        int left = player.m_Health;
        // The player must survive, and the fight must cost at least a tenth of its health.
        Assert.True(left > 0 && left <= player.m_MaxHealth * 0.9f, $"The slime left {left} of {player.m_MaxHealth}.");
        // Still in the fight's wake, when resting mends nothing: what comes back is the potion's.
        game.Use(ItemId.HealthPotion);
        game.Advance(0.6f);
        // The gain is capped by the maximum: with 80 left of 100, reaching 100 is enough although
        // it is only 20 more.
        Assert.True(player.m_Health >= Math.Min(player.m_MaxHealth, left + 50), $"The potion took {left} to {player.m_Health}.");

        // At the third level, against a boar of the third; there a potion and the heal are what keep a hunt going.
        game.OnServer(me => me.GainExperience(240));
        game.Until(() => player.m_Level == 3 && player.m_Health == player.m_MaxHealth);
        var camp = Places.Vale.Camps.First(camp => camp is { Monster: MonsterId.Boar, Level: 3 });
        var boar = game.WarpTo(camp.Positions.First() - Vector2.UnitY).Nearest(MonsterId.Boar);
        // Nearest picks by kind alone, so a boar strayed from a camp of another level is caught
        // here.
        Assert.Equal(3, boar.m_Level);
        game.ClickOn(boar).Fight(boar, Key.Keypad0);
        left = player.m_Health;
        Assert.True(left > 0 && left <= player.m_MaxHealth * 0.8f, $"The boar left {left} of {player.m_MaxHealth}.");
        game.Picture("fight-level-3");
        game.Use(ItemId.HealthPotion);
        game.Advance(0.6f);
        Assert.True(player.m_Health > left && player.m_Health >= Math.Min(player.m_MaxHealth, left + 50),
            $"The potion took {left} to {player.m_Health}.");

        // And the heal, after the next blows.
        game.OnServer(me => me.Player.m_Health = me.Player.m_MaxHealth / 2);
        left = player.m_Health;
        game.Press(Key.Keypad3);
        // Long enough for the slow cast to finish and for its effect to reach the client.
        game.Advance(1.8f);
        Assert.True(player.m_Health >= left + 25, $"The heal took {left} to {player.m_Health}.");
    }

    [GameFact]
    public void At_the_fifth_level_a_skeleton_of_the_crypt_costs_a_quarter_to_a_half_of_the_health_and_a_potion_mends_it()
    {
        // Dressed as the quests leave a character at the fifth level, when the owl sends it down.
        var camp = Places.Dungeon.Camps.First(camp => camp.Monster == MonsterId.Skeleton);
        using var game = Playthrough.InWorld(MapId.Dungeon, camp.Positions.First() - new Vector2(0, 6), me =>
        {
            // Four levels at 100, 140, 180 and 220 make 640 experience, which takes the character
            // from the first level to the fifth.
            me.GainExperience(100 + 140 + 180 + 220);
            foreach (var item in Sparring.GearAt(5))
                me.Wear(item);
            // The gear must be counted into the maximum before health is filled up to it;
            // otherwise the character would start the fight below full.
            me.RefreshCharacteristics();
            me.Player.m_Health = me.Player.m_MaxHealth;
            me.Progress.WasBriefed = true;
        });
        var player = game.Player;
        Assert.Equal((5, player.m_MaxHealth), (player.m_Level, player.m_Health));

        var skeleton = game.Nearest(MonsterId.Skeleton);
        Assert.Equal(5, skeleton.m_Level);
        double began = game.Runtime.Time;
        game.ClickOn(skeleton).Fight(skeleton, Key.Keypad1, Key.Keypad0, Key.Keypad2);
        double lasted = game.Runtime.Time - began;
        // The cast keeps this from being an integer division, which would give 0 for any wounded
        // player. With 90 left of 150 the loss is 0.4.
        float lost = 1 - (float)player.m_Health / player.m_MaxHealth;
        // The same band, a quarter to a half, that DifficultyTests asks of a plain camp at the
        // character's own level.
        Assert.True(lost is >= 0.25f and <= 0.5f && lasted > 5,
            $"The skeleton took {lost:P0} of {player.m_MaxHealth} in {lasted:0.0} s.");
        game.Picture("fight-crypt-level-5");

        int left = player.m_Health;
        game.Use(ItemId.HealthPotion);
        game.Advance(0.6f);
        // There is no cap at the maximum here, so the fight must have cost at least 50 health for
        // this to hold.
        Assert.True(player.m_Health >= left + 50, $"The potion took {left} to {player.m_Health}.");
    }

    [GameFact]
    public void A_slow_cast_is_broken_off_by_walking_or_escape_and_paid_for_only_when_it_lands()
    {
        using var game = Playthrough.InWorld(p_Prepare: me => me.Player.m_Health = 10);
        // Both ways of breaking off run in one game. The second starts from the same 10 health and
        // 100 mana only because the first cost and healed nothing.
        foreach (Action interrupt in new Action[] { () => game.Walk(Key.LeftArrow, 0.3f), () => game.Press(Key.Escape) })
        {
            game.Press(Key.Keypad3);
            // Must stay shorter than the heal's cast, or there would be nothing left to interrupt.
            game.Advance(0.4f);
            Assert.Equal(EntityState.Casting, game.Player.m_State);
            interrupt();
            game.Advance(0.3f);
            // A current skill of -1 means that none is being cast.
            Assert.Equal((-1, 10, 100u), (game.Player.m_CurrentSkill, game.Player.m_Health, game.Player.m_Mana));
        }

        game.Press(Key.Keypad3);
        game.Advance(0.7f);
        game.Picture("fight-casting");
        game.Until(() => game.Player.m_Health > 40);
        // Mana is read as soon as the heal shows, and must be down by exactly one cast: the two
        // broken ones were free.
        Assert.Equal(100 - Spellbook.Of(SpellId.Heal).Mana, game.Player.m_Mana);

        // Pressed straight after a heal that landed, the key meets the cooldown. The next key
        // fails for another reason: nothing has been selected in this game.
        game.Press(Key.Keypad3);
        game.Until(() => game.Sees("Not ready yet"));
        game.Press(Key.Keypad0);
        game.Until(() => game.Sees("No target"));
    }

    [GameFact]
    public void Every_spell_of_the_tree_can_be_cast_from_the_bar_and_does_what_it_says()
    {
        using var game = Playthrough.InWorld();
        var dummy = game.GoTo(MonsterId.Dummy);
        // The server has its own object for the dummy, so the lambdas below find it by its network
        // id and do not use the client's.
        var (id, place) = (dummy.NetId, dummy.Object.Position);
        game.ClickOn(dummy);
        // Spells without a line, such as those of items, and passive ones are left out.
        foreach (var spell in Spellbook.All.Where(spell => spell.Line != eSpecType.None && !spell.IsPassive))
        {
            // From afar the caster stands below and aside, clear of the captain who keeps the dummy.
            var stand = place - (spell.Range > 2 ? new Vector2(2, 3.4f) : new Vector2(1.5f, 0));
            // A healing spell starts from 1 health, so passing the outcome's amount proves the
            // whole heal: for an amount of 30 the player must get to 31.
            bool heals = spell.Outcomes.Any(outcome => outcome.Type == eEffectType.DirectHeal);
            // Both sides are reset before each spell. An aura or a wound left by the one before
            // would otherwise satisfy the checks below at once.
            game.OnServer(me =>
            {
                me.Warp(stand);
                me.Seen<Monster>(id)!.Fighter.Cleanse();
                me.Seen<Monster>(id)!.Fighter.Restore();
                me.Player.m_AuraList.Clear();
                (me.Player.m_Health, me.Player.m_Mana) = (heals ? 1 : me.Player.m_MaxHealth, 100);
            });
            game.Advance(0.3f);
            // A spell aimed at the ground is given the dummy's place; for the others no point is
            // passed.
            game.Cast(spell.Id, spell.Aim == Aim.Ground ? place : null);
            game.Until(() => game.SkillOf(spell.Id).m_ApplyDone, $"{spell.Id} is cast");

            // Auras are looked for on the dummy when the spell is hostile, and on the caster
            // otherwise.
            Entity touched = spell.IsHostile ? dummy : game.Player;
            // The outcomes must hold together at one look. A kind that is not listed counts as
            // met, so a new effect type goes unchecked until it gets a line here.
            game.Until(() => spell.Outcomes.All(outcome => outcome.Type switch
            {
                eEffectType.DirectDamage => dummy.m_Health < dummy.m_MaxHealth,
                eEffectType.DirectHeal => game.Player.m_Health > outcome.Amount,
                eEffectType.ApplyAura => touched.HasAuraType(outcome.Aura) && touched.m_AuraListVisual.Count > 0,
                eEffectType.Charge or eEffectType.Teleport => game.Player.GetDistance(place) < 1.5f,
                _ => true,
            }), $"{spell.Id} takes effect");
            if (spell.Zone is not null)
                game.Picture($"spell-{spell.Id}");
            // A zone still on the ground could act on the dummy during the next spell's turn.
            game.Until(() => Stage.Find<AreaTrigger>() is null);
        }
    }

    [GameFact]
    public void Talent_points_buy_only_what_the_tree_offers_and_items_spells_need_the_item()
    {
        // 240 experience brings the third level and with it two talent points.
        using var game = Playthrough.InWorld(p_Prepare: me => me.GainExperience(100 + 140));
        var player = game.Player;
        // These five requests go straight to the server, past the interface, and are to be
        // refused: both points are still there afterwards and no aura has come.
        player.CallCmdLearnSpell(eSpecType.Bow, 2);
        player.CallCmdUpgradeSpell(eSpecType.Bow, 1);
        player.CallCmdLearnSpell(eSpecType.None, 0);
        player.CallCmdUseSkill((int)SpellId.SpeedPotion);
        player.CallCmdUseSkill(-1);
        game.Advance(0.3f);
        Assert.Equal((2, 0), (player.m_TalentPoint, player.m_AuraList.Count));

        // One lesson and two upgrades ask for three points where there are two. The last is
        // refused, which leaves the spell at rank 2 and no points.
        player.CallCmdLearnSpell(eSpecType.Bow, 1);
        player.CallCmdUpgradeSpell(eSpecType.Bow, 1);
        player.CallCmdUpgradeSpell(eSpecType.Bow, 1);
        game.Use(ItemId.SpeedPotion);
        game.Advance(0.3f);
        Assert.Equal((0, 2), (player.m_TalentPoint, game.SkillOf(SpellId.ArrowRain).m_Rank));
        Assert.True(player.HasSpellInSkillBar((uint)SpellId.ArrowRain));
        Assert.False(player.HasItem((ushort)ItemId.SpeedPotion));
        // The potion is used up and its effect must lift the speed above that of a plain sprint.
        Assert.True(player.speed > player.SpeedSprint);
    }

    [GameFact]
    public void A_goblin_cries_out_and_gives_chase_then_runs_home_and_heals()
    {
        // The player has to live through the goblins' blows and bleeding until the end of the
        // chase.
        using var game = Playthrough.InWorld(p_Prepare: me => me.GainExperience(3000));
        game.GoTo(MonsterId.Goblin);
        game.Until(() => Stage.FindAll<Label>().Exists(label => label.Text.Contains("shinies")));
        game.Press(Key.Tab);
        // The new target is read from the client a few steps after the key, not at once.
        game.Step(3);
        var goblin = game.Player.target!;
        game.Press(Key.Keypad1);
        // Two things must be true at the same look: the arrow has wounded the goblin, and a goblin
        // has set the player bleeding.
        game.Until(() => goblin.m_Health < goblin.m_MaxHealth && game.Player.HasAuraType(eAuraType.AuraPhysicalDoT));
        game.Picture("fight-goblins");

        // The jump stays on the same map but goes 23 units off, which makes the goblin give up the
        // chase.
        game.OnServer(me => me.Map.Teleport(me, me.Map.MapId, me.Position - new Vector2(23, 0)));
        // Evade is waited for by itself, so that healing without a run home does not pass.
        game.Until(() => goblin.m_State == EntityState.Evade);
        game.Until(() => goblin.m_Health == goblin.m_MaxHealth && goblin.m_State != EntityState.Evade);
        game.Until(() => game.Player.m_AuraList.Count == 0 && game.Player.m_Health == game.Player.m_MaxHealth,
            "the wounds close");
    }

    [GameFact]
    public void A_slain_player_comes_back_at_the_stone_that_it_has_found()
    {
        var stone = Places.Vale.Respawns[1];
        using var game = Playthrough.InWorld(p_At: stone.Position - new Vector2(0, 5));
        game.Advance(1);
        // Walking up to the stone is what adds it to the player's list; it is found before the
        // death that needs it.
        game.Walk(Key.UpArrow, 0.6f).Until(() => game.Player.m_RespawnList.Contains(stone.Id));
        game.Advance(0.4f);
        game.Picture("respawn-stone");
        Assert.True(game.Sees("Respawn stone"));

        game.GoTo(MonsterId.Wolf);
        // The player does nothing here, so the wolf alone brings it down.
        game.Until(() => game.Player.HealthPercent() < 0.2f);
        game.Picture("fight-low-life");
        game.Until(() => game.Player.m_State == EntityState.Dead);
        // Asking right after death must be refused: a second later the player still has no health.
        // It may only rise once the button is offered.
        game.Player.CallCmdRespawn();
        game.Advance(1);
        Assert.Equal(0, game.Player.m_Health);

        // The button itself, not the stone's name, which may still be up when a quick death comes.
        string button = eClientStrings.RespawnButton.Text();
        game.Until(() => game.Texts().Contains(button));
        game.Picture("fight-dead");
        game.Click(button).Advance(0.5f);
        Assert.Equal((EntityState.Idle, game.Player.m_MaxHealth), (game.Player.m_State, game.Player.m_Health));
        // The player stands at the stone's arrival point, which is a separate value from the
        // position of the stone.
        Assert.True(game.Player.GetDistance(stone.Arrival) < 0.5f);
    }

    [GameFact]
    public void A_corpse_is_cleared_away_and_another_monster_comes()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        var slime = game.GoTo(MonsterId.TutorialSlime);
        uint id = slime.NetId;
        // Emptying its health directly kills the slime without a killer, which is why no
        // experience follows.
        game.OnServer(me => me.Seen<Monster>(id)!.m_Health = 0);
        game.Until(() => slime.IsDestroyed);
        Assert.Equal(0u, game.Player.GetExperience(eExperienceType.Normal));
        // The kind is matched by m_Id, since a newcomer need not share the dead slime's network
        // id. The count must return to three.
        game.Until(() => Entity.m_OnlineEntities.Count(entity => entity is Monster { m_Id: (uint)MonsterId.TutorialSlime }) == 3);
    }

    [GameFact]
    public void The_first_slime_of_all_takes_blows_without_biting_back()
    {
        using var game = Playthrough.InWorld(MapId.Tutorial);
        var slime = game.GoTo(MonsterId.TutorialSlime);
        uint id = slime.NetId;
        // One point of damage dealt in the player's name is what would provoke another monster.
        game.OnServer(me => me.Seen<Monster>(id)!.Hurt(me.Player, 1));
        game.Advance(5);
        Assert.Equal(game.Player.m_MaxHealth, game.Player.m_Health);
        // Shows that the blow did land; without it, an untouched slime would pass the test as
        // well.
        Assert.True(slime.m_Health < slime.m_MaxHealth);
    }

    [GameFact]
    public void A_healer_cleanses_a_friend_and_raises_it_and_a_tank_draws_its_foe_off()
    {
        using var game = Playthrough.InWorld(p_At: Places.Vale.CampOf(MonsterId.Shroom).Centre - new Vector2(5, 0));
        var bob = game.AddPlayer("Bob");
        var shroom = game.Nearest(MonsterId.Shroom);
        uint id = shroom.NetId;
        // Bob strikes first, so the shroom turns on him and its spit leaves the aura that the
        // healer has to remove.
        bob.Does(me => Net.Server.Find(id)!.Get<Monster>()!.Hurt(me.Player, 1));
        game.Until(() => bob.Player!.HasAura((uint)SpellId.Spit));
        // Single relies on exactly two avatars being on the map, the healer and Bob.
        game.OnServer(me => me.Choose(me.Map.Avatars.Single(other => other != me).Player)).Cast(SpellId.Cleanse);
        game.Advance(0.6f);
        Assert.Empty(bob.Player!.m_AuraList);

        game.OnServer(me => me.Choose(me.Seen<Monster>(id))).Cast(SpellId.Taunt);
        game.Until(() => Stage.Find<OneTimeTargetSkillEffect>() is { } sign && sign.target == shroom);
        game.Advance(0.2f);
        var challenge = Stage.Find<OneTimeTargetSkillEffect>()!;
        var towardsCaster = game.Player.Object.Position - shroom.Object.Position;
        // The sign leans from the shroom towards the caster, so the two horizontal directions must
        // agree.
        Assert.Equal(MathF.Sign(towardsCaster.X), MathF.Sign(challenge.m_Animator!.GetFloat("DirectionX")));
        Assert.Equal(shroom.Centre(), challenge.Object.Position);
        game.Picture("taunt");
        // The player has not struck the shroom, so losing health now shows that the taunt drew it
        // away from Bob.
        game.Until(() => game.Player.m_Health < game.Player.m_MaxHealth);
        game.Until(() => Stage.Find<OneTimeTargetSkillEffect>() is null);
        game.OnServer(me => me.Teach(SpellId.Fortify, rank: 3));
        // The last number is a tolerance: 0.80 to 0.84 passes.
        Assert.Equal(0.82f, game.Ask(me => me.Player.Fighter.Exposure), 0.02f);

        bob.Does(me => me.Player.m_Health = 0);
        game.OnServer(me => me.Choose(me.Map.Avatars.Single(other => other != me).Player)).Cast(SpellId.Revive);
        // Checked straight after the cast, before it lands, so that the wait below sees Bob truly
        // rise from death.
        Assert.Equal(EntityState.Dead, bob.Player.m_State);
        game.Until(() => bob.Player is { m_Health: > 0, m_State: EntityState.Idle });
    }

    [GameFact]
    public void A_bot_enters_by_itself_wanders_and_casts()
    {
        // The bot's argument and the lobby's leave to admit bots must both be set before Start, so
        // the game is built by hand here and not by InWorld.
        using var game = new Playthrough { Arguments = ["-isBot"] };
        game.Lobby.AdmitsBots = true;
        game.Start().UntilOnMap(MapId.Vale);
        game.Until(() => game.Player.GetDistance(Places.Vale.Start) > 2);

        // It picks its spells by lot, and in the village its heal always finds a target.
        game.Until(() => game.Player.m_CurrentSkill >= 0);
    }

    [GameFact]
    public void A_bot_aims_at_a_foe_in_reach_leaves_the_dummy_keeps_clear_of_the_goblins_and_rises_again_after_a_fall()
    {
        using var game = new Playthrough { Arguments = ["-isBot"] };
        game.Lobby.AdmitsBots = true;
        game.Start().UntilOnMap(MapId.Vale);
        var bot = game.Player;
        var character = game.Lobby.Locked(() => game.Lobby.FindCharacter(bot.name))!;
        // Runs an action on the server for the bot's own character, found by name in the lobby
        // under its lock.
        void OnBot(Action<Avatar> p_Action) => game.RunOn(character, p_Action);

        // Beside the training dummy, which never falls, it does not stay at it.
        var dummy = game.Nearest(MonsterId.Dummy);
        uint dummyId = dummy.NetId;
        var beside = dummy.Object.Position + new Vector2(1.5f, 0);
        OnBot(me => me.Map.Teleport(me, me.Map.MapId, beside));
        OnBot(me => me.Choose(me.Seen<Monster>(dummyId)));
        // The choice made on the server must first reach the client. Without this wait the next
        // one would pass at once, on a bot that had not yet targeted the dummy.
        game.Until(() => bot.target == dummy);
        game.Until(() => bot.target != dummy, "the bot lets the dummy go");

        // Among slimes, with the dummy of the village still selected from afar.
        var meadow = Places.Vale.CampOf(MonsterId.Slime).Centre;
        OnBot(me => me.Choose(me.Seen<Monster>(dummyId)));
        OnBot(me => me.Map.Teleport(me, me.Map.MapId, meadow));
        game.Until(() => bot.target is Monster { m_Id: (uint)MonsterId.Slime } slime && slime.m_Health < slime.m_MaxHealth,
            "the bot strikes a slime beside it");
        game.Picture("bot-meadow");

        // At the first level, by the goblins of the fourth, whole again after the slimes.
        OnBot(me => me.Player.Fighter.Restore());
        var goblins = Places.Vale.CampOf(MonsterId.Goblin);
        // Eight units below the rim of the camp, with the goblins to the north.
        var edge = goblins.Centre - new Vector2(0, goblins.Radius + 8);
        OnBot(me => me.Map.Teleport(me, me.Map.MapId, edge));
        IEnumerable<Monster> Goblins() => Entity.m_OnlineEntities.OfType<Monster>()
            .Where(monster => monster.m_Id == (uint)MonsterId.Goblin);
        // Min throws on an empty sequence, so this may only be called once goblins are in view.
        float Nearest() => Goblins().Min(goblin => goblin.GetDistance(bot));

        // The goblins come into view one by one: all those near, strolling about their places, before it sets off.
        int near = goblins.Positions.Count(spot => Vector2.Distance(spot, edge) < 16);
        game.Until(() => bot.GetDistance(edge) < 1, "the bot is by the camp");
        // Places are counted within 16 and goblins within 18; the two units between allow for
        // their strolling.
        game.Until(() => Goblins().Count(goblin => goblin.GetDistance(edge) < 18) >= near, "the goblins near it are in view");

        // Its dice have just sent it north, into the camp, for a long stride.
        var flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        // The private fields are found by name, so renaming one in Player still compiles and fails
        // only here, at run time.
        typeof(Player).GetField("l_InputDirectionBot", flags)!.SetValue(bot, Vector2.UnitY);
        typeof(Player).GetField("l_NextTimeMoving", flags)!.SetValue(bot, 4f);
        typeof(Player).GetField("m_LastTimeBot", flags)!.SetValue(bot, Clock.Now);
        // Five gaps in all: the one at the start and one after each of the four seconds.
        List<float> gaps = [Nearest()];
        for (int second = 0; second < 4; second++)
        {
            game.Advance(1);
            gaps.Add(Nearest());
            if (second == 0)
                game.Picture("bot-goblins");
        }

        // It turns away as soon as it sees them, out of their sight, and casts nothing on the way: a shot of its own would
        // bring the camp after it. Goblins at the camp's rim may be nearer than the rest, and a fence may stop it short.
        string went = $"The bot went {string.Join(", ", gaps.Select(gap => $"{gap:0.0}"))} from the goblins.";
        // Even the smallest gap must stay more than one unit beyond the goblins' sight.
        Assert.True(gaps.Min() > Temper.Of(MonsterId.Goblin)!.Sight + 1, went);
        // The answer comes back from the server as text, hence the comparison with "false". A
        // goblin that gave chase without landing a blow would not show in the bot's health.
        string noticed = game.RunOn(character,
            (Func<Avatar, bool>)(me => me.Map.All<Brain>().Any(brain => brain.Foes.Contains(me.Player))));
        Assert.True(noticed == "false", $"A goblin went after the bot. {went}");
        Assert.Equal(bot.m_MaxHealth, bot.m_Health);

        // A fall, and up again at the nearest stone, and on with the game.
        OnBot(me => me.Player.m_Health = 0);
        // The death must be seen first; otherwise the next wait could pass on the full health from
        // before the fall.
        game.Until(() => bot.m_State == EntityState.Dead);
        game.Until(() => bot.m_State != EntityState.Dead && bot.m_Health == bot.m_MaxHealth, "the bot rises again");
        var risen = bot.Object.Position;
        game.Until(() => bot.GetDistance(risen) > 2 && bot.m_CurrentSkill >= 0, "the bot is back at play");
        game.Picture("bot-risen");

        // Its greeting, said every five seconds, leaves its head between the times that it is heard.
        var bubble = bot.m_UIBubbleDialogue!.m_Panel;
        game.Until(() => bubble.Visible, "the bot greets");
        // Two hidden looks in a row are needed, half a second apart, so a flicker does not count.
        // Sixty looks cover 30 seconds, or about six greetings.
        bool wasHidden = false, stayedHidden = false;
        for (int look = 0; look < 60 && !stayedHidden; look++)
        {
            game.Advance(0.5f);
            stayedHidden = wasHidden && !bubble.Visible;
            wasHidden = !bubble.Visible;
        }

        Assert.True(stayedHidden, "The bot's greeting never leaves its head.");
    }

    [GameFact]
    public void A_bot_whose_way_in_arrives_damaged_is_in_the_world_once_the_lobby_speaks_properly_again()
    {
        using var game = new Playthrough { Arguments = ["-isBot"] };
        // Counts the messages that send the client to a map server. The type is tested first, so
        // other packets do not raise it, and only the first one counted loses its last five bytes.
        int l_Spoiled = 0;
        game.Lobby.Locked(() =>
        {
            game.Lobby.AdmitsBots = true;
            return game.Lobby.ClientSpoiler = (p_Packet, p_Bytes) =>
                p_Packet is SwitchServerMsg && Interlocked.Increment(ref l_Spoiled) == 1 ? p_Bytes[..^5] : p_Bytes;
        });

        game.Start().UntilOnMap(MapId.Vale);
        // One damaged message and one whole: the client asked again, and just once.
        Assert.Equal(2, l_Spoiled);
    }

    [GameFact]
    public void A_bot_that_a_lobby_sends_to_another_screen_is_in_the_world_once_the_lobby_speaks_properly_again()
    {
        using var game = new Playthrough { Arguments = ["-isBot"] };
        int l_Turned = 0;
        // A well-formed message of the wrong kind, unlike the cut one in the test above: it reads
        // without error but leads to character creation.
        byte[] l_Creation = Serialize.ToByte(new CharactersCreationMsg());
        game.Lobby.Locked(() =>
        {
            game.Lobby.AdmitsBots = true;
            return game.Lobby.ClientSpoiler = (p_Packet, p_Bytes) =>
                p_Packet is SwitchServerMsg && Interlocked.Increment(ref l_Turned) == 1 ? l_Creation : p_Bytes;
        });

        game.Start().UntilOnMap(MapId.Vale);
        // The first message was replaced and the second went through unchanged, so the bot got in
        // at its second try.
        Assert.Equal(2, l_Turned);
    }
}

/*
 * Plays scenes in the real maps to check what the scenery, the camera and the creatures show on
 * the client, and takes pictures on the way. The tests place or warp the player, let time pass for
 * the effect to settle, then assert on objects found on the stage. Some change state through
 * OnServer; those wait with Until, as the client shows such a change only later. The dungeon tests
 * pass Briefed, which has to be set before the world opens.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class SceneryPlaythroughs
{
    [GameFact]
    public void A_roof_fades_over_the_player_and_far_zones_come_and_go()
    {
        using var game = Playthrough.InWorld(MapId.Vale);
        game.Advance(1);
        Assert.True(game.Nearest(MonsterId.Merchant).Get<SpriteRenderer>()!.IsVisible);
        game.Picture("village");

        game.WarpTo(new Vector2(71, 54.5f)).Advance(1);
        // Single also checks that there is just one smithy. The reference is kept so that the test
        // can later ask whether this same object is still alive.
        var smithy = Stage.FindAll<FadeOnObstruct>().Single(decor => decor.Object.Name == "smithy").Get<SpriteRenderer>()!;
        Assert.Equal(128, smithy.Color.A);
        game.Picture("behind-the-smithy");

        game.WarpTo(new Vector2(156, 100)).Advance(1);
        // From this far away the village's decor is gone from the stage, not merely hidden, and
        // the decor of the new place has joined the fading list.
        Assert.False(smithy.IsAlive());
        Assert.Contains(FadeObstruction.m_FadeObstruct, decor => decor.Object.Name == "cave");
        game.ScreenSize = new Vector2(2560, 1440);
        game.Step(2);
        game.Picture("fen-2560");
    }

    [GameFact]
    public void An_offset_zone_leads_the_camera_while_the_player_is_in_it()
    {
        using var game = Playthrough.InWorld(MapId.Dungeon, p_Prepare: Briefed);
        var camera = Stage.Find<CameraMMO2D>()!;
        // The camera takes time to reach the zone's offset, so both checks wait 1.5 seconds before
        // they compare exact values.
        game.WarpTo(new Vector2(31, 49.5f)).Advance(1.5f);
        Assert.Equal(new Vector2(0, 3), camera.offset);
        game.Picture("boss-room");

        game.WarpTo(Places.Dungeon.Start).Advance(1.5f);
        Assert.Equal(Vector2.Zero, camera.offset);
    }

    [GameFact]
    public void The_dust_of_the_crypts_arch_settles_a_few_seconds_after_the_player_comes_in()
    {
        using var game = Playthrough.InWorld(MapId.Dungeon, p_Prepare: Briefed);
        var dust = Stage.Find<DestroyAfter>()!.Get<SpriteRenderer>()!;
        game.Advance(1);
        Assert.True(dust.IsVisible);
        game.Picture("crypt-door");

        // With the first second this makes 4.5 since the player came in: the dust must outlast 1
        // second and be gone by then.
        game.Advance(3.5f);
        Assert.False(dust.IsAlive());
    }

    [GameFact]
    public void The_camera_steps_back_in_the_geode_hall_and_comes_close_again_outside()
    {
        using var game = Playthrough.InWorld(MapId.Dungeon, new Vector2(38, 33), Briefed);
        var camera = Stage.Find<PerfectPixelCamera>()!;
        var view = camera.Get<Camera>()!;
        int close = camera.TexturePixelsPerWorldUnit;
        game.Advance(2);
        // Kept for the end, where the screen has twice the height: the close view must again show
        // the same height in world units, 22.5.
        float near = view.View.Height;
        game.Picture("crypt-corridor");

        // The crystal's hall, out of the bats' reach: a step back of a sixteenth, not half the scale.
        game.WarpTo(new Vector2(47, 38)).Advance(0.5f);
        Assert.Equal(close - 2, camera.TexturePixelsPerWorldUnit);
        // 720 / 30 is 24 units, against 720 / 32 = 22.5 in the close view, so two pixels less per
        // unit show a fifteenth more.
        Assert.Equal(720 / 30f, view.View.Height, 2);

        // Its motes of crystal light drift up.
        var glints = Stage.Find<Scroller>()!.Object;
        float low = glints.Position.Y;
        game.Advance(0.5f);
        // Half a second for 0.2 to 0.4 units means a drift of 0.4 to 0.8 units a second.
        Assert.InRange(glints.Position.Y - low, 0.2f, 0.4f);
        game.Picture("geode-hall");
        game.ScreenSize = new Vector2(2560, 1440);
        game.Step(2);
        // The density was chosen for the width at the start: the step is still two of its 36.
        Assert.Equal(1440 / 60f, view.View.Height, 2);
        game.Picture("geode-hall-2560");

        game.WarpTo(new Vector2(38, 33)).Advance(0.5f);
        Assert.Equal(close, camera.TexturePixelsPerWorldUnit);
        // At twice the screen height the divisor doubles from 32 to 64, so the height in world
        // units is unchanged.
        Assert.Equal(1440 / 64f, view.View.Height, 2);
        Assert.Equal(near, view.View.Height, 2);
    }

    [GameFact]
    public void A_standing_stone_of_the_ruins_stops_a_missile_and_lets_one_that_passes_it_by()
    {
        Vector2 stone = Places.Coast.Cover[0];
        using var game = Playthrough.InWorld(MapId.Coast, stone - new Vector2(0, 3));
        // The skeletons are cleared first, so that they do not interfere with the two missiles.
        game.Slay(MonsterId.Skeleton, 5);
        Vector2 beside = stone - new Vector2(4, 0);
        Element fire = Spellbook.All.First(spell => spell.Flies).Element;
        game.OnServer(me =>
        {
            // The first goal lies straight behind the stone, about 6.5 units from the player, and
            // its path crosses the stone. The second is 4 to the left of it, about 5 units away
            // with nothing between.
            foreach (Vector2 goal in new[] { stone + new Vector2(0, 3.5f), beside })
            {
                me.Map.Spawn<Projectile>(TemplateKey.OfProjectile((uint)fire), me.Player.Centre(), missile =>
                    (missile.caster, missile._positionTarget, missile.m_Speed) = (me.Player, goal, 8));
            }
        });
        // Both missiles must be seen before time runs on. Otherwise a single one at the end could
        // mean that the other had never arrived.
        game.Until(() => Stage.FindAll<Projectile>().Count == 2);
        game.Advance(1.5f);
        // Only the missile with the free path is left, and it rests exactly on its goal.
        Assert.Equal([beside], Stage.FindAll<Projectile>().Select(missile => missile.Object.Position));
        game.Picture("ruin-cover");
    }

    [GameFact]
    public void The_dungeon_shows_its_arena_an_opened_chest_and_the_phase_of_its_boss()
    {
        using var game = Playthrough.InWorld(MapId.Dungeon, new Vector2(40, 33), Briefed);
        // The chest and the boss's step are set on the server alone. The animators that are waited
        // for below show that the client has followed.
        game.OnServer(_ =>
        {
            Stage.FindAll<Chest>().ForEach(chest => chest.m_ActualState = FindKind.SpentState);
            Stage.Find<PupuceScript>()!.m_Step = 2;
        });
        game.Until(() => game.Nearest(FindId.Chest).animator!.StateName() == "Spent");
        // The boss's phase is read from layer 1 of its animator, not from the default layer.
        game.Until(() => Stage.Find<PupuceScript>()?.m_Entity!.animator!.StateName(1) == "Furious");
        game.Until(() => Stage.Find<CrystalArena>()!.m_CrystalAnimator.StateName() == "Spin");
        Assert.NotEqual(Color.White, Stage.Find<CrystalTriggeredEvent>()!.m_CrystalSprite!.Color);
        game.Picture("crystal-arena");
    }

    [GameFact]
    public void A_rider_sits_on_the_pony_and_the_pup_bears_its_owners_name()
    {
        // A little below the harbour's gate, where the rider's name cannot be taken for the guard's.
        using var game = Playthrough.InWorld(MapId.Coast, Places.Coast.Start - new Vector2(0, 3));
        game.OnServer(me =>
        {
            var map = Stage.Find<MapServer>()!;
            var here = me.Player.Object.Position;
            me.Player.m_ActiveMount = map.Spawn<Mount>(TemplateKey.OfMount((uint)MountId.Pony), here, pony =>
                pony.owner = me.Player);
            // The pup waits up the path, where the rider passes it by without hiding it.
            map.Spawn<Pet>(TemplateKey.OfAreaTrigger((uint)PetId.Pup), here + new Vector2(1, 1.5f), pup =>
                (pup.owner, pup.m_Health, pup.m_MaxHealth) = (me.Player, 50, 50));
        });
        // The mount and the pet's name can arrive at different moments, so the wait asks for both
        // before the pictures.
        game.Until(() => game.Player.m_ActiveMount is not null
            && Stage.Find<Pet>()?.ownerNameOverlay?.Text == Playthrough.HeroName);
        // Asking for the base type Entity must give the pet itself, so code that looks for any
        // entity finds it as well.
        Assert.IsType<Pet>(Stage.Find<Pet>()!.Get<Entity>());
        game.Until(() => !Stage.Find<UIAreaIndicator>()!.m_PanelEnter.Visible, "the name of the harbour has faded");
        foreach (var key in new[] { Key.RightArrow, Key.DownArrow, Key.UpArrow })
        {
            game.Walk(key, 0.3f).Picture($"riding-{key}");
        }
    }

    // The dungeon's briefing has been read, so that it covers nothing in the pictures.
    private static void Briefed(Avatar p_Me) => p_Me.Progress.WasBriefed = true;
}

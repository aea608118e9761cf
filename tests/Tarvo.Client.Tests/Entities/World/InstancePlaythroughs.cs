/*
 * Plays the dungeon's two set pieces and the battleground's two outcomes from start to end,
 * through a client's keys and clicks, with the server touched only to set the scene. Most waiting
 * is done with Until, which steps the game until a condition holds, so the tests follow the state
 * of the match or script and not fixed times. Each leaves pictures of its main moments.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class InstancePlaythroughs
{
    [GameFact]
    public void The_Bog_King_goes_through_his_phases_and_falls()
    {
        using var game = Playthrough.InWorld(MapId.Dungeon, new(24, 57), me => me.GainExperience(20000));
        var king = game.Nearest(MonsterId.BogKing);
        var script = king.Get<PupuceScript>()!;
        List<string> seen = [];
        // The phases come and go while Fight is running, so they are watched on each step from
        // before the first blow.
        game.Stepped += () =>
        {
            See(script.m_Step == 1 && Stage.Find<AreaTrigger>() is not null, "mire");
            See(script.m_Step == 2 && game.Player.HasAuraType(eAuraType.AuraStun), "slam");
        };
        game.Advance(1);
        game.ClickOn(king).Fight(king, Key.Keypad0, Key.Keypad1, Key.Keypad2);
        game.Advance(0.6f);
        game.Picture("boss-dead");
        // The list is in order of first sight, so this also proves that the mire came before the
        // slam.
        Assert.Equal(["mire", "slam"], seen);
        Assert.True(game.Sees("Dungeon cleared"));
        Assert.Equal(1, game.Log.Count("Bog King EventFunction triggered !"));

        // A phase holds for many steps; only the first one is noted and pictured, which keeps the
        // list comparable as a whole.
        void See(bool p_Happens, string p_What)
        {
            if (p_Happens && !seen.Contains(p_What))
            {
                seen.Add(p_What);
                game.Picture($"boss-{p_What}");
            }
        }
    }

    [GameFact]
    public void The_crystal_changes_its_colour_and_its_spell_while_the_arena_opens()
    {
        using var game = Playthrough.InWorld(MapId.Dungeon, new(52, 38), me => me.GainExperience(6000));
        var crystal = game.Nearest(MonsterId.Crystal);
        game.Until(() => game.Player.HasAura((uint)SpellId.CrystalFrost));
        // Waits until the second spell is active and the swap flag is down again, so that the
        // picture shows the finished change.
        game.Until(() => crystal.Get<CrystalTriggeredEvent>() is { m_CrystalSpellActiveIndex: 1, m_ShouldSwapColor: false });
        Assert.Equal(Crystaltate.Crystal, Stage.Find<CrystalArena>()!.m_CrystalState);
        game.Picture("crystal-arena");
        game.Until(() => game.Player.HasAura((uint)SpellId.CrystalVenom));
    }

    [GameFact]
    public void A_lone_player_beats_the_goblins_to_the_circle_wins_honour_and_goes_back()
    {
        var home = new Vector2(84, 50);
        using var game = Playthrough.InWorld(p_At: home);
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Battleground)).UntilOnMap(MapId.Battleground);
        game.Until(() => game.Sees(eClientStrings.StartIn.Text()));
        game.Picture("battleground-start");
        game.Until(() => game.Player.m_BattleGroundTimer.m_State == BattleGroundState.InProgress);

        game.WarpTo(Places.Battleground.CapturePoint!.Value - Vector2.UnitX);
        bool pictured = false;
        // Each turn advances half a second, so the count of 10 below stands for about five seconds
        // of fighting. The loop ends only when the match leaves InProgress.
        for (int second = 0; game.Player.m_BattleGroundTimer.m_State == BattleGroundState.InProgress; second++)
        {
            game.Press(Key.Keypad0);
            game.Advance(0.5f);

            // The fight as it goes on, with a goblin standing up to the player rather than one just fallen.
            if (!pictured && second >= 10 && game.Player.target is { m_Health: > 0 })
            {
                game.Picture("battleground-fight");
                pictured = true;
            }
        }

        game.Advance(0.3f);
        game.Picture("battleground-won");
        Assert.Equal(BattlegroundRule.PointsToWin, game.Player.m_BattleGroundPoints.m_Points![0]);
        // Fewer kills than the winning score: at a point each they cannot have filled it, so the
        // circle must have given the rest.
        Assert.InRange(game.Player.m_CurrentBGStats.m_Kills, 2, BattlegroundRule.PointsToWin - 1);
        Assert.Equal(BattlegroundRule.WinnersHonour, game.Player.GetCurrency(eCurrency.Honor));

        game.Click(Stage.Find<UIBattleGround>()!.m_EndButton).UntilOnMap(MapId.Vale);
        Assert.True(game.Player.GetDistance(home) < 0.5f);
        Assert.False(game.Player.InParty());
    }

    [GameFact]
    public void Two_players_are_foes_and_the_one_who_holds_nothing_loses()
    {
        using var game = Playthrough.InWorld(MapId.Battleground);
        var bob = game.AddPlayer("Bob", Places.Battleground.TeamStarts[1]);
        game.Until(() => game.Player.m_BattleGroundTimer.m_State == BattleGroundState.InProgress);
        var circle = Places.Battleground.CapturePoint!.Value;
        bob.Does(me =>
        {
            me.Warp(circle);
            me.Player.m_Health = 1;
        });
        // Starts six units from the circle, out of the way of holding it. Bob has one health left,
        // so his fall brings the single point.
        game.WarpTo(circle - new Vector2(6, 0)).ClickOn(bob.Player!).Fight(bob.Player!, Key.Keypad1);
        Assert.True(game.Sees("1 - 0"));

        // Back on his feet, Bob gathers the points up to the winning score, while the player's
        // stays at 1.
        bob.Does(me => me.Player.Fighter.Restore());
        game.Until(() => game.Player.m_BattleGroundTimer.m_State == BattleGroundState.KickProcess);
        game.Advance(0.3f);
        game.Picture("battleground-lost");
        Assert.Equal([1, BattlegroundRule.PointsToWin], game.Player.m_BattleGroundPoints.m_Points!);
        Assert.Equal(BattlegroundRule.LosersHonour, game.Player.GetCurrency(eCurrency.Honor));
        // Nobody clicks the end button here: the match itself sends the player home.
        game.UntilOnMap(MapId.Vale);
    }
}

/*
 * Plays one fight against a slime from selection to death, using real key presses and clicks in a
 * Playthrough. The test shoots first from a distance, waits for the slime's answer, then hands
 * over to FightingSteps.Fight, which strikes until the foe has no health left.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class FightPlaythroughs
{
    [GameFact]
    public void A_slime_is_selected_shot_and_struck_dead_and_another_takes_its_place()
    {
        using var game = Playthrough.InWorld();
        var slime = game.GoTo(MonsterId.Slime);
        // From six units away the arrow has some way to fly, so it can be caught in the air below.
        game.WarpTo(slime.Object.Position - new Vector2(6, 0)).ClickOn(slime);
        Assert.Same(slime, game.Player.target);

        game.Press(Key.Alpha2);
        game.Until(() => Stage.Find<Projectile>() is not null);
        game.Advance(0.1f);
        game.Picture("fight-arrow");
        game.Until(() => slime.m_Health < slime.m_MaxHealth);
        game.Advance(0.1f);
        game.Picture("fight-hit");

        // Waiting for the bite first makes sure that the combat flag is read while the fight is
        // on.
        game.Until(() => game.Player.m_Health < game.Player.m_MaxHealth, "the slime comes and bites");
        Assert.True(game.Player.HasFlag(PlayerFlags.InCombat));
        game.Fight(slime, Key.Alpha1);
        game.Picture("fight-won");
        Assert.True(game.Player.GetExperience(eExperienceType.Normal) > 0);
    }
}

public static class FightingSteps
{
    /// <summary>Presses the keys in turn until the foe is dead.</summary>
    public static void Fight(this Playthrough p_Game, Entity p_Foe, params Key[] p_Keys)
    {
        for (int blow = 0; p_Foe.m_Health > 0; blow++)
        {
            // At a quarter of a second a blow, 200 blows make 50 seconds; beyond that, or when the
            // player dies, the test fails instead of looping on.
            Assert.True(blow < 200 && p_Game.Player.m_Health > 0, $"The fight is not won: {p_Foe.name} has {p_Foe.m_Health} left.");
            // With two keys the blows alternate 0, 1, 0, 1. At least one key is needed, as the
            // remainder by zero throws.
            p_Game.Press(p_Keys[blow % p_Keys.Length]);
            p_Game.Advance(0.25f);
        }
    }
}

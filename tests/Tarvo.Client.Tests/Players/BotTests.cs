/*
 * Watches the automatic player of a Duet through what it sends and where it wants to go. The
 * server there only notes commands, so a target is dropped or changed only when the test does it.
 */
namespace Tarvo.Client.Tests;

public sealed class BotTests
{
    [GameFact]
    public void A_bot_lets_go_once_of_what_is_not_its_game_and_keeps_a_foe_in_reach()
    {
        using var duet = new Duet();
        var friend = duet.AddPlayer(7, duet.Me.Object.Position + new Vector2(2, 0));
        var far = duet.AddMonster(duet.Me.Object.Position + new Vector2(0, 9));
        // Sets the target, lets the bot aim for ten frames and keeps only the targeting commands,
        // so a single entry means it did not repeat itself.
        string[] Aims(Entity p_Target) => [.. duet.CommandsOf(() =>
        {
            duet.Me.target = p_Target;
            for (int tick = 0; tick < 10; tick++)
            {
                duet.Me.AimAsABot();
                duet.Step();
            }
        }).Where(command => command.Contains("Target"))];

        Assert.Equal(["CmdUnselectTarget()"], Aims(friend));
        Assert.Equal(["CmdUnselectTarget()"], Aims(far));

        var near = duet.AddMonster(duet.Me.Object.Position + new Vector2(0, 3));
        // The request may be repeated while the server leaves it unanswered, hence Distinct.
        Assert.Equal([$"CmdSetTarget({near.NetId})"], Aims(far).Distinct());
        Assert.Empty(Aims(near));
    }

    [GameFact]
    public void A_bot_that_flees_into_something_veers_one_way_then_the_other()
    {
        using var duet = new Duet();
        var threat = duet.AddMonster(duet.Me.Object.Position + new Vector2(3, 0));
        // Three levels above the player makes the monster something to flee.
        duet.Serve(threat, monster => monster.m_Level = (byte)(duet.Me.m_Level + 3));

        // Nothing moves it here, as if a fence stood across its way.
        Vector2 first = duet.Me.GetBotInput();
        duet.Advance(1.1f);
        Vector2 second = duet.Me.GetBotInput();
        duet.Advance(1.1f);
        Vector2 third = duet.Me.GetBotInput();

        Assert.Equal(-Vector2.UnitX, first);
        Assert.True(second.X < -0.5f && Math.Abs(second.Y) > 0.5f, $"It pushed on, {second}.");
        // Opposite signs of Y give a negative product, which proves the change of side.
        Assert.True(third.X < -0.5f && third.Y * second.Y < 0, $"It kept to the side that went nowhere, {third}.");
    }
}

/*
 * Sends single remote calls from a Duet's server side and checks what they change on the client.
 * One test follows notices in the interface, the other follows calls made on another player's
 * object but addressed to this client.
 */
namespace Tarvo.Client.Tests;

/// <summary>The calls that no rule of the sandbox sends, so that no playthrough meets them.</summary>
public class RemoteCallTests
{
    [GameFact]
    public void The_server_puts_up_and_takes_down_its_notices()
    {
        using var game = new Duet();
        // The notices are panels reached through UIUtils, so the interface has to be loaded before
        // the first call.
        game.LoadInterface();

        game.Serve(me => me.CallTargetSendGenericTextIndicator(me.Owner!, true, "Hold the gate"));
        Assert.True(UIUtils.m_UITopIndicatorGeneric is { m_Panel.Visible: true, m_Text.Text: "Hold the gate" });
        game.Serve(me => me.CallTargetSendGenericTextIndicator(me.Owner!, false, ""));
        Assert.False(UIUtils.m_UITopIndicatorGeneric.m_Panel.Visible);

        game.Serve(me => me.CallTargetPrintLimitedMode());
        Assert.True(UIUtils.m_UtilsLinks!.m_PanelLimitedMode.Visible);

        game.Serve(me => me.CallTargetPrintLoadingScreenForTime(30));
        Assert.True(UIUtils.m_LoadingScreen!.m_Panel.Visible);
        // The later call replaces the 30 seconds still running: after 0.2 seconds the screen is
        // gone.
        game.Serve(me => me.CallTargetPrintLoadingScreenForTime(0.1f));
        game.Advance(0.2f);
        Assert.False(UIUtils.m_LoadingScreen.m_Panel.Visible);
    }

    [GameFact]
    public void A_call_reaches_the_entity_that_it_is_about()
    {
        using var game = new Duet();
        Player other = game.AddPlayer(2, Vector2.One);
        Monster monster = game.AddMonster(-Vector2.One);
        monster.m_Glitter = monster.Object.AddChild(new SceneObject("Glitter") { Active = false });
        NetConnection? client = null;
        // The connection is taken from the own character on the server, so that calls made on the
        // other character's object can be addressed to this client.
        game.Serve(me => client = me.Owner);

        game.Serve(other, copy =>
        {
            copy.CallTargetForceDirection(client, -Vector2.UnitX);
            // No entity has the id 999. The call must be passed over without stopping the ones
            // after it.
            copy.CallTargetSendUpdateEntityGlitterState(client, 999, true);
            copy.CallTargetSendUpdateEntityGlitterState(client, monster.NetId, true);
            copy.CallTargetSendRemainingTimeForDailyQuests(client, 3600);
        });

        // Each call finds its subject differently: the direction goes to the object it was called
        // on, the glitter to the entity whose id was passed, and the quest time to the own
        // character. Of the 3600 seconds, up to two minutes may be missing.
        Assert.Equal(-Vector2.UnitX, other.m_Agent!.m_Direction);
        Assert.True(monster.m_Glitter.Active);
        Assert.InRange(game.Me.DailyQuestsTimeLeft().TotalMinutes, 58, 60);
    }
}

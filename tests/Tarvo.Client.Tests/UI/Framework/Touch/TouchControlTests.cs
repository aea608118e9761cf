/*
 * Tests the two touch controls, the joystick and the context button, by the commands they send and
 * the state they leave. The pointer is moved and pressed by raw input events, so a push can be
 * held across several checks. The context button is given time to look around before it is tapped,
 * since it does not follow a new neighbour at once.
 */
namespace Tarvo.Client.Tests;

public sealed class TouchControlTests
{
    [GameFact]
    public void The_joystick_walks_sprints_at_its_rim_and_stops_on_release()
    {
        using var duet = new Duet();
        duet.LoadInterface();
        var area = duet.Find("Joystick").ScreenRect;
        string[] Push(float p_Share) => duet.CommandsOf(() => duet.MoveMouse(area.Center + new Vector2(area.Width * p_Share, 0)));
        // The pointer has to rest on the centre before the press, so that the press itself is no
        // push.
        Push(0);
        Assert.Empty(duet.CommandsOf(() => duet.Input(new InputEvent(InputKind.KeyDown, Key.Mouse0))));

        Assert.Empty(Push(0.1f));
        // A tenth of the width gives half a deflection, so full deflection lies at a fifth. The
        // push of 0.45 is past that and sprints, while 0.15 gives about 0.75 and ends the sprint.
        Assert.Equal(0.5f, UIJoystick.InputDirection.X, 0.01f);
        Assert.True(duet.Me.m_Agent!.velocity.X > 0);
        Assert.Equal(["CmdSprint()"], Push(0.45f));
        // The sprinting state is set on the server by hand. With it in place, a push far outside
        // is cut to length 1 and sends no second command.
        duet.Serve(me => me.m_SpeedState = eSpeedState.Sprinting);
        Assert.Empty(Push(2));
        Assert.Equal(Vector3.UnitX, UIJoystick.InputDirection);
        Assert.Equal(["CmdUnSprint()"], Push(0.15f));

        Assert.Empty(duet.CommandsOf(() => duet.Input(new InputEvent(InputKind.KeyUp, Key.Mouse0))));
        Assert.Equal(Vector3.Zero, UIJoystick.InputDirection);
    }

    [GameFact]
    public void The_context_button_offers_the_nearest_thing_while_it_is_there()
    {
        using var duet = new Duet();
        duet.LoadInterface();
        var button = Stage.Find<UIAction>()!.m_Button;
        string[] Tap() => duet.CommandsOf(() =>
        {
            // The two sides of a duet share the list.
            Entity.m_OnlineEntities.RemoveAll(entity => entity.IsServer);
            duet.Advance(0.6f);
            duet.Click(button);
        });

        var chest = duet.AddChest(new(1.5f, 0));
        Assert.Equal([$"CmdUseInteractableObject({chest.NetId})"], Tap());
        var villager = duet.AddMonster(new(1.2f, 0), eFaction.Ally);
        // The villager at 1.2 is nearer than the chest at 1.5 and takes over the button. It is
        // made the target first and then spoken to.
        Assert.Equal([$"CmdSetTarget({villager.NetId})", $"CmdSpeakToNPC({villager.NetId})"], Tap());

        var corpse = duet.AddMonster(new(1.05f, 0));
        duet.Serve(corpse, monster => monster._state = EntityState.Dead);
        duet.Serve(villager, monster => Net.Server.Despawn(monster.Identity));
        duet.Advance(0.6f);
        Assert.False(button.Visible);
        // A corpse is offered only once the player is listed among its looters.
        corpse.m_EntityLoot!.m_Looters.Add(duet.Me.NetId);
        Assert.Equal([$"CmdMonsterDeadTarget({corpse.NetId})"], Tap());

        duet.Me.m_Agent!.Warp(new(-9, 0), Vector2.UnitX);
        // One frame is enough here: what is out of reach has to vanish without the wait that a new
        // offer needs.
        duet.Step();
        Assert.False(button.Visible);
    }
}

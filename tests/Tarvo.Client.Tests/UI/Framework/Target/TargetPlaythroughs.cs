/*
 * Plays through the two ways in which the player is moved away from a target: a jump across the
 * map and a respawn after death. In both the slime may still be near enough for the frame, so
 * distance alone would not clear it. Each way starts from a fresh Select, which returns once the
 * slime is the target and the frame is visible.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class TargetPlaythroughs
{
    private static UITarget Frame => Stage.Find<UITarget>()!;

    [GameFact]
    public void A_target_left_behind_by_a_jump_or_a_respawn_is_let_go_though_it_is_still_in_sight()
    {
        using var game = Playthrough.InWorld();
        void Select()
        {
            var slime = game.GoTo(MonsterId.Slime);
            game.ClickOn(slime).Until(() => game.Player.target == slime && Frame.m_TopBars.m_Panel.Visible);
        }

        // As from the first islet to the second: the slime is still within the frame's reach.
        Select();
        game.WarpTo(game.Player.Object.Position + new Vector2(0, -20));
        Assert.Equal((null, false), (game.Player.target, Frame.m_TopBars.m_Panel.Visible));

        Select();
        game.OnServer(me => me.Player.m_Health = 0);
        string button = eClientStrings.RespawnButton.Text();
        // Death is set on the server, so the button appears on the client only after some frames.
        game.Until(() => game.Texts().Contains(button));
        game.Click(button).Advance(1);
        Assert.Equal((null, false), (game.Player.target, Frame.m_TopBars.m_Panel.Visible));
        game.Picture("target-let-go");
    }
}

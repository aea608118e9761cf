/*
 * Puts names, signs, numbers and characters into crowded spots and checks that the names over
 * heads stay clear. CheckNamesOverHeads does the judging; the code around it creates the crowding,
 * through server messages, hits, a pet, a party and a second player. The second test also measures
 * that two characters who arrive or rise at one place end up more than 1.5 apart.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class OverheadPlaythroughs
{
    [GameFact]
    public void Nothing_is_written_over_the_names_signs_and_bars_over_heads()
    {
        // Where the captain's sign stands under the line that tells of a quest's progress.
        using var game = Playthrough.InWorld(p_At: new(88, 64.2f));
        var captain = game.Nearest(MonsterId.Captain);
        game.Advance(1.5f);
        game.OnServer(me => me.Float("Speak to the Elder 1/1", Avatar.GoodNews));
        var line = UIUtils.m_UIInfoFloatingText!;
        game.Draw();
        game.Step();
        // Guards the setup: if the sign did not reach the line's place, the check that follows
        // would pass without testing anything.
        Assert.True(captain.Object.GetInChildren<WorldCanvas>()!.Drawn.Overlaps(line.Home), "the sign is under the line's place");
        game.CheckNamesOverHeads().Picture("overhead-line");

        // The numbers of hits that land together rise past the name of whoever was hit.
        var dummy = game.WarpTo(Places.Vale.CampOf(MonsterId.Dummy).Centre - new Vector2(0, 2)).Nearest(MonsterId.Dummy);
        // The server finds its own monster by this number, since the dummy here is the client's
        // object.
        uint id = dummy.NetId;
        foreach (var screen in new Vector2[] { new(1280, 720), new(2560, 1440) })
        {
            game.ScreenSize = screen;
            game.OnServer(me =>
            {
                for (int hit = 0; hit < 3; hit++)
                {
                    // Three hits of 3, 4 and 5 in one server action, so their numbers rise
                    // together.
                    me.Player.Hurt(me.Seen<Monster>(id)!, 3 + hit);
                }
            });
            for (int frame = 0; frame < 25; frame++)
            {
                // Checked after every frame, because the numbers move and an overlap may last only
                // briefly.
                game.Step();
                game.CheckNamesOverHeads();
            }

            game.Picture($"overhead-numbers-{screen.X}");
            game.Advance(1);
        }
    }

    [GameFact]
    public void A_pet_and_a_party_keep_their_names_clear_of_each_other_and_two_who_arrive_at_one_place_stand_apart()
    {
        using var game = Playthrough.InWorld(p_At: new(84, 46));
        game.Use(ItemId.PupTreat);
        // The pet may not exist yet, nor its overlay; the null checks keep the wait going until
        // the owner's name is on it.
        game.Until(() => Stage.Find<Pet>()?.ownerNameOverlay?.Text == Playthrough.HeroName);
        game.Invite(Regulars.Wren, Regulars.Bram, Regulars.Dova, Regulars.Edda, Regulars.Finn);
        // Each direction changes how hero, pet and party stand to one another; the pause lets them
        // come to rest before the check.
        foreach (var key in new[] { Key.DownArrow, Key.RightArrow, Key.UpArrow, Key.LeftArrow })
        {
            game.Walk(key, 1.2f).Advance(2.5f);
            game.CheckNamesOverHeads();
        }
        game.Picture("overhead-party");

        // Bob is put on the hero's exact position, so any distance measured below comes from the
        // game moving them apart.
        var bob = game.AddPlayer("Bob", game.Player.Object.Position);
        game.Until(() => bob.Player is not null);
        game.Advance(1);
        Assert.True(bob.Player!.GetDistance(game.Player) > 1.5f);
        game.ScreenSize = new(2560, 1440);
        game.Step(2);
        game.CheckNamesOverHeads().Picture("overhead-arrivals");

        // Two who fall side by side rise at one stone, and side by side again.
        foreach (var each in new Action<Action<Avatar>>[] { act => game.OnServer(act), act => bob.Does(act) })
        {
            // Twice the maximum health, dealt by each to themselves.
            each(me => me.Player.Fighter.Suffer(me.Player.Fighter, me.Player.m_MaxHealth * 2));
        }
        game.Advance(2.5f);
        foreach (var each in new Action<Action<Avatar>>[] { act => game.OnServer(act), act => bob.Does(act) })
        {
            each(me => me.Player.CallCmdRespawn());
        }
        game.Advance(1);
        Assert.Equal((EntityState.Idle, EntityState.Idle), (game.Player.m_State, bob.Player!.m_State));
        Assert.True(bob.Player.GetDistance(game.Player) > 1.5f, $"risen {bob.Player.GetDistance(game.Player)} apart");
        game.Picture("overhead-respawns");
    }
}

using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class HeldWalkerPlaythroughs
{
    [GameTheory]
    [InlineData(eAuraType.AuraRoot, SpellId.Trap)]
    [InlineData(eAuraType.AuraStun, SpellId.Charge)]
    public void A_walker_held_in_place_stays_put_on_both_ends_and_walks_on_once_it_wears_off(eAuraType p_Hold, SpellId p_Spell)
    {
        // The high street east of the ranger's wood, with nothing in the way for some steps.
        using var game = Playthrough.InWorld(MapId.Vale, p_At: new Vector2(56, 61));
        var player = game.Player;
        game.Hold(Key.D);
        game.Advance(0.5f);
        // The spell's own aura, for a longer while than the spell gives it.
        game.OnServer(me => me.Player.m_AuraList.Add(new Aura
        {
            m_SpellId = (ushort)p_Spell,
            m_EffectIndex = Spellbook.Of(p_Spell).EffectIndex(1,
                Array.FindIndex(Spellbook.Of(p_Spell).Outcomes, outcome => outcome.Aura == p_Hold)),
            m_AuraType = (byte)p_Hold,
            m_DurationBegin = (float)Net.Time,
            m_DurationEnd = (float)Net.Time + 3,
            m_CasterNetID = me.Player.NetId,
        }));
        game.Until(() => !player.CanMove());

        // The key is still down: the walker stands where it heard of the hold, and is not pulled anywhere.
        Vector2 held = player.Object.Position;
        float strayed = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            strayed = Math.Max(strayed, Vector2.Distance(held, player.Object.Position));
        }

        game.Picture($"held-{p_Hold}".ToLowerInvariant());
        Vector2 server = game.Ask(me => me.Position);
        Assert.True(strayed < 0.01f, $"Held at {held}, it went as far as {strayed} from there.");
        Assert.True(Vector2.Distance(server, held) < 0.1f, $"The server has it at {server}, the client at {held}.");

        // A client that moves on all the same is not followed, and is put back where the server holds it.
        player.m_Agent!.Warp(held + new Vector2(1.5f, 0), Vector2.Zero);
        game.Advance(0.5f);
        server = game.Ask(me => me.Position);
        Assert.True(Vector2.Distance(server, held) < 0.1f, $"The server followed the held walker to {server}.");
        Assert.True(Vector2.Distance(player.Object.Position, server) < 0.1f,
            $"The player stands at {player.Object.Position} on its own screen, and at {server} on the server.");

        // Once the hold wears off, the key that is still down walks it on, on both ends.
        game.Until(() => player.CanMove());
        game.Advance(0.5f);
        game.Release(Key.D);
        game.Advance(0.5f);
        Assert.True(player.Object.Position.X > held.X + 1, $"It stands at {player.Object.Position}, held at {held}.");
        Assert.True(Vector2.Distance(game.Ask(me => me.Position), player.Object.Position) < 0.1f);
    }
}

using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>Servers that say what they should not: the client refuses it, tells the player when it must, and plays on.</summary>
public sealed class HostileServerPlaythroughs
{
    private static readonly Key[] m_Walking = [Key.W, Key.A, Key.S, Key.D];

    [GameFact]
    public void A_lobby_that_sends_damaged_and_untimely_packets_breaks_nothing()
    {
        using var game = Playthrough.InWorld();
        var random = new Random(2082);
        byte[][] packets = [.. Serialize.PacketTypes.Select(type => Serialize.ToByte(Activator.CreateInstance(type)!))];
        for (int round = 0; round < 1500; round++)
        {
            byte[] packet = packets[random.Next(packets.Length)];
            byte[] sent = random.Next(4) switch
            {
                0 => packet,
                1 => packet[..random.Next(packet.Length)],
                2 => Mutated(packet, random),
                _ => [.. packet, .. packets[random.Next(packets.Length)]],
            };
            LobbyConnector.singleton?.HandleMessage(sent);
            game.Step(random.Next(1, 4));
        }

        game.Advance(5);
        game.Picture("after-lobby-garbage");

        // The lobby speaks sense again: the player dismisses what it said, and plays on.
        for (int popups = 0; popups < 5 && game.Sees("OK"); popups++)
        {
            game.Click("OK");
        }

        game.LogIn().Advance(2);
        Assert.Single(Player.m_OnlinePlayers);
        game.Picture("after-lobby-garbage-again");
    }

    [GameFact]
    public void A_map_server_whose_messages_are_spoiled_on_the_way_breaks_nothing()
    {
        List<Relay> relays = [];
        ushort Relayed(ushort p_Port)
        {
            lock (relays)
            {
                relays.Add(new Relay(p_Port, 90 + relays.Count));
                return relays[^1].Port;
            }
        }

        try
        {
            using var game = new Playthrough(p_MapPortForClients: Relayed).Enter();

            // The one line for each message that does not decode.
            game.Log.Expect("Ignored message");
            var random = new Random(11);
            lock (relays)
            {
                // Spawns and despawns come whole, so that no object goes missing for the updates to keep naming: a world
                // seen otherwise, and the way back from it, are another story.
                relays[0].Spared = [17, 18];
                relays[0].Spoiling = true;
            }

            double end = game.Runtime.Time + 40;
            while (game.Runtime.Time < end && Net.ClientActive)
            {
                game.Walk(m_Walking[random.Next(m_Walking.Length)], random.NextSingle());
                game.Press(random.Next(2) == 0 ? Key.Tab : Key.Keypad0);
                game.Click(new(random.NextSingle() * game.ScreenSize.X, random.NextSingle() * game.ScreenSize.Y));
            }

            lock (relays)
            {
                relays[0].Spoiling = false;
                Assert.True(relays[0].Spoiled > 20, $"only {relays[0].Spoiled} messages were spoiled");
                relays[0].Dispose();
            }

            game.Until(() => game.Sees(eClientStrings.Disconnected.Text()));
            game.Until(() => game.AtLoginScreen);
            game.Picture("after-map-garbage");
            game.Click("OK").LogIn();
            Assert.False(game.Sees(eClientStrings.WorldDisagreement.Text()));

            game.Advance(2);
            Assert.Single(Player.m_OnlinePlayers);
            Assert.Equal(2, relays.Count);
        }
        finally
        {
            relays.ForEach(relay => relay.Dispose());
        }
    }

    private static byte[] Mutated(byte[] p_Bytes, Random p_Random)
    {
        byte[] mutated = [.. p_Bytes];
        for (int flips = p_Random.Next(1, 4); flips > 0; flips--)
        {
            mutated[p_Random.Next(mutated.Length)] = (byte)p_Random.Next(256);
        }

        return mutated;
    }
}

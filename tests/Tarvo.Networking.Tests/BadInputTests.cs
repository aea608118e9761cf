/*
 * Feeds hand-made bytes into both ends of a connection and checks that bad messages are logged
 * without harm to the game. Each test joins one client through Loopback, sends through a Link,
 * which bypasses the normal encoders, and steps the games so that the bytes are read. The results
 * are read from the shared log _net.Complaints and from the state of the client's copy of the
 * hero.
 */
namespace Tarvo.Networking.Tests;

public sealed class BadInputTests : IDisposable
{
    private const string Asset1 = "01000000000000000000000000000000";
    private const string Place = "0000000000000000" + "00000000" + "0000803F0000803F";

    private readonly Loopback _net = new();

    public void Dispose() => _net.Dispose();

    /// <summary>
    /// The first byte is the kind of message, in hexadecimal: 13 here is the 19 of the random test
    /// below. Spaces only help the reader and are removed before conversion.
    /// </summary>
    [Theory]
    [InlineData("", "ends too early")]
    [InlineData("63", "no such message")]
    [InlineData("13 09 01", "network id 9")]
    [InlineData("13 01 04", "only 2 networked components")]
    [InlineData("13 01 01 00 05 08 05 0500 41", "ends too early")] // A good health, then a title cut short.
    [InlineData("13 01 01 02 02 00 07 04 01 01 08 01", "index 1 is outside a list of 1")]
    [InlineData("13 01 01 02 FB FFFFFF7F", "cannot fit")]
    [InlineData("14 01 00 78563412", "no call")]
    [InlineData("14 01 07 78563412", "no networked component 7")]
    [InlineData("11 02 00 02000000000000000000000000000000" + Place + "00", "asset id 0x0002")]
    [InlineData("11 01 00" + Asset1 + Place + "00", "spawned already")]
    [InlineData("11 02 00" + Asset1 + Place + "01 00 00 02", "ends too early")]
    [InlineData("11 02 00" + Asset1 + "0000C07F00000000", "not a number")]
    [InlineData("15 0000000000000000 000000000000F87F", "impossible")]
    [InlineData("20 3412", "no handler")]
    public void A_message_that_does_not_decode_has_no_effect_and_is_logged_once(string hex, string reason)
    {
        var (client, hero) = _net.Join("Ann");
        var copy = Loopback.HeroOf(client, hero.NetId);
        copy.Heard.Clear();
        hero.Owner!.Link.Send(Convert.FromHexString(hex.Replace(" ", "")));
        _net.Step();

        Assert.Contains(reason, Assert.Single(_net.Complaints));
        // Health still has its initial 1 and no hook was heard, so even the good fields in front
        // of a bad one were not applied.
        Assert.Equal((1, 0, 0), (copy.Health, copy.Marks.Count, copy.Heard.Count));
        // A refused spawn must not leave a half-made second object behind.
        _net.On(client, () => Assert.Single(Stage.Roots));

        // An ordinary change still arrives, so the connection and the hero's synced state have
        // survived the bad message.
        hero.Marks.Add(4);
        _net.Step();
        Assert.Equal([4u], copy.Marks);
    }

    [Fact]
    public void Messages_that_name_an_object_the_client_lacks_count_by_object_until_the_client_stops()
    {
        var (client, hero) = _net.Join("Ann");
        foreach (string hex in new[] { "13 09 00", "14 09 00 78563412", "12 07", "13 09 00", "13 01 00 00 00 00" })
            hero.Owner!.Link.Send(Convert.FromHexString(hex.Replace(" ", "")));
        _net.Step();

        // Object 9 is named three times, object 7 once; the player's own update counts for nothing.
        Assert.Equal((4, 3), (_net.Complaints.Count, client.Disagreement));
        _net.On(client, client.Stop);
        // Disagreement was 3, the count for object 9 alone, not the sum of 4. Stopping sets it
        // back to 0.
        Assert.Equal(0, client.Disagreement);
    }

    [Fact]
    public void Random_messages_are_refused_or_obeyed_but_never_throw_or_cost_much_memory()
    {
        var (client, hero) = _net.Join("Ann");
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        byte[] hashes = [.. hero.Calls.Entries.SelectMany(call => BitConverter.GetBytes(call.Hash))];
        // Repeated entries are drawn more often: 19 has three chances in fifteen, 1 has one.
        byte[] kinds = [1, 2, 3, 3, 3, 4, 17, 19, 19, 19, 20, 20, 21, 32, 34];
        long before = GC.GetAllocatedBytesForCurrentThread();
        const int count = 5000;
        for (int i = 0; i < count; i++)
        {
            // Mostly small bytes behind a plausible head, so that the decoders are reached and get far.
            byte kind = kinds[random.Next(kinds.Length)];
            // Real call hashes get past the lookup into the argument decoders. Spawns use ids 2 to
            // 201, so that they miss the player's id 1.
            byte[] head = kind switch
            {
                3 or 20 => [1, 0, .. hashes.AsSpan(4 * random.Next(hashes.Length / 4), 4)],
                17 => [(byte)(2 + i % 200), 0, .. Convert.FromHexString(Asset1 + Place), 3],
                _ => [1],
            };
            // Four bytes in five are 0 to 3 and the rest can be anything. Kinds below 16 go from
            // client to server, the others from server to client.
            var tail = Enumerable.Range(0, random.Next(40)).Select(_ => (byte)random.Next(random.Next(5) == 0 ? 256 : 4));
            (kind < 16 ? client.Connection! : hero.Owner!).Link.Send([kind, .. head, .. tail]);
        }
        _net.Step();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, count * 10_000);
        Assert.InRange(_net.Complaints.Count, 100, count - 100);
        // A negative health makes the hook in Creature throw by design, so that exception alone is
        // allowed.
        Assert.DoesNotContain(_net.Complaints, line => line.Contains("Exception") && !line.Contains("a hook failed"));
        Assert.True(client.IsActive);
    }

    [Fact]
    public void Endless_fragments_end_the_connection()
    {
        var (client, _) = _net.Join("Ann");
        byte[] fragment = [33, .. new byte[FrameLink.MaxFrameSize - 1]];
        // The loop ends once the total has passed the limit: with a limit of 10 and fragments of 4
        // it would send three, 12 in all.
        for (int sent = 0; sent <= NetConnection.MaxMessageSize; sent += fragment.Length)
        {
            client.Connection!.Link.Send(fragment);
        }

        _net.Until(() => !client.IsActive);
        Assert.Contains("over the limit", Assert.Single(_net.Complaints));
        Assert.Empty(_net.Server.Objects);
    }
}

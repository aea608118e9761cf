/*
 * Checks remote calls between linked games: commands from a client to the server, and calls from
 * the server to observers, one addressee or the owner. Calls go out through the generated Call
 * methods, run inside _net.On when a client makes them, and arrive after _net.Step. Server
 * handlers note commands in local lists, client copies note calls in Heard, and refusals end up in
 * _net.Complaints.
 */
using static Tarvo.Networking.Tests.Loopback;

namespace Tarvo.Networking.Tests;

public sealed class CallTests : IDisposable
{
    private readonly Loopback _net = new();

    public void Dispose() => _net.Dispose();

    [Fact]
    public void A_command_reaches_every_handler_with_its_arguments()
    {
        var (client, hero) = _net.Join("Ann");
        List<string> heard = [];
        _net.Server.OnCmdGive((from, to, gems, seal) => heard.Add($"{from.Title} {to?.Id} {gems?[0].Name} {seal?[1]}"));
        _net.Server.OnCmdGive((_, _, _, _) => heard.Add("second"));
        var copy = HeroOf(client, hero.NetId);
        _net.On(client, () => copy.CallCmdGive(copy.Identity, [new Gem { Name = "ruby" }], [1, 2]));
        _net.Step();
        // Made on the server itself, this call runs the handlers at once, with no step. Its three
        // nulls print as nothing, which leaves "Ann" and three spaces.
        hero.CallCmdGive(null, null, null);

        Assert.Equal([$"Ann {hero.NetId} ruby 2", "second", "Ann   ", "second"], heard);
    }

    [Fact]
    public void A_command_on_another_players_object_is_refused_at_both_ends()
    {
        var (ann, annOnServer) = _net.Join("Ann");
        var (_, bob) = _net.Join("Bob");
        List<string> moved = [];
        _net.Server.OnCmdMove((hero, _, _) => moved.Add(hero.Title));

        // The client refuses before it sends, so the complaint is there without a step.
        _net.On(ann, () => HeroOf(ann, bob.NetId).CallCmdMove(1, default));
        Assert.Contains("does not own", Assert.Single(_net.Complaints));

        // 03 id component hash arguments; the hash is H("Hero") * 503 + H("CmdMove").
        int hash = unchecked(Hash("Hero") * 503 + Hash("CmdMove"));
        // Both messages are alike but for the id, so ownership alone decides. The surplus 0xEE at
        // the end does not stop the command on Ann's own hero.
        foreach (uint id in new[] { bob.NetId, annOnServer.NetId })
        {
            ann.Connection!.Link.Send([3, (byte)id, 0, .. BitConverter.GetBytes(hash), 2, .. new byte[8], 0xEE]);
        }

        _net.Step();
        Assert.Equal(["Ann"], moved);
        Assert.Contains("Refused a command", _net.Complaints[1]);

        // Starts at 23, then multiplies by 31 and adds each character, wrapping on overflow: "A"
        // gives 23 * 31 + 65 = 778. Both ends must compute the same number.
        static int Hash(string text) => text.Aggregate(23, (sum, unit) => unchecked(sum * 31 + unit));
    }

    [Fact]
    public void Remote_calls_reach_the_observers_the_addressee_or_the_owner_after_earlier_changes()
    {
        var (ann, hero) = _net.Join("Ann");
        var (bob, bobOnServer) = _net.Join("Bob");
        // Set just before the calls, so "at health 9" in both copies proves that the change
        // arrives ahead of the call.
        hero.Health = 9;
        hero.CallRpcShout("hey");
        hero.CallTargetWhisper(bobOnServer.Owner, "psst");
        hero.CallTargetNudge();
        _net.Step();

        Assert.Equal(["shout hey at health 9", "nudge"], HeroOf(ann, hero.NetId).Heard[^2..]);
        Assert.Equal(["shout hey at health 9", "whisper psst"], HeroOf(bob, hero.NetId).Heard[^2..]);
    }

    [Fact]
    public void A_call_on_the_wrong_side_is_logged_and_reads_nothing()
    {
        var (client, hero) = _net.Join("Ann");
        var reader = new WireReader(new byte[20]);
        // Outside _net.On the code runs as the server, where calls meant for clients must be
        // turned away.
        Creature.InvokeRpcRpcShout(hero, reader);
        Hero.InvokeRpcTargetNudge(hero, reader);
        _net.On(client, () =>
        {
            Hero.InvokeCmdCmdMove(hero, reader);
            HeroOf(client, hero.NetId).CallTargetNudge();
        });

        Assert.Equal(
            ["RPC RpcShout called on server.", "TargetRPC TargetNudge called on server.", "Command CmdMove called on client."],
            _net.Complaints[..3]);
        Assert.Contains("not spawned on a server", _net.Complaints[3]);
        // All 20 bytes are left, so each refusal came before any argument was read.
        Assert.Equal(20, reader.Remaining);
    }

    [Fact]
    public void Sending_a_command_allocates_nothing()
    {
        var (client, hero) = _net.Join("Ann");
        var copy = HeroOf(client, hero.NetId);
        long allocated = -1;
        // Each round overwrites the figure, so only the third counts and the earlier ones may
        // allocate while things warm up. The initial -1 fails the test if nothing was measured.
        for (int round = 0; round < 3; round++)
        {
            _net.On(client, () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < 40; i++)
                {
                    copy.CallCmdMove(i, Vector2.One);
                }

                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            });
            _net.Step();
        }
        Assert.Equal(0, allocated);
    }
}

/*
 * Checks how objects on a server are copied to clients that share one Loopback with it. Join gives
 * a client and its hero as the server holds it; a test changes the server's hero, calls Step to
 * carry the change over, and reads the client's copy, found by NetId through HeroOf. Heard lists
 * the hooks that ran on a copy, in order, so a test clears it to look at later changes alone.
 */
using static Tarvo.Networking.Tests.Loopback;

namespace Tarvo.Networking.Tests;

public sealed class ObjectTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the clients or complaints of
    /// another.
    /// </summary>
    private readonly Loopback _net = new();

    public void Dispose() => _net.Dispose();

    [Fact]
    public void A_spawn_runs_the_hooks_then_the_client_start_then_the_local_start()
    {
        var (ann, annOnServer) = _net.Join("Ann");
        annOnServer.Health = 7;
        annOnServer.Gems.Add(new Gem { Id = 5 });
        var (bob, _) = _net.Join("Bob");

        // The health hook runs at a spawn even where old and new value are equal, and "local"
        // comes last, on the player's own client only.
        Assert.Equal(["health 1 to 1", "title Bob", "start with 0 gems", "local"], bob.Connection!.Player!.Get<Hero>()!.Heard);
        var annForBob = HeroOf(bob, annOnServer.NetId);
        Assert.Equal(["health 1 to 7", "title Ann", "start with 1 gems"], annForBob.Heard);
        Assert.Equal((new Vector2(3, 4), false, true), (annForBob.Object.Position, annForBob.IsLocalPlayer, annForBob.IsClient));
        Assert.Equal(2, ann.Objects.Count);
        Assert.Empty(_net.Complaints);
    }

    [Fact]
    public void An_update_repeats_the_whole_mask_at_each_class_level_and_carries_only_what_changed()
    {
        var (client, hero) = _net.Join("Ann");
        hero.Health = 1;
        hero.Mood = Mood.Cross;
        hero.Title = "A";
        var writer = new WireWriter();
        hero.OnSerialize(writer, whole: false);
        // Health was 1 already, so only Mood and Title are marked: two bits, 06, written once
        // before the mood (01) and again before the title. The title is its byte count plus one,
        // low byte first, then 41 for "A".
        Assert.Equal("00" + "06" + "01" + "06" + "020041", Convert.ToHexString(writer.Written));

        var copy = HeroOf(client, hero.NetId);
        copy.Heard.Clear();
        _net.Step(3);
        Assert.Equal(Mood.Cross, copy.Mood);
        Assert.Equal(["title A"], copy.Heard);
    }

    [Fact]
    public void Every_kind_of_list_change_is_replayed_in_order()
    {
        var (client, hero) = _net.Join("Ann");
        var copy = HeroOf(client, hero.NetId);
        copy.Heard.Clear();
        hero.Gems.AddRange([new() { Id = 9 }]);
        hero.Gems.Clear();
        hero.Gems.AddRange([new() { Id = 1 }, new() { Id = 2 }, new() { Id = 3 }]);
        hero.Gems.Insert(0, new Gem { Id = 4 });
        // Remove finds its item by value, as this gem is a new one. The list goes from 4, 1, 2, 3
        // to 4, 1, 3, then RemoveAt(1) leaves 4, 3 and the setter 4, 6.
        hero.Gems.Remove(new Gem { Id = 2 });
        hero.Gems.RemoveAt(1);
        hero.Gems[1] = new Gem { Id = 6, Name = "é", Facets = [-1] };
        hero.Gems.Resend(0);
        hero.Marks.Add(70000);
        _net.Step();

        Assert.Equal(
            ["Add 0 9", "Clear 0 0", "Add 0 1", "Add 1 2", "Add 2 3", "Insert 0 4",
                "Remove 2 2", "RemoveAt 1 1", "Set 1 6", "Dirty 0 4"],
            copy.Heard);
        // Facets is an array, which plain equality would compare by reference, so this compares by
        // content.
        Assert.Equivalent(hero.Gems.ToList(), copy.Gems.ToList(), strict: true);
        Assert.Equal([70000u], copy.Marks);
    }

    [Fact]
    public void Owner_only_state_reaches_nobody_else()
    {
        var (ann, hero) = _net.Join("Ann");
        // Gold is set once before Bob joins and once after, which tests both his spawn and a later
        // update. Health shows that the update did reach him.
        hero.Get<Purse>()!.Gold = 5;
        var (bob, _) = _net.Join("Bob");
        (hero.Get<Purse>()!.Gold, hero.Health) = (ulong.MaxValue, 3);
        _net.Step();

        Assert.Equal((ulong.MaxValue, 3), State(ann));
        Assert.Equal((0UL, 3), State(bob));

        (ulong, int) State(NetClient client) => (client.Find(hero.NetId)!.Get<Purse>()!.Gold, HeroOf(client, hero.NetId).Health);
    }

    [Fact]
    public void Observers_come_and_go_and_a_reference_follows_its_object()
    {
        var (ann, annOnServer) = _net.Join("Ann");
        var (_, bob) = _net.Join("Bob");
        var copy = HeroOf(ann, annOnServer.NetId);
        annOnServer.Friend = bob.Identity;
        bob.Get<Audience>()!.Excluded.Add(annOnServer.Owner!);
        bob.Identity.RebuildObservers();
        _net.Step();
        _net.On(ann, () => Assert.Null(copy.Friend));

        // A change that is pending when the observer returns must reach it once, not twice.
        bob.Marks.Add(8);
        bob.Get<Audience>()!.Excluded.Clear();
        bob.Identity.RebuildObservers();
        _net.Step(2);
        // Friend is not assigned again on the server, so the reference must find Bob's object by
        // itself once it is back.
        _net.On(ann, () => Assert.Equal([8u], copy.Friend!.Get<Hero>()!.Marks));

        bob.Owner!.Disconnect();
        _net.Step();
        Assert.Single(ann.Objects);
        Assert.Null(annOnServer.Friend);
    }

    [Fact]
    public void A_connection_without_a_player_is_shown_nothing()
    {
        var stranger = _net.Connect();
        _net.On(stranger, stranger.DeclareReady);
        _net.Join("Ann");
        Assert.Empty(stranger.Objects);
    }

    [Fact]
    public void A_failing_hook_costs_no_value()
    {
        var (client, hero) = _net.Join("Ann");
        (hero.Health, hero.Title) = (-1, "Late");
        _net.Step();

        var copy = HeroOf(client, hero.NetId);
        Assert.Equal((-1, "Late"), (copy.Health, copy.Title));
        // Both values must land although a hook threw, and the failure is reported once.
        Assert.Contains("a hook failed", Assert.Single(_net.Complaints));
    }

    [Fact]
    public void State_larger_than_a_frame_arrives_whole()
    {
        var (_, hero) = _net.Join("Ann");
        // The names alone take 51,225 bytes, more than three frames of 16,384. Their lengths
        // differ, so a lost or swapped gem would show.
        hero.Gems.AddRange(Enumerable.Range(0, 50).Select(i => new Gem { Id = (ushort)i, Name = new string('x', 1000 + i) }));
        var (bob, _) = _net.Join("Bob");
        Assert.Equal(hero.Gems, HeroOf(bob, hero.NetId).Gems);
    }
}

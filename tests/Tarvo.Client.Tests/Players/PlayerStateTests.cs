/*
 * Checks the client's Player: its table of remote calls, and the state that a server's writes and
 * calls leave on it. Tests that need a server open a Duet, change things on the server's side
 * through Serve, and read the outcome from the client's objects as soon as Serve returns. The
 * player's own character has id 1 and further ones are added under id 2. Player.m_GuildList,
 * Player.m_OnlinePlayers and the help cache are static, so their content can outlast a single
 * player object.
 */
using System.Reflection;

namespace Tarvo.Client.Tests;

public class PlayerStateTests
{
    [Fact]
    public void The_calls_are_registered_in_order_under_the_bare_class_name()
    {
        CallEntry[] calls = [.. Bodies.Holding().Calls.Entries.Where(call => call.Class == "Player")];

        // The 83 commands come first and the 48 other calls follow, which makes 82 the last
        // command, 83 the first call after them and 130 the end of the table.
        Assert.Equal(83 + 48, calls.Length);
        Assert.Equal(0x82E3F9CE, (uint)calls[0].Hash);
        // TakeWhile stops at the first call of another kind, so a command placed among the later
        // ones would lower this count; a plain Count by kind would miss it.
        Assert.Equal(83, calls.TakeWhile(call => call.Kind == CallKind.Command).Count());
        Assert.Equal(
            ["CmdSetPlayerPhysCharAndRedraw", "CmdSwapItemFromBagToTradeSlot", "RpcRedraw", "TargetFinishTrade"],
            new[] { 0, 82, 83, 130 }.Select(index => calls[index].Name));
    }

    [Fact]
    public void Every_remote_call_has_a_body()
    {
        // The compiler drops a partial method that nobody implements, and says nothing.
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Reflection on a derived type leaves out the private methods of its base, so Entity is
        // asked for its own. Names alone are compared, so one overload with a body is enough for
        // its name.
        var bodies = typeof(Player).GetMethods(Any).Concat(typeof(Entity).GetMethods(Any)).Select(method => method.Name);
        var calls = Bodies.Holding().Calls.Entries.Where(call => call.Kind != CallKind.Command).Select(call => call.Name);

        Assert.Empty(calls.Except(bodies));
    }

    [GameFact]
    public void A_character_keeps_its_own_guild_list_and_never_inherits_anothers()
    {
        // Id 1 is the character that Duet brings in and 9 is a stranger. The static list is filled
        // before Duet starts, as if left over from an earlier character: an entry under the own id
        // stays, one under another id is gone.
        foreach ((uint member, bool kept) in new[] { (1u, true), (9u, false) })
        {
            Player.m_GuildList.Clear();
            Player.m_GuildList[member] = new() { m_CharacterId = member };
            using var game = new Duet();
            Assert.Equal(kept, Player.m_GuildList.ContainsKey(member));
        }
    }

    [GameFact]
    public void Five_connections_are_accepted_in_a_tenth_of_a_second()
    {
        using var game = new Duet();
        // Count asks six times with no time passing between, and one request is refused. The 0.2
        // seconds that follow outlast the window, so the next request passes again.
        Assert.Equal(5, Enumerable.Range(0, 6).Count(_ => game.Me.CanAcceptConnection()));
        game.Advance(0.2f);
        Assert.True(game.Me.CanAcceptConnection());
    }

    [GameFact]
    public void Owner_only_state_reaches_the_owner_alone()
    {
        using var game = new Duet();
        Assert.Equal(["CmdLocalPlayerIsInit()"], game.Commands());
        Player other = game.AddPlayer(2, Vector2.One);

        // Both characters get the same writes, so a difference on the client comes from who owns
        // the object and not from what was written.
        foreach (Player player in new[] { game.Me, other })
        {
            game.Serve(player, copy =>
            {
                copy.m_Inventory.Add(Bodies.Stack(7, 30));
                (copy.m_Run, copy.m_GuildName) = (200, "Owls");
            });
        }

        // The guild name arrives for both, while the item and m_Run arrive for the owner alone.
        // The 200 written to m_Run reads as 100 there, and the other character stays at 0.
        Assert.Equal((true, 100, "Owls"), (game.Me.HasItem(7), game.Me.m_Run, game.Me.m_GuildName));
        Assert.Equal((false, 0, "Owls"), (other.HasItem(7), other.m_Run, other.m_GuildName));
        Assert.True(game.Me.m_EnvironementLoadingCollider.IsAlive());
        Assert.False(other.m_EnvironementLoadingCollider.IsAlive());
    }

    [GameFact]
    public void A_name_takes_its_title_and_the_colour_of_the_first_tie_that_holds()
    {
        using var game = new Duet();
        Player other = game.AddPlayer(2, Vector2.One);
        Label name = other.m_NameOverlay!;
        Assert.Equal(other.nameOverlayDefaultColor, name.Color);

        // Ties are added and removed one at a time, so each colour has to appear and then give
        // way. An empty member list ends the guild tie.
        game.Serve(me => me.CallTargetSendGuildUpdate(null, [new() { m_CharacterId = 2 }], "Owls", 0));
        Assert.Equal(other.nameOverlayGuildColor, name.Color);
        game.Serve(me => me.CallTargetSendGuildUpdate(null, [], "", 0));
        Assert.Equal(other.nameOverlayDefaultColor, name.Color);

        // One side with OpenPVP is not enough: the name turns to the enemy colour when both
        // characters carry the flag.
        game.Serve(other, copy => copy.m_PlayerFlag = PlayerFlags.OpenPVP);
        Assert.Equal(other.nameOverlayDefaultColor, name.Color);
        game.Serve(me => me.m_PlayerFlag = PlayerFlags.OpenPVP);
        Assert.Equal(other.nameOverlayEnemyColor, name.Color);

        game.Serve(me => me.m_Party = new Party { m_Members = [new() { m_ID = 1 }, new() { m_ID = 2 }] });
        Assert.Equal(other.nameOverlayPartyColor, name.Color);
        // Both flags are still set beneath the party, so leaving it brings back the enemy colour
        // and not the default one.
        game.Serve(me => me.m_Party = default);
        Assert.Equal(other.nameOverlayEnemyColor, name.Color);

        game.Serve(other, copy => copy.m_CurrentTitle = new() { m_Type = eTitleType.BeforeName, m_TitleString = "Sir" });
        Assert.Equal("Sir Player", name.Text);
        other.name = "Ivo";
        // The name is set directly on the client's object, and the label takes it up when the next
        // frame runs.
        game.Step();
        Assert.Equal("Sir Ivo", name.Text);
    }

    [GameFact]
    public void A_character_that_returns_before_its_old_object_goes_stays_online()
    {
        using var game = new Duet();
        Player old = game.AddPlayer(2, Vector2.One);
        // Two objects now stand for character 2, and the later one holds the entry in
        // m_OnlinePlayers. When the old object goes it must leave that entry alone; removing by id
        // without comparing the object would drop the character that has just returned.
        Player returned = game.AddPlayer(2, Vector2.One);

        game.Serve(old, copy => Net.Server.Despawn(copy.Identity));

        Assert.False(old.IsAlive());
        Assert.Same(returned, Player.m_OnlinePlayers[2]);
    }

    [GameFact]
    public void A_warp_moves_everybody_and_is_confirmed_for_oneself_only()
    {
        using var game = new Duet();
        Player other = game.AddPlayer(2, Vector2.One);
        var place = new Vector2(9, 4);

        // The two characters are sent to opposite points, so a warp applied to the wrong one would
        // show in the positions. The other's warp must cause no command, as the confirmation
        // belongs to the client that owns the character.
        Assert.Empty(game.CommandsOf(() => game.Serve(other, copy => copy.CallRpcWarped(place, Vector2.UnitX))));
        Assert.Equal(["CmdWarpedDown()"], game.CommandsOf(() => game.Serve(me => me.CallRpcWarped(-place, Vector2.UnitY))));
        Assert.Equal((place, -place), (other.Object.Position, game.Me.Object.Position));
        Assert.Equal(Vector2.UnitY, game.Me.m_Agent!.m_Direction);
    }

    [GameFact]
    public void The_cooldown_that_ends_later_fills_the_button()
    {
        using var host = new TestHost();
        Player player = Bodies.Holding();
        // Cooldowns are in milliseconds and end times in seconds: 0.3 s left of 10 s is 0.03, so
        // the button is 0.97 full. The argument of the method is a position in m_Skills, not a
        // spell id, and a spell without a cooldown gives 1.
        player.m_Skills.AddRange([Bodies.Spell(1, cooldown: 10000) with { m_CooldownEnd = Net.Time + 0.3 }, Bodies.Spell(2)]);
        Assert.Equal(0.97f, player.CooldownPctRemainaingForSpell(0), 0.001f);
        Assert.Equal(1, player.CooldownPctRemainaingForSpell(1));

        (player.m_GlobalCooldown, player.m_GlobalCooldownEnd) = (1.5, Net.Time + 0.5);
        // The global cooldown ends in 0.5 s, after the spell's own 0.3 s, so it decides: 1 - 0.5 /
        // 1.5 = 0.667.
        Assert.Equal(0.667f, player.CooldownPctRemainaingForSpell(0), 0.001f);
    }

    [GameFact]
    public void Help_tables_keep_the_servers_order_and_survive_repeated_ids()
    {
        using var game = new Duet();
        ServerScriptableFaqCategory[] categories =
            [new() { m_CategoryId = 5, m_NameEn = "a" }, new() { m_CategoryId = 1, m_NameEn = "b" }, new() { m_CategoryId = 5 }];

        game.Serve(me => me.CallTargetSendFaqCategories(null, categories));

        // Values come in order of arrival, 5 before 1, not sorted by id. The second entry with id
        // 5 has no name; it neither throws nor replaces "a".
        Assert.Equal(["a", "b"], ServerScriptableFaqCategory.m_CacheServerScriptableFaqCategory.Values.Select(c => c.m_NameEn));
    }

    [GameFact]
    public void Another_player_sets_off_no_trigger_in_the_frame_of_its_arrival()
    {
        using var game = new Duet();
        var spot = new Vector2(20, 0);
        var zone = new SceneObject("Zone") { Position = spot };
        zone.Add(new CircleCollider { IsTrigger = true, Radius = 3 });
        Tripwire wire = zone.Add<Tripwire>();
        Stage.Add(zone);

        SceneObject visitor = Bodies.Player();
        // The visitor has a Body before it is placed inside the zone, so the absence of an entry
        // cannot be put down to a missing one.
        visitor.Add<Body>();
        game.AddObject<Player>(visitor, spot, player => player.m_Id = 2);
        Assert.Equal(0, wire.Entries);

        // The same zone must react to the player's own character, which proves that the wire works
        // and that the zero above means something.
        game.Me.Object.Add<Body>();
        game.Serve(me => me.CallRpcWarped(spot, Vector2.UnitX));
        Assert.NotEqual(0, wire.Entries);
    }

    private sealed class Tripwire : Component, ITriggerListener
    {
        public int Entries { get; private set; }

        public void OnTriggerEnter(Collider other) => Entries++;
    }
}

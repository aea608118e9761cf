/*
 * Plays whole scenes in which party, battleground, chat, guild and hairdresser rules meet.
 * Playthrough runs the local player, Hero, whose client shows what arrives, while companions such
 * as Bob act through Does on the server or through Sends to the lobby. Since both sides move on
 * only as the game is stepped, each scene waits for a visible state with Until before it takes the
 * next step.
 */
using Tarvo.Content;
using Tarvo.Sandbox;
using static Tarvo.Client.Tests.SocialSteps;

namespace Tarvo.Client.Tests;

/// <summary>Where one rule of the sandbox runs into another.</summary>
public sealed class MeetingRulesPlaythroughs
{
    [GameFact]
    public void A_party_is_one_team_and_a_team_has_the_group_channel_to_itself()
    {
        using var game = Playthrough.InWorld();
        var (bob, eve) = (game.AddPlayer("Bob"), game.AddPlayer("Eve"));
        game.JoinPartyOf(bob).OnServer(me => me.Map.Teleport(me, (int)MapId.Battleground)).UntilOnMap(MapId.Battleground);
        // The companions follow one at a time, each awaited on the map, so that the order of
        // arrival is fixed.
        foreach (var other in new[] { bob, eve })
        {
            other.Does(me => me.Map.Teleport(me, (int)MapId.Battleground));
            UntilOn(game, other, MapId.Battleground);
        }

        game.Until(() => game.Party() is ["Hero", "Bob"]);
        // Eve speaks before Bob. Once Bob's line has arrived, hers would have too, so its absence
        // means that it was never meant for Hero. Bob is heard even though he has just asked to
        // leave the group.
        eve.Says(eChatFilters.Group, "they are two");
        bob.Sends(new PlayerInviteMsg { m_LeavingGroup = true }).Says(eChatFilters.Group, "to the circle");
        game.Hears("Bob: to the circle", eChatFilters.Group);
        Assert.DoesNotContain(ChatWindow.m_MessagesHolder, line => line.m_Message.StartsWith("Eve"));

        // Being unstuck puts a player at the start of its own team, so landing at index 1 shows
        // that Eve is on the second team.
        eve.Does(me => me.Player.CallCmdUnstuck());
        Assert.True(eve.Ask(me => me.Player.GetDistance(me.Map.Places.TeamStarts[1])) < 1);
    }

    [GameFact]
    public void Someone_who_comes_dead_to_a_match_scores_for_nobody()
    {
        using var game = Playthrough.InWorld(MapId.Battleground);
        game.Until(() => game.Player.m_BattleGroundTimer.m_State == BattleGroundState.InProgress);
        // Bob's health is 0 before he arrives, and the match is already running. Waiting for a
        // party of two makes sure that he has joined before the points are read.
        game.AddPlayer("Bob", p_Prepare: me => me.Player.m_Health = 0);
        game.Until(() => game.Party().Length == 2);
        Assert.Equal([0, 0], game.Player.m_BattleGroundPoints.m_Points!);
    }

    [GameFact]
    public void Someone_who_is_between_two_maps_when_the_group_sets_off_follows_it()
    {
        using var game = Playthrough.InWorld();
        var queue = Stage.Find<UILFGDungeon>()!;
        game.OnServer(me => me.Map.Lobby.Send(new SubscribPlayerToLFG { m_CharacterID = me.Id, m_MapID = (int)MapId.Dungeon }));
        game.Until(() => Stage.Find<UILFGDungeonInvite>()!.m_Panel.Visible);
        game.Click("Enter").Until(() => queue.m_StatingPanel.Visible);
        game.Advance(1.85f);
        // Hero leaves for the coast after accepting the invitation, so the group sets off while he
        // is on the way. The chained waits demand the coast first and the dungeon second, so the
        // group's call must outlast the first journey.
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast));
        game.UntilOnMap(MapId.Coast).UntilOnMap(MapId.Dungeon).Until(() => game.Party().Length == 4);
    }

    [GameFact]
    public void A_leader_who_quits_in_a_fight_leaves_no_missile_behind_and_hands_over_its_followers()
    {
        using var game = Playthrough.InWorld();
        // Only the network id is kept, because the server's code below has to look up its own
        // object for the boar.
        uint boar = game.GoTo(MonsterId.Boar).NetId;
        var bob = game.AddPlayer("Bob", game.Player.Object.Position - new Vector2(0, 4));
        game.JoinPartyOf(bob).Invite(Regulars.Wren).Advance(1);
        bob.Does(me => Utils.GetEntityWithNetID(boar)!.Hurt(me.Player, 1));
        // Bob may leave only once a missile is in the air; otherwise the count of 0 below would
        // prove nothing.
        game.Until(() => game.Ask(me => me.Map.All<Projectile>().Count) > 0);

        bob.Leave();
        game.Until(() => game.Party() is ["Hero", "Wren"]);
        game.Advance(1);
        // No missiles, one follower now led by Hero, and two players on the map: Hero and Wren,
        // who counts as a player too.
        Assert.Equal([0, 1, 2],
            game.Ask(me => new[] { me.Map.All<Projectile>().Count, me.Followers.Count, me.Map.All<Player>().Count }));
        Assert.True(Player.m_OnlinePlayers.ContainsKey(Regulars.Wren.Id));
    }

    [GameFact]
    public void A_new_name_reaches_the_party_the_guild_and_the_friends()
    {
        using var game = Playthrough.InWorld();
        var bob = game.AddPlayer("Bob");
        bob.Does(me => me.Map.Lobby.Send(
            new GuildPacket { m_Action = eGuildInteraction.CreateGuild, m_PlayerId = me.Id, m_String = "Owls" }));
        bob.Does(me => me.Player.CallCmdInviteToGuild("Hero"));
        game.Click("Accept").JoinPartyOf(bob).Player.CallCmdAddFriend("Bob");
        game.Advance(1.5f);

        // The lobby takes a hairdresser's order only after the map has opened the salon for that
        // character, so this must come before the order below. The order repeats the present look
        // and changes the name alone.
        bob.Does(me => me.Map.Lobby.Send(new RequestHairdresserContent
        {
            m_CharacterId = (int)me.Id,
            m_CreationMode = (int)eCreationMode.ChracterNameModification,
        }));
        bob.Sends(new HairdresserPacket
        {
            m_PlayerId = bob.Character.Id,
            m_PlayerName = "Robin",
            m_Charac = game.Lobby.Locked(() => bob.Character.Record.Look),
        });
        game.Until(() => game.Party() is ["Robin", "Hero"]);
        Assert.Equal(("Robin Master", "Robin"), (Roster()[0], Player.m_FriendList[bob.Character.Id].m_Name));

        // Each request is passed on once.
        bob.Does(me => me.Player.CallCmdAddFriend("Nobody"));
        Assert.Single(bob.Received.OfType<ErrorMsg>());
    }

    /// <summary>
    /// Does for a companion what UntilOnMap does for Hero. The lobby's record is read under its
    /// lock, and the player is declared ready only after the map has changed.
    /// </summary>
    private static void UntilOn(Playthrough p_Game, Companion p_Other, MapId p_Map)
    {
        p_Game.Until(() => p_Game.Lobby.Locked(() => p_Other.Character.Map?.MapId) == (int)p_Map);
        p_Other.Does(me => me.Player.CallCmdLocalPlayerIsInit());
    }
}

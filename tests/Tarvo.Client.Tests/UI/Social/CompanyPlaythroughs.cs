/*
 * Plays the friends list, party and guild windows through in a running world, with Bob as a second
 * player and scripted regulars as company. The hero acts through the window, while Bob acts by
 * messages or directly on the server, and the tests then wait until the hero's client shows the
 * result. Rows and frames are fetched again at each use, since members come and go. Some steps try
 * what a member may not do, and the roster read later shows that nothing came of it.
 */
using Tarvo.Content;
using Tarvo.Sandbox;
using static Tarvo.Client.Tests.SocialSteps;

namespace Tarvo.Client.Tests;

/// <summary>Friends, parties and guilds.</summary>
public class CompanyPlaythroughs
{
    /// <summary>
    /// Read anew at each use, so an index always refers to the members of the moment. The party
    /// display must exist already.
    /// </summary>
    private static UIPartyHUDMemberSlot[] Frames => Rows<UIPartyHUDMemberSlot>(Stage.Find<UIPartyHUD>()!.memberContent);

    [GameFact]
    public void Friends_are_added_whispered_to_invited_and_removed()
    {
        using var game = Playthrough.InWorld();
        var bob = game.AddPlayer("Bob");
        game.OpenMenu("Friends").Click("Add a friend").Fill("EnterFriendName", "Nobody").Click("Add").Step(4);
        Assert.True(game.Sees("No other player has that name."));
        // The name is written in small letters to show that case does not matter when a friend is
        // added.
        game.Click("OK").Click("Add a friend").Fill("EnterFriendName", "bob").CheckLayout().Picture("friend-add");
        // The count is friends online out of all friends. Bob makes it 4 of 5; it falls to 3 of 5
        // when he leaves, and to 3 of 4 when he is removed.
        game.Click("Add").Until(() => game.Sees("4 / 5"));
        game.CheckLayoutEverywhere().Click("Cinna").Picture("friends");
        Assert.True(game.Click("FriendGroupInvite").Sees("Cinna is offline."));

        // With one friend's actions open, a click on another row only closes them. It takes the
        // next click on Bob to open his.
        Assert.False(game.Click("OK").Click("Wren").Click("Bob").Sees("Remove friend"));
        game.Click("Bob").Click("FriendGroupInvite").Click("OK");
        Assert.Equal("Hero", Assert.Single(bob.Received.OfType<InvitePlayerToGroup>()).m_CharacterName);

        // Bob's row passes to another friend when he goes, and that one must not be removed in his place.
        game.Click("Bob");
        bob.Leave();
        game.Until(() => game.Sees("3 / 5"));
        Assert.False(game.Sees("Remove friend"));
        // A friend who is offline can still be removed, which lowers only the total.
        game.Click("Bob").Click("FriendRemove").Until(() => game.Sees("3 / 4"));

        game.Click("Dova").Click("FriendWhisp");
        // The field already holds the name and a space, so what Say adds becomes the message to
        // Dova.
        Assert.Equal(("Dova ", eChatFilters.Private), (ChatWindow.mediumMessageInput.Text, ChatWindow.m_ActiveFilter));
        game.Say("group please").Until(() => game.Sees("has invited you"));
        game.CheckLayoutEverywhere().Picture("party-invitation");
        game.Click("Accept").Until(game.Player.InParty);
        Assert.Equal(["Dova", "Hero"], game.Party());
    }

    [GameFact]
    public void Party_frames_follow_members_in_sight_out_of_it_and_on_other_maps()
    {
        using var game = Playthrough.InWorld();
        var bob = game.AddPlayer("Bob", p_Prepare: me => me.Player.m_Health = 40);
        bob.Sends(new PlayerInviteMsg { m_CharacterID = game.Hero.Id });
        // The wait gives a declined invitation time to come back if it were going to.
        game.Click("Decline").Advance(0.5f);
        Assert.False(game.Player.InParty() || game.Sees("has invited you"));

        game.JoinPartyOf(bob).Click(Assert.Single(Frames)).Until(() => Frames[0].m_SelectedIndicator.Visible);
        Assert.Equal(bob.Player!.HealthPercent(), Frames[0].m_HealthBar.Value);
        // Still the same map but far out of sight: the frame shows the eye in place of the health.
        // Only another map brings up the server sign.
        bob.Does(me => me.Map.Teleport(me, me.Map.MapId, new Vector2(156, 59.5f)));
        game.Until(() => Frames[0].m_Eye.Visible);
        Assert.False(Frames[0].m_Server.Visible || Frames[0].m_HealthBar.Visible);
        bob.Does(me => me.Map.Teleport(me, (int)MapId.Coast));
        game.Until(() => Frames[0].m_Server.Visible);

        bob.Leave();
        // A party of two ends when one of them leaves. The step after it lets the display follow.
        game.Until(() => !game.Player.InParty());
        game.Step();
        Assert.False(Stage.Find<UIPartyHUD>()!.panel.Visible);
    }

    [GameFact]
    public void Scripted_members_follow_join_the_fight_and_go_when_the_player_leaves_the_party()
    {
        using var game = Playthrough.InWorld();
        game.Invite(Regulars.Wren, Regulars.Bram, Regulars.Dova, Regulars.Edda, Regulars.Finn).Advance(1);
        game.Walk(Key.DownArrow, 1.5f).Advance(2);
        // The hero has walked away, so members who did not follow would be further off than 4.5.
        Assert.All(Frames, frame => Assert.InRange(frame.m_Target!.GetDistance(game.Player), 0, 4.5f));
        game.Click(Frames[1]).CheckLayoutEverywhere().Picture("party");

        var boar = game.GoTo(MonsterId.Boar);
        // The boar found here is the client's object. Its net id is what lets the server find its
        // own.
        uint id = boar.NetId;
        // One point of damage starts the fight. The test does nothing more for the hero, so the
        // kill is left to the party.
        game.OnServer(me => Utils.GetEntityWithNetID(id)!.Hurt(me.Player, 1)).Advance(1.2f);
        game.Picture("party-fight");
        game.Until(() => boar.m_Health == 0);

        game.Click("Own portrait").Step(5);
        // The scripted members leave the world with the party, so only the hero remains online.
        game.Click("Target portrait").Click("LeaveGroupButton").Until(() => Player.m_OnlinePlayers.Count == 1);
    }

    [GameFact]
    public void A_guild_is_founded_led_and_disbanded()
    {
        using var game = Playthrough.InWorld();
        game.OpenMenu("Guild").CheckLayoutEverywhere().Picture("guild-none");
        Assert.False(UIUtils.m_UIGuildPanel!.m_AddMemberButton.Interactable);
        GameMenus.CloseTabs();
        game.Talk(MonsterId.Herald).Click("Found a guild").Fill("GossipGuildName", "Night Owls").Click("Sign the charter");
        // The charter brings three founding members besides the hero: Bram, Dova and Gus.
        game.Until(() => Roster().Length == 4);
        Assert.Equal(("Night Owls", 50u), (game.Player.m_GuildName, game.Player.GetCurrency(eCurrency.CrystalCoin)));

        var bob = game.AddPlayer("Bob");
        game.OpenMenu("Guild").Click("Add a member").Fill("Name", "Bob").CheckLayout().Picture("guild-add");
        game.Click("Invite").Step(3);
        // Bob, a plain member at this point, tries to put the master out. The roster below still
        // has Hero as master, so the attempt was refused.
        bob.Does(me => me.Player.CallCmdAcceptGuildInvite(true)).Does(me => me.Player.CallCmdLeaveGuild("Hero"));
        // Choosing a rank changes nothing yet; Validate sends it.
        game.Click(RowOf("Bob").m_OpenGuildActionPanelButton).Click(UIUtils.m_UIGuildActionPannel!.m_DropDown).Click("Officer");
        game.CheckLayoutEverywhere().Picture("guild-rank");
        game.Click("Validate").Until(() => Roster().Contains("Bob Officer"));
        game.Click(RowOf("Gus").m_OpenGuildActionPanelButton).Click("FireMember").Step(5);
        // The roster is ordered by rank, and Gus is gone.
        Assert.Equal(["Hero Master", "Bob Officer", "Bram Member", "Dova Member"], Roster());
        game.CheckLayoutEverywhere().Picture("guild");
        // The new guild stands last in the saved file. Reading it while the world runs shows that
        // changes of rank are written at once and not only at the end.
        var saved = JsonFile.Read<List<Guild>>(Path.Combine(game.Ask(me => me.Map.Launch.DataFolder), "guilds.json"))![^1];
        Assert.Equal(("Night Owls", eGuildRanks.Officer), (saved.Name, saved.Ranks[bob.Character.Id]));

        // The panel with Bob's actions is open while he leaves, and has to close because its
        // member is gone.
        game.Click(RowOf("Bob").m_OpenGuildActionPanelButton);
        bob.Does(me => me.Player.CallCmdLeaveGuild("Bob"));
        game.Until(() => !UIUtils.m_UIGuildActionPannel.Visible);
        game.Click(RowOf("Hero").m_OpenGuildActionPanelButton).Click("DeleteGuild").Until(() => !game.Player.HasGuild());
        Assert.Empty(Roster());
    }

    [GameFact]
    public void A_plain_member_keeps_the_guild_across_maps_and_can_only_leave()
    {
        using var game = Playthrough.InWorld();
        game.Tune(eChatFilters.Private).Say("Edda guild").Until(() => game.Sees("Willow Wardens"));
        game.Click("Accept").Until(game.Player.HasGuild);
        // The last argument is evaluated after UntilOnMap has returned, so HasGuild is asked of
        // the player on the new map.
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast)).UntilOnMap(MapId.Coast).Until(game.Player.HasGuild);

        game.OpenMenu("Guild").Step();
        // A plain member can neither add anyone nor open another member's actions. Only the own
        // row opens, to leave.
        Assert.False(UIUtils.m_UIGuildPanel!.m_AddMemberButton.Interactable
            || RowOf("Wren").m_OpenGuildActionPanelButton.Interactable);
        game.Click(RowOf("Hero").m_OpenGuildActionPanelButton).Click("LeaveGuild").Until(() => !game.Player.HasGuild());
    }
}

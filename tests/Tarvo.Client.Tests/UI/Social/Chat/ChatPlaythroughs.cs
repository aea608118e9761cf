/*
 * Plays the chat through in a running world, with the hero at the window and Bob as a second
 * player. Lines travel by way of the server, so the tests wait until they are heard before they
 * judge. ChatWindow.m_MessagesHolder keeps the lines of all channels, while the views show what
 * fits the active one; the tests check the two separately. Each test opens a world of its own and
 * disposes of it at the end.
 */
using Tarvo.Content;
using static Tarvo.Client.eChatFilters;
using static Tarvo.Client.Tests.SocialSteps;

namespace Tarvo.Client.Tests;

public class ChatPlaythroughs
{
    [GameFact]
    public void Two_players_talk_on_every_channel_and_across_maps()
    {
        using var game = Playthrough.InWorld();
        var bob = game.AddPlayer("Bob");
        Assert.False(ChatWindow.smallChatView.Visible || ChatWindow.IsEnlarged);
        // The angle and square brackets and the equals sign are dropped before the line is sent,
        // while the slash stays.
        game.Say("Hello <b>you</b> [x]=1").Hears("Hero: Hello byou/b x1", General);
        bob.Says(General, "Off to the coast!");
        Assert.Equal("Off to the coast!", bob.Player!.m_UIBubbleDialogue!.m_Text.Text);
        game.Picture("chat-small");

        // On the private channel the first word is the name of the receiver, here Wren, and the
        // rest is the message.
        game.JoinPartyOf(bob).Tune(Private).Say("Wren any room in your guild?");
        game.Until(() => game.Sees("Willow Wardens"));
        game.CheckLayoutEverywhere().Picture("guild-invitation");
        game.Click("Accept").Until(game.Player.HasGuild);
        game.Tune(Guild).Say("Hi all").Hears("Hero: Hi all", Guild);

        bob.Does(me => me.Map.Teleport(me, (int)MapId.Coast));
        // Bob must have arrived on the server before he speaks, or his general line could still
        // reach the hero's map.
        game.Until(() => game.Lobby.Locked(() => bob.Character.Map?.MapId) == (int)MapId.Coast);
        bob.Says(General, "Anyone here?").Says(Guild, "Let me in").Says(World, "Selling crabs");
        Assert.False(ChatWindow.m_LargeSelectedFilterIcon.m_NotificationLabel.Visible);
        bob.Says(Group, "I am here").Says(Private, "hero just for you");
        game.Hears("Bob: Selling crabs", World).Hears("Bob: I am here", Group).Hears("Bob » Hero: just for you", Private);
        // Bob's general line was said on another map and his guild line without a guild. Their
        // absence means something only now, after lines that he said later have arrived.
        Assert.DoesNotContain(ChatWindow.m_MessagesHolder, line => line.m_Message is "Bob: Anyone here?" or "Bob: Let me in");
        // The hero is still tuned to the guild, so the whisper is stored and announced by the
        // badge but not shown.
        Assert.False(game.Sees("just for you"));
        Assert.True(ChatWindow.m_LargeSelectedFilterIcon.m_NotificationLabel.Visible);

        game.Click("Channels").Picture("chat-channels");
        // The world line was heard as well, but it leaves no badge on its channel.
        Assert.Equal([Private, Group], ChatWindow.m_FilterChatButtons.Where(button => button.m_NotificationLabel.Visible)
            .Select(button => button.m_ChatFilter));
        game.CheckLayoutEverywhere().Click("General channel");
        // Brings the chat to its small view if it is not there already, so that EnlargeChat starts
        // from the same size either way.
        if (!ChatWindow.smallChatView.Visible)
        {
            game.Click("ReduceChat");
        }
        game.Click("EnlargeChat").Fill("Chat input", "Bye").Click("Send line").Hears("Hero: Bye", General);
        game.CheckLayoutEverywhere(ChatWindow).Picture("chat-large");
        // A guild line has the guild's colour while another channel is active, and the general
        // colour once the guild is tuned in.
        Assert.Equal(ChatWindow.m_ColorChatGuild, GuildLine().Color);
        game.Tune(Guild);
        Assert.Equal(ChatWindow.m_ColorChatGeneral, GuildLine().Color);

        // Finds the label anew at each call, so the second check reads the view as it is after the
        // change of channel.
        static Label GuildLine() => Rows<Label>(ChatWindow.largeScrollRect.Content).Single(line => line.Text == "Hero: Hi all");
    }

    [GameFact]
    public void The_tip_of_the_channels_leaves_the_hint_of_the_field_readable()
    {
        using var game = Playthrough.InWorld();
        game.Press(Key.Return);
        game.Until(() => ChatWindow.mediumMessageInput.Visible);
        foreach (var screen in new Vector2[] { new(1280, 720), new(2560, 1440) })
        {
            game.ScreenSize = screen;
            // Lets the layout settle on the new screen size before the pointer looks for its
            // target.
            game.Step(2);
            game.Hover("Channels");
            // The tip opens only after the pointer has rested for a while.
            game.Advance(0.7f);
            Widget tip = WidgetFinder.Shown().Single(widget => widget.Background == Chrome.Tooltip);
            // The text may sit in a label inside the tip or in the tip itself, so both are joined.
            Assert.Contains("Choose a channel", tip.GetInChildren<Label>()!.PlainText + (tip as Label)?.PlainText);
            Assert.False(tip.ScreenRect.Overlaps(ChatWindow.mediumMessageInput.ScreenRect));
            game.CheckLayout().Picture($"chat-channel-tip-{screen.X}");
        }
    }

    [GameFact]
    public void A_line_is_sent_only_when_it_is_meant_and_not_too_soon()
    {
        using var game = Playthrough.InWorld();
        // Keeps the general lines in the order they came, the server's refusals included.
        string[] Said() =>
            [.. ChatWindow.m_MessagesHolder.Where(line => line.m_Filter == General).Select(line => line.m_Message)];

        game.Say("one").Click("WriteMessage");
        game.Type("two");
        // This line follows the first too soon, so the server's refusal appears in its place.
        game.Press(Key.Return);
        game.Say("   ").Say("/tuto").Say("/tutorial");
        game.Advance(1.1f);
        game.Click("WriteMessage").Type("not sent");
        game.Picture("chat-medium");
        // A click into the world leaves the field without sending, unlike on the phone.
        game.Click(new Vector2(640, 200));
        game.Step(5);
        // The blank line and "/tuto" leave no trace, whereas "/tutorial" is said like any other
        // line.
        Assert.Equal(["Hero: one", $"(Server): {eClientStrings.TooManyMsg.Text()}", "Hero: /tutorial"], Said());

        // Clears the text that was typed but not sent, or it would be part of the next line.
        ChatWindow.mediumMessageInput.Text = "";
        game.Player.m_AdminLevel = eAdminLevel.Admin;
        game.Say(" ").Say("<b>").Advance(1.1f);
        game.Click("WriteMessage").Fill("Chat input", "[ok]").Click("Send line").Step(5);
        // The first three lines were checked above. An admin's brackets are kept; the line from
        // Say carries the admin mark, the one sent with the button does not.
        Assert.Equal(["Hero: [Admin] <b>", "Hero: [ok]"], Said()[3..]);

        // A bot's greeting is the only line that sends itself.
        Utils.m_IsBot = true;
        game.Hears($"Hero: {eClientStrings.BonjourJeSuis.Text()}Hero", General);
    }

    [GameFact]
    public void A_line_said_again_reaches_the_chat_again_and_leaves_the_bubble_to_close_in_its_time()
    {
        using var game = Playthrough.InWorld();
        var bob = game.AddPlayer("Bob");
        // Two MessageInfo are equal when their text and channel are, so this counts repeats of the
        // same line.
        int Heard(string p_Line) => ChatWindow.m_MessagesHolder.Count(line => line == new MessageInfo(p_Line, General));
        game.Say("ok").Say("ok");
        game.Until(() => Heard("Hero: ok") == 2, "the hero's line is in the chat twice");

        var bubble = bob.Player!.m_UIBubbleDialogue!.m_Panel;
        bob.Says(General, "ok");
        game.Until(() => bubble.Visible, "Bob's bubble opens");
        game.Advance(3);
        bob.Says(General, "ok");
        game.Until(() => Heard("Bob: ok") == 2, "Bob's line is in the chat twice");
        // It is now 5.5 seconds since the first line but only 2.5 since the repeat. A bubble whose
        // time had started again would still be open.
        game.Advance(2.5f);
        Assert.False(bubble.Visible, "Bob's bubble is kept open by his line said again.");
        bob.Says(General, "ok then");
        game.Until(() => bubble.Visible, "another line opens the bubble again");
    }

    [GameFact]
    public void Another_players_markup_and_line_breaks_are_only_text()
    {
        using var game = Playthrough.InWorld();
        game.Tune(General);
        var bob = game.AddPlayer("Bob", p_Prepare: me => me.Player.name = "<size=90>Bob");

        // As a client that strips nothing would have it relayed.
        bob.Does(me => me.Player.m_Chat!.CallRpcMsgLocal("<size=90>\n\n\n" + new string('W', 3000)));
        var line = Rows<Label>(ChatWindow.smallScrollRect.Content)[^1];
        var bubble = bob.Player!.m_UIBubbleDialogue!.m_Text;
        // The tags stay readable as text, in the name as well as in the line, and the three line
        // breaks have become three spaces.
        Assert.StartsWith("<size=90>Bob: <size=90>   WWW", line.PlainText);
        Assert.StartsWith("<size=90>   WWW", bubble.PlainText);
        // The bubble cuts the 3000 letters short, and the unbroken word must not widen the chat
        // either.
        Assert.InRange(bubble.PlainText.Length, 100, 150);
        Assert.Equal(340, ChatWindow.LaidSize.X);
        game.CheckLayout();
    }

    [GameFact]
    public void On_a_phone_too_the_chat_starts_folded_keeps_a_hundred_lines_across_maps_and_sends_when_the_keyboard_closes()
    {
        using var game = Playthrough.InWorld(p_Platform: HostPlatform.Android);
        game.Advance(5);
        Assert.False(ChatWindow.smallChatView.Visible);
        game.Click("Channels");
        // Without a party or a guild their channels are not offered.
        Assert.Equal([General, Private, World],
            ChatWindow.m_FilterChatButtons.Where(button => button.Visible).Select(button => button.m_ChatFilter));

        game.Click("General channel").Click("WriteMessage").Type("tap");
        // Touching the world closes the keyboard, and here that sends the line.
        game.Click(new Vector2(640, 200));
        game.Hears("Hero: tap", General);
        for (int i = 1; i <= 101; i++)
        {
            ChatWindow.AddMessage(new($"line {i}", Group));
        }
        // Of the 101 lines the oldest is dropped, and with it everything that was said before.
        Assert.Equal((100, "line 2"), (ChatWindow.m_MessagesHolder.Count, ChatWindow.m_MessagesHolder[0].m_Message));

        // A change of map keeps the conversation; leaving the world ends it.
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast)).UntilOnMap(MapId.Coast);
        Assert.Contains(new MessageInfo("line 101", Group), ChatWindow.m_MessagesHolder);
        Assert.True(ChatWindow.m_Panel.Visible);
        game.Sandbox.StopLobby();
        game.Until(() => Player.m_OnlinePlayers.Count == 0 && !ChatWindow.m_Panel.Visible);
        Assert.Empty(ChatWindow.m_MessagesHolder);
    }
}

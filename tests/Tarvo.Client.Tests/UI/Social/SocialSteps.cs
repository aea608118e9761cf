/*
 * Gives the tests of chat, party and guild their common steps, as extensions of the playthrough
 * and its companions that can be chained. Steps of the hero mostly go through the windows and wait
 * for the result, while companions act by messages and commands. The row helpers read the guild
 * window as it stands, so it must be filled first.
 */
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>What the tests of the chat and of company do again and again.</summary>
public static class SocialSteps
{
    public static UIChat ChatWindow => UIUtils.m_UIChat!;

    public static string[] Party(this Playthrough p_Game) => [.. p_Game.Player.m_Party.Members.Select(member => member.m_Name!)];

    /// <summary>The guild window's rows, from the top.</summary>
    public static string[] Roster() => [.. Rows<UIGuildSlot>(UIUtils.m_UIGuildPanel!.m_GuildContentList)
        .Select(row => $"{row.m_FriendSlotName.Text} {row.m_GuildMember.m_Rank}")];

    /// <summary>
    /// Takes the children in order and expects a T on each of them.
    /// </summary>
    public static T[] Rows<T>(Widget p_List) where T : Component =>
        [.. Enumerable.Range(0, p_List.ChildCount).Select(p_List.Child<T>)];

    /// <summary>
    /// Throws if no row or more than one bears the name, so names must be unique in the guild.
    /// </summary>
    public static UIGuildSlot RowOf(string p_Member) =>
        Rows<UIGuildSlot>(UIUtils.m_UIGuildPanel!.m_GuildContentList).Single(row => row.m_FriendSlotName.Text == p_Member);

    public static Playthrough Tune(this Playthrough p_Game, eChatFilters p_Channel) =>
        p_Game.Click("Channels").Click($"{p_Channel} channel");

    /// <summary>Unfolds the chat if need be, waits out the flood guard, then types a line and sends it with Return.</summary>
    public static Playthrough Say(this Playthrough p_Game, string p_Line)
    {
        using var _ = p_Game.Trail.Act($"Say \"{p_Line}\" in the chat");
        // With the item bar as filter the chat is folded, and choosing a channel unfolds it.
        if (ChatWindow.m_ActiveFilterRo == eChatFilters.ItemBar)
        {
            p_Game.Tune(eChatFilters.General);
        }
        p_Game.Advance(1.1f);
        if (!ChatWindow.IsTyping)
        {
            // The small and the full view have different controls for starting a line.
            p_Game.Click(ChatWindow.smallChatView.Visible ? "WriteMessage" : "Chat input");
        }
        p_Game.Type(p_Line);
        p_Game.Press(Key.Return);
        p_Game.Step(3);
        return p_Game;
    }

    public static Playthrough Hears(this Playthrough p_Game, string p_Line, eChatFilters p_Channel)
    {
        p_Game.Until(() => ChatWindow.m_MessagesHolder.Contains(new(p_Line, p_Channel)), $"the chat has '{p_Line}'");
        return p_Game;
    }

    /// <summary>
    /// Goes straight to the server's chat command, without window or flood wait.
    /// </summary>
    public static Companion Says(this Companion p_Player, eChatFilters p_Channel, string p_Line) =>
        p_Player.Does(me => me.Player.m_Chat!.CallCmdMessage(p_Channel, p_Line));

    /// <summary>The companion invites the hero, who accepts.</summary>
    public static Playthrough JoinPartyOf(this Playthrough p_Game, Companion p_Host)
    {
        p_Host.Sends(new PlayerInviteMsg { m_CharacterID = p_Game.Hero.Id });
        p_Game.Click("Accept").Until(p_Game.Player.InParty);
        return p_Game;
    }

    /// <summary>
    /// Sends all invitations first and then waits until every regular is in the party, so it hangs
    /// on their accepting.
    /// </summary>
    public static Playthrough Invite(this Playthrough p_Game, params Regular[] p_Regulars)
    {
        Array.ForEach(p_Regulars, regular => LobbyConnector.singleton!.Send(new PlayerInviteMsg { m_CharacterID = regular.Id }));
        p_Game.Until(() => p_Regulars.All(regular => p_Game.Player.m_Party.IsInParty(regular.Id)));
        return p_Game;
    }
}

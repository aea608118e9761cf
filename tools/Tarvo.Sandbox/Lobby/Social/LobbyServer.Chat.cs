/*
 * Passes chat lines on to their listeners and lets scripted players respond to them. OnChat finds
 * the speaker on the map, hands private lines to OnWhisper, and sends the rest to the online
 * listeners that Audience picks for the channel. Lines reach a listener through Deliver, which
 * sends on the listener's own map and so does nothing for someone without one. Scripted players
 * speak through Later, after the line they respond to. Whispering to one of them can also bring an
 * invitation, by way of the guild and party code.
 */
namespace Tarvo.Sandbox;

// The channels that reach beyond one map, and what the scripted players say in them.
public sealed partial class LobbyServer
{
    private const double WelcomeDelay = 4;

    private static readonly string[] PartyWords = ["group", "grupo", "party"];
    private static readonly string[] GuildWords = ["guild", "gremio"];

    private int _remarks;

    /// <summary>Without a speaker, the line is the server's own.</summary>
    private static void Deliver(Character listener, eChatFilters channel, string? speaker, string? text) =>
        listener.Map?.Send(new LobbyChatMessageToServer
        {
            m_PlayerIDTarget = listener.Id,
            m_TypeMsg = (sbyte)channel,
            m_SenderName = speaker,
            m_Msg = text,
        });

    private static void Whisper(Character speaker, Character listener, string? text)
    {
        // Both ends get the line under the same heading, so the speaker sees its own whisper.
        // Distinct keeps one who whispers to itself from getting it twice.
        foreach (Character end in new[] { speaker, listener }.Distinct())
        {
            Deliver(end, eChatFilters.Private, $"{speaker.Name} » {listener.Name}", text);
        }
    }

    /// <summary>
    /// The text goes through each listener's own Say, so it is worded per listener and not once for
    /// the whole audience.
    /// </summary>
    private static void Broadcast(Character speaker, eChatFilters channel, Character[] audience, GossipTextStructList text) =>
        Array.ForEach(audience, listener => Deliver(listener, channel, speaker.Name, listener.Say(text)));

    [Handles]
    private void OnChat(MapSession map, ChatMessageFromServer line)
    {
        if (StandingOn(map, line.m_CharacterID) is not { } speaker)
        {
            return;
        }

        var channel = (eChatFilters)line.m_TypeMsg;
        if (channel == eChatFilters.Private)
        {
            OnWhisper(speaker, Someone(line.m_TargetName), line.m_Msg ?? "");
            return;
        }

        Character[] audience = Audience(speaker, channel);
        Array.ForEach(audience, listener => Deliver(listener, channel, speaker.Name, line.m_Msg));
        // The speaker usually belongs to its own audience and sees its line that way. An empty
        // audience means no party, no guild or a channel that Audience does not know, and only
        // then does the server itself reply.
        if (audience.Length == 0)
        {
            Deliver(speaker, channel, null, speaker.Say(LobbyTexts.NobodyListens));
        }
        else if (!audience.Any(other => other != speaker && other.Client is not null)
            && audience.Where(other => other.IsScripted).ToArray() is [_, ..] company)
        {
            // The turn is taken now and not when the remark is spoken, so two quick lines get
            // successive remarks. It picks both text and speaker: on turn 5 with a company of 3,
            // company[2] speaks.
            int turn = _remarks++;
            GossipTextStructList remark = LobbyTexts.Remarks[turn % LobbyTexts.Remarks.Length];
            Later(ReactionTime, () => Broadcast(company[turn % company.Length], channel, audience, remark));
        }
    }

    [Handles]
    private void Welcome(CharacterArrived arrival)
    {
        // The mark is on the connection, so changing characters brings no second welcome. Arriving
        // in the tutorial leaves it unset, and the welcome then waits for the first arrival
        // elsewhere.
        if (arrival.Character is { Client: { IsWelcomed: false } client, Map.MapId: not (int)MapId.Tutorial } newcomer)
        {
            client.IsWelcomed = true;
            Later(WelcomeDelay, () => Broadcast(_regulars[0], eChatFilters.World, [newcomer], LobbyTexts.Welcome));
        }
    }

    private Character[] Audience(Character speaker, eChatFilters channel) => Array.FindAll(channel switch
    {
        eChatFilters.Group => [.. speaker.Party ?? []],
        eChatFilters.Guild => MembersOf(GuildOf(speaker)),
        eChatFilters.World => [.. Everybody],
        _ => [],
    }, listener => listener.IsOnline);

    private void OnWhisper(Character speaker, Character? listener, string text)
    {
        if (listener is not { IsOnline: true })
        {
            Deliver(speaker, eChatFilters.Private, null, speaker.Say(LobbyTexts.NobodyOnline));
            return;
        }

        Whisper(speaker, listener, text);
        if (listener.IsScripted)
        {
            Later(ReactionTime, () => AnswerWhisper(listener, speaker, text));
        }
    }

    /// <summary>The one way in which someone who plays alone can be invited.</summary>
    private void AnswerWhisper(Character regular, Character player, string text)
    {
        bool Mentions(string[] words) => words.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

        // Guild words are tried first, so "a guild or a group" asks for the guild. Words also
        // match inside longer ones, as "guild" does in "Guilds". A null from either invite method
        // means that there was no objection, hence the glad answer.
        GossipTextStructList answer =
            Mentions(GuildWords) ? InviteToGuild(regular, player) is null ? LobbyTexts.Gladly : LobbyTexts.CannotHelp
            : Mentions(PartyWords) ? InviteToParty(regular, player) is null ? LobbyTexts.Gladly : LobbyTexts.CannotHelp
            : LobbyTexts.WhatToAsk;
        Whisper(regular, player, player.Say(answer));
    }
}

public sealed partial class ClientSession
{
    public bool IsWelcomed { get; set; }
}

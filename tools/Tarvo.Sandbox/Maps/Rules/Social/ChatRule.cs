/*
 * Routes each chat line by its channel. Start passes what clients write to Hear, which calls out
 * general and item bar lines around the speaker, hands a team's lines to its members through
 * Deliver, and sends the rest to the lobby. Lines that come from the lobby also end in Deliver,
 * once their listener has arrived.
 */
namespace Tarvo.Sandbox;

/// <summary>Speech goes to whoever sees the speaker, and a team's lines to the team. The rest goes through the lobby.</summary>
public sealed class ChatRule : MapRule
{
    private const int LongestLine = 255;

    public override void Start()
    {
        Server.OnCmdMessage((chat, channel, text) => Hear(chat, channel, Chat.OneParagraph(text, LongestLine).Trim()));
        Map.On<LobbyChatMessageToServer>(line => Map.WhenArrived(line.m_PlayerIDTarget, avatar =>
            Deliver(avatar, (eChatFilters)line.m_TypeMsg, line.m_SenderName ?? "(Server)", line.m_Msg)));
    }

    private static void Deliver(Avatar listener, eChatFilters channel, string speaker, string? text) =>
        listener.Player.m_Chat!.CallTargetChatMsg(listener.Connection, $"{speaker}: {text}", channel);

    private void Hear(Chat chat, eChatFilters channel, string text)
    {
        // A whisper begins with the listener's name.
        string[] parts = channel == eChatFilters.Private ? text.Split(' ', 2, StringSplitOptions.TrimEntries) : ["", text];
        // A whisper of "Ana see you there" gives "Ana" and "see you there". "Ana" alone gives one
        // part, does not match and is dropped, as is an empty line on another channel.
        if (parts is not [var listener, { Length: > 0 } words])
        {
            return;
        }

        Avatar speaker = chat.m_Player!.Avatar;
        if (channel is eChatFilters.General or eChatFilters.ItemBar)
        {
            chat.CallRpcMsgLocal(words);
        }
        else if (channel == eChatFilters.Group && speaker.Team is { } team)
        {
            // A group line from a speaker without a team does not come here but goes to the lobby
            // below. The speaker is in the team too, so it gets its own line this way.
            foreach (Avatar mate in Map.Avatars.Where(avatar => avatar.Team == team))
            {
                Deliver(mate, channel, speaker.Name, words);
            }
        }
        else
        {
            // The target name is empty except for a whisper.
            Map.Lobby.Send(new ChatMessageFromServer
            {
                m_CharacterID = speaker.Id,
                m_TypeMsg = (sbyte)channel,
                m_TargetName = listener,
                m_Msg = words,
            });
        }
    }
}

namespace Tarvo.Sandbox;

/// <summary>What is said aloud goes to whoever sees the speaker. The other channels go through the lobby.</summary>
public sealed class ChatRule : MapRule
{
    private const int LongestLine = 255;

    public override void Start()
    {
        Server.OnCmdMessage((chat, channel, text) => Hear(chat, channel, Chat.OneParagraph(text, LongestLine).Trim()));
        Map.On<LobbyChatMessageToServer>(line => Map.WhenArrived(line.m_PlayerIDTarget, avatar =>
            avatar.Player.m_Chat!.CallTargetChatMsg(
                avatar.Connection, $"{line.m_SenderName ?? "(Server)"}: {line.m_Msg}", (eChatFilters)line.m_TypeMsg)));
    }

    private void Hear(Chat chat, eChatFilters channel, string text)
    {
        // A whisper begins with the listener's name.
        string[] parts = channel == eChatFilters.Private ? text.Split(' ', 2, StringSplitOptions.TrimEntries) : ["", text];
        if (parts is not [var listener, { Length: > 0 } words])
        {
            return;
        }

        if (channel is eChatFilters.General or eChatFilters.ItemBar)
        {
            chat.CallRpcMsgLocal(words);
            return;
        }

        Map.Lobby.Send(new ChatMessageFromServer
        {
            m_CharacterID = chat.m_Player!.m_Id,
            m_TypeMsg = (sbyte)channel,
            m_TargetName = listener,
            m_Msg = words,
        });
    }
}

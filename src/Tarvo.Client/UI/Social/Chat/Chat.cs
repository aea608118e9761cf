namespace Tarvo.Client;

/// <summary>Carries a player's chat to the map server, which routes it, and hands what comes back to the chat window.</summary>
public sealed partial class Chat : NetworkBehaviourNonAlloc
{
    private const double FloodSeconds = 1;
    private const float BubbleSeconds = 5;
    private const int LongestBubble = 140;

    /// <summary>
    /// A line said again this soon after it opened the bubble leaves the bubble as it is, so that a line said over and over, as
    /// a bot greets every five seconds, leaves the speaker's head between times. Every line still reaches the chat.
    /// </summary>
    private const double RepeatSeconds = 2 * BubbleSeconds;

    public Player? m_Player;
    public int maxLength = 70;
    [Transient] public DateTime m_LastMessageSent;
    private (string Words, double When) m_LastBubble = ("", double.NegativeInfinity);

    public bool IsFlooding => (Clock.UtcNow - m_LastMessageSent).TotalSeconds < FloodSeconds;

    /// <summary>The text without the characters that could form markup.</summary>
    public static string DeleteSpecialCharacter(string? p_Text) =>
        string.Concat((p_Text ?? "").Where(letter => letter is not ('<' or '>' or '=' or '[' or ']')));

    /// <summary>Another player's words as one paragraph of a bounded length, whatever their client let them send.</summary>
    public static string OneParagraph(string p_Text, int p_Longest) =>
        (p_Text.Length > p_Longest ? p_Text[..p_Longest] + "…" : p_Text).ReplaceLineEndings(" ");

    /// <summary>Sends a typed line, and gives what the input should hold afterwards.</summary>
    public string? OnSubmit(eChatFilters p_Channel, string? p_Text, eAdminLevel p_Level)
    {
        if (!Net.RequireClient("System.String Chat::OnSubmit(eChatFilters,System.String,eAdminLevel)"))
        {
            return null;
        }
        if (string.IsNullOrWhiteSpace(p_Text) || RunLocalCommand(p_Text))
        {
            return "";
        }

        if (IsFlooding)
        {
            AddMessage(new MessageInfo($"(Server): {eClientStrings.TooManyMsg.Text()}", eChatFilters.General));
        }
        else
        {
            CallCmdMessage(p_Channel, p_Level == eAdminLevel.Admin ? p_Text : DeleteSpecialCharacter(p_Text));
            m_LastMessageSent = Clock.UtcNow;
        }
        return "";
    }

    public void AddMessage(MessageInfo p_Line)
    {
        if (Net.RequireClient("System.Void Chat::AddMessage(MessageInfo)"))
        {
            UIUtils.m_UIChat?.AddMessage(p_Line);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_LastMessageSent = Clock.UtcNow;
    }

    private static bool RunLocalCommand(string p_Text)
    {
        string[] words = p_Text.Split(' ');
        if (words is ["/tuto", var id, ..])
        {
            UIUtils.m_TutoUIManager?.TriggerTutoUIPart(id.ToInt(), null);
        }
        return words[0] == "/tuto";
    }

    [Command] partial void CmdMessage(eChatFilters p_Channel, string p_Text);

    [RemoteCall]
    private void TargetChatMsg(NetConnection? p_Conn, string p_Message, eChatFilters p_Channel) =>
        AddMessage(new MessageInfo(p_Message, p_Channel));

    [RemoteCall]
    private void RpcMsgLocal(string p_Message)
    {
        if (m_LastBubble.Words != p_Message || Clock.Now - m_LastBubble.When >= RepeatSeconds)
        {
            m_LastBubble = (p_Message, Clock.Now);
            m_Player?.SetDialogue(RichText.Escape(OneParagraph(p_Message, LongestBubble)), BubbleSeconds);
        }
        AddMessage(new MessageInfo($"{Object.Name}: {p_Message}", eChatFilters.General));
    }
}

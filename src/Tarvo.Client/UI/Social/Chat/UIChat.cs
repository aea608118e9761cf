namespace Tarvo.Client;

/// <summary>The chat window of the HUD. This file keeps the history and sends what is typed.</summary>
public sealed partial class UIChat : UIView
{
    private const int LongestLine = 300;
    private const float BotPeriod = 5;

    public readonly List<MessageInfo> m_MessagesHolder = [];
    public Widget m_Panel = null!;
    public InputField mediumMessageInput = null!;
    public InputField largeMessageInput = null!;
    public Key[] activationKeys = [Key.Return, Key.KeypadEnter];
    public int keepHistory = 100;

    private Player? m_Player;

    /// <summary>The player is typing in one of the two inputs.</summary>
    public bool IsTyping => mediumMessageInput.HasFocus || largeMessageInput.HasFocus;

    private InputField? ShownInput =>
        largeChatView.Visible ? largeMessageInput : mediumChatView.Visible ? mediumMessageInput : null;

    public void AddMessage(MessageInfo p_Line)
    {
        m_MessagesHolder.RemoveRange(0, Math.Clamp(m_MessagesHolder.Count + 1 - keepHistory, 0, m_MessagesHolder.Count));
        m_MessagesHolder.Add(p_Line with { m_Message = Chat.OneParagraph(p_Line.m_Message, LongestLine) });
        AddNotificationOnFilter(p_Line.m_Filter);
        UpdateChatWindow();
    }

    public void UpdateChatWindow()
    {
        if (ShownScrollRect is not { } scroll)
        {
            return;
        }

        bool showsAll = m_ActiveFilter == eChatFilters.General;
        var lines = m_MessagesHolder.FindAll(line => showsAll || line.m_Filter == m_ActiveFilter);

        // The lines are literal: a name or a text that looks like markup is drawn as it was typed.
        UIUtils.BalancePrefabs(static () => Label(LineStyle), lines.Count, scroll.Content);
        for (int i = 0; i < lines.Count; i++)
        {
            var label = scroll.Content.Child<Label>(i);
            (label.Text, label.Color) = (lines[i].m_Message, LookOf(showsAll ? lines[i].m_Filter : eChatFilters.General).Color);
        }
        AutoScroll();
    }

    /// <summary>Opens the medium view, unfolding the chat if need be, with the caret in its input.</summary>
    public void BeginTyping()
    {
        if (m_ActiveFilter == eChatFilters.ItemBar)
        {
            ChatChangeChatFilter((int)eChatFilters.General);
        }
        OpenChatViewToMedium();
        mediumMessageInput.Edit();
    }

    /// <summary>Prepares a private line to that character.</summary>
    public void BeginWhisper(string p_Name)
    {
        ChatChangeChatFilter((int)eChatFilters.Private);
        mediumMessageInput.Text = p_Name + " ";
        BeginTyping();
    }

    public void SendButton()
    {
        if (m_Player is { m_Chat: { } chat } player)
        {
            ShownInput?.Text = chat.OnSubmit(m_ActiveFilter, ShownInput.Text, player.m_AdminLevel);
            UIUtils.DeselectCarefully();
            UpdateChatWindow();
        }
    }

    public void TimerTickBot()
    {
        if (Utils.IsBot() && Utils.ClientLocalPlayer() is { } player)
        {
            player.m_Chat?.OnSubmit(m_ActiveFilter, eClientStrings.BonjourJeSuis.Text() + player.name, eAdminLevel.Admin);
        }
    }

    protected override void OnFirstFrame()
    {
        Every(0, BotPeriod, TimerTickBot);
        ChatChangeChatFilter((int)m_ActiveFilter);
    }

    protected override void Update()
    {
        m_Player = Utils.ClientLocalPlayer();
        if (m_Player == null && m_Panel.Visible)
        {
            m_MessagesHolder.Clear();
            UpdateChatWindow();
        }
        m_Panel.Visible = m_Player != null;
        if (m_Player == null)
        {
            return;
        }

        FitBesideSidePanel();
        mediumMessageInput.MaxLength = m_Player.m_Chat?.maxLength ?? 0;

        // Return also starts a new line in other fields, and confirms in windows that cover the chat.
        if (Utils.AnyKeyUp(activationKeys) && !UIUtils.AnyInputActive() && UIUtils.m_UIFullMenu is not { m_Panel.Visible: true })
        {
            ShownInput?.Edit();
        }
    }

    private void OnEndEdit(InputField p_Input)
    {
        if (m_Player is { m_Chat: { } chat } player && (Utils.AnyKeyDown(activationKeys) || Utils.IsSmartphonePlatform()))
        {
            bool signed = player.m_AdminLevel == eAdminLevel.Admin && !string.IsNullOrWhiteSpace(p_Input.Text);
            p_Input.Text = chat.OnSubmit(m_ActiveFilter, signed ? "[Admin] " + p_Input.Text : p_Input.Text, player.m_AdminLevel);
        }

        // The editing may have ended because another field took the caret.
        if (!UIUtils.AnyInputActive())
        {
            UIUtils.DeselectCarefully();
        }
    }
}

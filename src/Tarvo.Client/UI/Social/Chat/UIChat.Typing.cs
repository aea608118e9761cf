namespace Tarvo.Client;

// The two inputs, and sending what is typed in them.
public sealed partial class UIChat
{
    public InputField mediumMessageInput = null!;
    public InputField largeMessageInput = null!;
    public Key[] activationKeys = [Key.Return, Key.KeypadEnter];

    private Chat? m_BoundChat;

    /// <summary>The player is typing in one of the two inputs.</summary>
    public bool IsTyping => mediumMessageInput.HasFocus || largeMessageInput.HasFocus;

    private InputField? ShownInput =>
        largeChatView.Visible ? largeMessageInput : mediumChatView.Visible ? mediumMessageInput : null;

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

    /// <summary>Makes both inputs send through that component when their editing ends.</summary>
    public void SetListener(Chat? p_Chat)
    {
        m_BoundChat = p_Chat;
        mediumMessageInput.EditEnded.Set(_ => OnEndEdit(mediumMessageInput));
        largeMessageInput.EditEnded.Set(_ => OnEndEdit(largeMessageInput));
    }

    private void UpdateInputs(Chat? p_Chat)
    {
        mediumMessageInput.MaxLength = p_Chat?.maxLength ?? 0;

        // Return also starts a new line in other fields, and confirms in windows that cover the chat.
        if (Utils.AnyKeyUp(activationKeys) && !UIUtils.AnyInputActive() && UIUtils.m_UIFullMenu is not { m_Panel.Visible: true })
        {
            ShownInput?.Edit();
        }
        if (p_Chat != m_BoundChat)
        {
            SetListener(p_Chat);
        }
    }

    private void OnEndEdit(InputField p_Input)
    {
        bool meantToSend = Utils.AnyKeyDown(activationKeys) || Utils.IsSmartphonePlatform();
        if (m_Player is { } player && m_BoundChat is { } chat && meantToSend)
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

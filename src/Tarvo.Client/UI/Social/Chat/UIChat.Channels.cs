namespace Tarvo.Client;

// The choice of channel, and the unread markers.
public sealed partial class UIChat
{
    public eChatFilters m_ActiveFilter = eChatFilters.ItemBar;
    public UIChatButtonFilter[] m_FilterChatButtons = [];

    /// <summary>Shows the selected channel, and unfolds the list of the others.</summary>
    public UIChatButtonFilter m_LargeSelectedFilterIcon = null!;
    public bool m_FilterStateOpen;

    public eChatFilters m_ActiveFilterRo => m_ActiveFilter;

    public void ChatChangeChatFilter(int p_Channel)
    {
        if ((eChatFilters)p_Channel == eChatFilters.ItemBar)
        {
            UnactiveChat();
        }
        else if (m_ActiveFilter == eChatFilters.ItemBar)
        {
            ActiveChat();
        }
        ChatChangeStateOpen(p_ForceClosed: true);
        ChangeChatFilter(p_Channel);
        ChangeLargeChatIcon();
        UpdateChatWindow();
    }

    public void ChangeChatFilter(int p_Channel) => RemoveNotificationOnFilter(m_ActiveFilter = (eChatFilters)p_Channel);

    public void ChatChangeStateOpen(bool p_ForceClosed)
    {
        m_FilterStateOpen = !p_ForceClosed && !m_FilterStateOpen;
        ChatFilterOpenButton();
    }

    public void ChatFilterOpenButton()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }
        foreach (var button in m_FilterChatButtons)
        {
            button.Visible = m_FilterStateOpen && button.m_ChatFilter != m_ActiveFilter && button.m_ChatFilter switch
            {
                eChatFilters.Guild => player.HasGuild(),
                eChatFilters.Group => player.InParty(),
                _ => true,
            };
        }
        m_LargeSelectedFilterIcon.DesactivateNotificationLabel();
    }

    public void ChangeLargeChatIcon()
    {
        var look = LookOf(m_ActiveFilter);
        m_LargeSelectedFilterIcon.m_Icon.Part = look.Icon;
        var hint = m_ActiveFilter == eChatFilters.Private ? eClientStrings.WhisperHint : look.Name;
        mediumMessageInput.Hint!.Localised(hint);
        largeMessageInput.Hint!.Localised(hint);
    }

    public void RemoveNotificationOnFilter(eChatFilters p_Channel) => ButtonOf(p_Channel)?.DesactivateNotificationLabel();

    public void AddNotificationOnFilter(eChatFilters p_Channel)
    {
        if (m_ActiveFilter == eChatFilters.General || p_Channel == m_ActiveFilter
            || p_Channel is eChatFilters.General or eChatFilters.World)
        {
            return;
        }
        if (ButtonOf(p_Channel) is { } button)
        {
            button.ActivateNotificationLabel();
            InterfaceAudioManager.Play(InterfaceSfxType.ChatPrivateMessage);
        }
        if (!Array.Exists(m_FilterChatButtons, each => each.Visible))
        {
            m_LargeSelectedFilterIcon.ActivateNotificationLabel();
        }
    }

    private UIChatButtonFilter? ButtonOf(eChatFilters p_Channel) =>
        Array.Find(m_FilterChatButtons, button => button.m_ChatFilter == p_Channel);
}

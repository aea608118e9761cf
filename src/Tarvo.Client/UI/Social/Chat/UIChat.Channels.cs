/*
 * Switches the chat between channels and keeps their unread dots. A click on a channel button runs
 * ChatChangeChatFilter, which shows or folds away the window, closes the channel list, stores the
 * new channel in m_ActiveFilter and redraws. AddMessage reports each new line to
 * AddNotificationOnFilter, which decides whether a dot is due. m_ActiveFilter is shared with the
 * drawing, typing and view code, and its value ItemBar means that the chat is folded.
 */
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

    /// <summary>The item bar. It has a place of its own on the HUD, so an open chat does not hide it.</summary>
    public UIItembar? m_ItemBarPanel => UIUtils.m_UIFullMenu?.m_ItemBar;

    public static (string Icon, eClientStrings Name) LookOf(eChatFilters p_Channel) => p_Channel switch
    {
        eChatFilters.Guild => (m_GuildIcon, eClientStrings.GuildChannel),
        eChatFilters.Private => (m_PrivateIcone, eClientStrings.PrivateChannel),
        eChatFilters.Group => (m_GroupeIcon, eClientStrings.GroupChannel),
        eChatFilters.World => (m_WorldIcon, eClientStrings.WorldChannel),
        eChatFilters.ItemBar => (m_ItemBarIcon, eClientStrings.HideChat),
        _ => (m_GeneralIcon, eClientStrings.GeneralChannel),
    };

    public void ChatChangeChatFilter(int p_Channel)
    {
        // Both tests read the channel that is being left, so they must run before ChangeChatFilter
        // overwrites it. Going from ItemBar to Guild brings back the small view, while going from
        // Guild to Private keeps the size in use.
        if ((eChatFilters)p_Channel == eChatFilters.ItemBar)
        {
            UnactiveChat();
            m_ItemBarPanel?.Visible = true;
        }
        else if (m_ActiveFilter == eChatFilters.ItemBar)
        {
            ActiveChat();
        }
        ChatChangeStateOpen(p_ForceClosed: true);
        ChangeChatFilter(p_Channel);
        ChangeLargeChatIcon();
        // ShowView may have redrawn already, but with the old channel, so the lines are drawn
        // again now that the new one is stored.
        UpdateChatWindow();
    }

    /// <summary>
    /// The assignment is also the argument: the channel is stored first, then its own dot is
    /// cleared, since its lines are about to be read.
    /// </summary>
    public void ChangeChatFilter(int p_Channel) => RemoveNotificationOnFilter(m_ActiveFilter = (eChatFilters)p_Channel);

    public void ChatChangeStateOpen(bool p_ForceClosed)
    {
        // A forced call gives false whatever the state was; any other call toggles it.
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
            // The active channel is left out of the open list because the large icon already
            // stands for it.
            button.Visible = m_FilterStateOpen && button.m_ChatFilter != m_ActiveFilter && button.m_ChatFilter switch
            {
                eChatFilters.Guild => player.HasGuild(),
                eChatFilters.Group => player.InParty(),
                _ => true,
            };
        }
        // Runs on opening and on closing alike, so the large icon starts afresh each time.
        m_LargeSelectedFilterIcon.DesactivateNotificationLabel();
    }

    public void ChangeLargeChatIcon()
    {
        var look = LookOf(m_ActiveFilter);
        m_LargeSelectedFilterIcon.m_Icon.Part = look.Icon;
        // A private line starts with the name of its receiver, as BeginWhisper shows, so that
        // channel gets a hint of its own instead of its name.
        var hint = m_ActiveFilter == eChatFilters.Private ? eClientStrings.WhisperHint : look.Name;
        mediumMessageInput.Hint!.Localised(hint);
        largeMessageInput.Hint!.Localised(hint);
    }

    public void RemoveNotificationOnFilter(eChatFilters p_Channel) => ButtonOf(p_Channel)?.DesactivateNotificationLabel();

    public void AddNotificationOnFilter(eChatFilters p_Channel)
    {
        // The general channel already shows every line, so nothing is unread there. Lines of
        // General and World raise no dot, whichever channel is active.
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
        // With the list closed the dot just set cannot be seen, so the large icon carries one too.
        if (!Array.Exists(m_FilterChatButtons, each => each.Visible))
        {
            m_LargeSelectedFilterIcon.ActivateNotificationLabel();
        }
    }

    /// <summary>Only the general channel mixes the lines of several, and so needs to tell them apart.</summary>
    private Color ColorOf(MessageInfo p_Line) => p_Line.m_Filter switch
    {
        _ when m_ActiveFilter != eChatFilters.General => m_ColorChatGeneral,
        eChatFilters.Guild => m_ColorChatGuild,
        eChatFilters.Private => m_ColorChatPrivate,
        eChatFilters.Group => m_ColorChatGroup,
        eChatFilters.World => m_ColorChatWorld,
        _ => m_ColorChatGeneral,
    };

    private UIChatButtonFilter? ButtonOf(eChatFilters p_Channel) =>
        Array.Find(m_FilterChatButtons, button => button.m_ChatFilter == p_Channel);
}

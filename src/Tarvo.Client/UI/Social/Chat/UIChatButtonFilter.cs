/*
 * Draws one channel button and lets UIChat switch its unread dot on and off. The icon is read from
 * m_ChatFilter once, in Build; setting the channel later does not change it, and UIChat replaces
 * the picture through m_Icon.
 */
namespace Tarvo.Client;

/// <summary>The button of one chat channel, with its unread marker.</summary>
public sealed class UIChatButtonFilter : UIView
{
    public eChatFilters m_ChatFilter;
    public Button m_Button = null!;
    public Image m_Icon = null!;
    public Widget m_NotificationLabel = null!;

    public void ActivateNotificationLabel() => m_NotificationLabel.Visible = true;

    public void DesactivateNotificationLabel() => m_NotificationLabel.Visible = false;

    protected override Widget Build() =>
        m_Button = Button(m_Icon = Icon(UIChat.LookOf(m_ChatFilter).Icon)).Size(40, 42).Pad(new Edges(4, 4, 4, 6))
            .Holding(m_NotificationLabel = Icon(Symbols.Dot).Colored(Theme.Red).At(Anchor.TopRight, 5, 5).Floating().Hidden());
}

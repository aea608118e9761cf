/*
 * Decides which size of the chat is visible. The public methods that change the size all end in
 * ShowView, which sets the visibility of the views and size buttons together and then redraws.
 * When no view is visible, the chat is folded.
 */
namespace Tarvo.Client;

// The three sizes of the window, of which at most one is shown.
public sealed partial class UIChat
{
    public Widget smallChatView = null!;
    public Widget mediumChatView = null!;
    public Widget largeChatView = null!;
    public ScrollView smallScrollRect = null!;
    public ScrollView mediumScrollRect = null!;
    public ScrollView largeScrollRect = null!;

    public bool IsEnlarged => ShownInput != null;

    private ScrollView? ShownScrollRect =>
        largeChatView.Visible ? largeScrollRect
        : mediumChatView.Visible ? mediumScrollRect
        : smallChatView.Visible ? smallScrollRect : null;

    public void ActiveChat() => ShowView(smallChatView);

    public void UnactiveChat() => ShowView(null);

    public void OpenChatViewToMedium() => ShowView(mediumChatView);

    public void IncreaseChatViewToMedium() => Enlarge(mediumChatView);

    public void IncreaseChatViewToLarge() => Enlarge(largeChatView);

    /// <summary>
    /// Does nothing while the chat is folded, so it cannot unfold it by accident.
    /// </summary>
    public void ReduceChatViewToSmall()
    {
        if (ShownInput != null)
        {
            ShowView(smallChatView);
        }
    }

    public void AutoScroll()
    {
        smallScrollRect.ScrollToEnd();
        mediumScrollRect.ScrollToEnd();
        largeScrollRect.ScrollToEnd();
    }

    /// <summary>
    /// Works only from the small view; OpenChatViewToMedium has no such condition.
    /// </summary>
    private void Enlarge(Widget p_View)
    {
        if (smallChatView.Visible)
        {
            ShowView(p_View);
        }
    }

    private void ShowView(Widget? p_View)
    {
        smallChatView.Visible = m_EnlargeButtons.Visible = p_View == smallChatView;
        mediumChatView.Visible = p_View == mediumChatView;
        largeChatView.Visible = p_View == largeChatView;
        // ShownInput reads the visibility set just above, so this line must follow it.
        m_ReduceButton.Visible = ShownInput != null;
        // UpdateChatWindow fills only the shown view, so one that was hidden holds old lines until
        // this call.
        UpdateChatWindow();
    }

    // The chat stays while a side panel is docked, but the bars then close in on it.
    private void FitBesideSidePanel() =>
        largeChatView.Width = UIUtils.m_Menu is { m_GUICamera.Margin.Right: > 0 } ? UsualWidth : LargeWidth;
}

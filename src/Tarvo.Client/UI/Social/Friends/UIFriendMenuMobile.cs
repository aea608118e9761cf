/*
 * Shows the friends window and fills its rows from Player.m_FriendList. UpdateFriendList does the
 * refresh, so it has to be called after that list changes; Show only makes the window visible.
 * Build must have run first, since it creates the list, the empty notice and the counter that the
 * refresh writes to.
 */
namespace Tarvo.Client;

/// <summary>The list of friends, as the lobby last sent it.</summary>
public sealed class UIFriendMenuMobile : UIView, IFullMenuInterface
{
    public Widget m_FrientContentList = null!;

    private Widget m_NoFriends = null!;
    private Label m_OnlineCount = null!;

    public void Show() => Visible = true;

    public void Hide()
    {
        Visible = false;
        // The action panel is not built in this window, so hiding the window alone would leave it
        // on screen.
        UIUtils.m_FriendActionPanel?.Hide();
    }

    public void TogglePanel() => GameMenus.Toggle(eMenuType.Friends);

    public void UpdateFriendList()
    {
        var friends = Player.m_FriendList.Values;
        // Rows and friends are paired by position, so a row can get another friend on a refresh;
        // Fill handles that.
        foreach (var (row, friend) in UIUtils.BalancePrefabs<UIFriendSlot>(friends.Count, m_FrientContentList).Zip(friends))
        {
            row.Fill(friend);
        }
        m_NoFriends.Visible = friends.Count == 0;
        m_OnlineCount.Text = $"{friends.Count(friend => friend.m_IsOnline)} / {friends.Count}";
    }

    protected override Widget Build()
    {
        Visible = false;
        return Row(
            Panel(
                Icon("menu/friends", 128).Margin(0, 16),
                Label(eClientStrings.FriendListTitle, Theme.Title).Centered(),
                Row(Icon(SocialIcons.Online), m_OnlineCount = Label("0 / 0", Theme.Strong).OneLine()).At(Anchor.Center),
                Label(eClientStrings.FriendsExplanation, Theme.Note).Centered(),
                Spacer(),
                Button(Symbols.Plus, eClientStrings.AddNewFriendButton, () => Stage.Find<UIAddFriendPopup>()?.Show(""))
                    .Primary().Height(46)).Width(300),
            Column(
                UIContactSlot.Captions(eClientStrings.ZoneCaption),
                Inset(
                    m_NoFriends = Label(eClientStrings.NoFriendsYet).Colored(Theme.Muted).Centered().Margin(0, 40),
                    Scroll(m_FrientContentList = Column().Gap(Theme.SmallGap).At(Anchor.TopEdge))).Grow()).Grow());
    }
}

/*
 * Keeps one floating menu for whichever friend row asked for it. Show records the row and places
 * the panel, a choice runs its action on that row and then hides the panel, and LateUpdate hides
 * it once the row stops running. m_Owner links these steps: Show sets it and Hide clears it.
 */
namespace Tarvo.Client;

/// <summary>What can be done about a friend. It stands beside the row that opened it last.</summary>
public sealed class UIFriendActionPanel : UIView
{
    private static readonly Vector2 FromRowEnd = new(-135, 1);

    private Label m_Name = null!;

    /// <summary>Null while it is hidden.</summary>
    public UIFriendSlot? m_Owner { get; private set; }

    public void Show(UIFriendSlot p_Row)
    {
        m_Owner = p_Row;
        m_Name.Text = p_Row.m_FriendSlotName.Text;
        Visible = true;
        var row = p_Row.ScreenRect;
        // The offset is in canvas units, so ScaleFactor turns it into screen units. The last term
        // centres the panel on the row: heights of 200 and 48 shift it by 76.
        Body!.ScreenPosition = new Vector2(row.MaxX, row.Center.Y) + FromRowEnd * UIUtils.m_GlobalCanvas!.ScaleFactor
            - new Vector2(0, Body.ScreenRect.Height - row.Height) / 2;
    }

    public void Hide() => (m_Owner, Visible) = (null, false);

    protected override Widget Build() =>
        Column(
                Row(m_Name = Label(Theme.Heading).OneLine().Grow(), IconButton(Symbols.Close, Hide).Named("Close actions")),
                Choice("FriendGroupInvite", "menu/group", eClientStrings.GroupInvite, row => row.InviteFriendToGroup()),
                Choice("FriendWhisp", SocialIcons.Whisper, eClientStrings.Whisp, row => row.StartWhispFriend()),
                Choice("FriendRemove", SocialIcons.RemoveFriend, eClientStrings.RemoveFriend, row => row.DeleteFriendRequest()))
            .Gap(Theme.SmallGap).On(Chrome.Tooltip).Pad(10).Width(250).At(Anchor.Center).Attach(out UIKeepInScreen _);

    protected override void LateUpdate()
    {
        // The pattern also fails on null, so a panel without an owner is hidden too.
        if (m_Owner is not { IsRunning: true })
        {
            Hide();
        }
    }

    private Button Choice(string p_Name, string p_Icon, eClientStrings p_Text, Action<UIFriendSlot> p_Action) =>
        Button(p_Icon, p_Text, () =>
        {
            if (m_Owner is { } row)
            {
                p_Action(row);
            }
            Hide();
        }).Named(p_Name);
}

/*
 * Arranges the guild window as two columns: the guild's name, online count and invite button
 * beside the list of members. The fields set here are filled by UpdateGuildList in the other half
 * of the class.
 */
namespace Tarvo.Client;

public sealed partial class UIGuildPanel
{
    /// <summary>
    /// Visible from the start while m_Counts is hidden, which matches an empty guild until
    /// UpdateGuildList sets both.
    /// </summary>
    private Widget m_NoGuild = null!;
    private Label m_OnlineCount = null!;
    private Widget m_Counts = null!;

    protected override Widget Build()
    {
        // The window starts closed and waits for Show.
        Visible = false;
        return Row(
            Panel(
                Icon("menu/guild", 128).Margin(0, 16),
                m_GuildName = Label(Theme.Title).OneLine().Centered(),
                m_Counts = Row(Icon(SocialIcons.Online), m_OnlineCount = Label("0 / 0", Theme.Strong).OneLine())
                    .At(Anchor.Center).Hidden(),
                Label(eClientStrings.GuildExplanation, Theme.Note).Centered(),
                Spacer(),
                m_AddMemberButton = Button(Symbols.Plus, eClientStrings.AddNewMemberGuild, OpenGuildInvitePanel)
                    .Primary().Height(46)).Width(300),
            Column(
                UIContactSlot.Captions(eClientStrings.Rank),
                Inset(
                    m_NoGuild = Label(eClientStrings.NoGuildYet).Colored(Theme.Muted).Centered().Margin(0, 40),
                    Scroll(m_GuildContentList = Column().Gap(Theme.SmallGap).At(Anchor.TopEdge))).Grow()).Grow());
    }
}

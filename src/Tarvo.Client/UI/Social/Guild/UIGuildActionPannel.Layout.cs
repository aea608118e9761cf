/*
 * Builds the modal dialog for one guild member: a header with race, name and rank, above four
 * groups of controls. Show decides by its mode which groups are visible. Each confirming button
 * calls a Validate method, which sends the command and hides the dialog.
 */
namespace Tarvo.Client;

public sealed partial class UIGuildActionPannel
{
    /// <summary>
    /// Firing and leaving share LeaveValidate, because it sends the name in the header, be it
    /// another member's or the player's own.
    /// </summary>
    protected override Widget Build() =>
        Modal(Dialog(eClientStrings.GuildWindowTitle,
                Row(
                    m_RaceIcon = Icon("mark/race_fox", 32),
                    m_FriendSlotName = Label(Theme.Heading).OneLine().Grow(),
                    m_RankUtility = New<UIGuildRank>()).On(Chrome.Inset).Pad(10),
                RankChangeGob = Column(
                    Label(eClientStrings.ChangeRank, Theme.Strong),
                    Buttons(m_DropDown = Dropdown(), Button(eClientStrings.Validate, RankValidate).Primary()),
                    Divider().Margin(0, 6)),
                FireMemberGob = Question(eClientStrings.FireMemberQuestion, eClientStrings.FireMember, LeaveValidate),
                LeaveGuildGob = Question(eClientStrings.LeaveGuildQuestion, eClientStrings.LeaveGuild, LeaveValidate),
                DeleteGuildGob = Question(eClientStrings.DeleteGuildQuestion, eClientStrings.DeleteGuild, DeleteGuildValidate))
            .Closable(Hide).Width(440));

    private Column Question(eClientStrings p_Question, eClientStrings p_Answer, Action p_Confirm) =>
        Column(Label(p_Question), Buttons(Button(p_Answer, p_Confirm).Danger(), Button(eClientStrings.Cancel, Hide)));
}

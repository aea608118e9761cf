/*
 * Follows the inviter's name kept on the local player: Update shows the window while that name
 * calls for it, and Answer sends the reply and then empties the name. The panel needs no other
 * state.
 */
namespace Tarvo.Client;

/// <summary>Shows the pending invitation to a party, and answers it to the lobby.</summary>
public sealed class UIPartyInvite : UIView
{
    public Widget panel = null!;
    public Label nameText = null!;
    public Button acceptButton = null!;
    public Button declineButton = null!;

    protected override Widget Build() =>
        panel = Invitation(eClientStrings.GroupTitle, "menu/group", out nameText, eClientStrings.HasInviteYou,
                acceptButton = Button(eClientStrings.AcceptButton, () => Answer(true)),
                declineButton = Button(eClientStrings.DeclineButton, () => Answer(false)))
            .At(Anchor.Center, y: 150).OpeningSound(InterfaceSfxType.MenuGroupOpen).Hidden();

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            panel.Visible = false;
            return;
        }
        string inviter = nameText.Text = player.m_PartyInviteFromCharacterName;
        // An empty name means no invitation, and the player's own name does not count as one.
        panel.Visible = inviter != "" && inviter != player.name;
        Utils.InvokeMany(typeof(UIPartyInvite), this, "Update_");
    }

    private static void Answer(bool p_Accept)
    {
        LobbyConnector.singleton?.Send(new PlayerInviteMsgAnswer { m_Answer = p_Accept });
        // Closes the window at the next Update, which would otherwise keep it open.
        Utils.ClientLocalPlayer()?.m_PartyInviteFromCharacterName = "";
    }
}

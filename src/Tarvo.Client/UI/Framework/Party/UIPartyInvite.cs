namespace Tarvo.Client;

/// <summary>Shows the pending invitation to a party, and answers it to the lobby.</summary>
public sealed class UIPartyInvite : UIView
{
    public Widget panel = null!;
    public Label nameText = null!;
    public Button acceptButton = null!;
    public Button declineButton = null!;

    protected override Widget Build() =>
        panel = Dialog(eClientStrings.GroupTitle,
                Row(
                    Icon("menu/group", 64),
                    Column(nameText = Label(Theme.Heading).OneLine(), Label(eClientStrings.HasInviteYou))
                        .Gap(2).Packed(Packing.Center).Grow()),
                Buttons(
                    acceptButton = Button(eClientStrings.AcceptButton, () => Answer(true)).Primary(),
                    declineButton = Button(eClientStrings.DeclineButton, () => Answer(false))
                        .Sound(InterfaceSfxType.GenericDecline)))
            .Width(380).At(Anchor.Center, y: 150).OpeningSound(InterfaceSfxType.MenuGroupOpen).Hidden();

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            panel.Visible = false;
            return;
        }
        string inviter = nameText.Text = player.m_PartyInviteFromCharacterName;
        panel.Visible = inviter != "" && inviter != player.name;
        Utils.InvokeMany(typeof(UIPartyInvite), this, "Update_");
    }

    private static void Answer(bool p_Accept)
    {
        LobbyConnector.singleton?.Send(new PlayerInviteMsgAnswer { m_Answer = p_Accept });
        Utils.ClientLocalPlayer()?.m_PartyInviteFromCharacterName = "";
    }
}

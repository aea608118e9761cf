/*
 * Opens a guild's invitation while there is a local player, and sends the answer as a true or
 * false through that same player.
 */
namespace Tarvo.Client;

/// <summary>Asks whether to join a guild.</summary>
public sealed class UIGuildInvite : UIView
{
    public Widget m_Panel = null!;
    public Label m_NameText = null!;

    public void Show(string p_Guild)
    {
        // An invitation that arrives without a player is dropped, as nobody could answer it.
        if (Utils.ClientLocalPlayer() != null)
        {
            m_NameText.Text = p_Guild;
            m_Panel.Visible = true;
        }
    }

    public void Hide() => m_Panel.Visible = false;

    public void AcceptInvite() => Utils.ClientLocalPlayer()?.CallCmdAcceptGuildInvite(true);

    public void DeclineInvite() => Utils.ClientLocalPlayer()?.CallCmdAcceptGuildInvite(false);

    /// <summary>
    /// Each button has two actions: the answer, and Hide, which closes the panel.
    /// </summary>
    protected override Widget Build() =>
        m_Panel = Invitation(eClientStrings.GuildInvitationTitle, "menu/guild", out m_NameText, eClientStrings.GuildWelcomesYou,
                Button(eClientStrings.AcceptButton, AcceptInvite).OnClick(Hide),
                Button(eClientStrings.DeclineButton, DeclineInvite).OnClick(Hide))
            .At(Anchor.Center, y: -130).OpeningSound(InterfaceSfxType.MenuGuildOpen).Hidden();

    /// <summary>
    /// The &amp;= can close the panel but never open it, so an invitation does not come back with
    /// the next player.
    /// </summary>
    protected override void Update() => m_Panel.Visible &= Utils.ClientLocalPlayer() != null;
}

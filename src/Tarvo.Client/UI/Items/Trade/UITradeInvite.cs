/*
 * Shows who proposed a trade and sends the local player's answer to the server. Show fills and
 * opens the dialog, both buttons end in Answer, and Update closes it when there is no local
 * player. The inviter's id is not kept, and the answer is sent without it.
 */
namespace Tarvo.Client;

/// <summary>Asks whether to trade with the player who proposed it.</summary>
public sealed class UITradeInvite : UIView
{
    public Widget m_Panel = null!;
    public Label m_NameText = null!;
    public Button m_AcceptButton = null!, m_DeclineButton = null!;

    private UIPortrait m_Portrait = null!;

    public void Show(uint p_PlayerNetID)
    {
        // If either player is missing, nothing changes, and a dialog already open keeps its
        // earlier name and portrait.
        if (Utils.GetPlayerWithNetID(p_PlayerNetID) is { } inviter && Utils.ClientLocalPlayer() != null)
        {
            m_Panel.Visible = true;
            m_NameText.Text = inviter.name;
            m_Portrait.SetTarget(inviter);
        }
    }

    /// <summary>
    /// Only closes the dialog; no decline is sent.
    /// </summary>
    public void Hide() => m_Panel.Visible = false;

    protected override Widget Build() =>
        m_Panel = Dialog(eClientStrings.TradeWindowTitle,
            Row(m_Portrait = New<UIPortrait>(),
                Column(m_NameText = Label(Theme.Heading).OneLine(), Label(eClientStrings.WantsToTrade))
                    .Gap(2).Grow().Packed(Packing.Center)),
            Buttons(
                m_AcceptButton = Button(eClientStrings.AcceptButton, () => Answer(true)).Primary(),
                m_DeclineButton = Button(eClientStrings.DeclineButton, () => Answer(false))))
        .Width(380).Hidden().OpeningSound(InterfaceSfxType.ChatPrivateMessage);

    // An invitation does not outlast the map on which it was made.
    protected override void Update() => m_Panel.Visible &= Utils.ClientLocalPlayer() != null;

    private void Answer(bool p_Accept)
    {
        if (p_Accept)
        {
            Utils.ClientLocalPlayer()?.CallCmdTradeRequestAccept();
        }
        else
        {
            Utils.ClientLocalPlayer()?.CallCmdTradeRequestDecline();
        }
        // Closes after either answer, even when no local player was there to send it.
        Hide();
    }
}

namespace Tarvo.Client;

/// <summary>The way back to life, offered to a dead player once the server allows it.</summary>
public sealed class UIRespawn : UIView
{
    public Widget panel = null!;
    public Button m_Button = null!;

    private bool m_ButtonEnable;

    public void EnableButton() => m_ButtonEnable = true;

    protected override Widget Build() =>
        panel = Frame(
                Row(Icon("mark/respawn"), Label(eClientStrings.YouDied, Theme.Title)).At(Anchor.Center),
                m_Button = Button(eClientStrings.RespawnButton, () => Utils.ClientLocalPlayer()?.CallCmdRespawn()).Primary())
            .Min(280).At(Anchor.Center, 0, -120).Hidden()

            // Death may come in the middle of a lesson, whose shade must not keep the player from coming back.
            .With(death => death.SortOrder = TutoUIManager.WindowOrder);

    protected override void Update()
    {
        m_ButtonEnable &= Utils.ClientLocalPlayer() is { m_Health: 0 };

        // Nobody is there to press it for a bot.
        if (m_ButtonEnable && Utils.IsBot())
        {
            m_ButtonEnable = false;
            Utils.ClientLocalPlayer()!.CallCmdRespawn();
        }

        panel.Visible = m_ButtonEnable;
        Utils.InvokeMany(typeof(UIRespawn), this, "Update_");
    }
}

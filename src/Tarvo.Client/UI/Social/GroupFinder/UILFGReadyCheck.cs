/*
 * Runs the dialog and countdown that the ready checks of both group types share. A subclass builds
 * it with Question and starts it with Open, which stores the map and the time. Update then counts
 * down and hides the panel at zero. An answer goes to the server through the local player and
 * closes the panel by the same route, by setting the timer to zero.
 */
namespace Tarvo.Client;

/// <summary>Asks the player to confirm a complete group before a countdown ends. Running out sends no answer.</summary>
public abstract class UILFGReadyCheck : UIView
{
    public Widget m_Panel = null!;
    public Label nameText = null!;
    public Button acceptButton = null!;
    public Button declineButton = null!;
    public Label m_TimerText = null!;
    public uint m_MapID;
    public eLFGType m_Type;

    /// <summary>The seconds left.</summary>
    public float m_Timer;

    /// <summary>
    /// Remembers the second last written, so that the label changes once a second and not on each
    /// frame.
    /// </summary>
    private Shown<int> m_SecondsShown;

    public void Accept() => Answer(player => player.AcceptLFGInvite(m_MapID));

    public void Decline() => Answer(player => player.DeclineLFGInvite(m_MapID));

    /// <summary>
    /// The panel closes in the next Update that finds a player, not at once.
    /// </summary>
    public void RemoveLFGInvite() => m_Timer = 0;

    public void Hide() => m_Panel.Visible = false;

    protected void Open(
        uint p_MapId, eLFGType p_Type, int p_Milliseconds, eClientStrings p_DungeonTitle, eClientStrings p_ArenaTitle)
    {
        (m_MapID, m_Type, m_Timer) = (p_MapId, p_Type, p_Milliseconds / 1000f);
        // A type outside the enum leaves the earlier title in place, but the panel still opens.
        if (Enum.IsDefined(p_Type))
        {
            nameText.Localised(p_Type == eLFGType.Dungeon ? p_DungeonTitle : p_ArenaTitle);
        }
        m_Panel.Visible = true;
    }

    protected Widget Question(string p_Icon, Widget p_Details) =>
        m_Panel = Dialog(nameText = Label(),
                Row(
                    Icon(p_Icon, 64),
                    Column(Label(eClientStrings.AreYouReady), Scroll(p_Details).Max(0, 88)).Gap(Theme.SmallGap).Grow(),
                    m_TimerText = Label(Theme.Banner).OneLine().RightAligned().Width(56)).Gap(12),
                Buttons(
                    acceptButton = Button(eClientStrings.EnterButton, Accept).Primary().Sound(InterfaceSfxType.GenericAccept),
                    declineButton = Button(eClientStrings.DeclineButton, Decline).Sound(InterfaceSfxType.GenericDecline)))
            .Width(470).At(Anchor.Center, y: 170).OpeningSound(InterfaceSfxType.ServerAnnounce).Hidden();

    protected override void Update()
    {
        if (!m_Panel.Visible)
        {
            return;
        }
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            // It waits while the player changes maps, but must not outlast the session.
            m_Panel.Visible = LobbyConnector.singleton is not { Connected: false };
            return;
        }

        // A dead player cannot accept, but can still decline, and the countdown goes on.
        acceptButton.Interactable = player.HealthPercent() > 0;
        m_Timer -= Clock.Delta;
        if (m_Timer <= 0)
        {
            Hide();
        }
        else if (m_SecondsShown.Changes((int)m_Timer))
        {
            // The fraction is cut off, so 9.7 seconds left reads 9'.
            m_TimerText.Text = $"{(int)m_Timer}'";
        }
    }

    private void Answer(Action<Player> p_Send)
    {
        // Without a player nothing is sent and the timer stays as it is, so the question can still
        // be answered later.
        if (Utils.ClientLocalPlayer() is { } player)
        {
            p_Send(player);
            m_Timer = 0;
        }
    }
}

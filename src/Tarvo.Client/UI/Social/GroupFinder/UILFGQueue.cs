namespace Tarvo.Client;

/// <summary>What a queue of the group finder leads to.</summary>
public enum eLFGType : byte
{
    Dungeon,
    Battleground,
}

/// <summary>The HUD's panel of a queue that the player is in: the places of the group so far, and the way out.</summary>
public abstract class UILFGQueue : UIView
{
    public Widget m_Panel = null!;
    public Widget m_PanelQuitLFG = null!;
    public Widget m_StatingPanel = null!;
    public Widget m_MembersContent = null!;

    public virtual void Show() => m_Panel.Visible = true;

    public void Hide() => m_Panel.Visible = m_PanelQuitLFG.Visible = m_StatingPanel.Visible = false;

    public virtual void UpdateSlots(sbyte[] p_Places)
    {
        if (!m_Panel.Visible)
        {
            Show();
        }
        UILFGPlayerSlot.Fill(m_MembersContent, p_Places);
    }

    public virtual void Starting() => m_StatingPanel.Visible = true;

    public void PanelQuitLFG() => m_PanelQuitLFG.Visible = !m_PanelQuitLFG.Visible;

    /// <summary>The panel stays until the lobby has taken the player out of the queue.</summary>
    public void LeaveLFG()
    {
        LobbyConnector.singleton?.Send(new ClientLeaveLFG { m_MapID = 0 });
        PanelQuitLFG();
    }

    protected Widget Plate(string p_Icon, eClientStrings p_Title, eClientStrings p_LeaveQuestion, Widget? p_Count = null) =>
        m_Panel = Column(
                Row(
                    Icon(p_Icon),
                    Label(p_Title, Theme.Strong).OneLine().Grow(),
                    p_Count,
                    IconButton(Symbols.Close, PanelQuitLFG).Danger().Named("Leave queue").Tip(eClientStrings.LeaveButton)).Gap(6),
                m_MembersContent = Grid(0).Cells(40, 40),
                m_StatingPanel = Label(eClientStrings.GroupStarting, Theme.Heading).Centered().Hidden(),
                m_PanelQuitLFG = Column(
                    Label(p_LeaveQuestion).Centered(),
                    Buttons(Button(eClientStrings.YesButton, LeaveLFG).Danger(), Button(eClientStrings.NoButton, PanelQuitLFG)))
                    .Hidden())
            .Gap(Theme.SmallGap).On(Chrome.Glass).Pad(8).Width(300).Hidden();

    // Queues end with the lobby's connection, and nobody is left to say so.
    protected override void Update()
    {
        if (m_Panel.Visible && LobbyConnector.singleton is { Connected: false })
        {
            Hide();
        }
    }
}

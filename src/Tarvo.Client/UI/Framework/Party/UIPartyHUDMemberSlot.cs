/*
 * Shows one party member from the party's record and, when the player is found on this client,
 * from the live entity. UIPartyHUD calls Fill at each update, which looks the entity up again and
 * derives the bars and marks from it; a click then selects the entity found last.
 */
namespace Tarvo.Client;

/// <summary>One member of the party: bars while in sight, otherwise marks that say why not. A click selects the member.</summary>
public sealed class UIPartyHUDMemberSlot : UIView
{
    public Button m_BackGroundButton = null!;
    public Label m_NameText = null!;
    public Image m_MiniPortrait = null!;
    public Bar m_HealthBar = null!;
    public Bar m_ManaBar = null!;
    public Widget m_Eye = null!;
    public Widget m_Server = null!;
    public Widget m_SelectedIndicator = null!;

    /// <summary>Null while the member is out of sight.</summary>
    public Entity? m_Target { get; private set; }

    public void SetRace(int p_Race) => m_MiniPortrait.ShowIcon(SocialIcons.OfRace(p_Race));

    /// <summary>
    /// Clears the portrait alone; the name, bars and marks keep their state.
    /// </summary>
    public void DisableAll() => m_MiniPortrait.ShowIcon(null);

    public void SetTarget(Entity? p_Entity) => m_Target = p_Entity;

    public void Fill(in PartyMember p_Member, Player p_Viewer, int p_ViewerServer)
    {
        m_NameText.Text = p_Member.m_Name ?? "";
        SetRace(p_Member.m_Race);
        SetTarget(Utils.GetPlayerWithID(p_Member.m_ID));
        bool inSight = m_HealthBar.Visible = m_ManaBar.Visible = m_Target != null;
        m_HealthBar.Value = m_Target?.HealthPercent() ?? 0;
        m_ManaBar.Value = m_Target?.ManaPercent() ?? 0;
        // Without the test for sight, a viewer with no target would match a missing member, as
        // null equals null.
        m_SelectedIndicator.Visible = inSight && p_Viewer.target == m_Target;
        m_Eye.Visible = !inSight;
        // Only refines the eye: out of sight on server 3 with the viewer on 2 shows both marks, on
        // the same server just the eye.
        m_Server.Visible = !inSight && p_Member.m_ServerID != p_ViewerServer;
    }

    /// <summary>
    /// The highlight floats over the row and lets clicks through, so that it does not block the
    /// button.
    /// </summary>
    protected override Widget Build() =>
        m_BackGroundButton = Clickable(
                Row(
                    m_MiniPortrait = Icon("mark/race_fox", 32),
                    Column(
                        m_NameText = Label(Theme.Overlay).OneLine(),
                        m_HealthBar = Bar(Theme.Red).Height(10),
                        m_ManaBar = Bar(Theme.Blue).Height(8),
                        Row(
                            m_Eye = Icon(SocialIcons.OutOfSight, 16).Tip(eClientStrings.OutOfSight),
                            m_Server = Icon(SocialIcons.World, 16).Tip(eClientStrings.OnAnotherMap)).Gap(Theme.SmallGap))
                        .Gap(1).Packed(Packing.Center).Grow()).Gap(Theme.SmallGap).Pad(new Edges(6, 4, 8, 4)),
                m_SelectedIndicator = Stack().On(Chrome.Highlight).ClickThrough().Floating().Hidden())
            .On(Chrome.Glass).OnClick(Select);

    private void Select()
    {
        // The entity may have been destroyed since the last Fill, so it is checked again.
        if (m_Target.OrNull() is { } member)
        {
            Utils.ClientLocalPlayer()?.CallCmdSetTarget(member.NetId);
        }
    }
}

/*
 * Wraps a UIHealthManaXP with the local player's name, guild and level. Build creates the labels
 * and hands them to the bars as their heading and experience text, so both views refer to the same
 * widgets. SetTarget fills in the names and shows the bars, and FixedUpdate keeps name and level
 * current until the player is gone.
 */
namespace Tarvo.Client;

/// <summary>The local player's name plate, around its own bars. A click on the portrait selects oneself.</summary>
public sealed class UIPortraitPlayer : UIView
{
    public UIHealthManaXP m_Bars = null!;
    public Button m_ButtonOpenMenu = null!;
    public Label m_PlayerName = null!;
    public Label m_GuildName = null!;
    public Label m_LevelText = null!;
    public Label m_XP = null!;

    private Player? m_Target;
    private Shown<byte> m_LevelCache;

    /// <summary>
    /// Null is ignored, so the plate keeps its previous player; only FixedUpdate clears m_Target.
    /// </summary>
    public void SetTarget(Player? p_Player)
    {
        if (p_Player is null)
        {
            return;
        }
        m_Target = p_Player;
        m_PlayerName.Text = p_Player.name;
        UpdateGuildName();
        m_Bars.Show();
    }

    public void UpdateGuildName()
    {
        m_GuildName.Text = m_Target?.m_GuildName;
        // A player without a guild gets no empty line under the name.
        m_GuildName.Visible = m_GuildName.Text.Length > 0;
    }

    protected override Widget Build()
    {
        m_Bars = New<UIHealthManaXP>(bars =>
        {
            bars.m_XPText = m_XP = Label(Theme.Overlay with { Size = 12 }).OneLine().Centered();
            bars.m_Heading = Column(
                Row(m_PlayerName = Label(Theme.Strong).OneLine().Grow(),
                    m_LevelText = Label(Theme.Overlay).Colored(Theme.Accent)),
                m_GuildName = Label(Theme.Note).OneLine().Hidden()).Gap(0);
        });
        // The portrait button belongs to the bars, so this can only run once New has returned them
        // built.
        m_ButtonOpenMenu = m_Bars.m_PortraitButton.Named("Own portrait").OnClick(SelectSelf);
        return m_Bars;
    }

    protected override void FixedUpdate()
    {
        if (m_Target.OrNull() is not { } player)
        {
            m_Target = null;
            return;
        }

        // The hairdresser can rename a character that is in the world.
        m_PlayerName.Text = player.name;
        if (m_LevelCache.Changes(player.m_Level))
        {
            m_LevelText.Text = eClientStrings.lvl.Text() + player.m_Level;
        }
    }

    /// <summary>
    /// OrNull is asked again at the click, because the player may have gone since the last
    /// FixedUpdate; then no command is sent.
    /// </summary>
    private void SelectSelf() => m_Target.OrNull()?.CallCmdSetTarget(m_Target!.NetId);
}

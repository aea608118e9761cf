/*
 * Follows the local player's target: each Update copies it into m_Target, passes a changed one to
 * the bars, then refreshes and shows the frame or hides it. Describe writes the texts and elite
 * marks, UpdateButton sets the button, and a tap on that runs Interact on the same m_Target.
 */
namespace Tarvo.Client;

/// <summary>The frame of what the local player has selected, for as long as that is near.</summary>
public sealed partial class UITarget : UIView
{
    private const float Range = 30;

    public UIHealthManaXP m_TopBars = null!;
    public Label m_NameTarget = null!;

    /// <summary>A player's guild, or the owner of anything else.</summary>
    public Label m_NameGuild = null!;
    public Label m_LevelText = null!;
    public Widget m_OptionalManaBar = null!;
    public Widget m_ElitLevelContainer = null!;

    private Entity? m_Target;
    private Shown<byte> m_LevelCache;

    protected override void Update()
    {
        var player = Utils.ClientLocalPlayer();
        bool targetHasChanged = m_Target != player?.target;
        if (targetHasChanged)
        {
            m_Target = player?.target;
            m_TopBars.SetTarget(m_Target);
        }

        // Beyond the range only the frame goes. m_Target stays, so the frame returns without
        // another SetTarget.
        if (player != null && m_Target != null && Distance(player, m_Target) <= Range)
        {
            Describe(m_Target, player);
            UpdateButton(m_Target, player);
            m_TopBars.Show();
        }
        else
        {
            m_TopBars.Hide();
            // Runs once per change, when the new target is null or too far. A target that merely
            // moves out of range keeps its indicator.
            if (targetHasChanged)
            {
                Player.DestroyIndicator();
            }
        }
        Utils.InvokeMany(typeof(UITarget), this, "Update_");
    }

    /// <summary>
    /// With two colliders this measures between their closest points, otherwise between the two
    /// positions.
    /// </summary>
    private static float Distance(Entity p_From, Entity p_To) =>
        p_From.collider != null && p_To.collider != null ? Utils.ClosestDistance(p_From.collider, p_To.collider)
        : Vector2.Distance(p_From.Object.Position, p_To.Object.Position);

    private void Describe(Entity p_Target, Player p_Player)
    {
        byte level = p_Target.GetLevelScale(p_Player.m_Level);
        if (m_LevelCache.Changes(level))
        {
            m_LevelText.Text = eClientStrings.lvl.Text() + level;
        }
        m_NameTarget.Text = p_Target.name;
        m_NameGuild.Text = p_Target is Player other ? other.m_GuildName : p_Target.m_OwnerName;
        m_NameGuild.Visible = m_NameGuild.Text.Length > 0;
        m_OptionalManaBar.Visible = p_Target.m_MaxMana != 0;

        int rank = p_Target is Monster monster ? (int)monster.m_EliteLevel : 0;
        m_ElitLevelContainer.Visible = rank > 0;
        // Rank 2 shows icons 0 and 1 and hides the rest.
        for (int icon = 0; icon < m_ElitLevelContainer.ChildCount; icon++)
        {
            m_ElitLevelContainer.Child<Image>(icon).Visible = icon < rank;
        }
    }
}

/*
 * Draws a guild rank as a coloured badge with its name. SetRankVisual switches between two stacked
 * backgrounds, one for the master and one that officers and members share in different colours.
 * NameOf also supplies the rank names for the action panel's dropdown.
 */
namespace Tarvo.Client;

/// <summary>The badge of a guild rank.</summary>
public sealed class UIGuildRank : UIView
{
    /// <summary>
    /// Also used by UIGuildSlot for the name and level on the master's row.
    /// </summary>
    internal static readonly TextStyle BlackText = Theme.Strong with { Color = Color.Hex(0x000000), Effect = TextEffect.None };

    public Label m_Text = null!;
    public Widget m_RankBackground = null!;
    public Widget m_MasterBackground = null!;
    public Color m_OfficerBackground = Theme.Blue;
    public Color m_MemberBackground = Color.Hex(0x6C7092);

    public static eClientStrings NameOf(eGuildRanks p_Rank) => p_Rank switch
    {
        eGuildRanks.Master => eClientStrings.MasterRank,
        eGuildRanks.Officer => eClientStrings.OfficerRank,
        _ => eClientStrings.Member,
    };

    public void SetRankVisual(eGuildRanks p_Rank)
    {
        // An unknown rank leaves the badge as it was, whereas NameOf would call it a member.
        if (!Enum.IsDefined(p_Rank))
        {
            return;
        }
        bool isMaster = m_MasterBackground.Visible = p_Rank == eGuildRanks.Master;
        m_Text.Localised(NameOf(p_Rank)).Style = isMaster ? BlackText : Theme.Strong with { Color = Color.White };
        // Exactly one of the two backgrounds shows at a time.
        m_RankBackground.Visible = !isMaster;
        m_RankBackground.BackgroundColor = p_Rank == eGuildRanks.Officer ? m_OfficerBackground : m_MemberBackground;
    }

    protected override Widget Build() =>
        Stack(
                m_RankBackground = Stack().On(Chrome.BarFill),
                m_MasterBackground = Stack().On(Chrome.BarFill, Theme.Accent).Hidden(),
                m_Text = Caption().Margin(6, 0))
            .On(Chrome.Bar).Pad(2).Size(110, 28).At(Anchor.Center).ClickThrough();
}

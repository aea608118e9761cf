namespace Tarvo.Client;

/// <summary>The icons over a monster: one for each elite rank, then one for a quality above the common.</summary>
public sealed class UIEliteIndicator : UIView
{
    public Monster? m_Monster;
    public Widget? m_Content;

    public void UpdateIcons()
    {
        if (m_Monster is null || m_Content is null)
        {
            return;
        }
        int rank = Math.Clamp((int)m_Monster.m_EliteLevel, 0, (int)eEliteLevel.Elite_5);
        bool fine = m_Monster.m_Quality is > eQuality.Common and <= eQuality.Legendary;
        var icons = UIUtils.BalancePrefabs<UIEliteQualityMonster>(Utils.IsServer() ? 0 : rank + (fine ? 1 : 0), m_Content);
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i].Show(i < rank ? null : m_Monster.m_Quality);
        }
        Visible = icons.Length > 0;
    }

    public void HideIcons() => Visible = false;

    protected override Widget Build() => m_Content = Row().Gap(0).Margin(0, 1);

    protected override void OnFirstFrame() => UpdateIcons();
}

/// <summary>One icon of a <see cref="UIEliteIndicator"/>.</summary>
public sealed class UIEliteQualityMonster : Image
{
    public UIEliteQualityMonster() => Width = Height = 16;

    /// <summary>The gem of a quality or, with none, the mark of an elite rank.</summary>
    public void Show(eQuality? p_Quality) => Part = p_Quality switch
    {
        eQuality.Uncommon => "mark/uncommon",
        eQuality.Rare => "mark/rare",
        eQuality.Epic => "mark/epic",
        eQuality.Legendary => "mark/legendary",
        _ => "mark/elite",
    };
}

namespace Tarvo.Client;

/// <summary>Any creature that the server controls. A non-player character is a monster allied to the player.</summary>
public partial class Monster : Entity
{
    public uint m_Id;
    public string m_MonsterName = "";
    public UIEliteIndicator? m_UIEliteIndicator;

    [Synced(Hook = nameof(OnEliteLevelChanged))] public partial eEliteLevel m_EliteLevel { get; set; }
    [Synced(Hook = nameof(OnQualityChanged))] public partial eQuality m_Quality { get; set; } = eQuality.Common;
    [Synced] public partial short m_IdPortrait { get; set; } = -1;

    /// <summary>The highest level that the monster rises to, to match the player.</summary>
    [Synced] public partial byte m_ScaleLevelMax { get; set; }
    [Synced] public partial bool m_Targetable { get; set; } = true;

    public override void SetPortrait() => SetPortraitFromTable(m_IdPortrait);

    public override bool CanAttack(Entity p_Entity) => true;

    public override bool CanBeTarget() => m_Targetable;

    public override bool CanBeSelected() => true;

    public override bool IsAlly(Entity p_Target) => Utils.MaskHasFlag(m_Faction, p_Target.m_Faction);

    public override byte GetLevelScale(byte p_LevelRef) =>
        m_ScaleLevelMax < p_LevelRef ? m_ScaleLevelMax : Math.Max(p_LevelRef, m_Level);

    protected override void OnClientStart()
    {
        // Only the server needs to know which zones a monster walks into.
        Get<Body>()?.Remove();
        m_UIEliteIndicator?.UpdateIcons();
        base.OnClientStart();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Utils.InvokeMany(typeof(Monster), this, "Start_");
    }

    protected override void UpdateClient() => Net.RequireClient("System.Void Monster::UpdateClient()");

    private void OnEliteLevelChanged(eEliteLevel p_Level)
    {
        m_EliteLevel = p_Level;
        m_UIEliteIndicator?.UpdateIcons();
    }

    private void OnQualityChanged(eQuality p_Quality)
    {
        m_Quality = p_Quality;
        m_UIEliteIndicator?.UpdateIcons();
    }
}

/*
 * Passes changed values and messages on to the bars, the bubble and the shared HUD texts. The
 * change handlers for health and mana store the new value and then redraw both bars through
 * UpdateBars. ShowBarsFor and UpdateCastBar choose from the entity's state which bars are visible.
 * A missing widget is skipped, so an entity without a bar canvas still keeps its values current.
 */
namespace Tarvo.Client;

// What an entity shows over its head, and the messages that it passes on to the HUD.
public abstract partial class Entity
{
    public UIBarCanvas? m_BarCanvas;
    public UIOverHeadIcon? m_OverHeadIcon;
    public UIBubbleDialogue? m_UIBubbleDialogue;

    /// <summary>The text is rich: escape what a player wrote.</summary>
    public void SetDialogue(string p_Text, float p_Seconds) => m_UIBubbleDialogue?.Show(p_Text, p_Seconds);

    public void AddFloatingText(string p_Text, float p_R, float p_G, float p_B, int p_Seconds) =>
        UIUtils.m_UIInfoFloatingText?.AddMessage(new MessageFloatingInfo(p_Text, Color.FromFloats(p_R, p_G, p_B)), p_Seconds);

    public void UpdateGenericTextIndicator(string p_Text) => UIUtils.m_UITopIndicatorGeneric?.SetText(p_Text);

    private void OnHealthChanged(int p_Health)
    {
        // Stored before the redraw, or the bars would be drawn while the field still held the old
        // value.
        m_Health = p_Health;
        UpdateBars();
    }

    private void OnMaxHealthChanged(int p_Maximum)
    {
        m_MaxHealth = p_Maximum;
        UpdateBars();
    }

    private void OnLevelChanged(byte p_Level)
    {
        m_Level = p_Level;
        // The level is stored for any entity; the tutorial hears of it just for a player, and not
        // on a server.
        if (!Utils.IsServer() && this is Player player)
        {
            Log.Info("Call and is server and is player");
            TutoFaq.OnPlayerLevelUp(player);
        }
    }

    private void OnManaChanged(int p_Mana)
    {
        _mana = p_Mana;
        UpdateBars();
    }

    private void OnMaxManaChanged(uint p_Maximum)
    {
        m_MaxMana = p_Maximum;
        UpdateBars();
    }

    private void UpdateBars()
    {
        m_BarCanvas?.SetHealthPct(HealthPercent());
        m_BarCanvas?.SetManaPct(ManaPercent());
    }

    /// <summary>A monster's corpse has no bars. One that rises where it fell gets its own back.</summary>
    private void ShowBarsFor(EntityState p_State)
    {
        // A dead player does not match here, so its life bar stays if the canvas shows health.
        if (this is Monster && p_State == EntityState.Dead)
        {
            m_BarCanvas?.HideAll();
        }
        else if (m_BarCanvas is { m_ShowsHealth: true })
        {
            m_BarCanvas.ShowLifeBar();
        }
    }

    private void UpdateCastBar()
    {
        // A casting state whose skill index lies outside the list hides the bar, since
        // TryGetCurrentSkill then returns false.
        if (state == EntityState.Casting && TryGetCurrentSkill(out var skill) && skill.showCastBar)
        {
            m_BarCanvas?.ShowCastBar();
            m_BarCanvas?.SetCastPct(skill.ApplyTimePct());
        }
        else
        {
            m_BarCanvas?.HideCastBar();
        }
    }
}

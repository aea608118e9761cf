/*
 * Draws one entity's portrait, bars and auras from whatever m_Target holds. SetTarget moves the
 * aura subscription and the portrait to the new entity, and LateUpdate then polls that entity,
 * passing it to ShowProgress and ShowVitals. Show and Hide only switch the panel and move the
 * daily quest icon, so a caller that wants a visible frame with content needs both SetTarget and
 * Show. The bars take a new value at each update, while the texts are rewritten only when their
 * numbers change.
 */
namespace Tarvo.Client;

/// <summary>An entity's portrait, bars and auras. The player's own frame adds experience, run energy and two purses.</summary>
public sealed partial class UIHealthManaXP : UIView
{
    public Widget m_Panel = null!;
    public UIPortrait m_Portrait = null!;
    public Bar m_Health = null!;
    public Bar m_Mana = null!;
    public Label m_HealthText = null!;
    public Label m_ManaText = null!;
    public Bar? m_XP;
    public Bar? m_Stamina;
    public Widget? m_StaminaBar;

    // Second copies, for a frame that draws a bar on both of its sides.
    public Bar? m_XPRight;
    public Bar? m_StaminaRight;

    /// <summary>The crystal coins.</summary>
    public Label? m_CCText;

    /// <summary>The honour points.</summary>
    public Label? m_HPText;

    /// <summary>
    /// Current and maximum are kept as a pair, so going from 80 / 100 to 80 / 120 rewrites the text
    /// although the current value is the same.
    /// </summary>
    private Shown<(int, int)> m_HealthShown;
    private Shown<(uint, uint)> m_ManaShown;
    private Shown<(uint, uint)> m_PursesShown;

    public Entity? m_Target { get; private set; }

    /// <summary>
    /// The handler leaves the old aura list before m_Target is replaced; afterwards the old list
    /// could no longer be reached, and its changes would still refresh this frame. Setting the same
    /// entity again therefore leaves one subscription, and null leaves none.
    /// </summary>
    public void SetTarget(Entity? p_Entity)
    {
        m_Target?.m_AuraList.Changed -= OnAurasChanged;
        m_Target = p_Entity.OrNull();
        m_Target?.m_AuraList.Changed += OnAurasChanged;
        m_Portrait.SetTarget(m_Target);
        UpdateAuras();
    }

    public void Show()
    {
        m_Panel.Visible = true;
        DockDailyQuestIcon(m_WithTargetDock);
    }

    public void Hide()
    {
        m_Panel.Visible = false;
        DockDailyQuestIcon(m_WithoutTargetDock);
    }

    // After the target frame has chosen, so that a new name never stands over the old bars.
    protected override void LateUpdate()
    {
        // SetTarget(null) clears m_Target, so the block below is skipped in the same pass and
        // nothing is read from a destroyed entity.
        if (m_Target is { IsDestroyed: true })
        {
            SetTarget(null);
            Hide();
        }
        if (m_Target is { } target)
        {
            ShowProgress(target);
            ShowVitals(target);
            UpdateAurasRemaining();
            Utils.InvokeMany(typeof(UIHealthManaXP), this, "Update_");
        }
    }

    private static void Fill(Bar? p_Bar, Bar? p_Copy, float p_Share)
    {
        p_Bar?.Value = p_Share;
        p_Copy?.Value = p_Share;
    }

    private void ShowProgress(Entity p_Target)
    {
        // Set before the branches, so the stamina bar also disappears when the target turns from
        // the local player into anything else.
        m_StaminaBar?.Visible = p_Target is Player { IsLocalPlayer: true };
        if (p_Target is not Player player)
        {
            Fill(m_XP, m_XPRight, 1);
        }
        else if (player.IsLocalPlayer)
        {
            Fill(m_XP, m_XPRight, player.ExperiencePercent());
            Fill(m_Stamina, m_StaminaRight, player.RunPercent());
            var (coins, honour) = (player.GetCurrency(eCurrency.CrystalCoin), player.GetCurrency(eCurrency.Honor));
            if (m_PursesShown.Changes((coins, honour)))
            {
                m_CCText?.Text = $"{coins}";
                m_HPText?.Text = $"{honour}";
            }
        }
        else
        {
            Fill(m_Stamina, m_StaminaRight, 0);
        }
    }

    private void ShowVitals(Entity p_Target)
    {
        m_Health.Value = p_Target.HealthPercent();
        m_Mana.Value = p_Target.ManaPercent();
        if (m_HealthShown.Changes((p_Target.m_Health, p_Target.HealthMax)))
        {
            m_HealthText.Text = $"{p_Target.m_Health} / {p_Target.HealthMax}";
        }
        if (m_ManaShown.Changes((p_Target.m_Mana, p_Target.m_MaxMana)))
        {
            m_ManaText.Text = $"{p_Target.m_Mana} / {p_Target.m_MaxMana}";
        }
    }
}

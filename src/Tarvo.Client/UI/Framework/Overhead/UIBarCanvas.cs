namespace Tarvo.Client;

/// <summary>The health, mana and cast bars over a creature. Its entity sets them when their values change.</summary>
public sealed class UIBarCanvas : UIView
{
    private const float BarWidth = 48;

    /// <summary>Set with the template: the health bar shows from the start.</summary>
    public bool m_ShowsHealth;
    public Color m_HealthColor = Theme.Red;

    // Null until it is built; a spawn's first values can come earlier.
    public Bar? m_HealthBar;
    public Bar? m_ManaBar;
    public Bar? m_CastBar;
    public Entity? m_EntityParent;

    /// <summary>Makes the health bar follow an entity at each fixed step, whatever its hooks do; null stops it.</summary>
    public void SetTarget(Entity? p_Entity)
    {
        m_EntityParent = p_Entity;
        if (p_Entity is not null && Get<Following>() is null)
        {
            Object.Add(new Following { m_Canvas = this });
        }
    }

    public void ShowLifeBar() => m_HealthBar?.Visible = true;

    public void ShowManaBar() => m_ManaBar?.Visible = true;

    public void ShowCastBar() => m_CastBar?.Visible = true;

    public void HideLifeBar() => m_HealthBar?.Visible = false;

    public void HideManaBar() => m_ManaBar?.Visible = false;

    public void HideCastBar() => m_CastBar?.Visible = false;

    public void ShowAll()
    {
        ShowLifeBar();
        ShowManaBar();
        ShowCastBar();
    }

    public void HideAll()
    {
        HideLifeBar();
        HideManaBar();
        HideCastBar();
    }

    public void SetHealthPct(float p_Pct) => m_HealthBar?.Value = p_Pct;

    public void SetManaPct(float p_Pct) => m_ManaBar?.Value = p_Pct;

    /// <summary>Takes the share of the cast that is still to run.</summary>
    public void SetCastPct(float p_Pct) => m_CastBar?.Value = 1 - p_Pct;

    // The cast bar hangs under the others, so that a name does not jump with every cast. Bars that are hidden take no room, so
    // that a plate is no wider than its name and keeps off its neighbours' as far as it can.
    protected override Widget Build()
    {
        var bars = Column(
                m_HealthBar = Bar(m_HealthColor).Size(BarWidth, 7).With(bar => bar.Visible = m_ShowsHealth),
                m_ManaBar = Bar(Theme.Blue).Size(BarWidth, 5).Hidden(),
                m_CastBar = Bar(Theme.Accent).Size(BarWidth, 6).At(Anchor.Below).Floating().Hidden())
            .Gap(0);
        m_CastBar.Object.Add(new UICastBar { panel = m_CastBar, slider = m_CastBar });
        return bars;
    }

    // Only a canvas that was given an entity takes the step: the bars of a crowd are set by their entities' hooks.
    private sealed class Following : Component
    {
        public UIBarCanvas? m_Canvas;

        protected override void FixedUpdate()
        {
            if (m_Canvas is { m_EntityParent: { IsDestroyed: false } entity } canvas)
            {
                canvas.SetHealthPct(entity.HealthPercent());
            }
        }
    }
}

using System.Globalization;

namespace Tarvo.Client;

// What a hit looks like, and the small services that the kinds draw with.
public abstract partial class Entity
{
    private const float TintSeconds = 0.15f;

    private static readonly Color m_DamageText = Color.FromFloats(1, 0, 0);
    private static readonly Color m_HealColor = Color.FromFloats(0.548f, 0.8313f, 0.5294f);
    private static readonly Color m_ExperienceColor = Color.FromFloats(0.92f, 0.69f, 0);

    /// <summary>The first row whose flag a hit carries gives its colours.</summary>
    private static readonly (eDamageType Flag, Color Text, Color Tint)[] m_HitColors =
    [
        (eDamageType.Damage, m_DamageText, Color.FromFloats(0.8301f, 0.5286f, 0.5286f)),
        (eDamageType.Heal, m_HealColor, m_HealColor),
        (eDamageType.DrainMana, Color.FromFloats(0.548f, 0.8313f, 1), m_HealColor),
        (eDamageType.Experience, m_ExperienceColor, m_ExperienceColor),
    ];

    private Routine? m_TintReset;

    private Vector2 TopOfBody => collider?.Bounds is { } body ? new Vector2(body.Center.X, body.Max.Y) : Object.Position;

    public virtual void SetPortrait() { }

    /// <summary>Tints every active sprite of the entity; each keeps its own opacity.</summary>
    public void SetMaterialColor(Color p_Color)
    {
        foreach (var renderer in Object.GetAllInChildren<SpriteRenderer>())
        {
            renderer.Color = p_Color with { A = renderer.Color.A };
        }
    }

    public void ResetMaterialColor() => SetMaterialColor(Color.White);

    public bool HasAnimatorParameterNamed(string p_Name) =>
        Net.RequireClient("System.Boolean Entity::HasAnimatorParameterNamed(System.String)")
        && animator is not null && animator.HasParameter(p_Name);

    /// <summary>Takes a portrait of the portrait table; an id that is not in it changes nothing.</summary>
    protected void SetPortraitFromTable(short p_IdPortrait)
    {
        if (p_IdPortrait >= 0 && ClientScriptablePortrait.HasClientScriptablePortrait(p_IdPortrait))
        {
            m_Portrait = ClientScriptablePortrait.GetClientScriptablePortrait(p_IdPortrait).m_Icon;
        }
    }

    private static string HitText(eDamageType p_Type, int p_Amount)
    {
        var amount = p_Amount.ToString(CultureInfo.InvariantCulture);
        var text = p_Type.HasFlag(eDamageType.Insensible) ? eClientStrings.Insensible.Text()
            : p_Type.HasFlag(eDamageType.Miss) ? eClientStrings.Miss.Text()
            : p_Type.HasFlag(eDamageType.Experience) ? amount + eClientStrings.XP.Text()
            : amount;
        return p_Type.HasFlag(eDamageType.Crit) ? text + eClientStrings.Crit.Text() : text;
    }

    private void ShowDamagePopup(eDamageType p_Type, int p_Amount)
    {
        if (damagePopupPrefab is not null)
        {
            var row = Array.FindIndex(m_HitColors, colors => p_Type.HasFlag(colors.Flag));
            if (row >= 0)
            {
                SetMaterialColor(m_HitColors[row].Tint);
            }

            if (damagePopupPrefab.Spawn(TopOfBody).GetInChildren<Label>() is { } label)
            {
                label.Text = HitText(p_Type, p_Amount);
                label.Color = row >= 0 ? m_HitColors[row].Text : m_DamageText;
            }
        }

        m_TintReset?.Stop();
        m_TintReset = After(TintSeconds, EndHitTint);
    }

    // The hit tint covers every sprite; once it ends, a burning or poisoned body shows its aura's colour again.
    private void EndHitTint()
    {
        ResetMaterialColor();
        if (m_AuraListVisual.Exists(visual => visual.HasColorFilter))
        {
            UpdateColorFilterFromAura();
        }
    }
}

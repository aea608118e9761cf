namespace Tarvo.Client;

// Two indexes and the visuals of the aura list. Whatever happens to the list, all three are brought back in step with it.
public abstract partial class Entity
{
    public readonly List<AuraVisual> m_AuraListVisual = [];

    // A key exists only while its list is not empty.
    private readonly Dictionary<eAuraType, List<Aura>> m_AuraTypes = [];
    private readonly Dictionary<uint, List<Aura>> m_AuraIDs = [];

    public bool HasAuraType(eAuraType p_Type) => m_AuraTypes.ContainsKey(p_Type);

    /// <summary>Whether a spell's aura is on; with a caster, only one that this caster put on.</summary>
    public bool HasAura(uint p_SpellId, Entity? p_Caster = null) =>
        m_AuraIDs.TryGetValue(p_SpellId, out var auras)
        && (p_Caster is null || auras.Exists(aura => aura.m_CasterNetID == p_Caster.NetId));

    public IReadOnlyList<Aura> GetAuraType(eAuraType p_Type) => m_AuraTypes.GetValueOrDefault(p_Type) ?? [];

    public IReadOnlyList<Aura> GetAuraWithSpellId(uint p_SpellId) => m_AuraIDs.GetValueOrDefault(p_SpellId) ?? [];

    /// <summary>The percentages of every aura of a type, compounded: +20 and -50 give 0.6.</summary>
    public virtual float GetTotalAuraMultiplier(uint p_Type) =>
        ModifiersOf(p_Type).Aggregate(1f, (total, amount) => total * (1 + amount / 100f));

    public int GetTotalAuraModifier(uint p_Type) => ModifiersOf(p_Type).Sum();

    /// <summary>Tints the body with the last shown aura that has a colour, or white.</summary>
    public virtual void UpdateColorFilterFromAura() => animator?.Object.Get<SpriteRenderer>()?.Color = AuraTint;

    /// <summary>Ends the visuals whose aura has gone and shows those that are missing; the rest play on.</summary>
    public void UpdateAuraListVisual()
    {
        if (!Net.RequireClient("System.Void Entity::UpdateAuraListVisual()"))
        {
            return;
        }

        var recolour = false;
        var missing = m_AuraList.Select(ShownEffectOf).OfType<SpellEffectVisual>().ToList();

        // Newest first, so that of two visuals of one effect it is the older that ends.
        for (var i = m_AuraListVisual.Count - 1; i >= 0; i--)
        {
            var visual = m_AuraListVisual[i];
            var wanted = missing.FindIndex(effect => effect.m_Id == visual.m_EffectID);
            if (wanted >= 0)
            {
                missing.RemoveAt(wanted);
                continue;
            }

            recolour |= visual.HasColorFilter;
            m_AuraListVisual.RemoveAt(i);
            visual.OrNull()?.Destroy();
        }

        foreach (var effect in missing)
        {
            recolour |= ShowAura(effect).HasColorFilter;
        }

        if (recolour)
        {
            UpdateColorFilterFromAura();
        }
    }

    protected Color AuraTint => m_AuraListVisual.FindLast(visual => visual.HasColorFilter)?.m_ColorFilter[0] ?? Color.White;

    private static SpellEffectVisual? ShownEffectOf(Aura p_Aura) =>
        SpellVisual.GetSpellTemplate(p_Aura.m_SpellId)?.m_Effects.ElementAtOrDefault(p_Aura.m_EffectIndex) is
        { m_VisualGameObjects: [not null, ..] } effect ? effect : null;

    private static void Index<TKey>(Dictionary<TKey, List<Aura>> p_Index, TKey p_Key, Aura p_Aura) where TKey : notnull
    {
        if (!p_Index.TryGetValue(p_Key, out var auras))
        {
            p_Index[p_Key] = auras = [];
        }

        auras.Add(p_Aura);
    }

    private IEnumerable<int> ModifiersOf(uint p_Type) =>
        m_AuraList.Where(aura => aura.m_AuraType == p_Type).Select(aura => aura.m_AuraInfo.m_Modifier.BaseAmount);

    private void WatchAuras()
    {
        m_AuraList.Changed += OnAuraListChanged;
        OnAuraListChanged(ListChange.Dirty, 0, default);
    }

    private void OnAuraListChanged(ListChange p_Change, int p_Index, Aura p_Aura)
    {
        m_AuraTypes.Clear();
        m_AuraIDs.Clear();
        foreach (var aura in m_AuraList)
        {
            Index(m_AuraTypes, (eAuraType)aura.m_AuraType, aura);
            Index(m_AuraIDs, aura.m_SpellId, aura);
        }

        if (IsClient)
        {
            UpdateAuraListVisual();
        }
    }

    private AuraVisual ShowAura(SpellEffectVisual p_Effect)
    {
        var anchor = m_AnchorSpellHitVisual ?? Object;
        var copy = p_Effect.m_VisualGameObjects[0].Spawn(anchor.Position, anchor);
        var visual = copy.GetInChildren<AuraVisual>() ?? copy.Add<AuraVisual>();
        visual.m_EffectID = p_Effect.m_Id;
        m_AuraListVisual.Add(visual);
        return visual;
    }
}

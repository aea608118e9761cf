namespace Tarvo.Client;

// The row of icons under the frame: one for each aura whose effect has a look.
public sealed partial class UIHealthManaXP
{
    private const int MaxAuras = 30;

    public Widget m_SlotAuraContainer = null!;

    /// <summary>Keeps the row's room while there is no aura, so that what stands under it does not jump.</summary>
    public Widget m_AuraPlaceHolderSlot = null!;

    /// <summary>Hides the row while it is empty.</summary>
    public bool m_RemoveAurasVisualContainer;

    private UIAuraSlot[] m_AuraSlots = [];

    public void UpdateAuras()
    {
        Aura[] auras = m_Target is null ? [] : [.. m_Target.m_AuraList.Where(aura => LookOf(aura) != null).Take(MaxAuras)];
        m_AuraPlaceHolderSlot.Visible = auras.Length == 0;
        m_SlotAuraContainer.Visible = auras.Length > 0 || !m_RemoveAurasVisualContainer;
        m_AuraSlots = UIUtils.BalancePrefabs<UIAuraSlot>(auras.Length, m_SlotAuraContainer);
        foreach (var (slot, aura) in m_AuraSlots.Zip(auras))
        {
            slot.Show(aura, LookOf(aura)!.Value);
        }
    }

    public void UpdateAurasRemaining()
    {
        foreach (var slot in m_AuraSlots)
        {
            slot.UpdateRemaining();
        }
    }

    private static AuraUIVisual? LookOf(Aura p_Aura) =>
        SpellVisual.GetSpellTemplate(p_Aura.m_SpellId)?.m_Effects.ElementAtOrDefault(p_Aura.m_EffectIndex)?.m_AuraUIVisual
            is [var first, ..] ? first : null;

    private void OnAurasChanged(ListChange p_Change, int p_Index, Aura p_Aura) => UpdateAuras();
}

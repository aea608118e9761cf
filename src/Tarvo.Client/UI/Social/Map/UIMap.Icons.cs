namespace Tarvo.Client;

// The points of interest that the server sends, and their filters.
public sealed partial class UIMap
{
    public void UpdateIconsOnMap(IReadOnlyList<IconPosition>? p_Icons)
    {
        if (m_CurrentMapTexture == null)
        {
            return;
        }

        ClearIcons();
        foreach (var icon in p_Icons ?? [])
        {
            m_Scenery.IconOf(icon.m_TypeIcon)?.Spawn(icon.m_Position, m_Scenery.m_IconAnchor);
        }
    }

    public void FilterOnQuestFinisher() => FilterOn(OverHeadIconPreset.QuestFinisher);

    public void FilterOnShop() => FilterOn(OverHeadIconPreset.Shop);

    public void FilterOnRepair() => FilterOn(OverHeadIconPreset.Repair);

    public void FilterOnDungeon() => FilterOn(OverHeadIconPreset.LFGSubscriptionPVE);

    public void FilterOnPVP() => FilterOn(OverHeadIconPreset.LFGSubscriptionPVP);

    public void FilterOnRespawn() => FilterOn(OverHeadIconPreset.Respawn);

    /// <summary>Hides the icons of that kind, or shows them again.</summary>
    public void FilterOn(OverHeadIconPreset p_Type)
    {
        var sprite = m_Scenery.IconOf(p_Type)?.Root.Get<SpriteRenderer>()?.Sprite;
        foreach (var icon in m_Scenery.m_IconAnchor.Children.Where(icon => icon.Get<SpriteRenderer>()?.Sprite == sprite))
        {
            icon.Active = !icon.Active;
        }
    }

    /// <summary>New icons are all shown, so no filter's button may stay dimmed.</summary>
    private void ClearIcons()
    {
        Empty(m_Scenery.m_IconAnchor);
        m_Filters.ForEach(filter => filter.m_Image.Color = Color.White);
    }
}

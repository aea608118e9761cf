namespace Tarvo.Client;

// The ring that marks the target.
public partial class Player
{
    /// <summary>The ring under the target; there is one for the whole client.</summary>
    public static SceneObject? m_Indicator;

    public ObjectTemplate? indicatorPrefab;

    /// <summary>Puts the ring under the entity, to follow it.</summary>
    public void SetIndicatorViaParent(Entity p_Entity) => PlaceIndicator(p_Entity.Object.Position, p_Entity);

    /// <summary>Puts the ring on a point of the ground.</summary>
    public void SetIndicatorViaPosition(Vector2 p_Position) => PlaceIndicator(p_Position, null);

    public static void DestroyIndicator()
    {
        m_Indicator?.Destroy();
        m_Indicator = null;
    }

    private void PlaceIndicator(Vector2 p_Position, Entity? p_Target)
    {
        // The ring hangs under its target, and so goes when the target does.
        if (m_Indicator is not { IsDestroyed: false, IsDoomed: false })
        {
            m_Indicator = indicatorPrefab?.Spawn(p_Position);
        }
        if (m_Indicator == null)
        {
            return;
        }

        m_Indicator.SetParent(p_Target?.Object);
        m_Indicator.Position = p_Position;
        m_Indicator.Get<UIIndicator>()?.m_Target = p_Target;
    }
}

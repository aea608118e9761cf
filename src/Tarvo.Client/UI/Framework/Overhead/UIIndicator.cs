namespace Tarvo.Client;

/// <summary>The ring on the ground under the selected entity.</summary>
public sealed class UIIndicator : Component
{
    /// <summary>The radius of the largest body that the ring fits at its own size.</summary>
    private const float FittedRadius = 0.7f;

    public SpriteRenderer m_Sprite = null!;
    [Transient] public Entity? m_Target;

    protected override void Update()
    {
        m_Sprite.Enabled = m_Target.IsAlive() && m_Target.IsInWorld();
        if (m_Sprite.Enabled)
        {
            if (Object.Parent != m_Target!.Object)
            {
                Object.SetParent(m_Target.Object, keepWorldPosition: true);
            }
            Object.LocalScale = new Vector2(Math.Max(1, (m_Target.collider?.Radius ?? 0) / FittedRadius));
        }
    }
}

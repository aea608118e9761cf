namespace Tarvo.Client;

/// <summary>Drops arrows at random in a circle. They are its children, and go when it goes.</summary>
public sealed class RainOfArrawsVisual : Component
{
    /// <summary>The seconds between two arrows.</summary>
    public float m_Speed = 0.2f;
    public float m_Radius = 5;
    public ObjectTemplate? m_ArrawAnimation;

    protected override void OnFirstFrame()
    {
        if (!Utils.IsServer())
        {
            DropArrow();
            Every(m_Speed, m_Speed, DropArrow);
        }
    }

    private void DropArrow()
    {
        // The root spreads the arrows evenly over the area, where a plain radius would crowd the middle.
        var distance = m_Radius * MathF.Sqrt(Random.Shared.NextSingle());
        var (sin, cos) = MathF.SinCos(MathF.Tau * Random.Shared.NextSingle());
        m_ArrawAnimation?.Spawn(Object.Position + distance * new Vector2(cos, sin), Object);
    }
}

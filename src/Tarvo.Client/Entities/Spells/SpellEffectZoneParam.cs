namespace Tarvo.Client;

/// <summary>Lets a spell's zone linger; the server removes it when the time is up.</summary>
public sealed class SpellEffectZoneParam : Component
{
    /// <summary>Seconds left.</summary>
    public float m_DepopTimer;

    protected override void Update()
    {
        if (!Net.ServerActive)
        {
            return;
        }

        m_DepopTimer -= Clock.Delta;
        if (m_DepopTimer <= 0)
        {
            if (Object.Get<NetObject>() is { } identity)
            {
                Net.Server.Despawn(identity);
            }

            Object.Destroy();
        }
    }
}

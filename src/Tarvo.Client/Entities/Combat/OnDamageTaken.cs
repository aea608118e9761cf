namespace Tarvo.Client;

/// <summary>Marks an entity that answers damage; the answer is the server's.</summary>
public class OnDamageTaken : Component;

/// <summary>Answers damage with a projectile.</summary>
public sealed class DamageballOnDamageTaken : OnDamageTaken
{
    public float m_MaxDistance = 30;
}

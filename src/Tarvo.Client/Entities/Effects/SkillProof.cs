namespace Tarvo.Client;

/// <summary>An obstacle that stops projectiles and shields from spells.</summary>
public sealed class SkillProof : Component, ITriggerListener, ICollisionListener
{
    public bool m_ProjectileProof = true;
    public bool m_NegatifSkillProof = true;
    public bool m_PositifSkillProof = true;

    // A missile may touch it through a trigger on either side, or solid against solid.
    public void OnTriggerEnter(Collider p_Other) => Stop(p_Other);

    public void OnCollisionEnter(Collider p_Other) => Stop(p_Other);

    private void Stop(Collider p_Other)
    {
        if (m_ProjectileProof)
        {
            p_Other.Get<Projectile>()?.Destroy();
        }
    }
}

/// <summary>Marks an obstacle that cannot be seen through.</summary>
public sealed class CutLineOfSight : Component;

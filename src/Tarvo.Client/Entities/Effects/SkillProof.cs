namespace Tarvo.Client;

/// <summary>An obstacle that stops projectiles and shields from spells.</summary>
public sealed class SkillProof : Component, ITriggerListener
{
    public bool m_ProjectileProof = true;
    public bool m_NegatifSkillProof = true;
    public bool m_PositifSkillProof = true;

    public void OnTriggerEnter(Collider p_Other)
    {
        if (m_ProjectileProof)
        {
            p_Other.Get<Projectile>()?.Destroy();
        }
    }
}

/// <summary>Marks an obstacle that cannot be seen through.</summary>
public sealed class CutLineOfSight : Component;

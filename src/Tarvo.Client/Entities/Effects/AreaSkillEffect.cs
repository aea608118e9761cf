namespace Tarvo.Client;

/// <summary>A networked mark on the zone that a spell covers.</summary>
public abstract partial class AreaSkillEffect : NetworkBehaviourNonAlloc
{
    [Synced] public partial Vector3 _targetPosition { get; set; }

    [Synced] public partial NetObject? _caster { get; set; }

    [Transient]
    public Entity? caster
    {
        get => _caster.OrNull()?.Get<Entity>();
        set => _caster = value?.Identity;
    }
}

/// <summary>A moving zone. Only a server reads its settings.</summary>
public sealed partial class AreaProjectileSkillEffect : AreaSkillEffect
{
    public Animator? p_Animator;
    public bool m_DamageOnWay;
    public bool m_StopAtFirstTarget;
    public bool m_DamageAtEnd;
    public float speed = 1;
    public float p_AreaRange;
    public bool m_DamageOnlyInFront;
    public int damage = 1;
    public ObjectTemplate? m_Effect;
}

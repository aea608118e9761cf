namespace Tarvo.Client;

/// <summary>
/// A networked sign of a spell between a caster and a target. Either may arrive on a client after the effect does.
/// </summary>
public abstract partial class SkillEffect : NetworkBehaviourNonAlloc
{
    public ushort m_SkillId;

    [Synced] public partial NetObject? _target { get; set; }

    /// <summary>Where the effect goes when it has no target.</summary>
    [Synced] public partial Vector2 _positionTarget { get; set; }

    [Synced] public partial NetObject? _caster { get; set; }

    [Transient]
    public Entity? target
    {
        get => _target.OrNull()?.Get<Entity>();
        set => _target = value?.Identity;
    }

    [Transient]
    public Entity? caster
    {
        get => _caster.OrNull()?.Get<Entity>();
        set => _caster = value?.Identity;
    }

    public Vector2 positionTarget => _positionTarget;

    /// <summary>On a server, ends the effect for everybody. A client waits to be told.</summary>
    public void Destroy()
    {
        if (IsServer)
        {
            Net.Server.Despawn(Identity);
        }
    }
}

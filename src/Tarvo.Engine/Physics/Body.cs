namespace Tarvo.Engine;

/// <summary>Marks an object as one that moves about: the colliders on and under it set off triggers.</summary>
public sealed class Body : Component
{
    private PhysicsWorld? _world;

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        _world.BodiesChanged(Object);
    }

    protected override void OnDisable() => _world?.BodiesChanged(Object);
}

/// <summary>
/// A component beside a collider that hears of its contacts, at the fixed step. A contact needs a trigger on one side
/// and a <see cref="Body"/> on one side.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Also called when the other collider is disabled or destroyed, while its object can still be read.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// A component beside a collider that hears of the solid colliders that touch it, at the fixed step: a contact of two
/// colliders that are not triggers, with a <see cref="Body"/> on one side. Only a collider with such a listener makes one.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other) { }

    /// <summary>Also called when the other collider is disabled or destroyed, while its object can still be read.</summary>
    void OnCollisionExit(Collider other) { }
}

namespace Tarvo.Client;

/// <summary>An entity that takes no part in fights: it is everybody's ally and cannot be selected.</summary>
public abstract class Bystander : Entity
{
    public override bool CanAttack(Entity p_Entity) => false;

    public override bool CanBeTarget() => false;

    public override bool CanBeSelected() => false;

    public override bool IsAlly(Entity p_Target) => true;

    public override void InterruptSpell() { }

    public override void EnterInCombat() { }

    public override void OutOfCombat() { }
}

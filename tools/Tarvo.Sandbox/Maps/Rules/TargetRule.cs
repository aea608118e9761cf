namespace Tarvo.Sandbox;

/// <summary>What each character has selected. Other rules read <see cref="Entity.target"/>.</summary>
public sealed class TargetRule : MapRule
{
    public override void Start()
    {
        Server.OnCmdSetTarget((player, id) => player.Avatar.Choose(player.Avatar.Seen<Entity>(id)));
        Server.OnCmdUnselectTarget(player => player.Avatar.Choose(null));

        // Escape closes no window while there is a target, so it must first let go of that.
        Server.OnCmdCancelAction(player => player.Avatar.Choose(null));
    }

    public override void Update()
    {
        foreach (Avatar avatar in Map.Avatars)
        {
            Player player = avatar.Player;
            player.target = avatar.Seen<Entity>(player.target?.NetId ?? 0);
            player.m_IsTargetingAttackable = player.target is { m_Health: > 0 } target && player.CanAttack(target);
        }
    }
}

public sealed partial class Avatar
{
    /// <summary>A target is not synchronised: the client takes it from this call.</summary>
    public void Choose(Entity? target)
    {
        Player.target = target;
        Player.CallTargetSetTarget(Connection, target?.NetId ?? 0);
    }

    /// <summary>The object that a command names, if it is of that kind and this character's client has been shown it.</summary>
    public T? Seen<T>(uint netId) where T : Component =>
        Net.Server.Find(netId) is { } found && found.Observers!.Contains(Connection) ? found.Get<T>() : null;
}

namespace Tarvo.Sandbox;

/// <summary>Notice: the character has picked a target, or none.</summary>
public sealed record TargetChosen(Avatar Avatar, Entity? Target);

/// <summary>What each character has selected. Other rules read <see cref="Entity.target"/>.</summary>
public sealed class TargetRule : MapRule
{
    public override void Start()
    {
        Server.OnCmdSetTarget((player, id) => Choose(player, player.Avatar.Seen<Entity>(id)));
        Server.OnCmdUnselectTarget(player => Choose(player, null));

        // Escape closes no window while there is a target, so it must first let go of that.
        Server.OnCmdCancelAction(player => Choose(player, null));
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

    /// <summary>A target is not synchronised: the client takes it from this call.</summary>
    public void Choose(Player player, Entity? target)
    {
        player.target = target;
        player.CallTargetSetTarget(player.Owner!, target?.NetId ?? 0);
        Map.Raise(new TargetChosen(player.Avatar, target));
    }
}

public sealed partial class Avatar
{
    /// <summary>The object that a command names, if it is of that kind and this character's client has been shown it.</summary>
    public T? Seen<T>(uint netId) where T : Component =>
        Net.Server.Find(netId) is { } found && found.Observers!.Contains(Connection) ? found.Get<T>() : null;
}

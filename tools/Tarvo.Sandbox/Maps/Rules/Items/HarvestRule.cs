namespace Tarvo.Sandbox;

/// <summary>Notice: the character has opened a chest, or harvested a plant, a vein or a tree.</summary>
public sealed record Harvested(Avatar Avatar, FindId Find);

/// <summary>
/// Chests and things to harvest. One that has been used is spent for everybody, and is whole again after a while.
/// </summary>
public sealed class HarvestRule : MapRule
{
    private const int WholeState = 0;
    private const float HarvestSeconds = 30;
    private const float ChestSeconds = 180;

    private static readonly GossipTextStructList NothingLeft =
        new("Il n'y a plus rien.", "There is nothing left.", "No queda nada.", "Não sobrou nada.");

    private LootRule Loot => Map.Rule<LootRule>();

    public override void Start() => Server.OnCmdUseInteractableObject((player, id) =>
    {
        if (player.m_Health > 0 && player.Avatar.Seen<InteractableObject>(id) is { } find && LootTables.Of(find) is not null)
        {
            Use(player.Avatar, find);
        }
    });

    private void Use(Avatar avatar, InteractableObject find)
    {
        if (!avatar.Player.IsWithinReach(find))
        {
            avatar.Tell(Refusals.TooFar);
            return;
        }

        if (find.m_ActualState != FindKind.SpentState)
        {
            find.m_ActualState = FindKind.SpentState;
            find.After(find is Chest ? ChestSeconds : HarvestSeconds, () => find.m_ActualState = WholeState);
            Loot.Grant(avatar, find);
            Map.Raise(new Harvested(avatar, (FindId)find.m_Id));
        }
        else if (!find.m_EntityLoot!.IsPlayerLooter(avatar.Player.NetId))
        {
            avatar.Tell(NothingLeft);
        }

        Loot.Open(avatar, find);
    }
}

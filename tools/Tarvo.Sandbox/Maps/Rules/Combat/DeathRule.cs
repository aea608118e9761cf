/*
 * Leads a character from death to its return in steps: Fell sets the waiting time, Update offers
 * the respawn once that time has passed, and Respawn acts on the client's answer. _offered links
 * the last two, so a request without a standing offer does nothing. While a character lives,
 * Update instead drops its offer and records the stones it comes near, among which Respawn later
 * chooses.
 */
namespace Tarvo.Sandbox;

/// <summary>A dead character comes back, when it asks, at the nearest respawn stone that it has found.</summary>
public sealed class DeathRule : MapRule
{
    private const float Mourning = 2;
    private const float WearOnDeath = 0.1f;

    private static readonly GossipTextStructList StoneFound =
        new("Pierre de résurrection", "Respawn stone", "Piedra de resurrección", "Pedra de ressurreição");

    private static readonly GossipTextStructList StoneExplained =
        new("Vous pourrez revenir ici", "You can now come back here", "Ahora puedes volver aquí", "Agora você pode voltar aqui");

    private readonly HashSet<Avatar> _offered = [];

    public override void Start()
    {
        Server.OnCmdRespawn(player => Respawn(player.Avatar));
        Map.On<Fell>(fall =>
        {
            if (fall.Victim.Get<Avatar>() is { } avatar)
            {
                avatar.Player.m_RespawnTimeEnd = (float)Net.Time + Mourning;
                // A character loaded dead falls with a null killer, so it gets the wait but no
                // further wear.
                if (fall.Killer is Monster && Map.Kind != eServerType.BattleGround)
                {
                    avatar.WearOut(WearOnDeath);
                }
            }
        });
    }

    public override void Update()
    {
        foreach (Avatar avatar in Map.Arrived)
        {
            if (avatar.Player.m_Health > 0)
            {
                _offered.Remove(avatar);
                Discover(avatar);
            }
            else if (avatar.Player.EventRespawnTimeElapsed() && _offered.Add(avatar))
            {
                // HashSet.Add is true only the first time, so one death brings one offer, not one
                // per update.
                avatar.Player.CallTargetActivateRespawn(avatar.Connection);
            }
        }
    }

    public override void Leave(Avatar avatar) => _offered.Remove(avatar);

    private void Discover(Avatar avatar)
    {
        foreach (RespawnSpot stone in Map.Places.Respawns)
        {
            if (Vector2.Distance(stone.Position, avatar.Position) < RespawnSpot.Reach
                && !avatar.Sheet.m_RespawnList.Contains(stone.Id))
            {
                avatar.Sheet.m_RespawnList.Add(stone.Id);
                avatar.Announce(eInfoBubbleType.ChestEvent, StoneFound, StoneExplained);
            }
        }
    }

    private void Respawn(Avatar avatar)
    {
        if (!_offered.Remove(avatar))
        {
            return;
        }

        // The map's start is appended, so a character that has found no stone here still has
        // somewhere to go; it also wins when nearer than the found stones.
        Vector2 nearest = Map.Places.Respawns.Where(stone => avatar.Sheet.m_RespawnList.Contains(stone.Id))
            .Select(stone => stone.Arrival).Append(Map.Places.Start).MinBy(place => Vector2.Distance(place, avatar.Position));
        Map.Teleport(avatar, Map.MapId, avatar.TeamStart ?? nearest);
        // Health above zero is enough to end the death: UpdateLife then turns Dead into Idle.
        avatar.Player.Fighter.Restore();
    }
}

namespace Tarvo.Sandbox;

/// <summary>Notice: the character has walked into a named area, or has arrived in one.</summary>
public sealed record AreaEntered(Avatar Avatar, Area Area, bool IsDiscovery);

/// <summary>Notice: the character stands in a portal. While a rule bars it, this comes again in every frame.</summary>
public sealed record PortalReached(Avatar Avatar, Portal Portal)
{
    public bool IsBarred { get; set; }
}

/// <summary>What walking somewhere sets off: a portal takes the character away, and an area announces itself.</summary>
public sealed class TravelRule : MapRule
{
    // An area's name is sent in one language only, so it is said again in a new one. The sheet, which notes the change, comes first.
    public override void Start() => Server.OnCmdSendLanguage((player, _) =>
    {
        if (player.Avatar.Area is { } area)
        {
            Announce(player.Avatar, area, isDiscovery: false);
        }
    });

    public override void Update()
    {
        foreach (Avatar avatar in Map.Arrived)
        {
            EnterArea(avatar);
            EnterPortal(avatar);
        }
    }

    private void EnterPortal(Avatar avatar)
    {
        Portal? portal = Array.Find(Map.Places.Portals, each => Vector2.Distance(each.Position, avatar.Position) <= Portal.Reach);

        // Only on stepping in: someone who was saved in an arch, or waits in one for the next map, is not sent off again.
        if (portal is not null && avatar.IsClearOfPortals)
        {
            var notice = new PortalReached(avatar, portal);
            Map.Raise(notice);
            if (notice.IsBarred)
            {
                return;
            }

            Map.Teleport(avatar, (int)portal.Map, portal.Arrival);
        }

        avatar.IsClearOfPortals = portal is null;
    }

    private void EnterArea(Avatar avatar)
    {
        if (Map.Places.AreaAt(avatar.Position) is not { } area || area == avatar.Area)
        {
            return;
        }

        avatar.Area = area;
        bool isDiscovery = !avatar.Sheet.m_DiscoveryArea.Contains(area.Id);
        if (isDiscovery)
        {
            avatar.Sheet.m_DiscoveryArea.Add(area.Id);
        }

        Announce(avatar, area, isDiscovery);
        Map.Raise(new AreaEntered(avatar, area, isDiscovery));
    }

    private static void Announce(Avatar avatar, Area area, bool isDiscovery) => avatar.Player.CallTargetEnterInArea(
        avatar.Connection, area.Id, avatar.Say(area.Name), area.Difficulty, avatar.Player.HasFlag(PlayerFlags.OpenPVP), isDiscovery);
}

public sealed partial class Avatar
{
    /// <summary>The named area that the character was last in.</summary>
    public Area? Area { get; internal set; }

    internal bool IsClearOfPortals { get; set; }
}

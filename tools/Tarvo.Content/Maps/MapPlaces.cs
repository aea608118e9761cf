namespace Tarvo.Content;

public enum MapId : ushort
{
    Tutorial = 0,
    Vale = 10,
    Coast = 11,
    Dungeon = 20,
    Battleground = 30,
}

/// <summary>What an area sounds like.</summary>
public enum Mood
{
    Village,
    Wilds,
    Danger,
    Depths,
    Battle,
}

/// <summary>Monsters of one kind around a point; a villager is a camp of one.</summary>
public sealed record Camp(MonsterId Monster, float X, float Y, int Count = 1, float Radius = 0, byte Level = 1, int Elite = 0)
{
    public Vector2 Centre => new(X, Y);

    /// <summary>Where each of them stands: spread evenly, and the same every time.</summary>
    public IEnumerable<Vector2> Positions => Enumerable.Range(0, Count).Select(i =>
        Centre + new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * Radius * MathF.Sqrt((i + 0.5f) / Count));
}

/// <summary>Where something can be harvested or opened.</summary>
public sealed record FindSpot(FindId Find, float X, float Y)
{
    public Vector2 Position => new(X, Y);
}

/// <summary>An arch that takes whoever comes within <see cref="Reach"/> of it to a point of this or another map.</summary>
public sealed record Portal(Vector2 Position, MapId Map, Vector2 Arrival)
{
    public const float Reach = 1;

    /// <summary>Where the arch stands: just behind whoever steps in.</summary>
    public Vector2 Arch => Position + new Vector2(0, 0.5f);
}

/// <summary>A respawn stone. Ids are unique across the maps.</summary>
public sealed record RespawnSpot(ushort Id, Vector2 Position)
{
    /// <summary>How near a player comes to discover it.</summary>
    public const float Reach = 3;

    public Vector2 Arrival => Position - new Vector2(0, 1.5f);
}

/// <summary>A named part of a map. Ids are unique across the maps, and the areas of a map do not overlap.</summary>
public sealed record Area(ushort Id, Rect Bounds, Mood Mood, byte Difficulty, GossipTextStructList Name);

/// <summary>Where things are on one map, in world units from its south-west corner. The scenery keeps them clear.</summary>
public sealed record MapPlaces(MapId Id, int Width, int Height, Vector2 Start)
{
    public Area[] Areas { get; init; } = [];
    public Camp[] Camps { get; init; } = [];
    public FindSpot[] Finds { get; init; } = [];
    public Portal[] Portals { get; init; } = [];
    public RespawnSpot[] Respawns { get; init; } = [];

    /// <summary>Where each team of a battleground starts.</summary>
    public Vector2[] TeamStarts { get; init; } = [];

    public Vector2? CapturePoint { get; init; }

    public Vector2? CrystalArena { get; init; }

    /// <summary>Standing stones that stop missiles and shield from harmful spells.</summary>
    public Vector2[] Cover { get; init; } = [];

    /// <summary>Every point at which a player can appear.</summary>
    public IEnumerable<Vector2> Entrances => [
        Start, .. TeamStarts, .. Respawns.Select(respawn => respawn.Arrival),
        .. Places.All.SelectMany(map => map.Portals).Where(portal => portal.Map == Id).Select(portal => portal.Arrival)];

    /// <summary>Every point at which something stands, or that a player has to reach.</summary>
    public IEnumerable<Vector2> Points => [
        .. Entrances, .. Camps.SelectMany(camp => camp.Positions), .. Finds.Select(find => find.Position),
        .. Portals.Select(portal => portal.Position), .. new[] { CapturePoint, CrystalArena }.OfType<Vector2>()];

    public Area? AreaAt(Vector2 point) => Array.Find(Areas, area => area.Bounds.Contains(point));

    /// <summary>The first camp of that kind.</summary>
    public Camp CampOf(MonsterId monster) => Camps.First(camp => camp.Monster == monster);
}

namespace Tarvo.Sandbox;

// Putting things in places.
public sealed partial class MapServer
{
    private const float FarthestSnap = 6;

    /// <summary>Where things are on this map.</summary>
    public MapPlaces Places => Content.Places.Of(MapId) ?? throw new InvalidOperationException($"Map {MapId} has no places.");

    public eServerType Kind => Places.Id switch
    {
        Content.MapId.Tutorial => eServerType.Tutorial,
        Content.MapId.Dungeon => eServerType.Dungeon,
        Content.MapId.Battleground => eServerType.BattleGround,
        _ => eServerType.OpenWorld,
    };

    /// <summary>Two who stand this close, or whose names over their heads stand this close, have their names in one place.</summary>
    public static bool AreCrowded(Vector2 gap) => MathF.Abs(gap.X) < 1.7f && MathF.Abs(gap.Y) < 1;

    // Side by side first, then before and behind.
    private static readonly Vector2[] ArrivalSteps = [new(2, 0), new(-2, 0), new(0, -1.5f), new(0, 1.5f)];

    /// <summary>Every spawned entity of that kind, in a list of the caller's own.</summary>
    public List<T> All<T>() where T : Component => [.. Net.Server.Objects.Select(spawned => spawned.Get<T>()).OfType<T>()];

    /// <summary>Spawns from the summon list, by a key such as <c>TemplateKey.OfMonster(5)</c>.</summary>
    public T Spawn<T>(ushort key, Vector2 position, Action<T>? prepare = null) where T : Component =>
        Net.Server.Spawn(TemplateOf(key), position, made => prepare?.Invoke(made.Get<T>()!)).Get<T>()!;

    /// <summary>
    /// The walkable point nearest to a place; the map's start when there is none, or the place is not a number.
    /// </summary>
    public Vector2 StandingPlace(Vector2 near) =>
        float.IsFinite(near.X + near.Y) && NavWorld.Current.TryNearest(near, FarthestSnap, out NavHit hit)
            ? hit.Position : Places.Start;

    /// <summary>
    /// The standing place nearest to a place where nobody stands yet, so that two characters who arrive at one place are not
    /// drawn as one body with two names over it.
    /// </summary>
    public Vector2 ArrivalPlace(Vector2 near, Player? arriving = null)
    {
        Vector2 wanted = StandingPlace(near);
        List<Player> players = All<Player>();
        players.Remove(arriving!);
        IEnumerable<Vector2> places = Enumerable.Range(1, 3)
            .SelectMany(ring => ArrivalSteps.Select(step => StandingPlace(wanted + step * ring))).Prepend(wanted);
        return places.FirstOrDefault(place => !players.Exists(player => AreCrowded(player.Object.Position - place)),
            wanted);
    }

    /// <summary>
    /// Moves a character at once, to a place on this map or on another, beside whoever already stands there, as on arrival.
    /// Without a place, to that map's start. What it had selected is left behind, even when it is still in sight, as the first
    /// islet's slime is from the second.
    /// </summary>
    public void Teleport(Avatar avatar, int mapId, Vector2? position = null)
    {
        Vector2 place = position ?? new Vector2(float.NaN);
        if (mapId == MapId)
        {
            avatar.Warp(ArrivalPlace(place, avatar.Player));
            if (avatar.Player.target is not null)
            {
                avatar.Choose(null);
            }
        }
        else
        {
            Lobby.Send(
                new PlayerSwitchMap { m_CharacterID = avatar.Id, m_MapID = (ushort)mapId, m_PosX = place.X, m_PosY = place.Y });
        }
    }

    private static ObjectTemplate TemplateOf(ushort key) => Net.Templates.All.GetValueOrDefault(new AssetId(key))
        ?? throw new ArgumentException($"The summon list has no template with the key 0x{key:X4}.");
}

/*
 * Keeps what a server needs from its map: the scene settings, the managers and the choice of a
 * respawn point. SetServerType loads the settings and then records the role, and it must have run,
 * or UpdateServerSettings alone, before GetNearestStartPosition reads the respawn list. The
 * dungeon and battleground managers are looked up on demand, whereas the event manager stays null
 * until InitEventManager finds it.
 */
namespace Tarvo.Client;

// The managers and the respawn points of the map that a server runs.
public static partial class Utils
{
    private static SceneSettings? m_SceneSettings;
    private static DungeonManager? m_DungeonManager;
    private static BattleGroundManager? m_BattleGroundManager;

    public static EventManager? m_EventManager { get; private set; }

    public static SceneSettings? SceneSettings => m_SceneSettings;

    public static void SetServerType(eServerType p_Type)
    {
        // Comes first because it throws when the settings are missing, which leaves the earlier
        // role in place.
        UpdateServerSettings();
        m_ServerType = p_Type;
        Log.Info($"This server is a {p_Type}.");
    }

    public static void UpdateServerSettings()
    {
        m_SceneSettings = Stage.FindTagged(SceneSettings.Tag)?.Get<SceneSettings>();
        if (m_SceneSettings is null)
        {
            Log.Info("SceneSettings i wrong");
            throw new InvalidOperationException("ERROR : SceneSettings not loaded.");
        }
    }

    /// <summary>
    /// Searches the stage only when the kept manager is gone or was never found, so a failed search
    /// is repeated at the next call.
    /// </summary>
    public static DungeonManager? GetDungeonManager() =>
        m_DungeonManager = m_DungeonManager.OrNull() ?? Stage.Find<DungeonManager>();

    public static BattleGroundManager? GetBattleGroundManager() =>
        m_BattleGroundManager = m_BattleGroundManager.OrNull() ?? Stage.Find<BattleGroundManager>();

    public static void InitEventManager() => m_EventManager = Stage.Find<EventManager>();

    /// <summary>The nearest respawn point that the player has discovered, or else the map's nearest.</summary>
    public static Vector2 GetNearestStartPosition(Player? p_Player)
    {
        if (p_Player is null)
        {
            Log.Error("ERROR : GetNearestStartPosition : Player null !");
            return new Vector2(-99.5f, -18.5f);
        }

        var points = m_SceneSettings!.m_RespawnList;
        // The player's ids are copied to an array, and each is matched against the map's points.
        var candidates = DiscoveredRespawns([.. p_Player.m_RespawnList], points);
        if (candidates.Count == 0)
        {
            WarnOfEmptyRespawn(points, " for add Dank camp");
            // OfType drops the null entries, so the distance step below can read every candidate's
            // position.
            candidates = [.. points.OfType<Respawn>()];
        }

        return candidates.Select(point => point.Position).MinBy(position => Vector2.Distance(position, p_Player.Object.Position));
    }

    /// <summary>
    /// Gives one point for each id that the map knows, in the order of the ids. An unknown id is
    /// logged and skipped: ids 3, 8 and 9 on a map without 8 give the points of 3 and 9.
    /// </summary>
    private static List<Respawn> DiscoveredRespawns(uint[] p_Ids, List<Respawn?> p_Points)
    {
        List<Respawn> found = [];
        foreach (var id in p_Ids)
        {
            WarnOfEmptyRespawn(p_Points, "");
            // IsAlive is tested first so that the id is not read from an entry that fails it.
            if (p_Points.Find(point => point.IsAlive() && point.m_RespawnId == id) is { } respawn)
            {
                found.Add(respawn);
                continue;
            }

            Log.Error("ERROR : GetNearestStartPosition : no respawn foud in the list. Player respawn : ");
            Array.ForEach(p_Ids, known => Log.Info("// respawn id : " + known));
            Log.Info("// END ERROR : GetNearestStartPosition");
        }

        return found;
    }

    private static void WarnOfEmptyRespawn(List<Respawn?> p_Points, string p_Occasion)
    {
        if (p_Points.Contains(null))
        {
            Log.Warning("WARNING !! SceneSettings contain null resapwn List" + p_Occasion);
        }
    }
}

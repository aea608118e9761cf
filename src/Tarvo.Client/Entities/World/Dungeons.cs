/*
 * Holds the data of dungeon maps, in components without methods. A DungeonManager refers to the
 * script of its dungeon through m_Dungeon, and a MiniDungeon refers back through m_DungeonManager;
 * nothing here keeps the two links in step. The swamp dungeon has its own script, to which its
 * teleporters point.
 */
namespace Tarvo.Client;

/// <summary>The settings and the state of a dungeon map, for a server.</summary>
public sealed class DungeonManager : Component
{
    public readonly Dictionary<Player, DateTime> m_KickingPlayerList = [];

    public SceneObject? m_EntryPoint;
    public ushort m_RespawnMapID;
    public Vector2 m_RespawnPoint;
    public eEliteLevel m_Difficulty;
    public AbstractDungeon? m_Dungeon;
    public float m_StopTimerSec = 300;
    public float m_TotalTime;
    public bool m_WarnKick;
    public bool m_TeleportOut;
    /// <summary>
    /// Starts at the local time when the component is created, so compare it with local times, not
    /// UTC.
    /// </summary>
    [Transient] public DateTime m_TimeToCheckPlayers = DateTime.Now;
    public bool m_ShutDownTimerInProgress;
}

/// <summary>The script of one dungeon.</summary>
public abstract class AbstractDungeon : Component;

/// <summary>A dungeon of one room, whose monsters are picked at random.</summary>
public abstract class MiniDungeon : AbstractDungeon
{
    /// <summary>
    /// As a set, it holds an entity once, however many times it is added.
    /// </summary>
    public readonly HashSet<Entity> m_PlayerInTriggerCombat = [];
    public readonly List<Monster> m_SpawnedMonsterList = [];

    public ushort m_MapID;
    public SceneObject? m_EntryPoint;
    public byte m_State;
    public byte m_MaxCreatures = 20;
    public Collider? m_TriggerCombatCollider;
    public int[] m_DungeonMonsterMode = [];
    public SceneObject[] m_MonsterRandomSpawns = [];
    public int[] m_SpawnMonstersAttributes = [];
    public int m_ActualDungeonMonsterMode;
    public bool m_ObjectiveDone;
    public DungeonManager? m_DungeonManager;
    public ushort m_MonsterIDPanel;
    public Vector2 m_PositionMonsterPanel;
    public byte m_ScaleLevelMax;
}

/// <summary>
/// Adds no data to MiniDungeon, but gives the room a type of its own to be told apart by.
/// </summary>
public sealed class CrystalMiniDungeon : MiniDungeon;

public sealed class SwampMiniDungeon : MiniDungeon;

/// <summary>Where a room's teleporters set a player down.</summary>
public struct DungeonCoord
{
    public Vector2 m_Enter;
    public Vector2 m_Exit;
}

/// <summary>
/// PupuceScript looks this type up in the stage when the boss is created, so the boss and this
/// script belong on the same stage.
/// </summary>
public sealed class SwampDungeonScript : AbstractDungeon
{
    public int m_Room1 = -1;
    public int m_Room2 = -1;
    /// <summary>
    /// Seven entries, with indices 0 to 6. Until content fills them, both points of an entry are
    /// the zero vector.
    /// </summary>
    public DungeonCoord[] m_CoordsTeleport = new DungeonCoord[7];
    public Monster? m_Boss;
    public SceneObject[] m_RespawnZones = [];
    public ushort m_GateAreatriggerID;
    public SceneObject[] m_BossLockingStonesSpawn = [];
    public bool m_FinalCombatStarted = true;
}

public sealed class SwampDungeonTeleporter : Component
{
    /// <summary>
    /// The initial -1 lies outside the indices of m_CoordsTeleport.
    /// </summary>
    public int m_ZoneToGo = -1;
    public bool m_Enter;
    public SwampDungeonScript? m_SwampDungeonScript;
}

/*
 * Declares components that carry fields, or only a type name, and run no code of their own. Their
 * types and field names are what maps and templates can refer to, so an empty class still has a
 * use. The one link between two of them is from EscortSpawnCollider to the KidnappedANpc it
 * serves.
 */
namespace Tarvo.Client;

// Maps and templates are shared with the game server, so they may carry its scripts. On a client these are only data.

public sealed class InterMapPortal : Component
{
    public readonly Dictionary<Player, double> m_Switching = [];

    public ushort m_MapID;
    public Vector3 m_Position;
}

public sealed class AggroArea : Component
{
    public Entity? m_Owner;
}

public sealed class EnvironmentArea : Component
{
    public ushort m_ZoneId;
    /// <summary>
    /// Typed as the base Asset, so a reader has to cast it to reach anything more specific.
    /// </summary>
    public Asset? m_Zone;
}

public sealed class EscortSpawnCollider : Component
{
    public Collider? m_Collider;
    public KidnappedANpc? m_QuestEscort;
}

public sealed class KidnappedANpc : Component
{
    public Player? m_TargetToFollow;
    public Routine? m_FollowRoutine;
    public NavMeshAgent2D? m_Agent;
    public float m_MaxDistancePlayer;
    public float m_PlayerQuestValidationRadius;
    public float m_PointEscortValidationRadius;
    public int m_QuestId;
    public int m_DummyObjectiveId;
    public Vector2 m_ValidationPoint;
    public bool m_HasStarted;
    public Vector2 m_SpawnPosition;
}

public sealed class DailyQuestTrigger : Component
{
    public TimeSpan m_TimeSpanToMidnight;
    /// <summary>
    /// A separate field from m_TimeSpanToMidnight: setting one does not change the other.
    /// </summary>
    public float m_TotalSeconds;
}

public sealed class SelectiveMapDefiner : Component
{
    public List<string> MapChunkToLoad = [];
}

public sealed class KidnapperMonster : OnDamageTaken;

/// <summary>
/// Left unsealed because TeleportTower derives from it; a search for this type can therefore also
/// meet a tower.
/// </summary>
public class OnUseGossipTelportation : Component;

public sealed class TeleportTower : OnUseGossipTelportation;

public sealed class OpenPVPArea : Component;

public sealed class EscapeAndValidate : Component;

public sealed class EventManager : Component;

public sealed class RiftScript : Component;

public sealed class RunAway : Component;

public class AfterGenerateReward : Component;

public sealed class BunnycopterScript : Component;

public sealed class DatabaseManagerCharacters : Component;

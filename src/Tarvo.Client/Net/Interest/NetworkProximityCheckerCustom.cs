/*
 * Keeps an object's observers up to date by a repeating server timer that rebuilds them, with
 * CollectObservers gathering connections by a physics query and MayObserve testing a single one by
 * distance. Separately, it paces per-direction entries for each connection through static queues
 * that all instances share. The first entry for a connection starts a drain, and later ones only
 * join its queue.
 */
namespace Tarvo.Client;

/// <summary>Decides on a server who observes an object: the owners of the colliders within a range of it.</summary>
public sealed class NetworkProximityCheckerCustom : NetworkBehaviourNonAlloc, IInterest
{
    private const float SendSeconds = 0.1f;

    public static readonly Dictionary<NetConnection, Queue<(Player Player, Direction Direction)>> m_QueuesRPC = [];

    private static readonly Collider[] m_Hits = new Collider[4096];

    public int visRange = 10;
    public float visUpdateInterval = 1;
    public string[] castLayers = ["Player"];

    /// <summary>Hidden from everybody but its owner.</summary>
    public bool forceHidden;

    public bool MayObserve(NetConnection p_Conn) =>
        !forceHidden && p_Conn.Player is { } player && Vector2.Distance(player.Object.Position, Object.Position) < visRange;

    public void CollectObservers(HashSet<NetConnection> p_Observers, bool p_Initial)
    {
        // A hidden object gets a count of 0, so the loop runs over an empty span and old hits in
        // the shared buffer are never read.
        var count = forceHidden ? 0 : Physics.OverlapCircle(Object.Position, visRange, m_Hits, LayerMask.Of(castLayers));
        foreach (var hit in m_Hits.AsSpan(0, count))
        {
            if (hit.Object.GetInParents<NetObject>()?.Owner is { } connection)
            {
                // The set absorbs repeats, so an owner with several colliders in range is added
                // once.
                p_Observers.Add(connection);
            }
        }
    }

    public void SetVisible(bool p_Visible) => Object.SetRenderersEnabled(p_Visible);

    public void SendTexturesToPlayer(Player p_Player, NetConnection p_NewObserver)
    {
        for (var direction = Direction.Down; direction <= Direction.Up; direction++)
        {
            SendTextureToPlayer(p_Player, p_NewObserver, direction);
        }
    }

    /// <summary>Queues one direction; a connection's queue is worked off at one entry every tenth of a second.</summary>
    public void SendTextureToPlayer(Player p_Player, NetConnection p_NewObserver, Direction p_Direction)
    {
        var isNew = m_QueuesRPC.TryAdd(p_NewObserver, []);
        // Enqueued before the drain starts, because a drain that finds its queue empty ends at
        // once.
        m_QueuesRPC[p_NewObserver].Enqueue((p_Player, p_Direction));
        if (isNew)
        {
            Run(Drain(p_NewObserver));
        }
    }

    /// <summary>
    /// The interval is read once here, so changing visUpdateInterval later does not alter the
    /// running timer.
    /// </summary>
    protected override void OnServerStart() => Every(visUpdateInterval, visUpdateInterval, () => Identity.RebuildObservers());

    private static IEnumerable<Wait> Drain(NetConnection p_Conn)
    {
        try
        {
            // An entry leaves only after its wait, so three entries keep the queue alive for about
            // 0.3 seconds.
            for (var queue = m_QueuesRPC[p_Conn]; queue.Count > 0; queue.Dequeue())
            {
                yield return Wait.Seconds(SendSeconds);
            }
        }
        finally
        {
            // Removing the key lets the next TryAdd succeed and start a new drain; if it stayed,
            // later entries would never be worked off.
            m_QueuesRPC.Remove(p_Conn);
        }
    }
}

namespace Tarvo.Client;

/// <summary>Decides on a server who observes an entity: the players in the nine cells of a coarse grid around it.</summary>
public sealed class NetworkProximityGridChecker : NetworkBehaviourNonAlloc, IInterest
{
    // A player that had its fill of new objects is asked again as soon as it takes more.
    private const float RetrySeconds = 0.1f;

    public static int visRange = 50;

    private static readonly Grid<NetConnection> grid = new();

    public Entity? m_Entity;
    public float visUpdateInterval = 1;

    /// <summary>Hidden from everybody but its owner.</summary>
    public bool forceHidden;

    /// <summary>For a player's object: the cell that its connection is filed under.</summary>
    private (NetConnection Connection, Cell Cell)? previous;
    private double m_VisUpdateTime;
    private Dictionary<Cell, HashSet<NetConnection>>? m_PersonalGrid;
    private Cell m_OldPosition;

    public static int resolution => visRange / 3;

    public static Cell ProjectToGrid(Vector2 p_Position) =>
        new((int)MathF.Round(p_Position.X / resolution), (int)MathF.Round(p_Position.Y / resolution));

    public bool MayObserve(NetConnection p_Conn)
    {
        if (forceHidden || p_Conn.Player is not { } player)
        {
            return false;
        }

        var (here, there) = (ProjectToGrid(Object.Position), ProjectToGrid(player.Object.Position));
        return Math.Abs(here.X - there.X) <= 1 && Math.Abs(here.Y - there.Y) <= 1;
    }

    public void CollectObservers(HashSet<NetConnection> p_Observers, bool p_Initial)
    {
        if (forceHidden)
        {
            return;
        }

        var cell = ProjectToGrid(Object.Position);
        foreach (var connection in grid.GetWithNeighbours(cell, m_OldPosition, ref m_PersonalGrid))
        {
            if (connection != Owner && Admits(connection))
            {
                p_Observers.Add(connection);
            }
        }

        m_OldPosition = cell;
    }

    public void SetVisible(bool p_Visible) => Object.SetRenderersEnabled(p_Visible);

    protected override void OnServerStart()
    {
        // Objects that spawn together do not rebuild together.
        m_VisUpdateTime = Clock.Now + Random.Shared.NextSingle() * visUpdateInterval;
        FileOwner();
    }

    protected override void Update()
    {
        if (!IsServer)
        {
            return;
        }

        FileOwner();
        if (Clock.Now >= m_VisUpdateTime)
        {
            m_VisUpdateTime = Clock.Now + visUpdateInterval;
            Identity.RebuildObservers();
        }
    }

    protected override void OnDestroy()
    {
        UnfileOwner();
        base.OnDestroy();
    }

    /// <summary>An observer stays one; a newcomer comes in when its player is ready for one more object.</summary>
    private bool Admits(NetConnection p_Conn)
    {
        if (Identity.Observers?.Contains(p_Conn) == true)
        {
            return true;
        }

        if (p_Conn.Player?.Object.Get<Player>() is { } player && !player.CanAcceptConnection())
        {
            m_VisUpdateTime = Math.Min(m_VisUpdateTime, Clock.Now + RetrySeconds);
            return false;
        }

        return p_Conn.Player is not null;
    }

    private void FileOwner()
    {
        if (Owner is not { } owner || owner.Player != Identity)
        {
            return;
        }

        var cell = ProjectToGrid(Object.Position);
        if (previous?.Cell != cell)
        {
            UnfileOwner();
            grid.Add(cell, owner);
            previous = (owner, cell);
        }
    }

    private void UnfileOwner()
    {
        if (previous is var (connection, cell))
        {
            grid.Remove(cell, connection);
        }
    }
}

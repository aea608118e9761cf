namespace Tarvo.Client;

/// <summary>A patrol round, drawn as an edge collider on or under this object.</summary>
public sealed class Waypoints : Component
{
    public Vector2[] m_Points = [];
    public int m_WayPointsCurrentIndex;
    public EdgeCollider? m_EdgeCollider;

    public Vector2 GetCurrentPointCoord() => PointAt(m_WayPointsCurrentIndex);

    public Vector2 GetPreviousPointCoord() => PointAt(m_WayPointsCurrentIndex + m_Points.Length - 1);

    /// <summary>Moves on to the next point, the first after the last.</summary>
    public Vector2 GetNextPointCoord()
    {
        m_WayPointsCurrentIndex = m_WayPointsCurrentIndex + 1 < m_Points.Length ? m_WayPointsCurrentIndex + 1 : 0;
        return GetCurrentPointCoord();
    }

    public void ResetPath() => m_WayPointsCurrentIndex = 0;

    protected override void OnCreate()
    {
        m_EdgeCollider = Object.GetInChildren<EdgeCollider>();
        if (m_EdgeCollider is null)
        {
            Log.Info("ERROR : Waypoints without EdgeCollider !");
        }

        m_Points = Array.ConvertAll(m_EdgeCollider?.Points ?? [], point => point + Object.Position);
    }

    private Vector2 PointAt(int p_Index) => m_Points.Length == 0 ? Vector2.Zero : m_Points[p_Index % m_Points.Length];
}

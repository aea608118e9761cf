namespace Tarvo.Client;

public enum MovementType : byte
{
    NORMAL = 0,
    KNOCKBACK = 1,
}

/// <summary>An order to move, as a server queues it. A speed of -1 keeps the agent's own.</summary>
public struct MovementEvent(MovementType p_MovementType, Vector2 p_Destination, float p_Speed = -1)
{
    public MovementType m_MovementType = p_MovementType;
    public Vector2 m_Destination = p_Destination;
    public float m_Speed = p_Speed;
}

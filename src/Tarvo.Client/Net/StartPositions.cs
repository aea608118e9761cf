namespace Tarvo.Client;

/// <summary>Marks a place where a server may put a player who enters the map.</summary>
public class StartPosition : Component;

/// <summary>A start position for the players of one class.</summary>
public sealed class NetworkStartPositionForClass : StartPosition
{
    public ObjectTemplate? playerPrefab;
}

/// <summary>A start position for one team of a battleground.</summary>
public sealed class NetworkStartPositionForBGTeam : StartPosition
{
    public sbyte m_TeamID;
}

public partial class Player
{
    /// <summary>The class that this template is for.</summary>
    public byte m_ClassIndex;
}

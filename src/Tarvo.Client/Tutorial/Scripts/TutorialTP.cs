namespace Tarvo.Client;

/// <summary>A teleporter of the tutorial map. The server moves the player; the tutorial only shows the arrow over it.</summary>
public sealed class TutorialTP : Component
{
    public int m_Id;
    public ushort m_MapID;
    public Vector3 m_Position;
    public bool m_RemoveFromPlayerList;
}

/// <summary>Marks a training dummy of the tutorial map.</summary>
public sealed class TutorialDummyScript : AfterGenerateReward;

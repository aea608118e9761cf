namespace Tarvo.Client;

/// <summary>The icons shown over heads and on the world map.</summary>
public enum OverHeadIconPreset : byte
{
    None,
    QuestGiver,
    QuestFinisher,
    Recoltable,
    LFGSubscriptionPVE,
    LFGSubscriptionPVP,
    Shop,
    Repair,
    Respawn,
}

/// <summary>An icon on the world map.</summary>
[WireRecord]
public partial struct IconPosition
{
    public OverHeadIconPreset m_TypeIcon;
    public Vector2 m_Position;
}

namespace Tarvo.Client;

/// <summary>One cast, as an entity holds it while it runs or waits its turn.</summary>
public sealed class SpellCastInfo(int p_SpellId = -1)
{
    public int m_SpellId = p_SpellId;
    public Vector2 m_Point;
    public List<Entity>? m_Targets;

    /// <summary>-1 when the cast does not come from an item.</summary>
    public int m_FromItemId = -1;
    public ushort m_FromItemLevel;
    public byte m_Rank;

    public SpellCastInfo(int p_SpellId, int p_ItemId, ushort p_ItemLevel, byte p_Rank) : this(p_SpellId) =>
        (m_FromItemId, m_FromItemLevel, m_Rank) = (p_ItemId, p_ItemLevel, p_Rank);

    public SpellCastInfo(int p_SpellId, Entity p_Target) : this(p_SpellId) => m_Targets = [p_Target];

    public SpellCastInfo(int p_SpellId, List<Entity> p_Targets) : this(p_SpellId) => m_Targets = p_Targets;

    public SpellCastInfo(int p_SpellId, Vector2 p_Point) : this(p_SpellId) => m_Point = p_Point;
}

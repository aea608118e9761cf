namespace Tarvo.Client;

/// <summary>One friend as the lobby reports it. Entries are equal by account, character and name.</summary>
[Serializable]
public struct FriendStruct : IEquatable<FriendStruct>
{
    public uint m_AccountId;
    public uint m_FriendAccountId;
    public uint m_CharacterId;
    public string? m_Name;

    /// <summary>An <see cref="eRace"/>.</summary>
    public short m_Race;

    /// <summary>-1 when the lobby does not know it.</summary>
    public short m_Level;
    public bool m_IsOnline;
    public string? m_Zone;

    public readonly bool Equals(FriendStruct p_Other) =>
        m_AccountId == p_Other.m_AccountId && m_CharacterId == p_Other.m_CharacterId && m_Name == p_Other.m_Name;

    public override readonly bool Equals(object? p_Other) => p_Other is FriendStruct other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_AccountId, m_CharacterId, m_Name);
}

namespace Tarvo.Client;

/// <summary>The ranks of a guild, highest first.</summary>
public enum eGuildRanks
{
    Master,
    Officer,
    Member,
}

/// <summary>One member of a guild; it travels on both the lobby link and the map link.</summary>
[WireRecord]
[Serializable]
public partial struct GuildMember
{
    public ulong m_CharacterId;
    public string? m_Name;

    /// <summary>An <see cref="eRace"/>.</summary>
    public short m_Race;
    public short m_Level;
    public bool m_IsOnline;
    public eGuildRanks m_Rank;
}

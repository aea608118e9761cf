namespace Tarvo.Client;

// The party, and how its members share experience.
public partial class Player
{
    private const int MaxLevelGap = 10;

    /// <summary>The character's party; only its owner knows it.</summary>
    [Transient]
    public Party m_Party
    {
        get => m_PlayerSyncToOwner.m_Party;
        set => m_PlayerSyncToOwner.m_Party = value;
    }

    public bool InParty() => m_Party.Members.Length > 0;

    public bool InBattleGroundParty() => InParty() && m_Party.m_IsBattleGroundParty;

    public bool IsInPartyWith(Player p_Other) => m_Party.IsInParty(p_Other.m_Id);

    /// <summary>A reward raised or lowered by a tenth for each level that the victim is above or below.</summary>
    public static long BalanceExpReward(long p_Reward, int p_AttackerLevel, int p_VictimLevel)
    {
        int gap = Math.Clamp(p_VictimLevel - p_AttackerLevel, -MaxLevelGap, MaxLevelGap);
        return (long)MathF.Round((1f + 0.1f * gap) * p_Reward);
    }

    /// <summary>One member's share of a kill, with a bonus for each further member.</summary>
    public static long CalculatePartyExperienceShare(
        long p_Total, int p_MemberCount, float p_BonusPerMember, int p_MemberLevel, int p_KilledLevel)
    {
        long share = BalanceExpReward((long)MathF.Ceiling((float)p_Total / p_MemberCount), p_MemberLevel, p_KilledLevel);
        return share + (long)MathF.Round((p_MemberCount - 1) * p_BonusPerMember * share);
    }
}

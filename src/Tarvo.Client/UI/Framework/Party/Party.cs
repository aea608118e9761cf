namespace Tarvo.Client;

/// <summary>One member of a party, on whichever map server.</summary>
[WireRecord]
public partial struct PartyMember
{
    /// <summary>The character id.</summary>
    public uint m_ID;
    public string? m_Name;
    public int m_ServerID;
    public ushort m_Race;
}

/// <summary>The player's group, the local player included.</summary>
[WireRecord]
public partial struct Party(ushort p_Capacity, bool p_IsBattleGroundParty)
{
    /// <summary>The size at which a party is full, whatever <see cref="m_Capacity"/> holds.</summary>
    public const int Capacity = 8;
    public const float BonusExperiencePerMember = 0.1f;

    public string? m_Notice = "";
    public PartyMember[]? m_Members = [];
    public bool m_ShareExperience;
    public bool m_ShareGold = true;
    public bool m_EveryoneCanInvite;
    public ushort m_Capacity = p_Capacity;
    public bool m_IsBattleGroundParty = p_IsBattleGroundParty;

    /// <summary>The members; empty when the array is absent.</summary>
    public readonly PartyMember[] Members => m_Members ?? [];

    /// <summary>The index of the member with this character id, or -1.</summary>
    public readonly int GetMemberIndex(uint p_Id)
    {
        for (int i = 0; i < Members.Length; i++)
        {
            if (Members[i].m_ID == p_Id)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The index of the member with this name, or -1.</summary>
    public readonly int GetMemberIndex(string p_Name) => Array.FindIndex(Members, member => member.m_Name == p_Name);

    public readonly bool IsInParty(uint p_Id) => GetMemberIndex(p_Id) != -1;

    public readonly bool IsFull() => Members.Length == Capacity;

    public readonly bool CanInvite(uint p_RequesterId) => IsInParty(p_RequesterId) && Members.Length < Capacity;

    public void AddMember(PartyMember p_Member) => m_Members = [.. Members, p_Member];

    public void RemoveMember(uint p_Id)
    {
        int index = GetMemberIndex(p_Id);
        if (index >= 0)
        {
            m_Members = [.. Members.AsSpan(0, index), .. Members.AsSpan(index + 1)];
        }
    }
}

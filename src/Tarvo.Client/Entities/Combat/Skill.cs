namespace Tarvo.Client;

/// <summary>One skill that an entity knows, with the timers of its current cast on the network clock.</summary>
[WireRecord]
public partial struct Skill
{
    /// <summary>The spell id.</summary>
    public uint m_Id;
    public byte m_Rank;

    /// <summary>The length of the apply phase, in milliseconds.</summary>
    public uint m_ApplyTime;
    public double m_CastTimeEnd;
    public double m_CooldownEnd;
    public double m_ApplyTimeLaunch;
    public bool m_IsTemporary;
    public bool m_IsDummy;
    public bool m_ApplyDone;

    public readonly byte Rank => m_Rank;

    /// <summary>The length of the apply phase, in seconds.</summary>
    public readonly float applyTime => m_ApplyTime / 1000f;

    public readonly bool HasAlreadyBeenApply() => m_ApplyDone;
}

namespace Tarvo.Client;

/// <summary>A value with room for a bonus by level. The bonus is stored but not in use.</summary>
public struct LevelBasedInt
{
    public int baseValue;
    public int bonusPerLevel;

    public readonly int Get(int p_Level) => baseValue;
}

/// <summary>A value with room for a bonus by level. The bonus is stored but not in use.</summary>
public struct LevelBasedFloat
{
    public float baseValue;
    public float bonusPerLevel;

    public readonly float Get(int p_Level) => baseValue;
}

/// <summary>A value with room for a bonus by level. The bonus is stored but not in use.</summary>
public struct LevelBasedLong
{
    public long baseValue;
    public long bonusPerLevel;

    public readonly long Get(int p_Level) => baseValue;
}

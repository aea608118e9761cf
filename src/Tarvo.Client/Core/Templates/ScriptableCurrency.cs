namespace Tarvo.Client;

public enum eCurrencyType : byte
{
    Currency = 0,
    Item = 1,
}

/// <summary>What a price is paid in: a currency or an item. The symbol plays no part in equality.</summary>
public struct ScriptableCurrency : IEquatable<ScriptableCurrency>
{
    public eCurrencyType m_Type;

    /// <summary>Which currency, or which item.</summary>
    public ushort m_Value;

    /// <summary>Shown after an amount.</summary>
    public string? m_Symbole;

    public static bool operator ==(ScriptableCurrency p_Left, ScriptableCurrency p_Right) => p_Left.Equals(p_Right);

    public static bool operator !=(ScriptableCurrency p_Left, ScriptableCurrency p_Right) => !p_Left.Equals(p_Right);

    public readonly bool Equals(ScriptableCurrency p_Other) => m_Type == p_Other.m_Type && m_Value == p_Other.m_Value;

    public override readonly bool Equals(object? p_Other) => p_Other is ScriptableCurrency other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_Type, m_Value);
}

namespace Tarvo.Client;

/// <summary>The four currencies; the values index a character's balances.</summary>
public enum eCurrency
{
    CrystalCoin,
    Honor,
    Achievement,
    TarvoCoin,
    Max,
}

/// <summary>Whether a price is paid in a currency or in items.</summary>
public enum eCurrencyType : byte
{
    Currency,
    Item,
}

/// <summary>A means of payment. Two are equal when kind and value are; the symbol is only shown.</summary>
[WireRecord]
public partial struct ScriptableCurrency(eCurrencyType p_Type, ushort p_Value, string? p_Symbole = null)
    : IEquatable<ScriptableCurrency>
{
    public eCurrencyType m_Type = p_Type;

    /// <summary>An <see cref="eCurrency"/> or an item id, by <see cref="m_Type"/>.</summary>
    public ushort m_Value = p_Value;
    public string? m_Symbole = p_Symbole;

    public ScriptableCurrency(eCurrency p_Currency, string? p_Symbole = null)
        : this(eCurrencyType.Currency, (ushort)p_Currency, p_Symbole)
    {
    }

    public static bool operator ==(ScriptableCurrency p_A, ScriptableCurrency p_B) => p_A.Equals(p_B);

    public static bool operator !=(ScriptableCurrency p_A, ScriptableCurrency p_B) => !p_A.Equals(p_B);

    public readonly bool Equals(ScriptableCurrency p_Other) => m_Type == p_Other.m_Type && m_Value == p_Other.m_Value;

    public override readonly bool Equals(object? p_Other) => p_Other is ScriptableCurrency other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(m_Type, m_Value);
}

/// <summary>A set of balances, indexed by <see cref="eCurrency"/>.</summary>
public struct Currency
{
    public uint[] m_Currency;

    public readonly uint GetCurrency(eCurrency p_Type) => m_Currency[(int)p_Type];

    public readonly bool HasEnoughtCurrency(eCurrency p_Type, uint p_Amount) => GetCurrency(p_Type) >= p_Amount;
}

/// <summary>A reward in one currency.</summary>
[WireRecord]
public partial struct CurrencyLoot(eCurrency p_Currency, ushort p_Value)
{
    /// <summary>An <see cref="eCurrency"/>.</summary>
    public sbyte m_Currency = (sbyte)p_Currency;
    public ushort m_Value = p_Value;
}

/// <summary>A currency entry of a server's loot table.</summary>
public struct CurrencyReward(eCurrency p_Currency, byte p_Chance, ushort p_ValueMin, ushort p_ValueMax)
{
    public byte m_Chance = p_Chance;
    public eCurrency m_Currency = p_Currency;
    public ushort m_ValueMin = p_ValueMin;
    public ushort m_ValueMax = p_ValueMax;
}

namespace Tarvo.Sandbox;

// The four currencies.
public sealed partial class Avatar
{
    public uint Balance(eCurrency currency) => Player.GetCurrency(currency);

    public void Earn(eCurrency currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Sheet.m_Currencies[(int)currency] = (uint)Math.Min(Balance(currency) + amount, uint.MaxValue);
    }

    /// <summary>Pays, or pays nothing at all when the balance is too low.</summary>
    public bool Spend(eCurrency currency, long amount)
    {
        if (amount < 0 || amount > Balance(currency))
        {
            return false;
        }

        Sheet.m_Currencies[(int)currency] -= (uint)amount;
        return true;
    }
}

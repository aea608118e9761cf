namespace Tarvo.Client;

/// <summary>A price in one means of payment.</summary>
[WireRecord]
public partial struct ItemPrice(ScriptableCurrency p_Currency, ushort p_Price)
{
    public ScriptableCurrency m_ScriptableCurrency = p_Currency;
    public ushort m_Price = p_Price;
}

/// <summary>An item's prices in one or more means of payment.</summary>
[WireRecord]
public partial struct ItemPrices
{
    public ItemPrice[]? m_Prices;

    /// <summary>The first price in this means of payment; 0 when there is none.</summary>
    public readonly ushort GetPriceForScriptableCurrency(ScriptableCurrency p_Currency) => Find(p_Currency)?.m_Price ?? 0;

    public readonly ushort GetPriceForCurrency(eCurrency p_Currency) => GetPriceForScriptableCurrency(new(p_Currency));

    public readonly bool HasCurrency(eCurrency p_Currency) => Find(new(p_Currency)) != null;

    /// <summary>Every price times the amount.</summary>
    public readonly ItemPrices GetPricesForAmout(uint p_Amount) => Map(price => Times(price, p_Amount));

    /// <summary>The prices in this means of payment times the amount; the other entries are left empty.</summary>
    public readonly ItemPrices GetPricesForAmout(uint p_Amount, ScriptableCurrency p_Currency) =>
        Map(price => price.m_ScriptableCurrency == p_Currency ? Times(new(p_Currency, price.m_Price), p_Amount) : default);

    /// <summary>The prices in this currency times the amount; the other entries are left empty.</summary>
    public readonly ItemPrices GetPricesForAmout(uint p_Amount, eCurrency p_Currency) =>
        Map(price => price.m_ScriptableCurrency == new ScriptableCurrency(p_Currency) ? Times(price, p_Amount) : default);

    // The product is held at the largest price: were it to wrap, a large order would cost less than a small one.
    private static ItemPrice Times(ItemPrice p_Price, uint p_Amount) =>
        new(p_Price.m_ScriptableCurrency, (ushort)Math.Min(p_Price.m_Price * (long)p_Amount, ushort.MaxValue));

    private readonly ItemPrices Map(Converter<ItemPrice, ItemPrice> p_Convert) =>
        new() { m_Prices = Array.ConvertAll(m_Prices ?? [], p_Convert) };

    private readonly ItemPrice? Find(ScriptableCurrency p_Currency)
    {
        foreach (ItemPrice price in m_Prices ?? [])
        {
            if (price.m_ScriptableCurrency == p_Currency)
            {
                return price;
            }
        }

        return null;
    }
}

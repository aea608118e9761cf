namespace Tarvo.Client;

/// <summary>One line of a shop: an item, its prices and the means of payment that this line uses.</summary>
[WireRecord]
public partial struct ItemShop(Item p_Item, ScriptableCurrency p_Currency)
{
    public ItemPrices m_Price;
    public Item m_Item = p_Item;
    public ScriptableCurrency m_ScriptableCurrency = p_Currency;
    public uint m_Slot = unchecked((uint)p_Item.m_Slot);

    public readonly ushort GetPriceOfCurrency() => m_Price.GetPriceForScriptableCurrency(m_ScriptableCurrency);
}

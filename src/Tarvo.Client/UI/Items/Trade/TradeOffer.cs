namespace Tarvo.Client;

/// <summary>One trader's half of a <see cref="TradeDatas"/>.</summary>
public readonly record struct TradeOffer(uint m_NetID, eTradeState m_State, Item[]? m_Items, uint m_CrystalCoins)
{
    public bool IsFrozen => m_State is eTradeState.Locked or eTradeState.Confirm;

    /// <summary>The trade as that player sees it. Whoever is not the first trader is taken for the second.</summary>
    public static (TradeOffer Mine, TradeOffer Theirs) Split(TradeDatas p_Trade, Player p_Player)
    {
        TradeOffer first = new(
            p_Trade.m_FirstTraderNetID, p_Trade.m_FirstTraderState,
            p_Trade.m_FirstTraderItems, p_Trade.m_FirstTraderCrystalCoins);
        TradeOffer second = new(
            p_Trade.m_SecondTraderNetID, p_Trade.m_SecondTraderState,
            p_Trade.m_SecondTraderItems, p_Trade.m_SecondTraderCrystalCoins);
        return first.m_NetID == p_Player.NetId ? (first, second) : (second, first);
    }

    /// <summary>Slot by slot the same items, as many of them, and no more or less worn.</summary>
    public bool HasSameItems(TradeOffer p_Other)
    {
        Item[] items = m_Items ?? [], others = p_Other.m_Items ?? [];
        return items.Length == others.Length && items.Zip(others).All(pair => IsSameStack(pair.First, pair.Second));
    }

    private static bool IsSameStack(Item p_A, Item p_B) =>
        ItemTracker.IsSame(p_A, p_B) && p_A.m_Amount == p_B.m_Amount
        && p_A.m_Datas.m_EquipmentData.m_Durability == p_B.m_Datas.m_EquipmentData.m_Durability;
}

namespace Tarvo.Client;

/// <summary>How far one side of a trade has gone.</summary>
public enum eTradeState : sbyte
{
    None,
    Editing,
    Locked,
    Confirm,
}

/// <summary>A whole trade between two players, as the server reports it. Items are listed by trade slot.</summary>
[WireRecord]
public partial struct TradeDatas
{
    public uint m_FirstTraderNetID;
    public eTradeState m_FirstTraderState;
    public Item[]? m_FirstTraderItems;
    public uint m_FirstTraderCrystalCoins;
    public uint m_SecondTraderNetID;
    public eTradeState m_SecondTraderState;
    public Item[]? m_SecondTraderItems;
    public uint m_SecondTraderCrystalCoins;
}

namespace Tarvo.Sandbox;

/// <summary>One side of a trade: its offer, and the steps from editing through locking to confirming.</summary>
public abstract class Trader(Player player)
{
    private bool _asked;

    public Player Player { get; } = player;

    public Trader Partner { get; private set; } = null!;

    /// <summary>None before the trade and after it.</summary>
    public eTradeState State { get; private set; }

    public Item[] Items { get; } = new Item[UITradeColumn.SlotCount];

    public uint Coins { get; protected set; }

    public Item[] Offered => Array.FindAll(Items, item => item.m_Amount > 0);

    protected TradeDatas Report => !_asked ? Partner.Report : new()
    {
        m_FirstTraderNetID = Player.NetId,
        m_FirstTraderState = State,
        m_FirstTraderItems = Items,
        m_FirstTraderCrystalCoins = Coins,
        m_SecondTraderNetID = Partner.Player.NetId,
        m_SecondTraderState = Partner.State,
        m_SecondTraderItems = Partner.Items,
        m_SecondTraderCrystalCoins = Partner.Coins,
    };

    public void Begin(Trader guest)
    {
        (_asked, Partner, guest.Partner) = (true, guest, this);
        State = guest.State = eTradeState.Editing;
        Announce();
    }

    public void Lock() => Edit(() => State = eTradeState.Locked);

    /// <summary>The partner's consent was to the offer as it stood, so it is withdrawn too.</summary>
    public void Unlock()
    {
        State = eTradeState.Editing;
        Partner.State = Partner.State == eTradeState.Confirm ? eTradeState.Locked : Partner.State;
        Announce();
    }

    public void Confirm()
    {
        if (State != eTradeState.Locked || Partner.State == eTradeState.Editing)
        {
            return;
        }

        State = eTradeState.Confirm;
        Announce();
        if (Partner.State == eTradeState.Confirm)
        {
            State = Partner.State = eTradeState.None;
            OnFinished();
            Partner.OnFinished();
        }
    }

    public void Cancel()
    {
        State = Partner.State = eTradeState.None;
        OnCancelled(byPartner: false);
        Partner.OnCancelled(byPartner: true);
    }

    /// <summary>Makes a change unless the offer is locked. Either way both sides hear how things stand.</summary>
    protected void Edit(Action change)
    {
        if (State == eTradeState.Editing)
        {
            change();
        }

        Announce();
    }

    protected abstract void OnChanged();

    protected virtual void OnFinished() { }

    protected virtual void OnCancelled(bool byPartner) { }

    private void Announce()
    {
        OnChanged();
        Partner.OnChanged();
    }
}

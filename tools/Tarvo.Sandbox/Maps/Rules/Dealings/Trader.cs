namespace Tarvo.Sandbox;

/// <summary>Notice: a character's trade has begun or changed. It is raised for each of the two.</summary>
public sealed record TradeChanged(Trader Trader);

/// <summary>
/// One side of a trade. What it offers has left the character's bag and purse, so nothing can be both offered and spent.
/// </summary>
public sealed class Trader
{
    private readonly bool _asked;

    private Trader(Avatar avatar, bool asked) => (Avatar, _asked, avatar.Trade) = (avatar, asked, this);

    public Avatar Avatar { get; }

    public Trader Partner { get; private set; } = null!;

    public eTradeState State { get; private set; } = eTradeState.Editing;

    public Item[] Items { get; } = new Item[UITradeColumn.SlotCount];

    public uint Coins { get; private set; }

    public IEnumerable<Item> Offered => Items.Where(item => item.m_Amount > 0);

    private TradeDatas Report => !_asked ? Partner.Report : new()
    {
        m_FirstTraderNetID = Avatar.Player.NetId,
        m_FirstTraderState = State,
        m_FirstTraderItems = Items,
        m_FirstTraderCrystalCoins = Coins,
        m_SecondTraderNetID = Partner.Avatar.Player.NetId,
        m_SecondTraderState = Partner.State,
        m_SecondTraderItems = Partner.Items,
        m_SecondTraderCrystalCoins = Partner.Coins,
    };

    public static void Begin(Avatar asker, Avatar guest)
    {
        Trader first = new(asker, asked: true), second = new(guest, asked: false);
        (first.Partner, second.Partner) = (second, first);
        first.Announce();
    }

    /// <summary>Offers that many coins in all, or as many as the character has.</summary>
    public void OfferCoins(long amount) => Edit(() =>
    {
        Avatar.Earn(eCurrency.CrystalCoin, Coins);
        Coins = (uint)Math.Clamp(amount, 0, Avatar.Balance(eCurrency.CrystalCoin));
        Avatar.Spend(eCurrency.CrystalCoin, Coins);
    });

    /// <summary>Moves a stack from a slot of the bag to a place of the offer. What lay there goes back to the bag.</summary>
    public void Offer(int slot, int place) => Edit(() =>
    {
        int index = Avatar.Inventory.FindIndex(item => item.m_Slot == slot && item.IsInBagSlot());
        if (index < 0 || !Items.HasIndex(place))
        {
            return;
        }

        if (!Avatar.Inventory[index].tradable)
        {
            Avatar.Tell(new("Cet objet ne s'échange pas.", "That cannot be traded.", "Eso no se puede intercambiar.",
                "Isso não pode ser trocado."));
            return;
        }

        (Item displaced, Items[place]) = (Items[place], Avatar.TakeAt(index));
        PutBack(displaced, slot);
    });

    public void Withdraw(int place, int slot) => Edit(() =>
    {
        if (Items.HasIndex(place))
        {
            (Item taken, Items[place]) = (Items[place], default);
            PutBack(taken, slot);
        }
    });

    public void Rearrange(int from, int to) => Edit(() =>
    {
        if (Items.HasIndex(from) && Items.HasIndex(to))
        {
            (Items[from], Items[to]) = (Items[to], Items[from]);
        }
    });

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
        if (Partner.State != eTradeState.Confirm)
        {
            Announce();
            return;
        }

        foreach (Trader side in End())
        {
            side.Partner.Offered.ToList().ForEach(side.Avatar.Give);
            side.Avatar.Earn(eCurrency.CrystalCoin, side.Partner.Coins);
            side.Avatar.Player.CallTargetTradeSync(side.Avatar.Connection, Report);
            side.Avatar.Player.CallTargetFinishTrade(side.Avatar.Connection, Report);
        }
    }

    public void Cancel()
    {
        foreach (Trader side in End())
        {
            side.Offered.ToList().ForEach(item => side.PutBack(item, -1));
            side.Avatar.Earn(eCurrency.CrystalCoin, side.Coins);
            side.Avatar.Player.CallTargetCancelTrade(side.Avatar.Connection);
        }

        Partner.Avatar.Tell(new("L'échange est annulé.", "The trade is off.", "Intercambio cancelado.", "A troca foi cancelada."));
    }

    private Trader[] End()
    {
        Avatar.Trade = Partner.Avatar.Trade = null;
        return [this, Partner];
    }

    private void Edit(Action change)
    {
        if (State == eTradeState.Editing)
        {
            change();
        }

        Announce();
    }

    private void Announce()
    {
        Trader[] both = [this, Partner];
        Array.ForEach(both, side => side.Avatar.Player.CallTargetTradeSync(side.Avatar.Connection, Report));
        Array.ForEach(both, side => Avatar.Map.Raise(new TradeChanged(side)));
    }

    /// <summary>Into that slot of the bag if it is free, else wherever there is room, else among the deliveries.</summary>
    private void PutBack(Item item, int slot)
    {
        int cell = slot - (int)InventoryPosition.BeginBag;
        if (item.m_Amount > 0 && cell >= 0 && cell < Avatar.Sheet.m_InventorySize && Avatar.Player.GetItemIndexOnSlot((short)slot) < 0)
        {
            Avatar.Inventory.Add(item with { m_Slot = (short)slot });
            Avatar.Changed(worn: false);
        }
        else if (Avatar.Stow(item) is > 0 and var left)
        {
            Avatar.Deliver(item with { m_Amount = left });
        }
    }
}

public sealed partial class Avatar
{
    /// <summary>The character's side of the trade that it is in.</summary>
    public Trader? Trade { get; internal set; }
}

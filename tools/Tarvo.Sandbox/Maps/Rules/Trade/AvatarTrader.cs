namespace Tarvo.Sandbox;

/// <summary>A character's side of a trade. What it offers has left its bag and purse, so it cannot also be spent.</summary>
public sealed class AvatarTrader(Avatar avatar) : Trader(avatar.Player)
{
    private static readonly GossipTextStructList Bound = new(
        "Cet objet ne s'échange pas.", "That cannot be traded.", "Eso no se puede intercambiar.", "Isso não pode ser trocado.");

    private static readonly GossipTextStructList CalledOff =
        new("L'échange est annulé.", "The trade is off.", "Intercambio cancelado.", "A troca foi cancelada.");

    /// <summary>Offers that many coins in all, or as many as the character has.</summary>
    public void OfferCoins(long amount) => Edit(() =>
    {
        avatar.Earn(eCurrency.CrystalCoin, Coins);
        Coins = (uint)Math.Clamp(amount, 0, avatar.Balance(eCurrency.CrystalCoin));
        avatar.Spend(eCurrency.CrystalCoin, Coins);
    });

    public void AddCoins(long change) => OfferCoins(Coins + change);

    /// <summary>Moves a stack from a slot of the bag to a place of the offer. What lay there goes back to the bag.</summary>
    public void Offer(int slot, int place) => Edit(() =>
    {
        int index = avatar.Inventory.FindIndex(item => item.m_Slot == slot && item.IsInBagSlot());
        if (index < 0 || !Items.HasIndex(place))
        {
            return;
        }

        if (!avatar.Inventory[index].tradable)
        {
            avatar.Tell(Bound);
            return;
        }

        (Item displaced, Items[place]) = (Items[place], avatar.TakeAt(index));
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

    protected override void OnChanged() => Player.CallTargetTradeSync(avatar.Connection, Report);

    protected override void OnFinished()
    {
        Array.ForEach(Partner.Offered, avatar.Give);
        avatar.Earn(eCurrency.CrystalCoin, Partner.Coins);
        Player.CallTargetFinishTrade(avatar.Connection, Report);
    }

    protected override void OnCancelled(bool byPartner)
    {
        Array.ForEach(Offered, item => PutBack(item, -1));
        avatar.Earn(eCurrency.CrystalCoin, Coins);
        Player.CallTargetCancelTrade(avatar.Connection);
        if (byPartner)
        {
            avatar.Tell(CalledOff);
        }
    }

    /// <summary>Into that slot of the bag if it is free, else wherever there is room, else among the deliveries.</summary>
    private void PutBack(Item item, int slot)
    {
        int cell = slot - (int)InventoryPosition.BeginBag;
        if (item.m_Amount > 0 && cell >= 0 && cell < Player.m_InventorySize && Player.GetItemIndexOnSlot((short)slot) < 0)
        {
            avatar.Inventory.Add(item with { m_Slot = (short)slot });
            avatar.Changed(worn: false);
        }
        else if (avatar.Stow(item) is > 0 and var left)
        {
            avatar.Deliver(item with { m_Amount = left });
        }
    }
}

public sealed partial class Avatar
{
    /// <summary>The character's side of a trade, while that lasts.</summary>
    public AvatarTrader? Trade
    {
        get => field is { State: not eTradeState.None } ? field : null;
        internal set;
    }
}

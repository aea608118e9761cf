/*
 * Runs the vendors' counters. Start hangs each stall on its vendor's menu, and choosing it calls
 * Open, which files a Visit and sends the wares and the sell lines. Buy and Sell name a line by
 * its place in those lists, and both go through VisitOf, which yields the visit only while the
 * avatar still speaks to that vendor. A change of the bag makes the sell lines due, and Update
 * then sends them anew, or drops a visit that has ended.
 */
namespace Tarvo.Sandbox;

/// <summary>Buying from the <see cref="Shops"/> and selling to them.</summary>
public sealed class ShopRule : MapRule
{
    /// <summary>The client judges what it can afford when the sell lines arrive, so they wait for the new balance.</summary>
    private const float SellLinesDelay = 0.1f;

    private readonly Dictionary<Avatar, Visit> _visits = [];

    public override void Start()
    {
        foreach (var (index, shop) in Shops.All.Index())
        {
            Map.Offer(shop.Vendor,
                Choice.Shop(shop.Sign, index + 1, avatar => Open(avatar, new Visit((ushort)(index + 1), shop))));
        }

        Server.OnCmdShopConfirmPurpose((player, shop, line, amount) => Buy(player.Avatar, shop, line, amount));
        Server.OnCmdShopConfirmSell((player, shop, line, amount) => Sell(player.Avatar, shop, line, amount));
        // The first change sets the time and later ones leave it, so a burst gives one update:
        // changes at 10.00 and 10.05 both go out at 10.10.
        Map.On<ItemsChanged>(change => _visits.GetValueOrDefault(change.Avatar)?.SellLinesDue ??= Clock.Now + SellLinesDelay);
    }

    public override void Update()
    {
        foreach (var (avatar, visit) in _visits)
        {
            if (VisitOf(avatar, visit.Id) is null)
            {
                _visits.Remove(avatar);
            }
            else if (visit.SellLinesDue <= Clock.Now)
            {
                (visit.SellLines, visit.SellLinesDue) = (SellLines(avatar), null);
                avatar.Player.CallTargetUpdateSale(avatar.Connection, visit.SellLines);
            }
        }
    }

    public override void Leave(Avatar avatar) => _visits.Remove(avatar);

    /// <summary>
    /// A null price becomes an empty price list, so an item that cannot be sold still has its line.
    /// </summary>
    private static ItemShop Line(Item item, ScriptableCurrency payment, ushort? price) =>
        new(item, payment) { m_Price = new() { m_Prices = price is { } asked ? [new(payment, asked)] : [] } };

    private static ItemShop[] SellLines(Avatar avatar) =>
    [
        .. avatar.Inventory.Where(item => item.IsInBagSlot()).OrderBy(item => item.m_Slot)
            .Select(item => Line(item, Shops.Coins, item.sellable ? Shops.ResalePrice(item) : null)),
    ];

    /// <summary>
    /// The payment's m_Value is an item id or a currency, depending on m_Type. Buy hands over goods
    /// only when this returns true.
    /// </summary>
    private static bool Pay(Avatar avatar, ScriptableCurrency payment, int total) => payment.m_Type == eCurrencyType.Item
        ? avatar.Take((ItemId)payment.m_Value, total)
        : avatar.Spend((eCurrency)payment.m_Value, total);

    private Visit? VisitOf(Avatar avatar, ushort shop) =>
        _visits.GetValueOrDefault(avatar) is { } visit && visit.Id == shop
        && DialogueRule.SpeakerIdOf(avatar.Speaker) == (ushort)visit.Shop.Vendor ? visit : null;

    private void Open(Avatar avatar, Visit visit)
    {
        ItemShop[] wares = [.. visit.Shop.Wares.Select(ware => Line(ware.Item.Make(), ware.Payment, ware.Price))];
        (_visits[avatar], visit.SellLines) = (visit, SellLines(avatar));
        // The sell lines sent are the array kept in the visit, so a line number from the client
        // finds the same entry in Sell.
        avatar.Player.CallTargetSendShop(avatar.Connection, visit.Id, avatar.Speaker!.NetId, wares, visit.SellLines);
    }

    private void Buy(Avatar avatar, ushort shop, uint line, ushort amount)
    {
        // A line too large for an int turns negative in the cast, and ElementAtOrDefault gives
        // null for that as it does past the end.
        if (amount is 0 or > 99 || VisitOf(avatar, shop)?.Shop.Wares.ElementAtOrDefault((int)line) is not { } ware)
        {
            return;
        }

        // Room is checked before payment, so nothing is charged for goods that do not fit.
        if (!avatar.HasRoomFor(ware.Item, amount))
        {
            avatar.Tell(Refusals.BagFull);
        }
        else if (!Pay(avatar, ware.Payment, ware.Price * amount))
        {
            avatar.Tell(Refusals.TooPoor);
        }
        else
        {
            avatar.Give(ware.Item, amount);
            avatar.Play(InterfaceSfxType.BuyItem);
        }
    }

    // The line is one of those that the client was sent, and the bag may have changed since.
    private void Sell(Avatar avatar, ushort shop, uint line, ushort amount)
    {
        Item shown = VisitOf(avatar, shop)?.SellLines.AtOrDefault((int)line).m_Item ?? default;
        Item held = avatar.Player.GetItemOnSlot(shown.m_Slot);
        if (shown.sellable && held.m_Id == shown.m_Id && amount > 0 && amount <= held.m_Amount)
        {
            avatar.TakeAt(avatar.Player.GetItemIndexOnSlot(held.m_Slot), amount);
            // The held item is a copy taken before TakeAt, so it can still be priced: at a
            // catalogue price of 10 each one brings 10 / 4 = 2, and three bring 6.
            avatar.Earn(eCurrency.CrystalCoin, Shops.ResalePrice(held) * amount);
            avatar.Play(InterfaceSfxType.SellItem);
        }
    }

    private sealed record Visit(ushort Id, Stall Shop)
    {
        public ItemShop[] SellLines { get; set; } = [];

        /// <summary>
        /// Null while no update is due; comparing null with the clock gives false, so Update passes
        /// over it.
        /// </summary>
        public double? SellLinesDue { get; set; }
    }
}

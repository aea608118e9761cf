/*
 * Plays one side of a trade on a timer. Each announcement from either side reaches OnChanged,
 * which restarts the wait, so Act judges the offers only once they have rested for 0.8 seconds.
 * Act takes a single step, and the announcement of that step schedules the next.
 */
namespace Tarvo.Sandbox;

/// <summary>A scripted player's side. It gives an apple, pays what a vendor would, and follows its partner's lead.</summary>
public sealed class ScriptedTrader(Player player) : Trader(player)
{
    private const float ThinkSeconds = 0.8f;

    private Routine? _thought;

    protected override void OnChanged()
    {
        _thought?.Stop();
        _thought = Player.OrNull()?.After(ThinkSeconds, Act);
    }

    private void Act()
    {
        uint worth = (uint)Partner.Offered.Sum(item => Shops.ResalePrice(item) * item.m_Amount);
        // An empty partner offer is worth 0, so the coins alone would not show that the apple is
        // missing.
        bool isFair = Coins == worth && Offered.Length > 0;
        switch (State)
        {
            case eTradeState.Editing when !isFair:
                Edit(() => (Items[0], Coins) = (ItemId.Apple.Make(), worth));
                break;
            case eTradeState.Editing when Partner.State != eTradeState.Editing:
                Lock();
                break;
            case eTradeState.Locked when !isFair:
                Unlock();
                break;
            case eTradeState.Locked:
                Confirm();
                break;
        }
    }
}

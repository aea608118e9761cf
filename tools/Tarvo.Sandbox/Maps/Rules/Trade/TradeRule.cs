/*
 * Turns a request between two characters into a pair of linked traders, and ends the pair when
 * they part. Propose either begins at once with a scripted player or files an invitation under the
 * guest; Answer takes it out again, whether on the guest's command, from Update when it lapses, or
 * from Leave. The other handlers of Start pass commands to the avatar's Trade and do nothing while
 * it is null. Update applies the same test of health and distance to open invitations and running
 * trades.
 */
namespace Tarvo.Sandbox;

/// <summary>Invitations to trade, and the commands of a trade. The trade itself is two <see cref="Trader"/>s.</summary>
public sealed class TradeRule : MapRule
{
    private const float InvitationSeconds = 30;
    private const float Reach = 12;

    private static readonly GossipTextStructList Waiting = new(
        "Échange proposé.", "You have proposed a trade.", "Has propuesto un intercambio.", "Você propôs uma troca.");

    private static readonly GossipTextStructList Refused = new(
        "L'échange n'a pas été accepté.", "The trade was not accepted.",
        "El intercambio no fue aceptado.", "A troca não foi aceita.");

    /// <summary>By the character who is to answer.</summary>
    private readonly Dictionary<Avatar, (Avatar Asker, double End)> _invitations = [];

    public override void Start()
    {
        Server.OnCmdTradeRequestSend((player, id) => Propose(player.Avatar, player.Avatar.Seen<Player>(id)));
        Server.OnCmdTradeRequestAccept(player => Answer(player.Avatar, accept: true));
        Server.OnCmdTradeRequestDecline(player => Answer(player.Avatar, accept: false));
        Server.OnCmdTradeCancel(player => player.Avatar.Trade?.Cancel());
        Server.OnCmdTradeLock(player => player.Avatar.Trade?.Lock());
        Server.OnCmdTradeUnLock(player => player.Avatar.Trade?.Unlock());
        Server.OnCmdTradeConfirm(player => player.Avatar.Trade?.Confirm());
        Server.OnCmdTradeChangeCC((player, amount) => player.Avatar.Trade?.OfferCoins(amount));
        Server.OnCmdTradeAddCurrency(player => player.Avatar.Trade?.AddCoins(1));
        Server.OnCmdTradeSubCurrency(player => player.Avatar.Trade?.AddCoins(-1));
        Server.OnCmdSwapItemFromBagToTradeSlot((player, from, to) => player.Avatar.Trade?.Offer(from, to));
        Server.OnCmdSwapTradeSlotToBag((player, from, to) => player.Avatar.Trade?.Withdraw(from, to));
        Server.OnCmdSwapTradeSlotToTradeSlot((player, from, to) => player.Avatar.Trade?.Rearrange(from, to));
    }

    /// <summary>A scripted player accepts at once.</summary>
    public void Propose(Avatar asker, Player? other)
    {
        if (asker.Player.m_AdminLevel == eAdminLevel.Limited)
        {
            // A limited account may not trade, asked or asking; the panel tells its player why.
            asker.Player.CallTargetPrintLimitedMode();
        }
        else if (other is null || other.m_AdminLevel == eAdminLevel.Limited || !CanBegin(asker, other))
        {
            // An id that yields no player ends here, and so does the asker's own, since CanBegin
            // turns down a guest who is the asker.
            asker.Tell(Refused);
        }
        else if (other.Get<Avatar>() is not { } guest)
        {
            (asker.Trade = new(asker)).Begin(new ScriptedTrader(other));
        }
        else if (_invitations.TryAdd(guest, (asker, Clock.Now + InvitationSeconds)))
        {
            // TryAdd fails while the guest has an invitation open, which then keeps its asker and
            // its end.
            asker.Tell(Waiting);
            other.CallTargetTradeInvite(guest.Connection, asker.Player.NetId);
        }
    }

    public void Answer(Avatar guest, bool accept)
    {
        if (!_invitations.Remove(guest, out var invitation))
        {
            return;
        }

        // Runs for a refusal and a lapse too, so the guest's panel closes however the invitation
        // ended.
        guest.Player.CallTargetCancelTradeInvite(guest.Connection);
        // Checked again because time has passed since the proposal: either may have walked off,
        // died or begun another trade.
        if (accept && CanBegin(invitation.Asker, guest.Player))
        {
            invitation.Asker.Player.CallTargetHidePanelWithoutButton(invitation.Asker.Connection);
            (invitation.Asker.Trade = new(invitation.Asker)).Begin(guest.Trade = new(guest));
        }
        else
        {
            invitation.Asker.Tell(Refused);
        }
    }

    public override void Update()
    {
        // Answer removes the entry during this loop, which Dictionary allows for Remove; adding
        // one here would make the enumerator throw.
        foreach (var (guest, (asker, end)) in _invitations)
        {
            // Asked at 100, an invitation still stands at 130 and lapses on the first update after
            // that.
            if (Clock.Now > end || !CanBegin(asker, guest.Player))
            {
                Answer(guest, accept: false);
            }
        }

        foreach (Avatar avatar in Map.Avatars)
        {
            if (avatar.Trade is { } trade && !AreTogether(trade.Player, trade.Partner.Player))
            {
                trade.Cancel();
            }
        }
    }

    public override void Leave(Avatar avatar)
    {
        avatar.Trade?.Cancel();
        foreach (var (guest, (asker, _)) in _invitations)
        {
            // Invitations end in both directions, or a later answer would reach for a character
            // that has left.
            if (guest == avatar || asker == avatar)
            {
                Answer(guest, accept: false);
            }
        }
    }

    /// <summary>Should the map server die in the middle of a trade, what was on offer is still its owner's.</summary>
    public override void Save(Avatar avatar)
    {
        if (avatar.Trade is { } trade)
        {
            // Appended, so that deliveries already waiting are kept; Offered leaves out the empty
            // slots.
            avatar.Progress.Delivery = [.. avatar.Progress.Delivery, .. trade.Offered];
            avatar.Progress.Currencies![(int)eCurrency.CrystalCoin] += trade.Coins;
        }
    }

    /// <summary>
    /// A scripted guest has no Avatar, so the lookup gives null and it passes the test for a
    /// running trade.
    /// </summary>
    private static bool CanBegin(Avatar asker, Player guest) =>
        asker.Player != guest && asker.Trade is null && guest.Get<Avatar>()?.Trade is null && AreTogether(asker.Player, guest);

    private static bool AreTogether(Player one, Player other) =>
        other.IsAlive() && one.m_Health > 0 && other.m_Health > 0
        && Vector2.Distance(one.Object.Position, other.Object.Position) <= Reach;
}

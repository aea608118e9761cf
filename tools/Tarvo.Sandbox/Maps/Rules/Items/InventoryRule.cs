/*
 * Serves the player's commands on bag, body, deliveries and skill bar. Worn things and bag
 * contents share one list, avatar.Inventory, where an item's m_Slot tells its place: numbers below
 * BeginBag are on the body, the rest in the bag. The swap commands carry slot numbers and all end
 * in Move, which asks Fits about both items before it changes anything. Deleting and collecting go
 * by list index instead, so the two kinds of number must not be mixed.
 */
namespace Tarvo.Sandbox;

/// <summary>Moving items between the bag and the body, destroying them, collecting deliveries and filling the bars.</summary>
public sealed class InventoryRule : MapRule
{
    private static readonly GossipTextStructList WrongPlace =
        new("Cela ne se porte pas là.", "That is not worn there.", "Eso no se lleva ahí.", "Isso não se usa aí.");

    private static readonly GossipTextStructList LevelTooLow =
        new("Votre niveau est trop bas.", "Your level is too low.", "Tu nivel es demasiado bajo.", "Seu nível é baixo demais.");

    public override void Start()
    {
        Server.OnCmdSwapItemFromBagToBag((player, from, to) => Move(player.Avatar, from, to));
        Server.OnCmdSwapItemFromBagToEquipment((player, from, to) => Move(player.Avatar, from, to));
        Server.OnCmdSwapItemFromEquipmentToBag((player, from, to) => Move(player.Avatar, from, to));
        Server.OnCmdDeleteItem((player, index) =>
        {
            if (player.m_Inventory.AtOrDefault(index).destroyable)
            {
                player.Avatar.TakeAt(index);
                player.Avatar.Play(InterfaceSfxType.DeleteItem);
            }
        });
        Server.OnCmdLootDeliveryItem((player, index) => Collect(player.Avatar, index));
        Server.OnCmdDeleteDeliveryItem((player, index) =>
        {
            if (player.m_Delivery.HasIndex(index))
            {
                player.m_Delivery.RemoveAt(index);
            }
        });
        Server.OnCmdUpdateSkillItemBar(SetBarEntry);
    }

    /// <summary>
    /// Moves what is in one slot to another. What lay there changes places with it, or takes it into its stack.
    /// </summary>
    internal static void Move(Avatar avatar, int from, int to)
    {
        SyncListItem items = avatar.Inventory;
        int source = items.FindIndex(item => item.m_Slot == from), target = items.FindIndex(item => item.m_Slot == to);
        // Fits may send the player a message, so it is asked only once the source is known to
        // exist and to differ from the target. In a swap the displaced item must suit the slot it
        // is sent to as well.
        if (source < 0 || source == target || !Fits(avatar, items[source], to)
            || (target >= 0 && !Fits(avatar, items[target], from)))
        {
            return;
        }

        Item moved = items[source], displaced = items.AtOrDefault(target);
        // With stacks of up to 20, moving 8 onto 15 leaves room for 5: the target becomes 20 and 3
        // stay behind. A full target leaves no room, so the two stacks change places instead.
        if (displaced.m_Id == moved.m_Id && Avatar.StackOf(moved.m_Id) - displaced.m_Amount is > 0 and var room)
        {
            // Written before TakeAt, which could shift the indexes if it empties the source entry.
            items[target] = displaced with { m_Amount = (byte)(displaced.m_Amount + Math.Min(room, moved.m_Amount)) };
            avatar.TakeAt(source, room);
            return;
        }

        items[source] = moved with { m_Slot = (short)to };
        if (target >= 0)
        {
            items[target] = displaced with { m_Slot = (short)from };
        }

        // The lower of the two slots is on the body whenever either is, so this covers putting on,
        // taking off and swapping worn items.
        avatar.Changed(worn: Math.Min(from, to) < (int)InventoryPosition.BeginBag);
    }

    /// <summary>Tells the player why not, when it does not.</summary>
    private static bool Fits(Avatar avatar, Item item, int slot)
    {
        if (slot >= (int)InventoryPosition.BeginBag)
        {
            // Level and kind do not matter in the bag. A slot past its size is refused without a
            // message.
            return slot - (int)InventoryPosition.BeginBag < avatar.Sheet.m_InventorySize;
        }

        bool isItsPlace = Avatar.SlotsFor(item).Any(place => place == slot);
        if (!isItsPlace || item.m_LevelMin > avatar.Player.m_Level)
        {
            avatar.Tell(isItsPlace ? LevelTooLow : WrongPlace);
            return false;
        }

        return true;
    }

    private static void Collect(Avatar avatar, int index)
    {
        SyncListItem deliveries = avatar.Sheet.m_Delivery;
        if (!deliveries.HasIndex(index))
        {
            return;
        }

        if (!avatar.HasRoomFor(deliveries[index]))
        {
            avatar.Tell(Refusals.BagFull);
            return;
        }

        // Stowed before the delivery is removed, because the index would then point at the next
        // one or at nothing.
        avatar.Stow(deliveries[index]);
        deliveries.RemoveAt(index);
        avatar.Play(InterfaceSfxType.LootItem);
    }

    private static void SetBarEntry(Player player, byte position, SkillBarTypeReference reference, ushort id)
    {
        // Null means refused, and leaves the bar as it is. Clearing needs the typed
        // default(SkillbarEntry), as a bare default would be null here. Skills go below
        // SkillBarSize and must be known; items go from there on and need only be in the
        // catalogue.
        SkillbarEntry? entry = (reference, OnSkillBar: position < Player.SkillBarSize) switch
        {
            (SkillBarTypeReference.None, _) => default(SkillbarEntry),
            (SkillBarTypeReference.Skill, true) when player.HasSpell(id) => new(reference, id, 0),
            (SkillBarTypeReference.ItemInventory, false) when ItemCatalogue.Find(id) is { } kind =>
                new(reference, id, kind.VisualId),
            _ => null,
        };
        // The upper end is checked here, since clearing and item entries are not bounded above by
        // the switch.
        if (entry is { } valid && player.m_SkillBar.HasIndex(position))
        {
            player.m_SkillBar[position] = valid;
        }
    }
}

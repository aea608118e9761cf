namespace Tarvo.Sandbox;

/// <summary>Notice: something in the character's inventory has come, gone, moved or changed.</summary>
public sealed record ItemsChanged(Avatar Avatar);

// Giving and taking items.
public sealed partial class Avatar
{
    private static readonly GossipTextStructList SentToDeliveries = new(
        "Votre sac est plein : voyez vos livraisons.", "Your bag is full: see your deliveries.",
        "Tu bolsa está llena: mira tus entregas.", "Sua bolsa está cheia: veja suas entregas.");

    public SyncListItem Inventory => Sheet.m_Inventory;

    /// <summary>How many are in the bag.</summary>
    public int Count(ItemId id) => Player.InventoryBagCountAmount((ushort)id);

    public bool HasRoomFor(ItemId id, int amount = 1)
    {
        int stack = StackOf((ushort)id);
        int freeCells = Sheet.m_InventorySize - Inventory.Count(item => item.IsInBagSlot());
        return amount <= freeCells * stack + StacksOf(id).Sum(index => Math.Max(0, stack - Inventory[index].m_Amount));
    }

    public bool HasRoomFor(Item item) => HasRoomFor((ItemId)item.m_Id, item.m_Amount);

    /// <inheritdoc cref="Give(Item)"/>
    public void Give(ItemId id, int amount = 1)
    {
        for (int stack = StackOf((ushort)id); amount > 0; amount -= stack)
        {
            Give(id.Make(Math.Min(amount, stack)));
        }
    }

    /// <summary>Puts it in the bag. What finds no room there waits among the deliveries, so nothing is ever lost.</summary>
    public void Give(Item item)
    {
        if (Stow(item) is > 0 and var left)
        {
            Deliver(item with { m_Amount = left });
            Tell(SentToDeliveries);
        }
    }

    public void Deliver(Item item) => Sheet.m_Delivery.Add(item with { m_Slot = -1 });

    /// <summary>Takes so many out of the bag, or none at all when it holds fewer.</summary>
    public bool Take(ItemId id, int amount = 1)
    {
        if (amount < 0 || Count(id) < amount)
        {
            return false;
        }

        while (amount > 0)
        {
            int index = StacksOf(id).Last();
            amount -= TakeAt(index, Math.Min(amount, Inventory[index].m_Amount)).m_Amount;
        }

        return true;
    }

    /// <summary>Takes from one entry of the inventory, at most all of it, and gives what was taken.</summary>
    public Item TakeAt(int index, int amount = byte.MaxValue)
    {
        Item stack = Inventory[index];
        byte taken = (byte)Math.Clamp(amount, 0, stack.m_Amount);
        if (taken == stack.m_Amount)
        {
            Inventory.RemoveAt(index);
        }
        else
        {
            Inventory[index] = stack with { m_Amount = (byte)(stack.m_Amount - taken) };
        }

        Changed(worn: !stack.IsInBagSlot());
        return stack with { m_Amount = taken, m_Slot = -1 };
    }

    internal static int StackOf(ushort id) => ItemCatalogue.Find(id)?.Stack ?? 1;

    /// <summary>Tops up the stacks in the bag, then begins new ones. Gives how many found no room.</summary>
    internal byte Stow(Item item)
    {
        int left = item.m_Amount, stack = StackOf(item.m_Id);
        foreach (int index in StacksOf((ItemId)item.m_Id))
        {
            if (Math.Min(left, stack - Inventory[index].m_Amount) is > 0 and var added)
            {
                Inventory[index] = Inventory[index] with { m_Amount = (byte)(Inventory[index].m_Amount + added) };
                left -= added;
            }
        }

        while (left > 0 && Player.GetFirstInventoryBagSlotEnable(Inventory) is >= 0 and var slot)
        {
            Inventory.Add(item with { m_Amount = (byte)Math.Min(left, stack), m_Slot = slot });
            left -= Math.Min(left, stack);
        }

        Changed(worn: false);
        return (byte)left;
    }

    internal void Changed(bool worn)
    {
        if (worn)
        {
            RefreshEquipment();
        }

        Map.Raise(new ItemsChanged(this));
    }

    private List<int> StacksOf(ItemId id) =>
        [.. Enumerable.Range(0, Inventory.Count)
            .Where(index => Inventory[index].m_Id == (ushort)id && Inventory[index].IsInBagSlot())];
}

namespace Tarvo.Sandbox;

/// <summary>Notice: the character uses a consumable or a recipe. Whoever gives it its effect accepts it.</summary>
public sealed record ItemUsed(Avatar Avatar, Item Item)
{
    public int SpellId => Item.IsConsumable() ? Item.m_Datas.m_ConsumableData.m_TriggerSpellID : 0;

    /// <summary>The item has taken effect, and is used up if it is of that sort.</summary>
    public bool Accepted { get; set; }
}

/// <summary>Using an item: equipment is put on or taken off, a box is opened, and anything else is for another rule.</summary>
public sealed class ItemUseRule : MapRule
{
    private static readonly GossipTextStructList NoUse =
        new("Cela ne s'utilise pas.", "That cannot be used.", "Eso no se puede usar.", "Isso não pode ser usado.");

    private static readonly Dictionary<ItemId, (ItemId Item, int Amount)[]> Boxes = new()
    {
        [ItemId.Gift] =
            [(ItemId.HealthPotion, 5), (ItemId.ManaPotion, 5), (ItemId.LeatherJerkin, 1), (ItemId.LeatherCloak, 1),
                (ItemId.HomeStone, 1)],
        [ItemId.Pouch] = [(ItemId.GoldIngot, 1), (ItemId.Apple, 2)],
    };

    public override void Start()
    {
        Server.OnCmdUseItem((player, index) => Use(player.Avatar, index));
        Server.OnCmdUseItemId((player, id) => Use(player.Avatar, player.GetInventoryBagIndexByItemID(id)));
    }

    private static void PutOnOrTakeOff(Avatar avatar, Item item)
    {
        short to = item.IsInBagSlot() ? avatar.BestSlotFor(item) : avatar.Player.GetFirstInventoryBagSlotEnable(avatar.Inventory);
        if (to < 0)
        {
            avatar.Tell(Refusals.BagFull);
            return;
        }

        InventoryRule.Move(avatar, item.m_Slot, to);
    }

    private void Use(Avatar avatar, int index)
    {
        if (!avatar.Inventory.HasIndex(index) || avatar.Player.m_Health <= 0)
        {
            return;
        }

        Item item = avatar.Inventory[index];
        if (item.IsEquipment())
        {
            PutOnOrTakeOff(avatar, item);
        }
        else if (Boxes.TryGetValue((ItemId)item.m_Id, out var contents))
        {
            avatar.TakeAt(index, 1);
            Item[] found = [.. contents.Select(each => each.Item.Make(each.Amount))];
            Array.ForEach(found, avatar.Give);
            avatar.Player.CallTargetShowItemLoot(avatar.Connection, found);
        }
        else if (item.IsConsumable() || item.IsRecipe())
        {
            var use = new ItemUsed(avatar, item);
            Map.Raise(use);
            if (use.Accepted && (item.IsRecipe() || item.m_Flags.HasFlag(eItemFlags.ConsumeOnLaunch)))
            {
                avatar.TakeAt(avatar.Player.GetItemIndexOnSlot(item.m_Slot), 1);
            }
        }
        else
        {
            avatar.Tell(NoUse);
        }
    }
}

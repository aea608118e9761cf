namespace Tarvo.Content;

/// <summary>Every item of the sample world. Reading these tables draws nothing.</summary>
public static partial class ItemCatalogue
{
    public static IReadOnlyList<ItemKind> All { get; } =
        [.. Weapons(), .. Armour(), .. Jewels(), .. Clothes(), .. Consumables(), .. Materials(), .. Keepsakes()];

    private static Dictionary<ItemId, ItemKind> ById { get; } = All.ToDictionary(kind => kind.Id);

    public static ItemKind Of(ItemId id) => ById[id];

    /// <summary>Null for an id that names no item, as one from a client or an old save may.</summary>
    public static ItemKind? Find(int id) => ById.GetValueOrDefault((ItemId)id);

    /// <inheritdoc cref="ItemKind.Make"/>
    public static Item Make(this ItemId id, int amount = 1, float condition = 1) => Of(id).Make(amount, condition);
}

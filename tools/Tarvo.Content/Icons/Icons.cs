namespace Tarvo.Content;

/// <summary>
/// Every icon, 16 pixels square, under a name such as "menu/bag", "currency/honor", "item/sword", "spell/fireball" or
/// "mark/quest". The pictures are shared: copy one before painting on it.
/// </summary>
public static partial class Icons
{
    public const int Size = 16;

    public static IReadOnlyDictionary<string, Canvas> All { get; } = new SortedDictionary<string, Canvas>(
        new[] { Named("menu", Menus()), Named("currency", Currencies()), Named("item", Gear()), Named("item", Goods()),
                Named("spell", Spells()), Named("mark", Marks()) }.SelectMany(family => family).ToDictionary(),
        StringComparer.Ordinal);

    public static Canvas Get(string name) =>
        All.TryGetValue(name, out Canvas? icon) ? icon : throw new KeyNotFoundException($"There is no icon named \"{name}\".");

    private static Canvas New() => new(Size, Size);

    private static IEnumerable<(string, Canvas)> Named(string family, (string Name, Canvas Picture)[] icons) =>
        icons.Select(icon => ($"{family}/{icon.Name}", icon.Picture.Outline()));
}

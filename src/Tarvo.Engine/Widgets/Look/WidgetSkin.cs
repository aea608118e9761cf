namespace Tarvo.Engine;

/// <summary>The pictures of the interface, found by their names: <see cref="Chrome"/>, which have a border, and icons.</summary>
public sealed class WidgetSkin : Asset
{
    public List<Sprite> Sprites { get; set; } = [];
}

/// <summary>One picture of a skin, with its variants for the states of a control.</summary>
internal sealed class SkinPart(Sprite?[] states)
{
    private static readonly string[] Suffixes = ["", ":hovered", ":pressed", ":disabled"];
    private static readonly Color[] Tints = [Color.White, Color.Hex(0xFFF0C0), Color.Hex(0xC8C0B0), Color.Hex(0xA0A0A8)];

    public Sprite Sprite => states[0]!;

    /// <summary>The parts by name; of two with one name, the later holds.</summary>
    public static Dictionary<string, SkinPart> Index(params IEnumerable<Sprite>[] skins)
    {
        var parts = new Dictionary<string, SkinPart>();
        foreach (var skin in skins)
        {
            var named = skin.DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);
            foreach (string name in named.Keys)
            {
                parts[name] = new SkinPart([.. Suffixes.Select(suffix => named.GetValueOrDefault(name + suffix))]);
            }
        }
        return parts;
    }

    /// <summary>What stands for a state where no picture was drawn for it.</summary>
    public static Color Tint(ControlState state) => Tints[(int)state];

    public (Sprite Sprite, Color Tint) In(ControlState state) =>
        states[(int)state] is { } drawn ? (drawn, Color.White) : (Sprite, Tint(state));
}

/*
 * Draws the small pictures of item slots and offers each one as a skin icon under "slot/". Build
 * gathers three sorts in one list: frames tinted by Frame, marks stamped from rows of characters,
 * and item icons that Faded turns into flat grey shapes. They share one set of names, so a new
 * entry in Places needs a name that no frame or mark has.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The frames and marks of item slots, and the outlines that stand in empty equipment cells.</summary>
public sealed class SlotArt : ContentSource
{
    private static readonly (string Name, string Icon)[] Places =
    [
        ("head", "helmet_iron"), ("amulet", "amulet"), ("shoulders", "shoulders_iron"), ("cloak", "cloak"),
        ("chest", "chest_iron"), ("hands", "gloves_iron"), ("belt", "belt_iron"), ("legs", "legs_iron"), ("feet", "boots_iron"),
        ("ring", "ring"), ("sword", "sword"), ("bow", "bow"), ("orb", "orb"),
    ];

    public override void Build(ContentBuilder content)
    {
        (string Name, Canvas Picture)[] pictures =
        [
            ("common", Frame(Stone.Shaded)), ("uncommon", Frame(Green)), ("rare", Frame(Blue)), ("epic", Frame(Purple)),
            ("legendary", Frame(Orange)),
            ("bonus", new Canvas(5, 5).Stamp(1, 1, ".4.|443|.3.", Bone).Outline()),
            ("bound", new Canvas(7, 8).Stamp(1, 1, ".sss.|.s.s.|33333|33033|22022|22222", Gold, ('s', Steel.Light)).Outline()),
            ("worn", new Canvas(9, 9).Stamp(1, 1, "...3...|..333..|..3#3..|.33#33.|.33333.|333#333|2222222", Gold).Outline()),
            ("broken", new Canvas(9, 9).Stamp(1, 1, "33...33|333.333|.33333.|..222..|.22222.|222.222|22...22", Red).Outline()),
            .. Places.Select(place => (place.Name, Faded(Icons.Get($"item/{place.Icon}")))),
        ];
        foreach (var (name, picture) in pictures)
        {
            content.Offer(new SkinIcon($"slot/{name}", picture));
        }
    }

    /// <summary>A rim, and a glow that rises from the bottom.</summary>
    private static Canvas Frame(Ramp ramp)
    {
        const int Side = 26;
        return new Canvas(Side, Side).Paint((x, y) =>
        {
            // Distances to the nearer side and to the nearer of top and bottom: their sum is zero
            // only in the four corners, which stay clear, and one of them is zero along the rim.
            int across = Math.Min(x, Side - 1 - x), down = Math.Min(y, Side - 1 - y);
            // Whole-number division makes the glow climb in steps: alpha 40 down to y 6, then 75,
            // 110, and 145 from y 21.
            return across + down == 0 ? default
                : Math.Min(across, down) == 0 ? (y < Side / 2 ? ramp.Light : ramp.Mid)
                : ramp.Dark.WithAlpha(40 + y / 7 * 35);
        });
    }

    /// <summary>
    /// Recolours a copy, drops the outline ink, and uses the green value as a measure of brightness
    /// to choose between two greys.
    /// </summary>
    private static Canvas Faded(Canvas icon) =>
        icon.Copy().Recolour((_, _, ink) =>
            ink.IsClear || ink == Palette.Outline ? default
            : ink.G > 150 ? Slate.Mid.Mix(Slate.Light, 0.3f)
            : Slate.Mid);
}

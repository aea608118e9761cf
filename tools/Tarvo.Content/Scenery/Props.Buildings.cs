/*
 * Paints the houses, windmill, cave, stalls, tents and chimney smoke in code, as props for the map
 * scenes. The static fields hold the finished props; House, MarketStall and Tent draw them from a
 * few sizes and colours, and Masonry picks the ink of one pixel in a brick, shingle or board
 * pattern. Pictures are built back to front, with y counting down from the top. Footprints and
 * chimneys count from the foot, which is Sink pixels above the bottom edge, so a change of canvas
 * height must keep them in step.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

public static partial class Props
{
    /// <summary>
    /// A house's foot, canvas height, door and smoke position all follow from this. The door takes
    /// 31 of the 40 pixels.
    /// </summary>
    private const int WallHeight = 40;

    public static readonly Prop Cottage = House("cottage", 88, Red, Bone, null);
    public static readonly Prop Farmhouse = House("farmhouse", 104, Gold.Shaded.Lit, Bone, null);
    public static readonly Prop Cabin = House("cabin", 88, Teal, Dirt, null);
    public static readonly Prop Hall = House("hall", 152, Blue, Bone, "menu/guild");
    public static readonly Prop Inn = House("inn", 136, Red, Sand, "item/meat");
    public static readonly Prop Smithy = House("smithy", 104, Slate.Lit, Stone.Lit, "menu/armorsmith");
    public static readonly Prop TailorShop = House("tailor_shop", 104, Purple, Bone, "item/shirt_blue");
    public static readonly Prop Salon = House("salon", 104, Teal.Lit, Pink.Lit, "mark/race_human");
    public static readonly Prop PotionShop = House("potion_shop", 104, Orange, Bone, "item/potion_health");

    public static readonly Prop Windmill = new Prop("windmill", Frames(8, WindmillPicture)) { IsBuilding = true }.Blocking(3.25f,
        2);

    public static readonly Prop Cave = new Prop("cave", Boulder(104, Stone, 1).Draw(Boulder(40, Stone, 0), 8, 14)
        .Draw(Boulder(44, Stone, 2), 56, 18).Draw(Boulder(38, Stone, 2), 0, 52).Draw(Boulder(36, Stone, 0), 68, 54)
        .Part(c => c.Blob(52, 62, 22, 26, Slate.Lit).Erase(0, 82, 104, 9))
        .Ellipse(52, 64, 15, 21, Slate.Deep).Rect(37, 64, 30, 18, Slate.Deep).Erase(0, 83, 104, 9)
        .Draw(Icons.Get("mark/elite"), 44, 28))
    { IsBuilding = true }.Blocking(6, 2.5f);

    public static readonly Prop[] Stalls = [MarketStall("stall_fruit", Red, "item/apple"),
        MarketStall("stall_bread", Blue, "item/bread")];
    public static readonly Prop[] Tents = [Tent("tent_red", Red), Tent("tent_blue", Blue), Tent("tent_hide", Dirt)];

    /// <summary>
    /// Three puffs, 8 steps of age apart: frame 0 draws ages 0, 8 and 16, and frame 7 draws 7, 15
    /// and 23. One step more would put a puff where the next began, so the loop has no jump. The
    /// oldest is nearly gone, with an alpha of 200 - 23 * 8 = 16.
    /// </summary>
    public static readonly Prop Smoke = new("smoke", Frames(8, frame => Enumerable.Range(0, 3).Select(puff => puff * 8 + frame)
        .Aggregate(new Canvas(28, 40), (smoke, age) => smoke.Ellipse(14 + age * age / 70f, 36 - age * 1.3f, 2.4f + age / 7f,
            2 + age / 8f,
            White.WithAlpha(200 - age * 8)))));

    /// <summary>Fills an area with staggered courses of bricks, shingles or boards.</summary>
    public static Ink Masonry(int x, int y, int width, int height, Ramp ramp)
    {
        // Odd rows shift by half a brick. With width 8 and height 4, the pixel (3, 5) is in row 1,
        // so its x becomes 7 and it falls on a dark joint.
        int row = y / height;
        x += row % 2 * width / 2;
        if (y % height == height - 1 || x % width == width - 1)
        {
            return ramp.Dark;
        }

        // One noise value serves the whole brick, which gives it a single tone. A shade of 0.9
        // mixes in 0.28 of the light ink, and 0.2 mixes in 0.21 of the dark.
        float shade = Noise.At(x / width, row, width);
        return y % height == 0 && shade > 0.3f ? ramp.Light : ramp.Mid.Mix(shade > 0.5f
            ? ramp.Light : ramp.Dark, Math.Abs(shade - 0.5f) * 0.7f);
    }

    private static Prop House(string name, int width, Ramp roof, Ramp plaster, string? sign)
    {
        const int eaves = 58;
        const int foot = eaves + WallHeight;
        int middle = width / 2;
        Canvas house = new Canvas(width, foot + 4).Part(c => Walls(c, 6, eaves, width - 12, plaster));
        // Windows come in mirrored pairs and stop short of the door: width 88 gives one pair, at
        // 14 and 60, and width 152 gives two, at 14 and 124 and at 40 and 98.
        for (int x = 14; x + 16 < middle - 10; x += 26)
        {
            Window(Window(house, x, eaves + 11), width - x - 14, eaves + 11);
        }

        house.Part(c => c.Polygon(roof.Mid, 9, 10, width - 9, 10, width - 1, eaves, 1, eaves)
            .Recolour((x, y, _) => y < 13 ? roof.Light : y >= eaves - 2 ? roof.Deep : Masonry(x, y + 2, 7, 5, roof))
            .Bevel(roof.Lit));
        house.Part(c => c.Paint(width - 30, 4, 11, 20, (x, y) => Masonry(x, y, 5, 3, Stone)).Box(width - 31, 2, 13, 4, Stone.Lit)
            .Rect(width - 29, 3, 9, 1, Slate.Deep));
        house.Part(c => c.Polygon(plaster.Mid, middle, 36, middle + 19, eaves + 3, middle - 19, eaves + 3)
            .Rect(middle - 18, eaves + 1, 36, 2, Wood.Mid).Limb(middle, 34, middle + 21, eaves + 1, 5, roof.Shaded)
            .Limb(middle, 34, middle - 21, eaves + 1, 5, roof.Lit));
        house.Draw(sign is null ? new Canvas(16, 16).Ellipse(8, 8, 5, 5, Wood.Dark)
            .Blob(8, 8, 3.6f, 3.6f, Water.Lit) : Icons.Get(sign),
            middle - 8, eaves - 15);
        // The bands 7 and 21 pixels above the foot are tested first, so they run across the board
        // seams in each fourth column.
        house.Part(c => c.Ellipse(middle, foot - 23, 9, 8, Wood.Mid).Rect(middle - 9, foot - 23, 18, 23, Wood.Mid)
            .Recolour((x, y, ink) => (foot - y) % 14 == 7 ? Slate.Mid : (x - middle + 20) % 4 == 0 ? Wood.Dark : ink).Bevel(Wood)
            .Stamp(middle + 4, foot - 15, "43|21", Gold));
        house.Part(c => c.Box(middle - 11, foot, 22, 3, Stone.Lit));
        // Leads from the foot to the top of the chimney painted above, about 24 pixels in from the
        // right edge: a width of 88 gives 20 pixels right and 96 up. It counts on an even width.
        Vector2 chimney = new Vector2(middle - 24, foot - 2) / Terrain.PixelsPerUnit;
        return new Prop(name, house) { Sink = 4, IsBuilding = true, Chimney = chimney }.Blocking((width - 10) / 16f, 3.75f);
    }

    private static void Walls(Canvas canvas, int x, int y, int width, Ramp plaster)
    {
        // The lowest 9 rows are stone. The + 1 numbers the first of them 32, a multiple of the
        // brick height 4, so a course starts just there.
        canvas.Paint(x, y, width, WallHeight, (column, row) =>
            row >= y + WallHeight - 9 ? Masonry(column, row - y + 1, 8, 4, Stone)
            : row < y + 6 ? plaster.Dark : Noise.At(column / 2, row) > 0.94f ? plaster.Mid : plaster.Light);
        canvas.Box(x, y + WallHeight - 11, width, 3, Wood);
        foreach (int post in new[] { x, x + width / 2 - 15, x + width / 2 + 12, x + width - 3 })
        {
            canvas.Box(post, y, 3, WallHeight - 9, Wood);
        }
    }

    private static Canvas Window(Canvas canvas, int x, int y) => canvas.Rect(x, y - 2, 14, 15, Wood.Dark)
        .Rect(x + 2, y, 10, 11, Water.Mid)
        .Polygon(Water.Light, x + 2, y, x + 11, y, x + 2, y + 9).Rect(x + 6, y, 2, 11, Wood.Mid)
        .Rect(x + 2, y + 4, 10, 1, Wood.Mid)
        .Dot(x + 3, y + 1, White).Box(x - 1, y + 13, 16, 4, Wood.Lit)
        .Stamp(x - 1, y + 10, ".p3..w..3p..w3..|3pp23ww23pp2ww23|1221122112211221", Leaf, ('p', Pink.Mid), ('w', Gold.Light));

    private static Canvas WindmillPicture(int frame)
    {
        Canvas mill = new Canvas(104, 128).Part(c => c.Polygon(Bone.Mid, 36, 52, 68, 52, 78, 125, 26, 125)
            .Recolour((x, y, _) => Masonry(x, y, 9, 5, x > 56 + (y - 52) / 8 ? Bone.Shaded : Bone)));
        mill.Part(c => c.Polygon(Red.Mid, 52, 26, 73, 56, 31, 56)
            .Recolour((x, y, _) => Masonry(x, y, 6, 4, x > 54 ? Red.Shaded : Red)));
        mill.Part(c => c.Ellipse(52, 105, 8, 7, Wood.Mid).Rect(44, 105, 16, 20, Wood.Mid).Bevel(Wood)
            .Rect(52, 99, 1, 26, Wood.Dark));
        // Eight frames turn the sails by only a quarter. The four are alike, so the frame after
        // the last would equal the first and the loop runs on smoothly.
        for (int sail = 0; sail < 4; sail++)
        {
            (float sin, float cos) = MathF.SinCos((sail + frame / 8f) * MathF.PI / 2);
            Vector2 At(float along, float aside) => new(52 + cos * along - sin * aside, 50 + sin * along + cos * aside);
            (Vector2 a, Vector2 b, Vector2 c, Vector2 d) = (At(11, 0), At(46, 0), At(46, 12), At(11, 9));
            mill.Part(layer => layer.Polygon(Sand.Lit, a.X, a.Y, b.X, b.Y, c.X, c.Y, d.X, d.Y)
                .Recolour((x, y, ink) => ((x - 52) * cos + (y - 50) * sin) % 8 < 1 ? Sand.Dark : ink)
                .Limb(52, 50, b.X, b.Y, 2.6f, Wood));
        }

        return mill.Part(c => c.Blob(52, 50, 4, 4, Wood.Lit));
    }

    private static Prop MarketStall(string name, Ramp stripe, string ware)
    {
        Canvas stall = new Canvas(56, 54).Part(c => c.Box(4, 16, 3, 35, Wood).Box(49, 16, 3, 35, Wood))
            .Part(c => c.Box(3, 35, 50, 7, Wood.Lit).Paint(4, 42, 48, 10, (x, y) => Masonry(x, y, 24, 4, Wood)));
        for (int x = 7; x < 40; x += 13)
        {
            stall.Draw(Icons.Get(ware), x, 26);
        }

        // Stripes are 6 pixels wide and start at x = 1, 7, 13 and so on. Below row 19 the two
        // columns at a seam, such as 6 and 7, get the default ink instead of cloth, which notches
        // the hem.
        stall.Part(c => c.Polygon(White, 6, 2, 50, 2, 55, 16, 55, 22, 1, 22, 1, 16).Recolour((x, y, _) =>
            y > 19 && (x + 5) % 6 is 0 or 5 ? default : ((x + 5) / 6 % 2 == 0 ? Bone.Lit : stripe)[y < 5 ? 3 : y < 16 ? 2 : 1]));
        return new Prop(name, stall) { IsBuilding = true }.Blocking(3.25f, 1);
    }

    /// <summary>
    /// Each polygon covers part of the one before: whole cloth, lit left side, dark right side,
    /// lining, opening. At 48 pixels high the tent passes the 44 from which a blocking prop fades.
    /// </summary>
    private static Prop Tent(string name, Ramp cloth) => new Prop(name, new Canvas(60, 48).Line(30, 1, 30, 8, Wood.Light)
        .Polygon(cloth, 30, 5, 52, 28, 58, 46, 2, 46, 8, 28).Polygon(cloth.Light, 30, 5, 14, 46, 2, 46, 8, 28)
        .Polygon(cloth.Dark, 30, 5, 52, 28, 58, 46, 46, 46).Polygon(Bone.Mid, 30, 16, 42, 46, 18, 46)
        .Polygon(Slate.Deep, 30, 20, 38, 46, 22, 46)
        .Outline()).Blocking(3.25f, 1.5f).Shadowed(28);
}

/*
 * Scatters small stamps over the ground once its textures are painted. Litter makes two passes
 * over a grid of cells, LitterOnce picks one spot per cell and checks that it lies within a single
 * ground, and Drop chooses a picture for that ground by a roll. One Noise is handed through the
 * whole run, so an added or removed draw changes what follows it.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// The small things that lie flat on the ground: tufts, flowers, pebbles, crops, wavelets.
public sealed partial class Terrain
{
    /// <summary>
    /// Equals the furrow spacing in Surface, which repeats every 12 rows; crops stay aligned with
    /// the furrows as long as the two agree.
    /// </summary>
    private const int LitterCell = 12;
    private const int LitterPasses = 2;

    private static readonly string[] Tufts = ["3.3|1.1", "..3..|3.3.3|1.1.1|.111.", "1...1|.1.1.", ".3|31|1.", "4.|3.3|1.1"];
    private static readonly string[] Pebbles = ["43|11", "111", "33", ".43.|3321|.11.", "1.|..|.1", "333|..3", "11"];
    /// <summary>
    /// Order matters: Drop adds up to 1.3 to a base index shared by a 90-pixel square, so
    /// neighbours in this list grow together. A base of 2 gives Pink or Blue.Lit.
    /// </summary>
    private static readonly Ramp[] Petals = [Bone.Lit, Gold, Pink, Blue.Lit, Red.Lit];

    private void Litter(Canvas canvas)
    {
        var chance = new Noise(Width + Height);
        for (int pass = 0; pass < LitterPasses; pass++)
        {
            LitterOnce(canvas, chance);
        }
    }

    private void LitterOnce(Canvas canvas, Noise chance)
    {
        for (int row = 0; row < Height; row += LitterCell)
        {
            for (int column = 0; column < Width; column += LitterCell)
            {
                bool inRows = this[column, row] == Ground.Soil;
                // Crops keep to the grid so that they stand in rows, while other litter lands
                // anywhere in its cell.
                int x = column + (inRows ? 0 : chance.Next(0, LitterCell));
                int y = row + (inRows ? 2 : chance.Next(0, LitterCell));
                Ground ground = this[x, y];
                // All four corners of a box around the stamp must have its ground, which keeps
                // litter from hanging over a border.
                if (this[x - 3, y - 6] == ground && this[x + 9, y - 6] == ground && this[x - 3, y + 8] == ground
                    && this[x + 9, y + 8] == ground)
                {
                    Drop(canvas, x, y, ground, chance);
                }
            }
        }
    }

    private static void Drop(Canvas canvas, int x, int y, Ground ground, Noise chance)
    {
        // One roll serves all arms, and they are tried in order, so limits add up. In Woodland,
        // below 0.02 gives the first picture, from there to 0.07 the second, and up to 0.45 a
        // tuft.
        float roll = chance.Next();
        // Slow noise turns whole areas into flower beds, where the chance of a flower rises from
        // 0.012 to 0.55.
        bool flowerBed = Noise.Smooth(x / 70f, y / 70f, 9) > 0.74f;
        Ramp ramp = RampOf(ground);
        (string rows, Ramp inks) = ground switch
        {
            Ground.Grass when roll < (flowerBed ? 0.55f : 0.012f) =>
                (chance.Pick(".3.|3y3|.2.|.g.", "43|32|g."), Petals[(int)(Noise.At(x / 90,
                    y / 90) * 4 + chance.Next() * 1.3f) % Petals.Length]),
            Ground.Woodland or Ground.Marsh when roll < 0.02f => (".32.|3*21|.*..|.*..", ground == Ground.Marsh ? Purple : Red),
            Ground.Woodland when roll < 0.07f => ("32|.1", Orange),
            <= Ground.Marsh when roll < 0.45f => (chance.Pick<string>(Tufts), ramp),
            Ground.Sand when roll < 0.008f => (chance.Pick("..3..|33333|.322.|.2.2.", ".44.|4343|.22."), Pink),
            Ground.Road or Ground.Sand when roll < 0.4f => (chance.Pick<string>(Pebbles), ramp),
            Ground.Soil when y / 48 % 2 == 0 => (".3..3.|3433.2|.3432.|233321|.1221.", Green),
            Ground.Soil => ("4..4..|3.43.4|2.32.3|1.21.2|.1.1.1|.1.11.|..11..", Gold),
            Ground.Flagstones when roll < 0.06f => (chance.Pick("0...|.00.|...0|..0.", "..0|00.|0..", ".43.|3321|.00."), ramp),
            Ground.Flagstones when roll < 0.068f => (chance.Pick("2...2|.222.|2...2", ".222.|20202|22222|.2.2."), Bone),
            Ground.Water when roll < 0.13f => (chance.Pick("3333", ".33..|3..33", "343"), Water),
            Ground.Ooze when roll < 0.12f => (chance.Pick(".3.|3.3|.2.", "3"), Green),
            _ => ("", ramp),
        };
        canvas.Stamp(x, y, rows, inks, ('y', Orange.Light), ('g', Leaf.Dark));
    }
}

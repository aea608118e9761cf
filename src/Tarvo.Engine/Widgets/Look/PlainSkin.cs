/*
 * Builds a small set of sprites in memory, with no files read. Plates lists the colours of the
 * stretching parts and Marks the shapes of a few icons; Sprites runs both through Draw, which
 * fills a new texture pixel by pixel from a function of x and y.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>The flat look that needs no content: what is on screen before a skin has been loaded.</summary>
internal static class PlainSkin
{
    /// <summary>
    /// Its alpha is zero, so the pixel is see-through: Highlight uses it to keep only its edge.
    /// </summary>
    private const uint None = 0;
    private const uint Edge = 0x221A2EFF;

    // Colours are 0xRRGGBBAA.
    private static readonly (uint Fill, uint Edge, string[] Names)[] Plates =
    [
        (0xFFFFFFFF, 0xFFFFFFFF, [Chrome.Solid, Chrome.BarFill]),
        (0x2C2B42FF, 0x8C5738FF, [Chrome.Window, Chrome.Tooltip]),
        (0x3F405BFF, Edge, [Chrome.Panel, Chrome.TitleBar, Chrome.Tab]),
        (0x1D1B2CFF, 0x585B78FF, [Chrome.Inset, Chrome.Field, Chrome.Slot, Chrome.Bar]),
        (0x1D1B2CFF, 0x1D1B2CFF, [Chrome.ScrollTrack, Chrome.Divider]),
        (0x1D1B2CC0, 0x1D1B2CC0, [Chrome.Glass]),
        (0xEFE5CBFF, Edge, [Chrome.Paper, Chrome.Bubble, Chrome.Knob]),
        (0x585B78FF, Edge, [Chrome.Button, Chrome.ActiveTab, Chrome.SelectedRow, Chrome.ScrollThumb]),
        (0x2A7D3EFF, Edge, [Chrome.PrimaryButton]),
        (0x8F2739FF, Edge, [Chrome.DangerButton]),
        (0xFFFFFF10, 0xFFFFFF10, [Chrome.Row]),
        (None, 0xF9D858FF, [Chrome.Highlight]),
    ];

    /// <summary>
    /// Rows are separated by spaces and must all be as long as the first, which sets the width. A
    /// '#' is a drawn pixel.
    /// </summary>
    private static readonly (string Name, string Rows)[] Marks =
    [
        (Symbols.Check, "......# .....## #...##. ##.##.. .###... ..#...."),
        (Symbols.Close, "##...## .##.##. ..###.. .##.##. ##...##"),
        (Symbols.Down, "####### .#####. ..###.. ...#..."),
    ];

    /// <summary>
    /// Must stay below Plates and Marks, since static fields are initialised in the order they are
    /// written. A plate is 3 by 3 with a border of 1, which leaves its single middle pixel as the
    /// fill.
    /// </summary>
    public static readonly Sprite[] Sprites =
    [
        .. Plates.SelectMany(plate => plate.Names.Select(name =>
            Draw(name, 3, 3, border: 1, (x, y) => x == 1 && y == 1 ? plate.Fill : plate.Edge))),
        .. Marks.Select(mark => Mark(mark.Name, mark.Rows.Split(' '))),
    ];

    /// <summary>
    /// A border of 0 makes Image treat the mark as a picture with a size and aspect of its own.
    /// </summary>
    private static Sprite Mark(string name, string[] rows) =>
        Draw(name, rows[0].Length, rows.Length, border: 0, (x, y) => rows[y][x] == '#' ? 0xF4EEDCFF : None);

    private static Sprite Draw(string name, int width, int height, float border, Func<int, int, uint> colorAt)
    {
        var texture = new Texture(width, height);
        // A view of the texture's own bytes, so writing a Color here writes the texture.
        var pixels = MemoryMarshal.Cast<byte, Color>(texture.Pixels.AsSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            uint code = colorAt(i % width, i / width);
            // The low byte is the alpha and the rest the colour: 0x1D1B2CC0 splits into 0x1D1B2C
            // and 0xC0.
            pixels[i] = Color.Hex(code >> 8) with { A = (byte)code };
        }
        return new Sprite(texture) { Name = name, Border = border };
    }
}

/*
 * Holds the sample art's colours as shared read-only values: three single inks, and ramps whose
 * five tones run from darkest to lightest. The character code paints with these ramps and also
 * builds its fur and cloth palette tables from them. A changed tone therefore alters the painted
 * art and the swap tables together.
 */
namespace Tarvo.Content;

/// <summary>Every colour of the sample art. Shadows lean to violet and lights to yellow, so the ramps sit together.</summary>
public static class Palette
{
    public static readonly Ink Outline = Ink.Hex(0x221a2e);
    public static readonly Ink White = Ink.Hex(0xfffbef);
    public static readonly Ink Shadow = Ink.Hex(0x1a1838).WithAlpha(80);

    /// <summary>
    /// The order of the arguments matters, since Furs.Cloths reads a ramp's tones by index from 0
    /// to 4. Grass, for example, climbs from 0x2f6440 to 0xa5d166; a tone out of order would put a
    /// light where a shadow belongs.
    /// </summary>
    public static readonly Ramp Grass = new(0x2f6440, 0x478545, 0x5c9e4a, 0x76b552, 0xa5d166);
    public static readonly Ramp Leaf = new(0x1c4238, 0x28623f, 0x3b8443, 0x62ab49, 0x9fd35f);
    public static readonly Ramp Teal = new(0x173842, 0x1d5553, 0x2a7a66, 0x48a583, 0x8fd9ae);
    public static readonly Ramp Dirt = new(0x6b4a3a, 0x9a7350, 0xb99160, 0xcca972, 0xe3c78e);
    public static readonly Ramp Sand = new(0x9c7a55, 0xc9aa72, 0xe0c78a, 0xecd9a2, 0xf9eec7);
    public static readonly Ramp Wood = new(0x3f2630, 0x633a31, 0x8c5738, 0xb37b48, 0xd6a566);
    public static readonly Ramp Stone = new(0x393850, 0x5b5d75, 0x83879a, 0xaab0ba, 0xd3d8d6);
    public static readonly Ramp Slate = new(0x1d1b2c, 0x2c2b42, 0x3f405b, 0x585b78, 0x7b809b);
    public static readonly Ramp Steel = new(0x3d4666, 0x66769a, 0x97a9c4, 0xc6d6e4, 0xf2f9fb);
    /// <summary>
    /// The last tone repeats the value of White, 0xfffbef, so the two match only while both are
    /// changed together.
    /// </summary>
    public static readonly Ramp Bone = new(0x75626a, 0xab9a8c, 0xd9cbaf, 0xefe5cb, 0xfffbef);
    public static readonly Ramp Skin = new(0x7d4040, 0xbb7358, 0xe6a479, 0xf6c79a, 0xffe4c0);
    public static readonly Ramp Water = new(0x25497f, 0x2f69a5, 0x3d8dc4, 0x69bbdc, 0xc4eef2);
    public static readonly Ramp Blue = new(0x222a63, 0x2f4a9c, 0x3f73d0, 0x68a5ee, 0xb0dcff);
    public static readonly Ramp Red = new(0x541b35, 0x8f2739, 0xc93d3f, 0xec6d55, 0xffab85);
    /// <summary>
    /// This is the fox's coat, and its Dark tone also serves as the Light of Furs.Hair, so a change
    /// here recolours hair as well.
    /// </summary>
    public static readonly Ramp Orange = new(0x70302b, 0xb04f28, 0xe37b2e, 0xf7a948, 0xffd885);
    public static readonly Ramp Gold = new(0x7a4626, 0xb9792a, 0xe8b036, 0xf9d858, 0xfff5ad);
    public static readonly Ramp Green = new(0x1d4d36, 0x2a7d3e, 0x48b247, 0x86dc5c, 0xd3f79a);
    public static readonly Ramp Purple = new(0x301f55, 0x523188, 0x7f4cbb, 0xb07ae0, 0xe0baf8);
    public static readonly Ramp Pink = new(0x6f2c55, 0xb04a78, 0xe07a9c, 0xf5a9b8, 0xffdadb);
}

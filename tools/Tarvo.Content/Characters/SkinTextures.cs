/*
 * Paints the textures of a skin, one for each layer and direction, and builds the matching names
 * for its template. Of looks the skin up in Painted and runs Paint on a miss; Paint calls Frames,
 * which runs the layer's painter over the shared Rigs. Names and Paint both go through NameOf,
 * which keeps the two in step.
 */
using System.Collections.Concurrent;

namespace Tarvo.Content;

/// <summary>Paints every frame of a skin, and names the textures that its template lists.</summary>
internal static class SkinTextures
{
    /// <summary>
    /// The key is the skin's name alone, so names must be unique. GetOrAdd may create a spare Lazy
    /// in a race, but only the stored one is run.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<CompressedPlayerTexture[]>> Painted = new();

    /// <summary>
    /// Rows follow the order of Utils.Directions but Frames indexes them by the enum's value, so
    /// the two orders must agree. A quad number is the slot times FramesPerSlot plus the frame.
    /// </summary>
    private static readonly Rig[][] Rigs = Array.ConvertAll(Utils.Directions, direction => Enumerable
        .Range(0, CompressedPlayerTexture.QuadCount)
        .Select(quad => Math.DivRem(quad, CompressedPlayerTexture.FramesPerSlot))
        .Select(place => new Rig(Utils.GetSlotAnimation(place.Quotient), place.Remainder, direction))
        .ToArray());

    public static IEnumerable<TNames> Names<TNames, TCategory>(Skin<TCategory> skin)
        where TNames : DirectionNames<TCategory>, new()
        where TCategory : struct, Enum => skin.Layers.Select(layer => new TNames
        {
            m_Category = layer.Category,
            m_TextureDown = NameOf(skin, layer.Category, Direction.Down),
            m_TextureLeft = NameOf(skin, layer.Category, Direction.Left),
            m_TextureRight = NameOf(skin, layer.Category, Direction.Right),
            m_TextureUp = NameOf(skin, layer.Category, Direction.Up),
        });

    /// <summary>The four directions of the first layer, then those of the next. A skin is painted only once.</summary>
    public static CompressedPlayerTexture[] Of<TCategory>(Skin<TCategory> skin) =>
        Painted.GetOrAdd(skin.Name, _ => new(() => Paint(skin))).Value;

    private static CompressedPlayerTexture[] Paint<TCategory>(Skin<TCategory> skin) =>
    [
        .. from layer in skin.Layers
           from direction in Utils.Directions
           let name = NameOf(skin, layer.Category, direction)
           select new CompressedPlayerTexture { Name = name, m_Quads = Frames(layer.Paint, direction) },
    ];

    /// <summary>
    /// The enum members' names become part of the texture's name, so renaming one renames textures.
    /// </summary>
    private static string NameOf<TCategory>(Skin<TCategory> skin, TCategory category, Direction direction) =>
        $"{skin.Name}_{category}_{direction}";

    private static CompressedPlayerTextureQuad[] Frames(Painter paint, Direction direction)
    {
        // One sketch serves all the frames in turn. Finish clears the pixels but not Edge, so a
        // painter's change to Edge carries over.
        var sketch = new Sketch(mirrored: direction == Direction.Left);
        return Array.ConvertAll(Rigs[(int)direction], rig =>
        {
            paint(sketch, rig);
            return sketch.Finish();
        });
    }
}

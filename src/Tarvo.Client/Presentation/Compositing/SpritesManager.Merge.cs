using System.Runtime.InteropServices;
using static Tarvo.Client.CompressedPlayerTexture;

namespace Tarvo.Client;

public sealed partial class SpritesManager
{
    /// <summary>The pixel of a source frame on which the sheets of each half of the body are centred.</summary>
    public const int PivotColumn = 48;
    public const int UpperPivotRow = 58;
    public const int LowerPivotRow = 42;

    /// <summary>
    /// Composes one direction of a character, or gives null when no layer has frames to draw. A half of the body with
    /// nothing to draw gets sheets without pixels, so that the character keeps what it showed there.
    /// </summary>
    /// <exception cref="InvalidDataException">A layer has malformed frames or no draw-order record.</exception>
    public static TexturePlayer? MergeSprite(
        Direction p_Direction, EquipmentTextureAndSwap[] p_Textures, LayerNumber?[] p_Records)
    {
        if (p_Textures.Length == 0)
        {
            return null;
        }

        Layer[] upper = GatherPass(LayerNumber.UpperBody, p_Direction, p_Textures, p_Records);
        Layer[] lower = GatherPass(LayerNumber.LowerBody, p_Direction, p_Textures, p_Records);
        if (upper.Length == 0 && lower.Length == 0)
        {
            return null;
        }

        var result = new TexturePlayer();
        for (int slot = 0, lowerSheet = SlotCount; slot < SlotCount; slot++)
        {
            AnimationType type = Utils.GetSlotAnimation(slot);
            result.m_Textures[slot] = DrawSheet(Stack(upper, type, p_Direction), slot, UpperPivotRow);
            if (Utils.IsBottomAnimation(type))
            {
                result.m_Textures[lowerSheet++] = DrawSheet(Stack(lower, type, p_Direction), slot, LowerPivotRow);
            }
        }

        return result;
    }

    private static Layer[] GatherPass(int p_Pass, Direction p_Way, EquipmentTextureAndSwap[] p_Textures, LayerNumber?[] p_Records)
    {
        var layers = new Layer[p_Textures.Length];
        int count = 0;
        for (int i = 0; i < p_Textures.Length; i++)
        {
            LayerNumber record = (i < p_Records.Length ? p_Records[i] : null)
                ?? throw new InvalidDataException($"Layer {i} has no draw-order record.");
            if (p_Textures[i] is { m_Texture: { } texture, m_SwapColors: var (table, block) }
                && record.m_LayerAnimationForDirection.GetLayerAnimationForDirection(p_Way) == p_Pass)
            {
                IndexedFrames frames = texture.Indexed;
                layers[count++] = new Layer(i, record, texture.m_Quads, frames, frames.PackColors(table, block));
            }
        }

        return count == layers.Length ? layers : layers[..count];
    }

    /// <summary>Sorts the layers from back to front. Equal values keep the order of the request.</summary>
    private static Layer[] Stack(Layer[] p_Layers, AnimationType p_Type, Direction p_Direction)
    {
        Span<long> keys = p_Layers.Length <= 256 ? stackalloc long[p_Layers.Length] : new long[p_Layers.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            long value = p_Layers[i].Record.GetLayersForAnimationAndDirection(p_Type, p_Direction);
            keys[i] = (value << 32) + p_Layers[i].Index;
        }

        keys.Sort(p_Layers.AsSpan());
        return p_Layers;
    }

    private static TextureBytes DrawSheet(Layer[] p_Layers, int p_Slot, int p_PivotRow)
    {
        // With no layer the frame's bounds are inverted, and would wrap into a large sheet of transparent pixels.
        if (p_Layers.Length == 0)
        {
            return new TextureBytes();
        }

        (byte width, byte height) = FrameSizeOf(p_Layers, p_Slot, p_PivotRow);
        var sheet = new TextureBytes { m_SizeXFrame = width, m_SizeYFrame = height };
        int stride = FramesPerSlot * width;
        if (stride * height == 0)
        {
            return sheet;
        }

        // The sheet's very last pixel is never drawn.
        sheet.m_Texture = new byte[stride * height * sizeof(ushort)];
        Span<ushort> pixels = MemoryMarshal.Cast<byte, ushort>(sheet.m_Texture.AsSpan())[..^1];
        for (int frame = 0; frame < FramesPerSlot; frame++)
        {
            int index = p_Slot * FramesPerSlot + frame;
            foreach (Layer layer in p_Layers)
            {
                int column = frame * width + (byte)(layer.Quads[index].m_PosX + width / 2 - PivotColumn);
                int row = (byte)(layer.Quads[index].m_PosY + height / 2 - p_PivotRow - 1);
                layer.Frames.Draw(index, layer.Colors, pixels, row * stride + column, stride);
            }
        }

        return sheet;
    }

    /// <summary>The smallest frame, symmetric about the pivot, that holds every layer throughout the animation.</summary>
    private static (byte Width, byte Height) FrameSizeOf(Layer[] p_Layers, int p_Slot, int p_PivotRow)
    {
        (int left, int bottom, int right, int top) = (FrameSize, FrameSize, 0, 0);
        foreach (Layer layer in p_Layers)
        {
            foreach (CompressedPlayerTextureQuad quad in layer.Quads.AsSpan(p_Slot * FramesPerSlot, FramesPerSlot))
            {
                left = Math.Min(left, quad.m_PosX);
                right = Math.Max(right, quad.m_PosXRect);
                bottom = Math.Min(bottom, quad.m_PosY);
                top = Math.Max(top, quad.m_PosYRect);
            }
        }

        return (Extent(left, right, PivotColumn), Extent(bottom, top, p_PivotRow));
    }

    private static byte Extent(int p_Low, int p_High, int p_Pivot) =>
        (byte)(2 * (Math.Max(p_High - p_Pivot, p_Pivot - p_Low) + 1));

    private sealed record Layer(
        int Index, LayerNumber Record, CompressedPlayerTextureQuad[] Quads, IndexedFrames Frames, ushort[] Colors);
}

/*
 * Composes equipment layers into one sheet of eight frames per animation, first for the upper body
 * and then for the lower. Merge sorts the layers for each animation, splits them by body half and
 * hands each group to Sheet. Sheet sizes the frame around a pivot, then paints the layers in
 * order, passing each opaque pixel through Swap. Byte arithmetic wraps at 256 throughout, and the
 * tests compare the result byte for byte, so the masks are part of the output.
 */
namespace Tarvo.Client.Tests;

/// <summary>The composition done pixel by pixel, with no short cuts: the reference for the real one's output and speed.</summary>
public static class PlainCompositor
{
    /// <summary>
    /// The position in this array is the slot: a texture's quads for it start at slot * 8, so
    /// AttackWand, at 6, uses quads 48 to 55. Reordering the entries would pick the wrong frames
    /// and reorder the sheets.
    /// </summary>
    private static readonly AnimationType[] Slots =
    [
        AnimationType.Stop, AnimationType.Run, AnimationType.Walk, AnimationType.LaunchSpellNegatif,
        AnimationType.LaunchSpellPositif, AnimationType.Incantation, AnimationType.AttackWand, AnimationType.CarryWand,
        AnimationType.AttackBow, AnimationType.CarryBow, AnimationType.AttackSword, AnimationType.CarrySword,
    ];

    /// <summary>Null when no layer of either half has frames.</summary>
    public static TextureBytes[]? Merge(Direction p_Direction, EquipmentTextureAndSwap[] p_Layers, LayerNumber[] p_Records)
    {
        if (!p_Records.Zip(p_Layers).Any(pair => pair.Second.m_Texture is not null
            && pair.First.m_LayerAnimationForDirection.GetLayerAnimationForDirection(p_Direction) is 0 or 1))
        {
            return null;
        }

        List<TextureBytes> upper = [], lower = [];
        foreach ((int slot, AnimationType type) in Slots.Index())
        {
            // OrderBy is stable, so layers with equal numbers keep the order of p_Layers. Higher
            // numbers come later and are painted over the lower ones.
            var sorted =
                p_Records.Zip(p_Layers).OrderBy(pair => pair.First.GetLayersForAnimationAndDirection(type, p_Direction)).ToList();
            List<EquipmentTextureAndSwap> Pass(int p_Selector) =>
            [
                .. sorted.Where(
                    pair => pair.First.m_LayerAnimationForDirection.GetLayerAnimationForDirection(p_Direction) == p_Selector)
                    .Select(pair => pair.Second).Where(layer => layer.m_Texture is not null),
            ];

            upper.Add(Sheet(Pass(0), slot, 48, 58));
            // These two animations get no lower sheet, so the result has 12 upper sheets followed
            // by 10 lower ones.
            if (type is not (AnimationType.CarryBow or AnimationType.CarryWand))
            {
                lower.Add(Sheet(Pass(1), slot, 48, 42));
            }
        }

        return [.. upper, .. lower];
    }

    private static TextureBytes Sheet(List<EquipmentTextureAndSwap> p_Pass, int p_Slot, int p_PivotX, int p_PivotY)
    {
        // An empty sheet still takes its place, so that the index of the later sheets does not
        // shift.
        if (p_Pass.Count == 0)
        {
            return new();
        }

        // The bounds cover the boxes of all eight frames and layers, so the frames share one size
        // and the pivot stays put during the animation.
        int minX = 96, minY = 96, maxX = 0, maxY = 0;
        for (int frame = 0; frame < 8; frame++)
        {
            foreach (EquipmentTextureAndSwap layer in p_Pass)
            {
                CompressedPlayerTextureQuad quad = layer.m_Texture!.m_Quads[p_Slot * 8 + frame];
                (minX, maxX) = (Math.Min(minX, quad.m_PosX), Math.Max(maxX, quad.m_PosXRect));
                (minY, maxY) = (Math.Min(minY, quad.m_PosY), Math.Max(maxY, quad.m_PosYRect));
            }
        }

        // The pivot is the middle, so the longer side counts twice. Columns 40 to 55 around pivot
        // 48 give max(8, 9) * 2 = 18. A right edge of 255 gives 416, which wraps to 160.
        int width = 2 * Math.Max(maxX - p_PivotX + 1, p_PivotX - minX + 1) & 0xFF;
        int height = 2 * Math.Max(maxY - p_PivotY + 1, p_PivotY - minY + 1) & 0xFF;
        var buffer = new ushort[width * height * 8];
        for (int frame = 0; frame < 8; frame++)
        {
            foreach (EquipmentTextureAndSwap layer in p_Pass)
            {
                CompressedPlayerTextureQuad quad = layer.m_Texture!.m_Quads[p_Slot * 8 + frame];
                // The mask undoes a wrapped right edge: from 250 to 3 is -246, which becomes 10.
                int quadWidth = (quad.m_PosXRect - quad.m_PosX + 1) & 0xFF;
                int x0 = width * frame + ((quad.m_PosX + width / 2 - p_PivotX) & 0xFF);
                int y0 = (quad.m_PosY + height / 2 - p_PivotY - 1) & 0xFF;
                // The number of pixels rules, not the area of the box: extra pixels run on into
                // further rows, and missing ones leave what is below.
                for (int i = 0; i < quad.m_Pixels!.Length; i++)
                {
                    // Opacity is tested before the swap, so the alpha of the replacement colour
                    // does not decide whether the pixel is painted.
                    if (quad.m_Pixels[i].A != 255)
                    {
                        continue;
                    }

                    int index = (y0 + i / quadWidth) * 8 * width + x0 + i % quadWidth;
                    if (index + 1 < buffer.Length)
                    {
                        Color color = Swap(quad.m_Pixels[i], layer.m_SwapColors.Table, layer.m_SwapColors.Block);
                        // Keeps the top four bits of each channel, in the order red, green, blue,
                        // alpha: (0x12, 0x34, 0x56, 255) becomes 0x135F.
                        buffer[index] =
                            (ushort)((color.R << 8 & 0xF000) | (color.G << 4 & 0x0F00) | (color.B & 0x00F0) | color.A >> 4);
                    }
                }
            }
        }

        var bytes = new byte[2 * buffer.Length];
        Buffer.BlockCopy(buffer, 0, bytes, 0, bytes.Length);
        // A size can wrap to 0, as 2 * 128 does. The sheet then has no pixels and its texture is
        // null.
        return new() { m_SizeXFrame = (byte)width, m_SizeYFrame = (byte)height, m_Texture = bytes.Length > 0 ? bytes : null };
    }

    /// <summary>
    /// Looks the colour up among the first 16 of block 0 and returns the colour at the same index
    /// of the chosen block. The first match wins. A missing table, a block out of range or an
    /// unknown colour leaves it as it is.
    /// </summary>
    private static Color Swap(Color p_Color, CompressedSwapColors? p_Table, byte p_Block)
    {
        if (p_Table is not null && p_Block < p_Table.m_Blocks.Length)
        {
            for (int i = 0; i < 16; i++)
            {
                if (p_Table.m_Blocks[0].m_Pixels[i] == p_Color)
                {
                    return p_Table.m_Blocks[p_Block].m_Pixels[i];
                }
            }
        }

        return p_Color;
    }
}

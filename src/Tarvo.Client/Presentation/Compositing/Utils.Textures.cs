namespace Tarvo.Client;

public static partial class Utils
{
    public static ushort ConvertRGBA8888toRGBA4444(byte p_Red, byte p_Green, byte p_Blue, byte p_Alpha) =>
        (ushort)((p_Red << 8 & 0xF000) | (p_Green << 4 & 0x0F00) | (p_Blue & 0x00F0) | p_Alpha >> 4);

    /// <summary>A texture over the pixels of a composed sheet: 16 bits each, the lowest row first, never smoothed.</summary>
    public static Texture CreateTextureDependingOfPlatform(int p_Width, int p_Height, byte[] p_Pixels) =>
        new(p_Width, p_Height, PixelFormat.Rgba4444, p_Pixels) { RowsBottomUp = true };
}

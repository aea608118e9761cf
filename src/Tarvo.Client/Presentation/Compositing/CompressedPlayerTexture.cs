namespace Tarvo.Client;

/// <summary>One frame of a layer, cropped to its opaque box. The box is inclusive, and its first row is the lowest.</summary>
public struct CompressedPlayerTextureQuad
{
    public byte m_PosX;
    public byte m_PosY;
    public byte m_PosXRect;
    public byte m_PosYRect;
    public Color[]? m_Pixels;
}

/// <summary>Every frame of one layer facing one way. It must not change once it has been composed.</summary>
public sealed class CompressedPlayerTexture : Asset
{
    public const int FrameSize = 96;
    public const int SlotCount = 12;
    public const int FramesPerSlot = 8;
    public const int QuadCount = SlotCount * FramesPerSlot;

    public CompressedPlayerTextureQuad[] m_Quads = new CompressedPlayerTextureQuad[QuadCount];

    private IndexedFrames? m_Indexed;

    // Two workers may both build it the first time; the results are equal, so either may win.
    internal IndexedFrames Indexed => m_Indexed ??= new IndexedFrames(this);
}

namespace Tarvo.Client;

/// <summary>One layer to compose: its frames, and the palette block that recolours them.</summary>
public struct EquipmentTextureAndSwap((CompressedSwapColors? Table, byte Block) p_SwapColors, CompressedPlayerTexture? p_Texture)
{
    public (CompressedSwapColors? Table, byte Block) m_SwapColors = p_SwapColors;
    public CompressedPlayerTexture? m_Texture = p_Texture;
}

/// <summary>The eight frames of one animation side by side, in RGBA4444 with the lowest row first.</summary>
public sealed class TextureBytes
{
    public byte m_SizeXFrame;
    public byte m_SizeYFrame;

    /// <summary>Null for a sheet without area.</summary>
    public byte[]? m_Texture;
}

/// <summary>The sheets of a character facing one way: twelve for the upper body, then ten for the lower.</summary>
public sealed class TexturePlayer
{
    public const int SheetCount = 22;

    public readonly TextureBytes[] m_Textures = new TextureBytes[SheetCount];
}

/// <summary>A request to the compositor, which comes back with its result.</summary>
public sealed class QuerySprite
{
    public uint m_PlayerID;
    public LayerNumber?[] m_LayerNumbers = [];
    public EquipmentTextureAndSwap[] m_TextureList = [];

    /// <summary>Null when there was nothing to draw, or the layers could not be composed.</summary>
    public TexturePlayer? m_TextureTotalResult;
    public Action<TexturePlayer?>? m_CallBack;
    public Direction m_Direction;

    /// <summary>Why the layers could not be composed.</summary>
    public string? m_Failure;

    public void CallBack() => m_CallBack?.Invoke(m_TextureTotalResult);
}

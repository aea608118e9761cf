namespace Tarvo.Client;

/// <summary>The names, inside a skin's bundle, of the four textures of one category.</summary>
[Saved]
public abstract class DirectionNames<TCategory> where TCategory : struct, Enum
{
    public TCategory m_Category;
    public string m_TextureDown = "";
    public string m_TextureLeft = "";
    public string m_TextureRight = "";
    public string m_TextureUp = "";

    public string Facing(Direction p_Direction) => p_Direction switch
    {
        Direction.Down => m_TextureDown,
        Direction.Left => m_TextureLeft,
        Direction.Right => m_TextureRight,
        _ => m_TextureUp,
    };
}

/// <summary>The four textures of one category. One that is not loaded, or not in the bundle, is null.</summary>
public abstract class DirectionTextures<TCategory> where TCategory : struct, Enum
{
    public TCategory m_Category;
    public CompressedPlayerTexture? m_TextureDown;
    public CompressedPlayerTexture? m_TextureLeft;
    public CompressedPlayerTexture? m_TextureRight;
    public CompressedPlayerTexture? m_TextureUp;

    public CompressedPlayerTexture? Facing(Direction p_Direction) => p_Direction switch
    {
        Direction.Down => m_TextureDown,
        Direction.Left => m_TextureLeft,
        Direction.Right => m_TextureRight,
        _ => m_TextureUp,
    };
}

public sealed class BodyPartTextureName : DirectionNames<BodyPartIndex>;

public sealed class BodyPartTexture : DirectionTextures<BodyPartIndex>;

public sealed class EquipmentTextureName : DirectionNames<EquipmentVisualIndex>;

public sealed class EquipmentTexture : DirectionTextures<EquipmentVisualIndex>;

namespace Tarvo.Client;

/// <summary>The layers of one character, gathered for the compositor and then waited for: add, compose, wait, publish.</summary>
public sealed class CharacterLayers : IAwaited
{
    private readonly List<EquipmentTextureAndSwap>[] m_Entries = [[], [], [], []];
    private readonly List<LayerNumber?> m_LayerNumbers = [];
    private readonly TexturePlayer?[] m_Results = new TexturePlayer?[4];

    /// <summary>How many directions have come back from the compositor.</summary>
    public int Received { get; private set; }

    /// <summary>All four directions have come back from the compositor.</summary>
    public bool IsDone => Received == m_Results.Length;

    public void Add(BodyPartIndex p_Category, BodyPartTexture p_Textures, (CompressedSwapColors?, byte) p_Palette = default) =>
        Add(LayersNumberTemplate.m_Template.GetLayerNumberForBodyPart(p_Category), p_Textures, p_Palette);

    public void Add(
        EquipmentVisualIndex p_Category, EquipmentTexture p_Textures, (CompressedSwapColors?, byte) p_Palette = default) =>
        Add(LayersNumberTemplate.m_Template.GetLayerNumberForEquipement(p_Category), p_Textures, p_Palette);

    /// <summary>Sends the four directions to the compositor.</summary>
    public void Compose(uint p_PlayerId)
    {
        foreach (Direction direction in Utils.Directions)
        {
            EquipmentTextureAndSwap[] entries = [.. m_Entries[(int)direction]];
            SpritesManager.singleton.AddQueryToQueue(p_PlayerId, direction, [.. m_LayerNumbers], entries, result =>
            {
                m_Results[(int)direction] = result;
                Received++;
            });
        }
    }

    public void Publish(SpriteSheets p_Sheets)
    {
        foreach (Direction direction in Utils.Directions)
        {
            p_Sheets.UpdateTexture(direction, m_Results[(int)direction]);
        }
    }

    private void Add<TCategory>(
        LayerNumber? p_Order, DirectionTextures<TCategory> p_Textures, (CompressedSwapColors?, byte) p_Palette)
        where TCategory : struct, Enum
    {
        m_LayerNumbers.Add(p_Order);
        foreach (Direction direction in Utils.Directions)
        {
            m_Entries[(int)direction].Add(new EquipmentTextureAndSwap(p_Palette, p_Textures.Facing(direction)));
        }
    }
}

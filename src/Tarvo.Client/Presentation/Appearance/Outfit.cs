/*
 * Collects the body parts and worn items of one redraw, loads their textures and hands them to
 * CharacterLayers with their palettes. The constructor claims the items, Load fetches the
 * textures, AddTo reads them and Dispose gives the claims back. AddTo has to wait until Load has
 * ended, since it reads whatever is loaded by then, and has to come before Dispose, which may drop
 * the textures.
 */
namespace Tarvo.Client;

/// <summary>
/// What a character looked like at one moment. It keeps the textures of the equipment loaded until it is disposed.
/// </summary>
internal sealed class Outfit : IDisposable
{
    /// <summary>
    /// A struct copy, so a look put on while textures load does not change the colours of this
    /// redraw.
    /// </summary>
    private readonly PhysicalCharacteristic m_Look;
    private readonly List<BodyPart> m_Parts = [];
    private readonly List<(VisualEquipment Worn, ClientScriptableItem Item)> m_Pieces = [];

    /// <summary>A part or an item that this client has no template for is logged and left out.</summary>
    public Outfit(PhysicalCharacteristic p_Look, IEnumerable<BodyPart> p_Parts, IEnumerable<VisualEquipment> p_Equipment)
    {
        m_Look = p_Look;
        foreach (BodyPart part in p_Parts)
        {
            if (part.TemplateExists())
            {
                m_Parts.Add(part);
            }
            else
            {
                Log.Warning($"Failed BodyPart : {part.m_Id}");
            }
        }

        foreach (VisualEquipment worn in p_Equipment)
        {
            // A visual id of 1 or more overrides the item's own look: item 120 with visual 45 is
            // drawn as 45, and with visual 0 as 120.
            ushort id = (ushort)(worn.m_VisualId >= 1 ? worn.m_VisualId : worn.m_ItemID);
            if (ClientScriptableItem.GetClientScriptableItem(id) is { } item)
            {
                // Claimed before any download starts. Only items kept in m_Pieces are claimed, so
                // Dispose can return each claim.
                item.IncrLoader();
                m_Pieces.Add((worn, item));
            }
            else
            {
                Log.Warning($"Failed Item : {id}");
            }
        }
    }

    /// <summary>Loads every layer, side by side, on the host.</summary>
    public IEnumerable<Wait> Load(Component p_Host)
    {
        IEnumerable<IEnumerable<Wait>> loaders = m_Parts.Select(part => part.LoadTextures(p_Host)).Concat(
            from piece in m_Pieces
            from names in DrawnCategories(piece.Item)
            select piece.Item.LoadEquipmentTextureForCategory(p_Host, names.m_Category));
        // The query is lazy; ToList starts every loader before the first wait. Without it, each
        // would start only after the one before had ended.
        foreach (Routine loader in loaders.Select(p_Host.Run).ToList())
        {
            yield return Wait.For(loader);
        }
    }

    /// <summary>A body part that lacks a direction is left out whole; equipment only loses the directions it lacks.</summary>
    public void AddTo(CharacterLayers p_Layers)
    {
        foreach (BodyPart part in m_Parts)
        {
            BodyPartTexture textures = part.Textures;
            // Matches when at least one direction is missing; only the first is logged.
            if (MissingDirections(textures) is [Direction missing, ..])
            {
                string? name = part.Template.NamesOf(part.m_Category)?.Facing(missing);
                Log.Warning($"NULL TEXTURE {missing.ToString().ToLowerInvariant()} id {part.m_Id} name = {name}");
            }
            else
            {
                p_Layers.Add(part.m_Category, textures, PaletteOf(part.m_Category));
            }
        }

        foreach ((VisualEquipment worn, ClientScriptableItem item) in m_Pieces)
        {
            foreach (EquipmentTextureName names in DrawnCategories(item))
            {
                EquipmentTexture textures = item.GetEquipmentTextureForCategory(names.m_Category);
                // A category that failed to load comes back as an empty record, so it logs each
                // direction and is still added, with null textures.
                Array.ForEach(MissingDirections(textures), missing => Log.Warning($"NULL TEXTURE {names.Facing(missing)}"));
                p_Layers.Add(names.m_Category, textures, Palette(worn.m_SwapColorId, worn.m_SwapColorIndex));
            }
        }
    }

    public void Dispose()
    {
        m_Pieces.ForEach(piece => piece.Item.DesincrLoader());
        // Emptied so that a second Dispose does not lower the counts again.
        m_Pieces.Clear();
    }

    /// <summary>
    /// Load and AddTo both go through this filter, so the categories read are the ones that were
    /// loaded.
    /// </summary>
    private static IEnumerable<EquipmentTextureName> DrawnCategories(ClientScriptableItem p_Item) =>
        p_Item.m_EquipmentTemplate.m_EquipmentTexturesName.Where(names => names.m_Category != EquipmentVisualIndex.None);

    private static Direction[] MissingDirections<TCategory>(DirectionTextures<TCategory> p_Textures)
        where TCategory : struct, Enum =>
        Array.FindAll(Utils.Directions, direction => p_Textures.Facing(direction) is null);

    private static (CompressedSwapColors?, byte) Palette(short p_Id, byte p_Block) =>
        (CompressedSwapColors.GetClientCompressedSwapColors(p_Id), p_Block);

    /// <summary>
    /// Only the two hair parts take the hair colour; the others, face parts included, take the fur
    /// colour. A hair colour packed as 0x305 was split into id 3 and index 5, so hair uses block 5
    /// of palette 3.
    /// </summary>
    private (CompressedSwapColors?, byte) PaletteOf(BodyPartIndex p_Category) =>
        p_Category is BodyPartIndex.FaceHairFront or BodyPartIndex.FaceHairBack
            ? Palette((short)m_Look.m_HairSwapColorId, (byte)m_Look.m_HairSwapColorIndex)
            : Palette((short)m_Look.m_FurSwapColorId, (byte)m_Look.m_FurSwapColorIndex);
}

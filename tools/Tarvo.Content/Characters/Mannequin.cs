namespace Tarvo.Content;

/// <summary>
/// A character put together by the client's own compositor without a running game, for icons and contact sheets.
/// </summary>
/// <param name="race">Its race.</param>
/// <param name="face">Which of the race's five faces it has.</param>
/// <param name="hair">The template of its hair style; 0 for its race's own.</param>
/// <param name="coat">The block of the fur palette for its fur.</param>
/// <param name="dye">The block of the fur palette for its hair.</param>
/// <param name="worn">The visual ids of its equipment.</param>
public sealed class Mannequin(eRace race, int face = 0, int hair = 0, byte coat = 0, byte dye = 0, params int[] worn)
{
    public const int Width = 52;
    public const int Height = 50;

    /// <summary>How many rows of a frame lie under the feet.</summary>
    public const int Floor = 8;

    private readonly TexturePlayer?[] _sheets = new TexturePlayer?[4];

    /// <summary>The hair styles that the character screen offers a race, its own first.</summary>
    public static int[] HairsOf(eRace p_Race) => Races.All[(int)p_Race].HairIds;

    public Canvas Frame(Direction direction, AnimationType animation = AnimationType.Stop, int frame = 0)
    {
        TextureBytes[] sheets = (_sheets[(int)direction] ??= Compose(direction)).m_Textures;
        var canvas = new Canvas(Width, Height);
        Draw(canvas, sheets[CompressedPlayerTexture.SlotCount + SheetOf(animation, 1)], frame, SpritesManager.LowerPivotRow);
        Draw(canvas, sheets[SheetOf(animation, 0)], frame, SpritesManager.UpperPivotRow);
        return canvas;
    }

    /// <summary>Its head and shoulders from the front, 24 pixels square.</summary>
    public Canvas Portrait() => Frame(Direction.Down).Cropped(Width / 2 - 12, Height - Floor - 35, 24, 24);

    private static int SheetOf(AnimationType animation, int half) =>
        Utils.m_NamingDicoReverse[half].First(sheet => sheet.Value.Contains(Utils.GetClipName(animation))).Key;

    private static void Draw(Canvas canvas, TextureBytes sheet, int frame, int pivotRow)
    {
        // A half of the body with no layer has no sheet.
        if (sheet.m_Texture is not { } pixels)
        {
            return;
        }

        (int width, int height) = (sheet.m_SizeXFrame, sheet.m_SizeYFrame);
        Texture texture = Utils.CreateTextureDependingOfPlatform(width * CompressedPlayerTexture.FramesPerSlot, height, pixels);
        int left = (Width - width) / 2;
        int top = Height - Floor - (pivotRow + 1 - Sketch.GroundRow) - height / 2;
        canvas.Paint(left, top, width, height, (x, y) =>
        {
            Color color = texture.PixelAt(frame * width + x - left, height - 1 - (y - top));
            return new Ink(color.R, color.G, color.B, color.A);
        });
        texture.Destroy();
    }

    private TexturePlayer Compose(Direction direction)
    {
        Race body = Races.All[(int)race];
        int[] ids = [.. hair != 0 ? [hair] : Array.Empty<int>(), body.FaceIds[face], .. body.Ids[1..]];
        LayersNumberTemplate order = LayersNumberTemplate.m_Template;
        CompressedSwapColors furs = Furs.FurTable();
        List<LayerNumber?> records = [];
        List<EquipmentTextureAndSwap> layers = [];
        void Add<T>(Skin<T> skin, Func<T, LayerNumber?> recordOf, byte block)
        {
            for (int i = 0; i < skin.Layers.Length; i++)
            {
                records.Add(recordOf(skin.Layers[i].Category));
                bool isHair = skin.Layers[i].Category is BodyPartIndex.FaceHairFront or BodyPartIndex.FaceHairBack;
                layers.Add(new((furs, isHair ? dye : block), SkinTextures.Of(skin)[4 * i + (int)direction]));
            }
        }

        // The chosen hair comes first, and so replaces the race's own.
        foreach (var skin in ids.Select(id => Races.Skins.Single(each => each.Id == id)).DistinctBy(s => s.Layers[0].Category))
        {
            Add(skin, order.GetLayerNumberForBodyPart, coat);
        }

        Array.ForEach(worn, id => Add(Wardrobe.Skins.Single(each => each.Id == id), order.GetLayerNumberForEquipement, 0));
        return SpritesManager.MergeSprite(direction, [.. layers], [.. records])!;
    }
}

/*
 * Puts together the options of the character screen and paints a picture for each. Build walks the
 * races and their faces and hair styles, has a Mannequin pose for every one, and draws an icon for
 * each coat and dye. Offered lists the hair styles and colours alone, and Build takes its own
 * lists from there, so the two agree. Check then goes through every race and tab to see that each
 * option has its picture.
 */
namespace Tarvo.Content;

/// <summary>The settings of the character screen: the whole wizard, with a picture for every option.</summary>
public sealed class CharacterScreen : ContentSource
{
    public override void Build(ContentBuilder content)
    {
        var atlas = new Atlas("Looks", 256);
        Sprite Picture(string name, Mannequin model) => atlas.Add(name, model.Portrait());

        var holder = new SceneObject("Character screen settings");
        // A race's index in Races.All is cast straight to eRace, so that array has to keep the
        // order of the enum. The front and back of the hair share one id, because each hair
        // template covers both halves.
        holder.Add(new CharacterScreenSettings
        {
            m_BypassCharCreation = false,
            m_BypassCharCustom = false,
            m_PreviewTemplate = PlayerTemplate.CreatePreview(),
            m_FaceCustomElements =
            [
                .. Races.All.SelectMany((race, index) => race.FaceIds.Select((id, face) => new FaceCustomElement
                {
                    m_VisualId = id,
                    m_VisualFaceIcon = Picture($"Face{id}", new Mannequin((eRace)index, face, worn: Wardrobe.Shirt)),
                })),
            ],
            m_HairCustomElements =
            [
                .. Races.All.SelectMany((race, index) => race.HairIds.Select(id => new HairCustomElement
                {
                    m_VisualId = id,
                    m_VisualIdBack = id,
                    m_VisualHairIcon = Picture($"Hair{id}", new Mannequin((eRace)index, hair: id, worn: Wardrobe.Shirt)),
                })),
            ],
            m_Hairs = Offered().m_Hairs,

            // The race's own colours first, so that the first look can always be had back.
            m_SwapColors = Offered().m_SwapColors,
            m_SwapColorFurElements =
                [.. Colours.Select(colour => Colour(colour.Index, atlas.Add($"Fur{colour.Index}", Swatches(colour.Index))))],
            m_SwapColorHairElements =
                [.. Colours.Select(colour => Colour(colour.Index, atlas.Add($"Hair{colour.Index}", Lock(colour.Index))))],
        });
        content.Offer(new InterfaceObject(holder));
        content.Offer(new SkinIcon(UICharacterViewer.Scenery, Scenery()));
    }

    /// <summary>The looks that the character screen offers each race, without their pictures.</summary>
    public static CharacterScreenSettings Offered() => new()
    {
        m_Hairs = [.. Races.All.Select(race => race.HairIds)],
        m_SwapColors = [.. Races.All.Select(_ => Colours.ToArray())],
    };

    /// <summary>
    /// MAX is left out because it is no race with looks of its own. An option that is null fails
    /// just like one without an icon.
    /// </summary>
    public override void Check(ContentCheck check) => check.Each<CharacterScreenSettings>(
        settings => Enum.GetValues<eRace>().Except([eRace.MAX]).All(race => Enum.GetValues<eCharCustomTab>()
            .SelectMany(tab => settings.OptionsOf(race, tab)).All(option => option?.GetSpriteIcon() is not null)),
        "an option of the character screen is missing, or has no picture");

    // Soft colours and no outlines, so that the character stands out.
    private static Canvas Scenery()
    {
        const int Width = UICharacterViewer.Side;
        const int Height = UICharacterViewer.Headroom;
        // Rows count downwards, so the feet are Floor rows above the bottom edge. The grass starts
        // seven rows higher, and the dirt and shadow are centred one row above the feet.
        const int Feet = Height - UICharacterViewer.Floor;
        Ink haze = Palette.Water.Bright;
        // The whole-number division makes bands of seven rows, each mixed 0.16 further into the
        // haze. Adding (x + y) % 2 dithers the edges: in row 6, even columns give 6 / 7 = 0 and
        // odd ones 7 / 7 = 1, so the pixels alternate between 0.25 and 0.41.
        return new Canvas(Width, Height)
            .Paint((x, y) => Palette.Water.Mid.Mix(haze, 0.25f + 0.16f * ((y + (x + y) % 2) / 7)))
            .Ellipse(5, 8, 5, 1.6f, haze).Ellipse(7, 6.5f, 3, 1.6f, haze).Ellipse(31, 14, 5, 1.6f, haze)
            .Ellipse(27, 34, 16, 9, Palette.Teal.Light.Mix(haze, 0.5f))
            .Ellipse(3, 35, 16, 8, Palette.Grass.Light.Mix(haze, 0.3f))
            .Paint(0, Feet - 7, Width, Height, (x, y) => Noise.At(x, y) < 0.08f ? Palette.Grass.Bright : Palette.Grass.Light)
            .Ellipse(Width / 2, Feet - 1, 12, 4, Palette.Dirt.Light)
            .Ellipse(Width / 2, Feet - 1, 8, 2.6f, Palette.Shadow);
    }

    /// <summary>
    /// The blocks are counted from Furs.Coats, but Lock uses the same number to index Furs.Dyes, so
    /// there must be at least as many dyes as coats.
    /// </summary>
    private static IEnumerable<(int Id, int Index)> Colours =>
        Enumerable.Range(0, Furs.Coats.Length).Select(block => ((int)Furs.FurTableId, block));

    /// <summary>
    /// Serves fur and hair alike: both lists name the fur table and the same block, and only the
    /// icon differs.
    /// </summary>
    private static SwapColorElement Colour(int block, Sprite icon) =>
        new() { m_SwapColorId = Furs.FurTableId, m_SwapColorIndex = block, m_SwapColorPaletteIcon = icon };

    // A colour gives each race another coat, so its picture is a painter's palette with all five.
    private static Canvas Swatches(int block)
    {
        Canvas board = new Canvas(24, 24)
            .Blob(12, 12, 11, 9.5f, Palette.Sand).Erase(new Canvas(24, 24).Ellipse(16, 16, 2.2f, 2, Palette.White));
        (float X, float Y)[] dabs = [(17.5f, 9.5f), (13, 6.5f), (7.5f, 7.5f), (5, 12.5f), (9.5f, 16.5f)];
        // Zip pairs each dab with one race's coat and stops at the shorter list, so a sixth coat
        // would need a sixth dab to be seen.
        foreach (((float x, float y), Ramp coat) in dabs.Zip(Furs.Coats[block]))
        {
            board.Blob(x, y, 2.6f, 2.6f, coat);
        }

        return board.Outline();
    }

    private static Canvas Lock(int block)
    {
        Ramp dye = Furs.Dyes[block];
        // Each limb starts where the last one ended, and they narrow from 7 to 6 to 3. The red
        // band is drawn after them so that it lies on top of the hair.
        return new Canvas(24, 24)
            .Limb(14, 5, 9, 12, 7, dye).Limb(9, 12, 12, 18, 6, dye).Limb(12, 18, 17, 20, 3, dye)
            .Line(12, 3, 17, 7, Palette.Red.Mid).Line(11, 4, 16, 8, Palette.Red.Dark).Outline();
    }
}

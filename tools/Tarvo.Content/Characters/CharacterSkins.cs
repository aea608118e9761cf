/*
 * Fills the content bundles with what the client needs to dress a character, and checks that
 * nothing is missing. Build paints the skins, adds the two palettes, and then files templates and
 * textures by bundle. Check looks up each texture by the names that the templates carry, in every
 * direction.
 */
namespace Tarvo.Content;

/// <summary>The body-part templates, the palettes, and a bundle of textures for every body part and piece of equipment.</summary>
public sealed class CharacterSkins : ContentSource
{
    public override void Build(ContentBuilder content)
    {
        // The results are dropped here and asked for again in the loops below, which add them one
        // at a time and in order. The parallel pass pays off only if SkinTextures.Of keeps what it
        // has painted.
        Parallel.ForEach(Races.Skins, skin => SkinTextures.Of(skin));
        Parallel.ForEach(Wardrobe.Skins, skin => SkinTextures.Of(skin));
        content.Add(BundleNames.SwapColors, Furs.FurTable());
        content.Add(BundleNames.SwapColors, Furs.DyeTable());
        foreach (Skin<BodyPartIndex> skin in Races.Skins)
        {
            BodyPartTemplate template = content.Add(BundleNames.BodyParts, new BodyPartTemplate
            {
                Name = skin.Name,
                m_Id = (uint)skin.Id,
                m_BodyPartTexturesName = [.. SkinTextures.Names<BodyPartTextureName, BodyPartIndex>(skin)],
            });
            // Textures of all layers go into the bundle of the first layer's category, but Check
            // searches by each layer's own. BundleName must therefore give ArmLeft and ArmRight,
            // say, the same bundle.
            Array.ForEach(SkinTextures.Of(skin), texture => content.Add(template.BundleName(skin.Layers[0].Category), texture));
        }

        foreach (Skin<EquipmentVisualIndex> skin in Wardrobe.Skins)
        {
            string bundle = Wardrobe.TemplateOf(skin.Id).BundleName(skin.Layers[0].Category);
            Array.ForEach(SkinTextures.Of(skin), texture => content.Add(bundle, texture));
        }
    }

    public override void Check(ContentCheck check)
    {
        // A bundle that does not exist yields null, which is not equal to true, so it counts as a
        // missing texture instead of throwing.
        bool Holds<T>(string bundle, DirectionNames<T> names) where T : struct, Enum => Utils.Directions.All(direction =>
            check.Content.Bundles.GetValueOrDefault(bundle)?.Exists(asset => asset.Name == names.Facing(direction)) == true);

        List<uint> templates = [.. check.All<BodyPartTemplate>().Select(template => template.m_Id)];
        check.Unique("body part", templates);
        check.Defined("body part", Enum.GetValues<eRace>()
            .SelectMany(race => Utils.GetRaceBodyParts(race, true).Concat(Utils.GetRaceBodyParts(race, false))), templates);
        check.Each<BodyPartTemplate>(
            part => part.m_BodyPartTexturesName.All(names => Holds(part.BundleName(names.m_Category), names)),
            "a body part lacks a texture");
        check.Each<ClientEquipmentTemplate>(
            piece => piece.m_EquipmentTexturesName.All(names => Holds(piece.BundleName(names.m_Category), names)),
            "a piece of equipment lacks a texture");
        check.Each<CompressedSwapColorsBlock>(
            block => block.m_Pixels.Length == CompressedSwapColors.ColorsPerBlock, "a palette block has the wrong size");
    }
}

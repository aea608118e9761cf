/*
 * Turns each kind in ItemCatalogue into a client template in the items bundle, with its icon
 * packed into one atlas, while Check holds the same catalogue against the item ids and the
 * wardrobe's skins.
 */
namespace Tarvo.Content;

/// <summary>What the client knows of each item: its icon, and how it looks when worn.</summary>
public sealed class ItemTemplates : ContentSource
{
    public override void Build(ContentBuilder content)
    {
        var atlas = new Atlas("Items", size: 256);
        foreach (ItemKind kind in ItemCatalogue.All)
        {
            // The template's id is the visual id cut to 16 bits; only its name comes from the
            // item's own id.
            content.Add(BundleNames.Items, new ClientScriptableItem
            {
                Name = kind.Id.ToString(),
                m_Id = (ushort)kind.VisualId,
                m_Icon = atlas.Add($"item/{kind.Icon}", Icons.Get($"item/{kind.Icon}")),
                m_EquipmentTemplate = Wardrobe.TemplateOf(kind.VisualId),
            });
        }
    }

    public override void Check(ContentCheck check)
    {
        check.Defined("item", Enum.GetValues<ItemId>(), ItemCatalogue.All.Select(kind => kind.Id));
        check.Defined("item visual", Wardrobe.Skins.Select(skin => skin.Id), ItemCatalogue.All.Select(kind => kind.VisualId));
        check.Unique("item icon", ItemCatalogue.All.Select(kind => kind.Icon));
    }
}

/*
 * Runs the two tables of Bestiary through one CreatureTemplates, so that their pictures share an
 * atlas, and offers the results together with the mount and the pet. Build then draws portraits
 * for monsters and finds on a second atlas. Check compares the finished content with what the maps
 * in Places ask for.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>Offers a template for every monster, villager, find, pet and mount, and stores their portraits.</summary>
public sealed class CreatureContent : ContentSource
{
    public override void Build(ContentBuilder content)
    {
        var templates = new CreatureTemplates();
        Entity[] entities = [.. Bestiary.Monsters.Select(templates.Monster), .. Bestiary.Finds.Select(templates.Find),
            templates.Mount(), templates.Pet()];
        foreach (Entity entity in entities)
        {
            content.Offer(new ObjectTemplate(entity.Object));
        }

        var atlas = new Atlas("portraits", 256);
        // The templates set m_IdPortrait to the same cast id, which ties an entity to its
        // portrait. Monsters and finds share this list, so an id used in both would give two
        // entries one number.
        PortraitIcon Portrait(int id, Canvas picture) => new() { m_Id = (short)id, m_Icon = atlas.Add($"portrait{id}", picture) };
        content.Add(BundleNames.Portraits, new ClientScriptablePortrait
        {
            Name = "Creatures",
            m_Portraits =
            [
                .. Bestiary.Monsters.Select(kind => Portrait((int)kind.Id, kind.Figure.Portrait(kind.IsFriendly ? Blue : Red))),
                .. Bestiary.Finds.Select(kind => Portrait((int)kind.Id,
                    Figure.Framed(kind.Painter(false).Trimmed(out _, out _), Leaf))),
            ],
        });
    }

    public override void Check(ContentCheck check)
    {
        check.Unique("template key", check.Content.Offered<ObjectTemplate>().Select(template => TemplateKey.Of(template.Root)));
        check.Defined("monster", Places.All.SelectMany(map => map.Camps).Select(camp => (uint)camp.Monster), check.All<Monster>()
            .Select(monster => monster.m_Id));
        check.Defined("interactable", Places.All.SelectMany(map => map.Finds).Select(spot => (uint)spot.Find),
            check.All<InteractableObject>().Select(find => find.m_Id));
    }
}

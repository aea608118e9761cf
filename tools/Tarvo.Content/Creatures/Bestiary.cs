/*
 * Lists the monsters, villagers and finds, joining each id to its look and to its name in French,
 * English, Spanish and Portuguese. Monsters carry a Figure, taken from Figures or Beasts, while
 * finds carry a method of FindArt that draws on demand. The tables are built once, when the class
 * is first used, and the two Of methods search them by id. The pup and the pony have no row here,
 * since pets and mounts have ids of their own.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>A kind of monster or villager.</summary>
public sealed record MonsterKind(MonsterId Id, Figure Figure, GossipTextStructList Name)
{
    /// <summary>
    /// Goes by the numbers of the ids, here 100 to 111, so the order in MonsterId matters. A new
    /// villager must be placed between Elder and Sailor there to count as friendly, and a hostile
    /// kind must stay outside. The training dummy, at 52, is not friendly by this test.
    /// </summary>
    public bool IsFriendly => Id is >= MonsterId.Elder and <= MonsterId.Sailor;
}

/// <summary>A kind of thing to harvest or open; its painter draws it whole (false) or spent (true).</summary>
public sealed record FindKind(FindId Id, Func<bool, Canvas> Painter, GossipTextStructList Name)
{
    /// <summary>The cosmetic state that shows it spent. Any other shows it whole.</summary>
    public const int SpentState = 1;
}

/// <summary>Everything that the maps can be peopled with. Reading these tables draws nothing.</summary>
public static class Bestiary
{
    /// <summary>
    /// Each MonsterId has one row. A row's place is not its id, as the ids have gaps: BogKing is 50
    /// but stands at index 9, so look rows up with Of. Names must keep the order of languages used
    /// in the other rows, since nothing but their position tells them apart.
    /// </summary>
    public static readonly MonsterKind[] Monsters =
    [
        new(MonsterId.Slime, Beasts.Slime(Water), new("Gelée", "Slime", "Limo", "Gosma")),
        new(MonsterId.Shroom, Beasts.Shroom(Red), new("Champignard", "Capling", "Setillo", "Cogumelito")),
        new(MonsterId.Boar, Figures.Boar.Figure, new("Sanglier", "Boar", "Jabalí", "Javali")),
        new(MonsterId.Wolf, Figures.Wolf.Figure, new("Loup", "Wolf", "Lobo", "Lobo")),
        new(MonsterId.Goblin, Figures.Goblin.Figure, new("Gobelin", "Goblin", "Trasgo", "Trasgo")),
        new(MonsterId.Bat, Beasts.Bat(Purple), new("Chauve-souris", "Bat", "Murciélago", "Morcego")),
        new(MonsterId.Skeleton, Figures.Skeleton.Figure, new("Squelette", "Skeleton", "Esqueleto", "Esqueleto")),
        new(MonsterId.Crab, Beasts.Crab(Red), new("Crabe", "Crab", "Cangrejo", "Caranguejo")),
        new(MonsterId.BogSlime, Beasts.Slime(Purple), new("Gelée des marais", "Bog slime", "Limo del pantano", "Gosma do brejo")),
        new(MonsterId.BogKing, Beasts.Toad(Teal), new("Roi du marais", "Bog King", "Rey del pantano", "Rei do brejo")),
        new(MonsterId.Crystal, Beasts.Crystal(Steel.Lit), new("Cristal", "Crystal", "Cristal", "Cristal")),
        new(MonsterId.Dummy, Beasts.Dummy(), new("Mannequin", "Training dummy", "Muñeco de prácticas", "Boneco de treino")),
        new(MonsterId.Elder, Figures.Elder.Figure, new("Doyen", "Elder", "Anciano", "Ancião")),
        new(MonsterId.Merchant, Figures.Merchant.Figure, new("Marchand", "Merchant", "Mercader", "Mercador")),
        new(MonsterId.Guard, Figures.Guard.Figure, new("Garde", "Guard", "Guardia", "Guarda")),
        new(MonsterId.Smith, Figures.Smith.Figure, new("Forgeron", "Smith", "Herrero", "Ferreiro")),
        new(MonsterId.Tailor, Figures.Tailor.Figure, new("Couturière", "Tailor", "Costurera", "Costureira")),
        new(MonsterId.Hairdresser, Figures.Hairdresser.Figure, new("Coiffeuse", "Hairdresser", "Peluquera", "Cabeleireira")),
        new(MonsterId.Farmer, Figures.Farmer.Figure, new("Fermière", "Farmer", "Granjera", "Fazendeira")),
        new(MonsterId.Wizard, Figures.Wizard.Figure, new("Mage", "Wizard", "Mago", "Mago")),
        new(MonsterId.Captain, Figures.Captain.Figure, new("Capitaine", "Captain", "Capitán", "Capitão")),
        new(MonsterId.Herald, Figures.Herald.Figure, new("Héraut", "Herald", "Heraldo", "Arauto")),
        new(MonsterId.Ranger, Figures.Ranger.Figure, new("Rôdeur", "Ranger", "Guardabosques", "Patrulheiro")),
        new(MonsterId.Sailor, Figures.Sailor.Figure, new("Marin", "Sailor", "Marinero", "Marinheiro")),
        new(MonsterId.TutorialSlime, Beasts.Slime(Pink), new("Petite gelée", "Little slime", "Limo pequeño", "Gosminha")),
    ];

    /// <summary>
    /// The painters are passed as methods and not called, so each use draws a new picture in the
    /// state it asks for.
    /// </summary>
    public static readonly FindKind[] Finds =
    [
        new(FindId.Herb, FindArt.Herb, new("Étoilée", "Starbloom", "Flor estrella", "Flor-estrela")),
        new(FindId.Berries, FindArt.Berries, new("Buisson de baies", "Berry bush", "Arbusto de bayas", "Arbusto de bagas")),
        new(FindId.Ore, FindArt.Ore, new("Filon", "Ore vein", "Veta de mineral", "Veio de minério")),
        new(FindId.Timber, FindArt.Timber, new("Bouleau", "Birch", "Abedul", "Bétula")),
        new(FindId.Chest, FindArt.Chest, new("Coffre", "Chest", "Cofre", "Baú")),
        new(FindId.NoticeBoard, FindArt.NoticeBoard, new("Tableau d'annonces", "Notice board", "Tablón de anuncios",
            "Quadro de avisos")),
    ];

    /// <summary>
    /// Searches from the start and returns the first match, so a second row with the same id would
    /// never be found. An id without a row throws InvalidOperationException; a new MonsterId
    /// therefore needs its row before anything looks it up.
    /// </summary>
    public static MonsterKind Of(MonsterId id) => Monsters.First(kind => kind.Id == id);

    /// <summary>
    /// Works like the lookup above, and throws in the same way for a FindId that has no row.
    /// </summary>
    public static FindKind Of(FindId id) => Finds.First(kind => kind.Id == id);
}

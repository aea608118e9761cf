/*
 * Holds the fixed data of the five maps: size and start point, named areas, camps, finds, portals
 * and respawn points. Positions are in map units, with x growing eastward and y upward from the
 * lower left corner. Other content reads a map by its field, through All, or by number through Of.
 * A portal gives its own position, then the map it leads to and the point of arrival there, so
 * both ends have to be kept in step by hand.
 */
using static Tarvo.Content.FindId;
using static Tarvo.Content.MonsterId;

namespace Tarvo.Content;

/// <summary>The places of every map. The scenes are built, and the sandbox peoples them, from these tables.</summary>
public static class Places
{
    /// <summary>Three islets from west to east: a fight, a quest, and the way out.</summary>
    public static readonly MapPlaces Tutorial = new(MapId.Tutorial, 128, 44, new(26, 21))
    {
        Areas = [new(1, new(0, 0, 128, 44), Mood.Village, 0, new("Îlots de l'aube", "Dawn Islets", "Islotes del alba",
            "Ilhotas da aurora"))],
        Camps = [new(TutorialSlime, 33, 20, 3, 2.5f), new(Ranger, 63, 23.5f), new(Shroom, 69, 18.5f, 3, 2.6f), new(Wizard, 100, 23)],
        Finds = [new(Berries, 59, 18)],
        Portals =
        [
            new(new(36, 25), MapId.Tutorial, new(59, 22)),
            new(new(73, 24), MapId.Tutorial, new(98, 20)),
            new(new(104, 24), MapId.Vale, new(84, 59.5f)),
        ],
        Respawns = [new(1, new(23, 24))],
    };

    /// <summary>
    /// The areas tile x 20 to 164 and y 12 to 116 without gaps or overlaps, so moving one edge
    /// means moving its neighbour's: area 10 ends at x = 54 + 58 = 112, where area 16 begins.
    /// Respawn numbers are not area numbers, as respawn 11 at (70, 88) lies in area 13. A camp that
    /// leaves out its fourth and fifth values has to name Level and Elite.
    /// </summary>
    public static readonly MapPlaces Vale = new(MapId.Vale, 184, 128, new(84, 59.5f))
    {
        Areas =
        [
            new(10, new(54, 44, 58, 34), Mood.Village, 0, new("Valsaule", "Willowbrook", "Valdesauce", "Vale do Salgueiro")),
            new(11, new(20, 12, 92, 32), Mood.Wilds, 1, new("Prés du moulin", "Mill Meadows", "Prados del molino",
                "Prados do moinho")),
            new(12, new(20, 44, 34, 34), Mood.Wilds, 1, new("Bois roux", "Russet Wood", "Bosque rojizo", "Bosque ruivo")),
            new(13, new(20, 78, 56, 38), Mood.Wilds, 2, new("Pinède hurlante", "Howling Pines", "Pinar aullante",
                "Pinhal uivante")),
            new(14, new(76, 78, 36, 38), Mood.Danger, 2, new("Camp gobelin", "Goblin Camp", "Campamento trasgo",
                "Acampamento trasgo")),
            new(15, new(112, 72, 52, 44), Mood.Danger, 3, new("Marais sombre", "Murky Fen", "Ciénaga sombría", "Brejo sombrio")),
            new(16, new(112, 12, 52, 60), Mood.Wilds, 1, new("Lac miroir", "Mirror Lake", "Lago espejo", "Lago espelho")),
        ],
        Camps =
        [
            new(Elder, 81, 65.5f), new(Herald, 87.5f, 66), new(Merchant, 74.75f, 61.5f), new(Tailor, 93.5f, 64),
            new(Hairdresser, 106, 63.5f), new(Smith, 76.5f, 57), new(Wizard, 93, 58.5f), new(Captain, 88, 53),
            new(Guard, 111, 63.5f), new(Guard, 86.5f, 45), new(Farmer, 64, 36), new(Ranger, 52, 64), new(Dummy, 91.5f, 53),
            new(Slime, 82, 35, 6, 5), new(Slime, 94, 22, 5, 4.5f, 2), new(Slime, 34, 17, Level: 3, Elite: 1),
            new(Boar, 37, 57, 5, 5, 2), new(Boar, 34, 71, 3, 3.5f, 3), new(Shroom, 140, 50, 6, 5, 2),
            new(Wolf, 52, 94, 5, 8.5f, 4), new(Wolf, 36, 101, Level: 6, Elite: 2), new(Goblin, 95, 95, 5, 8.5f, 4),
            new(BogSlime, 136, 98, 4, 6.5f, 5), new(Skeleton, 150, 82, 3, 5.5f, 6),
        ],
        Finds =
        [
            new(NoticeBoard, 79.5f, 54), new(Herb, 89, 41), new(Herb, 78, 42), new(Herb, 128, 55), new(Herb, 149, 37),
            new(Berries, 79, 26), new(Berries, 46, 57), new(Berries, 133, 66), new(Timber, 49, 67), new(Timber, 44, 70),
            new(Timber, 28, 62), new(Ore, 66, 107), new(Ore, 74, 106), new(Ore, 95, 82), new(FindId.Chest, 98.5f, 103),
                new(FindId.Chest, 61, 101),
            new(FindId.Chest, 108, 46),
        ],
        Portals = [new(new(159, 61), MapId.Coast, new(29, 49)), new(new(150, 104), MapId.Dungeon, new(24, 10))],
        Respawns = [new(10, new(80.5f, 48)), new(11, new(70, 88)), new(12, new(130, 90))],
    };

    /// <summary>
    /// Arrivals stand beside the way back, not on it: travellers from the Vale land at (29, 49),
    /// and the portal home is at (25, 51). The Cover points lie within 6 units of the elite
    /// skeleton at (85, 58), so look at them too when that camp moves.
    /// </summary>
    public static readonly MapPlaces Coast = new(MapId.Coast, 124, 80, new(29, 49))
    {
        Areas =
        [
            new(20, new(20, 12, 46, 56), Mood.Village, 0, new("Port-Mouette", "Gull Harbour", "Puerto Gaviota", "Porto Gaivota")),
            new(21, new(66, 12, 38, 56), Mood.Wilds, 2, new("Plage des ruines", "Ruin Sands", "Playa de las ruinas",
                "Praia das ruínas")),
        ],
        Camps =
        [
            new(Sailor, 50.5f, 37), new(Merchant, 54.5f, 47), new(Guard, 33, 51.5f), new(Crab, 70, 36, 5, 4, 3),
            new(Crab, 86, 32, 4, 3, 4), new(Skeleton, 96, 58, 3, 5.5f, 5), new(Skeleton, 85, 58, Level: 7, Elite: 3),
        ],
        Finds = [new(FindId.Chest, 94, 45), new(Ore, 72, 60), new(Ore, 64, 61), new(Herb, 36, 42), new(Berries, 62, 54)],
        Portals = [new(new(25, 51), MapId.Vale, new(156, 59.5f))],
        Respawns = [new(20, new(37, 53))],
        Cover = [new(80, 58.5f), new(90.5f, 57), new(83, 61)],
    };

    /// <summary>
    /// The camps climb along x = 24, from the start at y = 10 to the king at y = 60, with a chest
    /// behind him at 66. A side branch runs east near y = 36 to the crystal and the second chest.
    /// </summary>
    public static readonly MapPlaces Dungeon = new(MapId.Dungeon, 72, 76, new(24, 10))
    {
        Areas = [new(30, new(0, 0, 72, 76), Mood.Depths, 4, new("Crypte engloutie", "Sunken Crypt", "Cripta hundida",
            "Cripta submersa"))],
        Camps =
        [
            new(Wizard, 28, 12), new(Bat, 24, 22, 2, 1, 4), new(Skeleton, 24, 34.5f, 3, 5.5f, 5), new(Bat, 39.5f, 33, 2, 1.5f, 5),
            new(Crystal, 54, 36, Level: 5), new(BogSlime, 24, 45, 2, 2, 5), new(BogKing, 24, 60, Level: 7, Elite: 5),
        ],
        Finds = [new(FindId.Chest, 24, 66), new(FindId.Chest, 61, 38)],
        Portals = [new(new(19, 13), MapId.Vale, new(150, 101))],
        Respawns = [new(30, new(29.5f, 9))],
        CrystalArena = new(49, 36),
    };

    /// <summary>
    /// Mirrored about x = 50, which gives both teams the same distance to the capture point: starts
    /// at 26 and 74, respawns at 24 and 76. Start repeats the first team's start, so change the two
    /// together.
    /// </summary>
    public static readonly MapPlaces Battleground = new(MapId.Battleground, 100, 56, new(26, 27))
    {
        Areas = [new(40, new(0, 0, 100, 56), Mood.Battle, 0, new("Gué des bannières", "Banner Ford", "Vado de los estandartes",
            "Vau dos estandartes"))],
        Respawns = [new(40, new(24, 30)), new(41, new(76, 30))],
        TeamStarts = [new(26, 27), new(74, 27)],
        CapturePoint = new(50, 28),
    };

    /// <summary>
    /// Must stay below the maps: static fields are set in the order written, so a map declared
    /// further down would still be null here. Of finds only what is listed, and the world map takes
    /// its pictures from this list.
    /// </summary>
    public static readonly MapPlaces[] All = [Tutorial, Vale, Coast, Dungeon, Battleground];

    /// <summary>Null for an id that no map has.</summary>
    public static MapPlaces? Of(int mapId) => Array.Find(All, map => (int)map.Id == mapId);
}

/*
 * Holds the achievements as a fixed table, with the deeds that they count. Each row has an id, its
 * points, a title in four languages and one or more aims, and an aim pairs a deed with a number of
 * times and a text. AchievementRule walks All to build the entries and to find those that a deed
 * advances. A new row over existing deeds therefore works by itself, while a new deed also needs a
 * notice that counts it.
 */
namespace Tarvo.Sandbox;

/// <summary>What achievements count.</summary>
public enum Deed
{
    Kill,
    /// <summary>
    /// Counted in place of Kill, not on top of it.
    /// </summary>
    KingKill,
    Quest,
    Discovery,
    Herb,
    Ore,
    Timber,
    /// <summary>
    /// Counts the times a level is reached on the normal track, not the level itself, so an aim of
    /// 5 means five such notices.
    /// </summary>
    Level,
    /// <summary>
    /// Counted at each notice of a party with members, which is also raised when the party changes.
    /// An aim of 1 is not affected, but a higher one would not mean that many different parties.
    /// Guild works the same way.
    /// </summary>
    Party,
    Guild,
    Battle,
    Victory,
}

/// <summary>An achievement is earned when each of its deeds has been done so many times.</summary>
public sealed record Achievement(
    ushort Id, uint Points, GossipTextStructList Title, params (Deed Deed, int Times, GossipTextStructList Text)[] Aims);

/// <summary>Every achievement. Their ids are quest ids, far above those of the quests.</summary>
public static class Achievements
{
    /// <summary>
    /// Must stay above All: static fields are initialised in the order in which they are written,
    /// so below it the table would take this text before it was set.
    /// </summary>
    private static readonly GossipTextStructList Kills =
        new("Vaincre des monstres", "Defeat monsters", "Vencer monstruos", "Derrotar monstros");

    /// <summary>
    /// Rows that share a deed share its count: the tenth kill completes the first row and the
    /// hundredth the second. Where a row has several aims, each must be met, so 60004 needs five
    /// herbs, five ores and five timbers, and fifteen herbs alone do not earn it. For 60009, three
    /// battles with one win among them are enough.
    /// </summary>
    public static readonly Achievement[] All =
    [
        new(60000, 5, new("Mise en jambes", "Warming Up", "Calentamiento", "Aquecimento"), (Deed.Kill, 10, Kills)),
        new(60001, 20, new("Terreur des fourrés", "Terror of the Thickets", "Terror de la espesura", "Terror do matagal"),
            (Deed.Kill, 100, Kills)),
        new(60002, 10, new("Coup de main", "A Helping Hand", "Una mano amiga", "Uma mão amiga"),
            (Deed.Quest, 5, new("Terminer des quêtes", "Finish quests", "Terminar misiones", "Concluir missões"))),
        new(60003, 15, new("Semelles usées", "Worn Soles", "Suelas gastadas", "Solas gastas"),
            (Deed.Discovery, 8, new("Découvrir des zones", "Discover areas", "Descubrir zonas", "Descobrir áreas"))),
        new(60004, 10, new("Don de la terre", "Living off the Land", "Vivir de la tierra", "Viver da terra"),
            (Deed.Herb, 5, new("Cueillir des herbes", "Pick herbs", "Recoger hierbas", "Colher ervas")),
            (Deed.Ore, 5, new("Extraire du minerai", "Mine ore", "Extraer mineral", "Extrair minério")),
            (Deed.Timber, 5, new("Couper du bois", "Cut timber", "Cortar madera", "Cortar madeira"))),
        new(60005, 10, new("Aguerri", "Seasoned", "Curtido", "Calejado"),
            (Deed.Level, 5, new("Gagner des niveaux", "Gain levels", "Subir de nivel", "Subir de nível"))),
        new(60006, 5, new("En bonne compagnie", "In Good Company", "En buena compañía", "Em boa companhia"),
            (Deed.Party, 1, new("Rejoindre un groupe", "Join a group", "Unirse a un grupo", "Entrar em um grupo"))),
        new(60007, 10, new("Sous la bannière", "Under a Banner", "Bajo un estandarte", "Sob um estandarte"),
            (Deed.Guild, 1, new("Rejoindre une guilde", "Join a guild", "Unirse a un gremio", "Entrar em uma guilda"))),
        new(60008, 25, new("Régicide", "Kingslayer", "Regicida", "Regicida"),
            (Deed.KingKill, 1, new("Vaincre le roi de la crypte", "Defeat the king of the crypt", "Vencer al rey de la cripta",
                "Derrotar o rei da cripta"))),
        new(60009, 20, new("Gardien du gué", "Keeper of the Ford", "Guardián del vado", "Guardião do vau"),
            (Deed.Battle, 3, new("Livrer des batailles", "Fight battles", "Librar batallas", "Travar batalhas")),
            (Deed.Victory, 1, new("En gagner une", "Win one", "Ganar una", "Vencer uma"))),
    ];
}

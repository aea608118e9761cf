/*
 * Defines the daily quests as static data, built through one helper that flags them as daily. That
 * flag makes QuestRule.Add register a kind without a topic at any speaker, so a quest enters a log
 * through Give. Progress is counted for kinds that were added, and QuestBook.All leaves these out,
 * so another rule has to add them.
 */
namespace Tarvo.Sandbox;

// The quests of every day. Nobody gives them, and they are turned in from wherever the character is.
public static partial class QuestBook
{
    /// <summary>
    /// The length of this array is the amount that BigReward asks for, so a fourth entry raises it
    /// from 3 to 4. Ids must be unique among all added kinds, since QuestRule.Add throws on a
    /// duplicate.
    /// </summary>
    public static readonly QuestKind[] Dailies =
    [
        Daily(100, new("Ronde des prés", "Meadow Patrol", "Ronda del prado", "Ronda do prado"),
            new("Les gelées repoussent chaque nuit, comme la mauvaise herbe. Désherbez.",
                "Slimes grow back every night, like weeds. Do some weeding.",
                "Los limos rebrotan cada noche, como la maleza. Toca escardar.",
                "As gosmas brotam toda noite, como mato. Hora de capinar."),
            Goal.Kill(MonsterId.Slime, 3, new("Gelées chassées", "Slimes cleared", "Limos eliminados", "Gosmas removidas")))
            with { Coins = 25, Experience = 40 },
        Daily(101, new("Soupe du jour", "Soup of the Day", "Sopa del día", "Sopa do dia"),
            new("L'auberge promet un velouté de champignons. Les champignons, au-delà du pont, ne sont pas d'accord.",
                "The inn has promised mushroom soup. The mushrooms, over the east bridge, disagree.",
                "La posada ha prometido crema de setas. Las setas, al otro lado del puente, no están de acuerdo.",
                "A estalagem prometeu sopa de cogumelos. Os cogumelos, depois da ponte, discordam."),
            Goal.Kill(MonsterId.Shroom, 3,
                new("Champignards vaincus", "Caplings caught", "Setillos cazados", "Cogumelitos caçados")))
            with { Level = 2, Honor = 30, Experience = 40 },
        Daily(102, new("Panier garni", "A Full Basket", "La cesta llena", "Cesta cheia"),
            new("Herbes, baies, bois ou minerai : le village a l'usage de tout ce qui se ramasse.",
                "Herbs, berries, timber or ore: the village has a use for anything that can be picked up.",
                "Hierbas, bayas, madera o mineral: al pueblo le sirve todo lo que se pueda recoger.",
                "Ervas, bagas, madeira ou minério: a vila aproveita tudo o que se possa colher."),
            Goal.Harvest(2, new("Récoltes faites", "Things harvested", "Recolecciones", "Coletas feitas")))
            with { Items = [(ItemId.Pouch, 1)], Experience = 40 },
    ];

    /// <summary>
    /// Must stay below Dailies: static initialisers run in textual order, and Dailies.Length would
    /// fail on null above it. The "with" replaces the flags that Daily set, so Daily is named
    /// again.
    /// </summary>
    public static readonly QuestKind BigReward =
        Daily(103, new("Grande récompense", "The Big Reward", "La gran recompensa", "A grande recompensa"), default,
            new Goal(eQuestObjectiveType.CompleteDailyQuest, 0, Dailies.Length,
                new("Quêtes du jour", "Daily quests", "Misiones diarias", "Missões diárias")))
        with
        { Flags = eQuestFlags.Daily | eQuestFlags.BigRewardDaily, Coins = 100, Experience = 100, Items = [(ItemId.Gift, 1)] };

    /// <summary>
    /// Giver, and through it Finisher, stays at default, and Thanks is empty because no finishing
    /// page is built for a kind that isn't Normal.
    /// </summary>
    private static QuestKind Daily(ushort id, GossipTextStructList title, GossipTextStructList story, Goal goal) =>
        new(id, Giver: default, title, story, Thanks: default, goal) { Flags = eQuestFlags.Daily };
}

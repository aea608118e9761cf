/*
 * Defines two quests as plain data: who gives them, their texts in French, English, Spanish and
 * Portuguese, one goal and the reward. TutorialRule registers a copy of each on every map and sets
 * OfferedTo on it, so the lesson step at which a quest is on offer is decided there. The rule
 * recognises them by Id, since the copies differ from the records held here, and by the same Id it
 * clears them when a character arrives in the tutorial.
 */
using static Tarvo.Content.MonsterId;

namespace Tarvo.Sandbox;

/// <summary>The quest that teaches quests, and the one that leads to the village.</summary>
public static class TutorialQuests
{
    /// <summary>
    /// On offer at lesson step 2 only. The reward matters to the lesson: once the quest is turned
    /// in there, TutorialRule moves the health potions to the start of the bag.
    /// </summary>
    public static readonly QuestKind Caplings = new(1, Ranger,
        new("Un dîner qui mord", "A Dinner That Bites", "Una cena que muerde", "Um jantar que morde"),
        new("J'ai voulu cueillir des champignons, et ils m'ont cueilli d'abord. Corrigez-en deux, juste au sud-est d'ici.",
            "I went to pick mushrooms, and they picked on me first. Teach two of them some manners, just south-east of here.",
            "Fui a por setas, y ellas vinieron a por mí. Dales una lección a dos, justo al sureste de aquí.",
            "Fui colher cogumelos, e eles me pegaram primeiro. Dê uma lição em dois deles, logo a sudeste daqui."),
        new("Ce soir, il y a de la soupe ! Prenez ces potions : plus loin, tout mord plus fort.",
            "Soup tonight! Take these potions: further on, everything bites harder.",
            "¡Esta noche hay sopa! Toma estas pociones: más adelante todo muerde más fuerte.",
            "Hoje tem sopa! Leve estas poções: mais adiante, tudo morde mais forte."),
        Goal.Kill(Shroom, 2, new("Champignards vaincus", "Caplings defeated", "Setillos derrotados", "Cogumelitos derrotados")))
    { Experience = 20, Items = [(ItemId.HealthPotion, 3)] };

    /// <summary>
    /// On offer from lesson step 3. The Wizard gives it but the Elder ends it, so Goal.Talk and
    /// Finisher must name the same character.
    /// </summary>
    public static readonly QuestKind Departure = new(2, Wizard,
        new("Le vaste monde", "The Wide World", "El ancho mundo", "O vasto mundo"),
        new("Cette arche mène à Valsaule, où l'on manque de bras. Dites un mot et je l'ouvre. "
            + "Là-bas, présentez-vous au Doyen.",
            "This arch leads to Willowbrook, where they are short of hands. Say the word and I will open it. "
            + "Once there, present yourself to the Elder.",
            "Este portal lleva a Valdesauce, donde faltan manos. Dilo y lo abriré. Una vez allí, preséntate al Anciano.",
            "Este portal leva ao Vale do Salgueiro, onde faltam braços. É só dizer, e eu o abro. "
            + "Lá, apresente-se ao Ancião."),
        new("Le Mage vous envoie ? Pour une fois, il a visé le village. Voici de quoi vous installer.",
            "The Wizard sent you? For once he hit the village. Here is something to settle in with.",
            "¿Te envía el Mago? Por una vez ha acertado con la aldea. Aquí tienes algo para instalarte.",
            "O Mago mandou você? Desta vez ele acertou a vila. Aqui está algo para você se instalar."),
        Goal.Talk(Elder, new("Parler au Doyen", "Speak to the Elder", "Hablar con el Anciano", "Falar com o Ancião")))
    { Finisher = Elder, Coins = 10, Experience = 20 };
}

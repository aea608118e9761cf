/*
 * Lists the one-time hints and ties each to a client event and to the help article that goes with
 * it. HelpRule.Arrive reads the list on each arrival, except on a tutorial map, where it sends
 * empty arrays instead. Each hint is sent in two halves, ToTrigger for when it fires and ToText
 * for what it says, and the shared Id is what joins them. The static import lets the entries name
 * event types such as LevelUp without their enum.
 */
using static Tarvo.Client.eTutoTriggerType;

namespace Tarvo.Sandbox;

/// <summary>What the mascot says the first time that something happens. Of two that fire together, the later shows.</summary>
public static class Hints
{
    /// <summary>
    /// The condition narrows the event and travels as text: hint 7 sends "2", so it waits for level
    /// 2, while Hint.Any sends "-1". Hint 4 is tied to the herb's id, so targeting wood or ore does
    /// not set it off although its text mentions both. Ids here rise with position; a new hint
    /// takes an unused id, such as 10. Position matters too: should 3 and 6 fire together, 6 is the
    /// one that shows.
    /// </summary>
    public static readonly Hint[] All =
    [
        new(1, TargettingMob, Hint.Any, ArticleId.Attacking, new(
            "Une cible ! Attaquez-la avec un sort de la barre ci-dessous.",
            "A target! Attack it with a spell from the bar below.",
            "¡Un objetivo! Atácalo con un hechizo de la barra de abajo.",
            "Um alvo! Ataque-o com um feitiço da barra abaixo.")),
        new(2, TargettingNpc, Hint.Any, ArticleId.Villagers, new(
            "Le signe au-dessus d'un villageois montre ce qu'il propose.",
            "The sign over a villager shows what they offer.",
            "La señal sobre un aldeano indica lo que ofrece.",
            "O sinal sobre um aldeão mostra o que ele oferece.")),
        new(3, TargettingPlayer, Hint.Any, ArticleId.Groups, new(
            "Un autre joueur ! Approchez-vous pour grouper ou échanger.",
            "Another player! Come close to team up or to trade.",
            "¡Otro jugador! Acércate para formar grupo o intercambiar.",
            "Outro jogador! Chegue perto para formar um grupo ou trocar.")),
        new(4, TargettingInteractableObject, (int)FindId.Herb, ArticleId.Gathering, new(
            "Les plantes, le bois et le minerai servent à l'artisanat.",
            "Plants, wood and ore are what you craft with.",
            "Las plantas, la madera y el mineral sirven para la artesanía.",
            "Plantas, madeira e minério servem para o artesanato.")),
        new(5, TargettingLoot, Hint.Any, ArticleId.Loot, new(
            "Cliquez sur un objet du butin pour le mettre dans votre sac.",
            "Click an item of the loot to put it in your bag.",
            "Haz clic en un objeto del botín para guardarlo en tu bolsa.",
            "Clique em um item do saque para guardá-lo na bolsa.")),
        new(6, TargettingPvpPlayer, Hint.Any, ArticleId.Instances, new(
            "Un adversaire ! Le vaincre rapporte un point à votre équipe.",
            "A rival! Beating one scores a point for your team.",
            "¡Un rival! Vencerlo da un punto a tu equipo.",
            "Um rival! Vencê-lo dá um ponto à sua equipe.")),
        new(7, LevelUp, 2, ArticleId.Levels, new(
            "Un point de talent vous attend dans les Compétences.",
            "A talent point is waiting in the Skills window.",
            "Un punto de talento te espera en Habilidades.",
            "Um ponto de talento espera por você em Habilidades.")),
        new(8, LevelUp, 3, ArticleId.Keys, new(
            "Le saviez-vous ? Les touches se changent dans les Options.",
            "Did you know? You can change the keys in the Options.",
            "¿Lo sabías? Puedes cambiar las teclas en Opciones.",
            "Sabia? Você pode mudar as teclas em Opções.")),
        new(9, LevelUp, 5, ArticleId.Instances, new(
            "Vous voilà de taille pour la Crypte engloutie.",
            "You are now a match for the Sunken Crypt.",
            "Ya estás a la altura de la Cripta hundida.",
            "Você já está à altura da Cripta submersa.")),
    ];
}

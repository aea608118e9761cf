/*
 * Supplies the wording of the quest window, the dialogue menu, the daily quests and the map with
 * its filters. Write only queues entries through Text; the base class offers them once Write has
 * returned, and StringTable then puts them in the client's table. Most entries stand alone as
 * labels or sentences, but a few are pieces that read correctly only next to a number or a time.
 * For those, the spaces and the word order of each language matter as much as the words.
 */
namespace Tarvo.Content;

/// <summary>The texts of quests, dialogue and the map.</summary>
public sealed class QuestTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.QuestWindowTitle, "Quêtes", "Quests", "Misiones", "Missões");
        Text(eClientStrings.TutoQuest,
            "Choisissez une quête pour voir ses objectifs et ses récompenses.",
            "Pick a quest to see its objectives and rewards.",
            "Elige una misión para ver sus objetivos y recompensas.",
            "Escolha uma missão para ver seus objetivos e recompensas.");
        Text(eClientStrings.TitleQuestTitle, "Titre", "Title", "Título", "Título");
        Text(eClientStrings.ObjectivesTitleQuest, "Objectifs", "Objectives", "Objetivos", "Objetivos");
        Text(eClientStrings.RewardsTitleQuest, "Récompenses", "Rewards", "Recompensas", "Recompensas");
        Text(eClientStrings.NoQuestTitle,
            "Aucune quête en cours", "No quest in progress", "Ninguna misión en curso", "Nenhuma missão em andamento");
        Text(eClientStrings.AbandonQuestQuestion,
            "Abandonner cette quête ?", "Abandon this quest?", "¿Abandonar esta misión?", "Abandonar esta missão?");
        // Singular, unlike RewardsTitleQuest above. The two headings have their own ids, so one
        // can change without touching the other.
        Text(eClientStrings.RewardSmallTitleGossipMenu, "Récompense", "Reward", "Recompensa", "Recompensa");
        Text(eClientStrings.ItemSmallTitleGossipMenu, "Objets", "Items", "Objetos", "Itens");
        Text(eClientStrings.MapWindowTitle, "Carte", "Map", "Mapa", "Mapa");
        Text(eClientStrings.FiltersTitleMapMenu, "Filtres", "Filters", "Filtros", "Filtros");
        // Singular and plural are two separate ids, since an entry holds one fixed string per
        // language and has no plural form to pick from.
        Text(eClientStrings.DailyQuest, "Quête du jour", "Daily quest", "Misión diaria", "Missão diária");
        Text(eClientStrings.DailyQuests, "Quêtes du jour", "Daily quests", "Misiones diarias", "Missões diárias");
        // Feminine in French, Spanish and Portuguese, because it describes a quest (quête, misión,
        // missão). Reusing it for a masculine noun would break the agreement.
        Text(eClientStrings.DailyComplete, "Terminée", "Completed", "Completada", "Concluída");
        Text(eClientStrings.DailyQuestDetailButton, "Détails", "Details", "Detalles", "Detalhes");
        Text(eClientStrings.DailyQuestGetReward, "Récupérer", "Claim reward", "Reclamar", "Resgatar");
        // First half of a sentence that DailyQuestDesc2 ends, with room for a count between them.
        // With 3 it reads "Complete 3 more to earn the big reward." The word for "more" comes
        // before the number in French and Portuguese but after it in English and Spanish, so
        // translate both halves together. Neither half carries a space at the join.
        Text(eClientStrings.DailyQuestDesc1, "Terminez encore", "Complete", "Completa", "Conclua mais");
        Text(eClientStrings.DailyQuestDesc2,
            "quête(s) pour gagner la grande récompense.",
            "more to earn the big reward.",
            "más para ganar la gran recompensa.",
            "para ganhar a grande recompensa.");
        // A whole sentence for the case where no daily quest remains, which the counted wording of
        // QuestLeft would put badly as "0 to go".
        Text(eClientStrings.NoQuestLeft,
            "Toutes les quêtes du jour sont terminées !",
            "All of today's quests are done!",
            "¡Has completado las misiones de hoy!",
            "Todas as missões de hoje foram concluídas!");
        // Starts with a space so that a number can stand right before it: "2" gives "2 to go
        // before the big reward". The check only rejects an empty string, so a lost space would
        // not be reported.
        Text(eClientStrings.QuestLeft,
            " à terminer avant la grande récompense",
            " to go before the big reward",
            " por completar para la gran recompensa",
            " por concluir para a grande recompensa");
        Text(eClientStrings.GossipPrice, "Prix", "Price", "Precio", "Preço");
        Text(eClientStrings.GossipTooExpensive, "Pas assez de pièces", "Not enough coins", "Faltan monedas", "Faltam moedas");
        Text(eClientStrings.GossipUnavailable, "Indisponible", "Unavailable", "No disponible", "Indisponível");
        Text(eClientStrings.GossipChooseReward, "Choisissez votre récompense", "Choose your reward",
            "Elige tu recompensa", "Escolha sua recompensa");
        Text(eClientStrings.GossipGuildName, "Nom de la guilde", "Guild name", "Nombre del gremio", "Nome da guilda");
        Text(eClientStrings.GossipResume,
            "Reprendre la conversation", "Back to the conversation", "Volver a la conversación", "Voltar à conversa");
        Text(eClientStrings.QuestExperience, "XP", "XP", "XP", "XP");
        Text(eClientStrings.QuestsInProgress,
            "Quêtes en cours", "Quests in progress", "Misiones en curso", "Missões em andamento");
        // Names the sign that marks a quest giver, so a different marker would make this hint
        // wrong in the four languages.
        Text(eClientStrings.QuestFindHint,
            "Un point d'exclamation signale ceux qui ont besoin d'aide.",
            "Look for an exclamation mark: someone needs a hand.",
            "Busca un signo de exclamación: alguien necesita ayuda.",
            "Procure um ponto de exclamação: alguém precisa de ajuda.");
        Text(eClientStrings.QuestLevel, "Niveau", "Level", "Nivel", "Nível");
        Text(eClientStrings.QuestTimeLeft, "Temps restant", "Time left", "Tiempo restante", "Tempo restante");
        Text(eClientStrings.QuestShowOnMap, "Voir sur la carte", "Show on map", "Ver en el mapa", "Ver no mapa");
        Text(eClientStrings.QuestAbandon, "Abandonner", "Abandon", "Abandonar", "Abandonar");
        // Leads into a length of time, as in "New quests in 5 h", and has no trailing space of its
        // own.
        Text(eClientStrings.DailyRenewal, "Nouvelles quêtes dans", "New quests in", "Nuevas misiones en", "Novas missões em");
        Text(eClientStrings.DailyBigReward, "Grande récompense", "Big reward", "Gran recompensa", "Grande recompensa");
        // Agrees with the feminine word for reward (récompense, recompensa), not with the quest.
        Text(eClientStrings.DailyRewardTaken, "Récupérée", "Claimed", "Reclamada", "Resgatada");
        Text(eClientStrings.DailyUnfinished, "En cours", "In progress", "En curso", "Em andamento");
        Text(eClientStrings.MapFindQuest, "Où aller ?", "Where next?", "¿Adónde voy?", "Para onde ir?");
        Text(eClientStrings.MapZoomIn, "Agrandir", "Zoom in", "Acercar", "Aproximar");
        Text(eClientStrings.MapZoomOut, "Réduire", "Zoom out", "Alejar", "Afastar");
        Text(eClientStrings.MapRecenter, "Centrer sur moi", "Centre on me", "Centrar en mí", "Centralizar em mim");
        // The wording is narrower than the id: it speaks of quests ready to be handed in, not of
        // quests in general.
        Text(eClientStrings.MapFilterQuests,
            "Quêtes à rendre", "Quests to turn in", "Misiones por entregar", "Missões a entregar");
        Text(eClientStrings.MapFilterShops, "Boutiques", "Shops", "Tiendas", "Lojas");
        Text(eClientStrings.MapFilterRepairs, "Réparateurs", "Repairs", "Reparaciones", "Consertos");
        Text(eClientStrings.MapFilterDungeons, "Donjons", "Dungeons", "Mazmorras", "Masmorras");
        Text(eClientStrings.MapFilterBattlegrounds,
            "Champs de bataille", "Battlegrounds", "Campos de batalla", "Campos de batalha");
        Text(eClientStrings.MapFilterRespawns,
            "Pierres de résurrection", "Respawn stones", "Piedras de reaparición", "Pedras de renascimento");
    }
}

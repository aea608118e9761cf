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
        Text(eClientStrings.RewardSmallTitleGossipMenu, "Récompense", "Reward", "Recompensa", "Recompensa");
        Text(eClientStrings.ItemSmallTitleGossipMenu, "Objets", "Items", "Objetos", "Itens");
        Text(eClientStrings.MapWindowTitle, "Carte", "Map", "Mapa", "Mapa");
        Text(eClientStrings.FiltersTitleMapMenu, "Filtres", "Filters", "Filtros", "Filtros");
        Text(eClientStrings.DailyQuest, "Quête du jour", "Daily quest", "Misión diaria", "Missão diária");
        Text(eClientStrings.DailyQuests, "Quêtes du jour", "Daily quests", "Misiones diarias", "Missões diárias");
        Text(eClientStrings.DailyComplete, "Terminée", "Completed", "Completada", "Concluída");
        Text(eClientStrings.DailyQuestDetailButton, "Détails", "Details", "Detalles", "Detalhes");
        Text(eClientStrings.DailyQuestGetReward, "Récupérer", "Claim reward", "Reclamar", "Resgatar");
        Text(eClientStrings.DailyQuestDesc1, "Terminez encore", "Complete", "Completa", "Conclua mais");
        Text(eClientStrings.DailyQuestDesc2,
            "quête(s) pour gagner la grande récompense.",
            "more to earn the big reward.",
            "más para ganar la gran recompensa.",
            "para ganhar a grande recompensa.");
        Text(eClientStrings.NoQuestLeft,
            "Toutes les quêtes du jour sont terminées !",
            "All of today's quests are done!",
            "¡Has completado las misiones de hoy!",
            "Todas as missões de hoje foram concluídas!");
        Text(eClientStrings.QuestLeft,
            " à terminer avant la grande récompense",
            " to go before the big reward",
            " por completar para la gran recompensa",
            " por concluir para a grande recompensa");
    }
}

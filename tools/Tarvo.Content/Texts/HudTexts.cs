/*
 * Provides the short labels and messages laid over the game world, from hit results and counters
 * to the end of a battle. Write passes them to Text in the order French, English, Spanish,
 * Portuguese. Several are pieces meant to stand next to a value, so the spaces at their ends are
 * part of the text.
 */
namespace Tarvo.Content;

/// <summary>The texts of what is shown over the world: combat, frames and battlegrounds.</summary>
public sealed class HudTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.NoTarget, "Aucune cible", "No target", "Sin objetivo", "Sem alvo");
        // The leading space parts the text from a number before it: "50" and " XP" give "50 XP".
        // Crit starts with a space in the same way, so neither may be trimmed.
        Text(eClientStrings.XP, " XP", " XP", " XP", " XP");
        Text(eClientStrings.Miss, "Raté", "Miss", "Fallo", "Errou");
        Text(eClientStrings.Insensible, "Insensible", "Immune", "Inmune", "Imune");
        Text(eClientStrings.Crit, " Critique !", " Critical!", " ¡Crítico!", " Crítico!");
        // Ends in a space, like EnterZone, EndIn, StartIn, Kills and Deaths, to leave room for
        // what follows: "Lv. " and "12" give "Lv. 12".
        Text(eClientStrings.lvl, "Niv. ", "Lv. ", "Nv. ", "Nv. ");
        Text(eClientStrings.EnterZone, "Vous entrez dans ", "Entering ", "Entras en ", "Você entra em ");
        Text(eClientStrings.RespawnButton, "Réapparaître", "Respawn", "Reaparecer", "Renascer");
        Text(eClientStrings.HonorEarned, "Honneur gagné", "Honour earned", "Honor ganado", "Honra ganha");
        Text(eClientStrings.EndIn, "Fin dans ", "Ends in ", "Termina en ", "Termina em ");
        Text(eClientStrings.StartIn, "Début dans ", "Starts in ", "Empieza en ", "Começa em ");
        Text(eClientStrings.Kills, "Victimes : ", "Kills: ", "Bajas: ", "Abates: ");
        Text(eClientStrings.Deaths, "Morts : ", "Deaths: ", "Muertes: ", "Mortes: ");
        Text(eClientStrings.QuitGame, "Quitter le jeu", "Quit game", "Salir del juego", "Sair do jogo");
        Text(eClientStrings.QuitQuestion, "Quitter le jeu ?", "Quit the game?", "¿Salir del juego?", "Sair do jogo?");
        Text(eClientStrings.EditSkillBar, "Barre de sorts", "Skill bar", "Barra de hechizos", "Barra de feitiços");
        Text(eClientStrings.EditItemBar, "Barre d'objets", "Item bar", "Barra de objetos", "Barra de itens");
        Text(eClientStrings.NextTarget, "Cible suivante", "Next target", "Siguiente objetivo", "Próximo alvo");
        Text(eClientStrings.Interact, "Interagir", "Interact", "Interactuar", "Interagir");
        Text(eClientStrings.YouDied, "Vous avez succombé", "You have fallen", "Has caído", "Você caiu");
        Text(eClientStrings.Victory, "Victoire !", "Victory!", "¡Victoria!", "Vitória!");
        Text(eClientStrings.Defeat, "Défaite", "Defeat", "Derrota", "Derrota");
        // Names no winner, so it also fits where neither Victory nor Defeat does.
        Text(eClientStrings.MatchOver, "Fin de la bataille", "The battle is over", "Fin de la batalla", "Fim da batalha");
        Text(eClientStrings.LeaveGroupButton, "Quitter le groupe", "Leave the group", "Dejar el grupo", "Sair do grupo");
        Text(eClientStrings.NewAreaDiscovered, "Nouvelle région", "New area discovered", "Nueva zona", "Nova área");
    }
}

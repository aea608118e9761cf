namespace Tarvo.Content;

/// <summary>The texts of what is shown over the world: combat, frames and battlegrounds.</summary>
public sealed class HudTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.NoTarget, "Aucune cible", "No target", "Sin objetivo", "Sem alvo");
        Text(eClientStrings.XP, " XP", " XP", " XP", " XP");
        Text(eClientStrings.Miss, "Raté", "Miss", "Fallo", "Errou");
        Text(eClientStrings.Insensible, "Insensible", "Immune", "Inmune", "Imune");
        Text(eClientStrings.Crit, " Critique !", " Critical!", " ¡Crítico!", " Crítico!");
        Text(eClientStrings.lvl, "Niv. ", "Lv. ", "Nv. ", "Nv. ");
        Text(eClientStrings.EnterZone, "Vous entrez dans ", "Entering ", "Entras en ", "Você entra em ");
        Text(eClientStrings.RespawnButton, "Réapparaître", "Respawn", "Reaparecer", "Renascer");
        Text(eClientStrings.HonorEarned, "Honneur gagné", "Honour earned", "Honor ganado", "Honra ganha");
        Text(eClientStrings.EndIn, "Fin dans ", "Ends in ", "Termina en ", "Termina em ");
        Text(eClientStrings.StartIn, "Début dans ", "Starts in ", "Empieza en ", "Começa em ");
        Text(eClientStrings.Kills, "Victimes : ", "Kills: ", "Bajas: ", "Abates: ");
        Text(eClientStrings.Deaths, "Morts : ", "Deaths: ", "Muertes: ", "Mortes: ");
    }
}

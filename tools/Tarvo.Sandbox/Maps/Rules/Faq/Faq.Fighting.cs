/*
 * Supplies the help pages on combat, levelling and death, each written in French, English, Spanish
 * and Portuguese. Faq.Articles reads the property while the class is being initialised and places
 * its entries after those of Basics and before those of Belongings. HelpRule.Arrive then turns
 * each entry into a record with Article.ToRecord and sends the set to the arriving character, all
 * four languages at once. An entry hangs under its category by TopicId, so it relies on the
 * TopicId.Fighting row in Faq.Topics. Hints refer to entries by ArticleId: targeting a monster
 * leads to Attacking, and reaching level 2 leads to Levels.
 */
namespace Tarvo.Sandbox;

public static partial class Faq
{
    /// <summary>
    /// As a property, this evaluates its expression whenever it is read, so Faq.Articles gets a
    /// filled array whatever the order of the static initialisers. C# leaves that order undefined
    /// across the declarations of a partial class; a static field here could still be null when
    /// Articles spreads it, and the type would then fail to initialise. Texts are positional:
    /// French, English, Spanish, Portuguese. A swap would send players the wrong language. The
    /// level cap comes from Avatar.HighestLevel, and each string piece that holds it needs its own
    /// $ prefix. Attacking, for example, is sent as article 5 in category 3.
    /// </summary>
    private static Article[] Fighting =>
    [
        new(ArticleId.Attacking, TopicId.Fighting,
            new("Attaquer", "Attacking", "Atacar", "Atacar"), new(
            "Cliquez sur un monstre, ou appuyez sur <b>Tab</b> pour le plus proche. Cliquez ensuite sur un sort de la "
            + "barre, ou tapez <b>0 à 4 au pavé numérique</b>. Un sort de zone attend un clic au sol.\n\n"
            + "Un sort grisé n'est pas prêt, ou sa cible est trop loin. Loups, gobelins, chauves-souris, squelettes et "
            + "bêtes du marais attaquent à vue.",
            "Click a monster, or press <b>Tab</b> for the nearest. Then click a spell on the bar, or press <b>0 to 4 "
            + "on the keypad</b>. A ground spell waits for a click on the ground.\n\n"
            + "A greyed spell is not ready, or its target is too far. Wolves, goblins, bats, skeletons and the "
            + "things of the bog attack on sight.",
            "Haz clic en un monstruo, o pulsa <b>Tab</b> para el más cercano. Luego haz clic en un hechizo de la "
            + "barra, o pulsa <b>0 a 4 en el teclado numérico</b>. Un hechizo de zona espera un clic en el suelo.\n\n"
            + "Un hechizo gris no está listo, o su objetivo está lejos. Lobos, trasgos, murciélagos, esqueletos y "
            + "criaturas del pantano atacan al verte.",
            "Clique em um monstro, ou aperte <b>Tab</b> para o mais próximo. Depois clique em um feitiço da barra, ou "
            + "aperte <b>0 a 4 no teclado numérico</b>. Um feitiço de área espera um clique no chão.\n\n"
            + "Um feitiço cinza não está pronto, ou o alvo está longe. Lobos, trasgos, morcegos, esqueletos e "
            + "criaturas do brejo atacam ao ver você.")),
        new(ArticleId.Levels, TopicId.Fighting,
            new("Niveaux et compétences", "Levels and skills", "Niveles y habilidades", "Níveis e habilidades"), new(
            $"Les monstres et les quêtes donnent de l'expérience. Chaque niveau, jusqu'au {Avatar.HighestLevel}, "
            + "rapporte un point de talent.\n\n"
            + "Dépensez-le dans les <b>Compétences</b> (K) pour apprendre un sort ou en monter le rang. Faites glisser "
            + "un sort connu sur la barre pour l'y placer.",
            $"Monsters and quests give experience. Each level, up to {Avatar.HighestLevel}, brings a talent point.\n\n"
            + "Spend it in <b>Skills</b> (K) to learn a spell or to raise its rank. Drag a spell that you know onto the "
            + "bar to place it there.",
            $"Los monstruos y las misiones dan experiencia. Cada nivel, hasta el {Avatar.HighestLevel}, da un punto de "
            + "talento.\n\n"
            + "Gástalo en <b>Habilidades</b> (K) para aprender un hechizo o subir su rango. Arrastra un hechizo que "
            + "conozcas a la barra para colocarlo.",
            $"Monstros e missões dão experiência. Cada nível, até o {Avatar.HighestLevel}, rende um ponto de talento.\n\n"
            + "Gaste-o em <b>Habilidades</b> (K) para aprender um feitiço ou subir seu grau. Arraste um feitiço "
            + "conhecido até a barra para colocá-lo nela.")),
        new(ArticleId.Dying, TopicId.Fighting,
            new("Soins et mort", "Healing and dying", "Curarse y morir", "Cura e morte"), new(
            "Votre vie remonte d'elle-même hors combat. Si vous mourez, vous revenez au plus près : à une pierre de "
            + "résurrection déjà trouvée, ou au point de départ de la carte.\n\n"
            + "Être tué par un monstre use votre équipement. Cassé, il ne sert plus : le <b>Forgeron</b> de Valsaule le "
            + "répare.",
            "Your health comes back by itself out of combat. If you die, you return at whichever is nearest: a "
            + "respawn stone that you have found, or the map's starting point.\n\n"
            + "Being killed by a monster wears your gear. Broken gear is of no use: the <b>Smith</b> in Willowbrook "
            + "repairs it.",
            "Tu vida se recupera sola fuera de combate. Si mueres, vuelves a lo más cercano: una piedra de "
            + "resurrección que ya encontraste o el inicio del mapa.\n\n"
            + "Morir ante un monstruo desgasta tu equipo. Roto no sirve: el <b>Herrero</b> de Valdesauce lo repara.",
            "Sua vida volta sozinha fora de combate. Se morrer, você volta ao que estiver mais perto: uma pedra de "
            + "ressurreição já encontrada ou o início do mapa.\n\n"
            + "Morrer para um monstro desgasta o equipamento. Quebrado, ele não serve: o <b>Ferreiro</b> do Vale do "
            + "Salgueiro conserta.")),
    ];
}

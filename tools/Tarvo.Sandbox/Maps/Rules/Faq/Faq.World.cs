/*
 * Supplies the help pages on quests, villagers and travel, in the four languages that the help is
 * sent in. Faq.Articles places these entries between Belongings and People, and HelpRule.Arrive
 * sends them as records on each arrival. The entries are plain literals that take no value from
 * the rules they describe, so a change to a quest, a shop or a route does not reach them by
 * itself. Villagers is also the page behind the hint for targeting a villager, which finds it by
 * ArticleId. Quests and Travel have no hint that leads to them.
 */
namespace Tarvo.Sandbox;

public static partial class Faq
{
    /// <summary>
    /// Names recur across topics and must agree within a language: Willowbrook also appears under
    /// Dying and Instances, the Smith under Dying, the Herald under Groups and the Murky Fen under
    /// Instances. Renaming one means editing each of those pages four times, as the place has its
    /// own name in each language. The count of three daily quests and the reset at midnight are
    /// fixed text too. The body is rich text: a bold tag left open would run on past its word, and
    /// the double line break sets off the second paragraph. Travel, for example, is sent as article
    /// 13 in category 5.
    /// </summary>
    private static Article[] World =>
    [
        new(ArticleId.Quests, TopicId.World,
            new("Les quêtes", "Quests", "Las misiones", "As missões"), new(
            "Un <b>!</b> au-dessus d'un villageois annonce une quête, un <b>?</b> une quête à lui rendre. Suivez vos "
            + "progrès dans <b>Quêtes</b> (L) et sur la <b>Carte</b> (M).\n\n"
            + "Trois quêtes du jour arrivent à minuit, temps universel. Rendez-les par le <b>calendrier</b> sous la "
            + "minicarte ; les finir toutes rapporte une grande récompense.",
            "A <b>!</b> over a villager means a quest to take, a <b>?</b> one to turn in. Follow your progress in "
            + "<b>Quests</b> (L) and on the <b>Map</b> (M).\n\n"
            + "Three daily quests come at midnight, universal time. Turn them in with the <b>calendar</b> under the "
            + "minimap; finishing all of them earns a big reward.",
            "Un <b>!</b> sobre un aldeano anuncia una misión; un <b>?</b>, una que entregar. Sigue tu progreso en "
            + "<b>Misiones</b> (L) y en el <b>Mapa</b> (M).\n\n"
            + "A medianoche, hora universal, llegan tres misiones diarias. Entrégalas con el <b>calendario</b> bajo el "
            + "minimapa; terminarlas todas da una gran recompensa.",
            "Um <b>!</b> sobre um aldeão anuncia uma missão; um <b>?</b>, uma para entregar. Acompanhe seu progresso "
            + "em <b>Missões</b> (L) e no <b>Mapa</b> (M).\n\n"
            + "À meia-noite, hora universal, chegam três missões diárias. Entregue-as pelo <b>calendário</b> sob o "
            + "minimapa; concluir todas rende uma grande recompensa.")),
        new(ArticleId.Villagers, TopicId.World,
            new("Villageois et boutiques", "Villagers and shops", "Aldeanos y tiendas", "Aldeões e lojas"), new(
            "Approchez-vous d'un villageois et cliquez dessus pour lui parler.\n\n"
            + "À Valsaule, le <b>Marchand</b> achète et vend, le <b>Forgeron</b> répare, la <b>Couturière</b> change "
            + "l'aspect de votre équipement, la <b>Coiffeuse</b> le vôtre, et le <b>Héraut</b> fonde les guildes.",
            "Walk up to a villager and click to talk.\n\n"
            + "In Willowbrook, the <b>Merchant</b> buys and sells, the <b>Smith</b> repairs, the <b>Tailor</b> changes "
            + "the look of your gear, the <b>Hairdresser</b> your own, and the <b>Herald</b> founds guilds.",
            "Acércate a un aldeano y haz clic para hablarle.\n\n"
            + "En Valdesauce, el <b>Mercader</b> compra y vende, el <b>Herrero</b> repara, la <b>Costurera</b> cambia "
            + "el aspecto de tu equipo, la <b>Peluquera</b> el tuyo, y el <b>Heraldo</b> funda gremios.",
            "Chegue perto de um aldeão e clique para conversar.\n\n"
            + "No Vale do Salgueiro, o <b>Mercador</b> compra e vende, o <b>Ferreiro</b> conserta, a <b>Costureira</b> "
            + "muda o visual do equipamento, a <b>Cabeleireira</b> o seu, e o <b>Arauto</b> funda guildas.")),
        new(ArticleId.Travel, TopicId.World,
            new("Voyager", "Travelling", "Viajar", "Viajar"), new(
            "La <b>Carte</b> (M) se dévoile à mesure que vous explorez. L'arche à l'est du Lac miroir mène à "
            + "Port-Mouette.\n\n"
            + "Pour quelques pièces, le <b>Mage</b> de Valsaule vous y envoie, ou au Marais sombre. Le <b>Marin</b> "
            + "vous ramène gratuitement.",
            "The <b>Map</b> (M) clears as you explore. The arch east of Mirror Lake leads to Gull Harbour.\n\n"
            + "For a few coins, the <b>Wizard</b> in Willowbrook sends you there, or to the Murky Fen. The "
            + "<b>Sailor</b> brings you back for free.",
            "El <b>Mapa</b> (M) se despeja según exploras. El arco al este del Lago espejo lleva a Puerto Gaviota.\n\n"
            + "Por unas monedas, el <b>Mago</b> de Valdesauce te envía allí o a la Ciénaga sombría. El <b>Marinero</b> "
            + "te trae de vuelta gratis.",
            "O <b>Mapa</b> (M) se revela conforme você explora. O arco a leste do Lago espelho leva a Porto Gaivota.\n\n"
            + "Por algumas moedas, o <b>Mago</b> do Vale do Salgueiro envia você para lá ou para o Brejo sombrio. O "
            + "<b>Marinheiro</b> traz você de volta de graça.")),
    ];
}

/*
 * Supplies the help pages on what players do together: chat, groups, trades, guilds, the dungeon
 * and the battleground. Faq.Articles spreads these entries last, after World, and HelpRule.Arrive
 * sends them as records to whoever arrives on a map. Each entry names its category through
 * TopicId.People, whose row in Faq.Topics hangs under the root. Two of the entries are also
 * reached from hints: Groups when another player is targeted, and Instances when a rival is
 * targeted or level 5 is reached. Removing or renumbering either one therefore affects Hints.All
 * as well as the help.
 */
namespace Tarvo.Sandbox;

public static partial class Faq
{
    /// <summary>
    /// The winning score is read from BattlegroundRule.PointsToWin, so the four translations follow
    /// a change to that rule; the chat limit of one line a second and the window keys are plain
    /// text and have to be edited by hand in each language. The $ prefix covers a single string
    /// piece, not the whole concatenation: without it on the piece that holds the placeholder,
    /// players would read the braces and the name. Pieces are joined with nothing between them, so
    /// each one carries its own trailing space. Instances, for example, is sent as article 16 in
    /// category 6.
    /// </summary>
    private static Article[] People =>
    [
        new(ArticleId.Chat, TopicId.People,
            new("Discuter", "Chatting", "Chatear", "Conversar"), new(
            "<b>Entrée</b> ouvre la discussion ; écrivez, puis envoyez avec Entrée. Les onglets choisissent qui vous "
            + "lit.\n\n"
            + "Une ligne par seconde au plus. Pour chuchoter à un ami, choisissez-le dans <b>Amis</b> (J).",
            "<b>Return</b> opens the chat; type, and send with Return. Its tabs choose who reads you.\n\n"
            + "One line a second at most. To whisper to a friend, pick them in <b>Friends</b> (J).",
            "<b>Intro</b> abre el chat; escribe y envía con Intro. Sus pestañas eligen quién te lee.\n\n"
            + "Una línea por segundo como mucho. Para susurrar a un amigo, elígelo en <b>Amigos</b> (J).",
            "<b>Enter</b> abre o chat; escreva e envie com Enter. As abas escolhem quem lê você.\n\n"
            + "No máximo uma linha por segundo. Para sussurrar a um amigo, escolha-o em <b>Amigos</b> (J).")),
        new(ArticleId.Groups, TopicId.People,
            new("Groupes, échanges et guildes", "Groups, trades and guilds",
                "Grupos, intercambios y gremios", "Grupos, trocas e guildas"), new(
            "Cliquez de près sur un joueur pour l'inviter ou lui proposer un échange. Un groupe partage l'expérience.\n\n"
            + "Ajoutez un joueur par son nom dans <b>Amis</b> (J). Le <b>Héraut</b> fonde votre guilde, que vous gérez "
            + "dans <b>Guilde</b> (G).",
            "Stand by a player and click to invite them or to offer a trade. A group shares experience.\n\n"
            + "Add a player by name in <b>Friends</b> (J). The <b>Herald</b> founds your guild, which you run from "
            + "<b>Guild</b> (G).",
            "Haz clic de cerca en un jugador para invitarlo o proponerle un intercambio. Un grupo comparte la "
            + "experiencia.\n\n"
            + "Añade a un jugador por su nombre en <b>Amigos</b> (J). El <b>Heraldo</b> funda tu gremio, que gestionas "
            + "en <b>Gremio</b> (G).",
            "Clique de perto em um jogador para convidá-lo ou propor uma troca. Um grupo divide a experiência.\n\n"
            + "Adicione um jogador pelo nome em <b>Amigos</b> (J). O <b>Arauto</b> funda sua guilda, que você gerencia "
            + "em <b>Guilda</b> (G).")),
        new(ArticleId.Instances, TopicId.People,
            new("Donjon et champ de bataille", "Dungeon and battleground",
                "Mazmorra y campo de batalla", "Masmorra e campo de batalha"), new(
            "Le <b>Capitaine</b> de Valsaule vous inscrit aux deux. La Crypte engloutie, où règne le Roi du marais, a "
            + "aussi une entrée dans le Marais sombre.\n\n"
            + "Au Gué des bannières, on marque en battant un adversaire ou en tenant seul le cercle de runes. L'équipe "
            + $"qui atteint {BattlegroundRule.PointsToWin} points, ou qui mène à la fin, l'emporte.",
            "The <b>Captain</b> in Willowbrook signs you up for both. The Sunken Crypt, where the Bog King reigns, "
            + "also has a way in from the Murky Fen.\n\n"
            + "At Banner Ford, a team scores by beating a rival or by holding the rune circle alone. The first to "
            + $"{BattlegroundRule.PointsToWin} points wins, or the leader when time is up.",
            "El <b>Capitán</b> de Valdesauce te apunta a ambos. La Cripta hundida, donde reina el Rey del pantano, "
            + "tiene además una entrada en la Ciénaga sombría.\n\n"
            + "En el Vado de los estandartes se puntúa venciendo a un rival o dominando el círculo de runas. Gana quien "
            + $"llegue a {BattlegroundRule.PointsToWin} puntos o vaya delante al final.",
            "O <b>Capitão</b> do Vale do Salgueiro inscreve você nos dois. A Cripta submersa, onde reina o Rei do "
            + "brejo, também tem uma entrada no Brejo sombrio.\n\n"
            + "No Vau dos estandartes, pontua-se vencendo um rival ou dominando o círculo de runas. Vence quem chegar a "
            + $"{BattlegroundRule.PointsToWin} pontos ou liderar no fim.")),
    ];
}

/*
 * Holds fixed lines for players, each written four times in the order French, English, Spanish,
 * Portuguese. That order is all that ties a string to its language, so a new text must keep it.
 * Character.Say picks the string for the client's language, or English when the character has no
 * client. Texts with {0} need a name put in before they are shown, and the others are complete as
 * they stand.
 */
namespace Tarvo.Sandbox;

// Refusals about friends, parties, guilds and queues, and the scripted players' lines.
internal static partial class LobbyTexts
{
    /// <summary>
    /// The wording says "other", so it stays true for a player who typed their own name.
    /// </summary>
    public static readonly GossipTextStructList NoSuchPlayer = new(
        "Aucun autre joueur ne porte ce nom.", "No other player has that name.",
        "Ningún otro jugador se llama así.", "Nenhum outro jogador tem esse nome.");

    /// <summary>
    /// Leaves open whether the name exists at all, unlike NoSuchPlayer.
    /// </summary>
    public static readonly GossipTextStructList NobodyOnline = new(
        "Personne de ce nom n'est en ligne.", "Nobody of that name is online.",
        "No hay nadie en línea con ese nombre.", "Ninguém com esse nome está online.");

    /// <summary>
    /// Despite the name, this tells the reader that they are outside the channel, not that the
    /// channel is empty.
    /// </summary>
    public static readonly GossipTextStructList NobodyListens = new(
        "Vous n'êtes pas dans ce canal.", "You are not in that channel.", "No estás en ese canal.", "Você não está nesse canal.");

    /// <summary>
    /// Speaks of the character that was named, not of the reader, so it does not suit a reader who
    /// is in a group already.
    /// </summary>
    public static readonly GossipTextStructList AlreadyInParty = new(
        "Ce personnage a déjà un groupe.", "That character is already in a group.",
        "Ese personaje ya tiene grupo.", "Esse personagem já está em um grupo.");

    /// <summary>
    /// Gives no number, so the text holds whatever the size limit is.
    /// </summary>
    public static readonly GossipTextStructList PartyFull = new(
        "Le groupe est complet.", "The group is full.", "El grupo está completo.", "O grupo está completo.");

    /// <summary>
    /// Like AlreadyInParty, about the other character and not the reader.
    /// </summary>
    public static readonly GossipTextStructList AlreadyInGuild = new(
        "Ce personnage a déjà une guilde.", "That character is already in a guild.",
        "Ese personaje ya tiene gremio.", "Esse personagem já tem uma guilda.");

    /// <summary>
    /// The limits 3 and 24 are spelled out in all four strings and nothing here enforces them, so a
    /// change of the rule means editing each language too.
    /// </summary>
    public static readonly GossipTextStructList BadGuildName = new(
        "Le nom d'une guilde compte de 3 à 24 lettres.", "A guild's name has 3 to 24 letters.",
        "El nombre de un gremio tiene de 3 a 24 letras.", "O nome de uma guilda tem de 3 a 24 letras.");

    /// <summary>
    /// Gives no reason, so it fits a refusal for which no closer text exists.
    /// </summary>
    public static readonly GossipTextStructList NotAllowed = new(
        "Vous ne pouvez pas faire cela.", "You may not do that.", "No puedes hacer eso.", "Você não pode fazer isso.");

    /// <summary>
    /// Asks for a whisper without saying which words work; WhatToAsk names those.
    /// </summary>
    public static readonly GossipTextStructList Welcome = new(
        "Bienvenue ! Chuchote-moi un mot si tu veux de la compagnie.", "Hello there! Whisper to me if you want company.",
        "¡Hola! Susúrrame si quieres compañía.", "Olá! Sussurre para mim se quiser companhia.");

    /// <summary>
    /// The quoted words differ by language: "groupe" and "guilde", "group" and "guild", "grupo" and
    /// "gremio", "grupo" and "guilda". Code that reads a player's answer has to know the same
    /// words, so change both together.
    /// </summary>
    public static readonly GossipTextStructList WhatToAsk = new(
        "Dis « groupe » ou « guilde », et je t'invite.", "Say \"group\" or \"guild\", and I will invite you.",
        "Di «grupo» o «gremio» y te invito.", "Diga \"grupo\" ou \"guilda\" e eu convido você.");

    /// <summary>
    /// The yes to a request, with CannotHelp as the no.
    /// </summary>
    public static readonly GossipTextStructList Gladly = new("Avec plaisir !", "Gladly!", "¡Con gusto!", "Com prazer!");

    /// <summary>
    /// Names no cause and says "just now", so it does not rule out asking again.
    /// </summary>
    public static readonly GossipTextStructList CannotHelp = new(
        "Pas possible pour l'instant, désolé.", "Not just now, sorry.",
        "Ahora no puede ser, lo siento.", "Agora não dá, desculpe.");

    /// <summary>To the others of a ready check, with the names of those who failed it.</summary>
    public static readonly GossipTextStructList DidNotAccept = new(
        "{0} n'a pas accepté : le groupe attend quelqu'un d'autre.", "{0} did not accept: the group is waiting for someone else.",
        "{0} no ha aceptado: el grupo espera a otra persona.", "{0} não aceitou: o grupo espera outra pessoa.");

    /// <inheritdoc cref="DidNotAccept"/>
    public static readonly GossipTextStructList DidNotAnswerInTime = new(
        "{0} n'a pas répondu à temps : le groupe attend quelqu'un d'autre.",
        "{0} did not answer in time: the group is waiting for someone else.",
        "{0} no ha respondido a tiempo: el grupo espera a otra persona.",
        "{0} não respondeu a tempo: o grupo espera outra pessoa.");

    /// <summary>To a player whose party another player has put in a queue, with that player's name.</summary>
    public static readonly GossipTextStructList TakenToAnotherQueue = new(
        "{0} a inscrit votre groupe dans une autre file d'attente : vous avez quitté la vôtre.",
        "{0} has put your party in another queue: you have left yours.",
        "{0} ha apuntado a tu grupo en otra cola: has salido de la tuya.",
        "{0} colocou seu grupo em outra fila: você saiu da sua.");

    /// <summary>
    /// For the player who let the time run out, who is out of the queue. The others of the group
    /// get DidNotAnswerInTime, which needs a name where this one does not.
    /// </summary>
    public static readonly GossipTextStructList ReadyCheckTimedOut = new(
        "Le temps pour répondre est écoulé : vous avez quitté la file d'attente.",
        "The time to answer has run out: you have left the queue.",
        "Se ha acabado el tiempo para responder: has salido de la cola.",
        "O tempo para responder acabou: você saiu da fila.");

    /// <summary>
    /// Each entry makes sense alone and has no placeholder, so one can be picked by index and said
    /// as it is. The array is shared and readonly protects only the reference, so treat the entries
    /// as fixed.
    /// </summary>
    public static readonly GossipTextStructList[] Remarks =
    [
        new("Salut !", "Hi!", "¡Hola!", "Oi!"),
        new("Qui veut tenter la crypte ?", "Anyone up for the crypt?", "¿Alguien se anima a la cripta?", "Alguém topa a cripta?"),
        new("Gare aux loups, au nord.", "Mind the wolves up north.",
            "Cuidado con los lobos del norte.", "Cuidado com os lobos ao norte."),
        new("Bien dit.", "Well said.", "Bien dicho.", "Falou bem."),
    ];
}
